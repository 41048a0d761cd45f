/*
 * Works out a rectangle's size and its matrix to the window from its canvas, its anchors or a
 * slot. Parents must be placed first: Place reads the parent's size and matrix, and ends by
 * letting its own layout store slots that the children's Place then reads. Refreshed keeps that
 * order by placing the ancestors from the top down.
 */
namespace MoltriZevrin.Engine.UI;

public sealed partial class UIRect
{
    private Vector2 _slotCorner;
    private Vector2 _slotSize;

    /// <summary>The size at the last placing.</summary>
    internal Vector2 LaidOutSize { get; private set; }

    /// <summary>From units measured from the bottom left corner to window pixels, at the last placing.</summary>
    internal Matrix3x2 ToScreen { get; private set; }

    internal float WantedWidth => FitsWidth && Content is { } content ? Math.Min(content.MeasureWidth(), MaxSize.X) : Size.X;

    private IMeasurable? Content => Owner.Get<UILayout>() ?? (IMeasurable?)Owner.Get<UIText>();

    internal float WantedHeight(float width) =>
        FitsHeight && Content is { } content ? Math.Min(content.MeasureHeight(width), MaxSize.Y) : Size.Y;

    internal void TakeSlot(Vector2 corner, Vector2 size) => (_slotCorner, _slotSize) = (corner, size);

    internal bool Contains(Vector2 screenPoint)
    {
        var point = ToLocal(screenPoint);
        return point.X >= 0 && point.Y >= 0 && point.X < LaidOutSize.X && point.Y < LaidOutSize.Y;
    }

    /// <summary>Works out size and matrix within a parent that is placed already, then hands out the slots of its own layout.</summary>
    internal void Place(UIRect? parent)
    {
        if (Owner.Get<UICanvas>() is { } canvas)
        {
            LaidOutSize = new Vector2(Display.Width, Display.Height) / canvas.PixelsPerUnit;
            // Putting the pivot at its own place leaves an unturned, unscaled canvas with its
            // corner on the window's origin.
            ToScreen = AboutPivot(Pivot * LaidOutSize) * Matrix3x2.CreateScale(canvas.PixelsPerUnit);
        }
        else
        {
            // Matches the choice that UILayout makes when it gathers, so a child that gets no new
            // slot falls back to its anchors.
            bool inLayout = !IgnoresLayout && Owner.Active && Transform.Parent?.Owner.Get<UILayout>() is not null;
            var room = parent?.LaidOutSize ?? Vector2.Zero;
            var span = (AnchorMax - AnchorMin) * room;
            LaidOutSize = Vector2.Max(Vector2.Zero, inLayout ? _slotSize : AnchoredSize(span));
            var pivot = Position + (inLayout ? _slotCorner + _slotSize * Pivot : AnchorMin * room + span * Pivot);
            ToScreen = AboutPivot(pivot) * (parent?.ToScreen ?? Matrix3x2.Identity);
        }
        Owner.Get<UILayout>()?.Arrange(LaidOutSize);
    }

    private Vector2 AnchoredSize(Vector2 span)
    {
        // Anchors that are apart stretch it: a span of 200 with a Size.X of -20 gives 180. The
        // width comes first because the height may depend on it.
        float width = AnchorMin.X == AnchorMax.X ? WantedWidth : span.X + Size.X;
        return new Vector2(width, AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Size.Y);
    }

    /// <summary>
    /// Moves the pivot to the origin, turns and scales, then moves it to its place. LaidOutSize
    /// must be set before this runs.
    /// </summary>
    private Matrix3x2 AboutPivot(Vector2 pivot)
    {
        var rotation = Transform.LocalRotation;
        var right = Vector3.Transform(Vector3.UnitX, rotation) * Transform.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * Transform.LocalScale.Y;
        return Matrix3x2.CreateTranslation(-Pivot * LaidOutSize) * new Matrix3x2(right.X, right.Y, up.X, up.Y, pivot.X, pivot.Y);
    }

    /// <summary>
    /// A matrix without an inverse, as with zero scale, gives (-1, -1), which Contains counts as
    /// outside.
    /// </summary>
    private Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : -Vector2.One;

    private UIRect Refreshed()
    {
        Place(Parent?.Refreshed());
        return this;
    }
}
