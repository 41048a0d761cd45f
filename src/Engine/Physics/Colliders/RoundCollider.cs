using Jitter2.Collision.Shapes;

namespace MoltriZevrin.Engine.Physics;

/// <summary>What spheres, capsules and characters share: a radius round a stretch of their own up axis.</summary>
public abstract class RoundCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The shape in world space as it was last placed.</summary>
    internal Capsule Capsule { get; private set; }

    internal override Gap GapTo(in Capsule capsule) => Capsule.GapTo(capsule);

    internal override bool IsHitBy(in Sweep sweep, out Gap hit) => sweep.Hits(Capsule, out hit);

    internal override bool Overlaps(in OrientedBox box) => box.GapTo(Capsule).Distance <= 0;

    internal override bool Holds(Collider other) => other.GapTo(Capsule).Distance <= 0;

    internal override IEnumerable<RigidBodyShape> MakeSolverShapes() =>
    [
        Capsule.A == Capsule.B
            ? new SphereShape(Capsule.Radius)
            : new CapsuleShape(Capsule.Radius, Vector3.Distance(Capsule.A, Capsule.B)),
    ];

    /// <summary>The radius and the height from end to end at the given world scale.</summary>
    private protected abstract (float Radius, float Height) Measure(Vector3 scale);

    private protected override Bounds Place()
    {
        var (radius, height) = Measure(Vector3.Abs(Transform.WorldScale));
        var center = Transform.PointToWorld(Center);
        var toEnd = Orientation * Vector3.Up * MathF.Max(0, height * 0.5f - radius);
        Capsule = new Capsule(center - toEnd, center + toEnd, radius);
        return new Bounds(center, Capsule.Extents);
    }
}
