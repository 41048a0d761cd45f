namespace MoltriZevrin.Content.Figures;

/// <summary>The colour of a texel and how much it glows; a painter starts from one and lays others over it.</summary>
public readonly record struct Ink(Color Color, float Glow = 0)
{
    public static implicit operator Ink(Color color) => new(color);

    public static Ink Of(uint rgb, float glow = 0) => new(Color.Hex(rgb), glow);

    public Ink Over(Mask mask, Ink ink) =>
        mask.Cover <= 0 ? this : new(Color.Lerp(Color, ink.Color, mask.Cover), float.Lerp(Glow, ink.Glow, mask.Cover));

    public Ink Shaded(float factor) => this with { Color = Color.Shaded(factor) };

    /// <summary>Darkens what the mask covers, as for a seam or a fold.</summary>
    public Ink Shaded(Mask mask, float factor) => Shaded(float.Lerp(1, factor, mask.Cover));
}
