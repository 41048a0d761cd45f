using System.Diagnostics.CodeAnalysis;

namespace MoltriZevrin.Engine.Net;

/// <summary>Web addresses that come from settings, servers and players.</summary>
public static class Links
{
    /// <summary>
    /// Shows a page in the player's browser, or in the game when the game answers its address itself. Anything but an absolute
    /// http(s) address is refused.
    /// </summary>
    public static bool Open(string address)
    {
        if (!TryParse(address, out Uri? uri))
        {
            Log.Warning($"[Links] Not a web address: {address}");
            return false;
        }

        RuntimeOptions options = Runtime.Current.Options;
        if (options.Services.GetService(typeof(IInGamePages)) is IInGamePages pages && pages.TryShow(uri))
            return true;
        options.Browser?.Invoke(uri);
        return true;
    }

    public static bool TryParse(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
