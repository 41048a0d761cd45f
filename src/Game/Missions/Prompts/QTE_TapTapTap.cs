namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A prompt that wants quick taps, each filling a bar that steadily drains. A failed one stays, frozen, for its owner to remove.
/// </summary>
public sealed class QTE_TapTapTap : QuickTimePrompt
{
    /// <summary>The hint to tap, which shows after a while without one.</summary>
    public required UIGroup Thumb;

    public bool RecoverWhenNotTapping = true;
    public float TapGain = 0.1f;

    /// <summary>Progress drained a second.</summary>
    public float RecoveryRate = 0.25f;

    public Action? onTap;

    /// <summary>0 to 1; the last tap may take it past 1.</summary>
    public float progress;

    public float lastTapped;

    private float _tutorial;

    public bool LastTapped(float margin) => Clock.Time < lastTapped + margin;

    public override void OnPointerDown()
    {
        if (!update)
            return;
        _tutorial = 2;
        progress += TapGain;
        lastTapped = Clock.Time;
        onTap?.Invoke();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        canvas?.Alpha = 0;
    }

    protected override void OnRingAnimate(bool animateIn) => _tutorial = animateIn ? 1 : 10;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!update)
            return;

        if (RecoverWhenNotTapping && progress > 0)
            progress = MathF.Max(progress - RecoveryRate * Clock.Delta, 0);
        if (_tutorial > 0)
            _tutorial -= Clock.Delta;
        Thumb.Alpha += Math.Clamp(6 * Clock.RealDelta, 0, 1) * ((_tutorial > 0 ? 0 : 1) - Thumb.Alpha);
        Fill.Fill = Math.Clamp(progress, 0, 1);
        if (progress >= 1)
        {
            update = false;
            RingAnimate(false);
            onSuccess?.Invoke();
            _tutorial = 10;
            return;
        }

        if (Overall_QTE_Time <= 0)
            return;
        overallTimer += Clock.Delta;
        if (overallTimer > Overall_QTE_Time)
        {
            onFail?.Invoke();
            update = false;
            _tutorial = 10;
        }
    }
}
