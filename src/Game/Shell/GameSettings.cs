namespace MoltriZevrin.Game.Shell;

/// <summary>The addresses, keys and ids of settings.json.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Service<GameSettings>();

    public required string PackageName { get; init; }
    public required string Version { get; init; }
    public required string SupportEmail { get; init; }
    public required ProbeSettings Probes { get; init; }
    public required AdSettings Ads { get; init; }

    /// <summary>Shows the developer menus.</summary>
    public bool Developer { get; init; }

    /// <param name="First">Answers with status 204 when the game is online.</param>
    /// <param name="Second">Takes over when the first keeps failing.</param>
    /// <param name="AdScripts">Addresses that an ad-blocking name server would refuse.</param>
    public sealed record ProbeSettings(string First, string Second, string[] AdScripts);

    public sealed record AdSettings(string ApplicationKey, string RewardedUnit, string InterstitialUnit);
}
