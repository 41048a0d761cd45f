namespace MoltriZevrin.Game.Shell;

/// <summary>The timing that all pop-ups share.</summary>
internal static class DialogMotion
{
    /// <summary>
    /// Shows each frame of a movement from 0 to 1 that takes 1 / speed real seconds, so it runs while the game is paused.
    /// </summary>
    public static IEnumerator<Wait> Run(float speed, Action<float> show)
    {
        for (float t = 0; t < 1;)
        {
            t += Clock.RealDelta * speed;
            show(Scalar.Clamp01(t));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Runs a movement and then removes the pop-up.</summary>
    public static IEnumerator<Wait> Leave(SceneObject box, float speed, Action<float> show)
    {
        yield return Wait.For(Run(speed, show));
        box.Destroy();
    }
}
