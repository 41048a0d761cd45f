/*
 * Drives a CharacterController through small scenes of boxes and meshes and checks where it ends
 * up, how fast it says it goes and what it overlaps. A test builds its scene with the Scenery
 * helpers, then moves the character either through Walk, which plays whole frames and adds a
 * steady downward speed, or by calling Move itself, where nothing pulls the character down. The
 * last test draws its boxes and pushes at random through Vectors and Within, and reuses one set of
 * colliders for all its samples.
 */
using CsCheck;
using static MoltriZevrin.Engine.Tests.Physics.Scenery;

namespace MoltriZevrin.Engine.Tests.Physics;

public sealed class CharacterControllerTests : EngineTest
{
    /// <summary>
    /// Allowance in metres for the small gap a character may keep to the surface it rests on or was
    /// pushed out of.
    /// </summary>
    private const float Resting = 0.03f;

    [Theory]
    [InlineData(0.12f, 1, true)]
    [InlineData(0.33f, 1, true)]
    [InlineData(0.33f, 14, true)]
    [InlineData(0.42f, 1, false)]
    [InlineData(0.42f, 14, false)]
    public void OnlyLowLedgesAreSteppedOnto(float height, float speed, bool climbs)
    {
        Floor();
        // The ledge runs from z = 1 to z = 101 with its top at the given height, so a character of
        // radius 0.4 that can't climb it stops near z = 0.6.
        Box(new Vector3(0, height / 2, 51), new Vector3(10, height, 100));
        var character = Character(Vector3.Zero);

        Walk(character, Vector3.Forward * speed, seconds: 2);

        Assert.Equal(climbs ? height : 0, character.Transform.Position.Y, Resting);
        // Two unhindered seconds cover speed * 2, so a climb may cost at most a tenth of the way.
        Assert.Equal(climbs, character.Transform.Position.Z > speed * 1.8f);
    }

    [Theory]
    [InlineData(30, false, true)]
    [InlineData(30, true, true)]
    [InlineData(60, false, false)]
    [InlineData(60, true, false)]
    public void GentleSlopesAreClimbedAndStoodOnAndSteepOnesAreNot(float degrees, bool isMesh, bool walkable)
    {
        Floor();
        // Both forms are 60 metres square, so neither walk reaches an edge.
        Collider slope = isMesh ? Sheet(30) : new BoxCollider { Size = new Vector3(60, 0.1f, 60) };
        // The negative pitch raises the far side. The slope comes out of the floor near z = 2 and
        // is buried before that.
        Put(slope, Vector3.Forward * 2, Quaternion.Euler(-degrees, 0, 0));
        var character = Character(Vector3.Zero);

        Walk(character, Vector3.Forward * 5, seconds: 2);
        Assert.Equal(walkable, character.Transform.Position.Y > 0.4f);

        // Dropped from above the slope, which at z = 5 is about 1.7 metres high at 30 degrees and
        // 5.2 at 60. With no sideways push, a change in z can only come from sliding.
        character.Transform.Position = new Vector3(0, 8, 5);
        Walk(character, Vector3.Zero, seconds: 4);
        Assert.Equal(walkable, MathF.Abs(character.Transform.Position.Z - 5) < 0.01f);
    }

    [Fact]
    public void SlidesAlongAWallOfManyBoxesWithoutCatchingOnTheSeams()
    {
        // Fifteen pairs of floor and wall boxes cover z = -1 to 29. The floor's top is at y = 0
        // and the wall's face at x = 701.
        for (var z = 0; z < 30; z += 2)
        {
            Box(new Vector3(700, -1, z), new Vector3(4, 2, 2));
            Box(new Vector3(702, 2, z), new Vector3(2, 4, 2));
        }

        var character = Character(new Vector3(700, 0, 0));
        HashSet<Collider> touched = [];
        character.Touched += hit => touched.Add(hit.Collider);

        Walk(character, new Vector3(4, 0, 10), seconds: 2);

        // The wall stops the character one radius short, at 701 - 0.4 = 700.6, while the forward
        // part keeps its full 10 * 2 = 20 metres. Catching on a seam would shorten that.
        AssertNear(new Vector3(700.6f, 0, 20), character.Transform.Position, 0.05f);
        AssertNear(Vector3.Forward * 10, character.Velocity, 0.05f);
        // The way from z = 0 to 20 passes 11 floor boxes and 11 wall boxes, so 20 leaves room for
        // one or two missed at the ends.
        Assert.True(touched.Count >= 20);
    }

    [Fact]
    public void DoesNotHangFromARoofByTheRimOfItsCapsule()
    {
        // The roof ends at z = 0 with its top at y = 0. A character of radius 0.4 at z = 0.37
        // overlaps it by just 0.03, with its middle already over the drop.
        Box(new Vector3(0, -5, -5), new Vector3(10));
        var character = Character(new Vector3(0, 0.1f, 0.37f));

        Walk(character, Vector3.Zero, seconds: 1);

        Assert.True(character.Transform.Position.Y < -2);
    }

    [Fact]
    public void ATeleportSticksAndAnOverlapIsResolvedWithoutASpurtOfVelocity()
    {
        Box(Vector3.Forward * 5, new Vector3(20, 20, 1));
        var character = Character(Vector3.Zero);
        Walk(character, Vector3.Zero, seconds: 0.1f);

        // The wall spans z = 4.5 to 5.5, so from 5.2 the shortest way out is forward, to 5.5 + 0.4
        // = 5.9. That push must not count as velocity.
        character.Transform.Position = Vector3.Forward * 5.2f;
        character.Move(Vector3.Zero);

        AssertNear(Vector3.Forward * 5.9f, character.Transform.Position, Resting);
        Assert.Equal(Vector3.Zero, character.Velocity);
    }

    [Theory]
    [InlineData(-4)]
    [InlineData(0.5f)]
    public void ABuildingThatAppearsRoundACharacterNeitherTrapsItNorPushesItUnderTheStreet(float x)
    {
        Box(Vector3.Down * 0.1f, new Vector3(100, 0.2f, 100));
        var character = Character(Vector3.Right * x);
        // The two buildings share the face x = 0, so the nearest side wall leads from one into the
        // other. Straight down would be the shortest way out, only 2 metres, but that ends below
        // the street.
        Box(new Vector3(-10, 15, 0), new Vector3(20, 30, 20));
        Box(new Vector3(10, 10, 0), new Vector3(20, 20, 20));

        Walk(character, Vector3.Zero, seconds: 0.2f);

        Assert.True(character.Transform.Position.Y >= 0);
        // The sphere lies within the character's own capsule, so finding the character alone means
        // that no building is left around its middle.
        Assert.Same(character, Assert.Single(PhysicsWorld.OverlapSphere(character.Bounds.Center, character.Radius).ToArray()));
    }

    [Fact]
    public void StaysUprightAndOnItsSideOfAThinWallWhileTheRigPitches()
    {
        Box(Vector3.Forward * 0.5f, new Vector3(20, 20, 0.1f));
        var character = Character(Vector3.Zero);
        character.Move(Vector3.Zero);

        // If the capsule followed the pitch, its centre would swing from one metre up to one metre
        // forward, beyond the wall at z = 0.45.
        character.Transform.Rotation = Quaternion.Euler(90, 0, 0);
        character.Move(Vector3.Zero);

        AssertNear(new Vector3(0.4f, 1, 0.4f), character.Bounds.Extents);
        Assert.True(character.Bounds.Max.Z < 0.45f);
    }

    [Fact]
    public void VelocityIsThatOfTheLastMoveAndSurvivesAPause()
    {
        var character = Character(Vector3.Zero);
        Host.Step();
        // Two moves in one frame: the velocity must come from the second alone, not from their
        // sum.
        character.Move(Vector3.Up);
        character.Move(Vector3.Right * 3 * Clock.Delta);
        // A stopped clock leaves no time to divide by, so the earlier velocity has to be kept.
        Clock.Speed = 0;
        Host.Step();
        character.Move(Vector3.Zero);

        AssertNear(Vector3.Right * 3, character.Velocity);
    }

    [Fact]
    public void PassesThroughIgnoredPairsAndPartedLayersUntilTheyAreRestored()
    {
        var pole = Box(new Vector3(0, 1, 2), Vector3.One, layer: 3);
        var character = Character(Vector3.Zero, layer: 1);

        // The layers, and further down the pair, are given in one order and restored in the other,
        // which shows that the order doesn't matter.
        PhysicsWorld.SetLayersCollide(3, 1, false);
        Assert.True(GetsPast());
        PhysicsWorld.SetLayersCollide(1, 3, true);
        Assert.False(GetsPast());
        PhysicsWorld.IgnorePair(pole, character, true);
        Assert.True(GetsPast());
        PhysicsWorld.IgnorePair(character, pole, false);
        Assert.False(GetsPast());

        // Starts from the origin each time, so the answers don't depend on one another. The pole's
        // near face is at z = 1.5: a blocked character stops near 1.1, a free one reaches 4.
        bool GetsPast()
        {
            character.Transform.Position = Vector3.Zero;
            character.Move(Vector3.Forward * 4);
            return character.Transform.Position.Z > 3;
        }
    }

    [Fact]
    public void RandomMovesAmongBoxesNeverEndInsideOrThroughOne()
    {
        // Six paper-thin walls make a room that can only be left by tunnelling.
        const float Room = 8;
        var middle = new Vector3(-700, 60, 700);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            // For the axis (1, 0, 0) the size is (0.02, 40, 40): thin along the axis and wide
            // enough to overlap the neighbouring walls at the corners.
            Box(middle + axis * Room, (Vector3.One - axis) * 40 + axis * 0.02f);
            Box(middle - axis * Room, (Vector3.One - axis) * 40 + axis * 0.02f);
        }

        BoxCollider[] clutter = [.. Enumerable.Range(0, 14).Select(_ => Box(middle, Vector3.One))];
        var character = Character(middle);
        // Offset, size and angles of a box. The choice of zero angles keeps axis-aligned boxes
        // common among the turned ones.
        var placing = Gen.Select(Vectors(-Room, Room), Vectors(0.02f, 6), Gen.OneOf(Gen.Const(Vector3.Zero), Vectors(0, 360)));
        // Heading, speed, frames per second and number of frames. At 80 metres a second and 20
        // frames a single move is 4 metres long, 200 times the thickness of a wall.
        var push = Gen.Select(Vectors(-1, 1), Within(0, 80), Gen.Int[20, 120], Gen.Int[1, 8]);

        // One thread, because the samples share the character, the clutter and the physics world.
        Gen.Select(placing.Array[clutter.Length], push.Array[40]).Sample(Run, iter: 300, threads: 1);

        void Run((Vector3 Offset, Vector3 Size, Vector3 Angles)[] boxes, (Vector3 Heading, float Speed, int Rate, int Frames)[] pushes)
        {
            character.Transform.Position = middle;
            foreach (var (box, (offset, size, angles)) in clutter.Zip(boxes))
            {
                box.Size = size;
                box.Transform.Place(middle + offset, Quaternion.Euler(angles));
                // A box that would start on the character is switched off, since the rule under
                // test is about moves that begin free. The character must be back in the middle
                // before this comparison.
                box.Enabled = !box.Bounds.Intersects(character.Bounds);
            }

            var motions = pushes.SelectMany(each => Enumerable.Repeat(each.Heading.Normalized * each.Speed / each.Rate, each.Frames));
            foreach (var motion in motions)
            {
                character.Move(motion);
                var center = character.Bounds.Center;
                // Checked after each motion, as a later one could carry the character back inside
                // and hide the escape.
                Assert.True(new Bounds(middle, new Vector3(Room)).Contains(center), "The character left the room.");
                // The inner points at 0.6 plus the radius of 0.4 give a half height of 1, the same
                // upright capsule as the character's.
                var overlapped = PhysicsWorld.OverlapCapsule(center + Vector3.Up * 0.6f, center - Vector3.Up * 0.6f, 0.4f);
                Assert.Same(character, Assert.Single(overlapped.ToArray()));
            }
        }
    }

    /// <summary>
    /// Picks one of 10,001 evenly spaced values with both ends included: share 2500 between 0 and
    /// 80 gives 20.
    /// </summary>
    private static Gen<float> Within(float min, float max) => Gen.Int[0, 10_000].Select(share => Scalar.Lerp(min, max, share / 10_000f));

    private static Gen<Vector3> Vectors(float min, float max) => Within(min, max).Array[3].Select(values => new Vector3(values));

    /// <summary>
    /// The step comes first so that Clock.Delta belongs to the frame being moved. The 5 metres a
    /// second downward hold the character to the ground and do not build up like gravity. Rounding
    /// keeps a quotient just under a whole number from losing a frame.
    /// </summary>
    private void Walk(CharacterController character, Vector3 velocity, float seconds)
    {
        for (var frame = 0; frame < Scalar.RoundToInt(seconds / Host.FrameTime); frame++)
        {
            Host.Step();
            character.Move((velocity + Vector3.Down * 5) * Clock.Delta);
        }
    }
}
