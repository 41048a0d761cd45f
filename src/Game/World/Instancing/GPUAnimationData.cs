namespace MoltriZevrin.Game.World;

/// <summary>A mesh whose animation its material plays, so that a crowd of them is one call.</summary>
public sealed class GPUAnimationData
{
    /// <summary>The poses, where the material reads them from a texture rather than working them out.</summary>
    public Texture? bakedTexture;

    public required Material bakedMaterial;
    public required Mesh bakedMesh;

    /// <summary>For each animation, the three numbers by which the material knows it.</summary>
    public Vector3[] animationFrameData = [];
}
