/*
 * Measures gaps between capsules and acts as a support shape for Jitter2 collision tests, in both
 * cases working from the segment A to B and adding the radius afterwards.
 */
using Jitter2.LinearMath;

namespace MoltriZevrin.Engine.Physics;

/// <summary>Everything within a radius of a line segment; a sphere and a point are capsules too.</summary>
internal readonly record struct Capsule(Vector3 A, Vector3 B, float Radius) : IConvex
{
    public Vector3 Center => (A + B) * 0.5f;

    public Vector3 Extents => Vector3.Abs(B - A) * 0.5f + new Vector3(Radius);

    public bool IsPoint => Radius == 0 && A == B;

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public Capsule Shifted(Vector3 offset) => new(A + offset, B + offset, Radius);

    public Capsule Widened(float margin) => new(A, B, Radius + margin);

    public Gap GapTo(in Capsule capsule)
    {
        var (mine, theirs) = Segments.NearestPair(A, B, capsule.A, capsule.B);
        var distance = Vector3.Distance(mine, theirs);
        // Segments that meet give no direction, so a fixed unit axis avoids dividing by zero.
        var normal = distance > Gap.Coincident ? (theirs - mine) / distance : Vector3.UnitX;
        // Segments 1 apart with radii 0.5 and 0.3 leave 0.2; overlap turns it negative.
        return new Gap(distance - Radius - capsule.Radius, mine + normal * Radius, normal);
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 toward = direction;
        var end = Vector3.Dot(B - A, toward) > 0 ? B : A;
        // Normalizing a zero direction would give NaN, so the bare end is returned.
        result = toward == Vector3.Zero ? end : end + Vector3.Normalize(toward) * Radius;
    }

    public void GetCenter(out JVector point) => point = Center;
}
