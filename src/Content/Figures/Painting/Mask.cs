namespace MoltriZevrin.Content.Figures;

/// <summary>How much of a texel a shape covers, 0 to 1; masks combine with &amp;, | and !, and their edges are soft.</summary>
public readonly record struct Mask(float Cover)
{
    /// <summary>The width of an edge, in metres: about one texel.</summary>
    public const float Feather = 0.0025f;

    public static implicit operator Mask(bool covered) => new(covered ? 1 : 0);

    public static Mask operator &(Mask a, Mask b) => new(a.Cover * b.Cover);

    public static Mask operator |(Mask a, Mask b) => new(MathF.Max(a.Cover, b.Cover));

    public static Mask operator !(Mask a) => new(1 - a.Cover);

    public static Mask operator *(Mask a, float strength) => new(a.Cover * strength);

    public static Mask Above(float value, float edge, float feather = Feather) => new(Math.Clamp((value - edge) / feather + 0.5f, 0, 1));

    public static Mask Below(float value, float edge, float feather = Feather) => !Above(value, edge, feather);

    public static Mask Between(float value, float low, float high) => Above(value, low) & Below(value, high);

    public static Mask Line(float value, float at, float width) => Below(MathF.Abs(value - at), width / 2);

    /// <summary>Lines of <paramref name="width"/> that repeat every <paramref name="pitch"/>.</summary>
    public static Mask Stripes(float value, float pitch, float width) => Line(value - MathF.Round(value / pitch) * pitch, 0, width);

    public static Mask Disc(float x, float y, float radius, float feather = Feather) => Below(MathF.Sqrt(x * x + y * y), radius, feather);
}
