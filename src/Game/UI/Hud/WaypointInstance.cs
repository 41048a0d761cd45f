namespace MoltriZevrin.Game.UI;

/// <summary>Marks a place for the player: a marker over it on the HUD that becomes an arrow at the edge when it is off screen, and a beam of light.</summary>
public sealed class WaypointInstance : Component
{
    private const float EdgeMargin = 50;
    private const float PulseRate = 2;

    /// <summary>The HUD marker, which goes under the HUD so that it draws there.</summary>
    public required UIRect Waypoint2D;

    /// <summary>The marker's icon of its kind.</summary>
    public required UIImage Waypoint2DImage;

    /// <summary>The marker's child that turns to point the way while the target is off screen.</summary>
    public required UIRect Waypoint2DArrow;

    public required UIImage Waypoint2DArrowImage;

    /// <summary>The ring that pulses once to draw the eye.</summary>
    public required UIImage Waypoint2DIndicator;

    public required MeshRenderer WaypointMesh;

    /// <summary>Icons by kind id.</summary>
    public Sprite?[] WaypointIcons = [];

    public Vector3 Waypoint;
    public bool Marked;
    public bool Visible;

    private Camera? mainCamera;
    private Color _originalColor;
    private float _indicatorValue = -1;

    private UIRect Marker => Waypoint2D;

    public void Initiate(int id, Vector3 target, Camera? camera, Color colour)
    {
        (mainCamera, _originalColor, Waypoint) = (camera, colour, target);
        Waypoint2DImage.Sprite = WaypointIcons.ElementAtOrDefault(id) ?? Waypoint2DImage.Sprite;
        Waypoint2DImage.Color = Waypoint2DArrowImage.Color = Waypoint2DIndicator.Color = colour;
        if (GameManager.Current._gameplayCanvas.Rect is { } hud)
            Marker.Transform.SetParent(hud.Transform, keepWorldPlace: false);
        WaypointMesh.Transform.Position = target;
        WaypointMesh.Material = WaypointMesh.Material.Copy();
        WaypointMesh.Material.Color = colour with { A = 0.12f };
        SetVisible(true, true);
    }

    public void SetVisible(bool visible, bool lightLine)
    {
        Visible = visible;
        SetFullMarker(lightLine);
    }

    public void SetFullMarker(bool marker)
    {
        Marked = marker && Visible;
        WaypointMesh.Owner.Active = Marker.Owner.Active = Marked;
    }

    public void IndicateOnce() => _indicatorValue = 1;

    public void DestoryWaypoint()
    {
        if (Marker.Exists())
            Marker.Owner.Destroy();
        Owner.Destroy();
    }

    protected override void OnLateFrame()
    {
        if (!Marked || mainCamera.OrNull() is not { } camera)
            return;

        Vector3 screen = camera.WorldToScreen(Waypoint);
        Vector2 window = Display.Size;
        bool onScreen = screen.Z > 0 && screen.X > EdgeMargin && screen.Y > EdgeMargin && screen.X < window.X - EdgeMargin && screen.Y < window.Y - EdgeMargin;
        Vector2 centre = window / 2;
        Vector2 way = screen.Z < 0 ? -(screen.XY - centre) : screen.XY - centre;
        Vector2 bounds = centre - new Vector2(EdgeMargin);
        float reach = MathF.Min(bounds.X / MathF.Max(MathF.Abs(way.X), 1e-3f), bounds.Y / MathF.Max(MathF.Abs(way.Y), 1e-3f));
        Marker.ScreenPosition = onScreen ? screen.XY : centre + way * MathF.Min(reach, 1e6f);
        Waypoint2DArrow.Owner.Active = !onScreen;
        Waypoint2DArrow.Angle = float.RadiansToDegrees(MathF.Atan2(way.Y, way.X) - MathF.PI / 2);

        float across = MathF.Min(0.01f * (Waypoint - camera.Transform.Position).Flat.Length(), 5) + 0.5f;
        WaypointMesh.Transform.LocalScale = new(across, 500, across);

        Waypoint2DIndicator.Owner.Active = _indicatorValue > 0.05f;
        if (_indicatorValue >= 0)
        {
            _indicatorValue -= PulseRate * Clock.Delta;
            Waypoint2DIndicator.Transform.LocalScale = new(1 + 2 * (1 - _indicatorValue));
            Waypoint2DIndicator.Opacity = _indicatorValue / 2;
        }
    }
}
