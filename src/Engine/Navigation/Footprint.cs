namespace MoltriZevrin.Engine.Navigation;

/// <summary>An upright box, turned about its centre by a yaw in degrees, that is walked on or walked round.</summary>
internal readonly record struct Footprint(Vector3 Center, Vector3 Extents, float Yaw, bool IsFloor)
{
    private readonly (float Sin, float Cos) _turn = MathF.SinCos(float.DegreesToRadians(Yaw));

    /// <summary>Opposite corners of the rectangle of cells round the box.</summary>
    public (Cell First, Cell Last) Cells()
    {
        var (sin, cos) = (MathF.Abs(_turn.Sin), MathF.Abs(_turn.Cos));
        var reach = new Vector3(Extents.X * cos + Extents.Z * sin, 0, Extents.X * sin + Extents.Z * cos);
        return (Cell.At(Center - reach), Cell.At(Center + reach));
    }

    public bool Covers(Cell cell)
    {
        var offset = cell.Center - Center;
        return MathF.Abs(offset.X * _turn.Cos - offset.Z * _turn.Sin) <= Extents.X
            && MathF.Abs(offset.X * _turn.Sin + offset.Z * _turn.Cos) <= Extents.Z;
    }
}
