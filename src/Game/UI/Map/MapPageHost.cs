namespace MoltriZevrin.Game.UI;

/// <summary>
/// Shows the map page over a paused game when there is no pause menu to hold it: M opens and closes it, Esc closes it. As soon as a
/// pause menu takes the map over, this stands aside.
/// </summary>
public sealed class MapPageHost : Component, IMapHost
{
    public const int OpenSound = 6;

    public required MinimapRenderer _renderer;
    public required UIGroup _page;

    public bool IsOpen { get; private set; }

    private bool InCharge => ReferenceEquals(_renderer._pauseMenu, this);

    protected override void OnFirstFrame()
    {
        _renderer._pauseMenu ??= this;
        _page.Owner.Active = false;
    }

    protected override void OnFrame()
    {
        if (!InCharge || _renderer.dontControl)
            return;
        if (Keyboard.Pressed(Key.M) || (IsOpen && Keyboard.Pressed(Key.Escape)))
        {
            if (IsOpen)
                TogglePauseMenu();
            else
                OpenMap();
        }
    }

    public void OpenMap()
    {
        if (IsOpen || Clock.Speed < 0.1f)
            return;
        TogglePauseMenu();
    }

    public void TogglePauseMenu()
    {
        if (!InCharge)
            return;
        IsOpen = !IsOpen;
        GameManager hub = GameManager.Current;
        hub.Pause(IsOpen);
        hub.Minimap._hideMinimap = hub.Minimap._hideRightControls = IsOpen;
        hub.Minimap.ForceResetLegend();
        hub._gameplayCanvas.SetVisibleX(!IsOpen);
        _renderer.SwitchMode(!IsOpen);
        _page.Owner.Active = IsOpen;
        hub.PlayUISound(OpenSound);
    }
}
