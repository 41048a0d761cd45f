namespace MoltriZevrin.Content.City;

/// <summary>A window cleaners' cradle that creeps up and down a tall facade: a lift for anyone who stands on it.</summary>
internal static class Cradles
{
    /// <summary>The blocks whose tallest building carries one, the first just by the hero's home.</summary>
    public static readonly (int Column, int Row)[] Towers = [(-5, -1), (-1, 0), (1, -2), (-2, 1)];

    private const float Width = 6.4f;
    private const float Depth = 1.5f;
    private const float Gap = 0.25f;
    private const float RailHeight = 1.15f;

    /// <summary>Where each hoist sits along the basket, and its rope runs.</summary>
    private const float RopeAt = Width / 2 - 0.45f;

    /// <summary>How far the davits stand in from the roof's edge, and how high their arms reach over it.</summary>
    private const float DavitSetBack = 1.2f;
    private const float DavitHeight = 2.8f;

    /// <summary>Kept under a metre a second, since the hero is only carried while he is not rising faster himself.</summary>
    private const float TopSpeed = 0.9f;

    private static readonly Vector4 Stripes = new((int)Finish.Stripes, 0, 0, 0);

    private static readonly Lazy<Mesh> Basket = new(() => new MeshBuilder()
        .Paint(Palette.Steel).Box(new Vector3(0, -0.08f, 0), new Vector3(Width, 0.16f, Depth))
        .Paint(Zevrin.Colors.MainColor, Stripes).Box(new Vector3(0, 0.55f, -Depth / 2), new Vector3(Width, 0.8f, 0.06f))
        .Paint(Palette.Iron).Box(new Vector3(0, 0.08f, Depth / 2), new Vector3(Width, 0.16f, 0.04f))
        .Paint(Palette.Steel)
        .Beam(new Vector3(-Width / 2, RailHeight, -Depth / 2), new Vector3(Width / 2, RailHeight, -Depth / 2), 0.07f, 0.07f)
        .Beam(new Vector3(-Width / 2, RailHeight, Depth / 2), new Vector3(Width / 2, RailHeight, Depth / 2), 0.07f, 0.07f)
        .Beam(new Vector3(-Width / 2, 0.6f, Depth / 2), new Vector3(Width / 2, 0.6f, Depth / 2), 0.05f, 0.05f)
        .BothSides(side => side
            .Paint(Palette.Steel).Box(new Vector3(Width / 2, RailHeight / 2, 0), new Vector3(0.07f, RailHeight, Depth))
            .Box(new Vector3(Width / 2 - 0.9f, RailHeight / 2, -Depth / 2), new Vector3(0.06f, RailHeight, 0.06f))
            .Box(new Vector3(Width / 2 - 0.9f, RailHeight / 2, Depth / 2), new Vector3(0.06f, RailHeight, 0.06f))
            .Paint(Zevrin.Colors.MainColor).BevelBox(new Vector3(RopeAt, RailHeight + 0.35f, 0), new Vector3(0.55f, 0.7f, 0.7f), 0.06f)
            .Paint(Palette.Iron).Box(new Vector3(RopeAt, RailHeight + 0.35f, -0.36f), new Vector3(0.4f, 0.4f, 0.03f))
            .Beam(new Vector3(RopeAt, RailHeight + 0.7f, -Depth / 2), new Vector3(RopeAt, RailHeight + 0.7f, Depth / 2), 0.08f, 0.08f)
            .Cylinder(new Vector3(RopeAt, RailHeight + 0.7f, -Depth / 2), new Vector3(RopeAt, RailHeight, -Depth / 2), 0.04f, 5)
            .Cylinder(new Vector3(RopeAt, RailHeight + 0.7f, Depth / 2), new Vector3(RopeAt, RailHeight, Depth / 2), 0.04f, 5))
        .ToMesh("Cradle"));

    public static void Add(SceneObject root, CityBlock block, Material material)
    {
        var building = block.Buildings.MaxBy(building => building.RoofHeight)!;
        var away = (building.Base.Center - block.Centre).Flat.Normalized;
        var outward = away == Vector3.Zero ? Vector3.Back : DominantAxis(away);
        float Edge(Bounds tier) => Vector3.Dot(tier.Center, outward) + Vector3.Dot(tier.Extents, Vector3.Abs(outward));

        // It rises above the shopfronts and their awnings, and as far as the wall goes straight up.
        var face = building.Base.Center + outward * (Edge(building.Base) - Vector3.Dot(building.Base.Center, outward) + Gap + Depth / 2);
        var sheer = building.Tiers.TakeWhile(tier => MathF.Abs(Edge(tier) - Edge(building.Base)) < 0.5f).Last();
        var (low, high) = (Duskmere.PavementLevel + 6, sheer.Max.Y - 1.5f);

        var middle = (low + high) / 2;
        root.Transform.Place(face with { Y = middle }, Quaternion.Looking(-outward));
        root.AddModel("Rig", Rig(sheer.Max.Y - middle, Duskmere.PavementLevel + 1 - middle), material);
        var cradle = root.AddChild("Basket");
        cradle.Tag = Tags.MovingPlatform;
        cradle.AddModel("Model", Basket.Value, material);
        cradle.Add(new BoxCollider { Center = new Vector3(0, -0.08f, 0), Size = new Vector3(Width, 0.16f, Depth) });
        float travel = (high - low) / 2;
        cradle.Add(new OvalPathMover
        {
            plane = OvalPathMover.Plane.XY,
            center = root.Transform,
            majorRadius = 0,
            minorRadius = travel,
            angularSpeedDegrees = float.RadiansToDegrees(TopSpeed / travel),
        });
    }

    /// <summary>Davits on the roof, whose ropes hang past the basket's hoists down to just above the pavement.</summary>
    private static Mesh Rig(float roof, float foot)
    {
        var wall = Gap + Depth / 2;
        var mesh = new MeshBuilder();
        mesh.BothSides(side => side
            .Paint(Palette.Iron).Box(new Vector3(RopeAt, roof + 0.3f, wall + DavitSetBack + 0.6f), new Vector3(0.9f, 0.6f, 1.2f))
            .Paint(Palette.Steel).Cylinder(new Vector3(RopeAt, roof, wall + DavitSetBack),
                new Vector3(RopeAt, roof + DavitHeight, wall + DavitSetBack), 0.12f, 8)
            .Beam(new Vector3(RopeAt, roof + DavitHeight, wall + DavitSetBack + 0.3f),
                new Vector3(RopeAt, roof + DavitHeight, -0.2f), 0.18f, 0.24f)
            .Paint(Zevrin.Colors.MainColor, Stripes)
                .Box(new Vector3(RopeAt, roof + DavitHeight, wall * 0.4f), new Vector3(0.2f, 0.26f, 0.8f))
            .Paint(Palette.Iron).Cylinder(new Vector3(RopeAt, roof + DavitHeight - 0.1f, 0), new Vector3(RopeAt, foot, 0),
                0.03f, 4, ends: false));
        return mesh.ToMesh("Cradle rig");
    }

    private static Vector3 DominantAxis(Vector3 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? new Vector3(MathF.Sign(way.X), 0, 0) : new Vector3(0, 0, MathF.Sign(way.Z));
}
