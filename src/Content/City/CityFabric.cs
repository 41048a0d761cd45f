using System.Collections.Concurrent;

namespace MoltriZevrin.Content.City;

/// <summary>Builds all of Duskmere that stands still: blocks, streets, railway, shore and sea, under its sky.</summary>
public static class CityFabric
{
    private const int DesignsPerStep = 12;
    private const int StepsBetweenSweeps = 4;
    private const int DuskPreset = 1;

    /// <summary>Yields its own progress, from 0 to 1.</summary>
    public static IEnumerable<float> Build(SceneDraft scene, CityPlan plan)
    {
        _ = PedestrianModel.Prepare();
        var builders = new ConcurrentBag<MeshBuilder>();
        foreach (var (step, designs) in plan.Designs.Chunk(DesignsPerStep).Index())
        {
            BlockModel.Prepare(designs, builders);
            // What the modellers throw away is mostly large arrays, which the collector leaves for long: sweep them now and then.
            if (step % StepsBetweenSweeps == StepsBetweenSweeps - 1)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
            yield return 0.6f * designs[^1].Id / plan.Designs.Count;
        }

        // The models are made: give back what their scaffolding took before the blocks are laid out.
        builders.Clear();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        var materials = new CityMaterials();
        new CityBlocks(plan, materials).Add(scene);
        scene.Add("Walkable Ground").Add(CityNavigation.Of(plan));
        scene.Add("Crimes").Add(new CrimeGen());
        yield return 0.8f;

        Viaduct.Add(scene, plan, materials);
        Shore.Add(scene, plan, materials);
        Sea.AddRules(scene);
        var presets = LightingPresets.All();
        var lighting = CityLights.Add(scene, materials, presets[DuskPreset]);
        lighting.BlockRenderer = scene.Require<BlockManager>();
        lighting.Owner.Add(new TimeOfDayMenu { cityLighting = lighting, _lightings = presets, currentLighting = DuskPreset });
        AddBay(scene, materials, lighting);
        lighting.RainLighting?.ambience = Soundscape.Add(scene, plan);
        lighting.Halo.Add(Movers.Add(scene, plan, materials));
        yield return 1;
    }

    /// <summary>The water, and all that stands in it and beyond it.</summary>
    internal static void AddBay(SceneDraft scene, CityMaterials materials, CityLighting lighting)
    {
        var bay = scene.Add("Bay");
        FarShore.Add(bay, materials);
        lighting.WaterMesh.Add(new CityLighting.SpecificMeshMat { _renderer = Sea.AddSurface(bay, materials) });

        var glow = EffectMaterials.Glow(Palette.LampGlow, 1.2f);
        foreach (var beacon in Harbour.Add(bay, materials))
            lighting.Halo.Add(bay.AddChild("Beacon", beacon).Add(new Halo { Material = glow, Size = 30 }).Owner);
    }
}
