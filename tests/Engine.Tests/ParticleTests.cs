/*
 * Steps emitters for a set number of frames and checks how many particles live, where they are,
 * and what drawing them costs.
 */
namespace MoltriZevrin.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void APlayBurstsThenStreamsForItsDurationAndItsParticlesOutliveIt()
    {
        ParticleEmitter emitter = Spawn(new ParticleEmitter { Burst = 5, Rate = 21, Duration = 0.5f, Lifetime = 1 });
        emitter.Play();
        Assert.Equal(5, emitter.Particles.Length);

        Host.Step(45);
        Assert.False(emitter.IsEmitting);
        // The stream adds 21 * 0.5 = 10.5, so 10 whole particles join the burst of 5. At 0.75
        // seconds none has reached its lifetime of 1.
        Assert.Equal(15, emitter.Particles.Length);

        Host.Step(50);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [Fact]
    public void ADyingParticleSetsOffItsFollowerWhereItDied()
    {
        ParticleEmitter stars = Spawn(new ParticleEmitter { Burst = 3, IsDriven = true });
        ParticleEmitter shell = Spawn(new ParticleEmitter
        {
            Burst = 1,
            Lifetime = 0.5f,
            Speed = 10,
            Shape = EmitterShape.Cone(Vector3.Up, 0),
            BurstsOnDeath = [stars],
        });
        shell.Play();
        // A driven emitter does not burst on its own Play; otherwise six stars would be counted
        // below.
        stars.Play();
        Host.Step(40);

        Assert.Equal(3, stars.Particles.Length);
        // The shell climbs at 10 for half a second and so dies at a height of 5.
        AssertNear(new Vector3(0, 5, 0), stars.Particles[0].Position, tolerance: 0.2f);
    }

    [Fact]
    public void EffectsAreDrawnWithoutGarbage()
    {
        Material material = Material.Unlit(Color.White, BlendMode.Additive);
        Spawn(new Camera { IsMain = true }, new Vector3(0, 0, -10));
        Spawn(new ParticleEmitter { Material = material, Loops = true, PlaysWhenEnabled = true, Rate = 600, Capacity = 20, Speed = 1 });
        Spawn(new Ribbon { Material = material }).SetPoints(Vector3.Zero, Vector3.Up, Vector3.One);
        Spawn(new Halo { Material = material });

        Assert.Equal(0, BytesAllocatedBy(60));
        // Two triangles for each of the 20 particles that the capacity allows, four for the
        // ribbon's two stretches and two for the halo.
        Assert.Equal(20 * 2 + 4 + 2, Graphics.Statistics.Triangles);
    }
}
