/*
 * Covers the shapes that decide whether something is inside a place: a fading volume, a stretched
 * box and sphere, and the hero's capsule probe, together with the table of layers that collide.
 * Each test spawns its own objects and asks about points around their edges.
 */
namespace MoltriZevrin.Game.Tests.Common;

public sealed class RegionTests : EngineTest
{
    /// <summary>
    /// The weight is full near the centre, 0.5 at 1.5 and gone past 2. Axes multiply, so 1.5 on
    /// both gives 0.25. Without countYAxis there is no fade upward, and a point 1.5 up gets 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 1)]
    [InlineData(1.5f, 0, true, 0.5f)]
    [InlineData(-1.5f, 1.5f, true, 0.25f)]
    [InlineData(2.01f, 0, true, 0)]
    [InlineData(1.5f, 0, false, 0.5f)]
    [InlineData(0, 1.5f, false, 0)]
    public void AVolumeFadesAcrossItsShellWhateverItsObjectsScale(float x, float y, bool countYAxis, float weight)
    {
        var place = Spawn(new CustomVolumeBound(), new Vector3(10, 20, 30)).Transform;
        (place.Rotation, place.LocalScale) = (Quaternion.Euler(0, 30, 0), new Vector3(5));
        var volume = new CustomVolumeBoundHelper { transform = place, center = Vector3.Forward * 4, countYAxis = countYAxis };

        // The point is built from position and rotation alone. The scale of 5 is left out, which
        // shows that the volume's sizes ignore it.
        Assert.Equal(weight, volume.VolumeValue(place.Position + place.Rotation * new Vector3(x, y, 4)), 0.001f);
    }

    [Fact]
    public void BoxesAndSpheresStretchWithTheirObjectAndOnlyASphereIncludesItsSurface()
    {
        var box = Spawn(new CustomBound());
        // Only X is stretched, so the reach is 4 sideways but still 1 upward.
        box.Transform.LocalScale = new Vector3(4, 1, 1);
        var sphere = new CustomSphereBoundHelper { transform = box.Transform };

        Assert.Equal((true, true), (box.isInside(Vector3.Left * 3.9f), sphere.CheckInside(Vector3.Left * 3.9f)));
        // Exactly on the surface the two differ: the box leaves the point out and the sphere takes
        // it in.
        Assert.Equal((false, true), (box.isInside(Vector3.Left * 4), sphere.CheckInside(Vector3.Left * 4)));
        Assert.Equal((false, false), (box.isInside(Vector3.Up * 1.1f), sphere.CheckInside(Vector3.Up * 1.1f)));
        // Without a transform nothing is inside.
        Assert.False(new CustomSphereBoundHelper().CheckInside(Vector3.Zero));
    }

    [Fact]
    public void TheHeroFitsOnARoofInsideAPerchMarkerButNotUnderABeam()
    {
        // Two high and centred at -1, the roof has its top at exactly 0, where the probe stands.
        var roof = Spawn(new BoxCollider { Size = new Vector3(20, 2, 20) }, Vector3.Down);
        var beam = Spawn(new BoxCollider(), new Vector3(5, 2.5f, 0));
        Spawn(new BoxCollider { IsTrigger = true }).Owner.Layer = Layers.Perch;
        var probe = Spawn(new HitCapsule { radius = 0.55f, offset = 1.1f });

        // Merely touching the roof is no hit, nor is the perch trigger around the probe.
        Assert.False(probe.ForceCheck(Vector3.Zero, Masks.ZipTarget));
        Assert.True(probe.ForceCheck(Vector3.Right * 5));
        Assert.Equal([beam], probe.hits);
        // Lowering the probe by 0.2 sinks it into the roof.
        Assert.True(probe.ForceCheck(Vector3.Down * 0.2f));
        Assert.Equal([roof], probe.hits);
    }

    [Fact]
    public void ANewSceneRestoresTheCollisionsThatASwingSwitchedOff()
    {
        PhysicsWorld.SetLayersCollide(Layers.Player, Layers.LightPole, false);

        Spawn(new CollisionMatrix());

        // The layers are named in the other order than above, since a pair collides or not
        // whichever comes first.
        Assert.True(PhysicsWorld.LayersCollide(Layers.LightPole, Layers.Player));
        Assert.False(PhysicsWorld.LayersCollide(Layers.Player, Layers.Perch));
    }
}
