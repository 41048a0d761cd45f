namespace MoltriZevrin.Engine.Audio;

/// <summary>Sums the playing sounds into one stereo stream, on whichever thread feeds the device.</summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;

    private const int BlockSize = 256;
    private const float Ceiling = 0.98f;

    /// <summary>The limiter lets go of an overload in about a fifth of a second.</summary>
    private const float LimiterRecovery = 1 / (0.2f * SampleRate);

    private readonly List<Voice> _voices = [];
    private readonly Stack<Voice> _spare = [];
    private readonly LowPassFilter[] _filters = [.. SoundGroup.All.Select(_ => new LowPassFilter())];
    private readonly Vector2[] _groupBlock = new Vector2[BlockSize];
    private float _limiterGain = 1;

    /// <summary>Held by the game while it steers the voices, and by the device for one block at a time.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Fills the span with the next samples: x is left, y is right, and neither leaves -1..1.</summary>
    public void Render(Span<Vector2> output)
    {
        for (var start = 0; start < output.Length; start += BlockSize)
        {
            lock (Gate)
                RenderBlock(output.Slice(start, Math.Min(BlockSize, output.Length - start)));
        }
    }

    internal Voice Start(Recording recording, double position, double delay, VoiceSettings settings)
    {
        var voice = _spare.TryPop(out var used) ? used : new Voice();
        voice.Start(recording, position, delay, settings);
        _voices.Add(voice);
        return voice;
    }

    internal void TakeGroupSettings()
    {
        foreach (var group in SoundGroup.All)
            _filters[group.Index].CutOff = group.Lowpass;
    }

    private void RenderBlock(Span<Vector2> output)
    {
        output.Clear();
        var block = _groupBlock.AsSpan(0, output.Length);
        for (var group = 0; group < _filters.Length; group++)
        {
            block.Clear();
            foreach (var voice in _voices)
            {
                if (voice.Settings.Group == group)
                    voice.AddTo(block);
            }

            _filters[group].AddFiltered(block, output);
        }

        Limit(output);
        RecycleSpent();
    }

    private void Limit(Span<Vector2> output)
    {
        foreach (ref var sample in output)
        {
            var peak = Math.Max(Math.Abs(sample.X), Math.Abs(sample.Y));
            _limiterGain += (1 - _limiterGain) * LimiterRecovery;
            if (peak * _limiterGain > Ceiling)
                _limiterGain = Ceiling / peak;

            sample *= _limiterGain;
        }
    }

    private void RecycleSpent()
    {
        for (var i = _voices.Count - 1; i >= 0; i--)
        {
            if (!_voices[i].IsSpent)
                continue;

            _spare.Push(_voices[i]);
            _voices.RemoveAt(i);
        }
    }
}
