using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Enemies;
using MoltriZevrin.Content.Shapes;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// The poison dream round his home: the streets of three blocks each way under green water to the first-floor windows, and the
/// brood's eggs on the roofs above it, under a sickly sky.
/// </summary>
public static class Flood
{
    public const string Name = "ReptileFlood";

    private const float Reach = Duskmere.BlockPitch * 1.5f;
    private const float Depth = 6;
    private const float Rise = 1.6f;
    private const int EggCount = 6;

    /// <summary>How far from his roof a nest may be: a swing over the water, never across a street and the next block.</summary>
    private const float NestReach = 50;

    private static CityBlock HomeBlock => CityPlan.Standard.BlockAt(Places.HomeRoof);

    private static Vector3 Middle => HomeBlock.Centre;

    private static float Surface => Duskmere.RoadLevel + Rise;

    /// <summary>Roofs near his own, the nearest first, one building to an egg; his own roof stays clear.</summary>
    public static IEnumerable<Vector3> Nests => CityPlan.Standard.Blocks
        .Where(block => MathF.Max(MathF.Abs(block.Centre.X - Middle.X), MathF.Abs(block.Centre.Z - Middle.Z)) < Reach)
        .SelectMany(block => block.Buildings)
        .Select(building => building.RoofCentre)
        .Where(roof => Vector3.Distance(roof, Places.HomeRoof) is > 20 and < NestReach && roof.Y > Surface + 4)
        .OrderBy(roof => Vector3.Distance(roof, Places.HomeRoof))
        .Take(EggCount);

    public static Template<SceneObject> Template { get; } = new(Name, root =>
    {
        root.Transform.Position = Middle;
        SceneObject water = root.AddChild("Water Level", new Vector3(0, Surface - Depth / 2 - Middle.Y, 0));
        BoxCollider level = water.Add(new BoxCollider { Size = new Vector3(Reach * 2, Depth, Reach * 2), IsTrigger = true });
        SceneObject?[] eggs = [.. Nests.Select(roof =>
        {
            Eggs.Egg.Build(out SceneObject egg);
            root.AddChild(egg);
            egg.Transform.LocalPosition = roof - Middle;
            return (SceneObject?)egg;
        })];
        root.Add(new ReptileFlood { Eggs = eggs, Reptiles = Thugs.Hatchling, EggEffect = Eggs.Burst, WaterLevel = level });
        return root;
    });

    /// <summary>The green water itself, which the story switches on for the dream; switched off until then.</summary>
    public static SceneObject Water(SceneDraft scene)
    {
        SceneObject water = scene.Add("Flood", new Vector3(Middle.X, Surface, Middle.Z));
        water.AddModel("Surface", new MeshBuilder().Floor(Vector3.Zero, Reach * 2, Reach * 2).ToMesh("Flood"), WaterMaterial,
            ShadowCasting.Off);
        water.Active = false;
        return water;
    }

    private static Material WaterMaterial => field ??= Material.Unlit(Color.Hex(0x3f9a34) with { A = 0.78f }, BlendMode.Alpha);

    /// <summary>The dream's light: a low green sun through a haze, everything the colour of the poison.</summary>
    public static CustomLighting Lighting => field ??= LightingPresets.Night() with
    {
        Name = "Toxic",
        AmbientColor = Color.Hex(0x3d6a35),
        SunColor = Color.Hex(0x9cff6a),
        SunIntensity = 0.55f,
    };
}
