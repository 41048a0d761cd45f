namespace MoltriZevrin.Engine.UI;

/// <summary>The way a partly filled image grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}
