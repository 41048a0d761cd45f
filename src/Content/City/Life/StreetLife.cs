/*
 * Connects the city's life to the block manager in two steps. Add creates the renderers for
 * traffic, trees, pedestrians, decals and pigeons under one scene object and stores them in the
 * manager's fields. Dress then gives a single block the points, people and flock that were planned
 * for it, which is the data those renderers draw from. Meshes, materials and animation tables come
 * from the model classes and the shared city materials.
 */
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.City;

/// <summary>The renderers of everything that lives on the blocks: trees, cars, people, painted walls and pigeons.</summary>
internal static class StreetLife
{
    /// <summary>
    /// Sizes only the collider; the visible trunk comes from TreeModel, so a change there has to be
    /// matched here by hand.
    /// </summary>
    private const float TreeTrunkRadius = 0.3f;

    private static readonly Color Leaf = Color.Hex(0x6f9a48);
    private static readonly Color Feather = Color.Hex(0x9aa0aa);

    /// <summary>
    /// Each renderer gets a child object of its own, and graffiti and billboards share one builder,
    /// differing only in their atlas. The bridge anchor matters to traffic alone.
    /// </summary>
    public static void Add(SceneObject root, BlockManager manager, CityMaterials materials, Vector3 bridgeAnchor)
    {
        var life = root.AddChild("Street life");
        manager.trafficRenderer = Traffic.Add(life, materials, bridgeAnchor);
        manager.treeRenderer = Trees(life.AddChild("Trees"), materials);
        manager.npcRenderer = Pedestrians(life.AddChild("Pedestrians"), materials);
        manager.graffitiRenderer = Decals(life.AddChild("Graffiti"), materials.Graffiti);
        manager.billboardRenderer = Decals(life.AddChild("Billboards"), materials.Billboard);
        manager.birdsRenderer = Birds(life.AddChild("Pigeons"), materials);
    }

    /// <summary>What a block hands to the renderers; its traffic runs one of the routes.</summary>
    public static void Dress(SingleBlock block, BlockLife life, int route)
    {
        // The lists are handed over as they are, without filtering. Only the route comes from the
        // caller instead of the block's life.
        block.TreePoints = life.Trees;
        block.ParkedPoints = life.Parked;
        block.GraffitiPoints = life.Graffiti;
        block.BillboardPoints = life.Billboards;
        block.NPC = life.People;
        block.BirdsPoint = life.BirdSpots;
        block.BirdFlock = life.Flock;
        block.TrafficPath = life.TrafficAnchor;
        block.TrafficId = route;
    }

    private static TreeRenderer Trees(SceneObject root, CityMaterials materials)
    {
        // The capsule is 4 high and centred at 2, so it stands on the ground and covers the trunk,
        // while the crown is described to SingleTree as a sphere by offset and radius.
        var collider = new Template<SingleTree>("Tree collider", tree =>
        {
            tree.Layer = Layers.Tree;
            tree.Add(new CapsuleCollider { Radius = TreeTrunkRadius, Height = 4, Center = Vector3.Up * 2 });
            return tree.Add(new SingleTree { _offset = Vector3.Up * TreeModel.CrownCentre, _radius = TreeModel.CrownRadius });
        });
        // Three meshes of falling detail share one material, and the far one casts no shadow.
        return root.Add(new TreeRenderer
        {
            Tree = new GPUInstance { mesh = TreeModel.Near(), material = materials.Tree },
            Tree_LOD = new GPUInstance { mesh = TreeModel.Middle(), material = materials.Tree },
            Tree_LOD2 = new GPUInstance { mesh = TreeModel.Far(), material = materials.Tree, shadowCasting = ShadowCasting.Off },
            _colliderTemplate = collider,
            _leaves = Bursts.Flutter(root.AddChild("Leaves"), Leaf, TreeModel.CrownRadius * 0.6f),
            _rustleSFX = root.AddChild("Rustle").AddSound(CitySounds.Leaves, 0.8f, range: 40),
            lod1Distance = 180,
            safeZoneDistance = 30,
        });
    }

    private static NPCRenderer Pedestrians(SceneObject root, CityMaterials materials)
    {
        var hider = root.AddChild("Hider", Vector3.Down * 1000).Transform;
        // The variants start as an empty array, not null, because they are built only after the
        // renderer exists. Dividing 1.4 by the walk's length turns the speed into walks a second:
        // a length of 70 would give 0.02, or 50 seconds a walk.
        var renderer = root.Add(new NPCRenderer
        {
            npcVarients = [],
            Hider = hider,
            waveDistance = 4,
            scareDistance = 8,
            lod1Distance = 150,
            walkSpeed = 1.4f / NPCRenderer.WalkLength,
        });
        // The spread runs the lambda once for each model, which matters because it adds objects
        // and changes materials. The model number indexes the look and both material lists, so
        // those lists need at least PedestrianModel.Count entries.
        renderer.npcVarients = [.. Enumerable.Range(0, PedestrianModel.Count).Select(model =>
        {
            var look = PedestrianModel.LookOf(model);
            // Near and far materials need the same pose texture and row count, or a person would
            // change stance when the detail switches. With 16 rows a move, the third move starts
            // at row 32.
            foreach (var material in (ReadOnlySpan<Material>)[materials.Pedestrians[model], materials.StandingPedestrians[model]])
            {
                material.MainTexture = look.Outfits;
                material.SetTexture("_Poses", look.Poses);
                material.SetFloat("_FramesPerMove", PedestrianPoses.FramesPerMove);
            }

            var variant = root.AddChild($"Model {model}");
            // Its people are posed in the shader, which the marker tells whoever looks for their animation.
            variant.Add(new GPUAnimator());
            // The near form takes its moves from the pose entries, whose order must match the rows
            // of the baked texture. The far form is a plain instance without shadows.
            return variant.Add(new SingleNPC
            {
                _npcVarient = new GPUAnimationData
                {
                    bakedMesh = look.Near,
                    bakedMaterial = materials.Pedestrians[model],
                    bakedTexture = look.Poses,
                    animationFrameData = PedestrianPoses.Entries,
                },
                _npcLOD = new GPUInstance
                {
                    mesh = look.Far,
                    material = materials.StandingPedestrians[model],
                    shadowCasting = ShadowCasting.Off,
                },
            });
        })];
        return renderer;
    }

    private static DecalRenderer Decals(SceneObject root, Material atlas) => root.Add(new DecalRenderer
    {
        decal = new GPUInstance { mesh = Quad(), material = atlas, shadowCasting = ShadowCasting.Off },
        lod1Distance = 60,
    });

    private static BirdsRenderer Birds(SceneObject root, CityMaterials materials)
    {
        // There is no baked texture here, unlike for pedestrians: the part tags in the mesh and
        // the (pose, beats, 0) entries carry the motion.
        var pigeon = new GPUAnimationData
        {
            bakedMesh = PigeonModel.Mesh(),
            bakedMaterial = materials.Pigeon,
            animationFrameData = PigeonModel.Animations,
        };
        // The scatter sound sits on the same object as the feathers, so each pooled burst brings
        // its own.
        var feathers = new Template<ParticleEmitter>("Feathers", burst =>
        {
            burst.AddSound(CitySounds.BirdsScatter, 0.8f, range: 35);
            return Bursts.Flutter(burst, Feather, 0.8f);
        });
        // Nine empty children mark the birds' places, scattered through a box 6 wide, 3 high and 8
        // long round the flock's origin.
        var flyingFlock = new Template<Transform>("Flying flock", flock =>
        {
            var dice = new Dice(4);
            for (var i = 0; i < 9; i++)
                flock.AddChild($"{i}", new Vector3(dice.Range(-3f, 3f), dice.Range(-1.5f, 1.5f), dice.Range(-4f, 4f)));
            return flock.Transform;
        });
        return root.Add(new BirdsRenderer
        {
            _pigeon = pigeon,
            _featherParticle = root.AddChild("Feather pool").Add(new ParticlePool { template = feathers, initialSize = 4 }),
            individualParentTemplate = flyingFlock,
        });
    }

    /// <summary>
    /// One unit on a side and centred on its origin, so an instance's scale is directly the decal's
    /// width and height.
    /// </summary>
    private static Mesh Quad() => new MeshBuilder()
        .Quad(new(-0.5f, -0.5f, 0), new(-0.5f, 0.5f, 0), new(0.5f, 0.5f, 0), new(0.5f, -0.5f, 0))
        .ToMesh("Decal");
}
