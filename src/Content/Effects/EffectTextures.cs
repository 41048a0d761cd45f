namespace MoltriZevrin.Content.Effects;

/// <summary>The white shapes that effects are made of.</summary>
public static class EffectTextures
{
    private const int Side = 128;

    public static Texture Glow { get; } = Shape(GlowAt);

    public static Texture Drop { get; } = Shape(p => Within(p.Length(), 0.9f, 0.35f));

    public static Texture Ring { get; } = Shape(RingAt);

    /// <summary>A lumpy cloud with a ragged edge.</summary>
    public static Texture Puff { get; } = Shape(p =>
    {
        float lumps = Noise.At(p.X * 2.1f + 5, p.Y * 2.1f + 9) + 0.5f * Noise.At(p.X * 5 + 2, p.Y * 5 + 7);
        return Within(p.Length() + (lumps - 0.75f) * 0.45f, 0.85f, 0.6f) * Within(p.Length(), 1, 0.2f) * (0.6f + 0.4f * lumps);
    });

    /// <summary>A flash with four points.</summary>
    public static Texture Star { get; } = Shape(p => Within(MathF.Sqrt(MathF.Abs(p.X)) + MathF.Sqrt(MathF.Abs(p.Y)), 1, 0.25f));

    /// <summary>Pointed at both ends, for leaves and feathers.</summary>
    public static Texture Leaf { get; } = Shape(p => Within(MathF.Abs(p.Y) * 2.2f + p.X * p.X, 0.95f, 0.1f));

    /// <summary>Even along its length and soft at both edges, for lines and trails.</summary>
    public static Texture Band { get; } = Shape(p => Within(MathF.Abs(p.Y), 1, 0.5f));

    /// <summary>A glow, a disc and a ring, side by side.</summary>
    public static Texture FlareSheet { get; } = Texture.Generate(3 * Side, Side, uv =>
    {
        Vector2 p = new Vector2(uv.X * 3 % 1, uv.Y) * 2 - Vector2.One;
        return White((int)(uv.X * 3) switch { 0 => GlowAt(p), 1 => Within(p.Length(), 0.9f, 0.2f), _ => RingAt(p) });
    });

    private static float GlowAt(Vector2 p) => MathF.Pow(Scalar.Clamp01(1 - p.Length()), 2.6f);

    private static float RingAt(Vector2 p) => Within(p.Length(), 0.95f, 0.08f) * MathF.Pow(Scalar.Clamp01(p.Length() / 0.88f), 6);

    private static float Within(float value, float edge, float softness) => Scalar.SmoothStep(0, 1, (edge - value) / softness);

    private static Color White(float alpha) => Color.White with { A = Scalar.Clamp01(alpha) };

    /// <summary>A texture from its coverage at each point of the square from -1 to 1.</summary>
    private static Texture Shape(Func<Vector2, float> coverage)
    {
        Texture texture = Texture.Generate(Side, Side, uv => White(coverage(uv * 2 - Vector2.One)));
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}
