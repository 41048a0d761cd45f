namespace MoltriZevrin.Content.Shapes;

/// <summary>Ground plans (x, z) for prisms and lofts, centred on the origin and clockwise as seen from above.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float width, float depth)
    {
        var (x, z) = (width / 2, depth / 2);
        return [new(-x, -z), new(-x, z), new(x, z), new(x, -z)];
    }

    /// <summary>A rectangle with its corners cut off; always eight points, so that plans with different cuts can be lofted.</summary>
    public static Vector2[] Chamfered(float width, float depth, float cut)
    {
        var (x, z) = (width / 2, depth / 2);
        return
        [
            new(cut - x, -z), new(-x, cut - z), new(-x, z - cut), new(cut - x, z),
            new(x - cut, z), new(x, z - cut), new(x, cut - z), new(x - cut, -z),
        ];
    }

    public static Vector2[] Rounded(float width, float depth, float radius, int stepsPerCorner = 4)
    {
        var centres = Rectangle(width - 2 * radius, depth - 2 * radius);
        var points = new List<Vector2>();
        for (var corner = 0; corner < centres.Length; corner++)
        {
            for (var step = 0; step <= stepsPerCorner; step++)
                points.Add(centres[corner] + Bearing(180 + 90 * (corner + (float)step / stepsPerCorner)) * radius);
        }
        return [.. points];
    }

    public static Vector2[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Bearing(360f * i / sides) * radius)];

    /// <summary>The plan as points in space at one height.</summary>
    public static Vector3[] Lift(ReadOnlySpan<Vector2> plan, float height)
    {
        var ring = new Vector3[plan.Length];
        for (var i = 0; i < ring.Length; i++)
            ring[i] = new(plan[i].X, height, plan[i].Y);
        return ring;
    }

    private static Vector2 Bearing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, cos);
    }
}
