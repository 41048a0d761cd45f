using System.Text.Json;

namespace MoltriZevrin.LocalServices.Notifications;

/// <summary>
/// Notifications planned in a file of the services' folder, so that the plan outlasts the game, and shown when their time comes on
/// the first display that can show them: the desktop's, then the game's own.
/// </summary>
public sealed class LocalNotifications(string folder, params INotificationDisplay[] displays) : INotificationService
{
    private readonly string _path = Path.Combine(folder, "notifications.json");
    private Plan? _plan;

    public bool IsPermitted => true;

    /// <summary>Where each shown notification is, so that it can be taken down.</summary>
    private readonly List<(INotificationDisplay Display, uint Id)> _shown = [];

    public Task RequestPermission() => Task.CompletedTask;

    /// <summary>A desktop has no channels to set up: a notification's channel only groups it.</summary>
    public void RegisterChannel(string id, string name, string description)
    {
    }

    public IReadOnlyList<PlannedNotification> Planned => Current.Planned;

    public void Schedule(PlannedNotification notification)
    {
        Current.Planned.RemoveAll(planned => planned.Id == notification.Id);
        Current.Planned.Add(notification);
        Store();
    }

    public void CancelAllScheduled()
    {
        Current.Planned.Clear();
        Store();
    }

    public void ClearDelivered()
    {
        foreach ((INotificationDisplay display, uint id) in _shown)
            display.Close(id);
        _shown.Clear();
    }

    public int ShowDue()
    {
        DateTimeOffset now = Clock.Now;
        List<PlannedNotification> due = [.. Current.Planned.Where(planned => planned.FireTime <= now).OrderBy(planned => planned.FireTime)];
        if (due.Count == 0)
            return 0;
        foreach (PlannedNotification notification in due)
            Current.Planned.Remove(notification);
        // Of a group, only the newest shows, standing for the others as a desktop's stack of them would.
        foreach (PlannedNotification notification in due.GroupBy(planned => planned.Group).Select(group => group.Last()))
        {
            foreach (INotificationDisplay display in displays)
            {
                if (display.Show(notification.Title, notification.Text, notification.LargeIcon) is { } id)
                {
                    _shown.Add((display, id));
                    break;
                }
            }
        }

        Store();
        return due.Count;
    }

    private Plan Current => _plan ??= Read();

    private Plan Read()
    {
        if (!Files.Exists(_path))
            return new Plan([]);
        try
        {
            return JsonSerializer.Deserialize<Plan>(Files.ReadBytes(_path, 1 << 20)) is { Planned: not null } plan ? plan : new Plan([]);
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || Files.IsFailure(failure))
        {
            Log.Warning($"[Notifications] The plan in {_path} cannot be read, so none is kept: {failure.Message}");
            return new Plan([]);
        }
    }

    private void Store()
    {
        try
        {
            Directory.CreateDirectory(folder);
            Files.Write(_path, JsonSerializer.Serialize(Current));
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Log.Warning($"[Notifications] The plan could not be kept: {failure.Message}");
        }
    }

    private sealed record Plan(List<PlannedNotification> Planned);
}
