using System.Net;

namespace MoltriZevrin.LocalServices;

/// <summary>Answers for the studio's reserved host in process, so that the game needs no network; other hosts are passed on.</summary>
public sealed class LocalWeb() : DelegatingHandler(new SocketsHttpHandler()), IReachability
{
    public const string StudioHost = "studio.invalid";

    private const string ProbePath = "/probe/";
    private const string AdScriptPath = "/ad-scripts/";

    /// <summary>Turn off to rehearse being offline.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Turn on to rehearse a name server that blocks ads.</summary>
    public bool BlocksAds { get; set; }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Host: StudioHost, AbsolutePath: var path })
            return base.SendAsync(request, cancellationToken);

        bool isAdScript = path.StartsWith(AdScriptPath, StringComparison.Ordinal);
        if (!IsReachable || (isAdScript && BlocksAds))
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("Cannot resolve destination host"));

        bool isProbe = path.StartsWith(ProbePath, StringComparison.Ordinal);
        return Task.FromResult(new HttpResponseMessage(isProbe ? HttpStatusCode.NoContent : isAdScript ? HttpStatusCode.OK
            : HttpStatusCode.NotFound));
    }
}
