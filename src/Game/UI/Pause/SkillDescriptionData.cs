namespace MoltriZevrin.Game.UI;

/// <summary>One skill as the skills page shows it.</summary>
public sealed class SkillDescriptionData
{
    public required string _title;

    /// <summary>The name of its level in <see cref="ZevrinSkills"/>.</summary>
    public required string _identifier;
    public required string _description;

    /// <summary>A film of each level.</summary>
    public required IVideoClip[] _preview;

    /// <summary>The price of each level, and so also how many there are.</summary>
    public required int[] _cost;
}
