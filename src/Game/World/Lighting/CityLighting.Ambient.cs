namespace MoltriZevrin.Game.World;

// The fill light, which the lighting editor can take from the sky or set to one colour.
public sealed partial class CityLighting
{
    public AmbientMode AmbientSource;
    public float AmbientIntensity = 1;

    /// <summary>The colour of the flat fill.</summary>
    public Color AmbientSkyColor;

    public void UpdateAmbient()
    {
        Color sky = CurrentLightingPreset?.AmbientColor ?? AmbientSkyColor;
        Atmosphere.AmbientColor = AmbientSource == AmbientMode.Flat ? AmbientSkyColor : sky.Shaded(AmbientIntensity);
    }

    private void LoadAmbient(CustomLighting preset)
    {
        (AmbientSource, AmbientIntensity, AmbientSkyColor) = (AmbientMode.Skybox, 1, preset.AmbientColor);
        Atmosphere.AmbientColor = preset.AmbientColor;
    }
}
