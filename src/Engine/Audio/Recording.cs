namespace MoltriZevrin.Engine.Audio;

/// <summary>Sixteen-bit samples, with the channels interleaved.</summary>
public sealed record Recording(short[] Samples, int Channels, int SampleRate)
{
    internal const float Unit = 1f / short.MaxValue;

    public static Recording Empty { get; } = new([], 1, Mixer.SampleRate);

    /// <summary>Samples in each channel.</summary>
    public int SampleCount => Samples.Length / Channels;

    /// <summary>Turns a sample between -1 and 1 into sixteen bits.</summary>
    public static short Quantise(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    internal static void RequirePlayable(int channels, int sampleRate)
    {
        if (channels is not (1 or 2) || sampleRate is < 4_000 or > 192_000)
            throw new InvalidDataException($"A sound of {channels} channels at {sampleRate} Hz cannot be played.");
    }
}
