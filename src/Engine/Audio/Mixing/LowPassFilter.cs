namespace MoltriZevrin.Engine.Audio;

/// <summary>A group's two-pole stereo filter, whose cut-off may move while it runs.</summary>
internal sealed class LowPassFilter
{
    private const float Damping = 1.4142135f;
    private const float LowestCutOff = 10;

    /// <summary>Keeps the state from decaying into denormal numbers, which are slow.</summary>
    private static readonly Vector2 Floor = new(1e-18f);

    private Vector2 _band;
    private Vector2 _low;

    public float CutOff { get; set; } = SoundGroup.FullBand;

    public void AddFiltered(ReadOnlySpan<Vector2> input, Span<Vector2> output)
    {
        var tuning = MathF.Tan(MathF.PI * Math.Clamp(CutOff, LowestCutOff, SoundGroup.FullBand) / Mixer.SampleRate);
        var scale = 1 / (1 + tuning * (tuning + Damping));
        for (var i = 0; i < input.Length; i++)
        {
            var bandPassed = (_band + tuning * (input[i] + Floor - _low)) * scale;
            var lowPassed = _low + tuning * bandPassed;
            _band = 2 * bandPassed - _band;
            _low = 2 * lowPassed - _low;
            output[i] += lowPassed;
        }
    }
}
