namespace MoltriZevrin.Game.World;

public sealed partial class BlockManager
{
    /// <summary>The places at which one mesh is drawn, each at most once.</summary>
    public abstract class Batch
    {
        public readonly List<Matrix4x4> coordinate = [];

        public void Add(Matrix4x4 matrix)
        {
            if (!coordinate.Contains(matrix))
                coordinate.Add(matrix);
        }

        public void Remove(Matrix4x4 matrix) => coordinate.Remove(matrix);

        public void Set(Matrix4x4 matrix, bool drawn)
        {
            if (drawn)
                Add(matrix);
            else
                Remove(matrix);
        }
    }

    /// <summary>A batch of a mesh with one material.</summary>
    public sealed class GPUBlock : Batch
    {
        public required GPUInstance instance;

        public void DrawMeshInstanced() => instance.DrawMesh(coordinate);
    }

    /// <summary>A batch of a mesh with several materials, whose places other meshes may share.</summary>
    public sealed class GPUBlockSubmesh : Batch
    {
        public required GPUInstanceSub instance;

        public void DrawMeshInstanced() => instance.DrawMesh(coordinate);

        public void DrawMeshInstanced(GPUInstance newInstance) => newInstance.DrawMesh(coordinate);
    }
}
