namespace MoltriZevrin.Engine.Scenes;

/// <summary>A scene on its way in, built a step a frame while the old one runs on.</summary>
public sealed class SceneLoad
{
    /// <summary>Where progress stops while the finished scene is held back.</summary>
    public const float BuiltProgress = 0.9f;

    private readonly IEnumerator<float> _steps;

    internal SceneLoad(int index, SceneDefinition definition)
    {
        Index = index;
        _steps = Steps(definition).GetEnumerator();
    }

    public int Index { get; }

    /// <summary>While true, the finished scene waits.</summary>
    public bool HoldActivation { get; set; }

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    internal SceneDraft Draft { get; } = new();

    /// <summary>Builds some more; true once there is nothing left to build.</summary>
    internal bool Advance()
    {
        var mark = FrameProfile.Start();
        bool built = !_steps.MoveNext();
        if (built && Progress < BuiltProgress)
        {
            // Its components' code is compiled on a worker while the scene waits to be woken, rather than as each first wakes.
            CompiledAhead.KindsIn(Draft.Roots);
        }

        FrameProfile.Stop(mark, "scene build step");
        Progress = built ? BuiltProgress : MathF.Max(Progress, Scalar.Lerp(0, BuiltProgress - 0.01f, _steps.Current));
        return built;
    }

    internal void Complete() => (Progress, IsDone) = (1, true);

    // Lazy, so that even a scene built in one go is built between frames rather than inside the caller.
    private IEnumerable<float> Steps(SceneDefinition definition)
    {
        foreach (float progress in definition.Build(Draft))
            yield return progress;
    }
}
