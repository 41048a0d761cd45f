namespace MoltriZevrin.Content.City;

/// <summary>
/// Old plane trees that line the park's edges, tall enough to swing from: a web catches in a crown, which the hero passes through,
/// while the trunk stands firm.
/// </summary>
internal static class ParkTrees
{
    /// <summary>Inside the lot line, so that the crowns hang over the pavement.</summary>
    private const float Inset = 4;

    private const float TrunkHeight = 14;
    private const float TrunkRadius = 0.9f;
    private const float CrownBottom = 13;
    private const float CrownTop = 36;
    private const float CrownWidth = 16;
    private const int Variants = 3;

    private static readonly float[] Stations = [-39, -13, 13, 39];
    private static readonly Vector4 Wood = Vector4.Zero;
    private static readonly Vector4 Leaves = new(1, 0, 0, 0);

    /// <summary>Deepens the city's leaf colour, which up in the sun would fade to straw.</summary>
    private static readonly Color Foliage = Color.Hex(0xa8cc94);

    /// <summary>A tree is some twenty times a person's height, so it keeps each level of detail that much farther off.</summary>
    private const float DetailBias = 20;

    /// <summary>Sides of the round parts at each level of detail, the finest first.</summary>
    private static readonly int[] Roundness = [12, 7, 4];

    private static readonly Lazy<Mesh[]> Models = new(() => [.. Enumerable.Range(0, Variants).Select(variant => Model(variant, 0))]);

    public static void Add(SceneObject root, CityBlock block, Material material)
    {
        var dice = new Dice(block.Id * 7 + 3);
        var across = Duskmere.LotOffset - Inset;
        for (var side = 0; side < 4; side++)
        {
            var turn = Quaternion.Around(Vector3.Up, side * 90);
            foreach (var station in Stations)
            {
                var foot = block.ToWorld(turn * new Vector3(station, Duskmere.KerbHeight, -across));
                var tree = root.AddChild("Plane tree", foot, Quaternion.Around(Vector3.Up, dice.Range(0f, 360f)));
                tree.AddModel("Model", dice.Pick(Models.Value), material).DetailBias = DetailBias;
                tree.Layer = Layers.Tree;
                tree.Add(new CapsuleCollider { Radius = TrunkRadius, Height = TrunkHeight, Center = Vector3.Up * (TrunkHeight / 2) });
                var crown = tree.AddChild("Crown", Vector3.Up * ((CrownBottom + CrownTop) / 2));
                crown.Layer = Layers.Canopy;
                crown.Add(new BoxCollider { Size = new Vector3(CrownWidth, CrownTop - CrownBottom, CrownWidth) });
            }
        }
    }

    /// <summary>
    /// A flared trunk that forks into four limbs under a broad crown of clumps; its coarser versions have fewer sides to each part.
    /// </summary>
    private static Mesh Model(int variant, int detail)
    {
        var sides = Roundness[detail];
        int Sides(int finest) => Math.Max(3, finest * sides / Roundness[0]);
        var dice = new Dice(911 + variant * 53);
        var mesh = new MeshBuilder().Paint(Palette.Timber.Shaded(0.75f), Wood)
            .Cone(Vector3.Zero, Vector3.Up * 1.6f, TrunkRadius * 1.7f, TrunkRadius, Sides(9), ends: false)
            .Cone(Vector3.Up * 1.6f, Vector3.Up * TrunkHeight, TrunkRadius, TrunkRadius * 0.6f, Sides(9), ends: false);
        var fork = Vector3.Up * (TrunkHeight - 2.5f);
        for (var limb = 0; limb < 4; limb++)
        {
            var way = Quaternion.Around(Vector3.Up, limb * 90 + dice.Range(-20f, 20f)) * Vector3.Forward;
            mesh.Cone(fork, fork + way * dice.Range(3.5f, 5f) + Vector3.Up * dice.Range(6f, 8f), 0.5f, 0.22f, Sides(6), ends: false);
        }

        mesh.Paint(Foliage.Shaded(0.9f), Leaves).Ellipsoid(Vector3.Up * 24, new Vector3(7, 6.5f, 7), Sides(12));
        for (var clump = 0; clump < 7; clump++)
        {
            var way = Quaternion.Around(Vector3.Up, clump * 360f / 7 + dice.Range(-15f, 15f)) * Vector3.Forward;
            var centre = way * dice.Range(4.5f, 5.5f) + Vector3.Up * dice.Range(19.5f, 23.5f);
            var radius = dice.Range(3.6f, 4.4f);
            mesh.Paint(Foliage.Shaded(dice.Range(0.82f, 1)), Leaves)
                .Ellipsoid(centre, new Vector3(radius, radius * 0.85f, radius), Sides(9));
        }
        for (var clump = 0; clump < 3; clump++)
        {
            var way = Quaternion.Around(Vector3.Up, clump * 120 + dice.Range(0f, 60f)) * Vector3.Forward;
            mesh.Paint(Foliage.Shaded(dice.Range(0.95f, 1.05f)), Leaves)
                .Ellipsoid(way * 2.5f + Vector3.Up * dice.Range(29f, 31f), new Vector3(4, 3.6f, 4), Sides(8));
        }

        var model = mesh.ToMesh($"Plane tree {variant}, detail {detail}");
        model.Coarser = detail + 1 < Roundness.Length ? Model(variant, detail + 1) : null;
        return model;
    }
}
