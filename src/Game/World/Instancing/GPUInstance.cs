/*
 * Every drawing overload ends in the private Draw, which submits the mesh's first submesh with
 * this object's shadow settings and does nothing until both mesh and material are set.
 */
using System.Runtime.InteropServices;

namespace MoltriZevrin.Game.World;

/// <summary>A mesh and a material that are drawn many times over in one call.</summary>
public sealed class GPUInstance
{
    public Mesh? mesh;
    public Material? material;
    public ShadowCasting shadowCasting = ShadowCasting.On;
    public bool receiveShadows = true;

    /// <summary>
    /// A null list becomes an empty span. The span looks straight into the list's storage, so the
    /// list must not change size during the call.
    /// </summary>
    public void DrawMesh(List<Matrix4x4>? matrices, PropertyBlock? properties = null) =>
        Draw(CollectionsMarshal.AsSpan(matrices), properties);

    public void DrawMesh(Matrix4x4[]? matrices) => Draw(matrices, null);

    public void DrawMesh(Matrix4x4[]? matrices, int length) => DrawMeshVar(matrices, length, null);

    public void DrawMeshVar(Matrix4x4[]? matrices, PropertyBlock? properties) => Draw(matrices, properties);

    public void DrawMeshVar(Matrix4x4[]? matrices, int length, PropertyBlock? properties)
    {
        // A null or empty array is skipped whatever the length; otherwise a length above the
        // array's own throws.
        if (matrices is { Length: > 0 })
            Draw(matrices.AsSpan(0, length), properties);
    }

    private void Draw(ReadOnlySpan<Matrix4x4> matrices, PropertyBlock? properties)
    {
        if (mesh is not null && material is not null)
            Graphics.DrawInstanced(mesh, 0, material, matrices, properties, shadowCasting, receiveShadows);
    }
}
