/*
 * Draws the first count placements as instances of the baked mesh's first submesh; a count beyond
 * the span throws.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Draws animated crowds.</summary>
public static class GPUAnimationDataExtensions
{
    public static void Draw(this GPUAnimationData asset, ReadOnlySpan<Matrix4x4> coords, int count, PropertyBlock propertyBlock) =>
        Graphics.DrawInstanced(asset.bakedMesh, 0, asset.bakedMaterial, coords[..count], propertyBlock);
}
