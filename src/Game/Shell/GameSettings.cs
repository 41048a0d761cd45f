namespace MoltriZevrin.Game.Shell;

/// <summary>The addresses, keys and ids of settings.json.</summary>
public sealed record GameSettings
{
    public static GameSettings Current => Runtime.Service<GameSettings>();

    public required string PackageName { get; init; }
    public required string Version { get; init; }

    /// <summary>Shows the developer menus.</summary>
    public bool Developer { get; init; }
}
