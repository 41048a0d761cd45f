/*
 * Sets up the sea in two independent steps: AddSurface makes what is seen, and AddRules makes the
 * bed, the water volume and the limits of the world. Both take their heights from the same shared
 * levels, so the surface and the rules agree. The wake template carries the sounds and emitters
 * that the water manager is given for its particles.
 */
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Content.City;

/// <summary>The water round the city, the floor under it, and the edge of the world.</summary>
internal static class Sea
{
    private const float Horizon = 3200;
    private const float Depth = 30;

    private static readonly Template<WaterParticle> Wake = new("Wake", root =>
    {
        root.AddSound(HeroSounds.WaterEnter);
        root.AddSound(HeroSounds.WaterLeave);
        root.AddSound(HeroSounds.SurfSpray).Loop = true;
        return root.Add(new WaterParticle
        {
            _Foam = Streams.Ripples(root.AddChild("Foam")),
            _WaterSplash = Bursts.Splash(root.AddChild("Splash")),
            _JetFoam = Streams.Jet(root.AddChild("Jet")),
        });
    });

    public static MeshRenderer AddSurface(SceneObject root, CityMaterials materials)
    {
        var island = Plot.Around(0, 0, 2 * Shoreline, 2 * Shoreline);
        // Offsets count outward from the shore, so the surface leaves the island open and reaches
        // Horizon beyond it. In AddRules, Horizon is half the width about the centre instead.
        var ring = new MeshBuilder().Moulding(island, new(Horizon, WaterLevel), new(400, WaterLevel), new(0, WaterLevel));
        return root.AddModel("Sea", ring.ToMesh("Sea"), materials.WaterHigh, ShadowCasting.Off);
    }

    public static void AddRules(SceneDraft scene)
    {
        var size = new Vector3(2 * Horizon, Depth, 2 * Horizon);
        var bed = scene.Add("Sea bed");
        bed.Layer = Layers.Water;
        // The box is 10 thick and centred 5 below SeaBedLevel, so its top is the bed.
        bed.AddSolid(Bounds.FromSize(Vector3.Up * (SeaBedLevel - 5), size with { Y = 10 }));

        scene.Add("Water", Vector3.Up * WaterLevel)
            .Add(new WaterManager { _baseCollision = bed, waterParticleTemplate = Wake, particleOffset = 0.05f, _size = size });
        var boundary = scene.Add("World boundary", WorldCentre);
        boundary.Add(new WorldBoundary { _size = WorldSize });
        // Takes its place from the boundary object's transform and its size from WorldSize, so it
        // covers the same space as the WorldBoundary beside it.
        boundary.Add(new OutOfBounds { _bounds = new CustomBoundHelper { size = WorldSize, transform = boundary.Transform } });
    }
}
