using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace MoltriZevrin.Engine.Physics;

/// <summary>A surface of triangles, for scenery and for picking; rays pass through the back of a face.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>Keeps a ray from slipping past a flat branch of the tree through rounding.</summary>
    private const float SearchMargin = 0.002f;

    private readonly List<int> _nearFaces = [];
    private Matrix4x4 _toWorld;
    private Matrix4x4 _toLocal;

    public required Vector3[] Vertices { get; init; }

    /// <summary>Three vertex numbers for each face, clockwise seen from the front.</summary>
    public required int[] Indices { get; init; }

    private TriangleTree Tree => field ??= new TriangleTree(Vertices, Indices);

    /// <summary>The value at a point of the surface of something that is given for each vertex, such as a texture coordinate.</summary>
    public Vector2 Interpolate(ReadOnlySpan<Vector2> perVertex, Vector3 surfacePoint)
    {
        if (NearestFace(Capsule.Sphere(surfacePoint, SearchMargin), out _) is not { } face)
            return Vector2.Zero;

        var weights = InWorld(face).WeightsOf(surfacePoint);
        var corners = Indices.AsSpan(face * 3, 3);
        return perVertex[corners[0]] * weights.X + perVertex[corners[1]] * weights.Y + perVertex[corners[2]] * weights.Z;
    }

    internal override Gap GapTo(in Capsule capsule)
    {
        NearestFace(capsule, out var gap);
        return gap;
    }

    internal override bool IsHitBy(in Sweep sweep, out Gap hit)
    {
        hit = Gap.Endless;
        foreach (var face in FacesAlong(sweep.Shape.Center, sweep.Travel, sweep.Shape.Extents))
        {
            var triangle = InWorld(face);
            var isHit = sweep.Shape.IsPoint
                ? triangle.CastRay(sweep.Shape.A, sweep.Direction, sweep.Reach, out var touch)
                : sweep.Hits(triangle, out touch);
            if (isHit && touch.Distance < hit.Distance)
                hit = touch;
        }

        return float.IsFinite(hit.Distance);
    }

    internal override bool Overlaps(in OrientedBox box)
    {
        foreach (var face in FacesAlong(box.Center, Vector3.Zero, box.Extents))
        {
            if (box.Overlaps(InWorld(face)))
                return true;
        }

        return false;
    }

    /// <summary>A surface has no inside, so its box stands for it.</summary>
    internal override bool Holds(Collider other) => other.Overlaps(new OrientedBox(Bounds.Center, Bounds.Extents, Quaternion.Identity));

    internal override IEnumerable<RigidBodyShape> MakeSolverShapes()
    {
        var scale = Transform.WorldScale;
        var middle = (Tree.Min + Tree.Max) * 0.5f;
        if (Body is not null)
        {
            // The solver can only tumble shapes that have a volume.
            return [new BoxShape(Vector3.Abs((Tree.Max - Tree.Min) * scale) + new Vector3(SearchMargin))];
        }

        var faces = Tree.Faces.Select(face => Tree[face])
            .Select(face => new JTriangle(Centered(face.A), Centered(face.B), Centered(face.C)));
        return TriangleShape.CreateAllShapes(new TriangleMesh(faces, ignoreDegenerated: true));

        JVector Centered(Vector3 corner) => (corner - middle) * scale;
    }

    private protected override Bounds Place()
    {
        _toWorld = Transform.LocalToWorld;
        _toLocal = _toWorld.Inverted;
        return Bounds.FromMinMax(Tree.Min, Tree.Max).Transformed(_toWorld);
    }

    private int? NearestFace(in Capsule capsule, out Gap nearest)
    {
        int? found = null;
        nearest = Gap.Endless;
        foreach (var face in FacesAlong(capsule.Center, Vector3.Zero, capsule.Extents))
        {
            var gap = InWorld(face).GapTo(capsule);
            if (gap.Distance < nearest.Distance)
                (found, nearest) = (face, gap);
        }

        return found;
    }

    private List<int> FacesAlong(Vector3 start, Vector3 travel, Vector3 extents)
    {
        var local = new Bounds(start, extents).Grown(SearchMargin).Transformed(_toLocal);
        Tree.Gather(local.Center, Vector3.TransformNormal(travel, _toLocal), local.Extents, _nearFaces);
        return _nearFaces;
    }

    private Triangle InWorld(int face)
    {
        var (a, b, c) = Tree[face];
        return new Triangle(Vector3.Transform(a, _toWorld), Vector3.Transform(b, _toWorld), Vector3.Transform(c, _toWorld));
    }
}
