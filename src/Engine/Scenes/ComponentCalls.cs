/*
 * Keeps a list for each callback that goes out to many components in turn. A component is offered
 * to the lists when it starts running, and Run plays one of them after making the first-frame
 * calls still owed.
 */
namespace MoltriZevrin.Engine.Scenes;

/// <summary>The calls that go out to every running component.</summary>
internal static class ComponentCalls
{
    public static readonly CallList FixedSteps = new(Callback.OnFixedStep);
    public static readonly CallList Frames = new(Callback.OnFrame);
    public static readonly CallList LateFrames = new(Callback.OnLateFrame);
    public static readonly CallList FocusChanges = new(Callback.OnFocusChanged);
    public static readonly CallList Quits = new(Callback.OnQuit);

    private static readonly CallList FirstFrames = new(Callback.OnFirstFrame);
    private static readonly CallList[] All = [FirstFrames, FixedSteps, Frames, LateFrames, FocusChanges, Quits];

    public static void Enlist(Component component)
    {
        foreach (CallList list in All)
            list.Enlist(component);
    }

    /// <summary>Runs a list, after any first frames that are still owed.</summary>
    public static void Run(CallList list)
    {
        RunFirstFrames();
        list.Run();
    }

    public static void RunFirstFrames()
    {
        // A first frame may enable or spawn further components, which join as newcomers and get
        // their own first frame in another pass of this loop.
        while (FirstFrames.HasNewcomers)
            FirstFrames.Run();
    }

    public static void Reset()
    {
        foreach (CallList list in All)
            list.Clear();
    }
}
