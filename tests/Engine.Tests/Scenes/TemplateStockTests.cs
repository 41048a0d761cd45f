using System.Runtime;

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

    [Fact]
    public void AStockedCopysCodeIsCompiledBeforeItFirstRunsWithTheKindsItDerivesFromAndTheTypesItHolds()
    {
        new TemplateStock<Counter>().Keep(new Template<Counter>("Counter", root => root.Add(new Counter())));
        Assert.True(SpinWait.SpinUntil(() => CompiledAhead.Compiling.IsCompleted, TimeSpan.FromMinutes(2)));
        Assert.Null(CompiledAhead.Compiling.Exception);

        var counter = new Counter();
        var compiled = (Before: JitInfo.GetCompiledMethodCount(currentThread: true), After: 0L);
        var total = counter.Total(4);
        compiled.After = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal((10, compiled.Before), (total, compiled.After));
    }

    [Fact]
    public void AKindsRoutinesAndTheHelpersItsFieldsHoldAreCompiledAheadToo()
    {
        CompiledAhead.Kinds([typeof(Patrol)]);
        Assert.True(SpinWait.SpinUntil(() => CompiledAhead.Compiling.IsCompleted, TimeSpan.FromMinutes(2)));
        Assert.Null(CompiledAhead.Compiling.Exception);

        var patrol = new Patrol();
        var compiled = (Before: JitInfo.GetCompiledMethodCount(currentThread: true), After: 0L);
        var walked = patrol.Walk();
        compiled.After = JitInfo.GetCompiledMethodCount(currentThread: true);
        Assert.Equal((6, compiled.Before), (walked, compiled.After));
    }

    /// <summary>Runs nowhere but here, so none of its code is compiled until the stock has it compiled.</summary>
    private abstract class Tally : Component
    {
        protected static int Add(int total, int each) => total + each;
    }

    private sealed class Counter : Tally
    {
        public int Total(int upTo)
        {
            var total = 0;
            for (var each = 1; each <= upTo; each++)
                total = Add(total, Steps.Of(each));
            return total;
        }

        private static class Steps
        {
            public static int Of(int each) => each;
        }
    }

    /// <summary>
    /// Runs nowhere but here: a routine, whose steps answer an interface, and a helper that it holds, beside a list of them.
    /// </summary>
    private sealed class Patrol : Component
    {
        private readonly Lookout[] _relief = [];
        private readonly Lookout _lookout = new();

        public int Walk()
        {
            var walked = _relief.Length;
            foreach (var corner in Corners())
                walked += _lookout.Watch(corner);
            return walked;
        }

        private static IEnumerable<int> Corners()
        {
            yield return 1;
            yield return 2;
        }
    }

    /// <summary>Held by a <see cref="Patrol"/>, and nested in nothing of it, so only its field brings it to be compiled.</summary>
    private sealed class Lookout
    {
        public int Watch(int corner) => corner * 2;
    }
}
