/*
 * Checks the ray, line, sphere, capsule and box queries of PhysicsWorld against each collider
 * shape, and that their answers follow changes to the scene. Tests place colliders through Scenery
 * and then query without playing frames, except where an object is destroyed. Expected points and
 * distances follow from the sizes given to the shapes. The last test repeats a mix of queries,
 * moves and switching to show that they allocate no memory.
 */
using static MoltriZevrin.Engine.Tests.Physics.Scenery;

namespace MoltriZevrin.Engine.Tests.Physics;

public sealed class QueryTests : EngineTest
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    [InlineData("character")]
    [InlineData("mesh")]
    public void EveryShapeIsFoundByEveryQuery(string kind)
    {
        // Each shape has its top one metre above this point, far from the origin where floats are coarse.
        var place = new Vector3(700, 35, -736);
        var top = place + Vector3.Up;
        // The turns matter for the height of the top: the roll of 90 degrees stands the box's 2
        // metre side upright, and the pitch lays the capsule down so that its radius of 1 points
        // up. The character starts a metre lower because its position is at its feet, and the
        // sheet has no thickness, so it lies at the top itself.
        Collider shape = kind switch
        {
            "box" => Box(place, new Vector3(2, 5, 5), Quaternion.Euler(0, 30, 90)),
            "sphere" => Put(new SphereCollider { Radius = 1 }, place),
            "capsule" => Put(new CapsuleCollider { Radius = 1, Height = 6 }, place, Quaternion.Euler(90, 20, 0)),
            "character" => Character(place + Vector3.Down),
            _ => Put(Sheet(3), top),
        };

        // The direction is three units long and the range endless, yet the hit must still lie
        // exactly on the top.
        Assert.True(PhysicsWorld.CastRay(top + Vector3.Up * 9, Vector3.Down * 3, out var ray, float.PositiveInfinity));
        Assert.Same(shape, ray.Collider);
        AssertNear(top, ray.Point);
        AssertNear(Vector3.Up, ray.Normal);
        Assert.True(PhysicsWorld.CastSphere(top + Vector3.Up * 9, 0.5f, Vector3.Down, out var ball, 20));
        AssertNear(top, ball.Point);
        // The centre starts 9 metres above the top and the ball touches when it is 0.5 away, so it
        // travels 8.5.
        Assert.Equal(8.5f, ball.Distance, 0.002f);

        // Each probe reaches one metre down from its centre. At 1.02 metres above the top it
        // misses by 0.02, and at 0.98 it cuts in by 0.02.
        foreach (var (gap, found) in (ReadOnlySpan<(float, int)>)[(0.02f, 0), (-0.02f, 1)])
        {
            var above = top + Vector3.Up * (1 + gap);
            Assert.Equal(found == 1, PhysicsWorld.CastLine(above, above + Vector3.Down, out _));
            Assert.Equal(found, PhysicsWorld.OverlapSphere(above, 1).Length);
            Assert.Equal(found, PhysicsWorld.OverlapCapsule(above + Vector3.Left * 9, above + Vector3.Right * 9, 1).Length);
            // The box is given by half extents. The roll turns its x axis upright, so it reaches 1
            // metre down like the others.
            Assert.Equal(found, PhysicsWorld.OverlapBox(above, new Vector3(1, 4, 4), Quaternion.Euler(0, 10, 90)).Length);
        }
    }

    [Fact]
    public void CastsSkipWhatTheyStartInsideAndWhatTheyAreNotAskedFor()
    {
        // The casts start in the middle of these two, which must therefore not be reported
        // although they are nearest.
        Box(Vector3.Zero, Vector3.One);
        Put(new SphereCollider(), Vector3.Zero);
        var trigger = Put(new BoxCollider { IsTrigger = true }, Vector3.Forward * 3);
        var near = Box(Vector3.Forward * 6, Vector3.One, layer: 4);
        var far = Box(Vector3.Forward * 9, Vector3.One);

        // A radius of zero makes the sphere cast a plain ray, which has to follow the same rules.
        foreach (var radius in (ReadOnlySpan<float>)[0, 0.3f])
        {
            Assert.Same(near, Cast(radius, LayerMask.All, Triggers.Skip));
            Assert.Same(trigger, Cast(radius, LayerMask.All, Triggers.Include));
            // The nearer box is on layer 4, so a mask of layer 0 passes through it to the far one.
            Assert.Same(far, Cast(radius, LayerMask.Of(0), Triggers.Skip));
            Assert.Null(Cast(radius, LayerMask.None, Triggers.Include));
        }

        static Collider? Cast(float radius, LayerMask mask, Triggers triggers) =>
            PhysicsWorld.CastSphere(Vector3.Zero, radius, Vector3.Forward, out var hit, 20, mask, triggers) ? hit.Collider : null;
    }

    [Fact]
    public void QueriesSeeEveryChangeAtOnce()
    {
        // Spawned while inactive, so the collider in the child must stay hidden until its parent
        // is switched on.
        var block = SceneGraph.Spawn(new SceneObject("Block") { Active = false });
        var box = block.AddChild("Building").Add(new BoxCollider());
        Assert.Null(TopAt(0));

        block.Active = true;
        Assert.Equal(0.5f, TopAt(0));

        block.Active = false;
        // Moved while switched off: the collider must come back at the new place and leave nothing
        // at the old one.
        block.Transform.Position = Vector3.Right * 50;
        Assert.Null(TopAt(50));
        block.Active = true;
        Assert.Equal((null, 0.5f), (TopAt(0), TopAt(50)));

        box.Size = new Vector3(4);
        block.Transform.LocalScale = new Vector3(2);
        // Size 4 at scale 2 is 8 metres wide, from x = 46 to 54, with its top at 4. At x = 53 a
        // ray hits only if both changes count, as size alone reaches 52 and scale alone 51.
        Assert.Equal(4, TopAt(53));

        block.Destroy();
        // Destruction is looked for after a step, whereas the changes above must show without one.
        Host.Step();
        Assert.Null(TopAt(50));

        static float? TopAt(float x) => PhysicsWorld.CastRay(new Vector3(x, 10, 0), Vector3.Down, out var hit, 20) ? hit.Point.Y : null;
    }

    [Fact]
    public void AMeshGivesTheTextureCoordinateUnderARay()
    {
        // The pitch stands the sheet up to face back along z, with its local z axis pointing up.
        var sheet = Put(Sheet(1), Vector3.Zero, Quaternion.Euler(-90, 0, 0));
        sheet.Transform.LocalScale = new Vector3(2);

        Assert.True(PhysicsWorld.CastRay(new Vector3(1, -1, -5), Vector3.Forward, out var hit, 10));
        // At scale 2 the hit (1, -1, 0) is local x = 0.5, z = -0.5. On a sheet from -1 to 1 that
        // is u = 1.5 / 2 = 0.75 and v = 0.5 / 2 = 0.25.
        var uv = sheet.Interpolate([new(0, 0), new(0, 1), new(1, 1), new(1, 0)], hit.Point);

        AssertNear(new Vector3(0.75f, 0.25f, 0), new Vector3(uv, 0));
        // From behind, the same spot gives no hit, because mesh faces are one-sided to rays.
        Assert.False(PhysicsWorld.CastRay(new Vector3(1, -1, 5), Vector3.Back, out _, 10));
    }

    [Fact]
    public void QueriesMovesAndSwitchingAllocateNothing()
    {
        var floor = Floor();
        Put(Sheet(5), Vector3.Up * 0.1f);
        var character = Character(Vector3.Up);
        // A first round lets buffers grow and code compile, so that the second measures the steady
        // state.
        Exercise();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Exercise();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Exercise()
        {
            // Both rounds must begin alike, or the second could meet new situations and allocate
            // for them.
            character.Transform.Position = Vector3.Up;
            for (var i = 0; i < 50; i++)
            {
                floor.Enabled = false;
                floor.Enabled = true;
                character.Move(new Vector3(0.3f, -0.2f, 0));
                PhysicsWorld.CastSphere(Vector3.Up * 5, 0.5f, Vector3.Down, out _, 10, LayerMask.All);
                PhysicsWorld.OverlapSphere(Vector3.Zero, 3);
                PhysicsWorld.OverlapBox(Vector3.Zero, Vector3.One, Quaternion.Identity);
                PhysicsWorld.Step();
            }
        }
    }
}
