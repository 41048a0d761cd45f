/*
 * Moves the options between GameOptions and the preferences, and brings what it reads into range.
 * LoadVariables fills the fields of an instance and SaveVariables writes them back, while the
 * static getters read a single preference for callers that have no instance. Because those getters
 * bypass the fields, a changed field reaches them only after SaveVariables. RefreshOptions relies
 * on this for resolution, frame rate and control opacity, so saving has to come before applying.
 */
namespace MoltriZevrin.Game.UI;

public sealed partial class GameOptions
{
    /// <summary>
    /// Shared by LoadVariables and GetSaturation, so that the options screen and the colour grading
    /// work from the same clamped value.
    /// </summary>
    private static float StoredSaturation => Stored(_saturationKey, _defaultSaturation, 0.5f, 2);

    /// <summary>Degrees that the gameplay camera adds to its field of view.</summary>
    public static float GetFOV() => Math.Clamp(Preferences.GetInt(_fovKey, _defaultFOV), 0, 25);

    /// <summary>
    /// A missing or NaN value gives the default, and anything else is held within 0.5 to 5, the
    /// range of the slider.
    /// </summary>
    public static float GetSensitivity() => Stored(_sensitivityKey, _defaultSensitivity, 0.5f, 5);

    public static Quality3 GetPopulationDensity() => Stored(_populationKey, _defaultPopulation);

    public static Quality3 GetPopulationVariation() => Stored(_populationVarKey, _defaultPopulationVar);

    /// <summary>
    /// Compares with On by name because On is stored as 0, so the number can't be read as a truth
    /// value.
    /// </summary>
    public static bool GetSpecialNPC() => Stored(_specialNPCKey, _defaultSpecialNPC) == OnOff.On;

    public static int GetDifficulty() => (int)Stored(_difficulty, _defaultDifficulty);

    /// <summary>A <see cref="QualitySubtitle"/> as its number.</summary>
    public static int GetSubtitle() => (int)Stored(_subtitleKey, _defaultSubtitle);

    /// <summary>
    /// Writes the number unchecked; reading clamps it, so a stored 7 comes back as 2, TextWithBG. A
    /// GameOptions that is already loaded keeps its old Subtitle, and would write it back unless
    /// LoadVariables runs before its next SaveVariables.
    /// </summary>
    public static void SetSubtitle(int value) => Preferences.SetInt(_subtitleKey, value);

    public static void SetDifficulty(int value) => Preferences.SetInt(_difficulty, value);

    /// <summary>As the colour grading takes it: 0 is neutral, and more is greyer.</summary>
    public static float GetSaturation() => 0.5f - StoredSaturation * 0.5f;

    /// <summary>
    /// RefreshOptions hands the minimap this stored value and not the ControlOpacity field. With
    /// nothing stored the controls are fully opaque.
    /// </summary>
    public static float GetControlsOpacity() => Stored(_controlOpacityKey, 1, 0, 1);

    /// <summary>In frames a second.</summary>
    public static int GetFrameRate() => (Quality3)Preferences.GetInt(_frameRateKey, (int)_defaultFrameRate) switch
    {
        Quality3.Low => 30,
        Quality3.Medium => 45,
        _ => 60,
    };

    /// <summary>The size of the 3D picture, in percent of the window's.</summary>
    public static int GetResolution() => Math.Clamp(Preferences.GetInt(_resolutionKey, _defaultResolution), 30, 100);

    /// <summary>
    /// Overwrites all the fields, so changes that have not been saved are lost. A new option needs
    /// a line here and one in SaveVariables: if it were loaded but not saved, the next load would
    /// undo the player's change.
    /// </summary>
    public void LoadVariables()
    {
        // The middle of the range, 1, is halved to 0.5 by ApplyEffects, which gives an exposure of
        // 0.30 between 0.18 and 0.42.
        Brightness = Stored(_brightnesKey, _defaultBrightness, 0, 2);
        Contrast = Stored(_contrastKey, _defaultContrast, 0, 2);
        Saturation = StoredSaturation;
        Sharpen = Stored(_sharpenKey, _defaultSharpen, 0, 1);
        MotionBlur = Stored(_motionBlurKey, _defaultMotionBlur, 0, 1);
        AmbientOcculsion = Stored(_ambientOcculsionKey, _defaultAmbientOcculsion);
        MasterVolume = Stored(_masterVolumeKey, _defaultVolume, 0, 1);
        MusicVolume = Stored(_musicVolumeKey, _defaultVolume, 0, 1);
        SFXVolume = Stored(_sfxVolumeKey, _defaultVolume, 0, 1);
        ControlOpacity = GetControlsOpacity();
        Resolution = GetResolution();
        FrameRate = Stored(_frameRateKey, _defaultFrameRate);
        Upscaler = Stored(_upscalerKey, _defaultUpscaler);
        TextureQuality = Stored(_textureQualityKey, _defaultTextureQuality);
        InteriorMapping = Stored(_interiorMappingKey, _defaultInteriorMapping);
        Shadow = Stored(_shadowKey, _defaultShadow);
        ShadowResolution = Stored(_shadowResolutionKey, _defaultShadowResolution);
        ShadowDistance = Stored(_shadowDistanceKey, _defaultShadowDistance);
        LOD = Stored(_lodKey, _defaultLevelOfDetail);
        DrawDistance = Stored(_drawDistanceKey, _defaultDrawDistance);
        AntiAliasing = Stored(_antiAliasingKey, _defaultAntiAliasing);
        Bloom = Stored(_bloomKey, _defaultBloom);
        Subtitle = Stored(_subtitleKey, _defaultSubtitle);
        Difficulty = Stored(_difficulty, _defaultDifficulty);
        SwingAssist = Stored(_swingAssist, _defaultSwingAssist);
        Sensitivity = GetSensitivity();
        // GetFOV returns a float but clamps a whole number between whole limits, so the cast loses
        // nothing.
        FOV = (int)GetFOV();
        Population = GetPopulationDensity();
        NPCVariation = GetPopulationVariation();
        SpecialNPC = Stored(_specialNPCKey, _defaultSpecialNPC);
        WaterQuality = Stored(_waterQualityKey, _defaultWaterQuality);
    }

    /// <summary>Writes every option to its preference, without flushing them to disk.</summary>
    public void SaveVariables()
    {
        Preferences.SetFloat(_brightnesKey, Brightness);
        Preferences.SetFloat(_contrastKey, Contrast);
        Preferences.SetFloat(_saturationKey, Saturation);
        Preferences.SetFloat(_sharpenKey, Sharpen);
        Preferences.SetFloat(_motionBlurKey, MotionBlur);
        // Enums are stored as their numbers, which makes their declared order part of the saved
        // format: reordering the names would change what existing profiles mean.
        Preferences.SetInt(_ambientOcculsionKey, (int)AmbientOcculsion);
        Preferences.SetFloat(_masterVolumeKey, MasterVolume);
        Preferences.SetFloat(_musicVolumeKey, MusicVolume);
        Preferences.SetFloat(_sfxVolumeKey, SFXVolume);
        Preferences.SetFloat(_controlOpacityKey, ControlOpacity);
        Preferences.SetInt(_resolutionKey, Resolution);
        Preferences.SetInt(_frameRateKey, (int)FrameRate);
        Preferences.SetInt(_upscalerKey, (int)Upscaler);
        Preferences.SetInt(_textureQualityKey, (int)TextureQuality);
        Preferences.SetInt(_interiorMappingKey, (int)InteriorMapping);
        Preferences.SetInt(_shadowKey, (int)Shadow);
        Preferences.SetInt(_shadowResolutionKey, (int)ShadowResolution);
        Preferences.SetInt(_shadowDistanceKey, (int)ShadowDistance);
        Preferences.SetInt(_lodKey, (int)LOD);
        Preferences.SetInt(_drawDistanceKey, (int)DrawDistance);
        Preferences.SetInt(_antiAliasingKey, (int)AntiAliasing);
        Preferences.SetInt(_bloomKey, (int)Bloom);
        Preferences.SetInt(_subtitleKey, (int)Subtitle);
        Preferences.SetInt(_difficulty, (int)Difficulty);
        Preferences.SetInt(_swingAssist, (int)SwingAssist);
        Preferences.SetFloat(_sensitivityKey, Sensitivity);
        Preferences.SetInt(_fovKey, FOV);
        Preferences.SetInt(_populationKey, (int)Population);
        Preferences.SetInt(_populationVarKey, (int)NPCVariation);
        Preferences.SetInt(_specialNPCKey, (int)SpecialNPC);
        Preferences.SetInt(_waterQualityKey, (int)WaterQuality);
    }

    // Options index tables and feed shaders, so whatever a damaged profile holds is brought into range.
    private static float Stored(string key, float fallback, float min, float max) =>
        Preferences.GetFloat(key, fallback) is var value && float.IsNaN(value) ? fallback : Math.Clamp(value, min, max);

    /// <summary>
    /// Reads an enum option by using the stored number as an index into the enum's values. This
    /// needs an enum numbered from 0 without gaps, where index and value agree. For Quality3, a
    /// stored 9 is clamped to 2 and gives High, and -1 gives Low. With nothing stored, the index of
    /// the fallback is used, which leads back to the fallback itself.
    /// </summary>
    private static T Stored<T>(string key, T fallback) where T : struct, Enum
    {
        T[] values = Enum.GetValues<T>();
        return values[Math.Clamp(Preferences.GetInt(key, Array.IndexOf(values, fallback)), 0, values.Length - 1)];
    }
}
