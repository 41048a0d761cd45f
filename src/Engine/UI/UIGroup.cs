namespace MoltriZevrin.Engine.UI;

/// <summary>
/// Fades everything on and under its object and switches its input. Nested groups multiply; a disabled one has no effect.
/// </summary>
public sealed class UIGroup : UIElement
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When false, the controls inside ignore the pointer and their keys.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through. While true, even an invisible group stops it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
