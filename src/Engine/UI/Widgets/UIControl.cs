namespace MoltriZevrin.Engine.UI;

/// <summary>An element that answers the pointer.</summary>
public abstract class UIControl : UIElement, IPressListener
{
    internal const float DisabledAlpha = 0.4f;
    private const float HoverOpacity = 0.8f;
    private const float HighlightRate = 18;

    protected UIControl() => CatchesPointer = true;

    /// <summary>Raised when the mouse comes to rest on the control.</summary>
    public event Action? Hovered;

    /// <summary>When false the control is dimmed and does nothing, but still stops the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>An overlay that fades in under the mouse and is brightest while pressed.</summary>
    public UIGraphic? Highlight { get; set; }

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether a click on its middle would reach it now: not hidden, switched off, slid away or under a dialog.</summary>
    public bool IsReachable =>
        Enabled && Interactable && Owner.IsActiveInScene && Rect.IsInteractable
        && UISystem.HitTest(Rect.ScreenPointAt(Anchor.Centre))?.Transform.IsWithin(Transform) == true;

    private protected virtual bool LooksPressed => IsPressed;

    void IPressListener.OnPress(Pointer pointer)
    {
        if (!Interactable)
            return;

        IsPressed = true;
        OnPress(pointer);
    }

    void IPressListener.OnRelease(Pointer pointer)
    {
        if (!IsPressed)
            return;

        IsPressed = false;
        OnRelease(pointer);
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        if (hovered)
            Hovered?.Invoke();
    }

    protected override void OnFrame()
    {
        float target = !Interactable ? 0 : LooksPressed ? 1 : IsHovered ? HoverOpacity : 0;
        Highlight?.Opacity = float.Lerp(Highlight.Opacity, target, Math.Min(1, Clock.RealDelta * HighlightRate));
    }

    protected override void OnDisable()
    {
        IsPressed = false;
        Highlight?.Opacity = 0;
    }

    private protected virtual void OnPress(Pointer pointer)
    {
    }

    private protected virtual void OnRelease(Pointer pointer)
    {
    }
}
