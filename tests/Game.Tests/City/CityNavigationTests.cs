/*
 * Checks the walkable ground built from the standard city plan, first by looking up single points
 * and then by walking an agent through blocks. The constructor spawns the navigation, so it is in
 * place before either test body runs.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Game.Tests.City;

public sealed class CityNavigationTests : EngineTest
{
    public CityNavigationTests() => Spawn(CityNavigation.Of(CityPlan.Standard));

    [Fact]
    public void TheStorysPlacesAreWalkableAndRoofsAndTheSeaAreNot()
    {
        Vector3 promenade = new(Duskmere.Shoreline - 4, Duskmere.PavementLevel, 0);
        Vector3 sea = new(Duskmere.Shoreline + 1, Duskmere.PavementLevel, 0);

        Assert.All([Places.FirstFight.Position, Places.Home.Position, promenade], at => Assert.True(IsWalkable(at)));
        Assert.All([Places.HomeRoof, sea], at => Assert.False(IsWalkable(at)));

        // The reach of 0.05 is kept tiny so that a roof or the sea cannot pass by snapping to
        // walkable ground nearby.
        static bool IsWalkable(Vector3 point) => NavigationGround.TryFindNearest(point, 0.05f, out _);
    }

    [Fact]
    public void AnAgentGetsAcrossEveryDesignOfBlock()
    {
        var agent = Spawn(new NavigationAgent { Speed = 10 });
        // Start and goal lie on opposite sides of the middle, about 102 apart, on a line slanting
        // through the block.
        var across = new Vector3(50, 0, 10);
        Host.FrameTime = 1 / 30f;
        // One block stands for all that share its design.
        foreach (var block in CityPlan.Standard.Blocks.DistinctBy(block => block.Design))
        {
            var middle = block.Centre with { Y = Duskmere.PavementLevel };
            agent.Transform.Position = middle - across;
            agent.Destination = middle + across;

            var arrived = Host.RunUntil(() => Vector3.Distance(agent.Transform.Position, middle + across) < 0.5f, realSeconds: 30);

            Assert.True(arrived, $"Stuck at {agent.Transform.Position - middle} in block {block.Id}.");
        }
    }
}
