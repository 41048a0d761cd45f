/*
 * Applies a whole lighting preset to the scene and keeps the present emission, lamp state and
 * preset for later edits. On waking it loads the default preset, then in free mode may let the
 * time-of-day menu switch to the one for the local hour. LoadLighting hands each part of a preset
 * to its own step, and the toggles and updates change single parts afterwards. The Update methods
 * push stored values to materials and objects, so a field written directly shows only after its
 * Update call.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Puts a lighting preset on the city, and owns the switches for its lamps, windows and weather.</summary>
public sealed partial class CityLighting : Component
{
    /// <summary>
    /// These are the menu's preset numbers, returned by GetTimePeriod. Its first matching arm wins:
    /// hours 6 to 15 give day, 3 to 5 and 16 to 18 dusk, and 19 to 2 night.
    /// </summary>
    private const int DayPreset = 0;
    private const int DuskPreset = 1;
    private const int NightPreset = 2;
    private const float HaloEmission = 0.1f;
    private const float WindFadeSeconds = 0.35f;

    private static readonly ShaderKey NightAlphaKey = "_NightAlpha";
    private static readonly ShaderKey TrunkColorKey = "_Color";
    private static readonly ShaderKey LeafColorKey = "_LeafColor";
    private static readonly ShaderKey TintKey = "_TintColor";

    public CustomLighting? DefaultLighting;
    public CustomLighting? CurrentLightingPreset;

    /// <summary>Whether free mode starts at the player's own time of day.</summary>
    public bool _useTimeBased = true;

    public bool TimeBased;
    public required Atmosphere Atmosphere;
    public required Light DirectionalLight;
    public required LensFlare LensFlare;
    public KAVOR_FOG? Fog;
    public required DepthFog DepthFog;
    public BlockManager? BlockRenderer;

    public List<Material> NightEmissionMaterials = [];
    /// <summary>
    /// Call UpdateNightEmission after writing this, or windows and halos keep their old look.
    /// </summary>
    public float CurrentNightEmission;
    public bool CurrentLightsOn;
    public List<SceneObject> Halo = [];
    public List<Material> Trees = [];

    /// <summary>The materials of the wind effect.</summary>
    public List<Material> Miscs = [];

    public List<SpecificMeshMat> WaterMesh = [];
    public required Material Water_High;
    public required Material Water_Low;

    private Routine? windFX;

    /// <summary>The preset for the local hour; dawn looks like dusk.</summary>
    public static int GetTimePeriod() => Clock.Now.Hour switch
    {
        >= 6 and <= 15 => DayPreset,
        >= 3 and <= 18 => DuskPreset,
        _ => NightPreset,
    };

    public void LoadLighting(CustomLighting? preset)
    {
        // With no preset the city stays as it is, which lets OnWake pass an unset default.
        if (preset is null)
            return;

        // A flash that ended later would put the old preset's sun back.
        RainLighting?.StopLightining();
        Atmosphere.Sky = preset.Skybox;
        LoadAmbient(preset);
        LoadSun(preset);
        Fog?.LoadFromLighting(preset);
        CurrentNightEmission = preset.NightWindowEmission;
        UpdateNightEmission();
        LoadWeather(preset);
        UpdateTreeColor(preset);
        SetLights(preset.Lights);
        // From here UpdateAmbient scales this preset's ambient colour when the fill is not flat.
        // LoadAmbient ran earlier and took the colour from its argument, so it did not need this
        // field.
        CurrentLightingPreset = preset;
    }

    /// <summary>Flips the street and traffic lights, unless only asked for their <paramref name="current"/> state.</summary>
    public bool ToggleLights(bool current)
    {
        // The flip starts from the stored flag, not from the lamps. LightingPreset relies on this:
        // it stores the opposite of the wanted state, then calls here so that SetLights reaches
        // every lamp.
        if (!current)
            SetLights(!CurrentLightsOn);
        return CurrentLightsOn;
    }

    public void UpdateNightEmission()
    {
        foreach (var material in NightEmissionMaterials)
            material.SetFloat(NightAlphaKey, CurrentNightEmission);
        // Halos are only on or off: an emission of 0.1 hides them, 0.11 shows them, while the
        // windows take the value itself.
        foreach (var halo in Halo)
            halo.Active = CurrentNightEmission > HaloEmission;
    }

    public void UpdateTreeColor(CustomLighting preset)
    {
        foreach (var material in Trees)
        {
            material.SetColor(TrunkColorKey, preset.TreeColor);
            material.SetColor(LeafColorKey, preset.TreeColorVariation);
        }
    }

    public void ToggleWindFX(bool show)
    {
        // Two fades at once would write the same alphas, so the old one stops first and the new
        // one sets out from the alpha reached. FadeWind reads the first material, hence the count
        // check.
        windFX?.Stop();
        if (Miscs.Count > 0)
            windFX = StartRoutine(FadeWind(show ? 1 : 0));
    }

    public void UpdateSceneOptions(bool waterHigh)
    {
        foreach (var slot in WaterMesh)
            slot.ChangeMaterial(waterHigh ? Water_High : Water_Low);
    }

    protected override void OnWake()
    {
        TimeBased = VariablePass.Current._freeMode;
        // The default goes on first, so the city is lit even when no menu is found; the hour's
        // preset then goes over it.
        LoadLighting(DefaultLighting);
        if (TimeBased && _useTimeBased)
            SceneGraph.Find<TimeOfDayMenu>(includeInactive: true)?.SwitchLightingInstant(GetTimePeriod());
    }

    private void LoadSun(CustomLighting preset)
    {
        DirectionalLight.Color = preset.SunColor;
        DirectionalLight.Transform.EulerAngles = preset.SunRotation;
        DirectionalLight.Intensity = preset.SunIntensity;

        // Without a flare in the preset the lens flare is switched off and its other settings stay
        // as they were.
        LensFlare.Enabled = preset.Flare is not null;
        if (preset.Flare is null)
            return;
        LensFlare.Flare = preset.Flare;
        LensFlare.Transform.LocalEulerAngles = preset.FlareOffset;
        LensFlare.Color = preset.FlareColor;
        LensFlare.Brightness = preset.FlareBrightness;
        LensFlare.FadeSpeed = preset.FlareFadeSpeed;
    }

    private void SetLights(bool on)
    {
        CurrentLightsOn = on;
        DepthFog._invert = on ? 1 : 0;
        BlockRenderer?.Lights = on;
        BlockRenderer?.trafficRenderer?.lights = on;
    }

    private IEnumerator<Wait> FadeWind(float toAlpha)
    {
        // The first material's alpha is the starting point for all of them, so they fade as one.
        var fromAlpha = Miscs[0].GetColor(TintKey).A;
        for (var t = 0f; t < 1;)
        {
            // Time is added before the write, so the first frame already moves. At 0.1 seconds a
            // frame, t runs 0.29, 0.57, 0.86, 1.14, and the loop ends after four writes.
            t += Clock.Delta / WindFadeSeconds;
            foreach (var material in Miscs)
                material.SetColor(TintKey, material.GetColor(TintKey) with { A = Scalar.Lerp(fromAlpha, toAlpha, t) });
            yield return Wait.NextFrame;
        }
    }

    /// <summary>One material slot of one mesh.</summary>
    public sealed class SpecificMeshMat
    {
        public required MeshRenderer _renderer;
        public int _materialIndex;

        /// <summary>
        /// The index must lie within the renderer's materials; its other slots are left alone.
        /// </summary>
        public void ChangeMaterial(Material material) => _renderer.Materials[_materialIndex] = material;
    }
}
