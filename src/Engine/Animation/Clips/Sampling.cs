namespace MoltriZevrin.Engine.Animation;

/// <summary>Makes keys from a function of time and reads them back.</summary>
public static class Sampling
{
    /// <summary>Evenly spaced keys over a length in seconds; a value that never changes takes a single key.</summary>
    public static Keys<T> Bake<T>(float length, Func<float, T> valueAt, float perSecond = 30)
        where T : unmanaged, IEquatable<T>
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(length * perSecond));
        float[] times = [.. Enumerable.Range(0, steps + 1).Select(step => length * step / steps)];
        T[] values = [.. times.Select(valueAt)];
        return values.All(values[0].Equals) ? new Keys<T>((0, values[0])) : new Keys<T>(times, values);
    }

    public static float At(this Keys<float> keys, float time)
    {
        var between = keys.Around(time, out var before, out var after);
        return float.Lerp(before, after, between);
    }

    public static Vector3 At(this Keys<Vector3> keys, float time)
    {
        var between = keys.Around(time, out var before, out var after);
        return Vector3.Lerp(before, after, between);
    }

    public static Quaternion At(this Keys<Quaternion> keys, float time)
    {
        var between = keys.Around(time, out var before, out var after);
        return between == 0 ? before : Quaternion.Lerp(before, after, between);
    }
}
