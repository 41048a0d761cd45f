namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    /// <summary>The scene's own factor of the game speed.</summary>
    public float TimeScale = 1;

    private float _timeScale = 1;
    private float _tutorialTimeScale = 1;
    private bool _paused;
    private Routine? _slomo;

    public static float TutorialSlowMo
    {
        get => Current._tutorialTimeScale;
        set => Current._tutorialTimeScale = value;
    }

    /// <summary>Takes effect with the next frame; 1 ends it.</summary>
    public static void SetSlowMo(float _time) => Current._timeScale = _time;

    /// <summary>Resuming also ends any slow motion.</summary>
    public void Pause(bool _pause)
    {
        _paused = Listener.Paused = _pause;
        _timeScale = 1;
        RefreshTimeScale();
    }

    public void RefreshTimeScale() => Clock.Speed = _paused ? 0 : _timeScale * _tutorialTimeScale * TimeScale;

    /// <summary>Slows the game for so many real seconds, in place of any such slow motion that is running.</summary>
    public void AutoSlowMo(float duration, float timeScale)
    {
        _slomo?.Stop();
        _slomo = StartRoutine(SlowDown(duration, timeScale));
    }

    private static IEnumerator<Wait> SlowDown(float duration, float timeScale)
    {
        SetSlowMo(timeScale);
        yield return Wait.RealSeconds(duration);
        SetSlowMo(1);
    }
}
