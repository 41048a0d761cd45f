namespace MoltriZevrin.Engine.Audio;

/// <summary>A channel of the mixing desk: every source plays through one, and shares its volume and its low-pass filter.</summary>
public sealed class SoundGroup
{
    /// <summary>The cut-off at which the filter lets everything through.</summary>
    public const float FullBand = 22_000;

    /// <summary>The volume at which a group is silent.</summary>
    public const float Silent = -80;

    private SoundGroup(int index) => Index = index;

    public static SoundGroup Effects { get; } = new(0);

    public static SoundGroup Music { get; } = new(1);

    internal static SoundGroup[] All { get; } = [Effects, Music];

    /// <summary>Decibels: 0 leaves the sources as they are.</summary>
    public float Volume { get; set; }

    /// <summary>The low-pass filter's cut-off in hertz.</summary>
    public float Lowpass { get; set; } = FullBand;

    internal int Index { get; }

    internal float Gain => Volume > Silent ? MathF.Pow(10, Volume / 20) : 0;

    internal static void ResetAll()
    {
        foreach (var group in All)
        {
            group.Volume = 0;
            group.Lowpass = FullBand;
        }
    }
}
