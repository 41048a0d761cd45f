namespace MoltriZevrin.Content.Sounds;

/// <summary>The ring of a space: a bank of damped echoes, smeared until none can be told apart.</summary>
internal static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float Level = 0.15f;
    private const int SideSpread = 26;

    /// <summary>Keeps a fading echo out of the denormal numbers, which are slow.</summary>
    private const float Offset = 1e-18f;

    /// <summary>Primes, in samples, so that no two echoes reinforce each other.</summary>
    private static readonly int[] EchoDelays = [887, 1031, 1163, 1297, 1429, 1567, 1709, 1861];

    private static readonly int[] SmearDelays = [389, 277, 163, 71];

    /// <summary>The reflections alone. Sides 0 and 1 differ enough to make a wide stereo pair.</summary>
    public static Wave Tail(Wave dry, double seconds, int side)
    {
        var input = dry.Resized(dry.Count + Wave.SamplesIn(seconds)).HighPass(120).Samples;
        var wet = new float[input.Length];
        foreach (var delay in EchoDelays)
            AddEcho(input, wet, delay + side * SideSpread, seconds);

        foreach (var delay in SmearDelays)
            Smear(wet, delay + side * SideSpread);

        return new Wave(wet);
    }

    private static void AddEcho(float[] input, float[] wet, int delay, double seconds)
    {
        var feedback = (float)Math.Pow(0.001, delay / (seconds * Wave.Rate));
        var line = new float[delay];
        var dulled = 0f;
        for (int i = 0, at = 0; i < input.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            wet[i] += line[at] * Level;
            dulled = float.Lerp(line[at], dulled, Damping);
            line[at] = input[i] + dulled * feedback + Offset;
        }
    }

    private static void Smear(float[] wet, int delay)
    {
        var line = new float[delay];
        for (int i = 0, at = 0; i < wet.Length; i++, at = at + 1 == delay ? 0 : at + 1)
        {
            var fed = wet[i] + line[at] * Diffusion;
            wet[i] = line[at] - fed * Diffusion;
            line[at] = fed;
        }
    }
}
