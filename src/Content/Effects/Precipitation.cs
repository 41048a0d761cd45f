namespace MoltriZevrin.Content.Effects;

/// <summary>The rain and the snow, which fall around whatever they follow while enabled, and start disabled.</summary>
public static class Precipitation
{
    public static GPUParticleEmitter Rain(SceneObject at, Transform follow) => at.Add(new GPUParticleEmitter
    {
        Enabled = false,
        particleMaterial = Flakes(Color.Hex(0xcfdcec, 0.45f)).With(drops => drops.SetVector("_Streak", new Vector4(0, 42, -5, 0))),
        followTransform = follow,
        particleCount = 2000,
        emitterSize = new Vector3(26, 20, 26),
        fallSpeed = 24,
        windSpeed = 3,
        noise = Vector2.Zero,
        speedRange = new Vector2(0.7f, 1),
        sizeRange = new Vector2(0.014f, 0.028f),
    });

    public static GPUParticleEmitter Snow(SceneObject at, Transform follow) => at.Add(new GPUParticleEmitter
    {
        Enabled = false,
        particleMaterial = Flakes(Color.White with { A = 0.9f }).With(flakes => flakes.SetFloat("_Flutter", 0.25f)),
        followTransform = follow,
        particleCount = 2500,
        emitterSize = new Vector3(28, 20, 28),
        fallSpeed = 2.2f,
        windSpeed = 0.9f,
        speedRange = new Vector2(0.4f, 1),
        sizeRange = new Vector2(0.05f, 0.11f),
    });

    private static Material Flakes(Color tint) =>
        new Material(Shader.Named("Weather")) { Blend = BlendMode.Alpha, Sides = VisibleSides.Both }
        .With(material => material.SetColor("_TintColor", tint));
}
