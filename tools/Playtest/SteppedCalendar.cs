namespace MoltriZevrin.Playtest;

/// <summary>A calendar that starts on the same early evening in every run, and moves with the stepped clock.</summary>
internal sealed class SteppedCalendar : TimeProvider
{
    private static readonly DateTimeOffset Start = new(2027, 5, 14, 17, 30, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>How far the player has turned the device's date on, which outlasts a relaunch.</summary>
    public TimeSpan Ahead { get; set; }

    public override DateTimeOffset GetUtcNow() => Start.Add(Ahead).AddSeconds(Clock.RealTime);
}
