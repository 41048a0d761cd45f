using Jitter2.Collision;
using Jitter2.LinearMath;

namespace MoltriZevrin.Engine.Physics;

/// <summary>A box with any rotation.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Quaternion Rotation) : IConvex
{
    /// <summary>Half the size of the axis-aligned box round this one.</summary>
    public Vector3 Extents => new Bounds(Vector3.Zero, HalfSize).Transformed(Matrix4x4.CreateFromQuaternion(Rotation)).Extents;

    public Gap GapTo(in Capsule capsule)
    {
        var a = Unturn(capsule.A - Center);
        var b = Unturn(capsule.B - Center);
        var onSegment = NearestOnSegment(a, b);
        var onBox = Vector3.Clamp(onSegment, -HalfSize, HalfSize);
        var distance = Vector3.Distance(onSegment, onBox);
        var (separation, normal) = distance > Gap.Coincident ? (distance, (onSegment - onBox) / distance) : ShortestWayOut(a, b);
        return new Gap(separation - capsule.Radius, Center + Turn(onBox), Turn(normal));
    }

    /// <summary>Where a ray enters the box; one that starts inside misses.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float reach, out Gap hit)
    {
        var start = Unturn(origin - Center);
        var heading = Unturn(direction);
        var (enter, leave, face) = (float.NegativeInfinity, reach, 0);
        hit = default;
        for (var axis = 0; axis < 3; axis++)
        {
            if (heading[axis] == 0)
            {
                leave = MathF.Abs(start[axis]) > HalfSize[axis] ? -1 : leave;
                continue;
            }

            var side = MathF.CopySign(HalfSize[axis], heading[axis]);
            var near = (-side - start[axis]) / heading[axis];
            leave = MathF.Min(leave, (side - start[axis]) / heading[axis]);
            if (near > enter)
                (enter, face) = (near, axis);
        }

        if (enter < 0 || enter > leave)
            return false;

        hit = new Gap(enter, origin + direction * enter, Turn(Axis(face, -heading[face])));
        return true;
    }

    public bool Overlaps<T>(in T other)
        where T : IConvex => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Center + Turn(Vector3.CopySign(HalfSize, Unturn(direction)));

    public void GetCenter(out JVector point) => point = Center;

    private static Vector3 Axis(int axis, float sign) => Vector3.Zero.WithElement(axis, MathF.CopySign(1, sign));

    private Vector3 Turn(Vector3 local) => Rotation * local;

    private Vector3 Unturn(Vector3 world) => Rotation.Inverted * world;

    /// <summary>
    /// The slope of the squared distance along the segment only rises, and is linear between the places where the segment crosses
    /// a face's plane. So the two crossings that bracket its zero give the nearest point exactly.
    /// </summary>
    private Vector3 NearestOnSegment(Vector3 a, Vector3 b)
    {
        var along = b - a;
        var (low, lowSlope) = (0f, Slope(a, along));
        var (high, highSlope) = (1f, Slope(b, along));
        if (lowSlope >= 0 || highSlope <= 0)
            return lowSlope >= 0 ? a : b;

        for (var face = 0; face < 6; face++)
        {
            var axis = face / 2;
            var crossing = ((face % 2 == 0 ? HalfSize[axis] : -HalfSize[axis]) - a[axis]) / along[axis];
            if (crossing > low && crossing < high)
            {
                var slope = Slope(a + along * crossing, along);
                (low, lowSlope, high, highSlope) = slope < 0 ? (crossing, slope, high, highSlope) : (low, lowSlope, crossing, slope);
            }
        }

        return a + along * (low + (high - low) * lowSlope / (lowSlope - highSlope));
    }

    private float Slope(Vector3 point, Vector3 along) => Vector3.Dot(point - Vector3.Clamp(point, -HalfSize, HalfSize), along);

    /// <summary>
    /// The face through which a segment that pierces the box leaves it soonest, with the depth as a negative distance.
    /// The underside only counts for a segment that is mostly below it, as a building's underside leads out of the world.
    /// </summary>
    private (float Separation, Vector3 Normal) ShortestWayOut(Vector3 a, Vector3 b)
    {
        var shortest = (Separation: float.NegativeInfinity, Normal: Vector3.Zero);
        for (var face = 0; face < 6; face++)
        {
            var normal = Axis(face / 2, face % 2 == 0 ? 1 : -1);
            var (heightA, heightB) = (Vector3.Dot(a, normal) - HalfSize[face / 2], Vector3.Dot(b, normal) - HalfSize[face / 2]);
            var leadsUnder = Turn(normal).Y < -0.5f && heightA + heightB < 0;
            if (!leadsUnder && MathF.Min(heightA, heightB) > shortest.Separation)
                shortest = (MathF.Min(heightA, heightB), normal);
        }

        return shortest;
    }
}
