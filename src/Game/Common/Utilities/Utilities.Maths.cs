namespace MoltriZevrin.Game.Common;

/// <summary>The stateless helpers that the whole game shares.</summary>
public static partial class Utilities
{
    /// <summary>Unclamped.</summary>
    public static float ReverseLerp(float a, float b, float x) => (x - a) / (b - a);

    /// <summary>
    /// A fraction as a whole percentage, rounded up. A float's last bits are rounded off first: 0.3 × 100 comes to 30.000002,
    /// which is 30 and not a part of 31.
    /// </summary>
    public static int PercentRoundedUp(float fraction) => Scalar.CeilToInt(MathF.Round(fraction * 100, 3));

    /// <summary>Maps -1..1 onto 0..1.</summary>
    public static float ClampInverseOne(float t) => 0.5f + 0.5f * Scalar.Clamp(t, -1, 1);

    /// <summary>Reads an angle above 180 as the short way round, with its sign or without.</summary>
    public static float ExactEulerAngles(float angle, bool includeNegative) =>
        angle <= 180 ? angle : includeNegative ? angle - 360 : 360 - angle;

    /// <summary>A throw that rises <paramref name="height"/> above the straight line, and keeps falling past its end.</summary>
    public static Vector3 ParabolaLerp(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.LerpClamped(start, end, t) + Vector3.Up * (4 * height * t * (1 - t));

    public static Vector3 QuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>The normal is taken to be of unit length.</summary>
    public static Vector3 ProjectVectorOnPlane(Vector3 planeNormal, Vector3 vector) =>
        vector - planeNormal * Vector3.Dot(planeNormal, vector);

    public static Vector3 ClosestPointOnVerticalCylinder(Vector3 point, Vector3 baseCenter, float height, float radius)
    {
        Vector3 offset = point - baseCenter;
        return baseCenter + offset.Flat.ClampLength(radius).SetY(Scalar.Clamp(offset.Y, 0, height));
    }

    /// <summary>The earlier of equals wins; with no points, <paramref name="from"/> itself.</summary>
    public static Vector3 NearestPosition(Vector3 from, IReadOnlyList<Vector3> points)
    {
        (Vector3 nearest, float least) = (from, float.PositiveInfinity);
        for (int i = 0; i < points.Count; i++)
        {
            float distance = Vector3.DistanceSquared(from, points[i]);
            if (distance < least)
                (nearest, least) = (points[i], distance);
        }

        return nearest;
    }

    /// <summary>The three placements nearest to the camera, nearest first; the identity where there are too few.</summary>
    public static void GetTop3NearestMatrix4x4(ReadOnlySpan<Matrix4x4> list, Vector3 camPos, out Matrix4x4 a,
        out Matrix4x4 b, out Matrix4x4 c)
    {
        a = b = c = Matrix4x4.Identity;
        (float toA, float toB, float toC) = (float.MaxValue, float.MaxValue, float.MaxValue);
        foreach (ref readonly Matrix4x4 candidate in list)
        {
            float distance = Vector3.DistanceSquared(candidate.Translation, camPos);
            if (distance < toA)
                (a, toA, b, toB, c, toC) = (candidate, distance, a, toA, b, toB);
            else if (distance < toB)
                (b, toB, c, toC) = (candidate, distance, b, toB);
            else if (distance < toC)
                (c, toC) = (candidate, distance);
        }
    }

    /// <summary>Turns a single-bit flag into a row number: 0, 1, 2, 4, 8 give 0, 1, 2, 3, 4.</summary>
    public static int PowerOfTwoToIndex(int value) => value == 0 ? 0 : 1 + BitOperations.Log2((uint)Math.Max(value, 1));

    /// <summary>Avoids a repeat by stepping on from it, and that step can reach <paramref name="max"/> itself.</summary>
    public static int RandomInt(ref int backup, int min, int max)
    {
        int drawn = Dice.Shared.Range(min, max);
        if (drawn == backup)
            drawn = drawn + 1 > max ? min : drawn + 1;
        return backup = drawn;
    }

    /// <summary>Grows or shrinks an object over game time.</summary>
    public static IEnumerator<Wait> ScaleTo(Transform transform, Vector3 target, float duration)
    {
        Vector3 start = transform.LocalScale;
        for (float t = 0; t < 1 && duration > 0;)
        {
            t += Clock.Delta / duration;
            transform.LocalScale = Vector3.LerpClamped(start, target, t);
            yield return Wait.NextFrame;
        }

        transform.LocalScale = target;
    }
}
