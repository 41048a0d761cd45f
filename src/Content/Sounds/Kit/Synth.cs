namespace MoltriZevrin.Content.Sounds;

/// <summary>The raw materials of every sound: tones, noise and chance. Lengths are seconds and pitches are hertz.</summary>
public static class Synth
{
    private const double VibratoRate = 5.5;

    [ThreadStatic]
    private static Dice? _dice;

    /// <summary>This thread's dice; recipes are baked side by side.</summary>
    public static Dice Chance => _dice ??= new Dice(0);

    /// <summary>Restarts chance from a name, so that a recipe always gives the same samples.</summary>
    public static void Seed(string name) => _dice = new Dice(name.Aggregate(0, (hash, letter) => hash * 31 + letter));

    public static double Between(double least, double most) => double.Lerp(least, most, Chance.Value());

    public static Wave Silence(double seconds) => new(new float[Wave.SamplesIn(seconds)]);

    public static Wave Noise(double seconds)
    {
        var noise = Silence(seconds);
        var dice = Chance;
        foreach (ref var sample in noise.Samples.AsSpan())
            sample = dice.Range(-1f, 1f);

        return noise;
    }

    public static Wave Sine(double seconds, Sweep pitch, double vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Wave Saw(double seconds, Sweep pitch, double vibrato = 0) => Oscillate(seconds, pitch, vibrato, Ramp);

    public static Wave Square(double seconds, Sweep pitch, double vibrato = 0) =>
        Oscillate(seconds, pitch, vibrato, (phase, step) => Ramp(phase, step) - Ramp((phase + 0.5) % 1, step));

    /// <summary>Three saws a little out of tune with each other: the thick sound of pads and leads.</summary>
    public static Wave Saws(double seconds, Sweep pitch, double spread = 0.006, double vibrato = 0) =>
        Saw(seconds, pitch, vibrato)
        + (Saw(seconds, pitch * (1 + spread)).At(0.003) + Saw(seconds, pitch * (1 - spread * 0.8)).At(0.007)) * 0.7;

    /// <summary>
    /// One sine bending another, bright when struck and mellowing after. Whole ratios sound like keys, others like bells.
    /// </summary>
    public static Wave Bell(double seconds, double pitch, double ratio = 2, double brightness = 1.2)
    {
        var bell = Silence(seconds);
        var mellowing = Math.Exp(-4.0 / bell.Count);
        for (var i = 0; i < bell.Count; i++, brightness *= mellowing)
        {
            var angle = Math.Tau * pitch * i / Wave.Rate;
            bell.Samples[i] = (float)Math.Sin(angle + brightness * Math.Sin(angle * ratio));
        }

        return bell.Decay();
    }

    /// <summary>Layers a number of sounds, each made from its index.</summary>
    public static Wave Layers(int count, Func<int, Wave> make) =>
        Enumerable.Range(0, count).Select(make).Aggregate((sum, next) => sum + next);

    /// <summary>Sounds at an even pace, each made from its index.</summary>
    public static Wave Series(int count, double interval, Func<int, Wave> make) => Layers(count, index => make(index).At(index * interval));

    /// <summary>A seamless loop of sounds dropped at random times and strengths.</summary>
    public static Wave Scatter(double seconds, int count, Func<Wave> make)
    {
        var loop = Silence(seconds);
        for (var i = 0; i < count; i++)
            loop.Add(make(), Wave.SamplesIn(Between(0, seconds)), Math.Pow(Between(0.4, 1), 2));

        return loop.Normalised();
    }

    private static Wave Oscillate(double seconds, Sweep pitch, double vibrato, Func<double, double, double> shape)
    {
        var wave = Silence(seconds);
        double phase = 0, step = 0;
        for (var i = 0; i < wave.Count; i++)
        {
            if (i % Wave.ControlStep == 0)
                step = pitch.At((double)i / wave.Count) * (1 + vibrato * Math.Sin(Math.Tau * VibratoRate * i / Wave.Rate)) / Wave.Rate;

            wave.Samples[i] = (float)shape(phase, step);
            phase += step;
            if (phase >= 1)
                phase--;
        }

        return wave;
    }

    /// <summary>A saw tooth with its edge rounded over two samples, or its upper harmonics would fold back as whistles.</summary>
    private static double Ramp(double phase, double step)
    {
        var sinceEdge = Math.Max(0, 1 - phase / step);
        var untilEdge = Math.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + sinceEdge * sinceEdge - untilEdge * untilEdge;
    }
}
