namespace MoltriZevrin.Content.City;

/// <summary>
/// Two springy posts on open ground: stand behind them, hold the button to draw back, and let go to be flung over the street.
/// </summary>
internal static class Slingshots
{
    private const float PostGap = 4.2f;
    private const float PostHeight = 3.4f;
    private const float DrawnBack = 24;
    private const float ClipLength = 1;

    /// <summary>Ways a slingshot can be turned, all round.</summary>
    private const int Headings = 48;

    /// <summary>How much lower than his flight anything under it must stay.</summary>
    private const float Headroom = 4;

    /// <summary>
    /// A good long draw's flight as played: metres over the ground at each ten metres out, until he is nearly down again.
    /// </summary>
    private static readonly float[] Flight = [0, 6, 12, 18, 24, 30, 36, 42, 48, 54, 58, 60, 57, 16];

    private const float FlightStep = 10;

    private static readonly Lazy<Mesh> PostMesh = new(() => new MeshBuilder()
        .Paint(Palette.Iron).Cylinder(Vector3.Zero, Vector3.Up * PostHeight, 0.11f, 8)
        .Paint(Zevrin.Colors.MainColor, new Vector4((int)Finish.Stripes, 0, 0, 0)).Cylinder(Vector3.Up * 2.2f, Vector3.Up * 2.6f, 0.13f, 8)
        .Paint(Palette.Steel).Sphere(Vector3.Up * PostHeight, 0.17f, 8).Torus(Vector3.Up * (PostHeight - 0.3f), 0.16f, 0.05f, 12, 5)
        .ToMesh("Slingshot post"));

    private static readonly Lazy<Mesh> BaseMesh = new(() => new MeshBuilder()
        .Paint(Palette.Concrete).BevelBox(new Vector3(0, 0.08f, -1.4f), new Vector3(PostGap + 1.4f, 0.16f, 4.4f), 0.06f)
        .Paint(Zevrin.Colors.MainColor, new Vector4((int)Finish.Stripes, 0, 0, 0))
            .Box(new Vector3(0, 0.165f, -3), new Vector3(2.6f, 0.01f, 0.25f))
        .Paint(Palette.Iron).BothSides(side => side.Box(new Vector3(PostGap / 2, 0.3f, 0), new Vector3(0.5f, 0.3f, 0.5f)))
        .ToMesh("Slingshot base"));

    /// <summary>Both posts lean back as the pull grows, over one second of clip.</summary>
    private static readonly Clip Bend = new(CatapullArea.clipName, ClipLength,
        Lean("Left Post"), Lean("Right Post"));

    public static void Add(SceneObject root, Place spot, Material material)
    {
        root.Transform.Place(spot.Position, Quaternion.Looking(spot.Forward));
        root.AddModel("Base", BaseMesh.Value, material);
        var left = Post(root, "Left Post", -1, material);
        var right = Post(root, "Right Post", 1, material);
        root.Add(new CatapullArea
        {
            _t1 = left,
            _t2 = right,
            _pole = root.Add(new ClipPlayer { Clips = [Bend] }),
            _curve = Curve.Linear((0, 0), (1, ClipLength)),
            bound = new CustomSphereBoundHelper { transform = root.Transform, center = new Vector3(0, 1, -2.6f), radius = 1.9f },
        });
    }

    /// <summary>
    /// Picks a spot and a way to face from which a full draw throws him over everything in his way and lands him in the open; failing that,
    /// the one that carries him farthest first. Among equals it keeps to the spots nearest the start of the list, facing as they face.
    /// </summary>
    public static Place Aimed(CityPlan plan, IReadOnlyList<Place> spots)
    {
        // The flight is tried a metre at a time, so what stands in each block is gathered once.
        Dictionary<int, Bounds[]> standing = [];
        Bounds[] StandingIn(CityBlock block) => standing.TryGetValue(block.Id, out var boxes)
            ? boxes
            : standing[block.Id] = [.. block.Buildings.SelectMany(building => building.Tiers),
                .. block.Fixtures.Select(fixture => fixture.Box)];

        float ClearFor(Vector3 from, Vector3 way)
        {
            for (var distance = FlightStep / 2; distance < FlightStep * (Flight.Length - 1); distance += 1)
            {
                var point = from + way * distance;
                var step = distance / FlightStep;
                var height = Scalar.Lerp(Flight[(int)step], Flight[(int)step + 1], step - (int)step) + Duskmere.PavementLevel - Headroom;
                foreach (var box in StandingIn(plan.BlockAt(point)))
                {
                    if (box.Max.Y > height && MathF.Abs(point.X - box.Center.X) <= box.Extents.X
                        && MathF.Abs(point.Z - box.Center.Z) <= box.Extents.Z)
                        return distance;
                }
            }

            return float.MaxValue;
        }

        var ways = Enumerable.Range(0, Headings)
            .Select(i => Quaternion.Around(Vector3.Up, i * 360f / Headings) * Vector3.Forward).ToArray();

        // Best placed first, so that the first choice whose flight is clear all the way is the one wanted, and few flights are tried.
        var choices = spots.SelectMany((spot, order) => ways.Select(way => (
                Place: spot with { Forward = way },
                Rank: Vector3.Dot(way, spot.Forward) - order)))
            .OrderByDescending(choice => choice.Rank).ToArray();
        var clear = new float[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            clear[i] = ClearFor(choices[i].Place.Position, choices[i].Place.Forward);
            if (clear[i] == float.MaxValue)
                return choices[i].Place;
        }

        return choices[Array.IndexOf(clear, clear.Max())].Place;
    }

    /// <summary>Returns the anchor at its top, where the line is tied.</summary>
    private static Transform Post(SceneObject root, string name, int side, Material material)
    {
        var post = root.AddChild(name, new Vector3(side * PostGap / 2, 0.3f, 0));
        post.AddModel("Pole", PostMesh.Value, material);
        post.Layer = Layers.Prop;
        post.Add(new BoxCollider { Center = Vector3.Up * 1.2f, Size = new Vector3(0.3f, 2.4f, 0.3f) });
        return post.AddChild("Anchor", Vector3.Up * (PostHeight - 0.3f)).Transform;
    }

    private static Track Lean(string post) => new(post)
    {
        Rotation = Sampling.Bake(ClipLength, time => Quaternion.Euler(-DrawnBack * Eased(time / ClipLength), 0, 0)),
    };

    private static float Eased(float t) => t * (2 - t);
}
