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

    /// <summary>Hue (0 to 1 round the wheel), saturation and brightness, each 0 to 1.</summary>
    public readonly (float Hue, float Saturation, float Value) Hsv
    {
        get
        {
            float brightest = MathF.Max(R, MathF.Max(G, B)), span = brightest - MathF.Min(R, MathF.Min(G, B));
            float hue = span <= 0 ? 0
                : brightest == R ? (G - B) / span
                : brightest == G ? 2 + (B - R) / span
                : 4 + (R - G) / span;
            return ((hue / 6 % 1 + 1) % 1, brightest <= 0 ? 0 : span / brightest, brightest);
        }
    }

    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        Color pure = new Color(1, 0, 0).WithHue(hue);
        float Mix(float channel) => value * (1 - saturation * (1 - channel));
        return new Color(Mix(pure.R), Mix(pure.G), Mix(pure.B), alpha);
    }

    /// <summary>
    /// Red, green and blue, and alpha if asked, as two upper-case hexadecimal digits each with no "#"; each channel is rounded to
    /// the nearest of 256 steps.
    /// </summary>
    public readonly string ToHex(bool withAlpha = false) =>
        withAlpha ? $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}" : $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>Three, four, six or eight hexadecimal digits, as on the web, with no "#"; alpha is full when not given.</summary>
    public static bool TryParseHex(string digits, out Color color)
    {
        color = Clear;
        if (digits.Length is not (3 or 4 or 6 or 8)
            || !uint.TryParse(digits, System.Globalization.NumberStyles.AllowHexSpecifier, null, out uint packed))
            return false;

        // Short forms double each digit.
        bool wide = digits.Length > 4;
        int channels = wide ? digits.Length / 2 : digits.Length, bits = wide ? 8 : 4;
        Span<float> rgba = [0, 0, 0, 1];
        for (int i = 0; i < channels; i++)
        {
            uint part = packed >> ((channels - 1 - i) * bits) & ((1u << bits) - 1);
            rgba[i] = (wide ? part : part * 17) / 255f;
        }
        color = new Color(rgba[0], rgba[1], rgba[2], rgba[3]);
        return true;
    }

    public static Color operator +(Color a, Color b) => From(a.Rgba + b.Rgba);
    public static Color operator *(Color a, Color b) => From(a.Rgba * b.Rgba);
    public static Color operator *(Color color, float factor) => From(color.Rgba * factor);

    private static int Byte(float channel) => (int)Math.Clamp(MathF.Round(channel * 255), 0, 255);

    private static float ToLinear(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    public override readonly string ToString() => $"({R:0.###}, {G:0.###}, {B:0.###}, {A:0.###})";
}
