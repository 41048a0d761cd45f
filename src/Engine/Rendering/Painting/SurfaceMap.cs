namespace MoltriZevrin.Engine.Rendering;

/// <summary>
/// Where on a mesh each texel of its texture lies, with the way that spot faces, sorted into cells of space so that the texels
/// near a point are found at once. A brush paints the texels near the point it touches, so paint never strays onto another chart
/// of the texture, and flows over seams.
/// </summary>
internal sealed class SurfaceMap
{
    private const float CellSize = 0.04f;

    /// <summary>Texels of the gutters round the charts take their neighbours' places, so that filtering shows no seams.</summary>
    private const int BleedTexels = 2;

    private readonly Vector3 _origin;
    private readonly (int X, int Y, int Z) _cells;
    private readonly int[] _cellStart;

    public SurfaceMap(Mesh mesh, int size)
    {
        Size = size;
        var positions = new Vector3[size * size];
        var normals = new Vector3[size * size];
        var covered = new bool[size * size];
        int[] triangles = mesh.Triangles.ToArray();
        Vector2[] uvs = mesh.Uvs.ToArray();
        Vector3[] points = mesh.Positions.ToArray(), facing = mesh.Normals.ToArray();
        for (var first = 0; first + 2 < triangles.Length; first += 3)
        {
            var (a, b, c) = (triangles[first], triangles[first + 1], triangles[first + 2]);
            TexelRaster.Visit(uvs[a] * size, uvs[b] * size, uvs[c] * size, size, (x, y, share) =>
            {
                int texel = y * size + x;
                positions[texel] = points[a] * share.X + points[b] * share.Y + points[c] * share.Z;
                normals[texel] = facing.Length == 0 ? Vector3.UnitY
                    : (facing[a] * share.X + facing[b] * share.Y + facing[c] * share.Z).Normalized;
                covered[texel] = true;
            });
        }

        for (var round = 0; round < BleedTexels; round++)
            Bleed(positions, normals, covered, size);

        Texels = Covered(covered);
        Positions = positions;
        Normals = normals;

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var texel in Texels)
            (min, max) = (Vector3.Min(min, positions[texel]), Vector3.Max(max, positions[texel]));
        _origin = Texels.Length == 0 ? Vector3.Zero : min;
        var span = Texels.Length == 0 ? Vector3.Zero : max - min;
        _cells = ((int)(span.X / CellSize) + 1, (int)(span.Y / CellSize) + 1, (int)(span.Z / CellSize) + 1);

        // Sorted by cell, with where each cell's run starts.
        _cellStart = new int[_cells.X * _cells.Y * _cells.Z + 1];
        foreach (var texel in Texels)
            _cellStart[CellOf(positions[texel]) + 1]++;
        for (var cell = 1; cell < _cellStart.Length; cell++)
            _cellStart[cell] += _cellStart[cell - 1];
        var filled = _cellStart[..^1];
        var sorted = new int[Texels.Length];
        foreach (var texel in Texels)
            sorted[filled[CellOf(positions[texel])]++] = texel;
        Texels = sorted;
    }

    public int Size { get; }

    /// <summary>The texels that lie on the mesh, by cell.</summary>
    public int[] Texels { get; }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    /// <summary>Fills <paramref name="texels"/> with every texel within a box round a point; a few beyond it may come too.</summary>
    public void Near(Vector3 centre, float reach, List<int> texels)
    {
        texels.Clear();
        var low = Vector3.Max((centre - new Vector3(reach) - _origin) / CellSize, Vector3.Zero);
        var high = (centre + new Vector3(reach) - _origin) / CellSize;
        var (x1, y1, z1) = (Math.Min((int)high.X, _cells.X - 1), Math.Min((int)high.Y, _cells.Y - 1), Math.Min((int)high.Z, _cells.Z - 1));
        for (var z = (int)low.Z; z <= z1; z++)
        {
            for (var y = (int)low.Y; y <= y1; y++)
            {
                var row = (z * _cells.Y + y) * _cells.X;
                if ((int)low.X > x1)
                    continue;
                texels.AddRange(Texels.AsSpan(_cellStart[row + (int)low.X].._cellStart[row + x1 + 1]));
            }
        }
    }

    private int CellOf(Vector3 position)
    {
        var cell = (position - _origin) / CellSize;
        var (x, y, z) = (Math.Clamp((int)cell.X, 0, _cells.X - 1), Math.Clamp((int)cell.Y, 0, _cells.Y - 1),
            Math.Clamp((int)cell.Z, 0, _cells.Z - 1));
        return (z * _cells.Y + y) * _cells.X + x;
    }

    /// <summary>
    /// The covered texels, in an array made to size at once: gathered piecemeal, a million texels borrow from the shared pools
    /// pieces that the worker then keeps for good, a few megabytes for every worker that ever measured a model.
    /// </summary>
    private static int[] Covered(bool[] covered)
    {
        var texels = new int[covered.AsSpan().Count(true)];
        for (int texel = 0, next = 0; texel < covered.Length; texel++)
        {
            if (covered[texel])
                texels[next++] = texel;
        }

        return texels;
    }

    private static void Bleed(Vector3[] positions, Vector3[] normals, bool[] covered, int size)
    {
        var grown = (bool[])covered.Clone();
        for (var texel = 0; texel < covered.Length; texel++)
        {
            if (covered[texel])
                continue;
            var (x, y) = (texel % size, texel / size);
            foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
            {
                var (nx, ny) = (x + dx, y + dy);
                if (nx < 0 || ny < 0 || nx >= size || ny >= size || !covered[ny * size + nx])
                    continue;
                (positions[texel], normals[texel], grown[texel]) = (positions[ny * size + nx], normals[ny * size + nx], true);
                break;
            }
        }

        grown.CopyTo(covered, 0);
    }
}
