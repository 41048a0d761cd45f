using System.Text;

namespace MoltriZevrin.Game.Online;

/// <summary>The game's reminders outside play, planned with the computer's notification service.</summary>
public static class MobileNotifications
{
    private const float PermissionSeconds = 10;

    /// <summary>The channels registered in this run.</summary>
    private static readonly Dictionary<string, bool> CHANNEL_REGISTERED = [];

    private static INotificationService Service => Runtime.Service<INotificationService>();

    /// <summary>Ends once the player has given leave to notify, or after at most ten seconds; a refusal is not reported.</summary>
    public static async Task RequestPermissions()
    {
        if (Service.IsPermitted)
            return;
        Task asked = Service.RequestPermission();
        await Task.WhenAny(asked, MainThread.Delay(PermissionSeconds)).ConfigureAwait(true);
    }

    public static void Schedule(string notificationId, string channelId, string title, string text, TimeSpan timeOffset,
        string largeIcon = "", string channelName = "", string channelDescription = "", string smallIcon = "") =>
        Schedule(notificationId, channelId, title, text, fireTime: Clock.Now + timeOffset, smallIcon: smallIcon, largeIcon: largeIcon,
            channelName: channelName, channelDescription: channelDescription);

    public static void Schedule(string notificationId, string channelId, string title, string text, DateTimeOffset fireTime,
        string smallIcon = "", string largeIcon = "", string channelName = "", string channelDescription = "")
    {
        Log.Info($"MobileNotifications.Schedule: id={notificationId}, channel={channelId}, title={title}, fireTime={fireTime}");
        RegisterNotificationChannel(channelId, channelName, channelDescription);
        Service.Schedule(new PlannedNotification(IdOf(notificationId), channelId, title, text, fireTime, smallIcon, largeIcon,
            AutoCancel: true, Group: channelId, GroupSummary: true));
    }

    public static void CancelAllScheduled()
    {
        Log.Info("MobileNotifications.CancelAllScheduled");
        Service.CancelAllScheduled();
    }

    public static void ClearDelivered() => Service.ClearDelivered();

    /// <summary>Shows what has fallen due, while the game runs and at its start.</summary>
    public static int ShowDue() => Service.ShowDue();

    public static void RegisterNotificationChannel(string channelId, string name, string description)
    {
        if (CHANNEL_REGISTERED.GetValueOrDefault(channelId))
            return;
        Service.RegisterChannel(channelId, name, description);
        CHANNEL_REGISTERED[channelId] = true;
    }

    /// <summary>
    /// A notification's number for the service: a 32-bit FNV-1a hash of its id, the same in every run (unlike a string's own hash
    /// code), so that planning again replaces a notification rather than adding a second.
    /// </summary>
    public static int IdOf(string notificationId)
    {
        uint hash = 2166136261;
        foreach (byte b in Encoding.UTF8.GetBytes(notificationId))
            hash = (hash ^ b) * 16777619;
        return unchecked((int)hash);
    }
}
