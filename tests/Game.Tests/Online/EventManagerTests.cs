/*
 * Tests how a saved event name and the time of its last check decide whether the studio is asked
 * for the live event. The constructor restarts the engine on a fixed calendar, each test writes
 * preferences or sets a web fault, and Start then spawns an EventManager whose callbacks add to
 * _fired. The results are read from that list and from the preferences, so these must be set
 * before Start.
 */
using System.Globalization;
using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Game.Tests.Online;

/// <summary>The studio's live event, asked of its answers in process: "  lantern NIGHT ", on a calendar that the test sets.</summary>
public sealed class EventManagerTests : ServicesTest
{
    private static readonly DateTimeOffset Now = new(2027, 3, 2, 20, 0, 0, TimeSpan.Zero);
    private readonly List<string> _fired = [];

    public EventManagerTests()
    {
        Restart(options => options with { Calendar = new Fixed() });
        Host.Step();
    }

    private static LocalWeb Web => (LocalWeb)Runtime.Service<IReachability>();

    /// <param name="hoursSince">Since the saved event was received; null for never.</param>
    [Theory]
    [InlineData(null, "Old Fair", "Lantern Night", "lantern NIGHT")]
    [InlineData(23.0, "Old Fair", "Old Fair", "Old Fair")]
    [InlineData(25.0, "Old Fair", "Lantern Night", "lantern NIGHT")]
    [InlineData(23.0, "Nobody's Fair", null, "Nobody's Fair")]
    [InlineData(-1.0, "not ticks", "Lantern Night", "lantern NIGHT")]
    public void TheSavedEventStandsForADayAndThenTheServerIsAsked(double? hoursSince, string saved, string? fires, string kept)
    {
        Preferences.SetString(EventManager.SavedKey, saved);
        // The check time is kept as UTC ticks in text. "0" and "not ticks" both lead to a fresh
        // ask, as does a time 25 hours back, while one 23 hours back lets the saved name stand.
        Preferences.SetString(EventManager.CheckedKey, hoursSince switch
        {
            null => "0",
            < 0 => "not ticks",
            _ => (Now - TimeSpan.FromHours(hoursSince.Value)).UtcTicks.ToString(CultureInfo.InvariantCulture),
        });
        Start();
        Host.Run(1);
        Assert.Equal(fires is null ? [] : [fires], _fired);
        Assert.Equal(kept, Preferences.GetString(EventManager.SavedKey));
        // Rows that do not ask hold a time 23 hours old, so finding the present ticks under
        // CheckedKey proves that an ask took place.
        bool asked = fires == "Lantern Night";
        Assert.Equal(asked, Preferences.GetString(EventManager.CheckedKey) == Now.UtcTicks.ToString(CultureInfo.InvariantCulture));
    }

    [Theory]
    [InlineData(StudioFault.Junk, true)]
    [InlineData(StudioFault.Empty, true)]
    [InlineData(StudioFault.None, false)]
    public void AFailedAskFiresNothingAndKeepsNothing(StudioFault fault, bool reachable)
    {
        (Web.StudioFault, Web.IsReachable) = (fault, reachable);
        Start();
        Host.Run(1);
        Assert.Equal((0, false), (_fired.Count, Preferences.Has(EventManager.SavedKey)));
        if (reachable)
            AssertLoggedError("Error parsing JSON");
    }

    /// <summary>
    /// The studio's "  lantern NIGHT " must match without regard to case or outer spaces, and the
    /// first of two matching entries fires alone.
    /// </summary>
    private void Start() => Spawn(new EventManager
    {
        events =
        [
            new("Old Fair", () => _fired.Add("Old Fair")),
            new("LANTERN NIGHT", () => _fired.Add("Lantern Night")),
            new("Lantern Night", () => _fired.Add("the second of the same name")),
        ],
    });

    private sealed class Fixed : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
