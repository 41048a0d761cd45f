/*
 * Builds the playable hero inside a scene draft and returns his controller. AddTo makes the root
 * object first, then the animator and the suit's skin, because the wingsuit takes that skin and
 * several components take bones looked up through the animator. The controller gets its settings
 * from HeroTuning, and this code passes in the scene objects those settings need, such as hit
 * boxes and the smoke emitter. The camera comes last, since it is given the finished controller.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using MoltriZevrin.Content.Sounds;

namespace MoltriZevrin.Content.Hero;

/// <summary>The playable hero: his body, capsule, sounds and effects, and the controller that drives them.</summary>
public static class HeroRig
{
    private const float Radius = 0.35f;
    private const float Height = 1.96f;

    private static readonly Template<Trail> VapourTrail = new("AirLine", root =>
        root.Add(new Trail { Material = EffectMaterials.Line(Color.White), Width = 0.035f }));

    /// <summary>Adds the hero standing at a place, and the camera behind him.</summary>
    public static ZevrinController AddTo(SceneDraft scene, Place start)
    {
        SceneObject rig = scene.Add("Zevrin", start.Position + Vector3.Up * 0.02f, Quaternion.Looking(start.Forward));
        (rig.Layer, rig.Tag) = (Layers.Player, Tags.Player);
        Animator animator = rig.Add(new Animator { Graph = HeroGraph.Current });
        SkinnedRenderer skin = SuitRig.AddHero(animator).Default_SkinnedMeshRender;
        // The capsule is centred 1 above the rig's origin, so with a height of 1.96 it spans 0.02
        // to 1.98. Height and centre must change together, or its foot sinks below the origin or
        // hangs above it.
        rig.Add(new CharacterController { Center = Vector3.Up, Radius = Radius, Height = Height });
        rig.Add(new NavigationObstacle { Radius = Radius });

        // Filling in these settings also adds to the rig: the smoke child, four hit box children
        // and the wings component. The hit boxes are listed as upper pair, then lower pair, with
        // side 1 before side -1 in each.
        ZevrinController hero = rig.Add(new ZevrinController
        {
            root = animator.Bone(HumanBone.Root),
            ground = new GroundCheck { transform = rig.Transform, layers = Masks.Ground, offset = 0.4f, radius = 0.3f, distance = 200 },
            groundCheckHeight = 0.35f,
            movement = HeroTuning.Movement(),
            interations = HeroTuning.Parkour(),
            swing = HeroTuning.Swing(),
            grappleSearch = HeroTuning.WebSearch(),
            zipToPoint = HeroTuning.Zip(),
            wallCrawl = HeroTuning.WallCrawl(Streams.Skid(rig.AddChild("Slide Smoke", new Vector3(0, -0.5f, 0.35f)))),
            combat = HeroTuning.Combat([HitBox(rig, 1, 1.3f), HitBox(rig, -1, 1.3f), HitBox(rig, 1, 0.9f), HitBox(rig, -1, 0.9f)]),
            glide = new ZevrinGlide { glider = rig.Add(new ZevrinWings { _wingsuit = Wingsuit.AddTo(rig, skin) }) },
        });

        rig.Add(new ZevrinTalk { _head = animator.Bone(HumanBone.Head), sensitivity = 6 });
        rig.Add(new ZevrinBlink());
        AddSounds(rig.AddChild("Sounds"));
        WebLook.AddTo(rig.AddChild("Webs"));
        rig.AddChild("Air Lines").Add(new AirLine { _template = VapourTrail });
        // The first skeleton bone is skipped, and OfType drops the nulls from failed lookups, so
        // the array can be shorter than the skeleton's list and its indices need not match it.
        rig.Add(new ZevrinPoseLerp { _bones = [.. Skeleton.Bones.Skip(1).Select(animator.FindBone).OfType<Transform>()] });
        CameraRig.AddTo(scene, hero);
        return hero;
    }

    /// <summary>
    /// Side is 1 or -1 and only flips x: side -1 at height 0.9 puts the box at (-0.15, 0.9, 1.1)
    /// from the rig.
    /// </summary>
    private static HitBox HitBox(SceneObject rig, int side, float height)
    {
        SceneObject box = rig.AddChild("Hit Box", new Vector3(0.15f * side, height, 1.1f));
        box.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1.8f);
        return box.Add(new HitBox());
    }

    private static void AddSounds(SceneObject sounds) => sounds.Add(new ZevrinSFX
    {
        _FootStep = sounds.AddLoop(HeroSounds.Footsteps, 0),
        _pitch = new Vector2(0.92f, 1.3f),
        _WaterLapping = sounds.AddLoop(HeroSounds.Swimming, 0),
        w_pitch = new Vector2(0.8f, 1.1f),
        _WallRun = sounds.AddLoop(HeroSounds.WallRun, 0),
        wr_pitch = new Vector2(0.75f, 1.25f),
        _Landing = sounds.AddSound(HeroSounds.Landing, 0.7f),
        _GlideStart = sounds.AddSound(HeroSounds.GlideStart, 0.8f),
        _ClothWind = sounds.Add(new SoundSource { Clip = HeroSounds.ClothWind, Loop = true }),
        _Stretching = sounds.Add(new SoundSource { Clip = HeroSounds.Stretching, Loop = true }),
        _grunt = sounds.AddChild("Grunt").AddSoundSet(HeroSounds.Grunts),
    });
}
