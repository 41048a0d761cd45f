namespace MoltriZevrin.Content.City;

/// <summary>A window cleaners' cradle that creeps up and down a tall facade: a lift for anyone who stands on it.</summary>
internal static class Cradles
{
    /// <summary>The blocks whose tallest building carries one, the first just by the hero's home.</summary>
    public static readonly (int Column, int Row)[] Towers = [(-5, -1), (-1, 0), (1, -2), (-2, 1)];

    private const float Width = 3.6f;
    private const float Depth = 1.2f;
    private const float Gap = 0.25f;

    /// <summary>Kept under a metre a second, since the hero is only carried while he is not rising faster himself.</summary>
    private const float TopSpeed = 0.9f;

    private static readonly Lazy<Mesh> Basket = new(() => new MeshBuilder()
        .Paint(Palette.Steel).Box(new Vector3(0, -0.08f, 0), new Vector3(Width, 0.16f, Depth))
        .Paint(Zevrin.Colors.MainColor, new Vector4((int)Finish.Stripes, 0, 0, 0)).Box(new Vector3(0, 0.5f, -Depth / 2), new Vector3(Width, 0.22f, 0.05f))
        .Paint(Palette.Steel).Beam(new Vector3(-Width / 2, 1.05f, -Depth / 2), new Vector3(Width / 2, 1.05f, -Depth / 2), 0.05f, 0.05f)
        .BothSides(side => side.Box(new Vector3(Width / 2, 0.5f, 0), new Vector3(0.05f, 1.1f, Depth)).Cylinder(new Vector3(Width / 2 - 0.2f, 1.1f, 0), new Vector3(Width / 2 - 0.2f, 3, 0.4f), 0.03f, 5))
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

        root.Transform.Place(face with { Y = (low + high) / 2 }, Quaternion.Looking(-outward));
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

    private static Vector3 DominantAxis(Vector3 way) =>
        MathF.Abs(way.X) > MathF.Abs(way.Z) ? new Vector3(MathF.Sign(way.X), 0, 0) : new Vector3(0, 0, MathF.Sign(way.Z));
}
