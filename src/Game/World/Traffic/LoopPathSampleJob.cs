/*
 * Turns a shared time into a place on a closed route: Sample wraps time plus the car's offset into
 * a fraction of the total length, walks the segments to the one holding that distance and
 * interpolates there, while Heading blends directions near the corners.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Places cars on a closed route, easing their heading through each corner.</summary>
public readonly struct LoopPathSampleJob(TrafficPath path, float time, float blendDistance)
{
    public (Vector3 Position, Quaternion Rotation) Sample(int car)
    {
        Vector3[] points = path.points;
        int count = points.Length;
        float distance = Scalar.Repeat(time + path.carOffset[car], 1) * path.totalLength;
        float start = 0;
        for (int k = 0; k < count && count > 1; k++)
        {
            float length = path.segmentLengths[k];
            if (distance <= start + length)
            {
                float along = (distance - start) / length;
                return (Vector3.Lerp(points[k], points[(k + 1) % count], along), Heading(k, along, blendDistance / length));
            }

            start += length;
        }

        return (points[0], Quaternion.Identity);
    }

    private Quaternion Heading(int segment, float along, float blend)
    {
        Quaternion current = HeadingOf(segment);
        // A segment starts halfway from the previous heading and ends halfway to the next, so both
        // sides of a corner agree.
        if (along < blend)
            return Quaternion.Slerp(HeadingOf(segment - 1), current, 0.5f + 0.5f * along / blend);

        if (along > 1 - blend)
            return Quaternion.Slerp(current, HeadingOf(segment + 1), 0.5f * (along - (1 - blend)) / blend);

        return current;
    }

    private Quaternion HeadingOf(int segment)
    {
        Vector3[] points = path.points;
        int count = points.Length;
        // Adding count before the remainder admits segment -1: with four points it runs from point
        // 3 to point 0.
        return Quaternion.Looking(points[(segment + 1 + count) % count] - points[(segment + count) % count]);
    }
}
