/*
 * Paints the studio's built-in brushes in code when the class is first used, so no image files are
 * needed. Each entry of All gives Drawn a name and a drawing action, with Ink for hard shapes and
 * Glowing for the soft one. StudioScreens passes the finished array to the studio's manager.
 */
using SkiaSharp;

namespace MoltriZevrin.Content.Screens;

/// <summary>The brushes that the studio comes with: white shapes on clear ground, whose brightness is how much paint they lay.</summary>
public static class StudioBrushes
{
    private const int Size = 128;

    public static Texture[] All { get; } =
    [
        Drawn("Soft Round", canvas => canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.45f, Glowing(Size * 0.45f))),
        Drawn("Round", canvas => canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.44f, Ink())),
        Drawn("Square", canvas => canvas.DrawRect(Size * 0.08f, Size * 0.08f, Size * 0.84f, Size * 0.84f, Ink())),
        Drawn("Stripe", canvas => canvas.DrawRect(0, Size * 0.38f, Size, Size * 0.24f, Ink())),
        Drawn("Diamond", canvas =>
        {
            // The canvas turns about its centre before the square is drawn; in the other order the
            // square would stay upright.
            canvas.RotateDegrees(45, Size / 2f, Size / 2f);
            // The side is 76.8 of 128, so a corner reaches 54.3 from the centre at 64 and the
            // diamond stays inside the texture.
            canvas.DrawRect(Size * 0.2f, Size * 0.2f, Size * 0.6f, Size * 0.6f, Ink());
        }),
        Drawn("Splatter", Splatter),
    ];

    private static Texture Drawn(string name, Action<SKCanvas> draw)
    {
        Texture brush = Texture.Paint(Size, Size, draw, mipmaps: false);
        brush.Name = name;
        return brush;
    }

    private static SKPaint Ink() => new() { Color = SKColors.White, IsAntialias = true };

    /// <summary>
    /// The radius must be that of the circle drawn with it, so that the paint fades to nothing
    /// right at the rim: full at the centre, alpha 160 at 55 per cent of the way and 0 at the edge.
    /// </summary>
    private static SKPaint Glowing(float radius) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(Size / 2f, Size / 2f), radius,
            [SKColors.White, SKColors.White.WithAlpha(160), SKColors.White.WithAlpha(0)], [0, 0.55f, 1], SKShaderTileMode.Clamp),
    };

    /// <summary>A blot with drops thrown round it, the same every time.</summary>
    private static void Splatter(SKCanvas canvas)
    {
        // The fixed seed makes the blot repeatable, but only while the draws keep their order:
        // angle, reach, then size for each drop.
        var dice = new Dice(41);
        using SKPaint ink = Ink();
        canvas.DrawCircle(Size / 2f, Size / 2f, Size * 0.24f, ink);
        for (int i = 0; i < 26; i++)
        {
            float angle = dice.Range(0, MathF.Tau), reach = dice.Range(Size * 0.18f, Size * 0.46f);
            // Drops shrink with distance. At the furthest reach, 58.9, a size of 9 becomes 4.9,
            // which ends at 63.8 and so just inside the half width of 64.
            canvas.DrawCircle(Size / 2f + MathF.Cos(angle) * reach, Size / 2f + MathF.Sin(angle) * reach,
                dice.Range(2f, 9f) * (1 - reach / Size), ink);
        }
    }
}
