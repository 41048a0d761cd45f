namespace MoltriZevrin.Content.Screens;

/// <summary>The game's icons: white vector art on a grid of 24, for an image to colour.</summary>
public static partial class Icons
{
    /// <summary>The pictures that a text can show with a sprite tag, by index.</summary>
    public static IReadOnlyList<Sprite> InText => field ??=
    [
        /*  0 */ Star, Heart, Check, Close, Warning,
        /*  5 */ Timer, Pin, Video, Gift, Trophy,
        /* 10 */ MouseLeft, MouseRight, Coin, Lock,
    ];

    private static VectorSprite Lines(string path, float width = 2.2f) => new VectorSprite().Stroke(path, width);

    private static VectorSprite Solid(string path) => new VectorSprite().Fill(path);

    /// <summary>A filled shape with softened corners.</summary>
    private static VectorSprite Soft(string path) => Solid(path).Stroke(path, 1.6f);

    /// <summary>A circle as a path, for art drawn beside the icons.</summary>
    internal static string Circle(double x, double y, double r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    private static string Box(double x, double y, double width, double height, double r = 2) =>
        $"M{x + r} {y}h{width - 2 * r}q{r} 0 {r} {r}v{height - 2 * r}q0 {r} {-r} {r}"
        + $"h{2 * r - width}q{-r} 0 {-r} {-r}v{2 * r - height}q0 {-r} {r} {-r}Z";

    /// <summary>Evenly spaced lines out from a point, the first straight up.</summary>
    private static string Rays(int count, double from, double to, double x = 12, double y = 12) => string.Concat(
        Enumerable.Range(0, count).Select(i => Math.SinCos(Math.Tau * i / count))
            .Select(way => $"M{x + way.Sin * from:F2} {y - way.Cos * from:F2}L{x + way.Sin * to:F2} {y - way.Cos * to:F2}"));

    private static string StarShape(int points, double inner, double outer) => "M" + string.Join('L',
        Enumerable.Range(0, points * 2).Select(i => (Way: Math.SinCos(Math.PI * i / points), Reach: i % 2 == 0 ? outer : inner))
            .Select(tip => $"{12 + tip.Way.Sin * tip.Reach:F2} {12 - tip.Way.Cos * tip.Reach:F2}")) + "Z";
}
