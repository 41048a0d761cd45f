namespace MoltriZevrin.Engine.UI;

/// <summary>A component that occupies a rectangle on a canvas.</summary>
public abstract class UIElement : Component
{
    /// <summary>The object's rectangle, added on first use.</summary>
    public UIRect Rect => field ??= Owner.Get<UIRect>() ?? Owner.Add(new UIRect());

    /// <summary>
    /// Whether the pointer stops here instead of reaching what lies behind. Controls do; pictures and texts only when asked.
    /// </summary>
    public bool CatchesPointer { get; set; }
}
