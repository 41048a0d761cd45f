/*
 * Checks tools that shape pictures and poses: an orbiting and aiming camera rig, additive bone
 * turns, pose copying, pitch under slow motion, cars placed along a line, and image cropping.
 * Tests that need a scene spawn their objects, step the host so these start, then act and compare
 * transforms. The remaining ones call a calculation directly with hand-worked numbers. Figures
 * come from one helper, and angles are compared through a tolerant comparer.
 */
using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Game.Tests.Shell;

/// <summary>The cinematic camera rig, the pose tools and the transparent capture's resampling.</summary>
public sealed class DeveloperToolTests : EngineTest
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 30)]
    [InlineData(45, 0)]
    public void AnOrbitThatDoesNotTurnByItselfHoldsItsBaseAnglesWhateverItStartedFrom(float autoYaw, float baseYaw)
    {
        Transform target = Spawn(new UIGroup(), new Vector3(5, 0, 5)).Transform;
        var rig = Spawn(new KAVOR_CineCam
        {
            orbitEnabled = true,
            orbitTarget = target,
            orbitOffset = new Vector3(0, 0, 6),
            orbitAxis = new Vector2(10, baseYaw),
            orbitAutoSpeed = new Vector2(0, autoYaw),
        }, new Vector3(-20, 3, 9));
        Host.Step();
        rig.Activate();
        // With a yaw speed the angle depends on elapsed time, so it is set to zero here and the
        // clock is read next; without one the rig must reach its base angles unaided, despite
        // having been spawned elsewhere.
        if (autoYaw != 0)
            rig.SetOrbitAngles(Vector2.Zero);
        float start = Clock.Time;
        Host.Step(30);

        Vector3 angles = rig.Transform.EulerAngles;
        // At 45 degrees a second, two seconds after the start would give a yaw of 90; with no
        // speed the sum is just the base yaw.
        float yaw = baseYaw + autoYaw * (Clock.Time - start);
        Assert.Equal((10, yaw), (angles.X, angles.Y), new AngleComparer());
        // The offset is six units long, and turning it around the target must not change that
        // length.
        Assert.Equal(6, Vector3.Distance(rig.Transform.Position, target.Position), 2);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void LookingAtATargetSnapsUnlessItIsSmoothed(float smooth, bool snaps)
    {
        Transform target = Spawn(new UIGroup(), new Vector3(10, 0, 0)).Transform;
        var rig = Spawn(new KAVOR_CineCam { lookAtEnabled = true, lookAtTarget = target, lookSmooth = smooth });
        Host.Step();
        rig.Activate();
        Host.Step();
        // A dot product above 0.999 means facing the target within about 2.6 degrees after a
        // single step. Smoothing of 5 is still on its way by then, while 0 and 25 have arrived.
        Assert.Equal(snaps, Vector3.Dot(rig.Transform.Forward, Vector3.UnitX) > 0.999f);
    }

    /// <summary>
    /// Distances outside 5 to 20 are clamped to the end values, 60 and 40. At 12.5 the distance is
    /// (12.5 - 5) / 15 = half way, which gives 50.
    /// </summary>
    [Theory]
    [InlineData(2, 60)]
    [InlineData(12.5f, 50)]
    [InlineData(40, 40)]
    public void TheZoomFollowsTheDistanceBetweenItsEnds(float distance, float fieldOfView) =>
        Assert.Equal(fieldOfView, new KAVOR_CineCam { lookAtFOVDistance = new(5, 20) }.ZoomFor(distance), 3);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdditiveTurnOfABoneLeavesTheBonesBelowItWhereTheyWereWhenAsked(bool keepBelow)
    {
        Animator figure = Figure(Vector3.Zero);
        var preview = figure.Owner.Add(new IKBakerPreview
        {
            _anim = figure,
            AdditiveBones = [new(HumanBone.Chest, new Vector3(0, 0, 30), keepBelow)],
        });
        Host.Step();
        // World rotations are compared, since the head's local rotation would not show whether it
        // was carried along by the chest.
        Transform chest = figure.Bone(HumanBone.Chest), head = figure.Bone(HumanBone.Head);
        (Quaternion chestBefore, Quaternion headBefore) = (chest.Rotation, head.Rotation);

        preview.UpdateAdditive(ik: false);
        Assert.Equal(30, Quaternion.Angle(chestBefore, chest.Rotation), 1);
        Assert.Equal(keepBelow, Quaternion.Angle(headBefore, head.Rotation) < 0.1f);
    }

    [Fact]
    public void ACopiedPoseTakesEveryBoneOfTheOther()
    {
        Animator model = Figure(Vector3.Zero), copy = Figure(new Vector3(3, 0, 0));
        Host.Step();
        model.Bone(HumanBone.RightUpperArm).LocalEulerAngles = new Vector3(0, 0, 80);
        model.Bone(HumanBone.Head).LocalEulerAngles = new Vector3(20, 10, 0);

        copy.Owner.Add(new CopyPose { target = model }).Copy();
        // The left foot was not posed, so it shows that bones left at rest agree as well.
        foreach (HumanBone bone in new[] { HumanBone.RightUpperArm, HumanBone.Head, HumanBone.LeftFoot })
            AssertNear(model.Bone(bone).LocalEulerAngles, copy.Bone(bone).LocalEulerAngles, 0.01f);
        // Only the pose is taken over; the copy keeps its own place in the world.
        AssertNear(new Vector3(3, 0, 0), copy.Transform.Position);
    }

    /// <summary>
    /// The expected pitch is the drawn one plus what the speed lacks to 1: 1 + (1 - 0.5) = 1.5. At
    /// double speed 0.95 + (1 - 2) = -0.05, so the result is not clamped at zero.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1.5f)]
    [InlineData(1, 1, 1)]
    [InlineData(0.95f, 2, -0.05f)]
    public void ASoundOnAStateRisesInPitchAsTheGameSlows(float drawn, float speed, float pitch) =>
        Assert.Equal(pitch, PlaySFX.PitchAt(drawn, speed), 3);

    /// <summary>
    /// As an open line this is 30 long; closed into a loop, the side back to the start makes it 40.
    /// </summary>
    private static readonly Vector3[] Square = [new(0, 0, 0), new(10, 0, 0), new(10, 0, 10), new(0, 0, 10)];

    /// <summary>
    /// Open, 0.5 is 15 of 30, five units up the second side, and 1.25 wraps to 0.25. Looped, 0.2625
    /// is 10.5 of 40, half a unit past the first corner. A blend of 2 spreads the turn over two
    /// units either side of a corner: 45 degrees at the corner itself, plus 0.5 / 2 * 45 = 11.25,
    /// gives 56.25.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0, 10, 5, 90)]
    [InlineData(false, 1.25f, 0, 7.5f, 0, 0)]
    [InlineData(true, 0.625f, 0, 5, 10, 180)]
    [InlineData(true, 0.9375f, 0, 0, 2.5f, 270)]
    [InlineData(true, 0.2625f, 2, 10, 0.5f, 56.25f)]
    [InlineData(true, 0.2375f, 2, 9.5f, 0, 33.75f)]
    public void AFarCarIsPlacedByTheShareOfTheWayAlongItsLine(bool loop, float t, float blend, float x, float z, float heading)
    {
        Vector3 position;
        Quaternion rotation;
        if (loop)
            TestLODCars.GetPointLinearSpeedLoopingWithRotation(Square, t, blend, out position, out rotation);
        else
            TestLODCars.GetPathStright(Square, t, out position, out rotation);

        AssertNear(new Vector3(x, 0, z), position, 0.01f);
        Vector3 forward = Vector3.Transform(Vector3.UnitZ, rotation);
        // The heading runs from the X axis towards Z. Atan2 returns 270 as -90, hence the 360
        // added before the remainder below.
        float turned = float.RadiansToDegrees(MathF.Atan2(forward.Z, forward.X));
        Assert.Equal(heading, (turned + 360) % 360, 1);
    }

    [Fact]
    public void ACropToASquareTakesTheMiddleOfAWidePicture()
    {
        // Red and green store the horizontal and vertical position, so a pixel of the result tells
        // where in the source it was taken.
        Texture wide = Texture.Generate(1920, 1080, uv => new Color(uv.X, uv.Y, 0, 1), mipmaps: false);
        Texture square = TransparentCapture.ResampleAndCrop(wide, 512, 512);

        Assert.Equal((512, 512, true), (square.Width, square.Height, square.HasMipmaps));
        Color left = square.GetPixel(0, 256), right = square.GetPixel(511, 256);
        // The middle square is 1080 wide, so (1920 - 1080) / 2 = 420 columns are cut from each
        // side, leaving columns 420 to 1500.
        Assert.Equal(420 / 1920f, left.R, 2);
        Assert.Equal(1500 / 1920f, right.R, 2);
        Assert.Equal(0.5f, left.G, 1);
    }

    /// <summary>The hero's figure with an animator and no graph, so that nothing but the test moves it.</summary>
    private static Animator Figure(Vector3 at)
    {
        var rig = new SceneObject("Figure") { Transform = { Position = at } };
        HeroFigures.Hooded.AddTo(rig);
        Animator animator = rig.Add(new Animator());
        SceneGraph.Spawn(rig);
        return animator;
    }

    private sealed class AngleComparer : IEqualityComparer<(float, float)>
    {
        /// <summary>
        /// Angles within one degree count as equal. There is no wrapping, so 359.5 and 0.5 would
        /// differ.
        /// </summary>
        public bool Equals((float, float) a, (float, float) b) => MathF.Abs(a.Item1 - b.Item1) < 1 && MathF.Abs(a.Item2 - b.Item2) < 1;

        /// <summary>
        /// Equality by tolerance cannot be matched by a hash of the values, so one constant keeps
        /// equal pairs on equal hashes.
        /// </summary>
        public int GetHashCode((float, float) angles) => 0;
    }
}
