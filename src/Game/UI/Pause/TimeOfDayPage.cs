namespace MoltriZevrin.Game.UI;

/// <summary>What the time-of-day page shows: a button per preset, and a small picture of the sky and skyline that it chose.</summary>
public sealed class TimeOfDayPage
{
    public required OptionMenu _options;

    /// <summary>In the order of the presets; each carries its name.</summary>
    public required UIButton[] _buttons;

    /// <summary>Weather overlays of the picture, by a preset's overlay index.</summary>
    public required UIGroup[] _extraEffects;

    /// <summary>The switch's progress; its parent is the whole bar.</summary>
    public required UIImage _loadingBar;

    /// <summary>Sweeps across the picture while it changes.</summary>
    public required UIRect _shine;

    /// <summary>The prompt, which slides out of the picture's way during a switch.</summary>
    public required UIRect _pickText;

    /// <summary>The sky and skyline, with a second layer above each for the old picture while it fades.</summary>
    public required UIImage _Sky1, _Sky2, _FG1, _FG2;
}
