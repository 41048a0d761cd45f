namespace MoltriZevrin.Game.UI;

/// <summary>A cover that hides a scene's first frames, then fades away and removes itself.</summary>
public sealed class FaderIntro : Component
{
    private const float HoldSeconds = 0.1f;
    private const float FadeSpeed = 1.5f;

    private UIGroup Canvas => Owner.Require<UIGroup>();

    protected override void OnWake() => Canvas.Alpha = 1;

    protected override void OnFirstFrame() => StartRoutine(Reveal());

    private IEnumerator<Wait> Reveal()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.FixedStep;
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.For(Utilities.CanvasFaderRoutine(Canvas, fade: true, FadeSpeed));
        Owner.Destroy();
    }
}
