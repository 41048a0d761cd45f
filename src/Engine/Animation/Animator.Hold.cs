namespace MoltriZevrin.Engine.Animation;

public sealed partial class Animator
{
    /// <summary>
    /// A routine that holds the states whose speed a parameter sets still for some seconds of game time, then lets them play on at
    /// speed 1. The frame in which the hold runs out plays the part of itself that comes after, so that the hold is as long on a slow
    /// machine, whose frames are long, as on a fast one. However the routine ends, stopped or destroyed, the states play on.
    /// </summary>
    public IEnumerator<Wait> Hold(string speedParameter, float seconds)
    {
        try
        {
            Set(speedParameter, 0);
            for (var held = seconds; held > 0; held -= Clock.Delta)
            {
                yield return Wait.NextFrame;
                // The clips' step for this frame is still to come: it moves them by the share of it that is past the hold.
                Set(speedParameter, Clock.Delta > 0 ? 1 - Scalar.Clamp01(held / Clock.Delta) : 0);
            }

            yield return Wait.NextFrame;
        }
        finally
        {
            Set(speedParameter, 1);
        }
    }
}
