/*
 * Photographs the city from fixed viewpoints and from viewpoints worked out around moving or
 * generated things, checking on the way that its streets hold life. Configure swaps the game's
 * scenes for one with a camera, the options and the city world, and Play then drives that camera
 * directly. The fixed views come first, then Film follows the subjects, and a second pass repeats
 * the street views and the old town subjects with lowered graphics options. The aiming helpers
 * each return a camera position and a point to look at, and those that search the running scene
 * work only once the city has been built.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Hero;
using MoltriZevrin.Content.Scenes;
using Subject = (string Name, int Preset, System.Func<(System.Numerics.Vector3 From, System.Numerics.Vector3 Toward)> Aim, float Seconds);

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Carries a camera round Duskmere in every light. The variable VIEWS narrows the tour to names that hold one of its words.
/// </summary>
public sealed class CityTour : Walkthrough
{
    /// <summary>
    /// These numbers go unchanged to SwitchLightingInstant, so each must stay the number by which
    /// TimeOfDayMenu knows that light.
    /// </summary>
    private const int Day = 0;
    private const int Dusk = 1;
    private const int Night = 2;
    private const int Storm = 3;
    private const int Mist = 4;
    private const int Snow = 5;

    /// <summary>
    /// Doubles as the place where the scene's camera starts, before the tour first moves it.
    /// </summary>
    private static readonly Vector3 Overlook = new(330, 175, 420);
    /// <summary>
    /// The six skyline views share this target and the overlook, so their pictures differ in light
    /// alone.
    /// </summary>
    private static readonly Vector3 Downtown = new(-40, 135, 0);

    /// <summary>
    /// Names steer the tour as well as label the pictures: an ending of "-street" brings the checks
    /// of ExpectLife and a second picture in the low-detail pass, so renaming a view can drop both.
    /// </summary>
    private static readonly (string Name, int Preset, Vector3 From, Vector3 Toward)[] Views =
    [
        ("downtown-street", Dusk, new(63, 38, 215), new(50, 66, 60)),
        ("downtown-roof", Dusk, new(-250, 150, -215), new(0, 150, 0)),
        ("downtown-swing", Dusk, Places.OpeningAvenue.Position, new(50, 85, 100)),
        ("oldtown-street", Day, new(-352, 37.5f, -304), new(-400, 45, -284)),
        ("oldtown-roof", Dusk, new(-665, 92, 215), new(-400, 85, 270)),
        ("oldtown-railway", Dusk, new(-424, 54, 20), new(-417, 52, 200)),
        ("parkside-street", Day, new(543, 38, 290), new(520, 55, 440)),
        ("parkside-roof", Dusk, new(590, 105, 610), new(380, 70, 380)),
        ("docks-street", Dusk, new(38, 38, -768), new(-8, 46, -700)),
        ("docks-roof", Day, new(690, 100, -930), new(420, 60, -700)),
        ("bridge", Dusk, new(-770, 75, -40), new(-1100, 85, -220)),
        ("waterfront", Dusk, new(-330, 52, -1040), new(-60, 100, -500)),
        ("night-street", Night, new(-536, 38, 10), new(-545, 46, 120)),
        ("storm-street", Storm, new(-63, 37.5f, -215), new(-55, 48, -100)),
        ("snow-street", Snow, new(-640, 62, -186), new(-540, 48, -170)),
        ("skyline-day", Day, Overlook, Downtown),
        ("skyline-dusk", Dusk, Overlook, Downtown),
        ("skyline-night", Night, Overlook, Downtown),
        ("skyline-storm", Storm, Overlook, Downtown),
        ("skyline-mist", Mist, Overlook, Downtown),
        ("skyline-snow", Snow, Overlook, Downtown),
    ];

    /// <summary>Views of what moves, aimed where it is when the tour reaches it.</summary>
    private static readonly Subject[] Subjects =
    [
        ("oldtown-people", Day, () => Beside(Pedestrian(NPCRenderer.NPCState.Talk, new(-400, 35, -290)), new(1.8f, 1.55f, 3.2f), 1.35f), 1),
        ("parkside-bench", Dusk, () => Beside(Pedestrian(NPCRenderer.NPCState.BenchSit, new(540, 35, 300)), new(-3.2f, 1.6f, 3.6f), 0.8f),
            1),
        ("oldtown-walkers", Dusk, () => Beside(Pedestrian(NPCRenderer.NPCState.Walk, new(-400, 35, -290)), new(-2.5f, 1.7f, 6), 1.1f), 1),
        ("oldtown-parked-car", Day, () => Beside(Decal(block => block.ParkedPoints, new(-400, 35, -290)), new(3.4f, 1.3f, 4.2f), 0.6f), 1),
        ("railway-train", Dusk, () => Beside(Mover<BG_Train>("Outer train")._sectors[1], new(14, 7, -22), 2), 1),
        ("docks-ferry", Day, () => Beside(Mover<SimplePathLoop>("Ferry 0").Transform, new(-24, 7, 34), 5), 1),
        ("shipyard-crane", Dusk, () => OverOpenGround(Mover<TailSpringChain>("Crane").Transform.Parent!,
            [new(36, 20, 40), new(-36, 20, 40), new(40, 20, -30), new(-40, 20, -30), new(0, 24, 55), new(0, 24, -55)], new(0, 42, 10)), 1),
        ("docks-yard", Dusk, YardView, 1),
        ("docks-graffiti", Day, () => Facing(Decal(block => block.GraffitiPoints, new(300, 35, -600)), 9), 1),
        ("oldtown-billboard", Dusk, () => Across(Decal(block => block.BillboardPoints, new(-400, 35, -290)), 21, 7, -1.5f), 1),
        ("downtown-ticker", Dusk, () => Corner(Mover<MaterialScroll>("News ticker").Owner.GetAllInTree<MeshRenderer>()[0].Bounds), 1),
        ("parkside-pigeons", Dusk, () => Beside(Decal(block => block.BirdsPoint, new(420, 35, 420)), new(3.4f, 0.7f, 4.8f), 0.9f), 1),
        ("fireworks", Night,
            () => (new(-10, 22, -Duskmere.Shoreline - 400),
                Mover<FireworkParticles>("Fireworks").Transform.Position + Vector3.Up * 62), 4.3f),
    ];

    public override string Name => "city";

    /// <summary>The city and its life without the hero, seen through a camera that a script may carry about.</summary>
    public static SceneDefinition Sightseeing(CityPlan plan) => new("Sightseeing", scene =>
    {
        CameraRig.AddCamera(scene.Add("Camera", Overlook));
        // Play requires a GameOptions in the scene, so it has to be added here.
        scene.Add("Options").Add(new GameOptions());
        return CityScene.BuildWorld(scene, plan);
    });

    /// <summary>
    /// With this as the only scene, the game starts straight in the city, with no menu to pass.
    /// </summary>
    public override RuntimeOptions Configure(RuntimeOptions game) => game with { Scenes = [Sightseeing(CityPlan.Standard)] };

    public override void Play(Player player)
    {
        // The wait must come first, because ExpectLife and Decal take BlockManager.Instance
        // without a null check.
        player.WaitUntil("the city stands", () => BlockManager.Instance is not null);
        var options = SceneGraph.Require<GameOptions>();
        options.LoadVariables();
        options.RefreshOptions();
        GraphicsQuality.Multisampling = 4;
        // Words are split at spaces and matched anywhere in a name, case included: "roof docks"
        // keeps every roof view and everything at the docks.
        var wanted = (Environment.GetEnvironmentVariable("VIEWS") ?? "").Split(' ');
        var camera = SceneGraph.Require<Camera>().Transform;
        foreach (var view in Views.Where(view => wanted.Any(view.Name.Contains)))
        {
            SceneGraph.Require<TimeOfDayMenu>().SwitchLightingInstant(view.Preset);
            // Looking is given a direction, not a point, hence the subtraction.
            camera.Place(view.From, Quaternion.Looking(view.Toward - view.From));
            player.Wait(1);
            // From the overlook at height 175, a ray of 200 reaches down to -25.
            player.Expect($"there is ground or water under {view.Name}", PhysicsWorld.CastRay(view.From, Vector3.Down, out _, 200));
            player.Picture(view.Name);
            if (view.Name.EndsWith("-street", StringComparison.Ordinal))
                ExpectLife(player, view.Name);
        }

        // Subjects are aimed by functions that Film calls later, so nothing is looked up for those
        // that VIEWS leaves out.
        Film(player, camera, Subjects.Where(view => wanted.Any(view.Name.Contains)), "");

        // The streets and their people again with the lightest drawing, as on a machine without a graphics card.
        (options.InteriorMapping, options.LOD) = (GameOptions.OnOff.Off, GameOptions.Quality5.VeryLow);
        options.Shadow = GameOptions.QualityShadow.Off;
        // The changed options are applied together here, before any picture of the second pass.
        options.RefreshOptions();
        // Matches against the full picture name, so "lowest" selects this pass alone, while
        // "oldtown" selects old town pictures in both passes.
        bool Lowest(string name) => wanted.Any($"{name}-lowest".Contains);
        foreach (var view in Views.Where(view => view.Name.EndsWith("-street", StringComparison.Ordinal) && Lowest(view.Name)))
        {
            SceneGraph.Require<TimeOfDayMenu>().SwitchLightingInstant(view.Preset);
            camera.Place(view.From, Quaternion.Looking(view.Toward - view.From));
            player.Wait(1);
            player.Picture($"{view.Name}-lowest");
        }

        // The prefix decides which subjects are filmed twice; a new subject named "oldtown-" joins
        // this pass by its name.
        var close = Subjects.Where(view => view.Name.StartsWith("oldtown-", StringComparison.Ordinal) && Lowest(view.Name));
        Film(player, camera, close, "-lowest");
    }

    /// <summary>Follows each subject with the camera for its seconds, then takes its picture.</summary>
    private static void Film(Player player, Transform camera, IEnumerable<Subject> subjects, string suffix)
    {
        foreach (var subject in subjects)
        {
            SceneGraph.Require<TimeOfDayMenu>().SwitchLightingInstant(subject.Preset);
            // At 30 frames a second, a subject of 1 second gets 30 steps, and the picture is taken
            // after the last of them.
            for (var frame = 0; frame < subject.Seconds * player.FramesPerSecond; frame++)
            {
                // Aim runs again on each frame, so the camera keeps up with a train or a walker. A
                // search for the nearest pedestrian is repeated too, and may settle on another
                // person midway.
                var (from, toward) = subject.Aim();
                camera.Place(from, Quaternion.Looking(toward - from));
                player.Step();
            }
            player.Picture(subject.Name + suffix);
        }
    }

    /// <summary>A street should have traffic and people, and every block its crimes and deliveries.</summary>
    private static void ExpectLife(Player player, string street)
    {
        var manager = BlockManager.Instance!;
        var crimes = SceneGraph.Require<CrimeGen>();
        // A missing traffic renderer makes the comparison with null false, so the check fails
        // rather than throws.
        player.Expect($"cars drive past at {street}", manager.trafficRenderer?.NearCars.Count > 0);
        // How near people are drawn in full is an option, so any pedestrian in view will do.
        player.Expect($"people are about at {street}",
            manager.npcRenderer?.npcVarients.Any(model => model.NearCoords.Count + model.FarCoords.Count > 0) == true);
        // Compares totals over the whole city: at least as many crime points as blocks, and one
        // car-lift point anywhere.
        player.Expect("every block offers a crime", crimes.SpawnPoints.Count >= manager.Blocks.Length && crimes.CarLiftPoints.Count > 0);
        player.Expect("every block has a door for pizza", manager.Blocks.All(block => block.PizzaSpawnPoints.Length > 0));
    }

    /// <summary>
    /// The offset is in the subject's own space and turns with it, but the look height is measured
    /// straight up in the world. For an unturned, unscaled subject at (10, 35, 20), the offset
    /// (1.8, 1.55, 3.2) puts the camera at (11.8, 36.55, 23.2), and a look height of 1.35 aims it
    /// at (10, 36.35, 20).
    /// </summary>
    private static (Vector3 From, Vector3 Toward) Beside(Transform subject, Vector3 offset, float lookHeight) =>
        (subject.PointToWorld(offset), subject.Position + Vector3.Up * lookHeight);

    // The first of the places, in the subject's own space, that is clear of every roof.
    private static (Vector3 From, Vector3 Toward) OverOpenGround(Transform subject, Vector3[] places, Vector3 toward) =>
        (FirstInTheOpen([.. places.Select(subject.PointToWorld)]), subject.PointToWorld(toward));

    // A ray from high above meets nothing before it reaches the place.
    private static Vector3 FirstInTheOpen(Vector3[] places) => places.FirstOrDefault(
        place => PhysicsWorld.CastRay(place + Vector3.Up * 300, Vector3.Down, out var hit, 400) && hit.Point.Y < place.Y - 3, places[0]);

    // A decal looks into its wall, so the camera stands back along its -z.
    /// <summary>A forklift in a warehouse yard near the waterfront, seen from across the yard and a little along its wall.</summary>
    private static (Vector3 From, Vector3 Toward) YardView()
    {
        // Searches the city plan rather than the scene. The pairs are value tuples, so MinBy
        // throws if no warehouse block has a forklift.
        var (block, lift) = CityPlan.Standard.Blocks.Where(each => each.Use == BlockUse.Warehouses)
            .SelectMany(each => each.Fixtures.Where(fixture => fixture.Kind == FixtureKind.Forklift).Select(fixture => (each, fixture)))
            .MinBy(entry => Vector3.Distance(entry.fixture.Box.Center, new(300, 35, -600)));
        var foot = lift.Box.Center;
        // The building nearest the forklift supplies the wall that the view is squared to.
        var wall = block.Buildings.Select(building => building.Base).MinBy(box => box.DistanceSquared(foot));
        // Flattened before it is normalized, so the distances below are measured level, whatever
        // the height of the wall's closest point.
        var outward = (foot - wall.ClosestPoint(foot)).Flat.Normalized;
        // A level direction along the wall: outward (0, 0, 1) gives (1, 0, 0).
        var along = Vector3.Cross(Vector3.Up, outward);
        // With outward (0, 0, 1) and the box's centre at (0, 36, 0), the camera stands at (6,
        // 36.9, 10) and looks at (-3, 37.6, 0), slanting across the forklift.
        return (foot + outward * 10 + along * 6 + Vector3.Up * 0.9f, foot + along * -3 + Vector3.Up * 1.6f);
    }

    /// <summary>
    /// The camera drops half of the decal's height above 37.5, so it looks up at high ones: a decal
    /// at 45.5 with a level forward is seen from 41.5.
    /// </summary>
    private static (Vector3 From, Vector3 Toward) Facing(Transform decal, float distance) =>
        (decal.Position - decal.Forward * distance + Vector3.Down * (decal.Position.Y - 37.5f) * 0.5f, decal.Position);

    // From across the street at about its own height, a little to one side.
    private static (Vector3 From, Vector3 Toward) Across(Transform decal, float distance, float side, float rise)
    {
        // Normalized because a tilted decal gives a cross product shorter than 1, which would
        // shrink the sideways step.
        var right = Vector3.Cross(Vector3.Up, decal.Forward).Normalized;
        // The billboard's rise of -1.5 equals the drop of the target, so for an upright billboard
        // the view is level.
        return (decal.Position - decal.Forward * distance + right * side + Vector3.Up * rise, decal.Position + Vector3.Down * 1.5f);
    }

    // Off one of the tower's corners, over the street a little below the band, so that two faces of it read.
    private static (Vector3 From, Vector3 Toward) Corner(Bounds band)
    {
        // Each place is 16 beyond the band on both axes and 8 below its centre. Order matters: the
        // first clear corner wins, and the first listed, at +X and -Z, is used when none is clear.
        Vector3[] corners = [.. new[] { (1, -1), (-1, -1), (1, 1), (-1, 1) }.Select(
            side => band.Center + new Vector3(side.Item1 * (band.Extents.X + 16), -8, side.Item2 * (band.Extents.Z + 16)))];
        return (FirstInTheOpen(corners), band.Center + Vector3.Up * 4);
    }

    /// <summary>
    /// The nearest match over all blocks, so the point given is only a hint and the decal may lie
    /// in another block. At least one block must have such a point.
    /// </summary>
    private static Transform Decal(Func<SingleBlock, Transform[]> points, Vector3 near) =>
        BlockManager.Instance!.Blocks.SelectMany(points).MinBy(point => Vector3.Distance(point.Position, near))!;

    /// <summary>
    /// Accepts the name on the component's own object or on its direct parent, no higher. First
    /// throws when nothing matches, so these names must agree with those in the scene.
    /// </summary>
    private static T Mover<T>(string name) where T : Component =>
        SceneGraph.FindAll<T>().First(mover => mover.Owner.Name == name || mover.Transform.Parent?.Owner.Name == name);

    /// <summary>
    /// The state is filtered before distance, so a nearer person doing something else is passed
    /// over.
    /// </summary>
    private static Transform Pedestrian(NPCRenderer.NPCState state, Vector3 near) =>
        SceneGraph.FindAll<NPC>().Where(npc => npc.state == state).MinBy(npc => Vector3.Distance(npc.Transform.Position, near))!.Transform;
}
