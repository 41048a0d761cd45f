/*
 * Checks when trigger colliders report others entering and staying. Trigger puts a Doorman beside
 * the collider on the same object, where it gathers the calls, and the tests move either the
 * character or the trigger and compare what was gathered.
 */
using static MoltriZevrin.Engine.Tests.Physics.Scenery;

namespace MoltriZevrin.Engine.Tests.Physics;

public sealed class TriggerTests : EngineTest
{
    [Fact]
    public void AThinRingIsEnteredAtSixtyMetresASecondButNotByATeleportPastIt()
    {
        var ring = Trigger(new Vector3(0, 1, 4.5f), new Vector3(4, 4, 0.05f));
        var character = Character(Vector3.Zero);
        // At 20 frames a second, 60 metres a second is 3 metres a move. The character stops at z =
        // 3 and then 6, clear of the ring at 4.5 both times, so only the swept path can find it.
        Host.FrameTime = 1 / 20f;

        for (var frame = 0; frame < 3; frame++)
        {
            Host.Step();
            character.Move(Vector3.Forward * 60 * Clock.Delta);
        }

        // This jump from z = 9 crosses the ring again but is no movement, so it must add no second
        // entry.
        character.Transform.Position = Vector3.Zero;
        character.Move(Vector3.Zero);
        Host.Run(0.2f);

        Assert.Equal([character], ring.Entered);
    }

    [Fact]
    public void ATriggerPutOntoAStandingCharacterIsEnteredOnceAVisit()
    {
        var car = Trigger(Vector3.Right * 50, new Vector3(2));
        var character = Character(Vector3.Zero);

        // On, off and on again: two visits of 0.2 seconds each, hence two entries.
        foreach (var x in (float[])[0, 50, 0])
        {
            car.Transform.Position = Vector3.Right * x;
            Host.Run(0.2f);
        }

        Assert.Equal([character, character], car.Entered);
        Assert.InRange(car.Stays, 16, 20);

        // The car is still over the character here, so ignoring the pair has to end a contact
        // already under way.
        PhysicsWorld.IgnorePair(car.Owner.Require<Collider>(), character, true);
        car.Stays = 0;
        Host.Run(0.2f);
        Assert.Equal(0, car.Stays);
    }

    [Fact]
    public void OnlyATriggerThatMovesNoticesScenery()
    {
        var boss = Trigger(Vector3.Zero, new Vector3(2));
        Box(Vector3.Zero, Vector3.One);
        var crate = Box(Vector3.Forward * 10, Vector3.One);
        Host.Run(0.1f);

        // The trigger now spans z = 8 to 10 and overlaps the crate, which begins at 9.5. The box
        // it lay on at rest must not appear in the list.
        boss.Transform.Position = Vector3.Forward * 9;
        Host.Run(0.1f);

        Assert.Equal([crate], boss.Entered);
    }

    private static Doorman Trigger(Vector3 position, Vector3 size) =>
        Put(new BoxCollider { Size = size, IsTrigger = true }, position).Owner.Add(new Doorman());

    private sealed class Doorman : Component, ITriggerListener
    {
        public List<Collider> Entered { get; } = [];

        public int Stays { get; set; }

        public void OnEntered(Collider other) => Entered.Add(other);

        public void OnStaying(Collider other) => Stays++;
    }
}
