using Tmds.DBus.Protocol;

namespace MoltriZevrin.Engine.Desktop.Notifications;

/// <summary>
/// The desktop's own notifications, through the notification service on the session bus of a Linux desktop. Without a bus, or
/// when the service does not answer, it shows nothing and says so, so that the game shows the notification itself.
/// </summary>
public sealed class DesktopNotifications(string? busAddress, string appName) : INotificationDisplay, IDisposable
{
    private const string Service = "org.freedesktop.Notifications", ServicePath = "/org/freedesktop/Notifications";
    private const int ReplySeconds = 2;

    private DBusConnection? _bus;
    private bool _failed;

    /// <summary>On the session bus of the desktop that the game runs on, if it has one.</summary>
    public static DesktopNotifications ForSession(string appName) => new(DBusAddress.Session, appName);

    public uint? Show(string title, string text, string icon)
    {
        if (Connect() is not { } bus)
            return null;
        try
        {
            using MessageWriter writer = bus.GetMessageWriter();
            writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
            writer.WriteString(appName);
            writer.WriteUInt32(0);
            writer.WriteString(icon);
            writer.WriteString(title);
            writer.WriteString(text);
            writer.WriteArray(Array.Empty<string>());
            writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
            writer.WriteInt32(-1);
            MessageBuffer message = writer.CreateMessage();
            // Away from the game's own thread, whose frame this waits in.
            Task<uint> call = Task.Run(() =>
                bus.CallMethodAsync(message, static (Message reply, object? _) => reply.GetBodyReader().ReadUInt32()));
            return call.Wait(TimeSpan.FromSeconds(ReplySeconds)) ? call.Result : Failed("the notification service did not answer");
        }
        catch (AggregateException failure)
        {
            return Failed(failure.GetBaseException().Message);
        }
    }

    public void Close(uint id)
    {
        if (Connect() is not { } bus)
            return;
        using MessageWriter writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "CloseNotification", "u", MessageFlags.NoReplyExpected);
        writer.WriteUInt32(id);
        bus.TrySendMessage(writer.CreateMessage());
    }

    public void Dispose() => _bus?.Dispose();

    private DBusConnection? Connect()
    {
        if (_bus is not null || _failed)
            return _bus;
        if (string.IsNullOrEmpty(busAddress))
            return Failed<DBusConnection>("there is no session bus");
        var bus = new DBusConnection(busAddress);
        try
        {
            if (!Task.Run(() => bus.ConnectAsync().AsTask()).Wait(TimeSpan.FromSeconds(ReplySeconds)))
                throw new TimeoutException("The session bus did not answer.");
            return _bus = bus;
        }
        catch (Exception failure) when (failure is TimeoutException or AggregateException)
        {
            bus.Dispose();
            return Failed<DBusConnection>(failure.GetBaseException().Message);
        }
    }

    private uint? Failed(string why)
    {
        Failed<DBusConnection>(why);
        return null;
    }

    private T? Failed<T>(string why) where T : class
    {
        if (!_failed)
            Log.Info($"[Notifications] The desktop shows none ({why}), so the game shows them itself");
        _failed = true;
        return null;
    }
}
