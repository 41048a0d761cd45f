/*
 * Checks web requests, limited downloads and links opened in the browser, without a real network
 * or browser. Each test restarts the host with a replacement in its options: Server answers
 * requests by path, and a list collects the addresses that would be opened. Requests finish while
 * the host steps, so the tests run frames until the request completes and then compare its
 * outcome.
 */
using System.Net;

namespace MoltriZevrin.Engine.Tests.Net;

public sealed class WebTests : EngineTest
{
    [Theory]
    [InlineData("https://test.invalid/hello", WebResult.Success, 200, "hell")]
    [InlineData("https://test.invalid/missing", WebResult.ProtocolError, 404, "")]
    [InlineData("https://test.invalid/silent", WebResult.ConnectionError, 0, "")]
    [InlineData("https://test.invalid/huge", WebResult.ConnectionError, 200, "")]
    [InlineData("file:///etc/passwd", WebResult.ConnectionError, 0, "")]
    public void ARequestEndsOnALaterFrameWithItsResult(string address, WebResult result, int status, string text)
    {
        Restart(options => options with { Http = new Server() });
        var request = WebCall.Get(address, timeoutSeconds: 2);
        // The server may answer at once, but the result must not show before a frame has passed.
        Assert.Equal(WebResult.InProgress, request.Result);

        // Host frames can pass faster than real time, so the run is repeated for up to ten real
        // seconds to let a real timeout expire.
        SpinWait.SpinUntil(() => Host.RunUntil(() => request.Completion.IsCompleted, 3), TimeSpan.FromSeconds(10));
        Assert.Equal((result, status, text), (request.Result, request.StatusCode, request.Text));
    }

    /// <summary>A download that a player asked for goes to https addresses only, and may not be sent on to any other.</summary>
    [Theory]
    [InlineData("https://test.invalid/hello", WebResult.Success, "")]
    [InlineData("http://test.invalid/hello", WebResult.ConnectionError, "Only https")]
    [InlineData("https://test.invalid/downgraded", WebResult.ConnectionError, "Only https")]
    [InlineData("https://test.invalid/moved", WebResult.ConnectionError, "Redirected to http://test.invalid/hello")]
    [InlineData("https://test.invalid/heavy", WebResult.ConnectionError, "")]
    [InlineData("https://test.invalid/silent", WebResult.ConnectionError, "timeout")]
    public void ASecureDownloadKeepsToHttpsAndItsLimits(string address, WebResult result, string error)
    {
        Restart(options => options with { Http = new Server() });
        // The reply "hell" is exactly four bytes and just fits, while the heavy one goes over the
        // limit.
        var request = WebCall.Download(address, maxBytes: 4, timeoutSeconds: 1, httpsOnly: true);

        SpinWait.SpinUntil(() => Host.RunUntil(() => request.Completion.IsCompleted, 3), TimeSpan.FromSeconds(10));
        Assert.Equal(result, request.Result);
        Assert.Contains(error, request.Error, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("example.org; rm -rf ~", false)]
    public void OnlyWebAddressesReachTheBrowser(string address, bool opens)
    {
        List<Uri> opened = [];
        Restart(options => options with { Browser = opened.Add });
        // Open must return true exactly when one address reached the browser.
        Assert.Equal((opens, opens), (Links.Open(address), opened.Count == 1));
    }

    private sealed class Server : HttpMessageHandler
    {
        /// <summary>
        /// Looks at the path alone and would answer plain http as well, so any refusal comes from
        /// the caller. The silent path has no reply and ends only when the token is cancelled,
        /// which is how the timeouts are tested.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken) =>
            request.RequestUri?.AbsolutePath switch
            {
                "/hello" => Reply(new StringContent("hell")),
                "/heavy" => Reply(new StringContent("more than four bytes")),
                // As a handler that followed a redirect to plain http reports it.
                "/downgraded" => Task.FromResult(new HttpResponseMessage
                {
                    Content = new StringContent("hi"),
                    RequestMessage = new HttpRequestMessage(HttpMethod.Get, "http://test.invalid/hi"),
                }),
                "/huge" => Reply(new ByteArrayContent([]) { Headers = { ContentLength = WebCall.MaxReplyBytes + 1 } }),
                "/moved" => Task.FromResult(new HttpResponseMessage(HttpStatusCode.Found)
                {
                    Headers = { Location = new Uri("http://test.invalid/hello") },
                }),
                "/silent" => new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken),
                _ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.NotFound)),
            };

        /// <summary>
        /// A new response has status 200 unless told otherwise.
        /// </summary>
        private static Task<HttpResponseMessage> Reply(HttpContent content) =>
            Task.FromResult(new HttpResponseMessage { Content = content });
    }
}
