namespace MoltriZevrin.Game.UI;

/// <summary>
/// A name written over a place on the full map, which keeps to the place as the map pans and zooms, and steps above or below
/// any icon that it would otherwise hide: a waypoint's, or the hero's own arrow; and off the page's own controls toward the middle.
/// </summary>
public sealed class MapLabel : UIElement
{
    /// <summary>Pixels kept between a name and an icon.</summary>
    private const float Gap = 4;

    public required MinimapRenderer _renderer;
    public Vector3 place;

    /// <summary>The page's title, hints and legend, which a name near the city's edge would otherwise run into.</summary>
    public UIRect[] keepClearOf = [];

    /// <summary>After the map camera has moved, in the renderer's late update.</summary>
    protected override int CallOrder => 100;

    protected override void OnLateFrame()
    {
        if (_renderer._miniMode)
            return;

        Vector2 at = _renderer.WorldToMinimap(place).XY;
        (Vector2 min, Vector2 max) = Rect.ScreenBox;
        Vector2 half = (max - min) / 2;

        float middle = Rect.Parent?.ScreenBox is { } page ? (page.Min.Y + page.Max.Y) / 2 : at.Y;

        // Each step can only move it off one icon and onto another, so a few passes settle it.
        List<WaypointInstance> icons = _renderer._activeWaypoints;
        for (int pass = 0, moved = 1; pass <= icons.Count && moved > 0; pass++)
        {
            moved = 0;
            foreach (WaypointInstance icon in icons)
            {
                if (icon.Visible)
                    moved += StepAside(ref at, half, _renderer.WorldToMinimap(icon.Waypoint).XY, IconRadius(icon));
            }
            moved += StepAside(ref at, half, _renderer._marker.ScreenPosition, Vector2.Abs(_renderer._marker.Extent).Length() / 2 * Scale);
            foreach (UIRect control in keepClearOf)
            {
                if (control.Owner.IsActiveInScene)
                    moved += StepOff(ref at, half, control.ScreenBox, middle);
            }
        }
        Rect.ScreenPosition = at;
    }

    /// <summary>Window pixels to a HUD unit of the map page.</summary>
    private float Scale => (Rect.ScreenPointAt(Vector2.UnitX) - Rect.ScreenPointAt(Vector2.Zero)).Length() / MathF.Max(Rect.Extent.X, 1);

    /// <summary>Half the width in pixels of a waypoint's icon, which the map camera draws at a size in metres.</summary>
    private float IconRadius(WaypointInstance icon)
    {
        float metres = icon.Waypoint3D.LocalScale.X / 2;
        Vector2 middle = _renderer.WorldToMinimap(icon.Waypoint).XY;
        return Vector2.Distance(middle, _renderer.WorldToMinimap(icon.Waypoint + Vector3.UnitX * metres).XY);
    }

    /// <summary>
    /// Moves a name of the given half size up or down, whichever is nearer and not onto the page's controls, until it clears an
    /// icon; 1 if it moved.
    /// </summary>
    private int StepAside(ref Vector2 at, Vector2 half, Vector2 icon, float radius)
    {
        float reach = radius + Gap;
        if (MathF.Abs(icon.X - at.X) >= half.X + reach || MathF.Abs(icon.Y - at.Y) >= half.Y + reach)
            return 0;
        float above = icon.Y + reach + half.Y, below = icon.Y - reach - half.Y;
        (float nearer, float further) = icon.Y <= at.Y ? (above, below) : (below, above);
        at.Y = OnAControl(at with { Y = nearer }, half) ? further : nearer;
        return 1;
    }

    private bool OnAControl(Vector2 at, Vector2 half) =>
        keepClearOf.Any(control => control.Owner.IsActiveInScene && Overlaps(at, half, control.ScreenBox));

    private static bool Overlaps(Vector2 at, Vector2 half, (Vector2 Min, Vector2 Max) box) =>
        at.X + half.X > box.Min.X - Gap && at.X - half.X < box.Max.X + Gap
        && at.Y + half.Y > box.Min.Y - Gap && at.Y - half.Y < box.Max.Y + Gap;

    /// <summary>Moves a name of the given half size up or down off a box, to its side nearer the page's middle; 1 if it moved.</summary>
    private static int StepOff(ref Vector2 at, Vector2 half, (Vector2 Min, Vector2 Max) box, float middle)
    {
        if (!Overlaps(at, half, box))
            return 0;
        at.Y = (box.Min.Y + box.Max.Y) / 2 < middle ? box.Max.Y + Gap + half.Y : box.Min.Y - Gap - half.Y;
        return 1;
    }
}
