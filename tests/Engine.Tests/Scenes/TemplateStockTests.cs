namespace MoltriZevrin.Engine.Tests.Scenes;

/// <summary>Copies built ahead: each handed out once, woken only when spawned, and built again only when restocked.</summary>
public sealed class TemplateStockTests : EngineTest
{
    [Fact]
    public void AStockedCopyIsBuiltAheadHandedOutOnceAndBuiltAgainOnlyOnRestock()
    {
        List<string> journal = [];
        int builds = 0;
        var kept = new Template<Probe>("Kept", root => root.Add(new Probe($"kept{++builds}", journal)));
        var other = new Template<Probe>("Other", root => root.Add(new Probe("other", journal)));
        var stock = new TemplateStock<Probe>();

        stock.Keep(kept);
        stock.Keep(kept);
        Assert.Equal((1, 0), (builds, journal.Count));

        Probe first = stock.Spawn(kept, new Vector3(3, 0, 0), Quaternion.Identity);
        Assert.Equal((1, new Vector3(3, 0, 0)), (builds, first.Transform.Position));
        Assert.Contains("kept1.wake", journal);

        // Taken twice before a restock, the second copy is built there and then, never the first handed out again.
        Probe second = stock.Spawn(kept);
        Assert.Equal(2, builds);
        Assert.NotSame(first, second);
        Assert.True(stock.RestockOne());
        Assert.False(stock.RestockOne());
        Assert.Equal(3, builds);
        Assert.DoesNotContain("kept3.wake", journal);

        stock.Spawn(other);
        Assert.Contains("other.wake", journal);
        Assert.False(stock.RestockOne());
    }
}
