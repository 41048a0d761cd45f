namespace MoltriZevrin.Game.Shell;

/// <summary>The addresses, keys and ids of settings.json.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Service<GameSettings>();

    public required string PackageName { get; init; }
    public required string Version { get; init; }
    public required string SupportEmail { get; init; }
    public required string PrivacyPolicy { get; init; }

    /// <summary>The studio's page in the store, with its other games.</summary>
    public required string StudioPage { get; init; }

    public required CommunitySettings Community { get; init; }

    /// <summary>The studio's server: notices, events, redeem codes, community subtitles and voice tracks.</summary>
    public required string Studio { get; init; }

    /// <summary>The studio's server with the path under which its requests live.</summary>
    public string StudioApi => Studio.TrimEnd('/') + "/request/api/";

    public required ProbeSettings Probes { get; init; }
    public required AdSettings Ads { get; init; }
    public required BundleSettings Bundles { get; init; }

    /// <summary>Shows the developer menus.</summary>
    public bool Developer { get; init; }

    /// <param name="Stream">Zevrin's nightly patrol, live.</param>
    /// <param name="Suits">The wardrobe's suits, which the promotions point to.</param>
    /// <param name="Subtitles">How to translate the subtitles into a language of one's own.</param>
    /// <param name="Voices">How to record a voice track.</param>
    public sealed record CommunitySettings(string Stream, string Chat, string News, string Suits, string Subtitles, string Voices);

    /// <param name="First">Answers with status 204 when the game is online.</param>
    /// <param name="Second">Takes over when the first keeps failing.</param>
    /// <param name="AdScripts">Addresses that an ad-blocking name server would refuse.</param>
    public sealed record ProbeSettings(string First, string Second, string[] AdScripts);

    /// <param name="IvBase">The 16 bytes that start every bundle's cipher, as Base64.</param>
    /// <param name="Keys">The key text of each bundle, by its file name: 16, 24 or 32 bytes of UTF-8.</param>
    public sealed record BundleSettings(string IvBase, Dictionary<string, string> Keys);

    public sealed record AdSettings(string ApplicationKey, string RewardedUnit, string InterstitialUnit);
}
