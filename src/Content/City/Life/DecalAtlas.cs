namespace MoltriZevrin.Content.City;

/// <summary>
/// The two pictures that the city's decals are cut from: sprayed tags, and painted adverts in two columns and three rows.
/// </summary>
internal static class DecalAtlas
{
    private const int GraffitiSide = 1024;
    private const int BillboardSide = 512;

    private static readonly Color Outline = Color.Hex(0x15141a);
    private static readonly Color[] Sprays = [.. Palette.Neons, Palette.Ochre, Palette.Verdigris, Color.Hex(0xe8e2d0), Color.Hex(0x7d5cc4)];
    private static readonly string[] Words = ["DUSK", "NOVA", "GRIT", "ECHO", "FLUX", "RUSH", "MOTH", "ZEAL", "HUSH", "SKYLINE"];
    private static readonly (Vector2 From, Vector2 To)[][] WordStrokes = [.. Words.Select(word => Spelled(word, 5.4f))];

    private static readonly (string Brand, string Line)[] Slogans =
    [
        ("ORBIT", "COLA THAT FIZZES"), ("LUNA", "NOODLES ALL NIGHT"), ("SUNRAY", "HOLIDAYS BY SEA"),
        ("KESTREL", "FLY THE BAY"), ("FERRO", "TIME WELL KEPT"), ("BAYSIDE", "TUNE IN TONIGHT"),
    ];

    private static readonly ((Vector2 From, Vector2 To)[] Brand, (Vector2 From, Vector2 To)[] Line)[] SloganStrokes =
        [.. Slogans.Select(slogan => (Spelled(slogan.Brand, 5.4f), Spelled(slogan.Line, 5.6f)))];

    private static readonly Color[] Adverts =
        [Color.Hex(0x2f4763), Color.Hex(0x7c3434), Color.Hex(0xcf9c3f), Color.Hex(0x2f5a50), Color.Hex(0x35363c), Color.Hex(0x5b3d55)];

    public static int GraffitiCount => DecalRenderer.GraffitiOffset.Count;

    public static int BillboardCount => DecalRenderer.BillboardOffset.Count;

    // Made on first use rather than with the type, whose fields the painting threads read.
    public static Texture Graffiti => field ??= CityTextures.Painted(GraffitiSide, uv => Cut(uv, DecalRenderer.GraffitiOffset, Tag));

    public static Texture Billboards => field ??= CityTextures.Painted(BillboardSide, uv => Cut(uv, DecalRenderer.BillboardOffset, Advert));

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

    /// <summary>A word in fat leaning capitals: a fade inside, a dark outline, a shine along the top and a few drips.</summary>
    private static Color Tag(int piece, Vector2 uv, Vector2 size)
    {
        var word = Words[piece % Words.Length];
        var aspect = size.Y / size.X;
        var (gridWidth, gridHeight) = (word.Length * 5.4f - 1.4f + 3, 9f);
        var scale = MathF.Max(gridWidth, gridHeight / aspect);
        var at = new Vector2(uv.X * scale - 1.5f, uv.Y * scale * aspect - (scale * aspect - 6) / 2);
        at.X -= (at.Y - 3) * 0.22f;
        at.Y += 0.35f * MathF.Sin(at.X * 0.9f + piece);

        var nearest = float.MaxValue;
        foreach (var (from, to) in WordStrokes[piece % Words.Length])
            nearest = MathF.Min(nearest, DistanceToSegment(at, from, to));

        var (fill, second) = (Sprays[piece % Sprays.Length], Sprays[(piece * 3 + 2) % Sprays.Length]);
        var drip = MathF.Abs(MathF.Sin(uv.X * 53 + piece * 3)) > 0.992f && at.Y is > -2.5f and < 0.5f;
        if (nearest < 0.85f)
            return Color.Lerp(second, fill, at.Y / 6).Shaded(nearest < 0.35f && at.Y > 3.5f ? 1.3f : 1);
        if (nearest < 1.3f || drip)
            return drip ? fill.Shaded(0.8f) : Outline;
        return Color.Clear;
    }

    /// <summary>The strokes of a line of capitals, each letter <paramref name="advance"/> grid units after the last.</summary>
    private static (Vector2 From, Vector2 To)[] Spelled(string text, float advance) =>
        [.. text.SelectMany((letter, i) => letter == ' ' ? [] : Lettering.Strokes(letter)
            .Select(stroke => (stroke.From + new Vector2(i * advance, 0), stroke.To + new Vector2(i * advance, 0))))];

    /// <summary>How near a point of a letter grid is to the nearest stroke.</summary>
    private static float Nearest(Vector2 at, (Vector2 From, Vector2 To)[] strokes)
    {
        var nearest = float.MaxValue;
        foreach (var (from, to) in strokes)
            nearest = MathF.Min(nearest, DistanceToSegment(at, from, to));
        return nearest;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var t = along == Vector2.Zero ? 0 : Scalar.Clamp01(Vector2.Dot(point - from, along) / along.LengthSquared());
        return Vector2.Distance(point, from + along * t);
    }

    /// <summary>A framed poster: a fade, a sun or a bottle, a brand name over its line, and a band along the foot.</summary>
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

        // The brand in fat capitals over its line, on the side the picture leaves free, and a band of colour to sit on.
        var aspect = size.X / size.Y;
        var textLeft = piece % 2 == 0 ? 0.07f : 0.5f;
        var (brand, line) = SloganStrokes[piece];
        var (brandText, lineText) = Slogans[piece];
        var brandScale = MathF.Max(brandText.Length * 5.4f - 1.4f, 14) / (0.43f * aspect);
        var brandAt = new Vector2((uv.X - textLeft) * aspect * brandScale, (uv.Y - 0.56f) * brandScale);
        var lineScale = (lineText.Length * 5.6f - 1.6f) / (0.43f * aspect);
        var lineAt = new Vector2((uv.X - textLeft) * aspect * lineScale, (uv.Y - 0.36f) * lineScale);
        if (brandAt.Y is > -1 and < 7 && Nearest(brandAt, brand) < 0.8f)
            color = Palette.White;
        else if (brandAt.Y is > -1 and < 7 && Nearest(brandAt + new Vector2(-0.5f, 0.5f), brand) < 0.8f)
            color = ground.Shaded(0.45f);
        else if (lineAt.Y is > -1 and < 7 && Nearest(lineAt, line) < 0.6f)
            color = Palette.White.Shaded(0.88f);
        else if (uv.Y < 0.2f)
            color = Color.Lerp(light, ground, 0.35f).Shaded(0.8f + 0.2f * uv.Y / 0.2f);
        return color;
    }
}
