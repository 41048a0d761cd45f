namespace MoltriZevrin.Game.Missions;

/// <summary>One story objective as the HUD shows it: a title, what to do, the steps that can replace that, a colour and an icon.</summary>
public sealed class ObjectiveData
{
    public required string _title;

    /// <summary>May hold line breaks, which the HUD's one-line slot turns into blanks.</summary>
    public required string _objective;

    public string[] _subObjective = [];
    public Color _color = Zevrin.Colors.MainColor;
    public Sprite? _icon;
}
