namespace MoltriZevrin.Game.Online;

/// <summary>Notifications shown by the game itself, as a card at the top of the screen, where the desktop shows none.</summary>
public sealed class InGameNotifications : INotificationDisplay
{
    private uint _last;

    public uint? Show(string title, string text, string icon)
    {
        if (NotificationToast.Instance is not { } toast)
            return null;
        toast.Show(++_last, title, text);
        return _last;
    }

    public void Close(uint id) => NotificationToast.Instance?.Close(id);
}
