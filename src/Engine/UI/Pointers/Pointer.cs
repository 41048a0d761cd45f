namespace MoltriZevrin.Engine.UI;

/// <summary>A finger, or the free cursor's left button, from its press to its release. Positions are window pixels.</summary>
public sealed class Pointer
{
    public Vector2 Position { get; internal set; }

    public Vector2 PressPosition { get; internal init; }

    /// <summary>The movement in this frame.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>On release: whether it was let go on what it pressed, without having dragged anything else.</summary>
    public bool IsClick { get; internal set; }

    internal SceneObject? Pressed { get; set; }

    internal SceneObject? Dragged { get; init; }
}
