/*
 * Builds the playground of the standard city plan once and checks its pieces against the plan's
 * own geometry. Tiers lists the boxes of the buildings, which stand for the walls and roofs that
 * perches, zip routes and cradles must touch or avoid. Pieces that belong on the ground are tested
 * through the plan's blocks instead. Nothing is simulated, so the tests read positions straight
 * from the built tree.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.Hero;

/// <summary>What the city offers to play on keeps clear of its walls and stands where it can be reached.</summary>
public sealed class PlaygroundTests
{
    private const float Margin = 0.3f;

    private static readonly CityPlan Plan = CityPlan.Standard;
    /// <summary>
    /// Built on first use and shared by the tests, which must therefore only read it.
    /// </summary>
    private static readonly Lazy<SceneObject> Built = new(() => Playground.Add(new SceneDraft(), Plan));

    private static IEnumerable<Bounds> Tiers => Plan.Blocks.SelectMany(block => block.Buildings).SelectMany(building => building.Tiers);

    [Fact]
    public void EveryRoofHasAPerchLineRoundItsEdge()
    {
        List<ZevrinZipPoints> perches = Built.Value.GetAllInTree<ZevrinZipPoints>();
        // Roofs less than 8 m above the road get no perch line, so they are left out of the count.
        Assert.Equal(Plan.Blocks.SelectMany(block => block.Buildings)
            .Count(building => building.RoofHeight >= Duskmere.RoadLevel + 8), perches.Count);
        foreach (ZevrinZipPoints perch in perches)
        {
            Vector3[] line = [.. perch._points.Select(perch.Transform.PointToWorld)];
            // The last point must repeat the first, so that the line closes round the roof.
            Assert.Equal(line[0], line[^1]);
            // Each point must lie within the margin of a tier and within a centimetre of that same
            // tier's top.
            Assert.All(line, point => Assert.Contains(Tiers, tier => tier.Grown(Margin).Contains(point)
                && MathF.Abs(tier.Max.Y - point.Y) < 0.01f));
        }
    }

    [Fact]
    public void ZipRoutesFlyThroughOpenAir()
    {
        ZevrinZipMove.MovePath[] routes = [.. Built.Value.GetAllInTree<ZevrinZipMove>().SelectMany(move => move.paths.Select(path =>
            new ZevrinZipMove.MovePath(move.Transform.PointToWorld(path.A), move.Transform.PointToWorld(path.B),
                path.WebAttach, path.UI)))];
        Assert.True(routes.Length >= 12, $"only {routes.Length} routes");
        foreach (ZevrinZipMove.MovePath route in routes)
        {
            // Samples every twentieth of the route, a metre above the line, leaving out its very
            // start.
            for (float t = 0.05f; t <= 1; t += 0.05f)
            {
                Vector3 point = Vector3.Lerp(route.A, route.B, t) + Vector3.Up;
                Assert.DoesNotContain(Tiers, tier => tier.Contains(point));
            }
        }
    }

    [Fact]
    public void SlingshotsUpdraftsAndHurdlesStandOnOpenGround()
    {
        Transform[] spots = [.. Built.Value.GetAllInTree<CatapullArea>().Select(area => area.Transform),
            .. Built.Value.GetAllInTree<ZevrinWindBlow>().Select(draft => draft.Transform.Parent!),
            .. Built.Value.GetAllInTree<BoxCollider>().Where(box => box.Owner.Name == "Planter").Select(box => box.Transform)];
        // A floor on the number of pieces keeps the check below from passing on an empty list.
        Assert.True(spots.Length >= 3 * 6, $"only {spots.Length} pieces");
        Assert.All(spots, spot => Assert.True(Plan.BlockAt(spot.Position).IsOpen(spot.Position, 2),
            $"{spot.Owner.Name} at {spot.Position} is not in the open"));
    }

    [Fact]
    public void ParkTreesStandOnOpenGroundWithCrownsThatOnlyHoldWebs()
    {
        List<SceneObject> trees =
            [.. Built.Value.GetAllInTree<CapsuleCollider>().Select(trunk => trunk.Owner).Where(tree => tree.Name == "Plane tree")];
        Assert.Equal(Plan.Blocks.Count(block => block.Use == BlockUse.Park) * 16, trees.Count);
        foreach (SceneObject tree in trees)
        {
            Vector3 foot = tree.Transform.Position;
            Assert.True(Plan.BlockAt(foot) is { Use: BlockUse.Park } park && park.IsOpen(foot, 1), $"a tree at {foot} is not in the open");
            BoxCollider crown = tree.GetInTree<BoxCollider>()!;
            // Webs must stick to the crown, but it must not count as ground.
            Assert.True(crown.Owner.Layer == Layers.Canopy && Masks.WebAttach.Contains(Layers.Canopy)
                && !Masks.Ground.Contains(Layers.Canopy));
            Assert.True(crown.Bounds.Max.Y > Duskmere.RoadLevel + 30, $"a crown at {foot} tops out at {crown.Bounds.Max.Y}");
        }
    }

    [Fact]
    public void CradlesRideTheOutsideOfTheirWalls()
    {
        List<OvalPathMover> cradles = Built.Value.GetAllInTree<OvalPathMover>();
        Assert.NotEmpty(cradles);
        foreach (OvalPathMover cradle in cradles)
        {
            Vector3 middle = cradle.center!.Position;
            (Vector3 low, Vector3 high) = (middle - Vector3.Up * cradle.minorRadius, middle + Vector3.Up * cradle.minorRadius);
            Assert.True(low.Y > Duskmere.PavementLevel + 5 && high.Y > low.Y + 10, $"a cradle runs from {low} to {high}");
            // The lowest, middle and highest points keep half a metre off the walls, while the
            // middle stays within 1.5 m of one, so the cradle neither cuts into a wall nor hangs
            // in empty air.
            Assert.All(new[] { low, middle, high }, point => Assert.DoesNotContain(Tiers, tier => tier.Grown(0.5f).Contains(point)));
            Assert.Contains(Tiers, tier => tier.Grown(1.5f).Contains(middle));
        }
    }
}
