using MoltriZevrin.Content.City;

namespace MoltriZevrin.Content.Menu;

/// <summary>The roof of the hero's apartment house at dusk, with the skyline of downtown beyond its east parapet.</summary>
public static class MenuSet
{
    private static readonly Building Home = CityPlan.Standard.BuildingsWith(Feature.Home).Single();

    private const float CopingHeight = 0.54f;

    /// <summary>The foot of the east parapet, which faces downtown.</summary>
    private static readonly Vector3 Parapet = new(Home.Top.Max.X - 0.2f, Home.RoofHeight, Home.Top.Center.Z);

    /// <summary>On top of the parapet, where the hero crouches.</summary>
    public static Vector3 Ledge { get; } = Parapet + Vector3.Up * CopingHeight;

    /// <summary>The middle of the city, which lies a little to the hero's left as he looks east.</summary>
    public static Vector3 Downtown { get; } = new(0, 140, 0);

    public static Quaternion Facing { get; } = Quaternion.Looking(Vector3.UnitX);

    /// <summary>A point a number of metres right, up and ahead of the hero as he faces downtown.</summary>
    public static Vector3 NearHero(float right, float up, float ahead) => Ledge + Facing * new Vector3(right, up, ahead);

    public static CityLighting Add(SceneDraft scene)
    {
        CityLighting lighting = CityBackdrop.Add(scene, Ledge, LightingPresets.Dusk());
        AddRoofClutter(scene.Add("Rooftop", Parapet, Facing));
        return lighting;
    }

    /// <summary>What stands about the roof behind the hero: a parapet to crouch on, a water tank, vents and a mast.</summary>
    private static void AddRoofClutter(SceneObject roof)
    {
        Material brick = Material.Lit(Color.Hex(0x8c4a3c)), coping = Material.Lit(Palette.Stone), iron = Material.Lit(Palette.Iron);
        Material timber = Material.Lit(Palette.Timber).With(wood => wood.Smoothness = 0.1f), tar = Material.Lit(Color.Hex(0x3a3b40));
        float width = Home.Top.Size.Z;

        Block(roof, "Parapet", brick, new(0, 0.24f, 0), new(width, 0.48f, 0.3f));
        Block(roof, "Coping", coping, new(0, 0.51f, 0), new(width + 0.1f, 0.06f, 0.42f));
        Block(roof, "Tar", tar, new(0, 0.01f, -6), new(width - 0.5f, 0.02f, 12));

        SceneObject tank = roof.AddChild("Water Tank", new Vector3(-4.5f, 0, -6.5f));
        foreach (float x in (float[])[-0.9f, 0.9f])
        {
            foreach (float z in (float[])[-0.9f, 0.9f])
                Block(tank, "Leg", iron, new(x, 1.2f, z), new(0.16f, 2.4f, 0.16f));
        }

        Block(tank, "Barrel", timber, new(0, 3.6f, 0), new(2.4f, 2.4f, 2.4f));
        Block(tank, "Hoops", iron, new(0, 3.6f, 0), new(2.46f, 0.08f, 2.46f));
        Block(tank, "Lid", tar, new(0, 4.95f, 0), new(1.8f, 0.3f, 1.8f));

        Block(roof, "Vent", Material.Lit(Palette.Steel), new(3.2f, 0.45f, -3.5f), new(1.6f, 0.9f, 1.1f));
        Block(roof, "Vent Cap", iron, new(3.2f, 0.95f, -3.5f), new(1.8f, 0.1f, 1.3f));
        Block(roof, "Mast", iron, new(5.5f, 3, -1.2f), new(0.09f, 6, 0.09f));
        roof.AddChild("Mast Light", new Vector3(5.5f, 6.05f, -1.2f))
            .Add(new Halo { Material = EffectMaterials.Glow(Palette.Beacon, 2), Size = 0.9f });
    }

    private static void Block(SceneObject parent, string name, Material material, Vector3 centre, Vector3 size)
    {
        MeshRenderer block = parent.AddModel(name, Primitives.Cube, material);
        block.Transform.LocalPosition = centre;
        block.Transform.LocalScale = size;
    }
}
