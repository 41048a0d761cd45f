namespace MoltriZevrin.Game.World;

/// <summary>A lighting preset: one hour and weather of the city, and how the phone pictures it.</summary>
public sealed record CustomLighting
{
    public required string Name;
    public Material? Skybox;
    public Color AmbientColor;
    public Color SunColor;
    public Vector3 SunRotation;
    public float SunIntensity = 0.8f;

    public Flare? Flare;
    public Vector3 FlareOffset;
    public Color FlareColor;
    public float FlareBrightness;
    public float FlareFadeSpeed;

    public FogSettings Fog = new();
    public Vector3 DirectionalFogDir;

    public float NightWindowEmission;
    public float _PuddleStrength;
    public float _PuddleSize;
    public bool Snow;
    public bool Rain;
    public bool Lights;
    public Color TreeColor;
    public Color TreeColorVariation;

    public Sprite? Sprite_Sky;
    public Sprite? Sprite_Buildings;

    /// <summary>The weather overlay of the phone's preview, or -1.</summary>
    public int ExtraEffects_Index = -1;

    public (int X, int Y) Temperature;
    public Sprite? Sprite_Icon;

    public int GetTemeprature() => Dice.Shared.Range(Temperature.X, Temperature.Y);
}
