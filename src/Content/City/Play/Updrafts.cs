/*
 * Picks where in a block an updraft should stand and builds it there. Playground first passes
 * candidate spots to Clearest, then hands the chosen one to Add, which puts the vent, the trigger
 * column and the particles under one root. The trigger box and the lifting force sit on the same
 * object, while the particles only make the column visible.
 */
namespace MoltriZevrin.Content.City;

/// <summary>A warm vent in open ground whose column of air lifts a gliding hero some forty metres.</summary>
internal static class Updrafts
{
    private const float Width = 11;
    private const float Reach = 160;
    private const float Lift = 28;

    private static readonly Lazy<Mesh> Vent = new(() =>
    {
        var mesh = new MeshBuilder().Paint(Palette.Concrete).Lathe(Vector3.Zero, [new(2.4f, 0), new(2.3f, 0.22f), new(1.9f, 0.25f)], 16);
        mesh.Paint(Palette.Iron).Lathe(Vector3.Up * 0.2f, [new(1.9f, 0), new(0, 0)], 16);
        // Slats shorten away from the middle to follow the round rim: 3.5 long at the centre, 3.5
        // - 3 * 0.3 = 2.6 at the outermost, 1.5 to either side.
        for (var slat = -3; slat <= 3; slat++)
            mesh.Box(new Vector3(slat * 0.5f, 0.24f, 0), new Vector3(0.08f, 0.06f, 3.5f - MathF.Abs(slat) * 0.3f));
        return mesh.Paint(Zevrin.Colors.MainColor, new Vector4((int)Finish.Stripes, 0, 0, 0)).Torus(Vector3.Up * 0.24f, 2.1f, 0.06f, 24, 4)
            .ToMesh("Updraft vent");
    });

    /// <summary>
    /// Of these spots on a block's open ground, the one farthest from its walls and tall things, so that he rises through open air.
    /// </summary>
    public static Place Clearest(CityBlock block, IEnumerable<Place> spots)
    {
        var walls = block.Buildings.Select(building => building.Base)
            .Concat(block.Fixtures.Where(fixture => !fixture.IsLow).Select(fixture => fixture.Box));
        // Taking the height of each box's own centre leaves only the horizontal gap, which is zero
        // inside a box. The appended figure is the way to the nearest lot line plus the full width
        // between facing lots, as if walls lined the far side of the street. It also gives Min a
        // value in a block without walls.
        float Room(Vector3 spot) => walls.Select(wall => MathF.Sqrt(wall.DistanceSquared(spot with { Y = wall.Center.Y })))
            .Append(Duskmere.LotOffset - MathF.Max(MathF.Abs(spot.X - block.Centre.X), MathF.Abs(spot.Z - block.Centre.Z))
                + 2 * (Duskmere.StreetOffset - Duskmere.LotOffset))
            .Min();
        return spots.MaxBy(spot => Room(spot.Position));
    }

    public static void Add(SceneObject root, Place spot, Material material)
    {
        root.Transform.Position = spot.Position;
        root.AddModel("Vent", Vent.Value, material);
        // The box is centred on its object, so raising that by half of Reach makes the column
        // start at the vent and end 160 above it.
        var column = root.AddChild("Column", Vector3.Up * (Reach / 2));
        column.Layer = Layers.Volume;
        column.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Width, Reach, Width) });
        column.Add(new ZevrinWindBlow { force = Lift });
        Rising(root.AddChild("Air"));
    }

    /// <summary>Streaks and a few scraps that rush up the column, so that it can be seen from a roof.</summary>
    private static void Rising(SceneObject at)
    {
        // At a steady speed a streak covers between 11 * 3.5 = 38.5 and 17 * 5 = 85 metres, so it
        // fades out well below the column's top.
        at.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Drop),
            Loops = true,
            PlaysWhenEnabled = true,
            Rate = 24,
            Shape = EmitterShape.Cone(Vector3.Up, 4, 2),
            Lifetime = (3.5f, 5),
            Speed = (11, 17),
            Size = (0.04f, 0.07f),
            Facing = ParticleFacing.Motion,
            Stretch = 0.12f,
            StartColor = Color.White with { A = 0.3f },
            FadeIn = 0.2f,
            FadeOut = 0.5f,
        });
        at.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Matter(EffectTextures.Leaf),
            Loops = true,
            PlaysWhenEnabled = true,
            Rate = 6,
            Shape = EmitterShape.Cone(Vector3.Up, 8, 1.5f),
            Lifetime = (4, 6),
            Speed = (6, 10),
            Size = (0.12f, 0.2f),
            Facing = ParticleFacing.Tumbling,
            Spin = 300,
            StartColor = Palette.Ochre,
            FadeOut = 0.3f,
        });
    }
}
