/*
 * Succeeds on the first press and fails when the time runs out, whichever first turns update off.
 * The base frame polls the press before the timer is looked at, so a press on the last frame still
 * wins; after either end the ring shrinks to nothing.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>A prompt that wants a single press, before its time ring shrinks away if it has one.</summary>
public sealed class QTE_Click : QuickTimePrompt
{
    public required Transform RingExpand;

    public override void OnPointerDown()
    {
        if (!update)
            return;
        onSuccess?.Invoke();
        RingAnimate(false);
        update = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!update)
        {
            RingExpand.LocalScale = Vector3.Lerp(RingExpand.LocalScale, Vector3.Zero, Math.Clamp(8 * Clock.RealDelta, 0, 1));
            return;
        }

        if (Overall_QTE_Time <= 0)
            return;

        float k = Math.Clamp(overallTimer / Overall_QTE_Time, 0, 1);
        if (k > 0.5f)
        {
            // The pulse rate climbs over the second half from 2 to 12: at k = 0.75 it is 0.5 * 10
            // + 2 = 7.
            float rate = Math.Clamp((k - 0.5f) * 2, 0, 1) * 10 + 2;
            Fill.Color = Color.Lerp(Color.White, Color.Red, Math.Clamp((MathF.Sin(rate * Clock.RealTime) + 1) / 2, 0, 1));
        }

        RingExpand.LocalScale = new(1 - k);
        overallTimer += Clock.Delta;
        if (overallTimer > Overall_QTE_Time)
        {
            RingAnimate(false);
            update = false;
            onFail?.Invoke();
        }
    }
}
