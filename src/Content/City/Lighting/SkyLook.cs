namespace MoltriZevrin.Content.City;

/// <summary>The colours of one sky, from which both its material and its picture on the phone are made.</summary>
public sealed record SkyLook(uint Zenith, uint Middle, uint Horizon, Color Glow, uint CloudLit, uint CloudShade,
    float CloudCover, float Stars = 0)
{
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
