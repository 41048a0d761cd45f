namespace MoltriZevrin.Content.Effects;

/// <summary>Effects that run from play until stop. Each fills the object it is given and returns the emitter to play.</summary>
public static class Streams
{
    private static readonly Color Foam = Color.Hex(0xeaf6ff, 0.6f);

    /// <summary>A slow column of smoke or steam, about five metres tall at size one.</summary>
    public static ParticleEmitter Smoke(SceneObject at, Color color, float size = 1) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Puff),
        Loops = true,
        Rate = 7,
        Shape = EmitterShape.Cone(new Vector3(0.15f, 1, 0.1f), 9, 0.15f * size),
        Lifetime = (2.6f, 3.6f),
        Speed = (1.2f * size, 1.7f * size),
        Size = (0.5f * size, 0.7f * size),
        Growth = 4,
        Spin = 25,
        StartColor = color,
        FadeIn = 0.1f,
        FadeOut = 0.8f,
    });

    /// <summary>The dust that something sliding leaves behind it.</summary>
    public static ParticleEmitter Skid(SceneObject at) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Puff),
        Loops = true,
        Rate = 50,
        Shape = EmitterShape.Ball(0.15f),
        Lifetime = (0.4f, 0.8f),
        Speed = (0.2f, 0.9f),
        Size = (0.25f, 0.4f),
        Growth = 3,
        Spin = 60,
        StartColor = Color.Hex(0xd8d0c4, 0.4f),
        FadeOut = 0.9f,
    });

    /// <summary>Rings that spread on the water around a swimmer.</summary>
    public static ParticleEmitter Ripples(SceneObject at)
    {
        ParticleEmitter rings = Bursts.Shockwave(at, EffectMaterials.Matter(EffectTextures.Ring, Foam), width: 4, seconds: 1.4f);
        (rings.Loops, rings.Duration) = (true, 0.25f);
        return rings;
    }

    /// <summary>The spray thrown up behind something that skims the water along its forward axis.</summary>
    public static ParticleEmitter Jet(SceneObject at, float size = 1) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Matter(EffectTextures.Puff),
        Loops = true,
        Rate = 80,
        Shape = EmitterShape.Cone(new Vector3(0, 1, -0.8f), 30, 0.2f * size),
        Lifetime = (0.5f, 0.9f),
        Speed = (2.5f * size, 5 * size),
        Size = (0.25f * size, 0.5f * size),
        Growth = 2.6f,
        Spin = 80,
        StartColor = Foam,
        Weight = size,
        FadeOut = 0.7f,
    });

    /// <summary>Streaks that rush back past the camera that carries the object; its rate is left to the caller.</summary>
    public static ParticleEmitter SpeedStreaks(SceneObject at) => at.Add(new ParticleEmitter
    {
        Material = EffectMaterials.Light(EffectTextures.Drop),
        Loops = true,
        PlaysWhenEnabled = true,
        CarriesParticles = true,
        Shape = EmitterShape.Ring(Vector3.Back, 2, 2.6f),
        Lifetime = (0.2f, 0.3f),
        Speed = (18, 28),
        Size = (0.008f, 0.018f),
        Facing = ParticleFacing.Motion,
        Stretch = 0.07f,
        StartColor = Color.White with { A = 0.35f },
        FadeIn = 0.5f,
        FadeOut = 0.2f,
    });
}
