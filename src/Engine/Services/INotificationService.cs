namespace MoltriZevrin.Engine.Services;

/// <summary>
/// The computer's notifications: a plan of reminders that fire at their times, shown on the desktop where it can show them and
/// in the game otherwise. The plan outlasts the game, so what fell due while it was closed shows when it next starts.
/// </summary>
public interface INotificationService
{
    bool IsPermitted { get; }

    /// <summary>Asks the player's leave to notify; ends once it is given, or refused.</summary>
    Task RequestPermission();

    void RegisterChannel(string id, string name, string description);

    /// <summary>Plans a notification; one of the same id replaces it.</summary>
    void Schedule(PlannedNotification notification);

    void CancelAllScheduled();

    /// <summary>Takes down the notifications that are showing.</summary>
    void ClearDelivered();

    /// <summary>
    /// Takes every planned notification whose time has come out of the plan, and shows it, or the newest of its group for all of
    /// them; gives how many fell due.
    /// </summary>
    int ShowDue();
}

/// <param name="AutoCancel">Whether it goes away when clicked.</param>
/// <param name="Group">The notifications shown together with it.</param>
/// <param name="GroupSummary">Whether it is the one that stands for its group.</param>
public sealed record PlannedNotification(
    int Id, string Channel, string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string LargeIcon,
    bool AutoCancel = true, string Group = "", bool GroupSummary = false);

/// <summary>Somewhere a notification can be shown at once.</summary>
public interface INotificationDisplay
{
    /// <returns>An id by which <see cref="Close"/> takes it down, or null when it could not be shown here.</returns>
    uint? Show(string title, string text, string icon);

    void Close(uint id);
}
