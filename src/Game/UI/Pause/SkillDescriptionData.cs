namespace MoltriZevrin.Game.UI;

/// <summary>One skill as the skills page shows it.</summary>
public sealed class SkillDescriptionData
{
    /// <summary>Which figure of the next level the page shows beside the film.</summary>
    public enum SkillType
    {
        Normal = 0,
        TakeDown = 1,
        DashAttack = 2,
        Swing = 3,
        Zip = 4,
        Attack = 5,
    }

    public required string _title;

    /// <summary>The name of its level in <see cref="ZevrinSkills"/>.</summary>
    public required string _identifier;
    public required string _description;

    /// <summary>A film of each level.</summary>
    public required IVideoClip[] _preview;

    /// <summary>The price of each level, and so also how many there are.</summary>
    public required int[] _cost;

    public SkillType _type;

    public string _getTitle(int index) => _title;

    public string _getDescription(int index) => _description;
}
