namespace MoltriZevrin.Game.Hero;

/// <summary>Blinks now and then, and shuts the eyes when the hero is hit.</summary>
public sealed class ZevrinBlink : Component
{
    public SkinnedRenderer? skinnedMesh;
    public int blinkBlendshapeIndex;

    /// <summary>Seconds for the eyes to close, and again to open.</summary>
    public float blinkDuration = 0.1f;
    public float minBlinkDelay = 2;
    public float maxBlinkDelay = 5;

    private float nextBlinkTime;
    private float closedTimer;

    public void TakeHitBlink(float _time) => closedTimer = _time;

    protected override void OnFirstFrame() => ScheduleBlink();

    protected override void OnFrame()
    {
        float blinkTimer = Clock.Time - nextBlinkTime;
        if (blinkTimer >= 2 * blinkDuration)
            ScheduleBlink();

        closedTimer = MathF.Max(closedTimer - Clock.Delta, 0);
        float shut = closedTimer > 0 ? closedTimer / blinkDuration : 1 - MathF.Abs(blinkTimer / blinkDuration - 1);
        skinnedMesh?.SetBlendShapeWeight(blinkBlendshapeIndex, Scalar.Clamp01(shut) * SkinnedRenderer.FullWeight);
    }

    private void ScheduleBlink() => nextBlinkTime = Clock.Time + Dice.Cosmetic.Range(minBlinkDelay, maxBlinkDelay);
}
