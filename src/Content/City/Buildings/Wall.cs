namespace MoltriZevrin.Content.City;

/// <summary>One side of a tier. Placed at its foot and turned by its yaw, x runs along it and -z points away from it.</summary>
public readonly record struct Wall(Vector3 Foot, float Yaw, float Width, float Height)
{
    private const float StreetReach = 12;

    public Vector3 Outward => Quaternion.Around(Vector3.Up, Yaw) * Vector3.Back;

    /// <summary>For a wall measured from its block's centre.</summary>
    public bool FacesStreet => Vector3.Dot(Foot, Outward) > Duskmere.LotOffset - StreetReach;

    /// <summary>South, west, north and east.</summary>
    public static Wall[] Of(Bounds tier)
    {
        var (min, max, centre, size) = (tier.Min, tier.Max, tier.Center, tier.Size);
        return
        [
            new(new(centre.X, min.Y, min.Z), 0, size.X, size.Y),
            new(new(min.X, min.Y, centre.Z), 90, size.Z, size.Y),
            new(new(centre.X, min.Y, max.Z), 180, size.X, size.Y),
            new(new(max.X, min.Y, centre.Z), 270, size.Z, size.Y),
        ];
    }

    /// <summary>A place given in the wall's own frame, measured as the wall is: along it, up it and out from it.</summary>
    public Vector3 At(float x, float y, float outward) => Foot + Quaternion.Around(Vector3.Up, Yaw) * new Vector3(x, y, -outward);

    public int Bays(float width) => Math.Max(1, (int)MathF.Round(Width / width));

    /// <summary>The x of a place counted in bays from the left end.</summary>
    public float Along(float bay, int bays) => Width * (bay / bays - 0.5f);
}
