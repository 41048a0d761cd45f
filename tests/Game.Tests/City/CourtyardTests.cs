/*
 * Pairs each tenement and mansion block with its yard trees, then checks how many there are and
 * where each one stands.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.City;

/// <summary>The old town's and the mansions' courtyards are planted without crowding the fights that break out in them.</summary>
public sealed class CourtyardTests
{
    /// <summary>
    /// Clearance kept around a tree's centre, both from houses and skips and from the edge of a
    /// fight.
    /// </summary>
    private const float Trunk = 2.5f;

    [Fact]
    public void YardTreesStandOnFreeGroundAndLeaveTheYardsFightItsRoom()
    {
        CityBlock[] yards = [.. CityPlan.Standard.Blocks.Where(block => block.Use is BlockUse.Tenements or BlockUse.Mansions)];
        (CityBlock Block, Vector3 Tree)[] trees = [.. yards.SelectMany(block => block.YardTrees().Select(tree => (block, tree)))];

        // This is an average: a yard with one tree passes if another has three.
        Assert.True(trees.Length >= 2 * yards.Length, $"only {trees.Length} trees in {yards.Length} yards");
        Assert.All(trees, planted =>
        {
            Assert.True(planted.Block.IsOpen(planted.Tree, Trunk), $"a tree at {planted.Tree} stands in a house or a skip");
            // A yard without a fight spot has no distance to keep.
            if (planted.Block.FightSpot is { } fight)
                Assert.True(Vector3.Distance(planted.Tree, fight) > CityBlock.FightRadius + Trunk,
                    $"a tree at {planted.Tree} stands in the fight at {fight}");
        });
    }
}
