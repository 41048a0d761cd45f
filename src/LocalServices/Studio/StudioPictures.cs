/*
 * Paints two pictures with Skia and returns each as PNG bytes: a canal at dusk and a panorama for
 * a sky. Both public methods hand a painting callback to Texture.Paint and encode what it drew.
 * The callbacks paint from back to front, so the order of the draws decides what covers what. Each
 * makes its own Dice from a fixed seed, so adding, dropping or moving one roll changes the rolls
 * after it. StudioFiles wraps both methods in Lazy, so a picture is painted when its file is first
 * asked for.
 */
using SkiaSharp;

namespace MoltriZevrin.LocalServices.Studio;

/// <summary>The notice board's pictures, painted here rather than kept as files.</summary>
public static class StudioPictures
{
    private const int Width = 640, Height = 320;
    /// <summary>
    /// The arch's oval, 183 to 289, is centred on this height by fixed numbers, so the two have to
    /// be moved together.
    /// </summary>
    private const float Waterline = 236;

    /// <summary>Lanterns drifting under a canal bridge at dusk, with the rooftops of the quarter behind.</summary>
    public static byte[] LanternNight()
    {
        return Texture.Paint(Width, Height, Paint, mipmaps: false).EncodePng();
    }

    private static void Paint(SKCanvas canvas)
    {
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, Waterline),
                [new SKColor(0x14, 0x12, 0x38), new SKColor(0x5a, 0x2c, 0x5e), new SKColor(0xe0, 0x7a, 0x4a)], [0, 0.65f, 1],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Waterline, sky);

        var dice = new Dice(2612);
        using var roofs = new SKPaint { Color = new SKColor(0x1a, 0x14, 0x26), IsAntialias = true };
        using var window = new SKPaint { Color = new SKColor(0xff, 0xc6, 0x5a, 0xc0) };
        // Steps of 34 to 64 against widths of 40 to 80 let roofs overlap or leave sky between
        // them, and an overlapping roof hides windows lit before it. The step is rolled after the
        // windows, so their number bears on where the next roof stands.
        for (float x = -10; x < Width; x += 34 + dice.Range(0, 30))
        {
            float top = 120 + dice.Range(0, 70), wide = 40 + dice.Range(0, 40);
            canvas.DrawRect(x, top, wide, Waterline - top, roofs);
            // A roof 40 wide takes window columns at 6, 18 and 30, and one whose top is 120 takes
            // six rows, from 130 to 210.
            for (float wy = top + 10; wy < Waterline - 14; wy += 16)
                for (float wx = x + 6; wx < x + wide - 8; wx += 12)
                    if (dice.Chance(0.25f))
                        canvas.DrawRect(wx, wy, 4, 6, window);
        }

        using var water = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, Waterline), new SKPoint(0, Height),
                [new SKColor(0x2a, 0x1c, 0x3c), new SKColor(0x08, 0x0a, 0x1c)], null, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, Waterline, Width, Height - Waterline, water);

        using var bridge = new SKPaint { Color = new SKColor(0x10, 0x0c, 0x18), IsAntialias = true };
        canvas.DrawRect(150, 172, 340, 18, bridge);
        canvas.DrawRect(150, 172, 52, Waterline - 172, bridge);
        canvas.DrawRect(438, 172, 52, Waterline - 172, bridge);
        using var arch = new SKPaint { Color = bridge.Color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 22 };
        // The upper half of an oval, whose stroke reaches 11 to each side. Its outer top, 183 -
        // 11, meets the deck's top at 172, and its inner sides, 191 + 11 and 449 - 11, meet the
        // piers at 202 and 438.
        canvas.DrawArc(new SKRect(191, 183, 449, 289), 180, 180, false, arch);

        using var glow = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) };
        using var flame = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 14; i++)
        {
            // Centres stay between 18 and 614 across and between 250 and 306 down, so the lanterns
            // keep to the water.
            float x = 30 + i * 44 + dice.Range(-12, 12), y = Waterline + 14 + dice.Range(0, 56);
            var warm = new SKColor(0xff, (byte)(0x90 + dice.Range(0, 0x50)), 0x40);
            glow.Color = warm.WithAlpha(0x90);
            canvas.DrawCircle(x, y, 16, glow);
            // The fainter oval below is the lantern's reflection. It shares the halo's paint, so
            // the colour has to be set anew before each draw.
            glow.Color = warm.WithAlpha(0x40);
            canvas.DrawOval(x, y + 22, 8, 14, glow);
            flame.Color = warm;
            canvas.DrawRoundRect(x - 6, y - 8, 12, 14, 4, 4, flame);
        }
    }

    /// <summary>
    /// A panorama for the lighting editor's sky, every heading round and every height from straight up to straight down: a violet
    /// dusk over a far shore of hills, the sun low in the west, streaks of lit cloud and the sea below catching it.
    /// </summary>
    public static byte[] DuskPanorama()
    {
        const int wide = 1024, high = 512, horizon = high / 2;
        return Texture.Paint(wide, high, canvas =>
        {
            using var sky = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, horizon),
                    [new SKColor(0x10, 0x10, 0x34), new SKColor(0x3c, 0x2a, 0x6a), new SKColor(0xc0, 0x5c, 0x6c),
                        new SKColor(0xff, 0xa8, 0x68)], [0, 0.45f, 0.8f, 1], SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, wide, horizon, sky);

            // The glow reaches 260 from here, to about 977, and so fades out short of the seam at
            // 1024.
            const float sunX = wide * 0.7f;
            using var glow = new SKPaint
            {
                Shader = SKShader.CreateRadialGradient(new SKPoint(sunX, horizon - 14), 260,
                    [new SKColor(0xff, 0xd8, 0x90, 0xd0), new SKColor(0xff, 0x90, 0x60, 0x40), SKColors.Transparent], [0, 0.35f, 1],
                    SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, 0, wide, horizon, glow);
            using var disc = new SKPaint { Color = new SKColor(0xff, 0xf0, 0xc8), IsAntialias = true };
            canvas.DrawCircle(sunX, horizon - 14, 9, disc);

            var dice = new Dice(7731);
            using var cloud = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
            for (int i = 0; i < 46; i++)
            {
                float x = dice.Range(0, wide), y = dice.Range(horizon * 0.35f, horizon - 30);
                // 1 at the sun's column, falling to 0 at 420 pixels away; 210 away gives 0.5. At 1
                // the channels come to 0xff, 0xac and 0x88, so none overflows its byte.
                float near = 1 - MathF.Min(1, MathF.Abs(x - sunX) / 420);
                cloud.Color = new SKColor((byte)(0x70 + 0x8f * near), (byte)(0x4c + 0x60 * near), (byte)(0x78 + 0x10 * near), 0xa0);
                float across = dice.Range(40, 120), tall = dice.Range(3, 8);

                // Once more a whole turn round, so that a cloud over the seam behind the viewer carries on past it.
                canvas.DrawOval(x, y, across, tall, cloud);
                canvas.DrawOval(x - wide, y, across, tall, cloud);
            }

            using var hills = new SKPaint { Color = new SKColor(0x2a, 0x1c, 0x38), IsAntialias = true };
            for (int x = 0; x < wide; x += 2)
            {
                float turn = 2 * MathF.PI * x / wide;
                // Whole cycles, 2 and 7 to a turn, make the ridge meet itself at the seam. The
                // rise stays between 1 and 23; at the sun it is about 17, so the hills hide the
                // lower part of the disc.
                float rise = 12 + 6 * MathF.Sin(2 * turn) + 5 * MathF.Sin(7 * turn + 1);
                canvas.DrawRect(x, horizon - rise, 2.5f, rise, hills);
            }

            using var sea = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(new SKPoint(0, horizon), new SKPoint(0, high),
                    [new SKColor(0x4a, 0x2c, 0x4c), new SKColor(0x0c, 0x0c, 0x1c)], null, SKShaderTileMode.Clamp),
            };
            canvas.DrawRect(0, horizon, wide, high - horizon, sea);
            using var shine = new SKPaint { Color = new SKColor(0xff, 0xb8, 0x78, 0x70), IsAntialias = true };
            // Strips widen on the way down, from 3.6 just under the horizon to 105.6 at the last,
            // before the rolls that fray both ends.
            for (float y = horizon + 3; y < horizon + 90; y += 5)
                canvas.DrawRect(sunX - (y - horizon) * 0.6f - dice.Range(4, 16), y, (y - horizon) * 1.2f + dice.Range(8, 30), 1.5f, shine);
        }, mipmaps: false).EncodePng();
    }
}
