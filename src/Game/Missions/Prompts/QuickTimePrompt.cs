namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A prompt that asks for one action under a closing ring. It hears presses through an on-screen control of its own, which a
/// pointer and the context key both work. Its ring moves in real time; its timers run in game time.
/// </summary>
public abstract class QuickTimePrompt : Component
{
    private const int InSound = 19, OutSound = 20;
    private const float InSeconds = 0.3f, OutSeconds = 0.5f;

    /// <summary>The name of the on-screen control that carries the prompt's presses.</summary>
    public string Control = "QTE";

    public required UIImage Fill;
    public required UIGroup Ring;

    /// <summary>Seconds to answer in; 0 or less waits for ever.</summary>
    public float Overall_QTE_Time;

    public float overallTimer;
    public bool update;
    public Action? onSuccess;
    public Action? onFail;

    protected UIGroup? canvas;

    public abstract void OnPointerDown();

    public virtual void OnPointerUp()
    {
    }

    protected override void OnFirstFrame()
    {
        canvas = Owner.Get<UIGroup>();
        update = true;
        RingAnimate(true);
    }

    protected override void OnFrame()
    {
        ButtonState press = Controls.Button(Control);
        if (press.Pressed)
            OnPointerDown();
        if (press.Released)
            OnPointerUp();
    }

    /// <summary>Closes the ring in, or flies it out and then removes the prompt.</summary>
    protected void RingAnimate(bool animateIn)
    {
        GameManager.Instance?.PlayUISound(animateIn ? InSound : OutSound);
        OnRingAnimate(animateIn);
        StartRoutine(Ringing(animateIn));
    }

    protected virtual void OnRingAnimate(bool animateIn)
    {
    }

    private IEnumerator<Wait> Ringing(bool animateIn)
    {
        float duration = animateIn ? InSeconds : OutSeconds;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.RealDelta;
            float p = elapsed / duration;
            float b = Math.Clamp(p, 0, 1);
            canvas?.Alpha = animateIn ? Math.Clamp(2 * p, 0, 1) : 1 - p;
            Ring.Transform.LocalScale = new(animateIn ? 10 - 10 * b : 5 * b);
            Transform.LocalScale = new(animateIn ? 1.2f - 0.2f * b : 1 + 0.2f * b);
            Ring.Alpha = 1 - p;
            yield return Wait.NextFrame;
        }

        if (!animateIn)
            Owner.Destroy();
    }
}
