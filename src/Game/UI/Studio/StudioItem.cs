namespace MoltriZevrin.Game.UI;

/// <summary>One entry of a list that the studio and the wardrobe fill as they go: a button with a picture, a name and a delete.</summary>
public sealed class StudioItem : Component
{
    public required UIButton Button;
    public required UIImage Picture;
    public required UIText Caption;

    /// <summary>Shown only for entries that can be deleted.</summary>
    public UIButton? Delete;

    /// <summary>Shown round the entry that is chosen, in lists that mark the choice.</summary>
    public UIImage? Outline;
}
