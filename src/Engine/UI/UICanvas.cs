namespace MoltriZevrin.Engine.UI;

/// <summary>
/// Covers the window with a rectangle at least as large as its reference size. Inside another canvas it only changes the
/// units, and is drawn in its place among its siblings.
/// </summary>
public sealed class UICanvas : UIElement
{
    public Vector2 ReferenceSize { get; init; } = new(1280, 720);

    /// <summary>Among outermost canvases, a higher order is drawn and clicked on top.</summary>
    public int Order { get; init; }

    public float PixelsPerUnit => Math.Max(0.01f, Math.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y));

    internal bool IsOutermost => Rect.Parent is null;

    // A canvas needs no settings on its rectangle, so nothing else may have asked for one yet.
    protected override void OnWake() => _ = Rect;

    protected override void OnEnable() => UISystem.Add(this);

    protected override void OnDisable() => UISystem.Remove(this);
}
