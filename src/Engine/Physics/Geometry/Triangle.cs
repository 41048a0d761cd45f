/*
 * Measures a flat triangle against a capsule or a ray, and picks its farthest corner along a
 * direction given as a Jitter2 vector. GapTo answers for both sides of the face, while CastRay
 * accepts only rays running against the normal. Both rely on Covers, which tests the corner shares
 * from WeightsOf. The corners must not lie on one line, since normals and shares divide by the
 * size of Perpendicular.
 */
using Jitter2.LinearMath;

namespace MoltriZevrin.Engine.Physics;

/// <summary>One face of a mesh, whose corners run clockwise seen from the front.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    /// <summary>Lets neighbouring faces overlap by a hair, so that no ray slips between them.</summary>
    private const float EdgeSlack = 1e-5f;

    /// <summary>Perpendicular to the face, and as long as twice its area.</summary>
    public Vector3 Perpendicular => Vector3.Cross(B - A, C - A);

    public Gap GapTo(in Capsule capsule)
    {
        var normal = Vector3.Normalize(Perpendicular);
        var heightA = Vector3.Dot(capsule.A - A, normal);
        var heightB = Vector3.Dot(capsule.B - A, normal);
        // Heights of opposite sign mean the axis crosses the plane: 3 and -1 put the crossing 3/4
        // of the way along. With radius 0.5 the distance is -1.5, the move along the normal that
        // brings the lower end out in front.
        if (heightA * heightB < 0 && Vector3.Lerp(capsule.A, capsule.B, heightA / (heightA - heightB)) is var pierced && Covers(pierced))
            return new Gap(MathF.Min(heightA, heightB) - capsule.Radius, pierced, normal);

        var nearest = Segments.NearestPair(A, B, capsule.A, capsule.B);
        KeepNearer(ref nearest, Segments.NearestPair(B, C, capsule.A, capsule.B));
        KeepNearer(ref nearest, Segments.NearestPair(C, A, capsule.A, capsule.B));
        var distance = Vector3.Distance(nearest.First, nearest.Second);
        // Over the inside of the face an end of the axis can be nearer than any edge; its height
        // then replaces the edge distance.
        var (end, height) = MathF.Abs(heightA) <= MathF.Abs(heightB) ? (capsule.A, heightA) : (capsule.B, heightB);
        if (MathF.Abs(height) <= distance && Covers(end))
            return new Gap(MathF.Abs(height) - capsule.Radius, end - normal * height, height < 0 ? -normal : normal);

        // Touching points give no direction to divide out, so the face normal stands in.
        var away = distance > Gap.Coincident ? (nearest.Second - nearest.First) / distance : normal;
        return new Gap(distance - capsule.Radius, nearest.First, away);
    }

    /// <summary>Where a ray meets the front of the face.</summary>
    public bool CastRay(Vector3 origin, Vector3 direction, float reach, out Gap hit)
    {
        var normal = Vector3.Normalize(Perpendicular);
        var closing = -Vector3.Dot(direction, normal);
        // A parallel ray divides by zero here; the test of closing below rejects it.
        var distance = Vector3.Dot(origin - A, normal) / closing;
        hit = new Gap(distance, origin + direction * distance, normal);
        return closing > 0 && distance >= 0 && distance <= reach && Covers(hit.Point);
    }

    /// <summary>The shares of the three corners in a point's projection onto the face.</summary>
    public Vector3 WeightsOf(Vector3 point)
    {
        // Dividing by the squared length turns areas into shares: B itself gives (0, 1, 0). Height
        // above the plane drops out.
        var scale = Perpendicular / Perpendicular.LengthSquared();
        var b = Vector3.Dot(Vector3.Cross(point - A, C - A), scale);
        var c = Vector3.Dot(Vector3.Cross(B - A, point - A), scale);
        return new Vector3(1 - b - c, b, c);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var farther = Vector3.Dot(B - A, direction) > 0 ? B : A;
        result = Vector3.Dot(C - farther, direction) > 0 ? C : farther;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;

    private static void KeepNearer(ref (Vector3 First, Vector3 Second) best, (Vector3 First, Vector3 Second) pair)
    {
        if (Vector3.DistanceSquared(pair.First, pair.Second) < Vector3.DistanceSquared(best.First, best.Second))
            best = pair;
    }

    private bool Covers(Vector3 point) => Vector3.GreaterThanOrEqualAll(WeightsOf(point), new Vector3(-EdgeSlack));
}
