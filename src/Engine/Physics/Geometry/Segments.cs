namespace MoltriZevrin.Engine.Physics;

/// <summary>Nearest points and crossings of line segments.</summary>
internal static class Segments
{
    private const float Degenerate = 1e-10f;

    public static Vector3 Nearest(Vector3 start, Vector3 end, Vector3 point)
    {
        var along = end - start;
        var lengthSquared = along.LengthSquared();
        return lengthSquared < Degenerate ? start : start + along * Math.Clamp(Vector3.Dot(point - start, along) / lengthSquared, 0, 1);
    }

    /// <summary>The point of segment a-b and the point of segment c-d that are nearest to each other.</summary>
    public static (Vector3 First, Vector3 Second) NearestPair(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var first = b - a;
        var second = d - c;
        var across = Vector3.Cross(first, second);
        var skew = across.LengthSquared();
        var share = skew < Degenerate ? 0 : Math.Clamp(Vector3.Dot(Vector3.Cross(c - a, second), across) / skew, 0, 1);
        var onSecond = Nearest(c, d, a + first * share);
        return (Nearest(a, b, onSecond), onSecond);
    }

    /// <summary>Whether the segment from <paramref name="start"/> over <paramref name="travel"/> touches an axis-aligned box.</summary>
    public static bool TouchesBox(Vector3 start, Vector3 travel, Vector3 min, Vector3 max)
    {
        var half = travel * 0.5f;
        var reach = Vector3.Abs(half);
        var extents = (max - min) * 0.5f;
        var offset = start + half - (min + max) * 0.5f;
        if (Vector3.GreaterThanAny(Vector3.Abs(offset), extents + reach))
            return false;

        var limits = new Vector3(
            extents.Y * reach.Z + extents.Z * reach.Y,
            extents.Z * reach.X + extents.X * reach.Z,
            extents.X * reach.Y + extents.Y * reach.X);
        return !Vector3.GreaterThanAny(Vector3.Abs(Vector3.Cross(offset, half)), limits);
    }
}
