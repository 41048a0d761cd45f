namespace MoltriZevrin.Engine;

/// <summary>Game time, which pauses and slows; real time, which does not; and the calendar. All in seconds.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>
    /// A longer frame, such as a hitch, counts as this long, which also bounds the fixed steps that catch up. Long enough that game
    /// time keeps to real time down to four frames a second, as on a machine without a graphics card; fixed steps are cheap.
    /// </summary>
    public const float LongestFrame = 0.25f;

    private static TimeProvider _calendar = TimeProvider.System;
    private static double _fixedTime;
    private static float _frameDelta;

    /// <summary>The game's speed: 0 pauses. It takes effect with the next frame, and survives scene changes.</summary>
    public static float Speed { get; set => field = MathF.Max(value, 0); } = 1;

    /// <summary>The game time that this frame covers; inside a fixed step, that step's.</summary>
    public static float Delta => InFixedStep ? FixedStep : _frameDelta;

    /// <summary>The real time that this frame covers.</summary>
    public static float RealDelta { get; private set; }

    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static int Frame { get; private set; }
    public static bool InFixedStep { get; private set; }

    /// <summary>The local date and time of day.</summary>
    public static DateTimeOffset Now => _calendar.GetLocalNow();

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime { get; private set; }

    /// <summary>How much of the way to the next fixed step has passed, from 0 to 1.</summary>
    internal static float ShareOfFixedStep => (float)(ExactTime - _fixedTime) / FixedStep;

    internal static void Advance(float realSeconds, bool frozen)
    {
        Frame++;
        RealDelta = realSeconds;
        ExactRealTime += realSeconds;
        _frameDelta = frozen ? 0 : MathF.Min(realSeconds, LongestFrame) * Speed;
        ExactTime += _frameDelta;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextFixedStep()
    {
        InFixedStep = ExactTime - _fixedTime >= FixedStep;
        if (InFixedStep)
            _fixedTime += FixedStep;
        return InFixedStep;
    }

    internal static void Reset(TimeProvider calendar)
    {
        _calendar = calendar;
        ExactTime = ExactRealTime = _fixedTime = RealDelta = _frameDelta = Frame = 0;
        InFixedStep = false;
        Speed = 1;
    }
}
