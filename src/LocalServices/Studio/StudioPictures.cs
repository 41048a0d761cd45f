using SkiaSharp;

namespace MoltriZevrin.LocalServices.Studio;

/// <summary>The notice board's pictures, painted here rather than kept as files.</summary>
public static class StudioPictures
{
    private const int Width = 640, Height = 320;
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
        for (float x = -10; x < Width; x += 34 + dice.Range(0, 30))
        {
            float top = 120 + dice.Range(0, 70), wide = 40 + dice.Range(0, 40);
            canvas.DrawRect(x, top, wide, Waterline - top, roofs);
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
        canvas.DrawArc(new SKRect(191, 183, 449, 289), 180, 180, false, arch);

        using var glow = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 9) };
        using var flame = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 14; i++)
        {
            float x = 30 + i * 44 + dice.Range(-12, 12), y = Waterline + 14 + dice.Range(0, 56);
            var warm = new SKColor(0xff, (byte)(0x90 + dice.Range(0, 0x50)), 0x40);
            glow.Color = warm.WithAlpha(0x90);
            canvas.DrawCircle(x, y, 16, glow);
            glow.Color = warm.WithAlpha(0x40);
            canvas.DrawOval(x, y + 22, 8, 14, glow);
            flame.Color = warm;
            canvas.DrawRoundRect(x - 6, y - 8, 12, 14, 4, 4, flame);
        }
    }
}
