/*
 * Checks the money balance at its limits, the reward for a crime, and the analytics lines written
 * along the way, which Events reads back from the local service's file.
 */
using MoltriZevrin.LocalServices;

namespace MoltriZevrin.Game.Tests.UI;

public sealed class WalletTests : ServicesTest
{
    private static string[] Events => File.ReadAllLines(((LocalAnalytics)Runtime.Service<IAnalyticsService>()).FilePath);

    [Fact]
    public void TheBalanceNeitherOverflowsNorGoesNegative()
    {
        MetaManager.SetMoney(int.MaxValue - 5);
        Assert.Equal(int.MaxValue, MetaManager.AddMoney(100, "", ""));
        MetaManager.SetMoney(300);
        // A negative amount is ignored, so adding cannot be used to spend.
        Assert.Equal(300, MetaManager.AddMoney(-50, "", ""));
        Assert.Equal(0, MetaManager.ReduceMoney(500, "Suit", "Ember"));
        // The spend is logged with the 500 asked for, although only 300 was there to take.
        Assert.Contains("""
            "flow":"sink","currency":"Credits","amount":500,"itemType":"Suit","itemId":"Ember"
            """, Assert.Single(Events));
    }

    [Theory]
    [InlineData(75, 3, 2, 5, 1, 369)]
    [InlineData(150, 12, 1, 4, 1, 350)]
    [InlineData(200, 20, 4, 6, 1, 434)]
    [InlineData(45, 0, 0, 3, 1.5f, 300)]
    public void ACrimePays(int time, int dodges, int finishers, int defeated, float ratio, int credits) =>
        Assert.Equal(credits, MetaManager.CalculateCrimeReward(time, dodges, finishers, defeated, ratio));

    [Fact]
    public void AStageIsReportedOnceForEachRun()
    {
        // Five calls leave two lines: the repeat within run A is dropped, run B counts again, and
        // stages 20 and -1 match no stage.
        foreach ((int stage, string run) in new[] { (3, "A"), (3, "A"), (3, "B"), (20, "A"), (-1, "A") })
            SceneGraph.Require<AnalyticsManager>().StoryProgress_Finished(stage, run);
        Assert.Equal(2, Events.Length);
        Assert.All(Events, line => Assert.Contains("3 MapTower Available", line));
    }
}
