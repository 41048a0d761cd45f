namespace MoltriZevrin.Content.Figures;

/// <summary>The colour of a texel and how much it glows; a painter starts from one and lays others over it.</summary>
public readonly record struct Ink(Color Color, float Glow = 0)
{
    public static implicit operator Ink(Color color) => new(color);

    public static Ink Of(uint rgb, float glow = 0) => new(new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, 1), glow);

    public Ink Over(Mask mask, Ink ink) => mask.Cover <= 0 ? this : new(
        new(float.Lerp(Color.R, ink.Color.R, mask.Cover), float.Lerp(Color.G, ink.Color.G, mask.Cover), float.Lerp(Color.B, ink.Color.B, mask.Cover), 1),
        float.Lerp(Glow, ink.Glow, mask.Cover));

    public Ink Shaded(float factor) => this with { Color = new(Color.R * factor, Color.G * factor, Color.B * factor, 1) };

    /// <summary>Darkens what the mask covers, as for a seam or a fold.</summary>
    public Ink Shaded(Mask mask, float factor) => Shaded(float.Lerp(1, factor, mask.Cover));
}
