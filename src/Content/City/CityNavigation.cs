/*
 * Describes the walkable ground as flat floors at road and pavement level, with blockers cut out
 * where solids stand. It reads the same block models as the colliders, so the two agree on where
 * the houses are.
 */
namespace MoltriZevrin.Content.City;

/// <summary>Where enemies can walk in Duskmere: the streets, the promenade and all open ground, but no roofs.</summary>
public static class CityNavigation
{
    /// <summary>Walkers keep this far back from the sea wall.</summary>
    private const float ShoreMargin = 1.5f;

    public static NavigationGround Of(CityPlan plan)
    {
        var ground = new NavigationGround();
        // Half the width of the road grid, out to the far edge of the outermost road.
        var roadEdge = plan.Radius * Duskmere.BlockPitch + Duskmere.StreetOffset + Duskmere.RoadWidth / 2;
        ground.AddFloor(Slab(Vector3.Zero, roadEdge, roadEdge, Duskmere.RoadLevel));
        AddPromenade(ground, roadEdge);
        foreach (var block in plan.Blocks)
        {
            ground.AddFloor(Slab(block.Centre, Duskmere.KerbOffset, Duskmere.KerbOffset, Duskmere.PavementLevel));
            // Only solids that begin below kerb height block the way; one that starts a storey up
            // can be walked under.
            foreach (var solid in BlockModel.Of(block.Design).Solids.Where(solid => solid.Min.Y < Duskmere.KerbHeight))
                ground.AddBlocker(block.ToWorld(solid));
        }

        return ground;
    }

    private static void AddPromenade(NavigationGround ground, float roadEdge)
    {
        const float width = Duskmere.Shoreline - ShoreMargin - Duskmere.RingRoad - Duskmere.RoadWidth / 2;
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            // Each strip is as long as the whole square, promenade included, so neighbouring
            // strips overlap at the corners and leave no gap there.
            var middle = Quaternion.Euler(0, yaw, 0) * Vector3.Forward * (roadEdge + width / 2);
            ground.AddFloor(Slab(middle, roadEdge + width, width / 2, Duskmere.PavementLevel), yaw);
        }
    }

    /// <summary>
    /// The middle's own height is replaced by the level, and the slab has no thickness.
    /// </summary>
    private static Bounds Slab(Vector3 middle, float halfWidth, float halfDepth, float level) =>
        new(middle with { Y = level }, new Vector3(halfWidth, 0, halfDepth));
}
