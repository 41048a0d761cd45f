using MoltriZevrin.Content.Screens;
using SkiaSharp;

namespace MoltriZevrin.Content.Shell;

/// <summary>The opening's pictures: a rooftop of pigeons at dusk, the two studios' marks, and the sky behind the hero.</summary>
public static class SplashArt
{
    private const int Width = 1280, Height = 720;

    private static readonly SKColor Zenith = new(0x1c, 0x1d, 0x33), Glow = new(0xff, 0x9a, 0x4a), Horizon = new(0xff, 0xd0, 0x8a);
    private static readonly SKColor FarBlocks = new(0x6d, 0x3d, 0x5c), NearBlocks = new(0x2a, 0x20, 0x36), Roof = new(0x17, 0x14, 0x1f);

    /// <summary>Kavor's mark: a kite of amber cut by the chevron that the studio leans on.</summary>
    public static Sprite StudioMark => field ??= new VectorSprite(100)
        .Fill("M50 4L92 50L50 96L8 50Z").Cut("M8 50L50 28L92 50V62L50 40L8 62Z").Cut("M50 58L66 68L50 80L34 68Z")
        .Ink(Theme.Night).Fill("M50 58L66 68L50 80L34 68Z");

    /// <summary>Pellwick's mark: a candle's flame in a ring.</summary>
    public static Sprite PartnerMark => field ??= new VectorSprite(100)
        .Stroke("M50 6a44 44 0 1 0 0.01 0Z", 5)
        .Fill("M50 18C62 36 68 46 68 58A18 18 0 0 1 32 58C32 46 38 36 50 18Z").Cut("M50 40C56 50 58 55 58 61A8 8 0 0 1 42 61C42 55 44 50 50 40Z")
        .Fill("M47 78H53V90H47Z");

    /// <summary>A pigeon side on, facing right: perched, wings up and wings down.</summary>
    public static Sprite[] Pigeon => field ??=
    [
        Bird("M30 70Q20 58 30 46Q42 36 62 40Q70 30 80 34Q88 38 84 46L92 48L84 52Q78 64 64 70Q50 76 30 70Z", "M44 70V80M56 70V80", "M10 62L30 58L30 66Z"),
        Bird("M30 62Q40 48 62 50Q70 42 80 44Q88 48 84 54L92 56L84 58Q76 66 60 66Q44 68 30 62Z", "M48 52Q40 20 22 10Q44 18 62 50Z", "M8 58L30 56L30 64Z"),
        Bird("M30 56Q40 44 62 46Q70 38 80 40Q88 44 84 50L92 52L84 54Q76 62 60 62Q44 64 30 56Z", "M46 58Q36 82 20 94Q44 84 60 58Z", "M8 52L30 50L30 58Z"),
    ];

    /// <summary>A rooftop at dusk with the city behind, for the pigeons to sit on.</summary>
    public static Texture Rooftop() => Texture.Paint(Width, Height, canvas =>
    {
        Sky(canvas);
        Skyline(canvas, FarBlocks, 470, seed: 3, tallest: 190);
        Skyline(canvas, NearBlocks, 540, seed: 11, tallest: 120);
        using var roof = new SKPaint { Color = Roof, IsAntialias = true };
        canvas.DrawRect(0, 560, Width, Height - 560, roof);
        roof.Color = new SKColor(0x3a, 0x2c, 0x3e);
        canvas.DrawRect(0, 552, Width, 10, roof);
        roof.Color = new SKColor(0x0d, 0x0b, 0x12);
        canvas.DrawRect(960, 420, 140, 132, roof);
        canvas.DrawRect(1000, 380, 14, 40, roof);
    }, mipmaps: false);

    /// <summary>The hero shot's sky all round: the sun low in the west, and the lit city under it.</summary>
    public static Texture Panorama() => Texture.Paint(1024, 512, canvas =>
    {
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 256), [Zenith, new SKColor(0x6a, 0x4a, 0x7a), Glow, Horizon], [0, 0.55f, 0.86f, 1],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, 1024, 512, gradient);
        using var sun = new SKPaint { Color = new SKColor(0xff, 0xf0, 0xc0), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        canvas.DrawCircle(300, 238, 16, sun);
        using var ground = new SKPaint { Color = NearBlocks };
        canvas.DrawRect(0, 256, 1024, 256, ground);
        var dice = new Dice(5);
        using var block = new SKPaint { Color = FarBlocks.WithAlpha(230) };
        for (float x = 0; x < 1024; x += dice.Range(4f, 12f))
            canvas.DrawRect(x, 256 - dice.Range(4f, 28f), dice.Range(5f, 14f), 40, block);
    }, mipmaps: false);

    private static VectorSprite Bird(string body, string wing, string tail) => new VectorSprite(100)
        .Ink(Color.Hex(0x8b8fa3)).Fill(tail).Fill(body)
        .Ink(Color.Hex(0x5d6076)).Fill(wing)
        .Ink(Color.Hex(0x3f8a7d)).Fill("M66 46Q72 42 78 44Q74 52 66 52Z")
        .Ink(Color.Hex(0xe7a23a)).Stroke("M44 70V80M56 70V80", 3).Fill("M88 46L96 49L88 51Z")
        .Ink(Theme.Night).Fill("M78 41a2.4 2.4 0 1 0 0.01 0Z");

    private static void Sky(SKCanvas canvas)
    {
        using var gradient = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 560), [Zenith, new SKColor(0x7a, 0x4f, 0x80), Glow, Horizon], [0, 0.45f, 0.8f, 1],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, Width, 560, gradient);
        using var sun = new SKPaint { Color = new SKColor(0xff, 0xe8, 0xb0), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 18) };
        canvas.DrawCircle(300, 470, 70, sun);
    }

    /// <summary>A row of towers with a few lit windows, standing on a line.</summary>
    private static void Skyline(SKCanvas canvas, SKColor color, float ground, int seed, float tallest)
    {
        var dice = new Dice(seed);
        using var tower = new SKPaint { Color = color, IsAntialias = true };
        using var window = new SKPaint { Color = new SKColor(0xff, 0xc6, 0x60, 150) };
        for (float x = -20; x < Width; x += dice.Range(10f, 30f))
        {
            float width = dice.Range(40f, 110f), height = dice.Range(tallest * 0.3f, tallest);
            canvas.DrawRect(x, ground - height, width, height + 30, tower);
            if (dice.Range(0f, 1f) > 0.7f)
                canvas.DrawRect(x + width / 2 - 2, ground - height - 24, 4, 24, tower);
            for (int lit = 0; lit < dice.Range(0, 5); lit++)
                canvas.DrawRect(x + 6 + dice.Range(0f, width - 16), ground - height + 10 + dice.Range(0f, height - 20), 4, 6, window);
        }
    }
}
