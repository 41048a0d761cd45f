namespace MoltriZevrin.Game.Hero;

/// <summary>The look of a web line: how it spirals as it flies, and straightens once it has stuck.</summary>
public sealed class WebLineProperties
{
    /// <summary>The line hangs this far out of the hand.</summary>
    public static readonly Vector3 LooseEnd = new(0, -0.3f, 0);

    private const float LongestSpiral = 20;

    public WebType _type;

    /// <summary>The spiral's radius from hand to tether, and its twist over the shot's progress.</summary>
    public required Curve[] _curves;

    /// <summary>The scales of that radius and of that twist.</summary>
    public required float[] _floats;

    /// <summary>The shot's progress in a second; the line sticks at a fifteenth.</summary>
    public float _speed = 0.5f;

    public enum WebType
    {
        Simple,
        Spiral,
        Electric,
    }

    /// <param name="_hand">The line starts with a loose end below the hand.</param>
    public void DrawSpiral(Span<Vector3> points, Vector3 hand, Vector3 tether, float progress, bool _hand)
    {
        Vector3 flown = (tether - hand) * Scalar.Clamp01(15 * progress);
        Vector3 way = flown.Normalized;
        Vector3 across = Vector3.Cross(way, way.Y > 0.99f ? Vector3.Right : Vector3.Up).Normalized;
        Vector3 over = Vector3.Cross(across, way).Normalized;
        float twist = MathF.Tau * MathF.Min(flown.Length(), LongestSpiral) * _curves[1].Evaluate(progress) * _floats[1];

        points[0] = _hand ? hand + LooseEnd : hand;
        for (int i = 1; i < points.Length; i++)
        {
            float along = (i - 1f) / (points.Length - 2);
            float radius = MathF.Min(MathF.Abs(twist * along), 1) * _curves[0].Evaluate(along) * _floats[0];
            (float sin, float cos) = MathF.SinCos(twist * along);
            points[i] = hand + flown * along + (across * cos + over * sin) * radius;
        }
    }
}
