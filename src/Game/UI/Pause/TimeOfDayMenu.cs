namespace MoltriZevrin.Game.UI;

/// <summary>
/// Holds the lighting presets and switches the city between them: at once for the story and free mode, or from the phone's
/// time-of-day page, which previews the new sky while the city waits for the switch to finish.
/// </summary>
public sealed partial class TimeOfDayMenu : Component
{
    private const float SwitchSeconds = 2;
    private const float PausedSpeed = 0.1f;
    private const float PromptDown = 400, PromptRest = 100, PromptClear = -300, PromptEasing = 3;
    private const float ShineReach = 800;

    public required CityLighting cityLighting;
    public required List<CustomLighting> _lightings;
    public int currentLighting;

    /// <summary>The page in the phone's options; a city looked at without the hero has none.</summary>
    public TimeOfDayPage? _page;

    /// <summary>Raised once a preset has been put on the city.</summary>
    public event Action? OnLightingChanged;

    /// <summary>The page was opened from the phone, so its back button closes the pause menu.</summary>
    public bool openedByApp;
    public bool _pickDown;
    public bool _loading;

    private UIGroup? _Effects;

    private static Color Chosen => Zevrin.Colors.MainColor;
    private static Color Other => Zevrin.Colors.SecondaryColor;

    /// <summary>Switches with the page's two-second crossfade; the city takes the preset only if the game is still paused then.</summary>
    public void SwitchLighting(int index)
    {
        if (_loading || index == currentLighting || _page is not { } page)
            return;

        int old = currentLighting;
        (currentLighting, _loading) = (index, true);
        page._loadingBar.Fill = 0;
        page._loadingBar.Transform.Parent!.Owner.Active = true;
        foreach (UIButton button in page._buttons)
            button.Caption.Color = Other;
        StartRoutine(Switching(page, old));
    }

    /// <summary>Puts a preset on the city at once; below 0 means the first.</summary>
    public void SwitchLightingInstant(int index)
    {
        currentLighting = Math.Max(index, 0);
        if (_page is { } page)
            ShowPictures(page, _lightings[currentLighting], both: true);
        ResetSelected();
        Apply();
    }

    /// <summary>Readies the page each time the options show it.</summary>
    public void EnterReset()
    {
        if (_page is not { } page)
            return;
        page._pickText.Position = new Vector2(0, -PromptDown);
        _pickDown = false;
        page._shine.Position = new Vector2(-ShineReach, 0);
        page._loadingBar.Fill = 0;
        page._loadingBar.Transform.Parent!.Owner.Active = false;
        openedByApp = false;
        ResetSelected();
    }

    public void BackButton()
    {
        if (_loading || _page is not { _options: var options })
            return;
        if (EditorOpen)
        {
            if (_customLightingManager!.currentTab != CityCustomLighting.HomeTab)
                _customLightingManager.SwitchTabs(CityCustomLighting.HomeTab);
            else
                EnableCustomLighting(false);
            return;
        }
        if (openedByApp)
            options.ForceUnPause();
        else
            options.BackButton();
    }

    protected override void OnFirstFrame()
    {
        if (_page is not { } page)
            return;
        for (int i = 0; i < page._buttons.Length; i++)
        {
            int index = i;
            page._buttons[i].Clicked += () => SwitchLighting(index);
        }

        CustomLighting shown = _lightings[Math.Max(currentLighting, 0)];
        ShowPictures(page, shown, both: true);
        SetEffectsInstant(shown.ExtraEffects_Index);
        FillWeatherWidget(shown);
        ResetSelected();
    }

    protected override void OnFrame()
    {
        if (_page is not { } page)
            return;
        var rest = new Vector2(0, -(_pickDown ? PromptDown : PromptRest));
        page._pickText.Position = Vector2.Lerp(page._pickText.Position, rest, Scalar.Clamp01(PromptEasing * Clock.RealDelta));
    }

    private IEnumerator<Wait> Switching(TimeOfDayPage page, int old)
    {
        _pickDown = true;
        yield return Wait.Until(() => page._pickText.Position.Y < PromptClear);

        (page._Sky2.Sprite, page._FG2.Sprite) = (page._Sky1.Sprite, page._FG1.Sprite);
        ShowPictures(page, _lightings[currentLighting], both: false);
        for (float t = 0; t <= 1; t += Clock.RealDelta / SwitchSeconds)
        {
            page._loadingBar.Fill = t;
            page._Sky2.Opacity = page._FG2.Opacity = Scalar.Clamp01(1 - t);
            page._shine.Position = new Vector2(ShineReach - 2 * ShineReach * Scalar.Clamp01(t), 0);
            _Effects?.Alpha = Scalar.Clamp01(1 - 2 * t);
            yield return Wait.NextFrame;
        }

        page._shine.Position = new Vector2(ShineReach, 0);
        (_pickDown, _loading) = (false, false);
        page._loadingBar.Transform.Parent!.Owner.Active = false;
        if (Clock.Speed <= PausedSpeed)
        {
            ResetSelected();
            Apply();
            yield break;
        }

        // The menu closed before the switch was over, and the city keeps its light.
        (page._Sky1.Sprite, page._FG1.Sprite) = (page._Sky2.Sprite, page._FG2.Sprite);
        page._Sky2.Opacity = page._FG2.Opacity = 1;
        currentLighting = old;
        ResetSelected();
    }

    private void Apply()
    {
        CustomLighting preset = _lightings[currentLighting];
        cityLighting.LoadLighting(preset);
        OnLightingChanged?.Invoke();
        FillWeatherWidget(preset);
    }

    private void ResetSelected()
    {
        if (_page is not { } page)
            return;
        for (int i = 0; i < page._buttons.Length; i++)
            page._buttons[i].Caption.Color = i == currentLighting ? Chosen : Other;
        if (currentLighting >= 0)
            SetEffectsInstant(_lightings[currentLighting].ExtraEffects_Index);
    }

    /// <summary>Shows the weather overlay of this index alone, or none below 0.</summary>
    private void SetEffectsInstant(int index)
    {
        if (_page is not { } page)
            return;
        foreach (UIGroup overlay in page._extraEffects)
            (overlay.Alpha, overlay.Owner.Active) = (0, false);
        _Effects = index >= 0 ? page._extraEffects[index] : null;
        if (_Effects is not null)
            (_Effects.Alpha, _Effects.Owner.Active) = (1, true);
    }

    private static void ShowPictures(TimeOfDayPage page, CustomLighting preset, bool both)
    {
        // Painted side by side on workers, the first time they show.
        preset.Sprite_Sky?.Prepare();
        preset.Sprite_Buildings?.Prepare();
        (page._Sky1.Sprite, page._FG1.Sprite) = (preset.Sprite_Sky, preset.Sprite_Buildings);
        if (both)
            (page._Sky2.Sprite, page._FG2.Sprite) = (preset.Sprite_Sky, preset.Sprite_Buildings);
    }

    private static void FillWeatherWidget(CustomLighting preset) =>
        GameManager.Instance?.PauseMenu.SetWeatherWidget(preset.GetTemeprature(), preset.Sprite_Icon, preset.Name);
}
