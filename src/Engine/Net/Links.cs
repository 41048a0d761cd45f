using System.Diagnostics.CodeAnalysis;

namespace MoltriZevrin.Engine.Net;

/// <summary>Web addresses that come from settings, servers and players.</summary>
public static class Links
{
    /// <summary>Shows a page in the player's browser. Anything but an absolute http(s) address is refused.</summary>
    public static bool Open(string address)
    {
        if (!TryParse(address, out Uri? uri))
        {
            Log.Warning($"[Links] Not a web address: {address}");
            return false;
        }

        Runtime.Current.Options.Browser?.Invoke(uri);
        return true;
    }

    public static bool TryParse(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
