namespace MoltriZevrin.Game.World;

/// <summary>A mesh with one material for each submesh, drawn many times over in one call for each.</summary>
public sealed class GPUInstanceSub
{
    public Mesh? mesh;
    public Material[] material = [];
    public ShadowCasting shadowCasting = ShadowCasting.On;
    public bool receiveShadows = true;

    public void DrawMesh(List<Matrix4x4>? matrices)
    {
        if (mesh is null || matrices is null)
            return;
        for (var i = 0; i < material.Length; i++)
            Graphics.DrawInstanced(mesh, i, material[i], matrices, null, shadowCasting, receiveShadows);
    }
}
