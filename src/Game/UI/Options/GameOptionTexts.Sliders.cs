/*
 * Ties the slider options of the options screen to the stored GameOptions, in both directions.
 * When a slider moves, its handler passes the new value to Change, which reloads the stored
 * options, sets the one field, saves, applies and redraws. The redraw comes back here through
 * RefreshSliders, which puts the options' values into both sliders and captions. OnFirstFrame sets
 * the ranges first, then fills the sliders, and wires the handlers last.
 */
namespace MoltriZevrin.Game.UI;

public sealed partial class GameOptionTexts
{
    /// <summary>The captions of the slider options; each has its slider beside it.</summary>
    public required UIText Brightness, Contrast, Saturation, Sharpen, Resolution, Sensitivity, FOV, MotionBlur,
        MasterVolume, SFXVolume, MusicVolume, ControlOpacity;

    /// <summary>
    /// These properties search again at each read and cache nothing, so a slider replaced at run
    /// time is still found.
    /// </summary>
    private UISlider BrightnessSlider => SliderBeside(Brightness);
    private UISlider ContrastSlider => SliderBeside(Contrast);
    private UISlider SaturationSlider => SliderBeside(Saturation);
    private UISlider SharpenSlider => SliderBeside(Sharpen);
    private UISlider ResolutionSlider => SliderBeside(Resolution);
    private UISlider SensitivitySlider => SliderBeside(Sensitivity);
    private UISlider FOVSlider => SliderBeside(FOV);
    private UISlider MotionBlurSlider => SliderBeside(MotionBlur);
    private UISlider MasterVolumeSlider => SliderBeside(MasterVolume);
    private UISlider SFXVolumeSlider => SliderBeside(SFXVolume);
    private UISlider MusicVolumeSlider => SliderBeside(MusicVolume);
    private UISlider ControlOpacitySlider => SliderBeside(ControlOpacity);

    /// <summary>
    /// Takes the value as given, so the caller keeps it within 0 to 2; that range is enforced when
    /// the stored value is next loaded.
    /// </summary>
    public void Brightness_FromOutside(float _value) => Change(options => options.Brightness = _value);

    public void Contrast_FromOutside(float _value) => Change(options => options.Contrast = _value);

    public void Saturation_FromOutside(float _value) => Change(options => options.Saturation = _value);

    public void Sharpen_FromOutside(float _value) => Change(options => options.Sharpen = _value);

    public void Brightness_OnChange() => Brightness_FromOutside(BrightnessSlider.Value);

    public void Contrast_OnChange() => Contrast_FromOutside(ContrastSlider.Value);

    public void Saturation_OnChange() => Saturation_FromOutside(SaturationSlider.Value);

    public void Sharpen_OnChange() => Sharpen_FromOutside(SharpenSlider.Value);

    /// <summary>
    /// The option is a whole percentage, so the slider's float is rounded before it is stored.
    /// Change runs this before its redraw, while the slider still holds the player's value.
    /// </summary>
    public void Resolution_OnChange() => Change(options => options.Resolution = Scalar.RoundToInt(ResolutionSlider.Value));

    public void Sensitivity_OnChange() => Change(options => options.Sensitivity = SensitivitySlider.Value);

    public void FOV_OnChange() => Change(options => options.FOV = Scalar.RoundToInt(FOVSlider.Value));

    public void MotionBlur_OnChange() => Change(options => options.MotionBlur = MotionBlurSlider.Value);

    public void MasterVolume_OnChange() => Change(options => options.MasterVolume = MasterVolumeSlider.Value);

    public void SFXVolume_OnChange() => Change(options => options.SFXVolume = SFXVolumeSlider.Value);

    public void MusicVolume_OnChange() => Change(options => options.MusicVolume = MusicVolumeSlider.Value);

    public void ControlOpacity_OnChange() => Change(options => options.ControlOpacity = ControlOpacitySlider.Value);

    /// <summary>
    /// Searches from the caption's parent, so each caption needs a parent of its own: two captions
    /// under one parent would get the same slider. Inactive objects count because the pages of
    /// closed tabs are switched off.
    /// </summary>
    private static UISlider SliderBeside(UIText caption) => caption.Transform.Parent?.Owner.GetInTree<UISlider>(includeInactive: true)
        ?? throw new InvalidOperationException($"{caption.Owner.Path} has no slider beside it.");

    private static void Show(UIText caption, float value, string format = "0.00")
    {
        SliderBeside(caption).Value = value;
        caption.Text = value.ToString(format);
    }

    /// <summary>
    /// These limits match the ones that GameOptions clamps stored values to, so change both
    /// together. The assignments run from left to right: Resolution gets its Max of 100 before its
    /// Min of 30, so Min does not pass a Max that started lower.
    /// </summary>
    private void SetSliderRanges()
    {
        (BrightnessSlider.Max, ContrastSlider.Max) = (2, 2);
        (SaturationSlider.Min, SaturationSlider.Max) = (0.5f, 2);
        (SensitivitySlider.Min, SensitivitySlider.Max) = (0.5f, 5);
        (ResolutionSlider.Max, ResolutionSlider.Min, ResolutionSlider.WholeNumbers) = (100, 30, true);
        (FOVSlider.Max, FOVSlider.WholeNumbers) = (25, true);
    }

    private void RefreshSliders()
    {
        Show(Brightness, _options.Brightness);
        Show(Contrast, _options.Contrast);
        Show(Saturation, _options.Saturation);
        Show(Sharpen, _options.Sharpen);
        // The quotes make the percent sign plain text, so 75 reads "75%"; a bare one would
        // multiply by 100 and give "7500%".
        Show(Resolution, _options.Resolution, "0'%'");
        Show(Sensitivity, _options.Sensitivity);
        Show(FOV, _options.FOV, "0");
        Show(MotionBlur, _options.MotionBlur);
        Show(MasterVolume, _options.MasterVolume);
        Show(SFXVolume, _options.SFXVolume);
        Show(MusicVolume, _options.MusicVolume);
        Show(ControlOpacity, _options.ControlOpacity);
    }

    /// <summary>
    /// Call once, since a second call would make each move save and apply twice. The handlers
    /// ignore the event's argument and read the slider's Value instead.
    /// </summary>
    private void WireSliders()
    {
        BrightnessSlider.Changed += _ => Brightness_OnChange();
        ContrastSlider.Changed += _ => Contrast_OnChange();
        SaturationSlider.Changed += _ => Saturation_OnChange();
        SharpenSlider.Changed += _ => Sharpen_OnChange();
        ResolutionSlider.Changed += _ => Resolution_OnChange();
        SensitivitySlider.Changed += _ => Sensitivity_OnChange();
        FOVSlider.Changed += _ => FOV_OnChange();
        MotionBlurSlider.Changed += _ => MotionBlur_OnChange();
        MasterVolumeSlider.Changed += _ => MasterVolume_OnChange();
        SFXVolumeSlider.Changed += _ => SFXVolume_OnChange();
        MusicVolumeSlider.Changed += _ => MusicVolume_OnChange();
        ControlOpacitySlider.Changed += _ => ControlOpacity_OnChange();
    }
}
