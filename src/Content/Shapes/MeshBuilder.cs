using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MoltriZevrin.Content.Shapes;

/// <summary>Collects coloured shapes into one mesh; every call returns the builder, so a prop reads as a list of its parts.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector2> _uvs = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector4> _data = [];
    private readonly List<List<int>> _submeshes = [[]];
    private int _submesh;
    private Color _color = Color.White;
    private Vector4 _vertexData;
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private Matrix4x4 _normalPlacement = Matrix4x4.Identity;
    private bool _mirrored;

    public int VertexCount => _positions.Count;

    public int TriangleCount => _submeshes.Sum(indices => indices.Count) / 3;

    /// <summary>Sets the vertex colour of the shapes that follow, and four numbers of their own for the shader (<c>custom</c>).</summary>
    public MeshBuilder Paint(Color color, Vector4 data = default)
    {
        _color = color;
        _vertexData = data;
        return this;
    }

    /// <summary>Sends the shapes that follow to another submesh, which a renderer draws with another material.</summary>
    public MeshBuilder Submesh(int index)
    {
        while (_submeshes.Count <= index)
            _submeshes.Add([]);
        _submesh = index;
        return this;
    }

    /// <summary>Moves the shapes that follow and turns them about the vertical, until the scope is disposed.</summary>
    [OverloadResolutionPriority(1)]
    public Scope At(Vector3 position, float yaw = 0, float scale = 1) =>
        At(position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(yaw)), new Vector3(scale));

    public Scope At(Vector3 position, Quaternion rotation) => At(position, rotation, Vector3.One);

    public Scope At(Vector3 position, Quaternion rotation, Vector3 scale) =>
        At(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope At(Matrix4x4 placement)
    {
        var scope = new Scope(this, _placement);
        Place(placement * _placement);
        return scope;
    }

    /// <summary>Adds the shapes twice: as given, and mirrored from right to left.</summary>
    public MeshBuilder BothSides(Action<MeshBuilder> shapes)
    {
        shapes(this);
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            shapes(this);
        return this;
    }

    /// <summary>Adds the shapes several times, spread evenly about the vertical axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> shapes)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, 360f * i / count))
                shapes(this);
        }
        return this;
    }

    /// <summary>Adds one vertex and returns its index, for shapes the kit does not have.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
    {
        _positions.Add(Vector3.Transform(position, _placement));
        _normals.Add(Unit(Vector3.TransformNormal(normal, _normalPlacement)));
        _uvs.Add(uv);
        _colors.Add(_color);
        _data.Add(_vertexData);
        return _positions.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front.</summary>
    public MeshBuilder Join(int a, int b, int c)
    {
        var indices = _submeshes[_submesh];
        indices.Add(a);
        indices.Add(_mirrored ? c : b);
        indices.Add(_mirrored ? b : c);
        return this;
    }

    public MeshBuilder Join(int a, int b, int c, int d) => Join(a, b, c).Join(a, c, d);

    /// <summary>Empties the builder but keeps its memory, for making many large meshes in a row.</summary>
    public MeshBuilder Clear()
    {
        _positions.Clear();
        _normals.Clear();
        _uvs.Clear();
        _colors.Clear();
        _data.Clear();
        _submeshes.RemoveRange(1, _submeshes.Count - 1);
        _submeshes[0].Clear();
        return Submesh(0).Paint(Color.White);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name)
        {
            Positions = CollectionsMarshal.AsSpan(_positions),
            Normals = CollectionsMarshal.AsSpan(_normals),
            Uvs = CollectionsMarshal.AsSpan(_uvs),
            Colors = CollectionsMarshal.AsSpan(_colors),
            Custom = CollectionsMarshal.AsSpan(_data),
        };
        mesh.SetSubmeshes(_submeshes);
        return mesh;
    }

    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.UnitY;

    private void Place(Matrix4x4 placement)
    {
        _placement = placement;
        _mirrored = placement.GetDeterminant() < 0;
        _normalPlacement = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
    }

    /// <summary>Puts the builder's earlier placement back when disposed.</summary>
    public readonly struct Scope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.Place(earlier);
    }
}
