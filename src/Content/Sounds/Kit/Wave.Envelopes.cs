namespace MoltriZevrin.Content.Sounds;

// Envelopes give their result a peak of 1.
public sealed partial class Wave
{
    /// <summary>Slow shapes are worked out once every so many samples.</summary>
    internal const int ControlStep = 16;

    /// <summary>Strikes and dies away over the wave's length, as anything hit or plucked does.</summary>
    public Wave Decay(double attack = 0.002, double steepness = 5) =>
        Shaped(time => Math.Min(1, time / attack) * (Math.Exp(-steepness * time / Seconds) - Math.Exp(-steepness)));

    /// <summary>Rises smoothly to a peak at a fraction of its length, and falls again.</summary>
    public Wave Swell(double peakAt = 0.5) => Shaped(time =>
    {
        var fraction = time / Seconds;
        var height = fraction < peakAt ? fraction / peakAt : (1 - fraction) / (1 - peakAt);
        return Math.Pow(Math.Sin(Math.Max(0, height) * Math.PI / 2), 3);
    });

    /// <summary>Fades in, stays level and fades out.</summary>
    public Wave Hold(double attack, double release) =>
        Shaped(time => Math.Min(1, time / attack) * Math.Clamp((Seconds - time) / release, 0, 1));

    /// <summary>Pulses regularly: a depth of 1 falls silent between pulses.</summary>
    public Wave Tremolo(double hertz, double depth) => Shaped(time => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * time)));

    /// <summary>Rises and falls at random about so many times a second: gusts when slow, a rough crackle when fast.</summary>
    public Wave Wander(double hertz, double depth)
    {
        var heights = Enumerable.Range(0, (int)(Seconds * hertz) + 3).Select(_ => Synth.Between(0, 1)).ToArray();
        return Shaped(time =>
        {
            var index = (int)(time * hertz);
            var height = double.Lerp(heights[index], heights[index + 1], 0.5 - 0.5 * Math.Cos(Math.PI * (time * hertz - index)));
            return 1 - depth * (1 - height * height);
        });
    }

    /// <summary>Follows any curve of gain over time in seconds.</summary>
    public Wave Shaped(Func<double, double> gainAt) => Scaled(gainAt).Normalised();

    /// <summary>As <see cref="Shaped"/>, but keeps the level.</summary>
    public Wave Scaled(Func<double, double> gainAt)
    {
        var scaled = new float[Count];
        var from = (float)gainAt(0);
        for (var start = 0; start < Count; start += ControlStep)
        {
            var length = Math.Min(ControlStep, Count - start);
            var to = (float)gainAt((double)(start + length) / Rate);
            for (var i = 0; i < length; i++)
                scaled[start + i] = Samples[start + i] * float.Lerp(from, to, (float)i / length);

            from = to;
        }

        return new Wave(scaled);
    }
}
