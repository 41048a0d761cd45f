namespace MoltriZevrin.Content.Effects;

/// <summary>Effects that go off once when played. Each fills the object it is given and returns the emitter to play.</summary>
public static class Bursts
{
    private static readonly Color Ember = Color.Hex(0xffd060);
    private static readonly Color Foam = Color.Hex(0xeaf6ff, 0.8f);

    /// <summary>A flash and a spray of sparks, for a blow that lands.</summary>
    public static ParticleEmitter Sparks(SceneObject at, float size = 1)
    {
        Flash(at.AddChild("Flash"), size);
        return at.Add(new ParticleEmitter
        {
            Material = EffectMaterials.Light(EffectTextures.Drop, intensity: 5),
            Burst = 18,
            Shape = EmitterShape.Ball(0.05f),
            Lifetime = (0.2f, 0.45f),
            Speed = (4 * size, 11 * size),
            Size = (0.025f * size, 0.05f * size),
            Facing = ParticleFacing.Motion,
            StartColor = Ember,
            EndTint = Color.Hex(0xff7040),
            Drag = 6,
            Weight = 0.6f,
        });
    }

    /// <summary>A star that is gone in a blink, as at a muzzle.</summary>
    public static ParticleEmitter Flash(SceneObject at, float size = 1) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Light(EffectTextures.Star, intensity: 5),
        Burst = 2,
        Lifetime = 0.12f,
        Size = (0.6f * size, 0.9f * size),
        Growth = 1.6f,
        Spin = 30,
        StartColor = Color.Hex(0xffe2a0),
        FadeOut = 0.8f,
    });

    /// <summary>A ring of dust that rolls outward around an axis (up, unless given), for a landing or a crash.</summary>
    public static ParticleEmitter Dust(SceneObject at, float size = 1, Vector3? axis = null) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Puff),
        Burst = 18,
        Shape = EmitterShape.Ring(axis ?? Vector3.Up, 78, 0.3f * size),
        Lifetime = (0.6f, 1.1f),
        Speed = (3 * size, 6 * size),
        Size = (0.45f * size, 0.7f * size),
        Growth = 2.4f,
        Spin = 50,
        StartColor = Color.Hex(0xcfc4b2, 0.55f),
        Drag = 4,
        Weight = -0.05f,
        FadeOut = 0.8f,
    });

    /// <summary>A ball of smoke in which something can appear or vanish.</summary>
    public static ParticleEmitter Puff(SceneObject at, Color color, float size = 1) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Puff),
        Burst = 14,
        Shape = EmitterShape.Ball(0.4f * size),
        Lifetime = (0.9f, 1.6f),
        Speed = (1 * size, 2.6f * size),
        Size = (0.7f * size, 1.1f * size),
        Growth = 1.9f,
        Spin = 35,
        StartColor = color,
        Drag = 2.5f,
        Weight = -0.15f * size,
        FadeIn = 0.08f,
        FadeOut = 0.7f,
    });

    /// <summary>Drops of a liquid thrown along an axis (up, unless given).</summary>
    public static ParticleEmitter Spray(SceneObject at, Color color, float size = 1, Vector3? axis = null) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Drop),
        Burst = 60,
        Shape = EmitterShape.Cone(axis ?? Vector3.Up, 28, 0.35f * size),
        Lifetime = (0.6f, 1.1f),
        Speed = (2.5f * size, 7 * size),
        Size = (0.04f * size, 0.11f * size),
        Facing = ParticleFacing.Motion,
        StartColor = color,
        Weight = 1.3f * size,
        FadeOut = 0.3f,
    });

    /// <summary>Spray, mist and a ripple, for something that meets the water.</summary>
    public static ParticleEmitter Splash(SceneObject at, float size = 1)
    {
        Dust(at.AddChild("Mist"), 0.6f * size).StartColor = Foam with { A = 0.5f };
        Shockwave(at.AddChild("Ripple"), EffectMaterials.Matter(EffectTextures.Ring, Foam), 5 * size, seconds: 1.1f);
        return Spray(at, Foam, size);
    }

    /// <summary>Fire, smoke, sparks and a shock wave, about five metres across at size one.</summary>
    public static ParticleEmitter Blast(SceneObject at, float size = 1, Color? fire = null)
    {
        Sparks(at.AddChild("Sparks"), 2.2f * size).Burst = 40;
        Shockwave(at.AddChild("Wave"), EffectMaterials.Light(EffectTextures.Ring, fire ?? Ember), 9 * size, seconds: 0.4f);
        Material flames = EffectMaterials.Light(EffectTextures.Puff, intensity: 1.8f).With(material => material.Queue++);
        at.AddChild("Fire").Add(new ParticleEmitter
        {
            Material = flames,
            Burst = 16,
            Shape = EmitterShape.Ball(0.4f * size),
            Lifetime = (0.3f, 0.6f),
            Speed = (3 * size, 8 * size),
            Size = (0.9f * size, 1.4f * size),
            Growth = 1.9f,
            Spin = 90,
            StartColor = fire ?? Color.Hex(0xffc040),
            EndTint = Color.Hex(0xe86820),
            Drag = 6,
            Weight = -0.5f,
            FadeOut = 0.7f,
        });
        return Puff(at, Color.Hex(0x7a736e, 0.8f), 1.7f * size);
    }

    /// <summary>Light scraps that flutter down: leaves, feathers or confetti.</summary>
    public static ParticleEmitter Flutter(SceneObject at, Color color, float radius = 1) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Leaf),
        Burst = 24,
        Shape = EmitterShape.Ball(radius),
        Lifetime = (1.4f, 2.4f),
        Speed = (1, 3.5f),
        Size = (0.12f, 0.22f),
        Facing = ParticleFacing.Tumbling,
        Spin = 420,
        StartColor = color,
        Drag = 2,
        Weight = 0.2f,
        FadeOut = 0.25f,
    });

    /// <summary>One flat ring that spreads to a width.</summary>
    public static ParticleEmitter Shockwave(SceneObject at, Material ring, float width, float seconds) => at.Add(new ParticleEmitter
    {
        Material = ring,
        Burst = 1,
        Lifetime = seconds,
        Size = width / 8,
        Growth = 8,
        Facing = ParticleFacing.Flat,
        FadeOut = 1,
    });
}
