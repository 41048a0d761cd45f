using System.ComponentModel.Design;
using MoltriZevrin.App;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Engine.Desktop.Notifications;
using MoltriZevrin.LocalServices.Notifications;
using Tmds.DBus.Protocol;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The plan of reminders, kept while the game is closed, and shown on the desktop's session bus or in the game.</summary>
public sealed class NotificationTests : EngineTest
{
    private readonly Calendar _calendar = new();
    private LocalNotifications _notifications = null!;

    /// <summary>
    /// The service composed by the game's setup is removed first, because a ServiceContainer throws
    /// when a second service is added under the same type. The new one is held in _notifications so
    /// that tests can read its plan.
    /// </summary>
    private void Launch(string? busAddress = null) => Restart(_ =>
    {
        RuntimeOptions options = GameSetup.Compose(DataFolder, GameSetup.ReadSettings());
        _notifications = new LocalNotifications(Path.Combine(DataFolder, "Services"),
            new DesktopNotifications(busAddress, "Moltri-Zevrin"), new InGameNotifications());
        var services = (ServiceContainer)options.Services!;
        services.RemoveService(typeof(INotificationService));
        services.AddService(typeof(INotificationService), _notifications);
        return options with { Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo)], Calendar = _calendar };
    });

    private static NotificationToast Toast => SceneGraph.Require<NotificationToast>();

    [Fact]
    public void OpeningPlansAWeekOfRemindersAndThreeDailyRewardsAndPlanningAgainReplacesThem()
    {
        Launch();
        Host.Step(2);
        IReadOnlyList<PlannedNotification> plan = _notifications.Planned;
        // Daily rewards are told apart by their title, and the rest are sorted by time so that the
        // first and the last can be checked against the three or four hours and the seven days.
        PlannedNotification[] retention =
            [.. plan.Where(planned => planned.Title != "Daily Reward Ready!").OrderBy(planned => planned.FireTime)];
        Assert.InRange(retention.Length, 16, 20);
        Assert.Equal(3, plan.Count - retention.Length);
        Assert.Equal("🔴 Stream Buzzing!", retention[0].Title);
        Assert.Contains((retention[0].FireTime - _calendar.Now).TotalHours, (double[])[3, 4]);
        Assert.True(retention[^1].FireTime <= _calendar.Now.AddDays(7));
        Assert.Equal(plan.Count, plan.Select(planned => planned.Id).Distinct().Count());

        // An equal count after a reset shows that the old plan was replaced and not added to.
        SceneGraph.Require<MobileNotificationManager>().ResetAllNotifications();
        Assert.Equal(plan.Count, _notifications.Planned.Count);
        Assert.Equal(MobileNotifications.IdOf("come_back_2min"), MobileNotifications.IdOf("come_back_2min"));
        Assert.NotEqual(MobileNotifications.IdOf("retention_1"), MobileNotifications.IdOf("retention_2"));
    }

    [Fact]
    public void AComeBackReminderShowsOnTheDesktopOnceTheGameHasBeenAwayFourMinutes()
    {
        // The shell prints the address of the bus that dbus-run-session made for it, then becomes
        // a sleep that keeps the bus alive. Reading that line also waits until the bus is up.
        using var bus = new ChildProcess("dbus-run-session", ["--", "sh", "-c", "echo \"$DBUS_SESSION_BUS_ADDRESS\"; exec sleep 600"]);
        string address = bus.Output.ReadLine() ?? "";
        // The server must own the notification name before the game launches, or the game would
        // find no desktop there to show its reminders.
        using var desktop = new NotificationServer(address);

        Launch(address);
        Host.Step(2);
        InputQueue.SetFocus(false);
        Host.Step(2);
        // Running the engine does not move this calendar. Three minutes away show nothing; 1.1
        // more make 4.1, and the reminder comes up, although its id says "2min".
        _calendar.Now = _calendar.Now.AddMinutes(3);
        Host.Run(2);
        Assert.Empty(desktop.Shown);
        _calendar.Now = _calendar.Now.AddMinutes(1.1);
        Assert.True(Host.RunUntil(() => desktop.Shown.Count > 0, 10));
        Assert.Equal("Hey, Hero!", desktop.Shown.Single().Title);
        Assert.False(SceneGraph.Require<NotificationToast>().card.Active);

        // Back in front within the plan's reach: everything is planned afresh, and what shows is taken down.
        InputQueue.SetFocus(true);
        Host.Step(2);
        Assert.DoesNotContain(_notifications.Planned, planned => planned.Id == MobileNotifications.IdOf("come_back_2min"));
        // The request to close travels over the bus and is handled away from the test's thread, so
        // it is waited for in real time and not by stepping frames.
        Assert.True(SpinWait.SpinUntil(() => desktop.Closed.Count == 1, TimeSpan.FromSeconds(ChildProcess.Deadline)));
    }

    [Fact]
    public void WithoutADesktopTheGameShowsWhatFellDueWhileItWasClosedBeforeItPlansAgain()
    {
        Launch();
        Host.Step(2);
        // Thirty hours pass with no engine steps, so the relaunch finds reminders already due. One
        // of them must reach the toast, and the new plan must hold future times alone.
        _calendar.Now = _calendar.Now.AddHours(30);
        Launch();
        Host.Step(2);
        Assert.True(Toast.card.Active);
        Assert.Contains(Toast.titleText.Text, (string[])["🔴 Stream Buzzing!", "Daily Reward Ready!"]);
        Assert.All(_notifications.Planned, planned => Assert.True(planned.FireTime > _calendar.Now));
    }

    private sealed class Calendar : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2027, 3, 2, 20, 0, 0, TimeSpan.Zero);

        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }

    /// <summary>A desktop's notification service on a session bus, which keeps what it was asked to show and to take down.</summary>
    private sealed class NotificationServer : IPathMethodHandler, IDisposable
    {
        private readonly DBusConnection _bus;

        public NotificationServer(string address)
        {
            _bus = new DBusConnection(address);
            // Away from the test's thread, whose context only the game's frames pump.
            Assert.True(Task.Run(async () =>
            {
                await _bus.ConnectAsync();
                // The handler is added before the name is requested, so a call sent as soon as the
                // name is owned finds it in place.
                _bus.AddMethodHandler(this);
                await _bus.RequestNameAsync("org.freedesktop.Notifications", RequestNameOptions.Default);
            }).Wait(TimeSpan.FromSeconds(ChildProcess.Deadline)));
        }

        public List<(string Title, string Text)> Shown { get; } = [];
        public List<uint> Closed { get; } = [];

        public string Path => "/org/freedesktop/Notifications";
        public bool HandlesChildPaths => false;

        public ValueTask HandleMethodAsync(MethodContext context)
        {
            // The reader moves forward through the body, so the program's name, the id to replace
            // and the icon are read and dropped before the title and the text can be reached.
            Reader reader = context.Request.GetBodyReader();
            if (context.Request.MemberAsString == "CloseNotification")
            {
                lock (Closed)
                    Closed.Add(reader.ReadUInt32());
                return ValueTask.CompletedTask;
            }

            (_, _, _) = (reader.ReadString(), reader.ReadUInt32(), reader.ReadString());
            lock (Shown)
                Shown.Add((reader.ReadString(), reader.ReadString()));
            using MessageWriter writer = context.CreateReplyWriter("u");
            // The count after adding serves as the notification's id, so the first one gets 1. The
            // game sends this id back when it asks for a notification to be taken down.
            writer.WriteUInt32((uint)Shown.Count);
            context.Reply(writer.CreateMessage());
            return ValueTask.CompletedTask;
        }

        public void Dispose() => _bus.Dispose();
    }
}
