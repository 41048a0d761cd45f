namespace MoltriZevrin.Game.World;

/// <summary>The look of the city's fog, as a lighting preset holds it and the global fog hands it to the shaders.</summary>
public struct FogSettings
{
    public Color FogColor;

    /// <summary>Where the fog starts and where it is full.</summary>
    public (int X, int Y) FogDistance = (-100, 1300);

    public float HeightFogIntensity = 0.8f;
    public float HeightFogOpacity = 0.6f;

    /// <summary>The heights at which the height fog is full and gone.</summary>
    public (int X, int Y) HightFogDistance = (60, 150);

    /// <summary>The glow toward the fog's direction; its alpha is the glow's strength.</summary>
    public Color DirectionalFogColor;

    public float DirectionalFallOff = 1;

    public FogSettings()
    {
    }
}
