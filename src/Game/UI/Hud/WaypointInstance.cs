namespace MoltriZevrin.Game.UI;

/// <summary>
/// One place marked for the player three ways at once: an icon on the map, a HUD marker that turns into an arrow at the screen's edge
/// while the place is out of view, and a tall beam of light standing on it. Made only by the hub's <c>CreateWaypoint</c>.
/// </summary>
public sealed class WaypointInstance : Component
{
    /// <summary>Kinds of waypoint, which pick the icon.</summary>
    public const int MapTap = 0, MapTower = 2, Crime = 3, Traversal = 4, Pizza = 6, Apartment = 8, Reptile = 9;

    /// <summary>Map icons lie this far under the map camera.</summary>
    public const float MapIconHeight = -70;

    private const float MiniIconScale = 0.4f, FullIconScale = 0.15f;
    private const float BeamLength = 500;
    private const float BeamAlpha = 0.05f;
    private const float FootAlpha = 0.5f;
    private const float FootLift = 0.05f;

    public required Transform Waypoint3D;
    public required UIImage Waypoint2D;
    public required Transform WaypointMesh;

    /// <summary>The ring of light on the ground round the beam's foot, as wide as the waypoint's arrival.</summary>
    public required Transform WaypointFoot;

    /// <summary>Metres across the ground within which the player sees himself there, and the waypoint counts as reached.</summary>
    public required float ArrivalRadius;

    /// <summary>Icons by kind.</summary>
    public required Sprite[] WaypointIcons;

    public required Transform Waypoint2DArrow;
    public required UIGroup Waypoint2DArrowAnimated;
    public required UIImage Waypoint2DArrowImage;
    public required UIGroup Waypoint2DIndicator;

    public Camera? mainCamera;
    public Camera? minimapCam;
    public Minimap? minimap;
    public ZevrinController? zevrin;

    public Vector3 Waypoint;

    /// <summary>Hides the marker over an on-screen target; the edge arrow still shows when it is off screen.</summary>
    public bool _hideDirect2DWaypoint;

    public bool Marked;
    public bool Visible;

    private float _indicatorValue = -1;
    private float _waypointMinimapSize = 1;
    private Color _originalColor;

    private UIImage Waypoint2DImage => Waypoint2D;

    /// <summary>After the camera, which also moves in the late update.</summary>
    protected override int CallOrder => 100;
    private MeshRenderer IconRenderer => field ??= Waypoint3D.Owner.Require<MeshRenderer>();
    private MeshRenderer BeamRenderer => field ??= WaypointMesh.Owner.Require<MeshRenderer>();
    private MeshRenderer FootRenderer => field ??= WaypointFoot.Owner.Require<MeshRenderer>();

    /// <summary>Sets the waypoint up, shown and marked; called once, by the hub.</summary>
    public void Initiate(int id, Vector3 target, Camera? camera, Color color)
    {
        mainCamera = camera;
        minimap = GameManager.Current.Minimap;
        minimap._renderer._activeWaypoints.Add(this);
        minimapCam = minimap._renderer._minimapCamera;
        _originalColor = color;
        zevrin = GameManager.Current.zevrin;

        Sprite icon = WaypointIcons[Math.Clamp(id, 0, WaypointIcons.Length - 1)];
        (Waypoint2DImage.Sprite, Waypoint2DImage.Color) = (icon, color);
        Waypoint2D.Transform.SetParent(minimap._waypointPanel, keepWorldPlace: false);
        Waypoint2D.Transform.LocalScale = Vector3.One;

        IconRenderer.Material.Color = color;
        IconRenderer.Material.MainTexture = icon.Texture;
        Waypoint2DArrowImage.Color = color;
        Waypoint2DIndicator.Owner.Require<UIImage>().Color = color;

        ChangeTarget(target);
        BeamRenderer.Material.SetColor("_TintColor", color.SetAlpha(BeamAlpha));
        FootRenderer.Material.SetColor("_TintColor", color.SetAlpha(FootAlpha));
        Visible = true;
        SetVisible(true, true);
        _waypointMinimapSize = 0;
    }

    /// <summary>Shows or hides the waypoint, and with it on, whether it is marked.</summary>
    public void SetVisible(bool visible, bool lightLine)
    {
        Visible = visible;
        Waypoint3D.Owner.Active = visible;
        SetFullMarker(lightLine);
    }

    /// <summary>Marked adds the HUD marker and the beam and colours the map icon; only a visible waypoint can be marked.</summary>
    public void SetFullMarker(bool marker)
    {
        Marked = marker && Visible;
        WaypointMesh.Owner.Active = Marked;
        WaypointFoot.Owner.Active = Marked;
        Waypoint2D.Owner.Active = Marked;
        IconRenderer.Material.Color = Marked ? _originalColor : Color.White;

        // A marked icon draws after the plain ones, so that it is not hidden under one in the same place.
        IconRenderer.Material.Queue = RenderQueue.Transparent + (Marked ? 1 : 0);
    }

    public void ToggleFullMarker()
    {
        if (Visible)
            SetFullMarker(!Marked);
    }

    /// <summary>One pulse of the ring round the HUD marker.</summary>
    public void IndicateOnce() => _indicatorValue = 1;

    /// <summary>Pops the map icon in again.</summary>
    public void RevealOnceMinimap() => _waypointMinimapSize = 0;

    public void ChangeTarget(Vector3 target)
    {
        Waypoint = target;
        Waypoint3D.Position = target with { Y = MapIconHeight };
        WaypointMesh.Position = target;
        WaypointFoot.Position = target + Vector3.Up * FootLift;
    }

    /// <summary>Takes the waypoint off the map and out of the HUD, and removes it.</summary>
    public void DestoryWaypoint()
    {
        minimap?._renderer._activeWaypoints.Remove(this);
        if (Waypoint2D.Exists())
            Waypoint2D.Owner.Destroy();
        Owner.Destroy();
    }

    /// <summary>Whether a point is within so many metres of the target, across the ground; height does not count.</summary>
    public bool ReachedDestination(Vector3 from, float MinDist) => Vector2.Distance(from.XZ, Waypoint3D.Position.XZ) < MinDist;

    public bool ReachedDestination(float MinDist) => zevrin.Exists() && ReachedDestination(zevrin.Transform.Position, MinDist);

    /// <summary>Whether the hero stands within the ring round the beam's foot.</summary>
    public bool ReachedDestination() => ReachedDestination(ArrivalRadius);

    /// <summary>Switches the beam's drawing, and its foot's, alone; whether they stand still follows the marker.</summary>
    public void SetLine(bool enable) => BeamRenderer.Enabled = FootRenderer.Enabled = enable;

    public void HideDirectWaypoint2D(bool hide) => _hideDirect2DWaypoint = hide;

    // After the frame's updates, so that the camera has already moved.
    protected override void OnLateFrame()
    {
        if (!Visible)
            return;

        _waypointMinimapSize = MathF.Min(1, _waypointMinimapSize + 3 * Clock.RealDelta);
        if (minimapCam.Exists() && minimap.Exists())
        {
            float size = minimapCam.OrthographicSize * (minimap._renderer._miniMode ? MiniIconScale : FullIconScale) * _waypointMinimapSize;
            Waypoint3D.LocalScale = new Vector3(size);
            Waypoint3D.Rotation = Quaternion.Euler(90, minimapCam.Transform.Yaw, 0);
        }

        if (Marked)
            PlaceMarker();
    }

    private void PlaceMarker()
    {
        if (!minimap.Exists())
            return;

        bool onScreen = minimap.ScreenUIPosition(Waypoint, out Vector3 place, out float angle);
        if (!onScreen)
            RunChevron();
        Waypoint2D.Rect.ScreenPosition = place.XY;
        Waypoint2D.Rect.Angle = float.RadiansToDegrees(angle);

        float away = mainCamera.Exists() ? Vector2.Distance(mainCamera.Transform.Position.XZ, Waypoint.XZ) : 0;
        float thickness = MathF.Min(0.01f * away, 5) + 0.5f;
        WaypointMesh.LocalScale = new Vector3(thickness, thickness, BeamLength);

        Waypoint2DImage.Enabled = onScreen && !_hideDirect2DWaypoint;
        Waypoint2DArrow.Owner.Active = !onScreen;
        Pulse();
    }

    /// <summary>A chevron that runs outward from the arrow once a real second.</summary>
    private void RunChevron()
    {
        float u = Clock.RealTime - MathF.Floor(Clock.RealTime);
        Waypoint2DArrowAnimated.Rect.Position = new Vector2(0, 15 * u);
        Waypoint2DArrowAnimated.Transform.LocalScale = new Vector3(1 + 0.5f * u);
        Waypoint2DArrowAnimated.Alpha = 1 - u;
    }

    private void Pulse()
    {
        bool pulsing = _indicatorValue >= 0;
        if (pulsing)
        {
            _indicatorValue -= 2 * Clock.Delta;
            Waypoint2DIndicator.Transform.LocalScale = new Vector3(1 - _indicatorValue);
            Waypoint2DIndicator.Alpha = _indicatorValue / 2;
        }

        Waypoint2DIndicator.Owner.Active = pulsing && _indicatorValue > 0.05f;
        if (pulsing && _indicatorValue <= 0.05f)
            _indicatorValue = -1;
    }
}
