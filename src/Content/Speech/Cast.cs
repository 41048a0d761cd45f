namespace MoltriZevrin.Content.Speech;

/// <summary>Everyone who speaks.</summary>
public static class Cast
{
    public static readonly Speaker Zevrin = new("awb", Pitch: 138, Melody: 24, Drawl: 0.96);
    public static readonly Speaker Townsman = new("rms", Pitch: 105, Melody: 18, Drawl: 0.95);
    public static readonly Speaker Townswoman = new("slt", Pitch: 190, Melody: 28);

    /// <summary>A low, flat voice that breaks into his stream as if over a cheap radio.</summary>
    public static readonly Speaker Stranger =
        new("rms", Pitch: 84, Melody: 8, Drawl: 1.08, Effects: "highpass 500 lowpass 2800 overdrive 10");
}
