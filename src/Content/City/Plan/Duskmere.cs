namespace MoltriZevrin.Content.City;

/// <summary>The city's measurements in metres, which follow from the distances the game's rules use.</summary>
public static class Duskmere
{
    /// <summary>Blocks on each side of the middle one: the grid is 13 by 13.</summary>
    public const int GridRadius = 6;

    public const float BlockPitch = 120;
    public const float RoadWidth = 17.5f;
    public const float PavementWidth = 5;
    public const float KerbHeight = 0.12f;

    /// <summary>From a block's centre to the middle of the street; traffic keeps left, so it circles each block anticlockwise.</summary>
    public const float StreetOffset = BlockPitch / 2;

    /// <summary>From a block's centre to its kerb.</summary>
    public const float KerbOffset = StreetOffset - RoadWidth / 2;

    /// <summary>From a block's centre to its house fronts.</summary>
    public const float LotOffset = KerbOffset - PavementWidth;

    // From the middle of a street.
    public const float InnerLane = 1.7f;
    public const float OuterLane = 4.9f;
    public const float ParkingLane = 7.6f;

    public const float RoadLevel = 35;
    public const float PavementLevel = RoadLevel + KerbHeight;
    public const float WaterLevel = 32;
    public const float SeaBedLevel = WaterLevel - 1.3f;

    /// <summary>From the origin to the middle of the road that rings the city.</summary>
    public const float RingRoad = GridRadius * BlockPitch + StreetOffset;

    /// <summary>From the origin to the top of the sea wall; a promenade lies between it and the ring road.</summary>
    public const float Shoreline = RingRoad + 22;

    public static readonly Vector3 WorldCentre = new(0, 200, 0);
    public static readonly Vector3 WorldSize = new(2200, 800, 2200);

    /// <summary>Where street lamps stand along each side of a block, from the middle of that side.</summary>
    public static ReadOnlySpan<float> LampStations => [-39, -13, 13, 39];

    /// <summary>The middle of a block at road level; columns run east and rows north from the middle block.</summary>
    public static Vector3 BlockCentre(int column, int row) => new(column * BlockPitch, RoadLevel, row * BlockPitch);

    /// <summary>The middle of the street nearest a coordinate, along either axis: the streets run halfway between blocks.</summary>
    public static float NearestStreet(float coordinate) =>
        MathF.Round((coordinate - StreetOffset) / BlockPitch) * BlockPitch + StreetOffset;
}
