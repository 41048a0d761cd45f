namespace MoltriZevrin.Engine.Audio;

/// <summary>One playing of a clip as the mixer sees it: timed by the samples that the device asks for.</summary>
internal sealed class Voice
{
    /// <summary>The most that the gain moves in one sample: stops, pauses and volume steps take up to 5 ms and so never click.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private Recording _recording = Recording.Empty;
    private double _position;
    private long _wait;
    private Vector2 _gain;
    private bool _isReleased;

    public VoiceSettings Settings { get; set; }

    /// <summary>The game has let go of it and it has nothing left to say.</summary>
    public bool IsSpent => _isReleased && (HasEnded || (_gain == Vector2.Zero && TargetGain == Vector2.Zero));

    private bool HasEnded => _position >= _recording.SampleCount;

    private Vector2 TargetGain => Settings.IsHeld ? Vector2.Zero : Settings.Gain;

    public void Start(Recording sound, double startPosition, double delay, VoiceSettings settings)
    {
        _recording = sound;
        _position = startPosition;
        _wait = (long)Math.Round(delay * Mixer.SampleRate);
        Settings = settings;
        _gain = startPosition > 0 ? Vector2.Zero : TargetGain;
        _isReleased = false;
    }

    /// <summary>The device runs a little behind the game, so a clip that the game has seen finish is left to play out.</summary>
    public void Release(bool cutShort)
    {
        _isReleased = true;
        Settings = Settings with { Loops = false, Gain = cutShort ? Vector2.Zero : Settings.Gain };
    }

    public void AddTo(Span<Vector2> output)
    {
        var target = TargetGain;
        if (HasEnded || (Settings.IsHeld && _gain == Vector2.Zero))
            return;

        var waited = (int)Math.Min(_wait, output.Length);
        _wait -= waited;
        if (waited == output.Length)
            _gain = target;

        var step = (double)Settings.Pitch * _recording.SampleRate / Mixer.SampleRate;
        if (_gain == Vector2.Zero && target == Vector2.Zero)
        {
            Move(step * (output.Length - waited));
            return;
        }

        var limit = new Vector2(GainStep);
        for (var i = waited; i < output.Length && !HasEnded; i++)
        {
            _gain = Vector2.Clamp(target, _gain - limit, _gain + limit);
            output[i] += Interpolate() * _gain;
            Move(step);
        }
    }

    private void Move(double samples)
    {
        _position += samples;
        if (Settings.Loops && HasEnded)
            _position %= _recording.SampleCount;
    }

    /// <summary>A cubic through the four nearest samples; a straight line would add an audible fizz to speech.</summary>
    private Vector2 Interpolate()
    {
        var index = (int)_position;
        var t = (float)(_position - index);
        var (before, from, to, after) = (Sample(index - 1), Sample(index), Sample(index + 1), Sample(index + 2));
        var cubic = 3 * (from - to) + after - before;
        var square = 2 * before - 5 * from + 4 * to - after;
        return (from + 0.5f * t * (to - before + t * (square + t * cubic))) * Recording.Unit;
    }

    private Vector2 Sample(int index)
    {
        var samples = _recording.Samples;
        var at = index * _recording.Channels;
        if (at < 0 || at + _recording.Channels > samples.Length)
        {
            if (!Settings.Loops)
                return Vector2.Zero;

            at = (index + _recording.SampleCount) % _recording.SampleCount * _recording.Channels;
        }

        return new Vector2(samples[at], samples[at + _recording.Channels - 1]);
    }
}
