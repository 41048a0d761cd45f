namespace MoltriZevrin.Content.City;

/// <summary>The colours of one sky, from which both its material and its picture on the phone are made.</summary>
public sealed record SkyLook(uint Zenith, uint Middle, uint Horizon, Color Glow, uint CloudLit, uint CloudShade, float CloudCover, float Stars = 0)
{
    private const int PictureWidth = 384;
    private const int PictureHeight = 192;

    public Material ToMaterial()
    {
        var sky = CityMaterials.Textured("CitySky");
        sky.SetColor("_Zenith", Color.Hex(Zenith));
        sky.SetColor("_Middle", Color.Hex(Middle));
        sky.SetColor("_Horizon", Color.Hex(Horizon));
        sky.SetColor("_Glow", Glow);
        sky.SetColor("_CloudLit", Color.Hex(CloudLit));
        sky.SetColor("_CloudShade", Color.Hex(CloudShade));
        sky.SetFloat("_CloudCover", CloudCover);
        sky.SetFloat("_Stars", Stars);
        sky.SetFloat("_Exposure", 1);
        return sky;
    }

    /// <param name="sunHeight">From 0 at the horizon to 1 at the top of the picture.</param>
    public Sprite SkyPicture(float sunHeight) => Picture(PictureWidth / 2, PictureHeight / 2, uv =>
    {
        var sky = Color.Lerp(Color.Lerp(Color.Hex(Horizon), Color.Hex(Middle), uv.Y * 2.2f - 0.3f), Color.Hex(Zenith), uv.Y * 2 - 1);
        var fromSun = Vector2.Distance(uv * new Vector2(2, 1), new Vector2(1.5f, sunHeight));
        sky = Color.Lerp(sky, Glow with { A = 1 }, Scalar.InverseLerp(0.6f, 0, fromSun) * 0.35f);
        sky = Color.Lerp(sky, Palette.White.Shaded(1.12f), Scalar.InverseLerp(0.075f, 0.055f, fromSun) * Glow.A * 3);
        var cloud = Noise.At(uv.X * 4 + 3, uv.Y * 9) + CloudCover - 1;
        return Color.Lerp(sky, Color.Lerp(Color.Hex(CloudLit), Color.Hex(CloudShade), cloud * 2), Scalar.Clamp01(cloud * 7) * 0.7f);
    });

    /// <summary>Two rows of towers against a clear background, the farther one paled by the haze.</summary>
    public Sprite SkylinePicture(bool windowsLit) => Picture(PictureWidth, PictureHeight, uv =>
    {
        var (x, y) = ((int)(uv.X * PictureWidth), (int)(uv.Y * PictureHeight));
        var near = Color.Lerp(Color.Hex(Zenith), Color.Hex(0x14161e), 0.7f);
        if (uv.Y >= Roofline(x, 24, 0.5f))
            return Color.Lerp(near, Color.Hex(Horizon), 0.45f) with { A = uv.Y < Roofline(x + 7, 15, 0.72f) ? 1 : 0 };
        var isWindow = x % 4 > 1 && y % 6 > 2 && x % 24 is > 2 and < 21 && new Dice(x / 4 * 53 + y / 6).Chance(0.35f);
        return isWindow ? Color.Lerp(near, Palette.LampGlow, windowsLit ? 0.9f : 0.14f) : near;
    });

    private static float Roofline(int x, int towerWidth, float tallest)
    {
        var tower = x / towerWidth;
        var downtown = 1 - MathF.Abs((tower + 0.5f) * towerWidth / PictureWidth - 0.42f) * 1.5f;
        return tallest * downtown * new Dice(tower + towerWidth).Range(0.45f, 1);
    }

    // On every core, since the city waits for six skies of them while it loads.
    private static TextureSprite Picture(int width, int height, Func<Vector2, Color> colorAt) =>
        new(Texture.Generate(width, height, colorAt, mipmaps: false, onEveryCore: true));
}
