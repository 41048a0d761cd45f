using System.Net;
using System.Net.Http.Headers;
using System.Web;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.LocalServices;

/// <summary>
/// Answers for the studio's reserved host in process, so that the game needs no network; other hosts are passed on. Its pages,
/// which no browser could reach, are shown in the game.
/// </summary>
public sealed partial class LocalWeb(IPageScreen screen) : DelegatingHandler(new SocketsHttpHandler()), IReachability, IInGamePages
{
    public const string StudioHost = "studio.invalid";

    private const string ProbePath = "/probe/";
    private const string AdScriptPath = "/ad-scripts/";

    /// <summary>Turn off to rehearse being offline.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Turn on to rehearse a name server that blocks ads.</summary>
    public bool BlocksAds { get; set; }

    /// <summary>How fast the studio's files arrive, so that a download takes a while as it would over the network.</summary>
    public int DownloadBytesPerSecond { get; set; } = 256 * 1024;

    /// <summary>The clock that paces downloads, in seconds: the game's real time, which a stepped clock steps.</summary>
    public Func<double> Seconds { get; init; } = () => Clock.RealTime;

    /// <summary>Set to rehearse a studio server that answers junk, nothing, or never.</summary>
    public StudioFault StudioFault { get; set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Host: StudioHost, AbsolutePath: var path })
            return base.SendAsync(request, cancellationToken);

        bool isAdScript = path.StartsWith(AdScriptPath, StringComparison.Ordinal);
        if (!IsReachable || (isAdScript && BlocksAds))
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("Cannot resolve destination host"));

        if (path.StartsWith(StudioApi.ApiPath, StringComparison.Ordinal) || path.StartsWith(StudioApi.FilesPath, StringComparison.Ordinal))
            return StudioFault switch
            {
                StudioFault.Stall => Stall(cancellationToken),
                StudioFault.Junk => Task.FromResult(Reply("<html><body>502 upstream gone fishing</body></html>"u8.ToArray())),
                StudioFault.Empty => Task.FromResult(Reply([])),
                _ => Studio(request, cancellationToken),
            };

        bool isProbe = path.StartsWith(ProbePath, StringComparison.Ordinal);
        if (isProbe || isAdScript)
            return Task.FromResult(new HttpResponseMessage(isProbe ? HttpStatusCode.NoContent : HttpStatusCode.OK));
        return Task.FromResult(Pages.TryGetValue(path, out Page page)
            ? new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent($"{page.Title}\n\n{page.Text}") }
            : new HttpResponseMessage(HttpStatusCode.NotFound));
    }

    public bool TryShow(Uri address)
    {
        if (address.Host != StudioHost)
            return false;
        Page page = Pages.GetValueOrDefault(address.AbsolutePath, Missing);
        screen.Show(address, page.Title, page.Text);
        return true;
    }

    /// <summary>The studio's answer; a posted form's fields are read as the query's are.</summary>
    private async Task<HttpResponseMessage> Studio(HttpRequestMessage request, CancellationToken cancel)
    {
        Uri address = request.RequestUri!;
        var query = HttpUtility.ParseQueryString(address.Query);
        if (request.Content is { } form)
            query.Add(HttpUtility.ParseQueryString(await form.ReadAsStringAsync(cancel).ConfigureAwait(false)));
        StudioReply reply = StudioApi.Answer(address.GetLeftPart(UriPartial.Authority), address.AbsolutePath, name => query[name]);
        HttpContent body = reply.Throttled
            ? new StreamContent(new ThrottledStream(reply.Body, DownloadBytesPerSecond, Seconds))
            : new ByteArrayContent(reply.Body);
        body.Headers.ContentLength = reply.Body.Length;
        body.Headers.ContentType = MediaTypeHeaderValue.Parse(reply.ContentType);
        return new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = body };
    }

    private static HttpResponseMessage Reply(byte[] body) => new(HttpStatusCode.OK) { Content = new ByteArrayContent(body) };

    private static async Task<HttpResponseMessage> Stall(CancellationToken cancel)
    {
        await Task.Delay(Timeout.Infinite, cancel).ConfigureAwait(false);
        throw new OperationCanceledException(cancel);
    }
}
