/*
 * Throws crates about with AddBlast and checks their flight, landing, collisions and removal.
 * Crate builds a dynamic box on the Scenery helpers, Host.Run lets time pass, and the tests then
 * read the body's position and velocity. The first test also attaches an Ear, which records the
 * impact speeds reported to the crate's object.
 */
using static MoltriZevrin.Engine.Tests.Physics.Scenery;

namespace MoltriZevrin.Engine.Tests.Physics;

public sealed class RigidBodyTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABlastThrowsACrateWhichLandsAndComesToRest(bool onMesh)
    {
        _ = onMesh ? Put<Collider>(Sheet(60), Vector3.Zero) : Floor();
        var crate = Crate(Vector3.Forward * 5);
        var ear = crate.Owner.Add(new Ear());
        Host.Run(0.2f);

        crate.AddBlast(600, Vector3.Zero, radius: 50, lift: 3);
        // The push fades in a straight line with distance: 5 metres into a radius of 50 leaves 0.9
        // of 600, applied for one fixed step. Lift turns the push but doesn't lengthen it.
        Assert.Equal(600 * 0.9f * Clock.FixedStep, crate.Velocity.Length(), 0.05f);
        Host.Run(10);

        var center = crate.Owner.Require<Collider>().Bounds.Center;
        Assert.InRange(center.Z, 12, 40);
        Assert.Equal(0.5f, center.Y, 0.05f);
        Assert.Equal(0, crate.Velocity.Length(), 0.01f);
        Assert.InRange(ear.Speeds.Max(), 8, 12);
    }

    [Fact]
    public void AThrownCrateKnocksOverARestingOneButNotOneBehindAWall()
    {
        Floor();
        Box(new Vector3(0, 5, 8), new Vector3(20, 10, 0.2f));
        var (thrown, struck, sheltered) = (Crate(Vector3.Forward), Crate(Vector3.Forward * 4), Crate(Vector3.Forward * 12));

        // The blast is level with the crate's centre, so it drives the crate straight at the next
        // one.
        thrown.AddBlast(1500, Vector3.Up * 0.5f, radius: 50, lift: 0);
        // At 12 metres the crate is outside the radius of 10, so this must do nothing, not even
        // pull it back.
        sheltered.AddBlast(1500, Vector3.Zero, radius: 10, lift: 0);
        Host.Run(4);

        Assert.True(Vector3.Distance(Vector3.Forward * 4, struck.Transform.Position) > 0.5f);
        Assert.True(struck.Transform.Position.Z < 8 && thrown.Transform.Position.Z < 8);
        AssertNear(Vector3.Forward * 12, sheltered.Transform.Position, 0.02f);
    }

    [Fact]
    public void AFlyingCrateCanBeMovedByHandAndDestroyed()
    {
        var floor = Floor();
        var crate = Crate(Vector3.Forward);
        crate.AddBlast(600, Vector3.Zero, radius: 50, lift: 1);
        Host.Run(0.2f);

        crate.Transform.Place(new Vector3(30, 2, 0), Quaternion.Identity);
        Host.Run(3);
        // The crate has dropped straight down from its new place, which holds only if the speed
        // from the blast ended when it was placed.
        AssertNear(Vector3.Right * 30, crate.Transform.Position, 0.1f);

        crate.Owner.Destroy();
        floor.Owner.Destroy();
        Host.Run(0.1f);
        Assert.True(PhysicsWorld.OverlapSphere(Vector3.Zero, 100).IsEmpty);
    }

    /// <summary>
    /// The collider is raised by half its height, so the object's position is the middle of the
    /// crate's underside and y = 0 rests on the floor.
    /// </summary>
    private static RigidBody Crate(Vector3 position) =>
        Put(new BoxCollider { Center = Vector3.Up * 0.5f }, position).Owner.Add(new RigidBody());

    private sealed class Ear : Component, IImpactListener
    {
        public List<float> Speeds { get; } = [];

        public void OnImpact(float speed) => Speeds.Add(speed);
    }
}
