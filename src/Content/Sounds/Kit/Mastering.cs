namespace MoltriZevrin.Content.Sounds;

/// <summary>Brings finished waves to their final level and turns them into recordings.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.95f;

    /// <summary>Samples below this level pass untouched; above it they bend towards the ceiling.</summary>
    private const float Knee = 0.6f;

    private const float Inaudible = 0.002f;
    private const double EdgeFade = 0.008;
    private const double LowestPitch = 25;

    /// <summary>A sound that plays once: set to a peak, with its silent tail cut off.</summary>
    public static Recording Effect(Wave wave, double peak)
    {
        var clean = wave.HighPass(LowestPitch).Normalised();
        var trimmed = clean.Resized(Array.FindLastIndex(clean.Samples, sample => Math.Abs(sample) > Inaudible) + 1);
        return Interleave([trimmed.Hold(attack: 1e-4, EdgeFade)], (float)peak, bend: false);
    }

    /// <summary>A long sound: set to an average level in decibels, which is closer to how loud it seems than its peak is.</summary>
    public static Recording Sustained(Wave[] channels, double decibels)
    {
        var power = channels.Average(channel => channel.Samples.Average(sample => sample * sample));
        return Interleave(channels, (float)(Math.Pow(10, decibels / 20) / Math.Sqrt(power)), bend: true);
    }

    private static Recording Interleave(Wave[] channels, float gain, bool bend)
    {
        var samples = new short[channels[0].Count * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var sample = channels[i % channels.Length].Samples[i / channels.Length] * gain;
            samples[i] = Recording.Quantise(bend ? Bend(sample) : sample);
        }

        return new Recording(samples, channels.Length, Wave.Rate);
    }

    private static float Bend(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
