/*
 * Builds the HUD, hub, hero and map over a flat floor and checks how waypoints, objectives,
 * challenge titles, the damage pulse and the full map behave. Tests reach the live objects through
 * Hub and Hud, change something, step the host so that layout catches up, and then compare screen
 * positions or text. Several place targets along the camera's own axes, so the results do not
 * depend on which way it faces. OpenFullMap must come before any test that reads the large map.
 */
using MoltriZevrin.App;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Missions;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shell;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Game.Tests.UI;

/// <summary>The city's HUD, map and waypoints around the hero, on a bare ground instead of the city.</summary>
public sealed class HudTests : EngineTest
{
    private static readonly Vector3 Ground = new(0, 35, 0);

    public HudTests()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Hud", scene =>
            {
                scene.Add("Options").Add(new GameOptions());
                // The box is 1 thick and centred half a unit below Ground, so its top lies exactly
                // at height 35, where the hero is put.
                SceneObject floor = scene.Add("Floor", Ground - new Vector3(0, 0.5f, 0));
                floor.Add(new BoxCollider { Size = new Vector3(4000, 1, 4000) });
                // The hub comes before the HUD because HudScreen.AddTo takes it as an argument.
                GameManager hub = CityHub.AddTo(scene);
                HudScreen.AddTo(scene, hub, CityPlan.Standard);
                GameplayMusic.AddTo(scene);
                HeroRig.AddTo(scene, new Place(Ground, Vector3.UnitZ));
                scene.Add("Enemy Director").Add(new ManageEnemies());
            })],
        });
        Host.Step(10);
    }

    private static GameManager Hub => GameManager.Current;

    private static Minimap Hud => Hub.Minimap;

    [Fact]
    public void AWaypointIsAMapIconAloneUntilMarkedAndCannotBeMarkedWhileHidden()
    {
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.Crime, new Vector3(0, 35, 200), Color.Red);
        Assert.True(waypoint is { Visible: true, Marked: true });
        Assert.Contains(waypoint, Hud._renderer._activeWaypoints);

        MeshRenderer icon = waypoint.Waypoint3D.Owner.Require<MeshRenderer>();
        // The queue is read before the marker is taken off, since the comparison below needs the
        // marked value. A higher queue is drawn later and so lies on top.
        int markedQueue = icon.Material.Queue;
        waypoint.SetVisible(true, false);
        Assert.True(waypoint.Waypoint3D.Owner.Active);
        Assert.False(waypoint.WaypointMesh.Owner.Active || waypoint.Waypoint2D.Owner.Active);
        Assert.True(markedQueue > icon.Material.Queue, "a marked icon draws over a plain one in the same place");

        // Asks for a marker on a hidden waypoint; hiding wins, and toggling afterwards must not
        // mark it either.
        waypoint.SetVisible(false, true);
        Assert.False(waypoint.Marked);
        waypoint.ToggleFullMarker();
        Assert.False(waypoint.Marked);

        waypoint.DestoryWaypoint();
        // Leaving the list and destroying the icon are checked after a step, which gives the
        // removal time to take effect.
        Host.Step();
        Assert.DoesNotContain(waypoint, Hud._renderer._activeWaypoints);
        Assert.False(waypoint.Waypoint2D.Exists());
    }

    [Theory]
    [InlineData(10, 0.6f)]
    [InlineData(1000, 5.5f)]
    public void TheBeamWidensWithDistanceUpToAPoint(float metres, float thickness)
    {
        // Distance is measured from the camera and not from the hero. A hundred times farther
        // makes the beam only about nine times as thick, from 0.6 to 5.5.
        Vector3 camera = Hub._camera!.Transform.Position;
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.Traversal, camera + new Vector3(0, 0, metres), Color.White);
        Host.Step();
        Assert.Equal(thickness, waypoint.WaypointMesh.LocalScale.X, 0.01f);
    }

    [Fact]
    public void ATargetBehindTheCameraShowsTheEdgeArrowInsideAWindowOfAnySize()
    {
        Transform camera = Hub._camera!.Transform;
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.Pizza, camera.Position - camera.Forward * 100, Color.White);
        // Resizing after the waypoint exists shows that the edges are worked out from the current
        // window and not from the size at creation.
        Display.Resize(1680, 720);
        Host.Step(2);
        Assert.True(waypoint.Waypoint2DArrow.Owner.IsActiveInScene);
        Assert.False(waypoint.Waypoint2D.Enabled);
        Vector2 arrow = waypoint.Waypoint2D.Rect.ScreenPosition;
        // The arrow keeps EdgeMargin away from each side, with one pixel of slack for rounding.
        Assert.InRange(arrow.X, Minimap.EdgeMargin - 1, 1680 - Minimap.EdgeMargin + 1);
        Assert.InRange(arrow.Y, Minimap.EdgeMargin - 1, 720 - Minimap.EdgeMargin + 1);
        // Height does not count towards arrival: the point is 40 above but only 2 to the side,
        // which is within 3.
        Assert.True(waypoint.ReachedDestination(waypoint.Waypoint + new Vector3(2, 40, 0), 3));
    }

    // Behind the camera, in metres to its right and up: the arrow stands on the side to turn to and points straight at it.
    [Theory]
    [InlineData(8, 0, 1)]
    [InlineData(-8, -3, -1)]
    [InlineData(40, 30, 1)]
    [InlineData(-0.5f, -20, -1)]
    public void AnArrowForATargetBehindPointsTheWayToTurn(float right, float up, int side)
    {
        Transform camera = Hub._camera!.Transform;
        Vector3 target = camera.Position - camera.Forward * 30 + camera.Right * right + camera.Up * up;
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.MapTap, target, Color.White);
        Host.Step(2);

        Vector2 arrow = waypoint.Waypoint2D.Rect.ScreenPosition;
        // A target behind and to the right must put its arrow in the right half of the window, so
        // that turning towards the arrow is the short way round.
        Assert.Equal(side, MathF.Sign(arrow.X - Display.Width / 2f));
        // The angle depends on the side alone: -90 for the right and 90 for the left, however high
        // or low the target is.
        Assert.Equal(-90 * side, waypoint.Waypoint2D.Rect.Angle, 1);
        // The arrow stays in the middle half of the height. In a window 720 high that is 180 to
        // 540, give or take a pixel.
        Assert.InRange(arrow.Y, Display.Height / 4f - 1, Display.Height * 3 / 4f + 1);
    }

    // Targets off screen toward the stick, the E button, the right-hand buttons, the minimap, the legend's tab, the pause button, the
    // compass and the objective, in the camera's metres ahead, to the right and up; one straight below, where nothing is in the way;
    // and two behind.
    [Theory]
    [InlineData(10, -20, -12)]
    [InlineData(10, 30, -9.4f)]
    [InlineData(10, 24, -14)]
    [InlineData(10, 30, 15)]
    [InlineData(10, 30, 6)]
    [InlineData(10, -30, 17)]
    [InlineData(10, 3, 30)]
    [InlineData(10, -30, 12)]
    [InlineData(10, 0, -30)]
    [InlineData(-10, 20, 6)]
    [InlineData(-10, -20, -6)]
    public void AnEdgeArrowStepsAsideFromTheOnScreenControls(float ahead, float right, float up)
    {
        Transform camera = Hub._camera!.Transform;
        // Building the target from the camera's axes fixes the direction in which it leaves the
        // screen, whatever way the camera looks.
        Vector3 target = camera.Position + camera.Forward * ahead + camera.Right * right + camera.Up * up;
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.MapTap, target, Color.White);
        Host.Step(2);
        Assert.True(waypoint.Waypoint2DArrow.Owner.IsActiveInScene);

        Vector2 arrow = waypoint.Waypoint2D.Rect.ScreenPosition;
        Assert.InRange(arrow.X, Minimap.EdgeMargin - 1, Display.Width - Minimap.EdgeMargin + 1);
        Assert.InRange(arrow.Y, Minimap.EdgeMargin - 1, Display.Height - Minimap.EdgeMargin + 1);
        // Controls that are not showing take up no room, so an arrow may stand where they would
        // be.
        foreach (UIRect control in Hud._keepClear.Where(control => control.IsShowing))
        {
            (Vector2 min, Vector2 max) = control.ScreenBox;
            // Tests the arrow's position against the inside of the box; a point exactly on the
            // border is not under the control.
            bool under = arrow.X > min.X && arrow.X < max.X && arrow.Y > min.Y && arrow.Y < max.Y;
            Assert.False(under, $"The arrow at {arrow} is under {control.Owner.Path}.");
        }
    }

    // Targets in the camera's metres ahead, to the right and up, that would put their arrows on one spot: behind in one direction
    // and in nearly one, three behind together, and two off to the right low down, where the buttons also take room.
    [Theory]
    [InlineData(new float[] { -30, 8, 0, -30, 8, 0 })]
    [InlineData(new float[] { -30, 8, 0, -30, 8, 0.4f })]
    [InlineData(new float[] { -30, -8, 2, -31, -8.5f, 1.5f, -30, -8, 2.5f })]
    [InlineData(new float[] { 10, 40, -6, 10, 40, -6.5f })]
    public void ArrowsForTargetsInOneDirectionStackWithoutOverlapping(float[] targets)
    {
        Transform camera = Hub._camera!.Transform;
        // Each three numbers make one target: ahead, right and up. A float array is not an object
        // array, so xUnit hands it over whole as a single argument.
        List<WaypointInstance> waypoints = [.. targets.Chunk(3).Select(t => Hub.CreateWaypoint(WaypointInstance.Crime,
            camera.Position + camera.Forward * t[0] + camera.Right * t[1] + camera.Up * t[2], Color.Red))];
        Host.Step(2);

        List<(Vector2 Min, Vector2 Max)> boxes =
            [.. waypoints.Select(waypoint => waypoint.Waypoint2DArrow.Owner.Require<UIRect>().ScreenBox)];
        Assert.All(waypoints, waypoint => Assert.True(waypoint.Waypoint2DArrow.Owner.IsActiveInScene));
        // The signs must reduce to one value: stacking may move arrows along an edge but must not
        // send one to the opposite side.
        Assert.Single(waypoints.Select(waypoint => MathF.Sign(waypoint.Waypoint2D.Rect.ScreenPosition.X - Display.Width / 2f)).Distinct());
        // Starting the inner loop one further on compares each pair once: for three arrows 0 with
        // 1, 0 with 2 and 1 with 2.
        for (int one = 0; one < boxes.Count; one++)
        {
            for (int other = one + 1; other < boxes.Count; other++)
                Assert.False(Overlap(boxes[one], boxes[other]), $"Arrows {one} and {other} lie on each other at {boxes[one]}.");
        }
    }

    [Fact]
    public void TheChasesDistanceSitsBesideTheArrowsAndGivesWayToWhatCoversPlay()
    {
        ReptileChase.Template.Spawn();
        Host.Step(2);
        ChaseSeq chase = SceneGraph.Require<ChaseSeq>();
        Transform camera = Hub._camera!.Transform;
        // Puts the hero 40 from the chase along the camera's view, and the ten steps that follow
        // let the scene settle around him.
        Hub.zevrin.SetPositionForced(chase.Root.Position + camera.Forward * 40);
        Host.Step(10);
        // The chase's position is read again after those steps, in case it has moved. The waypoint
        // goes almost on the point 5 above it, so that arrow and distance label compete for the
        // same place.
        Vector3 above = chase.Root.Position + Vector3.Up * 5;
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.Crime, above + camera.Up * 0.2f, Color.Red);
        Host.Step(2);

        Assert.True(chase.ChaseUI.IsShowing);
        Assert.True(waypoint.Waypoint2DArrow.Owner.IsActiveInScene, "The chase is out of view.");
        (Vector2 min, Vector2 max) label = chase.ChaseUI.ScreenBox;
        Assert.False(Overlap(label, waypoint.Waypoint2DArrow.Owner.Require<UIRect>().ScreenBox), "The distance lies on the arrow.");
        // Making way for the arrow must not push the label out of the window, so both its sides
        // are checked.
        Assert.InRange(label.min.X, 0, Display.Width);
        Assert.InRange(label.max.X, 0, Display.Width);

        // The label must hide for a cutscene and return after it. The step after each change gives
        // the HUD a chance to react before it is read.
        Zevrin.Current.cutsceneMode = true;
        Host.Step();
        Assert.False(chase.ChaseUI.IsShowing, "The distance shows over a cutscene.");
        Zevrin.Current.cutsceneMode = false;
        Host.Step();
        Assert.True(chase.ChaseUI.IsShowing);

        chase.TriggerFail(true, true);
        Host.Step();
        Assert.False(chase.ChaseUI.IsShowing, "The distance shows over the failure.");
    }

    /// <summary>
    /// Boxes overlap when their spans cross on both axes. The comparisons are strict, so 0 to 10
    /// and 10 to 20 only touch, while 0 to 10 and 9 to 20 cross.
    /// </summary>
    private static bool Overlap((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;

    [Fact]
    public void AWaypointIsReachedWithinTheRingOfLightRoundItsFoot()
    {
        WaypointInstance waypoint = Hub.CreateWaypoint(WaypointInstance.Crime, Ground + new Vector3(0, 0, 200), Color.Red);
        Host.Step();
        MeshRenderer foot = waypoint.WaypointFoot.Owner.Require<MeshRenderer>();
        Assert.True(foot.Owner.IsActiveInScene);
        // Extents are half sizes, so the ring's X extent is its radius and must match the distance
        // at which the player arrives.
        Assert.Equal(waypoint.ArrivalRadius, foot.Bounds.Extents.X, 0.1f);
        float radius = waypoint.ArrivalRadius;
        // Takes a point half a unit inside the ring, though 30 above it, and then one half a unit
        // outside. With a radius of 3 those are 2.5 and 3.5.
        Assert.True(waypoint.ReachedDestination(waypoint.Waypoint + new Vector3(0, 30, radius - 0.5f), radius));
        Assert.False(waypoint.ReachedDestination(waypoint.Waypoint + new Vector3(radius + 0.5f, 0, 0), radius));
    }

    [Fact]
    public void TheBannerRunsOutForALineObjectiveOnlyWhenAskedAndNeverBackAfterABlank()
    {
        // There is a single sub-objective, so index 0 is valid and both 1 and -1 lie outside the
        // array. The line break shows how the text is fitted onto one line.
        var objective = new ObjectiveData
        {
            _title = "Stop the Train",
            _objective = "Catch it\nbefore the bridge",
            _subObjective = ["Board it"]
        };
        // With index 1 the objective goes straight to the small line and the banner stays shut;
        // -1, further down, is what opens the banner.
        Hud.SetObjective(objective, 1);
        Host.Step();
        Assert.False(Hud._showObjective);
        Assert.Equal("Catch it before the bridge", Hud.objective_description[Minimap.LineSlot].Text);

        // Indexes without a sub-objective must leave the main text standing instead of throwing or
        // blanking the line.
        Hud.SetSubObjective(1);
        Hud.SetSubObjective(-1);
        Assert.Equal("Catch it before the bridge", Hud.objective_description[Minimap.LineSlot].Text);
        Hud.SetSubObjective(0);
        Assert.Equal("Board it", Hud.objective_description[Minimap.LineSlot].Text);

        Hud.SetObjective(objective, -1);
        Assert.True(Hud._showObjective);
        // A pause while the banner is out must not leave it stuck: after play resumes, 30 steps
        // are enough for it to go.
        Hub.Pause(true);
        Host.Step();
        Hub.Pause(false);
        Host.Step(30);
        Assert.False(Hud._showObjective);

        // After blanking there is no objective left to bring back, so asking for it must not open
        // an empty banner.
        Hud.BlankObjective();
        Hud.ShowObjectiveIfAvailable();
        Assert.False(Hud._showObjective);
    }

    // Free roam's title, or the story's line, makes way for the name of a challenge while it runs, and comes back after it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChallengesNameStandsAtTheTopLeftWhileItRuns(bool freeMode)
    {
        UIText line = Hud.objective_title[Minimap.LineSlot], free = Hud.objective_title[Minimap.FreeModeSlot];
        string freeTitle = free.Text;
        if (freeMode)
            Hud.FreeModeContext();
        // A second challenge starts before the first has ended. The title to restore must still be
        // the one from before both, so the first challenge's name must not be saved over it.
        Hud.ChallengeContext(PizzaChallenge.Title);
        Hud.ChallengeContext(TraversalChallenge.Title);
        Assert.Equal((TraversalChallenge.Title, true, false), (free.Text, free.Owner.Active, line.Owner.Active));

        Hud.EndChallengeContext();
        // Ending twice must do no more than ending once, or the second call could overwrite what
        // the first has restored.
        Hud.EndChallengeContext();
        // In free mode its title returns and the story's line stays hidden; in the story it is the
        // other way round.
        Assert.Equal((freeTitle, freeMode, !freeMode), (free.Text, free.Owner.Active, line.Owner.Active));
    }

    [Fact]
    public void TheFullMapKeepsToTheCityAndItsWheelZoomsAboutTheCursor()
    {
        // Stands the hero near a corner of the city, where a view simply centred on him would
        // reach past the edge.
        Hub.zevrin.SetPositionForced(new Vector3(780, Ground.Y, -760));
        Host.Step(2);
        MinimapRenderer map = OpenFullMap();
        Assert.True(ViewInside(map), "The map opens on the sea beside the city.");

        // The bare scene has no bundles, and the hub's box that says so would take the wheel.
        foreach (MessageBox box in SceneGraph.FindAll<MessageBox>())
            box.Owner.Destroy(0);
        // The cursor is off the centre on purpose: zooming about the middle of the map would then
        // shift the ground beneath it and fail.
        Vector2 cursor = new(0.3f * Display.Width, 0.6f * Display.Height);
        InputQueue.MoveMouse(cursor, Vector2.Zero);
        Host.Step();
        // Remembers the ground point under the cursor before the wheel turns, so that it can be
        // compared after the zoom.
        Vector3 under = GroundUnder(map, cursor);
        InputQueue.TurnWheel(2);
        Host.Step(2);
        Assert.True(map._zoomOut > 0);
        Assert.Equal(under.XZ, GroundUnder(map, cursor).XZ, new Vector2Comparer(1));

        // Turns back much farther than the 2 notches turned before, so _zoomOut has to stop at 0
        // instead of going below it.
        InputQueue.TurnWheel(-10);
        Host.Step(2);
        Assert.Equal(0, map._zoomOut);
        Assert.True(ViewInside(map), "Zooming out at the city's edge shows the sea.");

        static bool ViewInside(MinimapRenderer map)
        {
            Camera camera = map._minimapCamera;
            // An orthographic size is half the height of the view, and times the aspect it is half
            // the width: a size of 100 at an aspect of 1.5 reaches 150 sideways and 100 up and
            // down.
            Vector2 centre = camera.Transform.Position.XZ, half = new(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize);
            Vector2 min = map.panBounds.Min.XZ, max = map.panBounds.Max.XZ;
            // The vectors come from XZ, so their Y is the world's Z. Half a unit of slack allows
            // for rounding.
            return centre.X - half.X >= min.X - 0.5f && centre.X + half.X <= max.X + 0.5f
                && centre.Y - half.Y >= min.Y - 0.5f && centre.Y + half.Y <= max.Y + 0.5f;
        }
    }

    /// <summary>
    /// The map camera counts in pixels of its texture, so the window's point is scaled first. With
    /// a window 1600 wide and a texture of 1200, x = 800 becomes 600. The cast to float avoids a
    /// whole-number division.
    /// </summary>
    private static Vector3 GroundUnder(MinimapRenderer map, Vector2 screenPoint) => map._minimapCamera.ScreenToWorld(
        new Vector3(screenPoint / new Vector2(Display.Width / (float)map._minimapTexture.Width,
            Display.Height / (float)map._minimapTexture.Height), 0));

    [Fact]
    public void TheDamagePulseTakesATenthOfASecondAndBringsTheHeartbeat()
    {
        // The calls themselves move the pulse, as no step runs between them: five have to bring it
        // to full strength and five more to nothing.
        for (int step = 0; step < 5; step++)
            Hud.SetDamagePulse(1);
        Assert.Equal(1, Hud._damagePulse.Alpha, 0.001f);
        Assert.True(Hud._heartPulse.IsPlaying);
        Assert.Equal(0.8f, Hud._heartPulse.Volume, 0.001f);

        for (int step = 0; step < 5; step++)
            Hud.SetDamagePulse(0);
        // Both must be off: the sound stopped and the overlay's object inactive, not merely
        // transparent.
        Assert.False(Hud._heartPulse.IsPlaying || Hud._damagePulse.Owner.Active);
    }

    [Fact]
    public void TheMapPutsAWaypointWhereItIsTappedTakesItAwayOnASecondTapAndLocksUntilEveryTowerIsRevealed()
    {
        MinimapRenderer map = OpenFullMap();
        // The map's texture is three quarters as wide as the window, for example 960 in a window
        // of 1280.
        Assert.Equal(Scalar.RoundToInt(0.75f * Display.Width), map._minimapTexture.Width);

        Vector3 spot = Hub.zevrin.Transform.Position + new Vector3(120, 0, 80);
        // Projects a place near the hero onto the screen, so the tap goes through the same
        // conversion as a player's and must lead back to that place.
        Vector2 tap = map.WorldToMinimap(spot).XY;
        map.TryPlaceWaypoint(tap);
        Assert.True(map._waypoint is { Visible: true, Marked: true });
        // The tolerance of 2 world units covers what is lost between the screen and the ground.
        Assert.Equal(spot.XZ, map.waypointWorldPos.XZ, new Vector2Comparer(2));

        // The second tap falls on the waypoint as it was stored, not on the wanted spot, so a
        // small shift between the two cannot make it miss.
        map.TryPlaceWaypoint(map.WorldToMinimap(map.waypointWorldPos).XY);
        Assert.False(map._waypoint!.Visible);

        // With the towers set to 0 one after another the lock has to hold after each step. The
        // second loop raises them to 0.95, which already counts as revealed, and the lock is
        // checked after the last.
        for (int tower = 0; tower < map._unlockPoints.Length; tower++)
        {
            map.SetMaterialData(tower, 0);
            Assert.True(map._material.HasKeyword("LOCK"));
        }

        for (int tower = 0; tower < map._unlockPoints.Length; tower++)
            map.SetMaterialData(tower, 0.95f);
        Assert.False(map._material.HasKeyword("LOCK"));
    }

    [Fact]
    public void TheFullMapsDistrictNamesStepAsideFromTheIconsOnThem()
    {
        MinimapRenderer map = OpenFullMap();
        List<MapLabel> names = SceneGraph.FindAll<MapLabel>();
        Assert.NotEmpty(names);
        // Puts an icon on the exact place of each name, the case in which the two would cover each
        // other.
        foreach (MapLabel name in names)
            Hub.CreateWaypoint(WaypointInstance.MapTower, name.place, Color.White);
        Host.Step(30);

        foreach (MapLabel name in names)
        {
            Vector2 icon = map.WorldToMinimap(name.place).XY;
            (Vector2 min, Vector2 max) = name.Rect.ScreenBox;
            // Only heights are compared, with 4 pixels to spare, so a name has to move above or
            // below its icon; moving sideways would not pass.
            Assert.False(icon.Y > min.Y - 4 && icon.Y < max.Y + 4, $"{name.Owner.Name} lies on its icon at {icon}, from {min} to {max}.");
        }
    }

    [Fact]
    public void TheFullMapsDistrictNamesKeepClearOfItsTitleHintsAndLegend()
    {
        MinimapRenderer map = OpenFullMap();
        MapLabel name = SceneGraph.FindAll<MapLabel>()[0];
        Assert.Equal(3, name.keepClearOf.Length);
        foreach (UIRect control in name.keepClearOf)
        {
            (Vector2 min, Vector2 max) = control.ScreenBox;
            // Moves the name's place to the middle of the control, so that without stepping aside
            // it would certainly lie on it.
            name.place = WorldAt(map, (min + max) / 2);
            Host.Step(2);
            (Vector2 from, Vector2 to) = name.Rect.ScreenBox;
            bool overlaps = from.X < max.X && to.X > min.X && from.Y < max.Y && to.Y > min.Y;
            Assert.False(overlaps, $"{name.Owner.Name} from {from} to {to} lies on {control.Owner.Name}, from {min} to {max}.");
        }

        // The map's view is flat and square to the ground: where a point of the window lies follows from three points.
        static Vector3 WorldAt(MinimapRenderer map, Vector2 point)
        {
            // Starts from the ground under the map's camera, a point that lies in its view.
            Vector3 origin = map._minimapCamera.Transform.Position with { Y = 0 };
            Vector2 at = map.WorldToMinimap(origin).XY;
            // Moving one unit along X and one along Z shows how far each carries a point on the
            // screen, which gives the scale and the direction of both axes.
            Vector2 east = map.WorldToMinimap(origin + Vector3.UnitX).XY - at, north = map.WorldToMinimap(origin + Vector3.UnitZ).XY - at;
            Vector2 wanted = point - at;
            float determinant = east.X * north.Y - east.Y * north.X;
            // Solves for the two ground distances by Cramer's rule. With east (2, 0), north (0, 2)
            // and a wanted shift of (10, -6), the determinant is 4, x is 20 / 4 = 5 and z is -12 /
            // 4 = -3.
            float x = (wanted.X * north.Y - wanted.Y * north.X) / determinant, z = (east.X * wanted.Y - east.Y * wanted.X) / determinant;
            return origin + new Vector3(x, 0, z);
        }
    }

    /// <summary>
    /// Switches the renderer to its large mode and shows the page by hand, without going through
    /// the menu. The two steps let the texture and layout follow before a caller measures them.
    /// </summary>
    private MinimapRenderer OpenFullMap()
    {
        MinimapRenderer map = Hud._renderer;
        map.SwitchMode(false);
        map._mapPage.Owner.Active = true;
        Host.Step(2);
        return map;
    }

    /// <summary>
    /// Lets Assert.Equal accept points that lie within the tolerance of each other, measured as a
    /// straight distance and not axis by axis.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Nearness does not carry over: with a tolerance of 1, 0 matches 0.8 and 0.8 matches 1.6,
        /// but 0 does not match 1.6. One hash for every point keeps the rule that equal values
        /// share a hash.
        /// </summary>
        public int GetHashCode(Vector2 vector) => 0;
    }
}
