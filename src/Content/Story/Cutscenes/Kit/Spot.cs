namespace MoltriZevrin.Content.Cutscenes;

/// <summary>A point on a set, in metres to the right, up and ahead of its mark, so that a screenplay can write one as (x, y, z).</summary>
public readonly record struct Spot(float X, float Y, float Z)
{
    public static implicit operator Spot((float X, float Y, float Z) point) => new(point.X, point.Y, point.Z);

    public static implicit operator Spot(Vector3 point) => new(point.X, point.Y, point.Z);

    public static implicit operator Vector3(Spot spot) => new(spot.X, spot.Y, spot.Z);
}
