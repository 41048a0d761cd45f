using MoltriZevrin.Content.City;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// Duskmere seen from above for the map camera: sea, streets, every block's ground and every building's footprint, drawn from the same
/// plan that stands the city up, in flat colours that tell the four quarters apart.
/// </summary>
public static class MapModel
{
    /// <summary>Below the map camera, which stays at height 0, and below the waypoints' icons.</summary>
    public const float Level = -90;

    /// <summary>The land and a strip of sea round it: the full map stays over it, and centres it where the view is wider.</summary>
    public static readonly Bounds Reach = new(Vector3.Zero, new Vector3(Duskmere.Shoreline + 10, 0, Duskmere.Shoreline + 10));

    private const float SeaReach = 2200;
    private const float Lift = 0.05f;

    private static readonly Color Sea = Color.Hex(0x10222c), Road = Color.Hex(0x2b2e35), Kerb = Color.Hex(0x3a3d45);
    private static readonly Color Lawn = Color.Hex(0x2f4a33), Plaza = Color.Hex(0x4a4538), Rail = Color.Hex(0x7a5c1e);

    /// <summary>A quarter's ground, and its roofs from the lowest to the tallest.</summary>
    private static readonly Dictionary<Quarter, (Color Ground, Color Low, Color High)> Quarters = new()
    {
        [Quarter.Downtown] = (Color.Hex(0x23303a), Color.Hex(0x4f6878), Color.Hex(0x9ec3d6)),
        [Quarter.OldTown] = (Color.Hex(0x33292a), Color.Hex(0x7a4c40), Color.Hex(0xb77a5f)),
        [Quarter.Parkside] = (Color.Hex(0x2f2e27), Color.Hex(0x857a5e), Color.Hex(0xc8b88a)),
        [Quarter.Docks] = (Color.Hex(0x26302f), Color.Hex(0x4d6664), Color.Hex(0x7fa39d)),
    };

    public static Mesh Build(CityPlan plan)
    {
        var map = new MeshBuilder();
        map.Paint(Sea).Floor(new Vector3(0, Level, 0), 2 * SeaReach, 2 * SeaReach);
        float land = 2 * Duskmere.Shoreline;
        map.Paint(Kerb).Floor(new Vector3(0, Level + Lift, 0), land, land);
        float streets = 2 * Duskmere.RingRoad + Duskmere.RoadWidth;
        map.Paint(Road).Floor(new Vector3(0, Level + 2 * Lift, 0), streets, streets);

        foreach (CityBlock block in plan.Blocks)
            AddBlock(map, block);
        AddRailway(map);
        return map.ToMesh("City Map");
    }

    private static void AddBlock(MeshBuilder map, CityBlock block)
    {
        var (ground, low, high) = Quarters[block.Quarter];
        Color plate = block.Use switch
        {
            BlockUse.Park => Lawn,
            BlockUse.Square => Plaza,
            _ => ground,
        };
        float lot = 2 * Duskmere.KerbOffset;
        map.Paint(plate).Floor(block.Centre with { Y = Level + 3 * Lift }, lot, lot);

        foreach (Building building in block.Buildings)
        {
            // Taller roofs are paler, so the skyline reads from above; each setback is drawn over the tier below it.
            for (int tier = 0; tier < building.Tiers.Count; tier++)
            {
                Bounds box = building.Tiers[tier];
                float height = Scalar.InverseLerp(Duskmere.RoadLevel + 10, Duskmere.RoadLevel + 140, box.Max.Y);
                Color roof = Color.Lerp(low, high, height);
                map.Paint(Color.Lerp(roof, Color.Black, 0.35f))
                    .Floor(box.Center with { Y = Level + (4 + 2 * tier) * Lift }, 2 * box.Extents.X, 2 * box.Extents.Z);
                map.Paint(roof).Floor(box.Center with { Y = Level + (5 + 2 * tier) * Lift }, 2 * box.Extents.X - 2.5f,
                    2 * box.Extents.Z - 2.5f);
            }
        }
    }

    private static void AddRailway(MeshBuilder map)
    {
        Vector3[] route = Railway.Route();
        map.Paint(Rail);
        for (int i = 0; i < route.Length; i++)
        {
            Vector3 from = route[i] with { Y = Level + 30 * Lift }, to = route[(i + 1) % route.Length] with { Y = Level + 30 * Lift };
            Vector3 across = Vector3.Cross(to - from, Vector3.UnitY).Normalized * (Railway.DeckWidth / 2);
            map.Quad(from - across, to - across, to + across, from + across);
        }
    }
}
