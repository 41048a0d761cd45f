/*
 * Ties the lighting panel's sliders, buttons and fields to the scene. Initialize gives each slider
 * its range, label and handler; a change then runs the edit, reports it through LightingChanged
 * where it counts as made by hand, and refreshes the label. Toggle buttons go through ByHand, and
 * colours through one shared picker. While _showing is set, the slider and angle handlers do
 * nothing, so values can be written into those controls without changing the city. Initialize adds
 * handlers and does not replace them, so run it once for a set of controls.
 */
using System.Globalization;

namespace MoltriZevrin.Game.World;

// What each control does to the city, and what its label says.
public sealed partial class CityCustomLighting
{
    private static readonly (float Min, float Max) AmbientRange = (0.1f, 5), HeightIntensityRange = (0.2f, 1.5f);
    private static readonly (float Min, float Max) EmissionRange = (0, 3), SnowRange = (0, 3), PuddleRange = (0, 1);
    private static readonly (float Min, float Max) PuddleSizeRange = (0.005f, 0.025f);
    private static readonly (float Min, float Max) FogRange = (-500, 2000), HeightFogRange = (-100, 300);

    /// <summary>The sun's turn about x and about y, typed in degrees.</summary>
    public required UITextField _directionalLightX, _directionalLightY;

    private readonly List<ValueLabel> _labels = [];

    private void Initialize()
    {
        _labels.Clear();
        // The two sky sliders skip LightingChanged here and ignore the value passed, as UpdateHDRI
        // takes none.
        Watch(_hdri_exposure, LightingPreset.ExposureRange, "Exposure: ", _ => UpdateHDRI(), byHand: false);
        Watch(_hdri_rotation, LightingPreset.RotationRange, "Rotation: ", _ => UpdateHDRI(), byHand: false, whole: true);
        Watch(_directionalLightIntensity, LightingPreset.SunIntensityRange, "INTESITY: ",
            value => _lighting.DirectionalLight.Intensity = value);
        Watch(_ambientIntensitySlider, AmbientRange, "INTESITY: ", value =>
        {
            _lighting.AmbientIntensity = value;
            _lighting.UpdateAmbient();
        });
        Watch(_fogHeightIntensitySlider, HeightIntensityRange, "INTESITY: ",
            value => EditFog((ref fog) => fog.HeightFogIntensity = value));
        Watch(_emissionIntensity, EmissionRange, "WINDOW EMISSION: ", value =>
        {
            _lighting.CurrentNightEmission = value;
            _lighting.UpdateNightEmission();
        });
        Watch(_snowIntensity, SnowRange, "INTENSITY: ", _lighting.UpdateSnow);
        // UpdatePuddle takes intensity and size together, so each slider passes its own new value
        // and reads the other's.
        Watch(_puddleIntensity, PuddleRange, "INTESITY: ", value => _lighting.UpdatePuddle(value, _puddleSize.Value));
        // The size is shown as a share of its range, since 0.005 to 0.025 would read 0.0
        // throughout with one decimal: 0.015 shows as 0.5.
        Watch(_puddleSize, PuddleSizeRange, "SIZE: ", value => _lighting.UpdatePuddle(_puddleIntensity.Value, value),
            shown: static size => (size - PuddleSizeRange.Min) / (PuddleSizeRange.Max - PuddleSizeRange.Min));
        Watch(_fogDistance, FogRange, "DISTANCE: ", (low, high) => EditFog((ref fog) => fog.FogDistance = (Whole(low), Whole(high))));
        Watch(_heightFogDistance, HeightFogRange, "HEIGHT: ",
            (low, high) => EditFog((ref fog) => fog.HightFogDistance = (Whole(low), Whole(high))));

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
        _directionalLightX.Changed += TypedSunAngle;
        _directionalLightY.Changed += TypedSunAngle;
        ReloadValues();
    }

    /// <summary>
    /// The range is set before the handler is added, so an old value brought into range cannot
    /// reach change. The shown function alters only the number on the label; change gets the
    /// slider's own value.
    /// </summary>
    private void Watch(UISlider slider, (float Min, float Max) range, string prefix, Action<float> change, bool byHand = true,
        bool whole = false, Func<float, float>? shown = null)
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (range.Min, range.Max, whole);
        var label = new ValueLabel(LabelOf(slider), prefix, whole ? "0°" : "0.0", () => shown?.Invoke(slider.Value) ?? slider.Value);
        _labels.Add(label);
        slider.Changed += value =>
        {
            if (_showing)
                return;
            change(value);
            if (byHand)
                LightingChanged();
            label.Show();
        };
    }

    private void Watch(UIRangeSlider slider, (float Min, float Max) range, string prefix, Action<float, float> change)
    {
        (slider.Min, slider.Max, slider.WholeNumbers) = (range.Min, range.Max, true);
        var label = new ValueLabel(LabelOf(slider), prefix, "0", () => slider.Low, () => slider.High);
        _labels.Add(label);
        slider.Changed += (low, high) =>
        {
            if (_showing)
                return;
            change(low, high);
            LightingChanged();
            label.Show();
        };
    }

    /// <summary>
    /// The labels are rewritten last so that they read the state the change left. The whole set is
    /// redone because a button can also swap which settings are in view.
    /// </summary>
    private void ByHand(Action change)
    {
        change();
        LightingChanged();
        ShowLabels();
    }

    /// <summary>An angle typed for the sun; what does not read as a number leaves that angle as it is.</summary>
    private void TypedSunAngle(string _)
    {
        if (_showing)
            return;
        Transform sun = _lighting.DirectionalLight.Transform;
        // Both fields are read whichever one was typed in, starting from the sun's present angles:
        // 45,5 and abc give 45.5 about x and leave the turn about y alone. The turn about z is not
        // edited here.
        Vector3 angles = sun.EulerAngles;
        angles.X = ReadAngle(_directionalLightX.Text, angles.X);
        angles.Y = ReadAngle(_directionalLightY.Text, angles.Y);
        sun.EulerAngles = angles;
        _lighting.Fog?.DirectionalFogDir.Transform.EulerAngles = angles;
        LightingChanged();
    }

    /// <summary>A typed angle, with a point or a comma before its decimals.</summary>
    public static float ReadAngle(string typed, float otherwise) =>
        float.TryParse(typed.Trim().Replace(',', '.'), NumberStyles.Float, CultureInfo.InvariantCulture, out float angle)
        && float.IsFinite(angle) ? angle : otherwise;

    /// <summary>Shows the sun's angles in the two fields without acting on them.</summary>
    private void ShowSunAngles()
    {
        // The earlier value is put back, not false, so that a caller that is itself showing values
        // stays guarded afterwards.
        bool showing = _showing;
        _showing = true;
        Vector3 angles = _lighting.DirectionalLight.Transform.EulerAngles;
        _directionalLightX.Text = angles.X.ToString("0.000", CultureInfo.InvariantCulture);
        _directionalLightY.Text = angles.Y.ToString("0.000", CultureInfo.InvariantCulture);
        _showing = showing;
    }

    /// <summary>Hands the one colour picker to a colour; it changes the city as it moves, and the button shows the colour.</summary>
    private void OpenPicker(UIButton button, Color current, Action<Color> apply)
    {
        // The order keeps colours apart. The former listener goes before SetColor, or the new
        // starting colour could be applied to the former target; the new listener comes after it,
        // so opening the picker does not itself edit the city.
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

    /// <summary>Writes every label from the scene; a slider being dragged rewrites only its own, and only when its digits change.</summary>
    private void ShowLabels()
    {
        foreach (ValueLabel label in _labels)
            label.Show();

        bool skybox = _lighting.AmbientSource == AmbientMode.Skybox;
        _ambientSource.Caption.Text = "SOURCE : " + (skybox ? "SKYBOX" : "COLOR");
        // Only one of the two ambient settings is in view: the intensity for the sky's fill, the
        // colour for the flat one.
        Setting(_ambientIntensitySlider).Active = skybox;
        Setting(_ambientColorPicker).Active = !skybox;
        _particles.Caption.Text = "Particles : " + _lighting.ToggleParticles(true);
        _lights.Caption.Text = "Lights : " + (_lighting.CurrentLightsOn ? "True" : "False");
        SetColorVisual(_directionalLightColor, _lighting.DirectionalLight.Color);
        SetColorVisual(_ambientColorPicker, _lighting.AmbientSkyColor);
        SetColorVisual(_fogColorPicker, _lighting.Fog?.Settings.FogColor ?? Color.Grey);
        _hdri_url.Text = _downloadedHDRI_URL;
        Setting(_fogFetchColor).Active = _skybox is not null;
        SetColorVisual(_fogFetchColor, _baseColor);
    }

    /// <summary>A control's label is the first text of the setting that holds it.</summary>
    private static UIText? LabelOf(UIElement control) => Setting(control).GetInTree<UIText>(includeInactive: true);

    /// <summary>
    /// A control without a parent counts as its own setting.
    /// </summary>
    private static SceneObject Setting(UIElement control) => control.Transform.Parent?.Owner ?? control.Owner;

    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Whole(float value) => (int)MathF.Round(value);

    /// <summary>
    /// FogSettings is a struct, so an edit must get it by reference; a plain Action would change a
    /// copy and leave the fog as it was.
    /// </summary>
    private delegate void FogEdit(ref FogSettings fog);

    private void EditFog(FogEdit edit)
    {
        // Without a fog the edit is dropped; otherwise it writes into the component's own field,
        // which the fog reads in its next OnFrame.
        if (_lighting.Fog is { } fog)
            edit(ref fog.Settings);
    }

    /// <summary>
    /// A label that shows one or two numbers after its words, and writes its text again only when the digits it shows change.
    /// </summary>
    private sealed class ValueLabel(UIText? text, string prefix, string format, Func<float> first, Func<float>? second = null)
    {
        /// <summary>
        /// NaN equals nothing, itself included, so the first Show writes the text.
        /// </summary>
        private (float, float) _shown = (float.NaN, float.NaN);

        public void Show()
        {
            if (text is null)
                return;
            // Values are compared at the precision shown: with one decimal, 1.26 and 1.31 both
            // round to 13 tenths, so moving between them leaves 1.3 in place without a rewrite.
            // The other formats show whole numbers and use a step of 1.
            float step = format == "0.0" ? 10 : 1;
            (float, float) shown = (MathF.Round(first() * step), MathF.Round((second?.Invoke() ?? 0) * step));
            if (shown == _shown)
                return;
            _shown = shown;
            text.Text = second is null
                ? prefix + (shown.Item1 / step).ToString(format, CultureInfo.InvariantCulture)
                : prefix + shown.Item1.ToString(format, CultureInfo.InvariantCulture) + " to "
                    + shown.Item2.ToString(format, CultureInfo.InvariantCulture) + " m";
        }
    }
}
