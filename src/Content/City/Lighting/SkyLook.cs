namespace MoltriZevrin.Content.City;

/// <summary>The colours of one sky, from which both its material and its picture on the phone are made.</summary>
public sealed record SkyLook(uint Zenith, uint Middle, uint Horizon, Color Glow, uint CloudLit, uint CloudShade,
    float CloudCover, float Stars = 0)
{
    /// <summary>
    /// Skies that no hour of the day has, which the lighting editor offers after the six of the time-of-day page: a violet storm
    /// front, a green-lit polar night, a hazy golden afternoon and a rose dawn.
    /// </summary>
    public static IReadOnlyList<SkyLook> Extra { get; } =
    [
        new(0x1c1430, 0x4a2c64, 0x9a5a8c, Color.Hex(0xd08cff, 0.2f), 0x8c6ca8, 0x2a1c40, CloudCover: 0.78f),
        new(0x02060e, 0x0a2a36, 0x1e6a5a, Color.Hex(0x60ffc0, 0.15f), 0x2a5a5c, 0x081a20, CloudCover: 0.12f, Stars: 1),
        new(0x6a8cb0, 0xd0b880, 0xffd890, Color.Hex(0xffd070), 0xfff0c8, 0xc0a080, CloudCover: 0.26f),
        new(0x5a6aa8, 0xd89ab8, 0xffc8b0, Color.Hex(0xffb8a0), 0xffe0e0, 0xb08aa8, CloudCover: 0.44f),
    ];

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
}
