namespace MoltriZevrin.Game.Shell;

/// <summary>
/// Says in a box why the game cannot start, for a player who started it from the desktop and would otherwise see a window
/// flash and vanish, and closes the game once they have read it.
/// </summary>
public sealed class StartupRefusal : Component
{
    public const string Title = "Cannot Start";

    public required Template<MessageBox> _messageBox;
    public required string _reason;

    protected override void OnFirstFrame()
    {
        MessageBox box = _messageBox.Spawn(Owner.Transform);
        box.SetContent(Title, _reason, "Quit", "", MessageBox.WarningIcon);
        box.OnOkay += Runtime.QuitAnyway;
    }
}
