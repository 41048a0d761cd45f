using System.Net;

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

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri is not { Host: StudioHost, AbsolutePath: var path })
            return base.SendAsync(request, cancellationToken);

        bool isAdScript = path.StartsWith(AdScriptPath, StringComparison.Ordinal);
        if (!IsReachable || (isAdScript && BlocksAds))
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("Cannot resolve destination host"));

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
}
