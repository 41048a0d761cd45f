namespace MoltriZevrin.Game.UI;

/// <summary>One suit of the wardrobe: how it looks, how it is unlocked and the ability it carries.</summary>
public sealed class SuitData
{
    public enum UnlockMethodType
    {
        Credits,
        LuckyDraw,

        /// <summary>Only ever given, such as by a redeem code.</summary>
        Special,
        Free,
        Story,
        TraversalComplete,
    }

    /// <summary>Shown to the player, and the suit's identity in the preferences and the cloud save.</summary>
    public required string SuitName { get; init; }

    public string SuitDescription { get; init; } = "";

    /// <summary>The body; its bones only lend their names, by which a rig puts its own in their place.</summary>
    public required Template<SkinnedRenderer> SuitMesh { get; init; }

    public required Material[] Materials { get; init; }

    public SuitAttachment[] SuitAttachments { get; init; } = [];

    public required Lazy<Sprite> Thumbnail { get; init; }

    public UnlockMethodType UnlockMethod { get; init; }

    /// <summary>The price in credits, or the story stage that unlocks it.</summary>
    public int Amount { get; init; }

    /// <summary>The blend shapes for speaking and blinking; negative for none.</summary>
    public int MouthIndex { get; init; } = -1;

    public int BlinkIndex { get; init; } = -1;

    public bool Ability => AbilityName.Length > 0;

    public string AbilityName { get; init; } = "";

    public string AbilityDescription { get; init; } = "";

    public IVideoClip? AbilityPreview { get; init; }

    public int AbilityAmount { get; init; }

    /// <summary>An object fixed to a bone while the suit is worn; its rotation is in degrees.</summary>
    public sealed record SuitAttachment(Template<SceneObject> _attachment, HumanBone _attachedBone, Vector3 _position,
        Vector3 _rotation = default);
}
