namespace MoltriZevrin.Game.World;

/// <summary>Scrolls a material's main texture, on everything that wears it.</summary>
public sealed class MaterialScroll : Component
{
    public required Material material;

    /// <summary>Texture widths and heights per second.</summary>
    public required Vector2 scroll;

    protected override void OnFrame() => material.TextureOffset += scroll * Clock.Delta;
}
