/*
 * Holds one set of option values, either the live options of the player or a preset to copy from.
 * The live set is filled by LoadVariables, changed by the options screen or by SetPreset, written
 * by SaveVariables and pushed into the engine by RefreshOptions. The order of the enum values
 * matters throughout, since their numbers are stored and also serve as table indexes and in
 * arithmetic.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>The player's thirty-one options, or a preset of them. The values' names are also their captions.</summary>
public sealed partial class GameOptions : Component
{
    /// <summary>
    /// On the live options these starting values last only until LoadVariables replaces them.
    /// </summary>
    public float Brightness = _defaultBrightness;
    public float Contrast = _defaultContrast;
    public float Saturation = _defaultSaturation;
    public float Sharpen = 1;
    public int Resolution = 100;
    public UpscalerQuality Upscaler = _defaultUpscaler;
    public Quality3 FrameRate = _defaultFrameRate;
    public float MasterVolume = _defaultVolume;
    public float MusicVolume = _defaultVolume;
    public float SFXVolume = _defaultVolume;
    public float ControlOpacity = 1;
    public Quality4 TextureQuality = _defaultTextureQuality;
    public OnOff InteriorMapping = _defaultInteriorMapping;
    public QualityShadow Shadow = _defaultShadow;
    public Quality5 ShadowResolution = Quality5.Medium;
    public Quality5 ShadowDistance = _defaultShadowDistance;
    public Quality5 LOD = Quality5.Medium;
    public Quality3 DrawDistance = _defaultDrawDistance;
    public QualityAntiAliasing AntiAliasing = QualityAntiAliasing.Off;
    public OnOff Bloom = _defaultBloom;
    public OnOff AmbientOcculsion = _defaultAmbientOcculsion;
    public QualitySubtitle Subtitle = _defaultSubtitle;
    public Quality3 Difficulty = _defaultDifficulty;
    public Zevrin.SwingAssist SwingAssist = _defaultSwingAssist;
    public float Sensitivity = _defaultSensitivity;
    public int FOV = _defaultFOV;
    public Quality3 Population = _defaultPopulation;
    public Quality3 NPCVariation = _defaultPopulationVar;
    public OnOff SpecialNPC = OnOff.On;
    public Quality2 WaterQuality = Quality2.Low;
    public float MotionBlur = _defaultMotionBlur;

    /// <summary>Note that a stored 1 means off.</summary>
    public enum OnOff { On, Off }

    public enum Quality2 { Low, High }

    /// <summary>
    /// DrawDistance indexes DrawReaches, which has one row for each of these values.
    /// </summary>
    public enum Quality3 { Low, Medium, High }

    /// <summary>
    /// The mip limit is the distance from Ultra, so Ultra gives 0 and Low gives 3.
    /// </summary>
    public enum Quality4 { Low, Medium, High, Ultra }

    /// <summary>
    /// Indexes ShadowReaches and DetailReaches, so a new value needs a row in both, at the same
    /// position.
    /// </summary>
    public enum Quality5 { VeryLow, Low, Medium, High, Ultra }

    public enum QualityShadow { Off, Hard, Soft }

    public enum QualitySubtitle { Off, TextOnly, TextWithBG }

    /// <summary>
    /// The number is the power of two of the sample count: x4 is 2, and 1 shifted by 2 gives 4. Off
    /// is handled apart, as the shift would give 1.
    /// </summary>
    public enum QualityAntiAliasing { Off, x2, x4, x8 }

    /// <summary>
    /// Copies a preset's ten quality options, and with <paramref name="copyAll"/> most others. It neither saves nor applies.
    /// </summary>
    public void SetPreset(GameOptions newPreset, bool copyAll)
    {
        TextureQuality = newPreset.TextureQuality;
        InteriorMapping = newPreset.InteriorMapping;
        Shadow = newPreset.Shadow;
        ShadowResolution = newPreset.ShadowResolution;
        ShadowDistance = newPreset.ShadowDistance;
        LOD = newPreset.LOD;
        DrawDistance = newPreset.DrawDistance;
        AntiAliasing = newPreset.AntiAliasing;
        WaterQuality = newPreset.WaterQuality;
        // On a device without support, RefreshOptions turns this off again.
        AmbientOcculsion = newPreset.AmbientOcculsion;
        if (!copyAll)
            return;

        // Even a full copy leaves brightness, contrast, saturation, sharpening, the upscaler, the
        // volumes, control opacity and swing assist untouched.
        Bloom = newPreset.Bloom;
        Resolution = newPreset.Resolution;
        FrameRate = newPreset.FrameRate;
        MotionBlur = newPreset.MotionBlur;
        Sensitivity = newPreset.Sensitivity;
        FOV = newPreset.FOV;
        Population = newPreset.Population;
        NPCVariation = newPreset.NPCVariation;
        SpecialNPC = newPreset.SpecialNPC;
        Subtitle = newPreset.Subtitle;
        Difficulty = newPreset.Difficulty;
    }
}
