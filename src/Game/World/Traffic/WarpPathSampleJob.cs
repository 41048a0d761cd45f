/*
 * Maps time plus a car's offset to a distance along the route and walks the segments to the one
 * that holds it, from the last backwards for the oncoming lane. Both lanes share the same points,
 * lengths and offsets.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Places cars on an open route, or on the oncoming lane beside it.</summary>
public readonly struct WarpPathSampleJob(TrafficPath path, float time)
{
    private const float LaneSpacing = 8.75f;

    public (Vector3 Position, Quaternion Rotation) Sample(int car, bool oncoming)
    {
        Vector3[] points = path.points;
        float[] lengths = path.segmentLengths;
        float distance = Scalar.Repeat(time + path.carOffset[car], 1) * path.totalLength;
        float start = 0;
        for (int step = 0; step < lengths.Length && points.Length > 1; step++)
        {
            int k = oncoming ? lengths.Length - 1 - step : step;
            if (distance < start + lengths[k])
                return Place(points[k], points[(k + 1) % points.Length], (distance - start) / lengths[k], oncoming);

            start += lengths[k];
        }

        return (points[0], Quaternion.Identity);
    }

    private (Vector3, Quaternion) Place(Vector3 from, Vector3 to, float along, bool oncoming)
    {
        if (!oncoming)
            return (Vector3.Lerp(from, to, along), Quaternion.Looking(to - from));

        // The first segment sets the side for the whole lane: for a route starting toward +Z, side
        // is -X, so oncoming cars are shifted 8.75 toward +X.
        Vector3 side = Vector3.Cross(Vector3.UnitY, path.points[0] - path.points[1]).Normalized;
        // Coinciding points give no direction, so a fixed one stands in.
        Vector3 heading = from == to ? -Vector3.UnitZ : from - to;
        return (Vector3.Lerp(to, from, along) - LaneSpacing * side, Quaternion.Looking(heading));
    }
}
