/*
 * Runs the set-up screen of a first start. OnWake ties the buttons and sliders to handlers, which
 * pass each value to _optionManager or GameOptions and refresh the labels that depend on it.
 * Initalize starts SetUpFirstRun, which applies a graphics preset and switches subtitles off. The
 * subtitle state is not held here but read back from GameOptions at each refresh: 0 is off, 1 is
 * text alone and 2 is text with a box.
 */
namespace MoltriZevrin.Game.Shell;

/// <summary>The set-up of a first run: a graphics preset, the picture and the subtitles, all kept in the options as they change.</summary>
public sealed class InitialMainMenu : Component
{
    private const int StartingPreset = 2, LowestPreset = 0;
    /// <summary>
    /// Sliders hold floats, so a preset counts as matched within this distance and not by equality.
    /// </summary>
    private const float SamePicture = 1e-3f;
    private const int SubtitleToggle = 1, BackgroundToggle = 2;
    private const float PreviewMoment = 0.01f;

    /// <summary>Brightness, contrast and saturation of each picture preset.</summary>
    private static readonly (float Brightness, float Contrast, float Saturation)[] Pictures = [(0.45f, 1.75f, 0.5f), (1, 1, 1), (2, 2, 2)];

    public required GameOptionTexts _optionManager;

    /// <summary>The preset buttons' labels, by preset; each label's parent is its button.</summary>
    public required UIText[] _presets;

    /// <summary>The line under the presets, and what it says instead where the machine draws without a graphics card.</summary>
    public required UIText _presetNote;
    public required string _softwareNote;

    /// <summary>The picture presets' labels, by preset, lit while the sliders stand where that preset puts them.</summary>
    public required UIText[] _pictures;

    public required UISlider BrightnessSlider;
    public required UISlider ContrastSlider;
    public required UISlider SaturationSlider;
    public required UISlider SharpenSlider;
    public required UIText SubtitleButton;
    public required UIText SubtitleBGButton;
    public required UIGroup SubtitleBGGroup;
    public required SubtitleData subtitleData;
    public required SceneObject Subtitle;
    public required SceneObject SubtitleBG;

    public void Initalize() => StartRoutine(SetUpFirstRun());

    public void OnPresetClick(int index)
    {
        Highlight(_presets, index);
        _optionManager.SetPreset(index);
    }

    /// <summary>
    /// Moves the sliders and writes no option itself; storing the values is left to the Changed
    /// handlers tied in OnWake. An index outside the table is ignored.
    /// </summary>
    public void PicturePreset(int index)
    {
        if (index < 0 || index >= Pictures.Length)
            return;
        (BrightnessSlider.Value, ContrastSlider.Value, SaturationSlider.Value) = Pictures[index];
    }

    public void Brightness_OnChange()
    {
        _optionManager.Brightness_FromOutside(BrightnessSlider.Value);
        ShowPicturePreset();
    }

    public void Contrast_OnChange()
    {
        _optionManager.Contrast_FromOutside(ContrastSlider.Value);
        ShowPicturePreset();
    }

    public void Saturation_OnChange()
    {
        _optionManager.Saturation_FromOutside(SaturationSlider.Value);
        ShowPicturePreset();
    }

    public void Sharpen_OnChange() => _optionManager.Sharpen_FromOutside(SharpenSlider.Value);

    /// <summary>The subtitle button turns subtitles on and off; the background button puts a box behind them or takes it away.</summary>
    public void SubtitleButton_OnClick(int value)
    {
        // From 2 or 1 the subtitle button gives 0, and from 0 it gives 1, so a box is not
        // remembered across switching off. The background button turns 2 into 1 and anything else
        // into 2.
        int current = GameOptions.GetSubtitle();
        if (current > 0 && value == SubtitleToggle)
            value = 0;
        if (value == BackgroundToggle)
            value = current == BackgroundToggle ? 1 : BackgroundToggle;
        GameOptions.SetSubtitle(value);
        UpdateSubtitle();
    }

    public void UpdateSubtitle()
    {
        int current = GameOptions.GetSubtitle();
        Subtitle.Active = current > 0;
        SubtitleBG.Active = current > 1;
        SubtitleButton.Text = current > 0 ? "ON" : "OFF";
        SubtitleBGButton.Text = current > 1 ? "ON" : "OFF";
        // The box cannot be chosen while subtitles are off, so its button is dimmed and locked.
        SubtitleBGGroup.Interactable = current > 0;
        SubtitleBGGroup.Alpha = current > 0 ? 1 : 0.5f;
        UpdateSubtitleContent();
    }

    public void UpdateSubtitleContent()
    {
        string line = subtitleData.GetSubtitle(PreviewMoment);
        Subtitle.Require<UIText>().Text = line;
        // The same line is written with clear letters on a translucent mark, so the box takes the
        // width of the text while the letters seen are those of the Subtitle label.
        SubtitleBG.Require<UIText>().Text = "<mark=#08080885><color=#0000>" + line + "</mark>";
    }

    protected override void OnWake()
    {
        for (int i = 0; i < _presets.Length; i++)
        {
            // The lambda needs a copy of its own: a for loop has one variable for all its rounds,
            // and each button would otherwise pass the length of the array.
            int preset = i;
            ButtonOf(_presets[i]).Clicked += () => OnPresetClick(preset);
        }

        (BrightnessSlider.Min, BrightnessSlider.Max) = (0, 2);
        (ContrastSlider.Min, ContrastSlider.Max) = (0, 2);
        (SaturationSlider.Min, SaturationSlider.Max) = (0.5f, 2);
        (SharpenSlider.Min, SharpenSlider.Max) = (0, 1);
        // Fractions must be allowed, or a preset value such as 0.45 could not be held and its
        // label would not light.
        foreach (UISlider slider in (ReadOnlySpan<UISlider>)[BrightnessSlider, ContrastSlider, SaturationSlider, SharpenSlider])
            slider.WholeNumbers = false;

        // Tied after the ranges are set, so that a value moved by a new range does not reach the
        // options through these handlers.
        BrightnessSlider.Changed += _ => Brightness_OnChange();
        ContrastSlider.Changed += _ => Contrast_OnChange();
        SaturationSlider.Changed += _ => Saturation_OnChange();
        SharpenSlider.Changed += _ => Sharpen_OnChange();
        ButtonOf(SubtitleButton).Clicked += () => SubtitleButton_OnClick(SubtitleToggle);
        ButtonOf(SubtitleBGButton).Clicked += () => SubtitleButton_OnClick(BackgroundToggle);
    }

    /// <summary>Lights the picture preset whose values the sliders hold, if any.</summary>
    private void ShowPicturePreset()
    {
        // Stays -1 when no preset matches, which turns every label white. Sliders at 1, 1, 1 light
        // index 1; moving contrast to 1.1 lights none.
        int chosen = -1;
        for (int i = 0; i < Pictures.Length && chosen < 0; i++)
        {
            (float brightness, float contrast, float saturation) = Pictures[i];
            if (MathF.Abs(BrightnessSlider.Value - brightness) < SamePicture && MathF.Abs(ContrastSlider.Value - contrast) < SamePicture
                && MathF.Abs(SaturationSlider.Value - saturation) < SamePicture)
                chosen = i;
        }
        Highlight(_pictures, chosen);
    }

    private static void Highlight(UIText[] labels, int chosen)
    {
        for (int i = 0; i < labels.Length; i++)
            labels[i].Color = i == chosen ? Zevrin.Colors.MainColor : Color.White;
    }

    /// <summary>
    /// Throws when the label's parent has no button. OnWake calls it for every button used here, so
    /// a wrong layout shows up on waking and not at a click.
    /// </summary>
    private static UIButton ButtonOf(UIText label) =>
        label.Transform.Parent?.Owner.Get<UIButton>() ?? throw new InvalidOperationException($"{label.Owner.Path} is on no button.");

    private IEnumerator<Wait> SetUpFirstRun()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.1f);
        if (GameOptions.DrawsInSoftware())
        {
            // Goes through the click handler, so the label is lit and the preset applied just as
            // by hand.
            OnPresetClick(LowestPreset);
            _presetNote.Text = _softwareNote;
        }
        else
            OnPresetClick(StartingPreset);
        // Called directly, since sliders that nobody has moved yet would leave the matching label
        // unlit.
        ShowPicturePreset();
        // Stored before the refresh, because UpdateSubtitle reads the setting back.
        GameOptions.SetSubtitle(0);
        UpdateSubtitle();
        Log.Info("Initial Options");
    }
}
