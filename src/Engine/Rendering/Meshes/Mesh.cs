using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>Triangles, clockwise seen from the front. Setters copy into reused storage, so refilling makes no garbage.</summary>
public sealed class Mesh : GraphicsResource
{
    private const float CoarserStep = 4;

    private static int _nextId;

    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Vector2> _uvs2 = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector4> _custom = [];
    private readonly List<BoneWeights> _skin = [];
    private readonly List<int> _indices = [];
    private readonly List<Submesh> _submeshes = [];
    private readonly List<BlendShape> _blendShapes = [];
    private Bounds? _measuredBounds;
    private Bounds? _givenBounds;

    public Mesh(string name = "") => Name = name;

    public int VertexCount => _positions.Count;

    public int TriangleCount => _indices.Count / 3;

    public ReadOnlySpan<Vector3> Positions
    {
        get => CollectionsMarshal.AsSpan(_positions);
        set
        {
            Fill(_positions, value);
            _measuredBounds = null;
        }
    }

    /// <summary>Like every stream but the positions, either empty or one entry a vertex.</summary>
    public ReadOnlySpan<Vector3> Normals { get => CollectionsMarshal.AsSpan(_normals); set => Fill(_normals, value); }

    public ReadOnlySpan<Vector2> Uvs { get => CollectionsMarshal.AsSpan(_uvs); set => Fill(_uvs, value); }

    public ReadOnlySpan<Vector2> Uvs2 { get => CollectionsMarshal.AsSpan(_uvs2); set => Fill(_uvs2, value); }

    /// <summary>Colours as a picker shows them; shaders receive them in linear light. White when empty.</summary>
    public ReadOnlySpan<Color> Colors { get => CollectionsMarshal.AsSpan(_colors); set => Fill(_colors, value); }

    /// <summary>Four numbers a vertex that mean whatever the shader wants.</summary>
    public ReadOnlySpan<Vector4> Custom { get => CollectionsMarshal.AsSpan(_custom); set => Fill(_custom, value); }

    public ReadOnlySpan<BoneWeights> Skin { get => CollectionsMarshal.AsSpan(_skin); set => Fill(_skin, value); }

    /// <summary>For each bone, the matrix from the mesh's space to that bone's space in the rest pose.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>Three indices a triangle, over all submeshes. Setting them makes a single submesh.</summary>
    public ReadOnlySpan<int> Triangles
    {
        get => CollectionsMarshal.AsSpan(_indices);
        set
        {
            Fill(_indices, value);
            _submeshes.Clear();
            _submeshes.Add(new Submesh(0, value.Length));
        }
    }

    public ReadOnlySpan<Submesh> Submeshes => CollectionsMarshal.AsSpan(_submeshes);

    public IReadOnlyList<BlendShape> BlendShapes => _blendShapes;

    /// <summary>The box used for culling. Set it when a shader moves vertices beyond their positions.</summary>
    public Bounds Bounds
    {
        get => _givenBounds ?? (_measuredBounds ??= Measure());
        set
        {
            _givenBounds = value;
            Changed();
        }
    }

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    /// <summary>
    /// A lighter version, drawn in this one's place where it stands far off and in shadows: the same bones, bind poses, blend
    /// shapes and texture layout over fewer triangles. It may have a lighter one in turn.
    /// </summary>
    public Mesh? Coarser { get; set; }

    /// <summary>
    /// A lighter mesh of the same shape that casts this one's shadows in its stead, where it has no <see cref="Coarser"/> version.
    /// </summary>
    public Mesh? ShadowCaster { get; set; }

    /// <summary>While a pass is sorted: how near the nearest use of this mesh is.</summary>
    internal float SortDistance { get; set; }

    /// <summary>
    /// The version to draw this far from the eye. The coarsest takes over beyond <see cref="GraphicsQuality.DetailReach"/>, the one
    /// before it beyond a quarter of that, and so on, so that versions with as many triangles change where they look the same size.
    /// </summary>
    internal Mesh AtDistance(float distance)
    {
        var reach = GraphicsQuality.DetailReach;
        for (var coarser = Coarser; coarser is not null; coarser = coarser.Coarser)
            reach /= CoarserStep;

        var mesh = this;
        while (mesh.Coarser is { } coarser && distance > (reach *= CoarserStep))
            mesh = coarser;
        return mesh;
    }

    /// <summary>Replaces the triangles by one list for each material.</summary>
    public void SetSubmeshes(IReadOnlyList<List<int>> submeshes)
    {
        _indices.Clear();
        _submeshes.Clear();
        _submeshes.EnsureCapacity(submeshes.Count);
        var total = 0;
        foreach (var triangles in submeshes)
            total += triangles.Count;
        _indices.EnsureCapacity(total);
        foreach (var triangles in submeshes)
        {
            _submeshes.Add(new Submesh(_indices.Count, triangles.Count));
            _indices.AddRange(triangles);
        }

        Changed();
    }

    /// <summary>Adds a shape after the positions are set, and returns its index.</summary>
    public int AddBlendShape(string name, Vector3[] offsets)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(offsets.Length, VertexCount);
        _blendShapes.Add(new BlendShape(name, offsets));
        Changed();
        return _blendShapes.Count - 1;
    }

    /// <summary>Gives each vertex the area-weighted mean normal of the triangles that share it.</summary>
    public Mesh RecalculateNormals()
    {
        CollectionsMarshal.SetCount(_normals, VertexCount);
        Span<Vector3> normals = CollectionsMarshal.AsSpan(_normals);
        normals.Clear();
        for (var i = 0; i + 2 < _indices.Count; i += 3)
        {
            (int a, int b, int c) = (_indices[i], _indices[i + 1], _indices[i + 2]);
            var face = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        foreach (ref Vector3 normal in normals)
            normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY;
        Changed();
        return this;
    }

    private void Fill<T>(List<T> stream, ReadOnlySpan<T> values)
    {
        stream.EnsureCapacity(values.Length);
        CollectionsMarshal.SetCount(stream, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(stream));
        Changed();
    }

    private Bounds Measure()
    {
        Vector3 min = VertexCount > 0 ? _positions[0] : Vector3.Zero;
        Vector3 max = min;
        foreach (Vector3 position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        return Bounds.FromMinMax(min, max);
    }
}
