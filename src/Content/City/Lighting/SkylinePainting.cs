using MoltriZevrin.Game.World;
using SkiaSharp;

namespace MoltriZevrin.Content.City;

/// <summary>
/// The phone's picture of Duskmere under one preset: its sky, and the waterfront skyline lit by that preset's sun, haze and
/// windows. Downtown's spires stand in the middle, the old town's clock tower and water tanks to the left, the shipyard's
/// stacks and gantry to the right, all over the harbour.
/// </summary>
public static class SkylinePainting
{
    private const int Width = 768, Height = 384;

    /// <summary>Where the quay meets the harbour.</summary>
    private const float Quay = 318;

    /// <summary>Across the picture, where the sun or moon stands.</summary>
    private const float SunAcross = 0.75f;

    private static readonly Color Brick = Color.Hex(0x9a5443), DarkBrick = Color.Hex(0x7a4a40), Sand = Color.Hex(0xd9c29c),
        Glass = Color.Hex(0x5c8f9c), BlueGlass = Color.Hex(0x4f7899), Ribbon = Color.Hex(0xc9c3b6), Yard = Color.Hex(0xe0a62c);

    /// <param name="sunHeight">From 0 at the horizon to 1 at the top of the picture.</param>
    public static Sprite Sky(SkyLook sky, float sunHeight) => TextureSprite.PaintedAside(Width, Height, canvas =>
    {
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, Quay),
                [Sk(Color.Hex(sky.Zenith)), Sk(Color.Hex(sky.Middle)), Sk(Color.Hex(sky.Horizon))],
                [0, 0.55f, 1], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Height, gradient);
        var sun = new SKPoint(Width * SunAcross, Quay - sunHeight * Quay);
        Stars(canvas, sky.Stars);
        using var glow = new SKPaint
        {
            Shader = SKShader.CreateRadialGradient(sun, 260, [Sk(sky.Glow with { A = 0.55f }), Sk(sky.Glow with { A = 0 })],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Height, glow);
        Clouds(canvas, sky, sun);
        if (sky.Glow.A > 0.2f)
            Disc(canvas, sun, moon: sky.Stars > 0, brightness: sky.Glow.A);
    }, mipmaps: false);

    /// <summary>The skyline and the harbour, clear above the roofs so that the sky shows through.</summary>
    public static Sprite City(SkyLook sky, CustomLighting light)
    {
        var look = new Hour(sky, light);
        return TextureSprite.PaintedAside(Width, Height, canvas =>
        {
            Distance(canvas, look);
            Downtown(canvas, look);
            OldTown(canvas, look);
            Docks(canvas, look);
            GroundFog(canvas, look);
            Harbour(canvas, look);
        });
    }

    /// <summary>Slanting streaks of rain, clear between them, to lie over the picture.</summary>
    public static Sprite Rain => field ??= TextureSprite.PaintedAside(Width, Height, canvas =>
    {
        var dice = new Dice(61);
        using var streak = new SKPaint { IsAntialias = true, StrokeWidth = 1.1f, StrokeCap = SKStrokeCap.Round };
        for (int i = 0; i < 260; i++)
        {
            float x = dice.Range(-40f, Width), y = dice.Range(-20f, Height), length = dice.Range(10f, 26f);
            streak.Color = new SKColor(0xd8, 0xe4, 0xf0, (byte)dice.Range(50, 140));
            canvas.DrawLine(x, y, x + length * 0.28f, y + length, streak);
        }
    }, mipmaps: false);

    /// <summary>Flakes of snow, large and near or small and far, to lie over the picture.</summary>
    public static Sprite Snow => field ??= TextureSprite.PaintedAside(Width, Height, canvas =>
    {
        var dice = new Dice(67);
        using var flake = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.8f) };
        for (int i = 0; i < 220; i++)
        {
            float near = dice.Value();
            flake.Color = new SKColor(0xff, 0xff, 0xff, (byte)(90 + 150 * near));
            canvas.DrawCircle(dice.Range(0f, Width), dice.Range(0f, Height), 0.8f + 2.4f * near * near, flake);
        }
    }, mipmaps: false);

    /// <summary>
    /// How a preset lights a painted wall: its sun, its shade, its haze and its windows, read when the painting is asked for, since
    /// the painting is made on a worker while the game goes on and may change the preset.
    /// </summary>
    private sealed class Hour(SkyLook sky, CustomLighting preset)
    {
        public readonly SkyLook Sky = sky;

        /// <summary>How much of the farthest layer the haze swallows.</summary>
        public readonly float Haze =
            Scalar.Clamp01(1400f / Math.Max(preset.Fog.FogDistance.Y, 400) * 0.55f + (preset.Fog.HeightFogIntensity > 3 ? 0.3f : 0));

        /// <summary>The share of windows that are lit, in runs.</summary>
        public readonly float Lit = preset.Lights ? Scalar.Clamp01(preset.NightWindowEmission * 0.45f) : 0;

        public readonly float SunUp = Scalar.Clamp01(preset.SunRotation.X / 50);

        public readonly Color FogColor = preset.Fog.FogColor;

        /// <summary>How thick the haze lies on the water, from 0 to 1.</summary>
        public readonly float GroundFog = Scalar.Clamp01(preset.Fog.HeightFogOpacity * preset.Fog.HeightFogIntensity / 4.5f);

        public readonly bool Snowy = preset.Snow;

        private readonly Color _sunColor = preset.SunColor;
        private readonly float _sunIntensity = preset.SunIntensity;
        private readonly Color _ambient = preset.AmbientColor;
        private readonly float _windowGlow = Scalar.Clamp01(preset.NightWindowEmission);

        /// <summary>A paint in this light; facing runs from 0 (away from the sun) to 1, depth from 0 (near) to 1 (far).</summary>
        public Color Wall(Color paint, float facing, float depth)
        {
            Color sun = _sunColor * (_sunIntensity * (0.25f + 0.45f * SunUp + 0.4f * facing));
            Color lit = paint * (_ambient * 0.8f + sun * 0.6f);
            return Color.Lerp(lit, FogColor, depth * Haze) with { A = 1 };
        }

        public Color Window(Color wall, bool lit, float depth)
        {
            Color pane = lit
                ? Palette.LampGlow * (0.75f + 0.25f * _windowGlow)
                : Color.Lerp(wall.Shaded(0.62f), Color.Hex(Sky.Middle), 0.3f);
            return Color.Lerp(pane, FogColor, depth * Haze * (lit ? 0.5f : 1)) with { A = 1 };
        }
    }

    /// <summary>A low band of far blocks along the horizon, nearly gone in the haze.</summary>
    private static void Distance(SKCanvas canvas, Hour look)
    {
        var dice = new Dice(17);
        using var paint = new SKPaint { Color = Sk(look.Wall(Color.Hex(0x8a8c98), 0.3f, 1.25f)), IsAntialias = true };
        for (float x = -10; x < Width; x += dice.Range(14f, 30f))
            canvas.DrawRect(x, Quay - 40 - dice.Range(0f, 34f) * Bulge(x), dice.Range(16f, 34f), 60, paint);
    }

    /// <summary>Glass and stone towers, tallest in the middle, with three tops to steer by.</summary>
    private static void Downtown(SKCanvas canvas, Hour look)
    {
        var dice = new Dice(5);
        for (float x = 170; x < 560; x += dice.Range(18f, 30f))
        {
            float width = dice.Range(26f, 40f);
            Color paint = dice.Pick([Glass, BlueGlass, Ribbon, Sand, Glass]);
            Tower(canvas, look, x, width, 90 + 110 * Bulge(x) * dice.Range(0.55f, 1f), paint, depth: 0.75f, seed: (int)x);
        }

        // The three tops that a swinger steers by.
        Stepped(canvas, look, 330, 54, 250, Sand);
        Ringed(canvas, look, 262, 40, 200, BlueGlass);
        Slanted(canvas, look, 408, 42, 214, Glass);

        for (float x = 150; x < 600; x += dice.Range(26f, 40f))
        {
            float width = dice.Range(30f, 46f);
            Tower(canvas, look, x, width, 60 + 70 * Bulge(x) * dice.Range(0.5f, 1f),
                dice.Pick([Glass, Ribbon, BlueGlass, Sand]), depth: 0.45f,
                seed: (int)x + 91);
        }
    }

    /// <summary>Brick walk-ups with water tanks, and the clock tower over them.</summary>
    private static void OldTown(SKCanvas canvas, Hour look)
    {
        ClockTower(canvas, look, 86, 26, 176);
        var dice = new Dice(23);
        for (float x = -8; x < 250; x += dice.Range(34f, 48f))
        {
            float width = dice.Range(38f, 54f), height = dice.Range(40f, 70f);
            Color paint = dice.Pick([Brick, DarkBrick, Brick, Color.Hex(0xb3735a)]);
            Tower(canvas, look, x, width, height, paint, depth: 0.2f, seed: (int)x + 7, cornice: true);
            if (dice.Chance(0.7f))
                WaterTank(canvas, look, x + dice.Range(8f, width - 18), Quay - height, depth: 0.2f);
        }
    }

    /// <summary>The shipyard: warehouses, three stacks and the gantry over the slip.</summary>
    private static void Docks(SKCanvas canvas, Hour look)
    {
        var dice = new Dice(41);
        foreach (float x in (ReadOnlySpan<float>)[596, 616, 636])
        {
            using var stack = new SKPaint { Color = Sk(look.Wall(DarkBrick, 0.5f, 0.5f)), IsAntialias = true };
            canvas.DrawRect(x, Quay - 150, 9, 150, stack);
            stack.Color = Sk(look.Wall(Color.Hex(0xd8d0c4), 0.5f, 0.5f));
            canvas.DrawRect(x, Quay - 140, 9, 5, stack);
        }

        for (float x = 560; x < Width; x += dice.Range(40f, 60f))
            Tower(canvas, look, x, dice.Range(44f, 62f), dice.Range(34f, 58f),
                dice.Pick([Color.Hex(0x7a6259), Color.Hex(0x8d9294), Color.Hex(0x667780)]),
                depth: 0.25f, seed: (int)x + 3, cornice: true);

        Gantry(canvas, look, 660, 94);
    }

    /// <summary>One block of the skyline: its face, its sunny edge, its windows in lit runs, its roof.</summary>
    private static void Tower(SKCanvas canvas, Hour look, float x, float width, float height, Color paint, float depth,
        int seed, bool cornice = false)
    {
        float top = Quay - height;
        Color face = look.Wall(paint, 0.45f, depth);
        using var brush = new SKPaint { Color = Sk(face), IsAntialias = true };
        canvas.DrawRect(x, top, width, height + 2, brush);
        brush.Color = Sk(look.Wall(paint, 1, depth));
        canvas.DrawRect(x + width - 3, top, 3, height + 2, brush);
        if (paint == Glass || paint == BlueGlass)
            Sheen(canvas, look, x, top, width, height, depth);
        Windows(canvas, look, x, top, width, height, face, depth, seed);
        brush.Color = Sk(look.Wall(paint.Shaded(cornice ? 0.7f : 1.15f), 0.6f, depth));
        canvas.DrawRect(x - (cornice ? 1.5f : 0), top, width + (cornice ? 3 : 0), cornice ? 3.5f : 2, brush);
        if (!cornice && height > 150 && seed % 3 == 0)
        {
            brush.Color = Sk(look.Wall(Palette.Iron, 0.5f, depth));
            canvas.DrawRect(x + width * 0.3f, top - 16, 1.4f, 16, brush);
        }

        if (look.Snowy)
            Snowcap(canvas, look, x - 1, top, width + 2);
    }

    /// <summary>A glass face gives back the sky, brightest near its top, between dark floor bands.</summary>
    private static void Sheen(SKCanvas canvas, Hour look, float x, float top, float width, float height, float depth)
    {
        Color sky = Color.Lerp(Color.Hex(look.Sky.Horizon), look.FogColor, depth * look.Haze);
        using var sheen = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(x, top), new(x + width * 0.6f, top + height * 0.7f),
                [Sk(sky with { A = 0.45f }), Sk(sky with { A = 0 })], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(x, top, width, height, sheen);
    }

    /// <summary>Haze that gathers toward the street, thickest on a misty morning.</summary>
    private static void GroundFog(SKCanvas canvas, Hour look)
    {
        float thickness = look.GroundFog;
        using var fog = new SKPaint
        {
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateLinearGradient(new(0, Quay - 170), new(0, Quay),
                [Sk(look.FogColor with { A = 0 }), Sk(look.FogColor with { A = thickness * 0.85f })],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, Quay, fog);
    }

    /// <summary>Windows mirrored across the face, lit in runs that change every few floors.</summary>
    private static void Windows(SKCanvas canvas, Hour look, float x, float top, float width, float height,
        Color wall, float depth, int seed)
    {
        const float Column = 5, Floor = 6;
        int columns = (int)((width - 6) / Column), floors = (int)((height - 8) / Floor);
        float left = x + (width - columns * Column) / 2 + 1;
        using var pane = new SKPaint();
        for (int floor = 0; floor < floors; floor++)
        {
            var run = new Dice(seed * 31 + floor / 3);
            bool bandLit = run.Chance(look.Lit * 1.4f);
            for (int column = 0; column < columns; column++)
            {
                int mirrored = Math.Min(column, columns - 1 - column);
                bool lit = bandLit && new Dice(seed + floor * 7 + mirrored / 2 * 13).Chance(0.7f);
                pane.Color = Sk(look.Window(wall, lit, depth));
                canvas.DrawRect(left + column * Column, top + 5 + floor * Floor, 2.6f, 3.4f, pane);
            }
        }
    }

    /// <summary>A sandstone tower that steps back three times up to a gilt needle.</summary>
    private static void Stepped(SKCanvas canvas, Hour look, float x, float width, float height, Color paint)
    {
        Tower(canvas, look, x, width, height * 0.7f, paint, 0.7f, seed: 301, cornice: true);
        Tower(canvas, look, x + width * 0.14f, width * 0.72f, height * 0.84f, paint, 0.7f, seed: 302, cornice: true);
        Tower(canvas, look, x + width * 0.28f, width * 0.44f, height * 0.95f, paint, 0.7f, seed: 303, cornice: true);
        using var gilt = new SKPaint { Color = Sk(look.Wall(Palette.Gilt.Shaded(1.2f), 0.9f, 0.6f)), IsAntialias = true };
        float middle = x + width / 2, shoulder = Quay - height * 0.95f;
        Polygon(canvas, gilt, new(middle - width * 0.22f, shoulder), new(middle, shoulder - 34), new(middle + width * 0.22f, shoulder));
        canvas.DrawRect(middle - 0.8f, shoulder - 50, 1.6f, 18, gilt);
    }

    /// <summary>A glass tower crowned by a lit halo on struts.</summary>
    private static void Ringed(SKCanvas canvas, Hour look, float x, float width, float height, Color paint)
    {
        Tower(canvas, look, x, width, height, paint, 0.7f, seed: 311);
        float top = Quay - height, middle = x + width / 2;
        using var ring = new SKPaint
        {
            Color = Sk(Color.Lerp(look.Wall(Palette.Steel, 0.8f, 0.6f), Color.Hex(0x9ef0ff), look.Lit * 1.6f)),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 2.2f,
        };
        canvas.DrawLine(middle - 10, top, middle - 12, top - 10, ring);
        canvas.DrawLine(middle + 10, top, middle + 12, top - 10, ring);
        canvas.DrawOval(middle, top - 12, width * 0.55f, 4.5f, ring);
    }

    /// <summary>A blue-green tower whose roof is cut on a slant toward the sun.</summary>
    private static void Slanted(SKCanvas canvas, Hour look, float x, float width, float height, Color paint)
    {
        Tower(canvas, look, x, width, height - 24, paint, 0.7f, seed: 321);
        float top = Quay - height + 24;
        using var glass = new SKPaint
        {
            Color = Sk(Color.Lerp(look.Wall(paint, 1, 0.7f), Color.Hex(look.Sky.Horizon),
            0.35f)),
            IsAntialias = true
        };
        Polygon(canvas, glass, new(x, top + 0.5f), new(x, top - 4), new(x + width, top - 26), new(x + width, top + 0.5f));
    }

    /// <summary>A slim brick tower with a white clock face under a verdigris pyramid.</summary>
    private static void ClockTower(SKCanvas canvas, Hour look, float x, float width, float height)
    {
        float top = Quay - height;
        using var paint = new SKPaint { Color = Sk(look.Wall(Brick, 0.45f, 0.35f)), IsAntialias = true };
        canvas.DrawRect(x, top, width, height, paint);
        paint.Color = Sk(look.Wall(Brick, 1, 0.35f));
        canvas.DrawRect(x + width - 3, top, 3, height, paint);
        paint.Color = Sk(look.Wall(Palette.Stone, 0.6f, 0.35f));
        canvas.DrawRect(x - 2, top, width + 4, 4, paint);
        canvas.DrawRect(x - 2, top + 30, width + 4, 3, paint);
        paint.Color = Sk(Color.Lerp(look.Wall(Palette.White, 0.8f, 0.3f), Palette.LampGlow, look.Lit));
        canvas.DrawCircle(x + width / 2, top + 16, 8, paint);
        paint.Color = Sk(look.Wall(Palette.Iron, 0.5f, 0.3f));
        paint.StrokeWidth = 1.3f;
        canvas.DrawLine(x + width / 2, top + 16, x + width / 2, top + 10, paint);
        canvas.DrawLine(x + width / 2, top + 16, x + width / 2 + 4, top + 17, paint);
        paint.Color = Sk(look.Wall(Palette.Verdigris, 0.6f, 0.35f));
        Polygon(canvas, paint, new(x - 3, top), new(x + width / 2, top - 30), new(x + width + 3, top));
        if (look.Snowy)
            Snowcap(canvas, look, x - 3, top, width + 6);
    }

    /// <summary>A timber tank on legs with a pointed lid, as the old town's roofs all have.</summary>
    private static void WaterTank(SKCanvas canvas, Hour look, float x, float roof, float depth)
    {
        using var paint = new SKPaint { Color = Sk(look.Wall(Palette.Iron, 0.4f, depth)), IsAntialias = true, StrokeWidth = 1.4f };
        canvas.DrawLine(x + 2, roof, x + 2, roof - 6, paint);
        canvas.DrawLine(x + 10, roof, x + 10, roof - 6, paint);
        paint.Color = Sk(look.Wall(Palette.Timber, 0.5f, depth));
        canvas.DrawRect(x, roof - 16, 12, 10, paint);
        paint.Color = Sk(look.Wall(Palette.Timber, 1, depth));
        canvas.DrawRect(x + 9, roof - 16, 3, 10, paint);
        paint.Color = Sk(look.Wall(Palette.Iron, 0.6f, depth));
        Polygon(canvas, paint, new(x - 1, roof - 16), new(x + 6, roof - 22), new(x + 13, roof - 16));
        if (look.Snowy)
            Snowcap(canvas, look, x - 1, roof - 18, 14);
    }

    /// <summary>The yard's amber gantry straddling the slip.</summary>
    private static void Gantry(SKCanvas canvas, Hour look, float x, float width)
    {
        using var paint = new SKPaint { Color = Sk(look.Wall(Yard, 0.6f, 0.15f)), IsAntialias = true, StrokeWidth = 2 };
        float deck = Quay - 100;
        canvas.DrawRect(x, deck, 6, 100, paint);
        canvas.DrawRect(x + width - 6, deck, 6, 100, paint);
        canvas.DrawRect(x - 12, deck - 8, width + 24, 9, paint);
        canvas.DrawLine(x + 6, deck + 30, x + width - 6, deck + 4, paint);
        paint.Color = Sk(look.Wall(Palette.White, 0.6f, 0.15f));
        canvas.DrawRect(x + 34, deck - 2, 18, 10, paint);
        paint.Color = Sk(look.Wall(Palette.Iron, 0.4f, 0.15f));
        canvas.DrawLine(x + 43, deck + 8, x + 43, deck + 44, paint);
    }

    private static void Snowcap(SKCanvas canvas, Hour look, float x, float top, float width)
    {
        using var snow = new SKPaint { Color = Sk(look.Wall(Color.Hex(0xf4f6fa), 0.7f, 0.2f)), IsAntialias = true };
        canvas.DrawRoundRect(x, top - 2, width, 3.5f, 1.5f, 1.5f, snow);
    }

    /// <summary>The quay, and the water below it giving back the sky, the sun and the lit windows.</summary>
    private static void Harbour(SKCanvas canvas, Hour look)
    {
        using var quay = new SKPaint { Color = Sk(look.Wall(Palette.Concrete, 0.4f, 0.1f)) };
        canvas.DrawRect(0, Quay, Width, 5, quay);
        quay.Color = Sk(look.Wall(Palette.Iron, 0.3f, 0.1f));
        canvas.DrawRect(0, Quay + 5, Width, 3, quay);

        Color deep = Color.Lerp(Color.Hex(look.Sky.Zenith), Color.Hex(0x10141c), 0.35f);
        using var water = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, Quay + 8), new(0, Height),
                [Sk(Color.Lerp(Color.Hex(look.Sky.Horizon), deep, 0.45f)), Sk(deep)], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, Quay + 8, Width, Height - Quay - 8, water);

        var dice = new Dice(77);
        using var glint = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 140; i++)
        {
            float y = dice.Range(Quay + 10, Height), spread = (y - Quay) * 0.9f + 8;
            bool sunny = dice.Chance(0.45f) && look.Sky.Glow.A > 0.05f;
            float x = sunny ? Width * SunAcross + dice.Range(-spread, spread) : dice.Range(0f, Width);
            Color color = sunny ? look.Sky.Glow with { A = 0.6f }
                : (dice.Chance(look.Lit) ? Palette.LampGlow with { A = 0.55f } : Color.Hex(look.Sky.Middle, 0.35f));
            glint.Color = Sk(color);
            canvas.DrawRect(x, y, dice.Range(4f, 16f), 1.2f, glint);
        }
    }

    private static void Stars(SKCanvas canvas, float amount)
    {
        if (amount <= 0)
            return;
        var dice = new Dice(9);
        using var star = new SKPaint { IsAntialias = true };
        for (int i = 0; i < 90; i++)
        {
            star.Color = new SKColor(255, 255, 255, (byte)(dice.Range(60, 220) * amount));
            canvas.DrawCircle(dice.Range(0f, Width), dice.Range(0f, Quay * 0.7f), dice.Range(0.5f, 1.3f), star);
        }
    }

    /// <summary>Long soft clouds, lit on the side toward the sun.</summary>
    private static void Clouds(SKCanvas canvas, SkyLook sky, SKPoint sun)
    {
        var dice = new Dice(3);
        using var cloud = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 7) };
        int count = (int)(4 + sky.CloudCover * 26);
        for (int i = 0; i < count; i++)
        {
            float y = dice.Range(20f, Quay - 80), x = dice.Range(-60f, Width), length = dice.Range(70f, 220f) * (0.6f + sky.CloudCover);
            float nearSun = Scalar.InverseLerp(320, 0, MathF.Abs(x + length / 2 - sun.X));
            cloud.Color = Sk(Color.Lerp(Color.Hex(sky.CloudShade), Color.Hex(sky.CloudLit),
                0.35f + 0.5f * nearSun) with
            { A = 0.55f + 0.35f * sky.CloudCover });
            canvas.DrawOval(x + length / 2, y, length / 2, dice.Range(5f, 12f) * (0.7f + sky.CloudCover), cloud);
        }
    }

    /// <summary>The sun in its glow, or the moon with its seas.</summary>
    private static void Disc(SKCanvas canvas, SKPoint at, bool moon, float brightness)
    {
        using var halo = new SKPaint
        {
            Color = new SKColor(255, 244, 220, (byte)(120 * brightness)),
            IsAntialias = true,
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14)
        };
        canvas.DrawCircle(at, moon ? 20 : 26, halo);
        using var disc = new SKPaint { Color = moon ? new SKColor(0xee, 0xf0, 0xf6) : new SKColor(0xff, 0xf6, 0xe0), IsAntialias = true };
        canvas.DrawCircle(at, moon ? 13 : 16, disc);
        if (!moon)
            return;
        disc.Color = new SKColor(0xc8, 0xcc, 0xda);
        canvas.DrawCircle(at.X - 4, at.Y - 3, 3.5f, disc);
        canvas.DrawCircle(at.X + 4, at.Y + 4, 2.5f, disc);
    }

    private static void Polygon(SKCanvas canvas, SKPaint paint, params ReadOnlySpan<SKPoint> corners)
    {
        var data = new System.Text.StringBuilder();
        foreach (SKPoint corner in corners)
            data.Append(data.Length == 0 ? 'M' : 'L').Append(FormattableString.Invariant($"{corner.X} {corner.Y}"));
        using var path = SKPath.ParseSvgPathData(data.Append('Z').ToString());
        canvas.DrawPath(path, paint);
    }

    /// <summary>How much taller the skyline stands here: most in the middle, least at the edges.</summary>
    private static float Bulge(float x) => Scalar.Clamp01(1 - MathF.Abs(x / Width - 0.46f) * 2.1f);

    private static SKColor Sk(Color color) =>
        new((byte)(Scalar.Clamp01(color.R) * 255), (byte)(Scalar.Clamp01(color.G) * 255), (byte)(Scalar.Clamp01(color.B) * 255),
            (byte)(Scalar.Clamp01(color.A) * 255));
}
