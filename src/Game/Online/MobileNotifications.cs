namespace MoltriZevrin.Game.Online;

/// <summary>The game's reminders outside play.</summary>
public static class MobileNotifications
{
    /// <summary>A desktop shows notifications without asking the player first, so there is nothing to request.</summary>
    public static Task RequestPermissions()
    {
        Log.Info("[Notifications] This platform needs no permission to notify");
        return Task.CompletedTask;
    }
}
