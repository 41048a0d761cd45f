using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;

namespace MoltriZevrin.Content.Missions;

/// <summary>
/// Twelve signal shards, the city's one set of pick-ups: glowing crystals hidden on roofs, under the railway's viaduct and up the
/// landmarks. Finding them all pays a purse of credits.
/// </summary>
public static class SignalShards
{
    public const int Reward = 6000;
    public const float TouchRadius = 1.2f;

    private const float Float = 1.3f;
    private const float UnderDeck = 1.4f;
    private const int Landmarks = 5;

    private static readonly Color Crystal = new(0.35f, 0.88f, 1);

    /// <summary>The landmarks whose tops hold a shard, as many of them as the city has.</summary>
    private static readonly Feature[] Heights = [Feature.Spire, Feature.ClockTower, Feature.Blade, Feature.Lantern, Feature.Obelisk,
        Feature.HaloTower, Feature.DomeHall];

    private static Mesh Shard => field ??= new MeshBuilder().Paint(Color.White)
        .Cone(Vector3.Zero, Vector3.Up * 0.6f, 0.34f, 0, 5).Cone(Vector3.Zero, Vector3.Down * 0.45f, 0.34f, 0, 5).ToMesh("Signal Shard");

    private static Material Glass => field ??= Material.Unlit(Crystal);

    /// <summary>Where the shards lie, in the order of their ids: roofs first, then under the viaduct, then the landmarks.</summary>
    public static IReadOnlyList<Vector3> Spots(CityPlan plan)
    {
        // His own roof is kept clear round its middle, so the first one is found as soon as he looks about him.
        List<Vector3> spots = [.. plan.BuildingsWith(Feature.Home).Select(home => Roof(home) + new Vector3(5, 0, 3)),
            .. plan.BuildingsWith(Feature.PizzaShop).Select(Roof)];
        foreach (Quarter quarter in (ReadOnlySpan<Quarter>)[Quarter.Docks, Quarter.Parkside])
        {
            Building? tallest = plan.Blocks.Where(block => block.Quarter == quarter).SelectMany(block => block.Buildings)
                .Where(building => building.Feature == Feature.None).MaxBy(building => building.RoofHeight);
            if (tallest is not null)
                spots.Add(Roof(tallest));
        }

        // Under the spans of the viaduct, in the middle of the road where the two ways of traffic pass either side.
        Plot loop = Railway.Loop;
        float under = Duskmere.RoadLevel + UnderDeck;
        spots.AddRange([new(loop.West, under, -120), new(loop.West, under, -240), new(-120, under, loop.North)]);

        spots.AddRange(Heights.SelectMany(plan.BuildingsWith).Take(Landmarks).Select(Roof));
        return spots;
    }

    public static CollectibleManager AddTo(SceneDraft scene, CityPlan plan, GameManager hub)
    {
        SceneObject root = scene.Add("Signal Shards");
        SceneObject[] shards = [.. Spots(plan).Select((spot, id) => Make(root, spot, id))];
        return root.Add(new CollectibleManager
        {
            collectibles = shards,
            onAllCollected = () =>
            {
                MetaManager.AddMoney(Reward, "Collectible", "Signal Shards");
                hub.UpdateMoneyText();
                hub.CreateCelebrationBox($"All {shards.Length} signal shards found!  {MetaManager.MoneyValue_RichText(Reward)}");
            },
        });
    }

    /// <summary>A soft glow round the crystal and a few sparks rising off it, so that it is seen from across a roof.</summary>
    private static void Shimmer(SceneObject at)
    {
        at.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Glow, Crystal),
            Loops = true,
            PlaysWhenEnabled = true,
            Rate = 1.5f,
            Lifetime = (1.4f, 1.6f),
            Speed = (0, 0),
            Size = (1.4f, 1.6f),
            StartColor = Color.White with { A = 0.35f },
            FadeIn = 0.4f,
            FadeOut = 0.4f,
        });
        at.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Star, Crystal, 2),
            Loops = true,
            PlaysWhenEnabled = true,
            Rate = 4,
            Shape = EmitterShape.Cone(Vector3.Up, 40, 0.3f),
            Lifetime = (1, 1.6f),
            Speed = (0.4f, 0.8f),
            Size = (0.08f, 0.14f),
            FadeOut = 0.5f,
        });
    }

    private static Vector3 Roof(Building building) => building.RoofCentre + Vector3.Up * Float;

    private static SceneObject Make(SceneObject root, Vector3 spot, int id)
    {
        SceneObject shard = root.AddChild($"Shard {id}", spot);
        shard.Layer = Layers.Volume;
        shard.Add(new SphereCollider { Radius = TouchRadius });
        SceneObject crystal = shard.AddChild("Crystal");
        crystal.Add(new MeshRenderer { Mesh = Shard, Material = Glass, Shadows = ShadowCasting.Off });
        crystal.Add(new AutoRotMove { Degree = new(0, 90, 0), move = new(0, 0.25f, 0), moveLength = new(1.6f, 1) });
        SceneObject shimmer = shard.AddChild("Shimmer");
        Shimmer(shimmer);

        // His roof's shard lies where a dozen of the story's films are made.
        shard.Add(new OutOfCutscenes { looks = [crystal, shimmer] });
        return shard;
    }
}
