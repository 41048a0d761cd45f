namespace MoltriZevrin.Engine.Navigation;

/// <summary>One square of the walking grid.</summary>
internal readonly record struct Cell(int X, int Z)
{
    public const float Size = 0.5f;

    /// <summary>Keeps a point that is pulled into a cell clear of the border, where rounding would put it in the next.</summary>
    private const float Inset = 0.01f;

    public Vector3 Center => new((X + 0.5f) * Size, 0, (Z + 0.5f) * Size);

    public static Cell At(Vector3 point) => new((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Z / Size));

    public Cell Shifted(int x, int z) => new(X + x, Z + z);

    /// <summary>The point of this cell, at the given height, that is nearest to another.</summary>
    public Vector3 Nearest(Vector3 point, float height)
    {
        var half = new Vector3(Size / 2 - Inset);
        return (At(point) == this ? point : Vector3.Clamp(point, Center - half, Center + half)) with { Y = height };
    }
}
