using System.Text;

namespace MoltriZevrin.Engine.Net;

/// <summary>An HTTP request under way. It never throws: wait for <see cref="Completion"/>, then look at <see cref="Result"/>.</summary>
public sealed class WebCall
{
    public const int MaxReplyBytes = 64 << 20;
    private const float DefaultTimeout = 60;

    private static HttpClient? _client;
    private static HttpMessageHandler? _handler;

    private readonly int _maxBytes;
    private readonly bool _httpsOnly;

    private WebCall(HttpMethod method, string address, HttpContent? content, float timeoutSeconds, int maxBytes = MaxReplyBytes,
        bool httpsOnly = false)
    {
        (_maxBytes, _httpsOnly) = (Math.Min(maxBytes, MaxReplyBytes), httpsOnly);
        Completion = Send(method, address, content, timeoutSeconds);
    }

    /// <summary>Ends on the main thread, on a later frame.</summary>
    public Task Completion { get; }

    public WebResult Result { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public string Error { get; private set; } = "";
    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>From 0 to 1; it stays at 0 until the end when the server names no length.</summary>
    public float Progress { get; private set; }

    private static HttpClient Client =>
        _client ??= new HttpClient(_handler ?? new SocketsHttpHandler(),
            disposeHandler: _handler is null)
        { Timeout = Timeout.InfiniteTimeSpan };

    public static WebCall Get(string address, float timeoutSeconds = DefaultTimeout) => new(HttpMethod.Get, address, null, timeoutSeconds);

    /// <summary>
    /// A download from an address that a server or a player named, which fails once it passes the bytes it may have. With
    /// <paramref name="httpsOnly"/> it fails unless the address, and every address it was sent on to, is https.
    /// </summary>
    public static WebCall Download(string address, int maxBytes, float timeoutSeconds = DefaultTimeout, bool httpsOnly = false) =>
        new(HttpMethod.Get, address, null, timeoutSeconds, maxBytes, httpsOnly);

    public static WebCall Head(string address, float timeoutSeconds = DefaultTimeout) =>
        new(HttpMethod.Head, address, null, timeoutSeconds);

    public static WebCall Post(string address, IReadOnlyDictionary<string, string> form, float timeoutSeconds = DefaultTimeout) =>
        new(HttpMethod.Post, address, new FormUrlEncodedContent(form), timeoutSeconds);

    internal static void Reset(HttpMessageHandler? handler)
    {
        _client?.Dispose();
        (_client, _handler) = (null, handler);
    }

    private async Task Send(HttpMethod method, string address, HttpContent? content, float timeoutSeconds)
    {
        // On the engine's own real time, so that a stepped clock decides time-outs too.
        var timeout = new CancellationTokenSource();
        MainThread.After(timeoutSeconds, timeout.Cancel);
        await Task.Yield();

        try
        {
            if (!Links.TryParse(address, out Uri? uri))
                throw new HttpRequestException("Not a web address");
            RequireSecure(uri);
            using var request = new HttpRequestMessage(method, uri) { Content = content };
            using HttpResponseMessage response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, timeout.Token);
            // A redirect is followed before the answer comes back, so where it ended up is checked too.
            RequireSecure(response.RequestMessage?.RequestUri ?? uri);
            if (_httpsOnly && (int)response.StatusCode is >= 300 and < 400)
                throw new HttpRequestException("Redirected to " + (response.Headers.Location?.ToString() ?? "nowhere"));
            StatusCode = (int)response.StatusCode;
            if (method != HttpMethod.Head)
                Bytes = await Download(response.Content, timeout.Token);
            Progress = 1;
            (Result, Error) = StatusCode < 400 ? (WebResult.Success, "")
                : (WebResult.ProtocolError, $"HTTP {StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure)
            when (failure is HttpRequestException or IOException or InvalidDataException or OperationCanceledException)
        {
            (Result, Error) = (WebResult.ConnectionError, failure is OperationCanceledException ? "Request timeout" : failure.Message);
        }
    }

    private void RequireSecure(Uri uri)
    {
        if (_httpsOnly && uri.Scheme != Uri.UriSchemeHttps)
            throw new HttpRequestException("Only https addresses are fetched: " + uri.GetLeftPart(UriPartial.Authority));
    }

    private async Task<byte[]> Download(HttpContent content, CancellationToken cancel)
    {
        long expected = content.Headers.ContentLength ?? 0;
        Bounded.Require(expected, _maxBytes);
        using Stream source = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var all = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        while (await source.ReadAsync(chunk, cancel).ConfigureAwait(false) is > 0 and var count)
        {
            Bounded.Require(all.Length + count, _maxBytes);
            all.Write(chunk, 0, count);
            Progress = expected > 0 ? (float)all.Length / expected : 0;
        }

        return all.ToArray();
    }
}
