namespace MoltriZevrin.Game.UI;

/// <summary>
/// The screen that shows the full map, as the map renderer sees it: the pause menu, whose map tab holds the map page. It registers
/// itself in <see cref="MinimapRenderer._pauseMenu"/> when it starts.
/// </summary>
public interface IMapHost
{
    /// <summary>Whether the menu, and with it the map, is open.</summary>
    bool IsOpen { get; }

    /// <summary>Opens straight onto the map; ignored while already open.</summary>
    void OpenMap();

    void TogglePauseMenu();
}
