namespace MoltriZevrin.Engine.Animation;

/// <summary>
/// A call made when a clip passes a time in seconds: every component of the animated object with a public method of that name gets
/// it. A clip that is stored as bytes may pass an int, a float, a bool or a string.
/// </summary>
public sealed record ClipEvent(float Time, string Receiver, object? Argument = null)
{
    /// <summary>Runs an action instead of a receiver, for clips that are built together with their scene.</summary>
    public ClipEvent(float time, Action action)
        : this(time, "", action)
    {
    }
}
