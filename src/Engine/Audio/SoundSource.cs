namespace MoltriZevrin.Engine.Audio;

/// <summary>Plays clips, flat or from its object's place in the world, in real time whatever the game speed.</summary>
public sealed class SoundSource : Component
{
    private const float HighestPitch = 4;

    private Playback? _current;
    private int _oneShots;
    private int _nextStart;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip that was playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field == value)
                return;

            _current?.End(PlaybackState.Stopped);
            _nextStart = 0;
            field = value;
        }
    }

    /// <summary>Kept between 0 and 1.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Playing speed: 2 is an octave up and half as long.</summary>
    public float Pitch { get; set => field = Math.Clamp(value, 0, HighestPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source becomes active.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>
    /// Heard from where its object is, fading evenly from <see cref="MinDistance"/> to silence at <see cref="MaxDistance"/>.
    /// </summary>
    public bool Spatial { get; set; }

    public float MinDistance { get; set; } = 5;

    public float MaxDistance { get; set; } = 60;

    public SoundGroup Group { get; set; } = SoundGroup.Effects;

    /// <summary>Plays on while the <see cref="Listener"/> is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>True also while waiting out a delay, while held by the listener's pause, and while a one-shot sounds.</summary>
    public bool IsPlaying => _current is not null || _oneShots > 0;

    /// <summary>Seconds into the clip.</summary>
    public float Time => Clip is null ? 0 : (float)SamplePosition / Clip.Recording.SampleRate;

    /// <summary>Samples into the clip. Setting it moves a playing clip, or chooses where the next <see cref="Play"/> starts.</summary>
    public int SamplePosition
    {
        get => _current is null ? _nextStart : (int)_current.Position;
        set
        {
            _nextStart = Math.Max(0, Math.Min(value, (Clip?.SampleCount ?? 0) - 1));
            if (_current is not null)
                Play((float)_current.Delay);
        }
    }

    private bool CanPlay => Enabled && Owner.IsActiveInScene && !IsDestroyed;

    /// <summary>Starts the clip afresh, after a delay in real seconds. An inactive source stays silent.</summary>
    public void Play(float delay = 0)
    {
        _current?.End(PlaybackState.Stopped);
        if (Clip is null || !CanPlay)
            return;

        _current = SoundSystem.Begin(this, Clip, _nextStart, Math.Max(0, delay), isOneShot: false);
        _nextStart = 0;
    }

    /// <summary>Plays a clip once, over whatever the source is already playing.</summary>
    public void PlayOnce(SoundClip clip)
    {
        if (!CanPlay)
            return;

        SoundSystem.Begin(this, clip, position: 0, delay: 0, isOneShot: true);
        _oneShots++;
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        _nextStart = 0;
        if (IsPlaying)
            SoundSystem.StopAllOf(this);
    }

    /// <summary>Fills the span with the latest samples of the clip's first channel, at the source's volume.</summary>
    public void ReadRecent(Span<float> samples)
    {
        samples.Clear();
        if (_current is null || _current.IsHeld)
            return;

        var recording = _current.Recording;
        var first = (int)_current.Position - samples.Length;
        for (var i = Math.Max(0, -first); i < samples.Length; i++)
            samples[i] = recording.Samples[(first + i) * recording.Channels] * Recording.Unit * Volume;
    }

    internal void Forget(Playback playback)
    {
        if (playback.IsOneShot)
            _oneShots--;
        else
            _current = null;
    }

    protected override void OnEnable()
    {
        Clip?.Preload();
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
