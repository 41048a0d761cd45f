namespace MoltriZevrin.Engine.Rendering;

/// <summary>A submesh drawn with one material for a run of instances.</summary>
internal record struct DrawCall(Mesh Mesh, int Submesh, Material Material)
{
    public PropertyBlock? Properties { get; set; }

    public int FirstInstance { get; set; }

    public int InstanceCount { get; set; }

    /// <summary>How the mesh is bent, as a number counted from 1 in <see cref="DrawList.Poses"/>; 0 for a rigid mesh.</summary>
    public int Pose { get; set; }

    public ShadowCasting Casting { get; set; }

    public bool ReceivesShadows { get; set; }

    public bool Mirrored { get; set; }

    public bool IsOutline { get; set; }

    public readonly int Triangles => Mesh.Submeshes[Submesh].Count / 3 * InstanceCount;

    /// <summary>Whether the two differ in nothing but their instances.</summary>
    public readonly bool CanJoin(in DrawCall other) =>
        Mesh == other.Mesh && Submesh == other.Submesh && Material == other.Material && Properties == other.Properties
        && Pose == other.Pose && Casting == other.Casting && ReceivesShadows == other.ReceivesShadows
        && Mirrored == other.Mirrored && IsOutline == other.IsOutline;
}
