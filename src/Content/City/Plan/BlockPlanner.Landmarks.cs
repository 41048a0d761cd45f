/*
 * Raises the landmark blocks from fixed dimensions through the planner's shared building and
 * fixture helpers. The tower takes its shape from design.Feature, with a default for features that
 * have no case, while the dome hall and power station name their own feature. The power station
 * splits its lot and hands the second part to Silos.
 */
namespace MoltriZevrin.Content.City;

// The buildings people steer by.
internal sealed partial class BlockPlanner
{
    private void LandmarkTower()
    {
        var (lot, feature) = (Plot.Lot, design.Feature);
        switch (feature)
        {
            case Feature.Spire:
                Stack(Architecture.Piers, lot, feature, (0, 42), (9, 78), (9, 128), (6, 160), (6, 178), (5, 190));
                break;
            case Feature.HaloTower:
                Stack(Architecture.CurtainWall, lot, feature, (0, 36), (14, 70), (11, 165));
                break;
            case Feature.Blade:
                // Stopping this mass at z 4 and starting the two lower towers at z 11 leaves a
                // passage 7 wide; their edges at x -3.5 and 3.5 leave another between them.
                Stack(Architecture.CurtainWall, lot with { North = 4 }, feature, (0, 22), (4, 60), (7, 148));
                Tower(lot with { South = 11, East = -3.5f }, 70);
                Tower(lot with { South = 11, West = 3.5f }, 52);
                break;
            default:
                Stack(Architecture.Ribbon, lot, feature, (0, 34), (12, 66), (10, 118), (7, 140));
                break;
        }
    }

    private void DomeHall()
    {
        Stack(Architecture.Sandstone, Plot.Lot.Inset(2, 8), Feature.DomeHall, (0, 28), (17, 42));
        foreach (var x in (ReadOnlySpan<float>)[-30, -15, 15, 30])
            Place(FixtureKind.Planter, x, 3 - Edge);
    }

    private void PowerStation()
    {
        var (hall, yard) = Plot.Lot.SplitAlong(0.66f, AlleyWidth);
        Stack(Architecture.Warehouse, hall, Feature.PowerStation, (0, 30), (9, 44));
        Silos(yard);
    }
}
