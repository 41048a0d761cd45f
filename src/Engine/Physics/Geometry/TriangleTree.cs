namespace MoltriZevrin.Engine.Physics;

/// <summary>A fixed hierarchy of boxes over a mesh's faces, which finds the few that lie along a path.</summary>
internal sealed class TriangleTree
{
    private const int FacesPerLeaf = 4;

    private readonly Vector3[] _vertices;
    private readonly int[] _indices;
    private readonly int[] _faces;
    private readonly List<Branch> _branches = [];

    public TriangleTree(Vector3[] vertices, int[] indices)
    {
        _vertices = vertices;
        _indices = indices;
        _faces = [.. Enumerable.Range(0, indices.Length / 3).Where(face => this[face].Perpendicular.LengthSquared() > 0)];
        Grow(0, _faces.Length, new float[_faces.Length]);
    }

    public Vector3 Min => _branches[0].Min;

    public Vector3 Max => _branches[0].Max;

    /// <summary>Every face that has an area.</summary>
    public IEnumerable<int> Faces => _faces;

    public Triangle this[int face] =>
        new(_vertices[_indices[face * 3]], _vertices[_indices[face * 3 + 1]], _vertices[_indices[face * 3 + 2]]);

    /// <summary>Lists the faces that a box moved along a line may touch.</summary>
    public void Gather(Vector3 start, Vector3 travel, Vector3 extents, List<int> faces)
    {
        faces.Clear();
        for (var index = 0; index < _branches.Count;)
        {
            var branch = _branches[index];
            var touched = Segments.TouchesBox(start, travel, branch.Min - extents, branch.Max + extents);
            if (touched && branch.Count <= FacesPerLeaf)
                faces.AddRange(_faces.AsSpan(branch.First, branch.Count));

            index = touched ? index + 1 : branch.Next;
        }
    }

    private void Grow(int first, int count, float[] keys)
    {
        var (min, max) = Enclose(_faces.AsSpan(first, count));
        var index = _branches.Count;
        _branches.Add(default);
        if (count > FacesPerLeaf)
        {
            var size = max - min;
            var longest = size.X >= MathF.Max(size.Y, size.Z) ? 0 : size.Y >= size.Z ? 1 : 2;
            for (var i = first; i < first + count; i++)
            {
                var (a, b, c) = this[_faces[i]];
                keys[i] = (a + b + c)[longest];
            }

            Array.Sort(keys, _faces, first, count);
            Grow(first, count / 2, keys);
            Grow(first + count / 2, count - count / 2, keys);
        }

        _branches[index] = new Branch(min, max, first, count, _branches.Count);
    }

    private (Vector3 Min, Vector3 Max) Enclose(ReadOnlySpan<int> faces)
    {
        var min = faces.IsEmpty ? Vector3.Zero : this[faces[0]].A;
        var max = min;
        foreach (var face in faces)
        {
            var (a, b, c) = this[face];
            min = Vector3.Min(Vector3.Min(min, a), Vector3.Min(b, c));
            max = Vector3.Max(Vector3.Max(max, a), Vector3.Max(b, c));
        }

        return (min, max);
    }

    /// <summary>A box round a run of faces. Its children follow it in the list; <paramref name="Next"/> is the branch after them.</summary>
    private readonly record struct Branch(Vector3 Min, Vector3 Max, int First, int Count, int Next);
}
