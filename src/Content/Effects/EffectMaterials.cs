namespace MoltriZevrin.Content.Effects;

/// <summary>Materials for particles, lines and glows. Each call makes a new one, whose "_TintColor" may be changed freely.</summary>
public static class EffectMaterials
{
    /// <summary>Something that gives off light; an intensity above one feeds the bloom.</summary>
    public static Material Light(Texture shape, Color? tint = null, float intensity = 1) =>
        Make(shape, BlendMode.Additive, tint).With(material => material.SetFloat("_Intensity", intensity));

    /// <summary>Something that light falls on, and that is therefore dim at night.</summary>
    public static Material Matter(Texture shape, Color? tint = null) =>
        Make(shape, BlendMode.Alpha, tint).With(material => material.SetKeyword("CATCHES_LIGHT", true));

    /// <summary>A line or trail that shows its own colour at any hour, such as a web.</summary>
    public static Material Line(Color tint) => Make(EffectTextures.Band, BlendMode.Alpha, tint);

    /// <summary>A line or trail of light, such as a laser or a tracer.</summary>
    public static Material Beam(Color tint, float intensity = 3) => Light(EffectTextures.Band, tint, intensity);

    /// <summary>A body drawn in light of one colour, bright at its outline, from the brightness of the main texture it is given.</summary>
    public static Material Hologram(Color tint) =>
        new Material(Shader.Named("Hologram")) { MainTexture = Texture.White, Blend = BlendMode.Alpha }
            .With(material => material.SetColor("_TintColor", tint));

    /// <summary>For a <see cref="Halo"/>.</summary>
    public static Material Glow(Color tint, float intensity = 3) => Light(EffectTextures.Glow, tint, intensity);

    private static Material Make(Texture shape, BlendMode blend, Color? tint) =>
        new Material(Shader.Named("Effect")) { MainTexture = shape, Blend = blend, Sides = VisibleSides.Both }
            .With(material => material.SetColor("_TintColor", tint ?? Color.White));
}
