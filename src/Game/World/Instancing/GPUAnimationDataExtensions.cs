namespace MoltriZevrin.Game.World;

/// <summary>Draws animated crowds.</summary>
public static class GPUAnimationDataExtensions
{
    public static void Draw(this GPUAnimationData asset, Matrix4x4[] coords, int count, PropertyBlock propertyBlock) =>
        Graphics.DrawInstanced(asset.bakedMesh, 0, asset.bakedMaterial, coords.AsSpan(0, count), propertyBlock);
}
