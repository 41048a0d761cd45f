using System.ComponentModel.Design;

namespace MoltriZevrin.Engine;

/// <summary>Everything that a host hands to a run of the game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>The player's own folder, for preferences and saved files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// Keeps the preferences in memory and touches no profile, for a run that only tells the player why the game cannot start.
    /// </summary>
    public bool WithoutProfile { get; init; }

    /// <summary>The game's scenes by index; the first is loaded at the start.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>Where files that may be lost go, such as pictures on their way out of the game.</summary>
    public string CacheFolder { get; init; } = Path.Combine(Path.GetTempPath(), "Moltri-Zevrin");

    /// <summary>The read-only files that ship with the game.</summary>
    public string ShippedFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Settings and outside services, which the game asks for by type.</summary>
    public IServiceProvider Services { get; init; } = new ServiceContainer();

    /// <summary>Carries web requests; without one they go straight to the network.</summary>
    public HttpMessageHandler? Http { get; init; }

    /// <summary>Shows a web page to the player.</summary>
    public Action<Uri>? Browser { get; init; }

    public IClipboard Clipboard { get; init; } = new HeldClipboard();

    /// <summary>The desktop's file dialogs; without them the game shows a file browser of its own.</summary>
    public IFileDialogs? FileDialogs { get; init; }

    public IFrameOutput? Output { get; init; }
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
}
