namespace MoltriZevrin.Engine;

/// <summary>Runs the game with no window, on a clock that moves only when it is stepped.</summary>
public sealed class HeadlessHost(RuntimeOptions options) : IDisposable
{
    public Runtime Runtime { get; } = new(options);

    /// <summary>The real seconds that each frame stands for.</summary>
    public float FrameTime { get; set; } = 1 / 60f;

    public void Step(int frames = 1, bool draw = false)
    {
        for (int i = 0; i < frames; i++)
            Runtime.Step(FrameTime, draw);
    }

    public void Run(float realSeconds) => Step(Scalar.RoundToInt(realSeconds / FrameTime));

    /// <summary>Steps until the condition holds; false if it still does not after so many real seconds.</summary>
    public bool RunUntil(Func<bool> condition, float realSeconds)
    {
        for (double end = Clock.ExactRealTime + realSeconds; !condition(); Step())
        {
            if (Clock.ExactRealTime >= end)
                return false;
        }

        return true;
    }

    public void Dispose() => Runtime.Dispose();
}
