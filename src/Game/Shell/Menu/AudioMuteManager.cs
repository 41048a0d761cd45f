namespace MoltriZevrin.Game.Shell;

/// <summary>Silences the whole game, and on unmuting restarts the looping sounds where they had got to.</summary>
public sealed class AudioMuteManager : Component
{
    private const float SettleSeconds = 0.1f;

    private static AudioMuteManager? _instance;

    private readonly List<LoopingAudioState> cachedLoopingAudios = [];
    private bool lastState;

    public static AudioMuteManager Instance =>
        _instance = _instance.OrNull() ?? SceneGraph.Find<AudioMuteManager>(includeInactive: true)
            ?? SceneGraph.Spawn("[AudioMuteManager]", new AudioMuteManager(), keepAcrossScenes: true);

    public bool IsMuted => Listener.Paused;

    public void SetMute(bool mute)
    {
        if (!mute)
        {
            Listener.Paused = false;
            StartRoutine(RestoreLoops());
            return;
        }

        cachedLoopingAudios.Clear();
        foreach (SoundSource source in SceneGraph.FindAll<SoundSource>(includeInactive: true))
        {
            if (source is { Loop: true, IsPlaying: true, Clip: not null })
                cachedLoopingAudios.Add(new LoopingAudioState(source, source.SamplePosition));
        }

        lastState = Listener.Paused;
        Listener.Paused = true;
    }

    protected override void OnWake()
    {
        if (_instance.OrNull() is { } other && other != this)
        {
            Owner.Destroy();
            return;
        }

        _instance = this;
        Owner.KeepAcrossScenes();
    }

    // The wait is in real time: a paused game must come back to its sounds as well.
    private IEnumerator<Wait> RestoreLoops()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        yield return Wait.EndOfFrame;
        SoundSystem.Reset();
        yield return Wait.NextFrame;

        foreach (var (source, timeSamples) in cachedLoopingAudios)
        {
            if (!source.Exists() || !source.Loop || source.Clip is not { } clip)
                continue;
            source.SamplePosition = Math.Clamp(timeSamples, 0, clip.SampleCount - 1);
            source.Play();
        }

        cachedLoopingAudios.Clear();
        if (Clock.Speed < 0.5f)
            Listener.Paused = lastState;
    }

    /// <summary>A looping source and where in its clip it was, in samples.</summary>
    public readonly record struct LoopingAudioState(SoundSource source, int timeSamples);
}
