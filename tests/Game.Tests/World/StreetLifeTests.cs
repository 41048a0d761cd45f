/*
 * Puts traffic, birds and pedestrians into scenes with almost nothing in them, where lists are
 * empty or distances are zero. The tests share no state except the car template, from which the
 * traffic renderer makes its colliders. The first two step the game and look at what was spawned,
 * while the last calls the jobs' methods directly, with no frame run.
 */
namespace MoltriZevrin.Game.Tests.World;

public sealed class StreetLifeTests : EngineTest
{
    private static readonly Template<CarCollider> Car = new("Car", root =>
    {
        root.Add(new BoxCollider { Size = new(2, 1.5f, 4.4f) });
        return root.Add(new CarCollider());
    });

    [Fact]
    public void WithoutNearCarsTheSpareCollidersWaitAtTheOriginAndParkedCarsAreKeptOnce()
    {
        Spawn(new Camera { IsMain = true }, new Vector3(0, 2, -10)).Owner.Tag = Tags.MainCamera;
        // Standing at (50, 0, 50) keeps the renderer's own place apart from the world origin,
        // where the spare colliders are expected.
        var traffic = Spawn(new TrafficRenderer
        {
            paths = [],
            car = new(),
            car_LOD = new(),
            car_shadow = new(),
            car_light = new(),
            tyre = new(),
            tyre_static = new(),
            _collisionTemplate = Car,
            _parkedCollisionTemplate = Car,
        }, new Vector3(50, 0, 50));
        Matrix4x4[] parked = [Matrix4x4.CreateTranslation(3, 0, 0)];
        traffic.AddParkCars(parked, [5]);
        // The same car handed over twice must still get one collider: five spares and one parked
        // make the six counted below.
        traffic.AddParkCars(parked, [5]);

        Host.Step(3);

        var colliders = traffic.Owner.GetAllInTree<CarCollider>();
        Assert.Equal(6, colliders.Count);
        Assert.Equal(5, colliders.Count(car => car.Transform.Position == Vector3.Zero));
        Assert.Equal(1, colliders.Count(car => car.Transform.Position == new Vector3(3, 0, 0)));
        // The scene has no Ambience, so this logged error is expected.
        AssertLoggedError("Ambience not Found");
    }

    [Fact]
    public void ScaringFlocksThatNeverLandedHarmsNothing()
    {
        Spawn(new Camera { IsMain = true }).Owner.Tag = Tags.MainCamera;
        var feathers = new Template<ParticleEmitter>("Feathers", root => root.Add(new ParticleEmitter()));
        var birds = Spawn(new BirdsRenderer
        {
            _pigeon = new GPUAnimationData
            {
                bakedMesh = Primitives.Quad,
                bakedMaterial = Material.Lit(Color.Grey),
                animationFrameData = [Vector3.Zero, Vector3.One]
            },
            _featherParticle = Spawn(new ParticlePool { template = feathers, initialSize = 1 }),
            individualParentTemplate = new("Flock", root => root.Transform),
        });
        // One frame lets the flocks come into being, but gives them no time to land before the
        // scare.
        Host.Step();

        birds.ScareAll();
        Host.Step(30);

        Assert.All(birds.flocks, flock => Assert.True(flock.scared));
    }

    [Fact]
    public void NothingAtTheHerosOwnPlaceBecomesNotANumber()
    {
        var hero = new Vector3(4, 35, 4);
        var crowd = new NPCRenderer { npcVarients = [], Hider = new SceneObject("Hider").Transform, waveDistance = 4, scareDistance = 8 };
        // The hero's place is passed for both points, so the distances measured from it are zero,
        // and normalising a zero vector would give NaN.
        var reaction = new NPCReactionJob(crowd, hero, hero, 0);

        Assert.Equal(hero, reaction.Push(hero));
        // A distance of 0 lies within both the 4 m for waving and the 8 m for fright, and waving
        // is what comes out.
        Assert.Equal(NPCRenderer.NPCState.Wave, reaction.React(hero, Vector3.UnitZ));
        Assert.Equal(0, new ScoreSpawnPointsJob(hero, Vector3.UnitZ, 10).Score(hero));
    }
}
