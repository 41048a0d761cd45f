namespace MoltriZevrin.Content.City;

/// <summary>The two pictures that the city's decals are cut from: sprayed tags, and painted adverts in two columns and three rows.</summary>
internal static class DecalAtlas
{
    private const int Side = 512;

    private static readonly Color Outline = Color.Hex(0x15141a);
    private static readonly Color[] Sprays = [.. Palette.Neons, Palette.Ochre, Palette.Verdigris, Color.Hex(0xe8e2d0), Color.Hex(0x7d5cc4)];
    private static readonly Color[] Adverts = [Color.Hex(0x2f4763), Color.Hex(0x7c3434), Color.Hex(0xcf9c3f), Color.Hex(0x2f5a50), Color.Hex(0x35363c), Color.Hex(0x5b3d55)];

    public static int GraffitiCount => DecalRenderer.GraffitiOffset.Count;

    public static int BillboardCount => DecalRenderer.BillboardOffset.Count;

    public static Texture Graffiti { get; } = Texture.Generate(Side, Side, uv => Cut(uv, DecalRenderer.GraffitiOffset, Tag));

    public static Texture Billboards { get; } = Texture.Generate(Side, Side, uv => Cut(uv, DecalRenderer.BillboardOffset, Advert));

    /// <summary>Height over width of a piece as it should be painted.</summary>
    public static float GraffitiAspect(int piece) => DecalRenderer.GraffitiOffset[piece].Y / DecalRenderer.GraffitiOffset[piece].X;

    private static Color Cut(Vector2 uv, IReadOnlyList<Vector4> pieces, Func<int, Vector2, Vector2, Color> paint)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var (size, corner) = (new Vector2(pieces[i].X, pieces[i].Y), new Vector2(pieces[i].Z, pieces[i].W));
            var local = (uv - corner) / size;
            if (local.X is >= 0 and < 1 && local.Y is >= 0 and < 1)
                return paint(i, local, size);
        }
        return Color.Clear;
    }

    /// <summary>Fat letters of overlapping blobs along a wavy line, filled with a fade, outlined, shined and dripping.</summary>
    private static Color Tag(int piece, Vector2 uv, Vector2 size)
    {
        var dice = new Dice(piece * 13 + 1);
        var aspect = size.Y / size.X;
        var at = new Vector2(uv.X, uv.Y * aspect);
        var letters = dice.Range(3, 7);
        var field = 0f;
        for (var i = 0; i < letters * 3; i++)
        {
            var x = (i + 0.5f) / (letters * 3) * 0.86f + 0.07f;
            var y = aspect * (0.5f + 0.18f * MathF.Sin(x * 7 + piece) + dice.Range(-0.12f, 0.12f));
            var radius = aspect * dice.Range(0.16f, 0.26f) / MathF.Max(1, letters * 0.35f);
            field += radius * radius / MathF.Max(Vector2.DistanceSquared(at, new(x, y)), 1e-5f);
        }

        var drip = MathF.Abs(MathF.Sin(uv.X * 61 + piece * 3)) > 0.985f && uv.Y < 0.5f && field > 0.25f * uv.Y * 2;
        var (fill, second) = (Sprays[piece % Sprays.Length], Sprays[(piece * 3 + 2) % Sprays.Length]);
        if (field > 1.35f)
            return Color.Lerp(fill, second, uv.Y).Shaded(field > 3.2f && uv.Y > 0.55f ? 1.25f : 1);
        if (field > 0.95f || drip)
            return drip ? fill.Shaded(0.85f) : Outline;
        return Color.Clear;
    }

    /// <summary>A framed poster: a fade, a sun or a bottle, and bars that read as lines of type from a distance.</summary>
    private static Color Advert(int piece, Vector2 uv, Vector2 size)
    {
        var frame = MathF.Min(MathF.Min(uv.X, 1 - uv.X) * size.X / size.Y, MathF.Min(uv.Y, 1 - uv.Y));
        if (frame < 0.035f)
            return Palette.White.Shaded(0.9f);

        var ground = Adverts[piece];
        var light = Palette.Neons[(piece + 2) % Palette.Neons.Length];
        var color = Color.Lerp(ground.Shaded(1.25f), ground.Shaded(0.7f), uv.Y);
        var centre = new Vector2(piece % 2 == 0 ? 0.72f : 0.28f, 0.5f);
        var offset = (uv - centre) * new Vector2(size.X / size.Y, 1);
        if (piece % 3 == 0 ? offset.Length() < 0.3f : MathF.Abs(offset.X) < 0.09f && MathF.Abs(offset.Y + 0.05f) < 0.32f)
            color = Color.Lerp(light, Palette.White, 0.25f + 0.5f * Scalar.Clamp01(offset.Y + 0.3f));

        var textX = piece % 2 == 0 ? uv.X : 1 - uv.X;
        if (textX is > 0.08f and < 0.48f)
        {
            if (MathF.Abs(uv.Y - 0.7f) < 0.08f && textX < 0.44f)
                color = Palette.White;
            else if (MathF.Abs(uv.Y - 0.5f) < 0.03f || MathF.Abs(uv.Y - 0.38f) < 0.03f && textX < 0.36f)
                color = Palette.White.Shaded(0.85f);
            else if (MathF.Abs(uv.Y - 0.2f) < 0.07f && textX is > 0.1f and < 0.3f)
                color = light;
        }
        return color;
    }
}
