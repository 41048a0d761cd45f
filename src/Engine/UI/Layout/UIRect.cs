namespace MoltriZevrin.Engine.UI;

/// <summary>
/// An anchored rectangle in canvas units, y up. Scale and turn about z come from the object's transform; the transform's
/// position is not used. Sizes and screen positions are worked out when read, so they never lag a change.
/// </summary>
public sealed partial class UIRect : UIElement
{
    /// <summary>The lower left corner of the anchor area, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    /// <summary>The upper right corner of the anchor area, as a fraction of the parent.</summary>
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    /// <summary>The point that is placed, scaled about and turned about, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The pivot's offset from the anchor or, in a layout, from its slot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the size of the anchor area: with both anchors on one point, simply the size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Takes its width from its text or layout instead of from <see cref="Size"/>.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Takes its height from its text or layout instead of from <see cref="Size"/>.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>The largest size that fitting may give.</summary>
    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>Its share of the room left over along a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Keeps to its anchors although the parent has a layout.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The turn about the view axis in degrees, anticlockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(Transform.LocalRotation.Z, Transform.LocalRotation.W));
        set => Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(value));
    }

    /// <summary>The width and height that anchors, content and layout come to.</summary>
    public Vector2 Extent => Refreshed().LaidOutSize;

    /// <summary>The pivot in window pixels from the bottom left.</summary>
    public Vector2 ScreenPosition
    {
        get => ScreenPointAt(Pivot);
        set
        {
            var moved = value - ScreenPosition;
            if (Parent is { } parent && Matrix3x2.Invert(parent.ToScreen, out var toParent) && float.IsFinite(moved.X + moved.Y))
                Position += Vector2.TransformNormal(moved, toParent);
        }
    }

    /// <summary>The alpha of all enclosing groups multiplied.</summary>
    public float InheritedAlpha => (Owner.Get<UIGroup>() is { Enabled: true } group ? group.Alpha : 1) * (Parent?.InheritedAlpha ?? 1);

    /// <summary>False when any enclosing group has its input switched off.</summary>
    public bool IsInteractable => Owner.Get<UIGroup>() is not { Enabled: true, Interactable: false } && Parent?.IsInteractable != false;

    /// <summary>Whether it is active, not faded out and at least partly inside the window.</summary>
    public bool IsShowing
    {
        get
        {
            if (!Owner.IsActiveInScene || InheritedAlpha < UISystem.FaintestAlpha)
                return false;

            Refreshed();
            var first = ToScreen.Translation;
            var second = Vector2.Transform(LaidOutSize, ToScreen);
            var (min, max) = (Vector2.Min(first, second), Vector2.Max(first, second));
            return max.X > 1 && max.Y > 1 && min.X < Display.Width - 1 && min.Y < Display.Height - 1;
        }
    }

    /// <summary>The nearest rectangle above this one.</summary>
    public UIRect? Parent
    {
        get
        {
            for (var above = Transform.Parent; above is not null; above = above.Parent)
            {
                if (above.Owner.Get<UIRect>() is { } rect)
                    return rect;
            }
            return null;
        }
    }

    /// <summary>The smallest upright box of window pixels that holds it, however it is turned.</summary>
    public (Vector2 Min, Vector2 Max) ScreenBox
    {
        get
        {
            Vector2 a = ScreenPointAt(Vector2.Zero), b = ScreenPointAt(Vector2.One);
            Vector2 c = ScreenPointAt(Vector2.UnitX), d = ScreenPointAt(Vector2.UnitY);
            return (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>The window pixel at a fraction of this rectangle.</summary>
    public Vector2 ScreenPointAt(Vector2 fraction) => Vector2.Transform(fraction * Extent, ToScreen);

    /// <summary>Where a window pixel lies as a fraction of this rectangle: outside 0..1 when it lies outside.</summary>
    public Vector2 FractionAt(Vector2 screenPoint) => Refreshed().ToLocal(screenPoint) / Vector2.Max(LaidOutSize, new Vector2(1e-3f));
}
