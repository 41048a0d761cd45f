namespace MoltriZevrin.Game.UI;

/// <summary>The help for one tab of the options: a title, a description and a picture for each row.</summary>
public sealed class OptionDescData
{
    public readonly List<string> _titles = [];
    public readonly List<string> _descriptions = [];
    public readonly List<Sprite> _previews = [];

    public string _getTitle(int index) => _titles[index];

    public string _getDescription(int index) => _descriptions[index];
}
