namespace MoltriZevrin.Content.Sounds;

public sealed partial class Wave
{
    private const double Flat = 0.707;
    private const double HighestCutOff = 0.48 * Rate;

    public Wave LowPass(Sweep hertz, double resonance = Flat) => Filtered(hertz, resonance, new Vector3(1, 0, 0));

    public Wave BandPass(Sweep hertz, double resonance = 1) => Filtered(hertz, resonance, new Vector3(0, 1, 0));

    public Wave HighPass(Sweep hertz, double resonance = Flat) => Filtered(hertz, resonance, new Vector3(0, 0, 1));

    /// <summary>Rounds off the peaks: 2 adds warmth and weight, 10 is a roar.</summary>
    public Wave Drive(double amount)
    {
        var push = (float)amount / Peak;
        return new Wave(Array.ConvertAll(Samples, sample => MathF.Tanh(sample * push))).Normalised();
    }

    /// <summary>Repeats it, ever fainter and duller, like a shout between tall buildings.</summary>
    public Wave Echo(double delay, double feedback, int repeats = 3) =>
        repeats == 0 ? this : this + (LowPass(4000) * feedback).Echo(delay, feedback, repeats - 1).At(delay);

    /// <summary>Places it in a space that rings for so many seconds.</summary>
    public Wave Room(double seconds, double amount) => this + Reverb.Tail(this, seconds, side: 0) * amount;

    /// <summary>A state-variable filter, which stays stable while its cut-off moves; the blend is of low, band and high.</summary>
    private Wave Filtered(Sweep hertz, double resonance, Vector3 blend)
    {
        var filtered = new float[Count];
        var damping = 1 / resonance;

        // The tiny offset keeps a fading state out of the denormal numbers, which are slow.
        const double Offset = 1e-20;
        double bandState = 0, lowState = 0, tuning = 0, scale = 0;
        for (var i = 0; i < filtered.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                tuning = Math.Tan(Math.PI * Math.Min(hertz.At((double)i / Count), HighestCutOff) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            var band = (bandState + tuning * (Samples[i] + Offset - lowState)) * scale;
            var low = lowState + tuning * band;
            bandState = 2 * band - bandState;
            lowState = 2 * low - lowState;
            filtered[i] = (float)(blend.X * low + blend.Y * damping * band + blend.Z * (Samples[i] - damping * band - low));
        }

        return new Wave(filtered);
    }
}
