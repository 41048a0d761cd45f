namespace MoltriZevrin.Content.Sounds;

/// <summary>A mono sound in the making. Every operation gives a new wave; <c>+</c> layers two and <c>*</c> scales one.</summary>
public sealed partial class Wave(float[] samples)
{
    public const int Rate = 32_000;

    public float[] Samples { get; } = samples;

    public int Count => Samples.Length;

    public double Seconds => (double)Count / Rate;

    public float Peak => Math.Max(Samples.Max(), -Samples.Min());

    public static Wave operator +(Wave first, Wave second)
    {
        var sum = first.Resized(Math.Max(first.Count, second.Count));
        sum.Add(second, start: 0, gain: 1);
        return sum;
    }

    public static Wave operator *(Wave wave, double gain)
    {
        var scaled = new Wave(new float[wave.Count]);
        scaled.Add(wave, start: 0, gain);
        return scaled;
    }

    public static int SamplesIn(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Layers another wave into this one in place. What runs past the end comes round to the start, as a loop needs.</summary>
    public void Add(Wave other, int start, double gain)
    {
        var (target, scale, at) = (Samples, (float)gain, start % Count);
        foreach (var sample in other.Samples)
        {
            target[at] += sample * scale;
            if (++at == target.Length)
                at = 0;
        }
    }

    /// <summary>Starts it later.</summary>
    public Wave At(double seconds) => new([.. new float[SamplesIn(seconds)], .. Samples]);

    /// <summary>Brings the peak to 1, so that the gains of a recipe's layers read as proportions.</summary>
    public Wave Normalised() => this * (1 / Math.Max(Peak, 1e-9));

    /// <summary>Cuts it short or pads it with silence.</summary>
    public Wave Resized(int count)
    {
        var resized = Samples;
        Array.Resize(ref resized, count);
        return new Wave(count == Count ? [.. Samples] : resized);
    }

    /// <summary>Makes a loop of separate events: whatever rings on past the loop's end is heard over its start.</summary>
    public Wave Wrapped(double seconds)
    {
        var loop = Synth.Silence(seconds);
        loop.Add(this, start: 0, gain: 1);
        return loop;
    }

    /// <summary>Makes a loop of a steady sound by fading what comes after the loop's end into its start.</summary>
    public Wave Looped(double seconds)
    {
        var loop = Resized(SamplesIn(seconds));
        var overlap = Math.Min(Count - loop.Count, loop.Count);
        for (var i = 0; i < overlap; i++)
        {
            var (fadeIn, fadeOut) = MathF.SinCos(MathF.PI / 2 * i / overlap);
            loop.Samples[i] = Samples[i] * fadeIn + Samples[loop.Count + i] * fadeOut;
        }

        return loop.Normalised();
    }
}
