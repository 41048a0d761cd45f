/*
 * Checks the animator by what shows from outside: the state each layer is in, where the bones
 * stand, and which events and callbacks arrive. Figure spawns an Animator and builds the Stick
 * skeleton under its owner. Time moves either by Advance, with exact seconds, or by Host.Step,
 * which runs whole frames. Clips from Lift last one second, so at normal speed their progress and
 * the seconds played are the same number. Feet and Heard record what reaches them.
 */
namespace MoltriZevrin.Engine.Tests;

public sealed class AnimatorTests : EngineTest
{
    /// <summary>
    /// Unlisted bones, the hips among them, rest at height 1, which is the 1 in the expected hip
    /// heights. The arm's joints stand 0.3 apart, so it is 0.6 long.
    /// </summary>
    private static readonly Skeleton Stick = new(bone => bone switch
    {
        HumanBone.LeftUpperArm => new Vector3(-0.2f, 1.5f, 0),
        HumanBone.LeftForearm => new Vector3(-0.2f, 1.2f, 0),
        HumanBone.LeftHand => new Vector3(-0.2f, 0.9f, 0),
        HumanBone.Root => Vector3.Zero,
        _ => Vector3.Up,
    });

    [Fact]
    public void TransitionsWaitForTheirTriggerAndTheirEndAndShowAsNextWhileTheyBlend()
    {
        Animator animator = Figure(new GraphLayer("Fight",
            new GraphState("Null").When(Condition.Triggered("Attack"), "Punch", 0.1f),
            new GraphState("Punch", Lift(1)) { Tag = "Attack" }.Then("Null", 0.2f)));

        animator.Set("Attack", true);
        animator.Advance(0.01f);
        Assert.Equal(("Null", "Attack", false), (animator.Current(0).Name, animator.Next(0).Tag, animator.Bool("Attack")));

        animator.Advance(0.7f);
        Assert.Equal(("Punch", false), (animator.Current(0).Name, animator.IsBlending(0)));
        animator.Set("Attack", true);
        // Punch has now played past 0.8, where its blend of 0.2 back to Null begins so as to end
        // with the clip. The second trigger stays set because Punch has no transition that waits
        // for it.
        animator.Advance(0.11f);
        Assert.Equal(("Null", true), (animator.Next(0).Name, animator.Bool("Attack")));
    }

    [Fact]
    public void PlayingFindsTheLayerInterruptsABlendAndRestartsOnlyWhenAsked()
    {
        Animator animator = Figure(
            new GraphLayer("Base", new GraphState("Idle")),
            new GraphLayer("Air", new GraphState("Air"), new GraphState("Jump", Lift(1)), new GraphState("Fall", Lift(2))) { Weight = 0 });

        animator.FadeTo("Fall", 0.5f);
        // Jump is found in the second layer by its name alone, and cuts the running fade short.
        animator.Play("Jump");
        Assert.Equal(("Jump", false), (animator.Current(1).Name, animator.IsBlending(1)));

        animator.Advance(1.5f);
        // Without a progress, playing the current state leaves it running. The 1.5 also shows that
        // progress counts on past 1.
        animator.Play("Jump");
        Assert.Equal(1.5f, animator.Current(1).Progress, 3);
        animator.Play("Jump", progress: 0);
        Assert.Equal(0, animator.Current(1).Progress);

        animator.Play("Cartwheel");
        AssertLoggedError("Cartwheel");
    }

    [Fact]
    public void LayersCoverAddAndLetThroughWhatTheyDoNotKey()
    {
        Animator animator = Figure(
            new GraphLayer("Base", new GraphState("Move", new Blend("Speed", (0, Lift(0)), (2, Lift(4))))),
            new GraphLayer("Over", new GraphState("Null"), new GraphState("High", Lift(10)) { Ease = 0 }) { Weight = 0.5f },
            new GraphLayer("Shiver", new GraphState("Up", Lift(0.25f))) { Additive = true });

        animator.Set("Speed", 1);
        animator.Advance(0);
        // Rest gives 1, Speed 1 lies halfway between 0 and 4 and gives 2, and the additive layer
        // gives 0.25. Over changes nothing while its state has no clip.
        Assert.Equal(1 + 2 + 0.25f, animator.Bone(HumanBone.Hips).Position.Y, 3);

        animator.Play("High");
        // No track keys the head, so the next Advance is expected to put it back to rest.
        animator.Bone(HumanBone.Head).LocalRotation = Quaternion.Euler(30, 0, 0);
        animator.Advance(0);
        // At weight 0.5 the covering layer pulls 2 halfway to 10, which gives 6.
        Assert.Equal(1 + 6 + 0.25f, animator.Bone(HumanBone.Hips).Position.Y, 3);
        Assert.Equal(Quaternion.Identity, animator.Bone(HumanBone.Head).LocalRotation);
    }

    [Fact]
    public void MirroringSwapsTheSidesOfThePoseAndOfTheRootMotion()
    {
        var raise = new Track(HumanBone.LeftUpperArm) { Rotation = new((0, Quaternion.Euler(10, 20, 30))) };
        var sidestep = new Clip("Step", 1, raise) { Travel = new((0, Vector3.Zero), (1, new Vector3(2, 0, 1))), Loops = true };
        Animator animator = Figure(new GraphLayer("Base", new GraphState("Step", sidestep) { MirrorParameter = "Mirror" }));
        Vector3 travelled = Vector3.Zero;
        animator.RootMoved += (step, _) => travelled += step;

        animator.Set("Mirror", true);
        animator.Advance(0.5f);
        // That makes 2.5 loops: (5, 0, 2.5) of travel, whose x the mirror turns to -5. In the
        // arm's rotation y and z change sign, so 20 and 30 read as 340 and 330.
        animator.Advance(2);

        AssertNear(new Vector3(10, 340, 330), animator.Bone(HumanBone.RightUpperArm).LocalEulerAngles, 0.01f);
        AssertNear(new Vector3(-5, 0, 2.5f), travelled);
        Assert.Equal(Vector3.Zero, animator.Transform.Position);
    }

    [Fact]
    public void EventsFireOncePerCrossingHoweverLongTheFrameAndSurviveBeingStored()
    {
        var walk = new Clip("Walk", 1) { Loops = true, Events = [new(0, "Step", 1), new(0.5f, "Step", 2)] };
        var graph = new AnimationGraph("Walker", new GraphLayer("Base",
            new GraphState("Idle", new Blend("Speed", (0, Lift(1)))).When(Condition.Above("Pace", 0.5f), "Walk", 5),
            new GraphState("Walk", walk) { SpeedParameter = "Pace" }))
        { Defaults = [("Pace", 1)] };
        byte[] stored = graph.ToBytes();
        Animator animator = Figure();
        Feet feet = animator.Owner.Add(new Feet());

        animator.Graph = GraphBytes.Read(stored);
        // The walk reaches 0, 0.5 and then 2.1 seconds: step 1, step 2, and a long frame that
        // crosses 1, 1.5 and 2 for steps 1, 2, 1. Frames of length 0 repeat nothing, and events
        // fire although the 5 second blend is still under way.
        foreach (float seconds in (float[])[0, 0, 0.5f, 0, 1.6f])
            animator.Advance(seconds);

        Assert.Equal([1, 2, 1, 2, 1], feet.Steps);
        Assert.Equal(stored, animator.Graph!.ToBytes());
        Assert.Null(GraphBytes.Read(stored[..^9]));
    }

    /// <summary>
    /// The flag tells whether the clip must load. Of the rotations only the one of unit length
    /// does; 7e31 squared overflows a float.
    /// </summary>
    public static TheoryData<string, Track, bool> StoredTracks => new()
    {
        { "a turned hip", new Track(HumanBone.Hips) { Rotation = new((0, Quaternion.CreateFromYawPitchRoll(1, 0.5f, 0))) }, true },
        { "a rotation of 7e31", new Track(HumanBone.Hips) { Rotation = new((0, new Quaternion(7e31f, 0, 0, 1))) }, false },
        { "a rotation of half a unit", new Track(HumanBone.Hips) { Rotation = new((0, new Quaternion(0, 0, 0, 0.5f))) }, false },
        { "a position that is not a number", new Track(HumanBone.Hips) { Position = new((0, new Vector3(float.NaN, 0, 0))) }, false },
        { "a key at an infinite time", new Track(HumanBone.Hips) { Scale = new((float.PositiveInfinity, Vector3.One)) }, false },
    };

    [Theory]
    [MemberData(nameof(StoredTracks))]
    public void AStoredClipThatWouldThrowTheBonesAwayIsRefused(string what, Track track, bool loads)
    {
        var graph = new AnimationGraph("Stored", new GraphLayer("Base", new GraphState("Pose", new Clip("Pose", 1, track))));
        // The "is not null" binds before ==, so the flag is compared with whether a graph came
        // back. The message shows on failure, and so words the opposite of the flag.
        Assert.True(loads == GraphBytes.Read(graph.ToBytes()) is not null, $"A clip with {what} {(loads ? "is refused" : "loads")}.");
    }

    [Fact]
    public void AHandReachesItsPointOrStretchesTowardIt()
    {
        Animator animator = Figure(new GraphLayer("Base", new GraphState("Idle")));
        var near = new Vector3(-0.2f, 1.6f, 0.4f);

        animator.Reach(Limb.LeftHand, near, 1);
        AssertNear(near, animator.Bone(HumanBone.LeftHand).Position);
        // The first point was about 0.41 from the shoulder, within reach. This one is not, so the
        // straight arm ends at 1.5 + 0.6 = 2.1.
        animator.Reach(Limb.LeftHand, new Vector3(-0.2f, 9, 0), 1);
        AssertNear(new Vector3(-0.2f, 2.1f, 0), animator.Bone(HumanBone.LeftHand).Position, 0.01f);
    }

    [Fact]
    public void ACallbackAttachedToAStateHearsEachEntryFromThenOn()
    {
        var layer = new GraphLayer("Base", new GraphState("Idle"), new GraphState("Wave", new Clip("Wave", 0.2f)).Then("Idle", 0.05f));
        Animator animator = Figure(layer);
        var heard = new Heard();
        Host.Step();

        Assert.True(layer.Attach("Wave", heard));
        Assert.False(layer.Attach("Bow", heard));
        animator.Play("Wave");
        // Wave has to be over before the second Play, since playing the current state would not
        // enter it again.
        Host.Step(30);
        animator.Play("Wave");
        Host.Step();
        Assert.Equal(2, heard.Count);
        Assert.Same(layer.Find("Wave"), layer.States[1]);
    }

    [Fact]
    public void PlayingAllocatesNothing()
    {
        Animator animator = Figure(new GraphLayer("Base",
            new GraphState("A", new Clip("A", 0.1f) { Events = [new(0, "Rest")] }).Then("B", 0.03f),
            new GraphState("B", new Blend("Speed", (-1, Lift(0)), (1, Lift(1)))) { Speed = 10 }.Then("A", 0.03f)));
        animator.Owner.Add(new Feet());
        // Run once beforehand, so that first-time allocations stay out of the count.
        Host.Step(60);

        Assert.Equal(0, BytesAllocatedBy(60));
    }

    private static Clip Lift(float height) => new("Lift", 1, new Track(HumanBone.Hips) { Position = new((0, Vector3.Up * height)) });

    [Theory]
    [InlineData(60)]
    [InlineData(8)]
    [InlineData(4)]
    public void AHoldStopsTheStatesThatItsParameterDrivesForItsTimeAtAnyFrameRate(float framesPerSecond)
    {
        Animator animator = Figure(new GraphLayer("Fight", new GraphState("Strike", Lift(1)) { SpeedParameter = "Pace" }));
        animator.Set("Pace", 1);
        Host.FrameTime = 1 / framesPerSecond;
        Host.Step();
        float start = Clock.Time, played = animator.Current(0).Progress;
        animator.StartRoutine(animator.Hold("Pace", 0.1f));
        // Stopping at 0.49 keeps rounding from adding a frame: all three rates end at 0.5, with
        // 0.4 played. At 4 frames a second the hold is shorter than one frame, and the rest of
        // that frame still has to count.
        while (Clock.Time - start < 0.49f)
            Host.Step();

        Assert.Equal(Clock.Time - start - 0.1f, animator.Current(0).Progress - played, 3);
        Assert.Equal(1, animator.Float("Pace"));
    }

    private static Animator Figure(params GraphLayer[] layers)
    {
        Animator animator = Spawn(new Animator { Graph = new AnimationGraph("Test", layers) });
        Stick.Build(animator.Owner);
        return animator;
    }

    private sealed class Heard : IStateCallback
    {
        public int Count { get; private set; }

        public void OnStateEntered(Animator animator) => Count++;
    }

    /// <summary>
    /// Clip events call these methods by name, through the component on the animator's owner; the
    /// event's number arrives as the argument.
    /// </summary>
    private sealed class Feet : Component
    {
        public List<int> Steps { get; } = [];

        public void Step(int foot) => Steps.Add(foot);

        public void Rest() => Steps.Clear();
    }
}
