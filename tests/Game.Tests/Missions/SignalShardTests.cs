/*
 * Collects the city's shards one by one by id and gathers the banner texts that appear, then
 * compares them, in order of first appearance, with the expected counts and the money with its
 * starting sum.
 */
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The city's set of shards, in a city of nine blocks: the count on each banner and the purse for the last.</summary>
public sealed class SignalShardTests : ServicesTest
{
    public SignalShardTests()
        : base(NineBlocks)
    {
        SceneLoader.Load(1);
        Host.Step(60);
    }

    [Fact]
    public void EachShardShowsTheCountAndTheLastPaysThePurseInstead()
    {
        CollectibleManager shards = SceneGraph.Require<CollectibleManager>();
        int total = shards.collectibles.Length, before = MetaManager.GetCurrentMoney();
        // With a single shard there would be no count banner to check.
        Assert.True(total > 1);
        List<string> banners = [];
        for (int id = 0; id < total; id++)
        {
            shards.Collect(id);
            Host.Step();
            // A banner can stay up over several steps, so only texts not yet listed are added.
            banners.AddRange(SceneGraph.FindAll<CelebrationBox>().Select(box => box._content.Text).Where(text => !banners.Contains(text)));
        }

        // For three shards this expects "1 / 3" and "2 / 3"; the third shows the closing banner
        // instead.
        Assert.Equal([.. Enumerable.Range(1, total - 1).Select(count => $"{count} / {total}")], banners.Take(total - 1));
        Assert.StartsWith($"All {total} signal shards found!", banners[^1]);
        Assert.Equal(before + SignalShards.Reward, MetaManager.GetCurrentMoney());
    }
}
