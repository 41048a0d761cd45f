using static MoltriZevrin.Game.UI.GameOptions;

namespace MoltriZevrin.Game.UI;

/// <summary>The controls of the options screen: every change is saved, applied and redrawn at once.</summary>
public sealed partial class GameOptionTexts : Component
{
    public const string PresetKey = "_Option_Preset";

    private const int Custom = -1;

    /// <summary>Enabled, to grey their controls out, while shadows are off.</summary>
    public required UIGroup[] ShadowsOffGroup;

    /// <summary>Each is captioned with its object's name.</summary>
    public required GameOptions[] _presets;

    public required UIText _presetText;

    private int _currentPreset = Custom;

    private GameOptions _options => field ??= Owner.Add(new GameOptions());

    public void Preset_OnClick()
    {
        SetPresetText(_currentPreset + 1 < _presets.Length ? _currentPreset + 1 : 0);
        Change(options => options.SetPreset(_presets[_currentPreset], copyAll: false));
    }

    public void SetPreset(int index)
    {
        _currentPreset = index - 1;
        Preset_OnClick();
    }

    protected override void OnFirstFrame()
    {
        _options.LoadVariables();
        _options.RefreshOptions();
        SetSliderRanges();
        RefreshText();
        SetButtonFunction();
        SetPresetText(Preferences.GetInt(PresetKey, Custom));
    }

    /// <summary>Starts from what is stored, so that an option which another screen has set meanwhile is not written over.</summary>
    private void Change(Action<GameOptions> change, bool keepsPreset = true)
    {
        _options.LoadVariables();
        change(_options);
        Refresh(keepsPreset);
    }

    private void Refresh(bool _isPreset)
    {
        _options.SaveVariables();
        _options.RefreshOptions();
        RefreshText();
        if (!_isPreset)
            SetPresetText(Custom);
    }

    private void RefreshText()
    {
        RefreshSliders();
        RefreshChoices();
        foreach (UIGroup group in ShadowsOffGroup)
            group.Enabled = _options.Shadow == QualityShadow.Off;
    }

    private void SetButtonFunction()
    {
        WireSliders();
        WireChoices();
        Wire(_presetText, Preset_OnClick);
    }

    private void SetPresetText(int _p)
    {
        _currentPreset = _p >= 0 && _p < _presets.Length ? _p : Custom;
        Preferences.SetInt(PresetKey, _currentPreset);
        _presetText.Text = "<size=15>PRESET:</size> " + (_currentPreset == Custom ? "CUSTOM" : _presets[_p].Owner.Name);
    }
}
