/*
 * Turns the game's start and focus changes into calls on MobileNotifications, which holds the
 * scheduled reminders. The first frame and every return of focus go through ResetAllNotifications,
 * which cancels the old plan before the retention and reward planners fill a new one; loss of
 * focus only adds the come-back reminder to it. Delays and texts are drawn from one shared Chance,
 * so the order of the planning calls affects what is drawn. Between those events, OnFrame polls
 * for reminders that have fallen due.
 */
namespace MoltriZevrin.Game.Online;

/// <summary>
/// Keeps one plan of reminders, always counted from the last time the game was open: whenever it starts or comes back to the
/// front, a week of reminders and three daily-reward reminders are planned afresh; whenever it goes to the back, a come-back
/// reminder a few minutes ahead. While it runs, reminders that fall due show at once.
/// </summary>
public sealed class MobileNotificationManager : KeptService<MobileNotificationManager>
{
    /// <summary>
    /// The loop index follows the prefix, so ids run from retention_0 to at most retention_19.
    /// </summary>
    public const string RETENTION_PREFIX = "retention_";
    public const string COMEBACK_ID = "come_back_2min";
    public const string REWARD_PREFIX = "daily_reward_";

    /// <summary>
    /// Caps the week's plan: at the shortest gaps, the steps would pass twenty reminders before
    /// seven days were up.
    /// </summary>
    private const int MostRetention = 20;
    private const float DueCheckSeconds = 1;

    /// <summary>
    /// Rows are stages of absence, picked by index in GetMessageForDay: days 0-1, 2-3, 4-5, then 6
    /// onwards. Adding, removing or reordering rows means changing that switch, and GetTitleForDay,
    /// whose titles use the same bands.
    /// </summary>
    private static readonly string[][] Messages =
    [
        [
            "🔴LIVE: 15,402 viewers just joined. Time to show off that new suit!",
            "🚨 Minor gang activity detected near the district borders.",
            "👥 #WhereIsMoltriZevrin is trending across Duskmere City.",
            "🔴LIVE: Chat is demanding a rooftop weave compilation!",
        ],
        [
            "🚨 Crime rate has spiked 12% since your stream went offline.",
            "🎭 A new masked figure was spotted moving through your territory...",
            "💥 Multiple break-ins reported in the downtown district tonight.",
            "⚠ Rival gangs are pushing into new turf. Stop them!",
            "📉 Your stream subscriber count is dropping. Get back out there!",
        ],
        [
            "👥 Citizens of Duskmere City are starting to lose hope...",
            "⚠ The Duskmere City don't feel safe without you swinging above them.",
            "🚨 The industrial district is nearly under total gang control.",
            "🎭 Criminals are becoming fearless in broad daylight.",
        ],
        [
            "🔥 A major villain has completely locked down the city center.",
            "🚨 Emergency services are overwhelmed. Moltri-Zevrin is our only hope.",
            "⚠ FINAL WARNING: Duskmere City is falling apart at the seams.",
            "💀 This is way bigger than street crime now. Gear up.",
            "🌆 The Duskmere is burning. It's time to log back in and save the city.",
        ],
    ];

    private static readonly string[] Rewards =
    [
        "🎁 Your daily reward drop is ready! Claim your free reward.",
        "💰 The stream generated some revenue! Log in to claim your daily rewards.",
        "Chat is spamming for a re-roll. Get back in there, spin the wheel, and redeem your daily reward now! 🏆",
        "📦 Don't forget your daily reward drop. The streets are dangerous without it.",
        "⭐ Your fans sent a daily reward! Open Moltri-Zevrin to see what you got.",
    ];

    private static readonly string[] ComeBacks =
    [
        "🎭 Moltri-Zevrin is waiting for you to take control!",
        "🔴The stream is paused! Your viewers are starting to leave.",
        "🚨Duskmere City never sleeps. Neither do the criminals.",
        "💥Quick break? A robbery just started down in Duskmere City.",
        "📉AFK? Chat is placing bets on how long you'll be gone.",
    ];

    public bool DebugLog;
    public string channelId = "moltri_zevrin_main";
    public string channelName = "Moltri-Zevrin Alerts";
    public string channelDesc = "Important updates and city alerts for Moltri-Zevrin";

    /// <summary>
    /// Compared with Clock.RealTime; it starts at zero, so the first check does not wait out an
    /// interval.
    /// </summary>
    private float _nextDueCheck;

    /// <summary>
    /// Dice of the reminders' own, seeded by the day and hour, so that planning them takes nothing from the dice of play, which a
    /// seeded run repeats.
    /// </summary>
    private static Dice Chance => field ??= new Dice((int)(Clock.Now.ToUnixTimeSeconds() / 3600));

    protected override void OnFirstFrame() => ResetAllNotifications(showingDue: true);

    protected override void OnFrame()
    {
        if (Clock.RealTime < _nextDueCheck)
            return;
        _nextDueCheck = Clock.RealTime + DueCheckSeconds;
        MobileNotifications.ShowDue();
    }

    /// <summary>
    /// Going to the back leaves the weekly and reward reminders in place. Coming forward cancels
    /// the come-back reminder along with the rest.
    /// </summary>
    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
            ResetAllNotifications();
        else
            ScheduleComeBackNotification();
    }

    /// <param name="showingDue">
    /// Whether what fell due while the game was closed shows before the plan is made afresh, as at a start.
    /// </param>
    public void ResetAllNotifications(bool showingDue = false)
    {
        // Comes before ShowDue, so that clearing old notifications does not take away those about
        // to be shown.
        MobileNotifications.ClearDelivered();
        if (showingDue)
            MobileNotifications.ShowDue();
        // Must follow ShowDue, since a reminder cancelled first could no longer be shown as due,
        // and must precede the planners, or it would wipe out their new plan.
        MobileNotifications.CancelAllScheduled();
        ScheduleWeeklyRetention();
        ScheduleDailyRewards();
    }

    public void ScheduleWeeklyRetention()
    {
        // The time is read once, so that the end of the week and the day numbers are measured from
        // the same instant.
        DateTimeOffset now = Clock.Now, end = now.AddDays(7);
        DateTimeOffset fire = now.AddHours(Chance.Range(3, 5));
        for (int i = 0; fire <= end && i < MostRetention; i++)
        {
            // Whole days since planning, rounded down: a reminder 50 hours ahead is day 2, so it
            // takes the second row of Messages and the next one follows 8 to 12 hours later.
            int day = (int)(fire - now).TotalDays;
            MobileNotifications.Schedule(RETENTION_PREFIX + i, channelId, GetTitleForDay(day), GetMessageForDay(day), fireTime: fire,
                smallIcon: "small", largeIcon: "large", channelName: channelName, channelDescription: channelDesc);
            if (DebugLog)
                Log.Info($"Scheduled retention notification for {fire} (Day {day})");
            // The gap depends on the day of the reminder just planned, not on that of the one it
            // leads to.
            fire = GetNextInterval(fire, day);
        }
    }

    public void ScheduleDailyRewards()
    {
        // Starts at 1 because the index is also the delay in days: 24, 48 and 72 hours from now.
        for (int i = 1; i <= 3; i++)
        {
            MobileNotifications.Schedule(REWARD_PREFIX + i, channelId, "Daily Reward Ready!", GetRandom(Rewards), TimeSpan.FromDays(i),
                largeIcon: "large", channelName: channelName, channelDescription: channelDesc, smallIcon: "small");
            if (DebugLog)
                Log.Info($"Scheduled daily reward notification for Day {i} (in {i * 24} hours).");
        }
    }

    public void ScheduleComeBackNotification()
    {
        MobileNotifications.Schedule(COMEBACK_ID, channelId, "Hey, Hero!", GetRandom(ComeBacks), TimeSpan.FromMinutes(4),
            largeIcon: "large", channelName: channelName, channelDescription: channelDesc, smallIcon: "small");
        if (DebugLog)
            Log.Info("Scheduled 2-minute comeback notification.");
    }

    /// <summary>The next reminder's time: sooner in the first days, then further apart.</summary>
    public static DateTimeOffset GetNextInterval(DateTimeOffset current, int day) => current.AddHours(day switch
    {
        < 2 => Chance.Range(4, 7),
        < 4 => Chance.Range(8, 12),
        < 6 => Chance.Range(12, 18),
        _ => Chance.Range(20, 24),
    });

    public static string GetTitleForDay(int day) => day switch
    {
        < 2 => "🔴 Stream Buzzing!",
        < 4 => "🚨 Crime Rising in Duskmere City",
        < 6 => "⚠ The City Needs You",
        _ => "🔥 EMERGENCY ALERT",
    };

    public static string GetMessageForDay(int day) => GetRandom(Messages[day switch { < 2 => 0, < 4 => 1, < 6 => 2, _ => 3 }]);

    /// <summary>
    /// Each pick advances the shared Chance, so an added call also shifts the texts and intervals
    /// drawn after it.
    /// </summary>
    public static string GetRandom(string[] array) => Chance.Pick(array);
}
