/*
 * Lays the plan out as scene objects and gathers them into one BlockManager, which CityFabric
 * looks up afterwards for the lighting. Add goes first through the shared ground, then through
 * each block, then through the street life that needs the finished manager. A block carries its
 * near and medium models, colliders and marks, while its low model, paving and street lamps are
 * shared and found by number. Those numbers are positions in lists, so the order of the designs
 * and of _grounds has to stay the same throughout.
 */
using static MoltriZevrin.Content.City.Duskmere;
using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Content.City;

/// <summary>
/// Stands the plan's blocks in a scene: their models, colliders, lamps and points of interest, and the ground under them.
/// </summary>
internal sealed class CityBlocks(CityPlan plan, CityMaterials materials)
{
    private const float LeastHalfHeight = 45;

    /// <summary>
    /// A block's BASE_ID is its position in this list, and the manager's ground and lamp lists are
    /// made from it in the same order. Two blocks of one quarter share an entry unless one is a
    /// park or a square.
    /// </summary>
    private readonly List<(Quarter Quarter, BlockUse Use)> _grounds = [.. plan.Designs.Select(GroundOf).Distinct()];
    private readonly Material _lampGlow = EffectMaterials.Glow(Palette.LampGlow, 0.55f);

    /// <summary>The block by the bridge's landing, which drives the bridge's cars rather than its own round.</summary>
    private CityBlock BridgeBlock =>
        field ??= plan.Blocks.MinBy(block => Vector3.Distance(block.Centre, Bridge.Landing with { Y = RoadLevel }))!;

    /// <summary>Blocks of one quarter are paved alike, unless they are parks or squares.</summary>
    public static (Quarter Quarter, BlockUse Use) GroundOf(BlockDesign design) =>
        (design.Quarter, design.Use is BlockUse.Park or BlockUse.Square ? design.Use : default);

    public void Add(SceneDraft scene)
    {
        var root = scene.Add("Blocks");
        // Indexed later by (int)ground.Quarter, which works only while the quarters are numbered
        // from zero without gaps, since GetValues returns them in order of value.
        var furniture = Array.ConvertAll(Enum.GetValues<Quarter>(), StreetFurniture.Of);
        var cones = new GPUInstance
        {
            mesh = StreetFurniture.LightCones(),
            material = materials.LampCone,
            shadowCasting = ShadowCasting.Off
        };
        AddGround(scene.Add("Ground"));
        // The blocks are built while this initialiser runs, so they exist before the manager does.
        // LOW_ID is a design's Id and BatchInfo follows plan.Designs, so each Id must equal the
        // design's place in the plan.
        var manager = root.Add(new BlockManager
        {
            Blocks = [.. plan.Blocks.Select(block => AddBlock(root, block))],
            BatchInfo = [.. plan.Designs.Select(design => new GPUBlock { instance = Built(BlockModel.Of(design).MeshAt(Quality.Low)) })],
            Base = [.. _grounds.Select(NearGround)],
            BaseLOD = [.. _grounds.Select(FarGround)],
            StreetLampPole = [.. _grounds.Select(ground => Built(furniture[(int)ground.Quarter]))],
            StreetLampCone = [.. _grounds.Select(_ => cones)],
        });
        StreetLife.Add(root, manager, materials, BridgeBlock.Centre);
    }

    private GPUInstance Built(Mesh mesh) => new() { mesh = mesh, material = materials.Building };

    /// <summary>
    /// The same paving as FarGround but with kerbs, which only show from nearby.
    /// </summary>
    private GPUBlockSubmesh NearGround((Quarter Quarter, BlockUse Use) ground) => new()
    {
        instance = new()
        {
            mesh = StreetGround.Of(ground.Quarter, ground.Use, true),
            material = [materials.Street],
            shadowCasting = ShadowCasting.Off
        },
    };

    private GPUBlock FarGround((Quarter Quarter, BlockUse Use) ground) => new()
    {
        instance = new()
        {
            mesh = StreetGround.Of(ground.Quarter, ground.Use, false),
            material = materials.Street,
            shadowCasting = ShadowCasting.Off
        },
    };

    // Far blocks have no colliders, so what everyone walks on belongs to no block.
    private void AddGround(SceneObject ground)
    {
        const float thickness = 10;
        // At a radius of GridRadius the island reaches Shoreline on each side; one ring of blocks
        // fewer draws every side in by one BlockPitch and the whole width by two.
        var island = 2 * (Shoreline + (plan.Radius - GridRadius) * BlockPitch);
        var pavements = plan.Blocks.Select(block => Plot.Around(block.Centre.X, block.Centre.Z, 2 * KerbOffset, 2 * KerbOffset));
        // Each slab hangs below its level, so its top is the surface walked on: the road under
        // everything, with the pavements and promenades raised above it.
        Bounds[] floors =
        [
            Plot.Around(0, 0, island, island).Raised(RoadLevel - thickness, thickness),
            .. pavements.Concat(Shore.Promenades).Select(pavement => pavement.Raised(PavementLevel - 1, 1)),
        ];
        foreach (var floor in floors)
            ground.AddSolid(floor);
    }

    private SingleBlock AddBlock(SceneObject parent, CityBlock block)
    {
        var model = BlockModel.Of(block.Design);
        // The root is only moved, not turned. Whatever hangs from it has to apply the block's
        // rotation itself, as the models do, or arrive already turned, as the colliders do.
        var root = parent.AddChild($"Block {block.Column},{block.Row}", block.Centre);
        // Half the height of the low model, but at least 45. A block 60 high gets 45 and a box
        // from 0 to 90; one 120 high gets 60 and a box from 0 to 120.
        var halfHeight = MathF.Max(LeastHalfHeight, model.MeshAt(Quality.Low).Bounds.Max.Y / 2);
        var lod0 = AddDetail(root, block, Quality.High);
        var life = BlockLife.Of(root, block);
        // LOD2 is an empty child, because the low model is drawn from BatchInfo through LOW_ID
        // instead of being a scene object of the block.
        var single = root.Add(new SingleBlock
        {
            bounds = new Bounds(Vector3.Up * halfHeight, new(StreetOffset, halfHeight, StreetOffset)),
            LOW_ID = block.Design.Id,
            BASE_ID = _grounds.IndexOf(GroundOf(block.Design)),
            LOD0 = lod0,
            LOD1 = AddDetail(root, block, Quality.Medium),
            LOD2 = root.AddChild(nameof(Quality.Low), Vector3.Zero, block.Rotation),
            DATA = AddColliders(root, block),
            LIGHTS = AddLampGlows(lod0),
            EnemySpawnPoints = AddCrimePoints(root, block),
            PizzaSpawnPoints = [.. Doorsteps(block).Select(door => Mark(root, "Doorstep", door))],
        });
        // The block nearest the bridge takes the bridge's route; the others share out the ordinary
        // ones by the remainder of their Id.
        StreetLife.Dress(single, life, block == BridgeBlock ? Traffic.BridgeRoute : block.Id % Traffic.RouteCount);
        return single;
    }

    private SceneObject AddDetail(SceneObject root, CityBlock block, Quality detail)
    {
        var model = root.AddModel(detail.ToString(), BlockModel.Of(block.Design).MeshAt(detail), materials.Building).Owner;
        model.Transform.LocalRotation = block.Rotation;
        // Both models start hidden, and nothing in this class shows them again.
        model.Active = false;
        return model;
    }

    private static SceneObject AddColliders(SceneObject root, CityBlock block)
    {
        var data = root.AddChild("Data");
        data.Active = false;
        // ToWorld turns and moves the solid, and taking the centre off again leaves it turned but
        // relative to the root. With a centre at x = 100, a solid at x = 103 is stored at 3.
        foreach (var solid in BlockModel.Of(block.Design).Solids.Select(block.ToWorld))
            data.AddSolid(solid with { Center = solid.Center - block.Centre });

        // The posts get a layer of their own, so that they can be told apart from the houses'
        // solids.
        var posts = data.AddChild("Lamp posts");
        posts.Layer = Layers.LightPole;
        var size = new Vector3(0.24f, StreetFurniture.LampHeight, 0.24f);
        foreach (var lamp in StreetFurniture.Lamps())
            posts.AddSolid(Bounds.FromSize(lamp.Position + Vector3.Up * (size.Y / 2), size));
        return data;
    }

    /// <summary>
    /// Hangs the halos from the near model, so they belong to that level of detail alone.
    /// </summary>
    private SceneObject AddLampGlows(SceneObject detail)
    {
        var lights = detail.AddChild("Lights");
        foreach (var lamp in StreetFurniture.Lamps())
            lights.AddChild("Glow", StreetFurniture.BulbOf(lamp)).Add(new Halo { Material = _lampGlow, Size = 3.2f });
        return lights;
    }

    /// <summary>A fight on the pavement, another wherever there is open ground, and a crashed car on every third block.</summary>
    private static Transform AddCrimePoints(SceneObject root, CityBlock block)
    {
        const float pavement = LotOffset + 2;
        // Takes a point on the side toward -z and turns it by quarter turns before the block's own
        // rotation. Side 2 carries (19.5, KerbHeight, -pavement) to (-19.5, KerbHeight, pavement),
        // facing along the kerb rather than across it.
        Place OnPavement(float along, int side) => new(
            block.ToWorld(Quaternion.Around(Vector3.Up, side * 90) * new Vector3(along, KerbHeight, -pavement)),
            block.Rotation * (Quaternion.Around(Vector3.Up, side * 90) * Vector3.Right));

        // This mark is both the first fight and the parent of the others, so whoever reads the
        // returned transform finds the optional points among its children.
        var points = Mark(root, "Crime points", OnPavement(0, 0));
        if (block.FightSpot is { } yard)
            Mark(points.Owner, "Yard", new Place(yard, Vector3.Forward));
        if (block.Id % 3 == 0)
            Mark(points.Owner, "carlift", OnPavement(19.5f, 2));
        return points;
    }

    // Parks, squares and yards have no front door, so their deliveries go to a gate on the pavement.
    private static IEnumerable<Place> Doorsteps(CityBlock block) => (
        from building in block.Design.Buildings
        where building.Feature == Feature.None
        from wall in Wall.Of(building.Base)
        where wall.FacesStreet
        select new Place(block.ToWorld(wall.Foot + wall.Outward * 1.1f + Vector3.Up * KerbHeight),
            block.Rotation * wall.Outward)).TakeLast(1)
        .DefaultIfEmpty(new Place(block.ToWorld(new Vector3(0, KerbHeight, LotOffset + 1.1f)), block.Rotation * Vector3.Forward));

    /// <summary>
    /// Doorsteps and pavement points come in world coordinates, unlike the colliders, which are
    /// made relative to the root first.
    /// </summary>
    private static Transform Mark(SceneObject parent, string name, Place place)
    {
        var mark = parent.AddChild(name).Transform;
        mark.Place(place.Position, Quaternion.Looking(place.Forward));
        return mark;
    }
}
