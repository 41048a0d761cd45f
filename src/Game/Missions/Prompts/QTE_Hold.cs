/*
 * Gathers held time in timer until it reaches QTE_HoldTime, while overallTimer runs against it
 * whether or not the press is held. The base frame turns presses into OnPointerDown and
 * OnPointerUp, which only switch isPressed; OnFrame does the counting and ends the prompt by
 * turning update off.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>A prompt that wants a press held for a while.</summary>
public sealed class QTE_Hold : QuickTimePrompt
{
    public required UIGroup Thumb;

    /// <summary>Whether the time held drains away while it is let go.</summary>
    public bool RecoverWhenNotHold;

    public float QTE_HoldTime = 5;

    /// <summary>Seconds after a release during which a new press is ignored.</summary>
    public float CooldownBetweenClick = 0.5f;

    public Action? onPressDown;
    public Action? onPressUp;
    public Action? onHold;

    public float timer;
    /// <summary>
    /// A moment on the game clock, not a length: a release at 10 with a pause of 0.5 refuses
    /// presses until 10.5.
    /// </summary>
    public float cooldown;
    public bool isPressed;

    public override void OnPointerDown()
    {
        if (!update || Clock.Time < cooldown)
            return;
        isPressed = true;
        onPressDown?.Invoke();
    }

    public override void OnPointerUp()
    {
        // A press refused during the cooldown never set isPressed, so its release raises no
        // onPressUp and does not extend the pause.
        if (!isPressed || !update)
            return;
        isPressed = false;
        onPressUp?.Invoke();
        cooldown = Clock.Time + CooldownBetweenClick;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!update)
            return;

        Thumb.Alpha += Math.Clamp(7 * Clock.RealDelta, 0, 1) * ((isPressed ? 0 : 1) - Thumb.Alpha);
        if (isPressed)
        {
            onHold?.Invoke();
            timer += Clock.Delta;
            if (timer >= QTE_HoldTime)
            {
                RingAnimate(false);
                update = false;
                onSuccess?.Invoke();
                Thumb.Alpha = 0;
                // Leaving here lets a hold completed on the last frame succeed before the time
                // limit is tested.
                return;
            }
        }
        else if (timer > 0 && RecoverWhenNotHold)
        {
            timer = MathF.Max(timer - Clock.Delta, 0);
        }

        Fill.Fill = Math.Clamp(timer / QTE_HoldTime, 0, 1);
        if (Overall_QTE_Time <= 0)
            return;
        overallTimer += Clock.Delta;
        if (overallTimer > Overall_QTE_Time)
        {
            Thumb.Alpha = 0;
            RingAnimate(false);
            update = false;
            onFail?.Invoke();
        }
    }
}
