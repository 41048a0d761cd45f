/*
 * Defines nine suit abilities as SuitAbility records, whose Fit takes a figure's bones and returns
 * an on/off switch. All but BigHead go through On, which hangs an object on each chosen bone; five
 * of those fill their objects with particles through Shed. SuitCatalogue pairs abilities with
 * suits, SuitRig fits the whole list to the hero, and PreviewFilm fits a single one to the figure
 * it films. Static initializers run from top to bottom, so the order of declaration matters here.
 */
using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Content.Catalogue;

/// <summary>What the suits' abilities do. They run on real time, so that the wardrobe can show them while the game is paused.</summary>
public static class SuitAbilities
{
    private const float BigHeadScale = 2.1f;

    /// <summary>
    /// Has to stay above Afterglow and EmberWake, which read it while the class initializes;
    /// declared later, it would still be null then.
    /// </summary>
    private static readonly HumanBone[] HandsAndFeet = [LeftHand, RightHand, LeftFoot, RightFoot];

    public static SuitAbility CameraDrone { get; } =
        new("Camera Drone", 400, "A drone circles you and gets your good side.", On([Root], orbit =>
    {
        // The pivot on the root bone does the turning. The drone sits 0.95 off its axis and is
        // carried round with it, so its own mover only has to bob.
        orbit.Add(new AutoRotMove { Degree = new(0, 55, 0), unscaledTime = true });
        SceneObject drone = SuitProps.Drone.Spawn(orbit.Transform);
        drone.Transform.SetLocal(new(0, 1.9f, -0.95f), Quaternion.Euler(18, 0, 0));
        drone.Add(new AutoRotMove { move = new(0, 0.14f, 0), moveLength = new(1.1f, 1), unscaledTime = true });
    }));

    public static SuitAbility Headlamp { get; } =
        new("Headlamp", 300, "Lights up whatever you look at. Best after dark.", On([Head], lamp =>
    {
        var warm = Color.Hex(0xfff0d0);
        lamp.Transform.LocalPosition = new(0, 0.14f, 0.12f);
        lamp.Add(new Light { Kind = LightKind.Spot, Color = warm, Intensity = 4, Range = 28, SpotAngle = 55 });
        lamp.Add(new Halo { Material = EffectMaterials.Glow(warm), Size = 0.4f });
    }));

    public static SuitAbility Confetti { get; } = new("Confetti", 350, "Every arrival is an occasion.", On([Chest], pack =>
    {
        // Shed gives an emitter a single colour, so three children share the work, with a combined
        // rate of 66.
        foreach (uint color in (uint[])[0xff5c4d, 0xffd23c, 0x2ee6d0])
            Shed(pack.AddChild("Confetti", new(0, 0.2f, -0.2f)), EffectMaterials.Matter(Texture.White), color, rate: 22, size: 0.045f,
                weight: 0.25f, speed: 2);
    }));

    public static SuitAbility Afterglow { get; } =
        new("Afterglow", 600, "Your hands and feet draw ribbons of light through the air.", On(HandsAndFeet, limb =>
    {
        var lime = Color.Hex(0xb6ff2e);
        limb.Add(new Trail { Material = EffectMaterials.Beam(lime), Width = 0.09f, Lifetime = 0.35f, UsesRealTime = true });
        limb.Add(new Halo { Material = EffectMaterials.Glow(lime, 1.2f), Size = 0.28f });
    }));

    public static SuitAbility EmberWake { get; } =
        new("Ember Wake", 900, "Sheds burning embers wherever you go.", On([.. HandsAndFeet, Chest], limb =>
        Shed(limb, EffectMaterials.Light(EffectTextures.Drop, intensity: 5), 0xff6a14, rate: 26, size: 0.035f, weight: -0.12f)));

    /// <summary>
    /// Scales the bone itself instead of adding an object, so switching off has to write the scale
    /// of 1 back.
    /// </summary>
    public static SuitAbility BigHead { get; } = new("Big Head", 500, "Fame has gone to it.", bones => on =>
        bones[(int)Head].LocalScale = new(on ? BigHeadScale : 1));

    public static SuitAbility ColdSnap { get; } =
        new("Cold Snap", 500, "Frost smokes from your fists and snow falls in your wake.", On([LeftHand, RightHand], hand =>
    {
        Shed(hand.AddChild("Mist"), EffectMaterials.Matter(EffectTextures.Puff, Color.White with { A = 0.3f }), 0xcfefff, rate: 22,
            size: 0.2f, weight: 0.05f, speed: 0.2f);
        Shed(hand.AddChild("Snow"), EffectMaterials.Light(EffectTextures.Star, intensity: 2), 0xcfefff, rate: 18,
            size: 0.08f, weight: 0.08f);
    }));

    public static SuitAbility StaticCharge { get; } = new("Static Charge", 700, "You crackle with all the speed you have not used yet.",
        On([LeftForearm, RightForearm, LeftShin, RightShin, Chest], limb =>
        {
            // Sparks replace Shed's settings for drifting bits: they live 0.14 at most instead of
            // 1.4, and do not spin because they face along their motion.
            ParticleEmitter sparks =
                Shed(limb, EffectMaterials.Light(EffectTextures.Drop, intensity: 6), 0x7dffb8, rate: 45, size: 0.016f, weight: 0, speed: 4);
            (sparks.Lifetime, sparks.Facing, sparks.CarriesParticles, sparks.Spin) = ((0.05f, 0.14f), ParticleFacing.Motion, true, 0);
        }));

    public static SuitAbility Blossom { get; } = new("Blossom", 600, "Petals follow you, whatever the season.", On([Chest, Hips], body =>
        Shed(body, EffectMaterials.Matter(EffectTextures.Leaf), 0xffb3c8, rate: 20, size: 0.085f, weight: 0.06f, speed: 1.2f)));

    /// <summary>
    /// Has to come after the abilities it lists, or it would hold nulls. SuitRig wires the hero's
    /// switches from this list under the same Name that a suit stores, so an ability left out is
    /// never fitted to him.
    /// </summary>
    public static IReadOnlyList<SuitAbility> All { get; } =
        [CameraDrone, Headlamp, Confetti, Afterglow, EmberWake, BigHead, ColdSnap, StaticCharge, Blossom];

    /// <summary>An ability that is an object on each of some bones, built when it is first turned on.</summary>
    private static Func<Transform[], Action<bool>> On(HumanBone[] carriers, Action<SceneObject> build) => bones =>
    {
        var part = new Template<SceneObject>("Ability", root =>
        {
            build(root);
            // Runs after build, so that the children it added take the figure's layer too.
            root.SetLayerOfTree(bones[0].Owner.Layer);
            return root;
        });
        SceneObject[] parts = [];
        return on =>
        {
            // An empty array means never turned on: switching off first spawns nothing, and later
            // calls only toggle Active. The cast needs bones to be ordered as HumanBone is.
            if (on && parts.Length == 0)
                parts = [.. carriers.Select(bone => part.Spawn(bones[(int)bone]))];
            foreach (SceneObject each in parts)
                each.Active = on;
        };
    };

    /// <summary>
    /// Speed and size are upper bounds: the default speed gives 0.2 to 0.6, and a size of 0.045
    /// gives 0.027 to 0.045. The emitter is returned so that a caller can override the rest.
    /// </summary>
    private static ParticleEmitter Shed(SceneObject at, Material material, uint color, float rate, float size,
        float weight, float speed = 0.6f) =>
        at.Add(new ParticleEmitter
        {
            Material = material,
            Loops = true,
            PlaysWhenEnabled = true,
            UsesRealTime = true,
            Rate = rate,
            Shape = EmitterShape.Ball(0.12f),
            Lifetime = (0.7f, 1.4f),
            Speed = (speed / 3, speed),
            Size = (size * 0.6f, size),
            Spin = 260,
            Drag = 2,
            Weight = weight,
            StartColor = Color.Hex(color),
        });
}
