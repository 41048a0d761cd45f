namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Looks at the HUD in three window shapes, opens its key legend, then opens the map, pans, zooms and clicks a waypoint onto it, and
/// turns the camera after the waypoint's edge arrow until the waypoint is in view; last, opens the map from the minimap and closes it.
/// </summary>
public sealed class HudTour : Walkthrough
{
    private static readonly (int Width, int Height)[] Windows = [(960, 540), (1680, 720), (1280, 720)];

    /// <summary>Where the waypoint goes, from the hero: down the street that he faces, across the rooftops.</summary>
    private static readonly Vector3 WaypointOffset = new(80, 0, -260);

    public override string Name => "hud";

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitUntil("the HUD stands", () => GameManager.Instance?.Minimap is not null);
        player.Wait(1.5f);
        Minimap hud = GameManager.Current.Minimap;

        foreach ((int width, int height) in Windows)
        {
            player.ResizeWindow(width, height);
            player.Wait(0.5f);
            player.Expect($"edge arrows keep inside a {width}×{height} window",
                hud.screenCentre.X == width / 2f && hud.screenBounds.Y == height / 2f - Minimap.EdgeMargin);
            player.Picture($"hud-{width}x{height}");
        }

        player.Click("Legend");
        player.Wait(0.8f);
        player.Expect("the legend lists the keys", player.Sees("Free the cursor") && hud._showLegends);
        player.Picture("legend");
        player.Click("Legend");

        SetWaypointOnMap(player, hud._renderer);
        FollowEdgeArrow(player, hud._renderer._waypoint!);

        player.Click("Minimap");
        player.WaitUntil("clicking the minimap opens the map", () => !hud._renderer._miniMode && player.CanClick("Map Picture"));
        player.Click("Close Map");
        player.WaitUntil("the map's close button goes back to play", () => hud._renderer._miniMode && Clock.Speed > 0);
    }

    private static void SetWaypointOnMap(Player player, MinimapRenderer map)
    {
        player.Tap(Key.M);
        player.WaitUntil("the map opens", () => !map._miniMode && player.CanClick("Map Picture"));
        player.Wait(0.3f);
        player.Picture("map");

        Vector2 middle = new(Display.Width / 2f, Display.Height / 2f);
        player.Drag(middle, middle + new Vector2(-220, 90), 0.4f);
        player.Expect("dragging pans the map", map._pan.Length() > 50);
        player.TurnWheel(3);
        player.Wait(0.2f);
        player.Expect("the wheel zooms the map in", map._zoomOut > 0.2f);
        player.Picture("map-panned-zoomed");

        Vector3 hero = GameManager.Current.zevrin.Transform.Position;
        player.ClickAt(map.WorldToMinimap(hero + WaypointOffset).XY);
        player.Expect("a click sets a waypoint", map._waypoint is { Visible: true, Marked: true });
        player.Wait(0.4f);
        player.Picture("map-waypoint");

        player.Tap(Key.M);
        player.WaitUntil("the map closes", () => map._miniMode && Clock.Speed > 0);
    }

    private static void FollowEdgeArrow(Player player, WaypointInstance waypoint)
    {
        player.Wait(0.5f);
        bool OffScreen() => waypoint.Waypoint2DArrow.Owner.IsActiveInScene;
        if (!OffScreen())
        {
            // Look away first, so that there is an arrow to follow.
            player.TryWaitUntil(OffScreen, 4, () => player.MoveMouse(new Vector2(40, 0)));
        }

        player.Expect("an edge arrow points to the waypoint", OffScreen());
        player.Picture("edge-arrow");

        // Turn the way the arrow points: it leans left when its angle is positive.
        player.WaitUntil("turning after the arrow brings the waypoint into view", () => !OffScreen(), 8,
            () => player.MoveMouse(new Vector2(waypoint.Waypoint2D.Rect.Angle > 0 ? -30 : 30, 0)));
        player.Wait(0.3f);
        player.Expect("the marker shows over the waypoint", waypoint.Waypoint2D.Enabled);
        player.Picture("waypoint-ahead");
    }
}
