namespace MoltriZevrin.Engine.Rendering;

/// <summary>Finds the texels of a square texture that a triangle, given in texels, covers.</summary>
public static class TexelRaster
{
    /// <summary>Visits the texels whose centres the triangle covers, with the share that each corner has in them.</summary>
    public static void Visit(Vector2 a, Vector2 b, Vector2 c, int size, Action<int, int, Vector3> visit)
    {
        const float Overlap = -0.001f;
        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

        var area = Cross(b - a, c - a);
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(size - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var texel = new Vector2(x + 0.5f, y + 0.5f);
                var (u, v) = (Cross(texel - a, c - a) / area, Cross(b - a, texel - a) / area);
                if (u >= Overlap && v >= Overlap && 1 - u - v >= Overlap)
                    visit(x, y, new(1 - u - v, u, v));
            }
        }
    }
}
