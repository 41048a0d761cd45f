namespace MoltriZevrin.Engine.Input;

/// <summary>A finger on the screen, in pixels from the bottom left corner.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The id of the touch that the free left mouse button makes.</summary>
    public const int MouseFinger = 0;
}
