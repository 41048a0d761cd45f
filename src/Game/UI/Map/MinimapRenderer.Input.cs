namespace MoltriZevrin.Game.UI;

public sealed partial class MinimapRenderer
{
    private const float WheelZoomStep = 0.12f;
    private const float TapHeight = 40;

    /// <summary>Where a tapped point goes when there is nothing under it.</summary>
    private const float StreetLevel = 35;
    private const float RoofProbeHeight = 300, RoofProbeLength = 500;

    public float panThreshold = 10;
    public bool isPanning;
    public bool isDraggingMinimap;
    public Vector3 lastPanPosition;

    private bool _isZooming;

    private void HandleInput()
    {
        ReadOnlySpan<Touch> touches = Touches.All;
        if (touches.Length == 2)
            Pinch(touches[0], touches[1]);
        else if (touches.Length == 0 && Mouse.Wheel != 0)
            _zoomOut += Mouse.Wheel * WheelZoomStep;
        _zoomOut = Scalar.Clamp01(_zoomOut);

        if (touches.Length == 1 && !_isZooming)
            Pan(touches[0]);
        if (touches.Length >= 1 && touches[0].Phase == TouchPhase.Ended && !_isZooming && !isDraggingMinimap)
            TryPlaceWaypoint(touches[0].Position);
    }

    /// <summary>Spreading two fingers zooms in.</summary>
    private void Pinch(Touch first, Touch second)
    {
        float now = Vector2.Distance(first.Position, second.Position);
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        _zoomOut += (now - before) * Clock.RealDelta * zoomSpeed;
        _isZooming = true;
    }

    /// <summary>Drags the map so that the point first grabbed stays under the finger.</summary>
    private void Pan(Touch touch)
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                (lastPanPosition, isPanning, isDraggingMinimap) = (GroundUnder(touch.Position), true, false);
                break;
            case TouchPhase.Moved when isPanning:
                Vector3 pull = lastPanPosition - GroundUnder(touch.Position);
                if (pull.Length() > panThreshold)
                {
                    isDraggingMinimap = true;
                    _pan += pull;
                }
                ClampPan();
                break;
            case TouchPhase.Ended:
                isPanning = false;
                break;
        }
    }

    private void ClampPan()
    {
        if (_zevrin.Exists())
            _pan = Clamped(_pan);
    }

    /// <summary>
    /// A pan that keeps the whole view inside the pan bounds, and the bounds in the middle of a view that is larger than they are.
    /// </summary>
    private Vector3 Clamped(Vector3 pan)
    {
        float height = _minimapCamera.OrthographicSize, width = height * _minimapCamera.Aspect;
        Vector3 hero = _zevrin!.Transform.Position, centre = panBounds.Center, extents = panBounds.Extents;
        return new Vector3(
            Within(pan.X, centre.X - hero.X, extents.X - width), pan.Y, Within(pan.Z, centre.Z - hero.Z, extents.Z - height));
    }

    /// <summary>A pan at most <paramref name="room"/> either side of the middle, or the middle itself when there is no room.</summary>
    private static float Within(float pan, float middle, float room) =>
        room <= 0 ? middle : Scalar.Clamp(pan, middle - room, middle + room);

    /// <summary>The world point on the map under a window pixel.</summary>
    private Vector3 GroundUnder(Vector2 screenPoint) => _minimapCamera.ScreenToWorld(new Vector3(ScreenToTexture(screenPoint), 0));

    private Vector2 ScreenToTexture(Vector2 screenPoint) => screenPoint / TextureToScreen;

    /// <summary>
    /// A tap on another waypoint's icon marks or unmarks it; a tap on the personal one removes it; anywhere else moves it there.
    /// </summary>
    public void TryPlaceWaypoint(Vector2 screenPoint)
    {
        if (_waypoint is not { } waypoint || CheckAnotherWaypoint(screenPoint))
            return;

        _waypointMarker.ScreenPosition = WorldToMinimap(waypointWorldPos).XY;
        bool tappedOwn = _waypointMarker.Owner.Active && Contains(_waypointMarker, screenPoint);
        waypointWorldPos = tappedOwn ? Vector3.Zero : GroundUnder(screenPoint) with { Y = TapHeight };

        bool none = waypointWorldPos.IsNear(Vector3.Zero);
        GameManager hub = GameManager.Current;
        if (!none)
        {
            Vector3 from = waypointWorldPos with { Y = RoofProbeHeight };
            bool ground = BlockManager.Instance is { } blocks
                ? blocks.ForceRaycastDownCheck(out CastHit hit, from, RoofProbeLength)
                : PhysicsWorld.CastRay(from, Vector3.Down, out hit, RoofProbeLength);
            waypointWorldPos = ground ? hit.Point : waypointWorldPos with { Y = StreetLevel };
            waypoint.ChangeTarget(waypointWorldPos);
            hub.PlayUISound(TapSound);
        }

        if (waypoint.Visible == none)
            hub.PlayUISound(none ? UntapSound : TapSound);
        waypoint.SetVisible(!none, true);
        _waypointMarker.Owner.Active = !none;
        if (!none)
            _waypointMarker.ScreenPosition = WorldToMinimap(waypointWorldPos).XY;
    }

    private bool CheckAnotherWaypoint(Vector2 screenPoint)
    {
        foreach (WaypointInstance other in _activeWaypoints)
        {
            if (!other.Visible || other == _waypoint)
                continue;
            _waypointMarker.ScreenPosition = WorldToMinimap(other.Waypoint).XY;
            if (!Contains(_waypointMarker, screenPoint))
                continue;
            GameManager.Current.PlayUISound(other.Marked ? UntapSound : TapSound);
            other.ToggleFullMarker();
            return true;
        }

        return false;
    }

    private static bool Contains(UIRect rect, Vector2 screenPoint) =>
        rect.FractionAt(screenPoint) is var at && at.X is >= 0 and <= 1 && at.Y is >= 0 and <= 1;
}
