namespace MoltriZevrin.Game.UI;

/// <summary>The catalogue of suits, which the host provides as a service.</summary>
public sealed class SuitHolder
{
    /// <summary>The blank suit that the studio paints on.</summary>
    public required SuitData SuitStudioSuit { get; init; }

    public required SuitStudioAccessory[] SuitStudioAccessories { get; init; }

    /// <summary>The wardrobe, in order; the first is worn when nothing else is.</summary>
    public required SuitData[] AllSuits { get; init; }

    /// <summary>Something to paint and wear over a studio suit: a still mesh for the studio and a skinned one for rigs.</summary>
    public sealed record SuitStudioAccessory(string Name, Lazy<Sprite> Thumbnail, Template<MeshRenderer> CYS_Mesh,
        Template<SkinnedRenderer> CYS_Skin);
}
