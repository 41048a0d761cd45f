namespace MoltriZevrin.Engine.Maths;

/// <summary>A colour as designers pick it: sRGB channels in 0..1 (more for glow) with straight alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color White => new(1, 1, 1);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);

    /// <summary>The same colour in linear light, where lighting is computed.</summary>
    public readonly Color Linear => new(ToLinear(R), ToLinear(G), ToLinear(B), A);

    public readonly Vector4 Rgba => new(R, G, B, A);

    /// <summary>From <c>0xRRGGBB</c>.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Rgba, to.Rgba, Scalar.Clamp01(t)));

    /// <summary>Brightens or darkens, leaving alpha alone.</summary>
    public readonly Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    /// <summary>The opaque colour of another hue (0 to 1 round the wheel) that is as vivid and as bright as this one.</summary>
    public readonly Color WithHue(float hue)
    {
        float brightest = MathF.Max(R, MathF.Max(G, B));
        float dimmest = MathF.Min(R, MathF.Min(G, B));
        float Channel(float peak) => Scalar.Lerp(dimmest, brightest, 2 - Scalar.PingPong((hue - peak) * 6, 3));
        return new Color(Channel(0), Channel(1 / 3f), Channel(2 / 3f));
    }

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);
    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    private static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    public override readonly string ToString() => $"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})";
}
