/*
 * Answers gap, sweep and overlap queries from one cached world-space box, which Place rebuilds
 * when Bounds is read after a move or reshaping, so Bounds must be read before a query relies on
 * it.
 */
using Jitter2.Collision.Shapes;

namespace MoltriZevrin.Engine.Physics;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Least half edge in world units, so a zero Size still gives a box 0.002 thick.
    /// </summary>
    private const float ThinnestHalf = 0.001f;

    private OrientedBox _box;

    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>The lengths of the edges, in the object's own units.</summary>
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Gap GapTo(in Capsule capsule) => _box.GapTo(capsule);

    internal override bool IsHitBy(in Sweep sweep, out Gap hit) =>
        sweep.Shape.IsPoint ? _box.CastRay(sweep.Shape.A, sweep.Direction, sweep.Reach, out hit) : sweep.Hits(_box, out hit);

    internal override bool Overlaps(in OrientedBox box) => box.Overlaps(_box);

    internal override bool Holds(Collider other) => other.Overlaps(_box);

    internal override IEnumerable<RigidBodyShape> MakeSolverShapes() => [new BoxShape(_box.HalfSize * 2)];

    private protected override Bounds Place()
    {
        // Abs keeps half sizes positive under mirroring: an edge of 2 at scale -3 gives 3.
        var halfSize = Vector3.Max(Vector3.Abs(Size * Transform.WorldScale) * 0.5f, new Vector3(ThinnestHalf));
        _box = new OrientedBox(Transform.PointToWorld(Center), halfSize, Transform.Rotation);
        return new Bounds(_box.Center, _box.Extents);
    }
}
