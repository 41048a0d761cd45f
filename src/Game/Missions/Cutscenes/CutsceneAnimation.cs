namespace MoltriZevrin.Game.Missions;

/// <summary>Hears the animation events of the hero and of animated cutscene objects, and passes them to the running cutscene.</summary>
public sealed class CutsceneAnimation : Component
{
    public CutsceneSequence? _sequence;

    /// <summary>Seconds of game time that the next <see cref="Play"/> waits.</summary>
    public float _delay;

    private const float CrossfadeSeconds = 0.1f;

    private ClipPlayer? Clips => Owner.Get<ClipPlayer>();

    public void SetDelay(float delay) => _delay = delay;

    public void Play(string clip)
    {
        if (_delay > 0)
            StartRoutine(PlayLater(clip, _delay));
        else
            Clips?.Play(clip);
    }

    public void CrossfadePlay(string clip) => Clips?.FadeTo(clip, CrossfadeSeconds);

    public void TriggerEvent(int id) => _sequence.OrNull()?._triggerEvents[id].Invoke();

    public void EndCutscene() => _sequence.OrNull()?.EndCutscene();

    public void DestroyGameobject(SceneObject target) => target.Destroy();

    public void MissionFailed() => GameManager.Current.OnMissionFailed(null);

    public void ExcludeBlock(int id) => GameManager.Current.BlockManager.excludeBlockID = id;

    public void CameraShake(int type) => GameManager.Current.CameraShakeOnce(type);

    /// <summary>Only 1 means black.</summary>
    public void SetFade(int fade) => CutsceneManager.Instance?.SetFade(fade == 1);

    public void SetFadeSpeed(float speed) => CutsceneManager.Instance?.SetFadeSpeed(speed);

    /// <summary>
    /// 0 plays any of the whooshes, n the n-th. On the hero his controller hears the same event and plays it at his hips, so this
    /// one keeps quiet there rather than play every whoosh of his twice.
    /// </summary>
    public void GenericWoosh(int index)
    {
        if (Owner.Get<ZevrinController>() is null)
            GameManager.Current.GenericWoosh.Get().Play(Transform.Position, index - 1, 0);
    }

    public void ScarePigeons() => SceneGraph.Find<BirdsRenderer>()?.ScareAll();

    /// <summary>The delay is spent once the first delayed clip plays, so two calls in one frame both wait.</summary>
    private IEnumerator<Wait> PlayLater(string clip, float delay)
    {
        yield return Wait.Seconds(delay);
        _delay = 0;
        Clips?.Play(clip);
    }
}
