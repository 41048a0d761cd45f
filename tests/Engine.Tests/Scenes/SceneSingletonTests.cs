/*
 * Checks three ways to hold one component of a kind: the newest replaces the rest, the first
 * stays, or one is made on demand. The nested components join in OnWake, or through Summon, and
 * leave in OnDestroy. The holder is static and kept per type, so each test uses a type of its own.
 */
namespace MoltriZevrin.Engine.Tests.Scenes;

public sealed class SceneSingletonTests : EngineTest
{
    private sealed class Replaced : Component
    {
        protected override void OnWake() => SceneSingleton<Replaced>.Replace(this);

        protected override void OnDestroy() => SceneSingleton<Replaced>.Leave(this);
    }

    private sealed class Kept : Component
    {
        public bool Stayed { get; private set; }

        protected override void OnWake() => Stayed = SceneSingleton<Kept>.KeepFirst(this);

        protected override void OnDestroy() => SceneSingleton<Kept>.Leave(this);
    }

    private sealed class Summoned : Component
    {
        protected override void OnDestroy() => SceneSingleton<Summoned>.Leave(this);
    }

    [Fact]
    public void ASummonedSingletonIsMadeOnceAndMadeAgainOnlyAfterItIsGone()
    {
        Summoned first = SceneSingleton<Summoned>.Summon("Summoned", static () => new Summoned());
        Assert.Same(first, SceneSingleton<Summoned>.Summon("Summoned", static () => new Summoned()));

        // Destruction takes effect at the end of the frame, so the step must come before the next
        // Summon.
        first.Owner.Destroy();
        Host.Step();
        Summoned second = SceneSingleton<Summoned>.Summon("Summoned", static () => new Summoned());
        Assert.NotSame(first, second);
        Assert.True(second.Exists());
    }

    [Fact]
    public void ANewerSceneSingletonRemovesTheOlderAndNoneIsLeftOnceItGoes()
    {
        Replaced older = Spawn(new Replaced());
        Replaced newer = Spawn(new Replaced());
        // Spawning wakes the component at once, so the newer one is already in place, while the
        // older lasts until the frame ends.
        Assert.Same(newer, SceneSingleton<Replaced>.Instance);
        Host.Step();
        Assert.False(older.Exists());

        // The older one's own end must not clear its successor.
        SceneSingleton<Replaced>.Leave(older);
        Assert.Same(newer, SceneSingleton<Replaced>.Instance);

        newer.Owner.Destroy();
        Host.Step();
        Assert.Null(SceneSingleton<Replaced>.Instance);
    }

    [Fact]
    public void TheFirstKeptServiceStaysAndALaterOneMayTakeItsPlaceOnlyOnceItIsGone()
    {
        Kept first = Spawn(new Kept());
        Kept second = Spawn(new Kept());
        Assert.True(first.Stayed);
        Assert.False(second.Stayed);
        Assert.Same(first, SceneSingleton<Kept>.Instance);

        first.Owner.Destroy();
        Host.Step();
        // The second, turned down when it woke, does not move up when the first goes; the place
        // stays empty until another Kept wakes.
        Assert.Null(SceneSingleton<Kept>.Instance);
        Assert.True(Spawn(new Kept()).Stayed);
    }
}
