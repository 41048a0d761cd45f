/*
 * Keeps a box as centre and half size, so that overlap and containment reduce to comparing a
 * centre distance with the extents on each axis. Growing to include a point or box goes through
 * the corners and back. A default value is a point at the origin, so a union started from it also
 * takes in the origin.
 */
namespace MoltriZevrin.Engine.Maths;

/// <summary>A box along the world's axes, given by its centre and its half size.</summary>
public record struct Bounds(Vector3 Center, Vector3 Extents)
{
    public readonly Vector3 Min => Center - Extents;
    public readonly Vector3 Max => Center + Extents;
    public readonly Vector3 Size => Extents * 2;

    public static Bounds FromSize(Vector3 center, Vector3 size) => new(center, size / 2);

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>
    /// Points on a face count as inside; a negative extent on any axis contains nothing.
    /// </summary>
    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public readonly bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(other.Center - Center), Extents + other.Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// Zero for a point inside, because clamping leaves it where it is.
    /// </summary>
    public readonly float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, ClosestPoint(point));

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public readonly Bounds Grown(float margin) => new(Center, Extents + new Vector3(margin));

    /// <summary>The smallest box that holds this one after it has been placed by <paramref name="matrix"/>.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix) => new(
        Vector3.Transform(Center, matrix),
        Vector3.Abs(matrix.AxisX) * Extents.X + Vector3.Abs(matrix.AxisY) * Extents.Y + Vector3.Abs(matrix.AxisZ) * Extents.Z);
}
