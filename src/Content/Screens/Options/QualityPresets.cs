/*
 * Makes four sets of graphics options and puts each on a named child of a given object, returning
 * them from lowest to highest. A preset states only some settings; whatever it leaves out keeps
 * the value a new GameOptions starts with, so changing a default there changes presets here too.
 */
using static MoltriZevrin.Game.UI.GameOptions;

namespace MoltriZevrin.Content.Screens;

/// <summary>The graphics presets, from one that plays without a graphics card to one that spares nothing.</summary>
public static class QualityPresets
{
    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High", "Ultra"];

    /// <summary>
    /// Names and presets are paired by position: index 2 makes a child called "High" that holds
    /// High(). A fifth preset without a fifth name would throw for an index out of range.
    /// </summary>
    internal static GameOptions[] AddTo(SceneObject parent) =>
        [.. new[] { Low(), Medium(), High(), Ultra() }.Select((preset, i) => parent.AddChild(Names[i]).Add(preset))];

    private static GameOptions Low() => new()
    {
        TextureQuality = Quality4.Medium,
        Shadow = QualityShadow.Off,
        ShadowResolution = Quality5.VeryLow,
        ShadowDistance = Quality5.VeryLow,
        LOD = Quality5.VeryLow,
        DrawDistance = Quality3.Low,
    };

    private static GameOptions Medium() => new()
    {
        ShadowResolution = Quality5.Low,
        ShadowDistance = Quality5.Low,
        LOD = Quality5.Low,
        DrawDistance = Quality3.Medium,
        AntiAliasing = QualityAntiAliasing.x2,
    };

    /// <summary>
    /// ShadowDistance, LOD, DrawDistance and TextureQuality are not given, so they stay at the
    /// defaults of GameOptions.
    /// </summary>
    private static GameOptions High() => new()
    {
        InteriorMapping = OnOff.On,
        Shadow = QualityShadow.Soft,
        ShadowResolution = Quality5.High,
        AntiAliasing = QualityAntiAliasing.x4,
        WaterQuality = Quality2.High,
    };

    private static GameOptions Ultra() => new()
    {
        TextureQuality = Quality4.Ultra,
        InteriorMapping = OnOff.On,
        Shadow = QualityShadow.Soft,
        ShadowResolution = Quality5.Ultra,
        ShadowDistance = Quality5.High,
        LOD = Quality5.Ultra,
        AntiAliasing = QualityAntiAliasing.x8,
        WaterQuality = Quality2.High,
        AmbientOcculsion = OnOff.On,
    };
}
