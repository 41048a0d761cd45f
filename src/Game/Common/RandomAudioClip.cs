namespace MoltriZevrin.Game.Common;

/// <summary>Plays one clip of a set at a slightly random pitch on its object's <see cref="SoundSource"/>, and fades that source.</summary>
public sealed class RandomAudioClip : Component
{
    private const float LowestPitch = 0.9f;
    private const float HighestPitch = 1.1f;

    public required SoundClip[] _clips;

    private float _delay;
    private Routine? _task;
    private float _initialVolume;

    private SoundSource _source => field ??= Owner.Require<SoundSource>();

    /// <summary>Moves to a place and plays a clip there. A negative index picks any clip but the last.</summary>
    public void Play(Vector3 _position, int index, float delay)
    {
        Transform.Position = _position;
        PlayClip(index < 0 ? Dice.Cosmetic.Range(0, _clips.Length - 1) : index, delay);
    }

    public void Play(int index = 0) => Play(Transform.Position, index, 0);

    /// <summary>Plays any clip of the set, the last included.</summary>
    public void JustPlayRandom() => PlayClip(Dice.Cosmetic.Range(0, _clips.Length), 0);

    public void SetVolume(float volume) => _source.Volume = volume;

    /// <summary>Sets the volume that the next fade-in reaches.</summary>
    public void SetFadeVolume(float volume) => _initialVolume = volume;

    /// <summary>Holds back the next fade, and only that one.</summary>
    public void SetDelayBeforeFade(float delay) => _delay = delay;

    /// <summary>Takes 1 / <paramref name="speed"/> seconds, and neither starts nor stops the source.</summary>
    public void FadeInAudio(float speed) => Fade(on: true, speed);

    public void FadeOutAudio(float speed) => Fade(on: false, speed);

    protected override void OnWake()
    {
        _initialVolume = _source.Volume;
        foreach (var clip in _clips)
            clip.Preload();
    }

    private void PlayClip(int index, float delay)
    {
        if (index >= _clips.Length)
        {
            Log.Error($"{Owner.Path} has no sound {index}.");
            return;
        }

        _source.Clip = _clips[index];
        _source.Pitch = Dice.Cosmetic.Range(LowestPitch, HighestPitch);
        _source.Play(delay);
    }

    private void Fade(bool on, float speed)
    {
        _task?.Stop();
        _task = StartRoutine(SetVolumeLerp(on, speed));
    }

    private IEnumerator<Wait> SetVolumeLerp(bool on, float speed)
    {
        yield return Wait.Seconds(_delay);
        _delay = 0;

        var start = _source.Volume;
        var end = on ? _initialVolume : 0;
        for (var t = 0f; t < 1;)
        {
            t += Clock.Delta * speed;
            _source.Volume = float.Lerp(start, end, Math.Min(t, 1));
            yield return Wait.NextFrame;
        }
    }
}
