using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// The traversal stations, one on the pavement at the street corner of each map tower's block that looks into town, and their
/// courses, laid along the streets from there: a swing down the avenue, a swing round a corner with a dive at the crossing, a run up
/// the tallest wall on the street and a drop off its roof, and a line along the roof edges across the street.
/// </summary>
public static class TraversalCourses
{
    public const float StationRadius = 3;

    // The ring and its logo are modelled a hundredth of their size, for the checkpoint to scale up to full.
    private const float MeshScale = 0.01f;
    private const float RingSize = 3.6f, RingTube = 0.22f, TriggerRadius = 5;

    /// <summary>How far in from the kerbs the station stands at its corner.</summary>
    private const float CornerInset = 2.5f;
    private const float LogoHeight = 4.5f;
    private const float PathWidth = 2.5f;

    /// <summary>
    /// The rooftop course's rings: by a roof between these heights above the road (as it stands a few metres in from the house
    /// front), over its edge just out from the front; otherwise further out over the street at the given height.
    /// </summary>
    private const float RoofEdgeIn = 3, LowestRoof = 12, HighestRoof = 50, OverRoof = 4, OutFromFront = 2, OverStreet = 8,
        StreetHeight = 24;

    /// <summary>Seen from high over the city the rings are drawn larger than they stand, to be made out at all.</summary>
    private const float PreviewScale = 2.5f;

    private static readonly Color Signal = Color.Hex(0xffa21f);
    private static float Road => Duskmere.RoadLevel;

    /// <summary>A course as designed: where he starts, its rings in order, and its band limits and bonus.</summary>
    private sealed record Course(string Name, Vector3 Start, Vector3 Heading, Vector3[] Rings, int Zevrined, int Good, int Reward);

    /// <summary>One station for each tower, in the towers' order, so that a tower's id finds its station.</summary>
    public static Template<SceneObject>[] Stations(CityPlan plan) =>
    [.. plan.BuildingsWith(Feature.MapTower).Select(tower => tower.RoofCentre).OrderBy(roof => plan.BlockAt(roof).Quarter)
        .Select((roof, id) => Station(plan, id, roof))];

    /// <summary>Every course of every station, for looking at them from above.</summary>
    public static IEnumerable<(int Station, int Level, Vector3 Start, Vector3[] Rings)> Layouts(CityPlan plan) =>
        plan.BuildingsWith(Feature.MapTower).Select(tower => tower.RoofCentre).OrderBy(roof => plan.BlockAt(roof).Quarter)
            .SelectMany((roof, id) => Courses(plan, roof).Select((course, level) => (id, level, course.Start, course.Rings)));

    /// <summary>
    /// The rings of every course, each course under an object named for its station and level with a line from its start
    /// through its rings, for seeing the courses laid out over the city.
    /// </summary>
    public static void AddPreview(SceneDraft scene, CityPlan plan)
    {
        SceneObject root = scene.Add("Course Preview");
        foreach ((int station, int level, Vector3 start, Vector3[] rings) in Layouts(plan))
        {
            SceneObject course = root.AddChild(PreviewName(station, level));
            var line = new MeshBuilder();
            foreach ((int i, Vector3 at) in rings.Index())
            {
                Vector3 from = i == 0 ? start : rings[i - 1];
                Vector3 facing = (at - from).Flat.LengthSquared() > 1 ? (at - from).Flat : Vector3.UnitZ;
                SceneObject hoop = course.AddChild($"Ring {i + 1}", at, Quaternion.Looking(facing) * Quaternion.Euler(90, 0, 0));
                hoop.Transform.LocalScale = new Vector3(PreviewScale / MeshScale);
                hoop.Add(new MeshRenderer { Mesh = Hoop, Material = Glowing, Shadows = ShadowCasting.Off });
                line.Beam(from, at, PathWidth, PathWidth);
            }
            course.Add(new MeshRenderer { Mesh = line.ToMesh("Course Path"), Material = Path, Shadows = ShadowCasting.Off });
        }
    }

    public static string PreviewName(int station, int level) => $"Station {station} Level {level + 1}";

    private static Template<SceneObject> Station(CityPlan plan, int id, Vector3 roof) => new($"Traversal Station {id}", root =>
    {
        (Vector3 corner, _, _) = Corner(plan, roof);
        root.Transform.Position = corner;
        MeshRenderer ring = GroundRings.AddTo(root.AddChild("Ring", Vector3.Up * 0.05f), Ring(StationRadius), Signal, 2);
        MissionMarker marker = root.Add(new MissionMarker { Marker = ring, _radius = StationRadius });
        SceneObject logo = root.AddChild("Logo", Vector3.Up * LogoHeight);
        logo.Add(new MeshRenderer { Mesh = StationLogo, Material = Glowing, Shadows = ShadowCasting.Off });

        Course[] courses = Courses(plan, roof);
        root.Add(new TraversalChallengeLevels
        {
            _marker = marker,
            _logo = logo.Transform,
            saveIndexID = id,
            _challenges = [.. courses.Select(Template)],
            _times = [.. courses.Select(course => new TraversalChallengeLevels.CourseTimes(course.Zevrined, course.Good))],
        });
        return root;
    });

    /// <summary>The station's corner of the tower's block, and the two ways into town along its streets.</summary>
    private static (Vector3 Corner, Vector3 Along, Vector3 Across) Corner(CityPlan plan, Vector3 roof)
    {
        CityBlock block = plan.BlockAt(roof);
        float sx = block.Centre.X > 0 ? -1 : 1, sz = block.Centre.Z > 0 ? -1 : 1;
        float inset = Duskmere.KerbOffset - CornerInset;
        var corner = new Vector3(block.Centre.X + sx * inset, Duskmere.PavementLevel, block.Centre.Z + sz * inset);
        return (corner, new Vector3(sx, 0, 0), new Vector3(0, 0, sz));
    }

    private static Course[] Courses(CityPlan plan, Vector3 roof)
    {
        (Vector3 corner, Vector3 along, Vector3 across) = Corner(plan, roof);
        CityBlock block = plan.BlockAt(roof);

        // The middle of the street in front of the block's corner, along which the courses set off.
        Vector3 street = new Vector3(corner.X, Road, block.Centre.Z) + across * Duskmere.StreetOffset;
        Vector3 crossing = street with { X = block.Centre.X } + along * Duskmere.StreetOffset;
        Vector3 start = corner;
        return
        [
            Avenue(start, along, crossing, across),
            Corner(start, along, crossing, across),
            WallRun(plan, start, along, crossing, across),
            Skyline(plan, start, along, crossing, across),
        ];
    }

    /// <summary>Straight down the street, weaving from side to side at swinging height.</summary>
    private static Course Avenue(Vector3 start, Vector3 along, Vector3 crossing, Vector3 across) =>
        new("Avenue", start, along, [.. Enumerable.Range(0, 8).Select(k =>
            crossing + along * (55 + 62 * k) + across * (k % 2 == 0 ? -3 : 3) + Vector3.Up * (k % 2 == 0 ? 20 : 24))], 44, 70, 100);

    /// <summary>Two blocks down the street, a dive through the crossing, and round the corner up the next street.</summary>
    private static Course Corner(Vector3 start, Vector3 along, Vector3 crossing, Vector3 across)
    {
        Vector3 turn = crossing + along * (2 * Duskmere.BlockPitch);
        return new("Corner", start, along,
        [
            crossing + along * 60 + Vector3.Up * 16, crossing + along * 130 + Vector3.Up * 19, crossing + along * 195 + Vector3.Up * 13,
            turn + Vector3.Up * 6 + across * 6,
            turn + across * 70 + Vector3.Up * 15, turn + across * 140 + Vector3.Up * 19, turn + across * 205 + Vector3.Up * 15,
            turn + across * 270 + Vector3.Up * 18, turn + across * 330 + Vector3.Up * 14,
        ], 52, 80, 120);
    }

    /// <summary>Down the street to the tallest wall that stands on it, up that wall, over its roof and down into the street.</summary>
    private static Course WallRun(CityPlan plan, Vector3 start, Vector3 along, Vector3 crossing, Vector3 across)
    {
        // The house fronts on the block's own side of the street stand this far back from its middle.
        Vector3 front = crossing - across * (Duskmere.StreetOffset - Duskmere.LotOffset);
        (Vector3 foot, float height) = Enumerable.Range(4, 30).Select(step => front + along * (10 * step))
            .Select(point => (point, plan.BlockAt(point - across * 0.6f).HeightAt(point - across * 0.6f)))
            .Where(wall => plan.BlockAt(wall.point + across * 0.6f).HeightAt(wall.point + across * 0.6f) <= Duskmere.PavementLevel + 0.5f)
            .MaxBy(wall => wall.Item2);
        float climb = MathF.Max(height - Road, 12);
        Vector3 wall = foot with { Y = Road } + across * 2;
        return new("Wall Run", start, along,
        [
            crossing + along * 50 + Vector3.Up * 14,
            wall - along * 35 + across * 6 + Vector3.Up * 8,
            wall + Vector3.Up * (climb * 0.35f), wall + Vector3.Up * (climb * 0.7f), wall + Vector3.Up * (climb - 2),
            foot with { Y = Road + climb + 3 } - across * 8 + along * 6,
            wall + along * 55 + across * 8 + Vector3.Up * 5,
            wall + along * 120 + across * 6 + Vector3.Up * 15,
        ], 42, 66, 150);
    }

    /// <summary>
    /// Along the roof edges on the far side of the street, each ring a few metres over the edge beside it; where a tower stands too
    /// tall to be got over, or a gap too low to be a roof, the ring hangs out over the street beside it, to be swung through on the
    /// way to the next roof; and down at the end.
    /// </summary>
    private static Course Skyline(CityPlan plan, Vector3 start, Vector3 along, Vector3 crossing, Vector3 across)
    {
        // Just in from the house fronts across the street, where their roofs are measured.
        Vector3 edges = crossing + across * (Duskmere.StreetOffset - Duskmere.LotOffset + RoofEdgeIn);
        Vector3[] over = [.. Enumerable.Range(0, 8).Select(k => edges + along * (45 + 65 * k)).Select(point =>
        {
            float roof = plan.BlockAt(point).HeightAt(point) - Road;
            return roof is >= LowestRoof and <= HighestRoof
                ? (point - across * (RoofEdgeIn + OutFromFront)) with { Y = Road + roof + OverRoof }
                : point - across * (RoofEdgeIn + OverStreet) + Vector3.Up * StreetHeight;
        })];
        Vector3 last = over[^1] - across * (Duskmere.StreetOffset - Duskmere.LotOffset + RoofEdgeIn) + along * 60;
        return new("Skyline", start, along, [crossing + along * 20 + Vector3.Up * 14, .. over, last with { Y = Road + 5 }], 60, 120, 200);
    }

    private static Template<TraversalChallenge> Template(Course course) => new($"Course {course.Name}", root =>
    {
        SceneObject spawn = root.AddChild("Start", course.Start, Quaternion.Looking(course.Heading));
        ChallengeCheckpoint[] rings = [.. course.Rings.Select((point, i) =>
            Checkpoint(root, i, point, point - (i == 0 ? course.Start : course.Rings[i - 1])))];
        return root.Add(new TraversalChallenge
        {
            zevrined = course.Zevrined,
            good = course.Good,
            reward = course.Reward,
            _spawnPoint = spawn.Transform,
            _checkpoints = rings,
        });
    });

    /// <summary>A ring standing across the way it is come at, with its logo, its trigger and its burst.</summary>
    private static ChallengeCheckpoint Checkpoint(SceneObject course, int index, Vector3 at, Vector3 from)
    {
        Vector3 facing = from.Flat.LengthSquared() > 1 ? from.Flat : Vector3.UnitZ;
        SceneObject root = course.AddChild($"Ring {index + 1}", at, Quaternion.Looking(facing));
        root.Layer = Layers.Volume;
        root.Add(new SphereCollider { IsTrigger = true, Radius = TriggerRadius });
        SceneObject ring = root.AddChild("Hoop", Vector3.Zero, Quaternion.Euler(90, 0, 0));
        ring.Add(new MeshRenderer { Mesh = Hoop, Material = Glowing, Shadows = ShadowCasting.Off });
        SceneObject logo = root.AddChild("Logo");
        logo.Add(new MeshRenderer { Mesh = Logo, Material = Glowing, Shadows = ShadowCasting.Off });
        SceneObject burst = root.AddChild("Burst");
        ParticleEmitter sparks = Bursts.Sparks(burst, 6);
        burst.AddSound(UiSounds.Checkpoint, range: 60);
        return root.Add(new ChallengeCheckpoint { particles = sparks, checkpointObject = ring, logoObject = logo });
    }

    private static Mesh Ring(float radius) => GroundRings.Of(radius, "Traversal Station Ring");

    private static Material Path => field ??= EffectMaterials.Beam(Color.Hex(0x5ae1ff), 2);

    private static Material Glowing => field ??= new Material(Shader.Named("Checkpoint")) { Sides = VisibleSides.Both };

    private static Mesh Hoop => field ??= new MeshBuilder().Torus(Vector3.Zero, RingSize * MeshScale, RingTube * MeshScale, 40, 8)
        .ToMesh("Checkpoint Hoop");

    private static Mesh Logo => field ??= Diamond(MeshScale, "Checkpoint Logo");

    private static Mesh StationLogo => field ??= Diamond(1, "Station Logo");

    /// <summary>A flat diamond, thin enough to flash as it turns, so many metres high.</summary>
    private static Mesh Diamond(float size, string name) => new MeshBuilder()
        .Extrude([new(0, 1.1f * size), new(0.8f * size, 0), new(0, -1.1f * size), new(-0.8f * size, 0)], 0.08f * size)
        .ToMesh(name);
}
