namespace MoltriZevrin.Game.Common;

public static partial class Utilities
{
    /// <summary>Whether the free cursor or any finger is on the UI.</summary>
    public static bool CheckIsOverUI()
    {
        foreach (Touch touch in Touches.All)
        {
            if (CheckIsOverUI(touch))
                return true;
        }
        return UISystem.IsMouseOverUI;
    }

    public static bool CheckIsOverUI(Touch touch) => UISystem.HitTest(touch.Position) is not null;

    /// <summary>
    /// Fades a group out, or in when <paramref name="fade"/> is false, over 1 / speed real seconds. Its input switches at once.
    /// </summary>
    public static IEnumerator<Wait> CanvasFaderRoutine(UIGroup? canvas, bool fade, float speed)
    {
        if (!canvas.Exists())
            yield break;

        float start = canvas.Alpha;
        float target = fade ? 0 : 1;
        float elapsed = 0;
        canvas.SetInput(!fade);
        while (!Scalar.Approximately(canvas.Alpha, target))
        {
            elapsed += Clock.RealDelta * speed;
            canvas.Alpha = Scalar.Lerp(start, target, elapsed);
            yield return Wait.NextFrame;
        }
        canvas.Alpha = target;
    }
}
