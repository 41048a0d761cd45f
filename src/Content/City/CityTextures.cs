namespace MoltriZevrin.Content.City;

/// <summary>The two textures the city needs; everything else is worked out in its shaders.</summary>
public static class CityTextures
{
    private const int NoiseSide = 512;
    private const int LatticeSide = 256;

    private static readonly float[] Lattice = MakeLattice();

    /// <summary>
    /// Tiling noise: broad in red, finer in green and blue, grain in alpha. Made on first use rather than with the class, whose other
    /// members the painting cores need.
    /// </summary>
    public static Texture Noise =>
        field ??= Painted(NoiseSide, uv => new Color(Clouds(uv, 4), Clouds(uv, 12), Clouds(uv, 32), Smooth(uv, 128)));

    /// <summary>Shop and window lights as wet ground smears them, by heading and height.</summary>
    public static Texture WetLights { get; } = Texture.Generate(256, 32, SmearedLights, mipmaps: false);

    private static Color SmearedLights(Vector2 uv)
    {
        var strength = Scalar.InverseLerp(0.55f, 0.95f, Smooth(uv with { Y = 0 }, 48)) * Scalar.InverseLerp(0.6f, 0.05f, uv.Y);
        return Color.Lerp(Palette.Neons[2], Palette.Neons[1], Smooth(uv with { Y = 0.5f }, 12) * 3 - 1.9f).Shaded(strength * 0.8f);
    }

    /// <summary>
    /// Paints a square row by row on every core, since the city, and the opening before it, wait for these while they load.
    /// </summary>
    internal static Texture Painted(int side, Func<Vector2, Color> colorAt) => Texture.Generate(side, side, colorAt, onEveryCore: true);

    private static float[] MakeLattice()
    {
        var dice = new Dice(77);
        return [.. Enumerable.Range(0, LatticeSide * LatticeSide).Select(_ => dice.Value())];
    }

    private static float Clouds(Vector2 uv, int cells) =>
        Scalar.Clamp01((Smooth(uv, cells) * 0.58f + Smooth(uv, cells * 2) * 0.28f + Smooth(uv, cells * 4) * 0.14f - 0.5f) * 1.35f + 0.5f);

    /// <summary>Value noise that repeats after so many cells.</summary>
    private static float Smooth(Vector2 uv, int cells)
    {
        var at = uv * cells;
        var (x, y) = ((int)at.X, (int)at.Y);
        var blend = at - new Vector2(x, y);
        blend *= blend * (new Vector2(3) - 2 * blend);
        float Node(int i, int j) => Lattice[(j % cells + cells) * LatticeSide + i % cells];
        return float.Lerp(float.Lerp(Node(x, y), Node(x + 1, y), blend.X),
            float.Lerp(Node(x, y + 1), Node(x + 1, y + 1), blend.X), blend.Y);
    }
}
