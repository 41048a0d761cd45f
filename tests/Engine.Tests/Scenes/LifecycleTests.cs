/*
 * Checks the order in which components are called and what scenes, time and transforms do around
 * them. Most tests spawn Probes that write to one journal, step the host, and compare the journal
 * through AssertCalls, which also empties it for the next stage. The expected calls depend on
 * frame length: the counts fit a fixed step of 0.02 s, so one ordinary frame of 1/60 s holds none
 * and two frames together hold one.
 */
namespace MoltriZevrin.Engine.Tests.Scenes;

public sealed class LifecycleTests : EngineTest
{
    /// <summary>
    /// Probes whose calls do not matter to a test get a list of their own, which keeps this one
    /// exact.
    /// </summary>
    private readonly List<string> _journal = [];

    /// <summary>
    /// The hub is added last but has order -100, so it leads every phase. Wake and enable run
    /// together for each object, while later phases finish for all before the next begins. A frame
    /// of 0.025 s holds exactly one fixed step.
    /// </summary>
    [Fact]
    public void ASceneWakesWholeAndRunsInCallOrder()
    {
        Restart(options => options with
        {
            Scenes = [SceneDefinition.AtOnce("Test", scene =>
            {
                scene.Add("A").Add(new Probe("a", _journal));
                scene.Add("B").AddChild("Child").Add(new Probe("b", _journal));
                scene.Add("Hub").Add(new Probe("hub", _journal, order: -100));
            })],
        });
        Host.FrameTime = 0.025f;
        Host.Step();

        AssertCalls("hub.wake hub.enable a.wake a.enable b.wake b.enable hub.first a.first b.first "
            + "hub.fixed a.fixed b.fixed hub.frame a.frame b.frame hub.late a.late b.late");
    }

    [Fact]
    public void AnInactiveObjectWakesWhenActivatedAndOwesItsFirstFrameUntilItStaysOn()
    {
        var sleeper = new SceneObject("Sleeper") { Active = false };
        Probe probe = sleeper.Add(new Probe("p", _journal));
        SceneGraph.Spawn(sleeper);
        Assert.Null(SceneGraph.Find<Probe>());
        Assert.Same(probe, SceneGraph.Find<Probe>(includeInactive: true));

        sleeper.Active = true;
        // Switched off again before the frame, the probe has woken but not had its first frame.
        // That call stays owed, while a second activation enables it without waking it again.
        sleeper.Active = false;
        Host.Step();
        AssertCalls("p.wake p.enable p.disable");

        sleeper.Active = true;
        Host.Step();
        AssertCalls("p.enable p.first p.fixed p.frame p.late");
    }

    /// <summary>
    /// The parent destroys itself during its frame call, yet the child still gets its own frame and
    /// late calls before it is disabled and destroyed. No fixed call appears, as one frame is
    /// shorter than a fixed step.
    /// </summary>
    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        Probe parent = Spawn(new Probe("p", []));
        Probe child = parent.Owner.AddChild("Child").Add(new Probe("c", _journal));
        parent.OnCall = call =>
        {
            if (call == "frame")
                parent.Owner.Destroy();
        };
        Host.Step();

        AssertCalls("c.wake c.enable c.first c.frame c.late c.disable c.destroy");
        Assert.False(child.Exists() || child.Transform.Exists() || parent.Owner.Exists());
        Assert.Empty(SceneGraph.FindAll<Probe>(includeInactive: true));
    }

    [Fact]
    public void AFailingCallbackIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        Spawn(new Probe("root", [])).Owner.AddChild("Faulty").Add(new Probe("bad", [])).OnCall = call =>
            _ = call == "frame" ? throw new InvalidOperationException() : 0;
        Spawn(new Probe("p", _journal));
        Host.Step();

        AssertLoggedError("Probe/Faulty");
        Assert.Contains("p.frame", _journal);
    }

    [Fact]
    public void AHeldLoadStopsShortAndOnlyKeptObjectsSurviveIt()
    {
        Restart(options => options with
        {
            Scenes = [SceneDefinition.AtOnce("First", _ => { }),
            new SceneDefinition("Second", _ => [0.5f, 1])]
        });
        // The first scene must be running before the probes are spawned, so that the load has
        // something to replace.
        Host.Step();
        Probe passing = Spawn(new Probe("passing", []));
        Probe kept = SceneGraph.Spawn("Kept", new Probe("kept", []), keepAcrossScenes: true);

        SceneLoad load = SceneLoader.Load(1, holdActivation: true);
        Host.Step();
        Assert.InRange(load.Progress, 0.4f, 0.5f);
        Host.Run(1);
        // A held load stops at 0.9 with the old scene still active, however long it is left. One
        // step after the release it is done.
        Assert.Equal((0.9f, false, 0), (load.Progress, load.IsDone, SceneLoader.ActiveIndex));

        load.HoldActivation = false;
        Host.Step();
        Assert.Equal((true, 1, false, true), (load.IsDone, SceneLoader.ActiveIndex, passing.Exists(), kept.Exists()));
    }

    [Fact]
    public void PausedFramesRunWithoutFixedStepsAndAHitchIsBounded()
    {
        Spawn(new Probe("p", _journal));
        Clock.Speed = 0;
        Host.Run(1);
        Assert.Equal((0, 0, 60), (Clock.Time, _journal.Count(call => call == "p.fixed"), _journal.Count(call => call == "p.frame")));

        // A frame of a slow machine, at four frames a second, counts in full; a hitch counts a quarter of a second.
        Clock.Speed = 1;
        // A frame of 0.25 s holds 12 fixed steps of 0.02 s and leaves 0.01 s over. The 30 s hitch
        // counts as 0.25 s, which with the remainder makes 13 more, 25 in all.
        Host.Runtime.Step(0.25f);
        Assert.Equal((0.25f, 12), (Clock.Delta, _journal.Count(call => call == "p.fixed")));
        Host.Runtime.Step(30);
        Assert.Equal((0.25f, 25), (Clock.Delta, _journal.Count(call => call == "p.fixed")));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPlaceAndChildrenFollow()
    {
        var parent = new SceneObject("Parent")
        {
            Transform = { Position = new(10, 0, 0), EulerAngles = new(0, 90, 0),
            LocalScale = new(2) }
        };
        var child = new SceneObject("Child") { Transform = { Position = new(12, 0, 0) } };
        // The child is 2 m along world x. The parent's quarter turn makes that its own z, and its
        // scale of 2 halves it, hence (0, 0, 1). With the turn undone, the same local place is 2 m
        // along world z.
        child.Transform.SetParent(parent.Transform);
        AssertNear(new Vector3(0, 0, 1), child.Transform.LocalPosition);
        AssertNear(Vector3.One, child.Transform.WorldScale);

        parent.Transform.EulerAngles = Vector3.Zero;
        AssertNear(new Vector3(10, 0, 2), child.Transform.Position);
        AssertNear(Vector3.Left, child.Transform.Forward);
    }

    /// <summary>
    /// Each object runs a repeating routine, a scene lookup and a move, so neither a renewed wait
    /// nor a lookup may cost heap memory.
    /// </summary>
    [Fact]
    public void AnIdleFrameOfTenThousandObjectsAllocatesNothing()
    {
        for (int i = 0; i < 10_000; i++)
            Spawn(new Idler());
        Assert.Equal(0, BytesAllocatedBy(frames: 60));
    }

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _journal));
        _journal.Clear();
    }

    private sealed class Idler : Component
    {
        protected override void OnFirstFrame() => StartRoutine(Idle());

        protected override void OnFrame() => Transform.Position += SceneGraph.Require<Idler>().Transform.Forward * Clock.Delta;

        private static IEnumerator<Wait> Idle()
        {
            while (true)
                yield return Wait.Seconds(0.1f);
        }
    }
}
