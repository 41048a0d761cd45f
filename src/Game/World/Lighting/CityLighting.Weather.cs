/*
 * Keeps the falling weather and the ground cover of the city in step with its lighting. Whether
 * rain or snow falls is read back from the rain and the snow emitter themselves, while puddles and
 * lying snow are held as numbers and pushed to the ground materials by UpdateGroundCover after
 * each change. A preset comes in through LoadWeather, single edits through the public methods.
 */
namespace MoltriZevrin.Game.World;

// Rain and snow in the air, puddles and snow on the ground.
public sealed partial class CityLighting
{
    private const int SnowPreset = 5;
    private const float LeastCover = 0.01f;

    private static readonly ShaderKey PuddleKey = "_puddle_properties";
    private static readonly ShaderKey MiscsMapKey = "_MiscsMap";
    private static readonly ShaderKey ReflectionKey = "_ReflectionTex";
    private static readonly ShaderKey SnowKey = "_Snow";

    public float CurrentSnowIntensity;
    public GPUParticleEmitter? SnowParticles;
    public RainModeLighting? RainLighting;

    /// <summary>The materials on which puddles and snow lie.</summary>
    public List<Material> MiscsMaterials = [];

    public Texture? MiscsMap;
    public Texture? PuddleRef;

    /// <summary>Intensity, strength of the reflection, and size.</summary>
    public Vector3 PuddleProperties;

    private bool IsSnowing => SnowParticles is { Enabled: true };

    private bool IsRaining => RainLighting is { rain: true };

    /// <summary>
    /// Steps the weather from none to rain to snow and round again, unless only asked for the <paramref name="current"/> one.
    /// </summary>
    public string ToggleParticles(bool current)
    {
        // Both arguments are worked out before either switch moves. From none, rain starts; from
        // rain, it gives way to snow; from snow, both stop.
        if (!current)
            SetFalling(rain: !IsRaining && !IsSnowing, snow: IsRaining && !IsSnowing);
        return IsSnowing ? "Snow" : IsRaining ? "Rain" : "None";
    }

    public void UpdatePuddle(float intensity, float size)
    {
        // Y, the reflection's strength, keeps its value, as callers pass only intensity and size.
        PuddleProperties = PuddleProperties with { X = intensity, Z = size };
        UpdateGroundCover();
    }

    public void UpdateSnow(float intensity)
    {
        CurrentSnowIntensity = intensity;
        UpdateGroundCover();
    }

    public void ChristmasMode()
    {
        // Only the ground, the falling snow and the trees change; sun, sky and fog stay as the
        // present preset left them.
        UpdateSnow(1);
        SnowParticles?.Enabled = true;
        if (SceneGraph.Find<TimeOfDayMenu>(includeInactive: true) is { } page)
            UpdateTreeColor(page._lightings[SnowPreset]);
    }

    private void LoadWeather(CustomLighting preset)
    {
        UpdatePuddle(preset._PuddleStrength, preset._PuddleSize);
        UpdateSnow(preset.Snow ? 1 : 0);
        SetFalling(preset.Rain, preset.Snow);
    }

    private void SetFalling(bool rain, bool snow)
    {
        // A missing rain or snow object is passed over, so the city then reports that weather as
        // not falling.
        RainLighting?.rain = rain;
        SnowParticles?.Enabled = snow;
    }

    private void UpdateGroundCover()
    {
        foreach (var material in MiscsMaterials)
        {
            // The limit itself counts as bare: 0.01 leaves the keyword off, 0.02 turns it on.
            material.SetKeyword("SNOW", CurrentSnowIntensity > LeastCover);
            material.SetKeyword("PUDDLE", PuddleProperties.X > LeastCover);
            material.SetTexture(MiscsMapKey, MiscsMap);
            material.SetTexture(ReflectionKey, PuddleRef);
            material.SetVector(PuddleKey, new Vector4(PuddleProperties, 0));
            material.SetFloat(SnowKey, CurrentSnowIntensity);
        }
    }
}
