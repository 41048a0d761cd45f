using System.Globalization;

namespace MoltriZevrin.Game.World;

// What each control does to the city, and what its label says.
public sealed partial class CityCustomLighting
{
    private static readonly (float Min, float Max) AmbientRange = (0.1f, 5), HeightIntensityRange = (0.2f, 1.5f);
    private static readonly (float Min, float Max) EmissionRange = (0, 3), SnowRange = (0, 3), PuddleRange = (0, 1);
    private static readonly (float Min, float Max) PuddleSizeRange = (0.005f, 0.025f);
    private static readonly (float Min, float Max) FogRange = (-500, 2000), HeightFogRange = (-100, 300);

    private void Initialize()
    {
        Watch(_hdri_exposure, LightingPreset.ExposureRange, _ => UpdateHDRI(), byHand: false);
        Watch(_hdri_rotation, LightingPreset.RotationRange, _ => UpdateHDRI(), byHand: false, whole: true);
        Watch(_directionalLightIntensity, LightingPreset.SunIntensityRange, value => _lighting.DirectionalLight.Intensity = value);
        Watch(_ambientIntensitySlider, AmbientRange, value =>
        {
            _lighting.AmbientIntensity = value;
            _lighting.UpdateAmbient();
        });
        Watch(_fogHeightIntensitySlider, HeightIntensityRange, value => EditFog((ref fog) => fog.HeightFogIntensity = value));
        Watch(_emissionIntensity, EmissionRange, value =>
        {
            _lighting.CurrentNightEmission = value;
            _lighting.UpdateNightEmission();
        });
        Watch(_snowIntensity, SnowRange, _lighting.UpdateSnow);
        Watch(_puddleIntensity, PuddleRange, value => _lighting.UpdatePuddle(value, _puddleSize.Value));
        Watch(_puddleSize, PuddleSizeRange, value => _lighting.UpdatePuddle(_puddleIntensity.Value, value));
        Watch(_fogDistance, FogRange, (low, high) => EditFog((ref fog) => fog.FogDistance = (Whole(low), Whole(high))));
        Watch(_heightFogDistance, HeightFogRange, (low, high) => EditFog((ref fog) => fog.HightFogDistance = (Whole(low), Whole(high))));

        _directionalLightColor.Clicked += () => OpenPicker(_directionalLightColor, _lighting.DirectionalLight.Color,
            color => _lighting.DirectionalLight.Color = color);
        _ambientColorPicker.Clicked += () => OpenPicker(_ambientColorPicker, _lighting.AmbientSkyColor, color =>
        {
            _lighting.AmbientSkyColor = color;
            _lighting.UpdateAmbient();
        });
        _fogColorPicker.Clicked += () => OpenPicker(_fogColorPicker, _lighting.Fog?.Settings.FogColor ?? Color.Grey,
            color => EditFog((ref fog) => fog.FogColor = color));
        _ambientSource.Clicked += () => ByHand(() =>
        {
            _lighting.AmbientSource = _lighting.AmbientSource == AmbientMode.Skybox ? AmbientMode.Flat : AmbientMode.Skybox;
            _lighting.UpdateAmbient();
        });
        _particles.Clicked += () => ByHand(() => _lighting.ToggleParticles(false));
        _lights.Clicked += () => ByHand(() => _lighting.ToggleLights(false));
        ReloadValues();
    }

    private void Watch(UISlider slider, (float Min, float Max) range, Action<float> change, bool byHand = true, bool whole = false)
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (range.Min, range.Max, whole);
        slider.Changed += value =>
        {
            if (_showing)
                return;
            change(value);
            if (byHand)
                LightingChanged();
            ShowLabels();
        };
    }

    private void Watch(UIRangeSlider slider, (float Min, float Max) range, Action<float, float> change)
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (range.Min, range.Max, true);
        slider.Changed += (low, high) =>
        {
            change(low, high);
            LightingChanged();
            ShowLabels();
        };
    }

    private void ByHand(Action change)
    {
        change();
        LightingChanged();
        ShowLabels();
    }

    /// <summary>Hands the one colour picker to a colour; it changes the city as it moves, and the button shows the colour.</summary>
    private void OpenPicker(UIButton button, Color current, Action<Color> apply)
    {
        _colorPicker.RemoveListeners();
        _colorPicker.SetColor(current);
        _colorPicker.onColorChanged += color =>
        {
            apply(color);
            SetColorVisual(button, color);
            LightingChanged();
        };
        _colorPickerPanel.Owner.Active = true;
    }

    /// <summary>Writes every label from the scene; only on a change, never each frame.</summary>
    private void ShowLabels()
    {
        Label(_hdri_exposure, "Exposure: " + Tenths(_hdri_exposure.Value));
        Label(_hdri_rotation, "Rotation: " + Whole(_hdri_rotation.Value).ToString(CultureInfo.InvariantCulture) + "°");
        Label(_directionalLightIntensity, "INTESITY: " + Tenths(_directionalLightIntensity.Value));
        Label(_ambientIntensitySlider, "INTESITY: " + Tenths(_ambientIntensitySlider.Value));
        Label(_fogHeightIntensitySlider, "INTESITY: " + Tenths(_fogHeightIntensitySlider.Value));
        Label(_emissionIntensity, "WINDOW EMISSION: " + Tenths(_emissionIntensity.Value));
        Label(_snowIntensity, "INTENSITY: " + Tenths(_snowIntensity.Value));
        Label(_puddleIntensity, "INTESITY: " + Tenths(_puddleIntensity.Value));
        float size = (_puddleSize.Value - PuddleSizeRange.Min) / (PuddleSizeRange.Max - PuddleSizeRange.Min);
        Label(_puddleSize, "SIZE: " + Tenths(size));
        Label(_fogDistance, $"DISTANCE: {_fogDistance.Low:0} to {_fogDistance.High:0} m");
        Label(_heightFogDistance, $"HEIGHT: {_heightFogDistance.Low:0} to {_heightFogDistance.High:0} m");

        bool skybox = _lighting.AmbientSource == AmbientMode.Skybox;
        _ambientSource.Caption.Text = "SOURCE : " + (skybox ? "SKYBOX" : "COLOR");
        Setting(_ambientIntensitySlider).Active = skybox;
        Setting(_ambientColorPicker).Active = !skybox;
        _particles.Caption.Text = "Particles : " + _lighting.ToggleParticles(true);
        _lights.Caption.Text = "Lights : " + (_lighting.CurrentLightsOn ? "True" : "False");
        SetColorVisual(_directionalLightColor, _lighting.DirectionalLight.Color);
        SetColorVisual(_ambientColorPicker, _lighting.AmbientSkyColor);
        SetColorVisual(_fogColorPicker, _lighting.Fog?.Settings.FogColor ?? Color.Grey);
        _hdri_url.Text = SkyName();
    }

    /// <summary>A control's label is the first text of the setting that holds it.</summary>
    private static void Label(UIElement control, string text)
    {
        if (Setting(control).GetInTree<UIText>(includeInactive: true) is { } label)
            label.Text = text;
    }

    private static SceneObject Setting(UIElement control) => control.Transform.Parent?.Owner ?? control.Owner;

    private static string Tenths(float value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    private static int Whole(float value) => (int)MathF.Round(value);

    private delegate void FogEdit(ref FogSettings fog);

    private void EditFog(FogEdit edit)
    {
        if (_lighting.Fog is { } fog)
            edit(ref fog.Settings);
    }
}
