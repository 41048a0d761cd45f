namespace MoltriZevrin.Content.Figures;

/// <summary>
/// One cross-section of a lofted piece: level at height <paramref name="Y"/> unless pitched, with half extents in metres.
/// </summary>
public readonly record struct Ring(float Y, float Width, float Front, float Back, Binding Bones)
{
    public float X { get; init; }

    public float Z { get; init; }

    /// <summary>Degrees by which the ring's front dips.</summary>
    public float Pitch { get; init; }

    /// <summary>0 is an ellipse, 1 nearly a box.</summary>
    public float Square { get; init; }

    /// <summary>How much narrower the front is than the back, as for a jaw.</summary>
    public float Taper { get; init; }

    /// <summary>How much higher the sides are than the front and back.</summary>
    public float Saddle { get; init; }

    /// <summary>
    /// Left out of the coarsest mesh: a lip tucked under what the piece is worn over, or a section that only the smoothed surfaces
    /// need.
    /// </summary>
    public bool Fine { get; init; }

    public Vector3 Centre => new(X, Y, Z);

    public Ring Scaled(float girth) => this with { Width = Width * girth, Front = Front * girth, Back = Back * girth };

    public Ring Padded(float metres) => this with { Width = Width + metres, Front = Front + metres, Back = Back + metres };

    /// <summary>The control point <paramref name="index"/> of <paramref name="count"/>, from the front round by the right.</summary>
    public Vector3 Point(int index, int count)
    {
        var step = MathF.Tau / count;
        var (sin, cos) = MathF.SinCos(index * step);
        var power = 2 + 2 * Square;
        var reach = MathF.Pow(MathF.Pow(MathF.Abs(sin), power) + MathF.Pow(MathF.Abs(cos), power), -1 / power);

        // Smoothing pulls a surface inside its control points by this much.
        reach *= 3 / (2 + MathF.Cos(step));
        var flat = new Vector3(sin * reach * Width * (1 - Taper * cos), Saddle * sin * sin, cos * reach * (cos > 0 ? Front : Back));
        return Centre + Vector3.Transform(flat, Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(Pitch)));
    }
}
