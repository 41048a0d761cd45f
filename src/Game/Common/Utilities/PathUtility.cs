namespace MoltriZevrin.Game.Common;

/// <summary>Places objects along a line of straight segments.</summary>
public static class PathUtility
{
    private const float TurnRate = 3;

    public static PathData PreparePath(IEnumerable<Transform> points) => PreparePath([.. points.Select(point => point.Position)]);

    public static PathData PreparePath(Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        float[] segments = new float[points.Length - 1];
        float[] cumulative = new float[points.Length];
        for (int i = 0; i < segments.Length; i++)
        {
            segments[i] = Vector3.Distance(points[i], points[i + 1]);
            cumulative[i + 1] = cumulative[i] + segments[i];
        }

        return new PathData(points, segments, cumulative, cumulative[^1]);
    }

    /// <summary>Puts an object at the fraction <paramref name="t"/> of the path, and eases it round to face along it.</summary>
    public static void ApplyPoseAt(Transform _transform, in PathData path, float t, Quaternion _offset)
    {
        float distance = Scalar.Clamp01(t) * path.totalLength;
        int i = 0;
        while (i < path.segmentLengths.Length - 1 && distance > path.cumulativeLengths[i + 1])
            i++;

        Vector3 direction = (path.points[i + 1] - path.points[i]).Normalized;
        _transform.Place(
            path.points[i] + direction * (distance - path.cumulativeLengths[i]),
            Quaternion.SlerpClamped(_transform.Rotation, Quaternion.Looking(direction) * _offset, Clock.Delta * TurnRate));
    }

    /// <summary>A path's points with its lengths worked out.</summary>
    public readonly record struct PathData(Vector3[] points, float[] segmentLengths, float[] cumulativeLengths, float totalLength);
}
