/*
 * Sorts its keys by time once, then evaluates by finding the two keys around a time and blending
 * their values and slopes. The factories work out slopes from neighbouring points before that
 * sort, so points should be passed in time order.
 */
namespace MoltriZevrin.Engine.Maths;

/// <summary>A value over time: cubic between its keys, and level before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly CurveKey[] _keys = [.. keys.OrderBy(key => key.Time)];

    public ReadOnlySpan<CurveKey> Keys => _keys;

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1))));

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new(points.Select(point => new CurveKey(point.Time, point.Value)));

    /// <summary>Flows through the points without overshooting a peak or a trough.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) => new(points.Select((point, i) =>
    {
        (float before, float after) = (Slope(points, i - 1, i), Slope(points, i, i + 1));
        bool isEnd = i == 0 || i == points.Length - 1;
        // An end has one neighbour, and the missing side's slope is 0, so the sum is the other.
        // Between, the harmonic mean leans to the gentler side: 1 and 3 give 1.5.
        float slope = isEnd ? before + after : before * after <= 0 ? 0 : 2 * before * after / (before + after);
        return new CurveKey(point.Time, point.Value, slope, slope);
    }));

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0;
        // Negated so that NaN also lands here.
        if (!(time > _keys[0].Time))
            return _keys[0].Value;
        if (time >= _keys[^1].Time)
            return _keys[^1].Value;

        // Stops at the first key not before the time, so the span below is above zero even where
        // keys share a time.
        int next = 1;
        while (_keys[next].Time < time)
            next++;

        (CurveKey a, CurveKey b) = (_keys[next - 1], _keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        // The second term bends the ease to the keys' slopes, and vanishes at both keys.
        return Scalar.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.SlopeOut * rest - b.SlopeIn * t);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
