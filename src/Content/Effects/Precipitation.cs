namespace MoltriZevrin.Content.Effects;

/// <summary>The rain and the snow, which fall around whatever they follow while enabled and start disabled, and the wind's gusts.</summary>
public static class Precipitation
{
    /// <summary>
    /// Faint wisps of air that blow along the streets and over the roofs, always on; the lighting fades them out of cutscenes
    /// through their tint's alpha.
    /// </summary>
    public static GPUParticleEmitter Gusts(SceneObject at, Transform follow, out Material wisps)
    {
        wisps = Flakes(Color.Hex(0xe4edf5)).With(gusts =>
        {
            gusts.SetVector("_Streak", new Vector4(0.6f, 1.2f, 70, 0));
            gusts.SetFloat("_Opacity", 0.16f);
        });
        return at.Add(new GPUParticleEmitter
        {
            particleMaterial = wisps,
            followTransform = follow,
            particleCount = 360,
            emitterSize = new Vector3(70, 36, 70),
            fallSpeed = 0.35f,
            windSpeed = 17,
            noise = new Vector2(0.4f, 0.08f),
            speedRange = new Vector2(0.5f, 1),
            sizeRange = new Vector2(0.02f, 0.045f),
        });
    }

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
