namespace MoltriZevrin.Engine.UI;

/// <summary>Moves content larger than its own rectangle by wheel and drag. It wants a <see cref="UIMask"/> beside it.</summary>
public sealed class UIScroll : UIElement, IDragListener
{
    private const float UnitsPerNotch = 90;
    private const float GlideRate = 14;
    private const float ShortestThumb = 0.1f;

    private Vector2 _glide;

    public UIScroll() => CatchesPointer = true;

    /// <summary>A child anchored, and with its pivot, at the top left.</summary>
    public required UIRect Content { get; set; }

    /// <summary>Stretched over the part of its parent's height that stands for what is in view; hidden when everything is.</summary>
    public UIGraphic? Thumb { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Horizontal { get; set; }

    /// <summary>Whether the player can move the content.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Overflow.Y > 0 ? 1 - Offset.Y / Overflow.Y : 1;
        set
        {
            _glide = Vector2.Zero;
            Offset = Offset with { Y = (1 - value) * Overflow.Y };
        }
    }

    private Vector2 Overflow => OverflowOf(Content.Extent, Rect.Extent);

    /// <summary>How far the view has moved right and down.</summary>
    private Vector2 Offset
    {
        get => Content.Position * new Vector2(-1, 1);
        set => MoveTo(value, Overflow);
    }

    void IDragListener.OnDrag(Pointer pointer)
    {
        if (!Draggable)
            return;

        var moved = (Rect.FractionAt(pointer.Position) - Rect.FractionAt(pointer.Position - pointer.Delta)) * Rect.Extent;
        bool byThumb = Thumb is { Enabled: true, Rect.Parent: { } lane } && lane.Contains(pointer.PressPosition);
        Offset += byThumb ? new Vector2(0, -moved.Y * Content.Extent.Y / Rect.Extent.Y) : moved * new Vector2(-1, 1);
        _glide = Vector2.Zero;
    }

    internal void Turn(float notches)
    {
        if (Draggable)
            _glide -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * UnitsPerNotch;
    }

    protected override void OnLateFrame()
    {
        // Measuring a long list is dear, so a frame makes do with the sizes of the last layout.
        Vector2 overflow = OverflowOf(Content.LaidOutSize, Rect.LaidOutSize);
        var step = _glide * Math.Min(1, Clock.RealDelta * GlideRate);
        _glide -= step;
        if (Rect.LaidOutSize != Vector2.Zero)
            MoveTo(Offset + step, overflow);
        if (Thumb is not null)
            PlaceThumb(Thumb, overflow.Y);
    }

    private Vector2 OverflowOf(Vector2 content, Vector2 view) =>
        Vector2.Max(Vector2.Zero, content - view) * new Vector2(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private void MoveTo(Vector2 offset, Vector2 overflow) =>
        Content.Position = Vector2.Clamp(offset, Vector2.Zero, overflow) * new Vector2(-1, 1);

    private void PlaceThumb(UIGraphic thumb, float overflow)
    {
        thumb.Enabled = overflow > 1;
        if (!thumb.Enabled)
            return;

        float length = Math.Max(ShortestThumb, 1 - overflow / Content.LaidOutSize.Y);
        float bottom = (1 - Offset.Y / overflow) * (1 - length);
        thumb.Rect.AnchorMin = thumb.Rect.AnchorMin with { Y = bottom };
        thumb.Rect.AnchorMax = thumb.Rect.AnchorMax with { Y = bottom + length };
    }
}
