/*
 * Builds one card for each live particle, anew for each camera, and a box that encloses them. Fill
 * works out age, size and world position, then takes the card's two half-axes from Streak for
 * particles that face their motion and from Card for the others. When the emitter carries its
 * particles, their positions are in its own space, so both Fill and Bounds apply its transform.
 */
namespace MoltriZevrin.Engine.Particles;

public sealed partial class ParticleEmitter
{
    private static readonly Vector3 TumbleAxis = Vector3.Normalize(new Vector3(1, 0.6f, 0.3f));

    public ParticleFacing Facing { get; set; }

    /// <summary>For particles that face their motion, how many seconds of travel their length covers.</summary>
    public float Stretch { get; set; } = 0.04f;

    /// <summary>A particle's size when it dies, as a multiple of its size at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>What the start colour is multiplied by at the end of a particle's life.</summary>
    public Color EndTint { get; set; } = Color.White;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle disappears.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public override Bounds Bounds
    {
        get
        {
            if (count == 0)
                return default;

            (Vector3 min, Vector3 max) = (particles[0].Position, particles[0].Position);
            foreach (ref readonly Particle particle in Particles)
                (min, max) = (Vector3.Min(min, particle.Position), Vector3.Max(max, particle.Position));

            // Positions are only centres, so the box grows by the largest size and the longest
            // streak.
            Bounds bounds = Bounds.FromMinMax(min, max).Grown(Size.Max * MathF.Max(1, Growth) + Speed.Max * Stretch);
            return CarriesParticles ? bounds.Transformed(Transform.LocalToWorld) : bounds;
        }
    }

    private protected override bool IsEmpty => count == 0;

    private protected override void Fill(CardMesh mesh, Camera camera)
    {
        Matrix4x4 toWorld = CarriesParticles ? Transform.LocalToWorld : Matrix4x4.Identity;
        foreach (ref readonly Particle particle in Particles)
        {
            float life = particle.Age / particle.Lifetime;
            // Growth is quick at first and levels off: with Growth 3, a particle at half its life
            // is 1 + 2 * 0.75 = 2.5 times its first size.
            float radius = particle.Size / 2 * float.Lerp(1, Growth, life * (2 - life));
            Vector3 position = Vector3.Transform(particle.Position, toWorld);
            (Vector3 right, Vector3 up) = Facing == ParticleFacing.Motion
                ? Streak(position - camera.Transform.Position, Vector3.TransformNormal(particle.Velocity, toWorld), radius)
                : Card(camera.Transform.Rotation, particle.Angle, radius);
            mesh.AddCard(position, right, up, ColorAt(particle.Color, life));
        }
    }

    /// <summary>
    /// The card's length lies along the velocity and its width across the line of sight, which
    /// turns its face to the camera. At 10 m/s a Stretch of 0.04 adds 0.4 m in all.
    /// </summary>
    private (Vector3 Right, Vector3 Up) Streak(Vector3 sight, Vector3 velocity, float radius) =>
        (velocity.Normalized * radius + velocity * Stretch / 2, Vector3.Cross(sight, velocity).Normalized * radius);

    private (Vector3 Right, Vector3 Up) Card(Quaternion viewer, float angle, float radius)
    {
        Quaternion turn = Facing switch
        {
            ParticleFacing.Flat => Transform.Rotation * Quaternion.Euler(90, angle, 0),
            ParticleFacing.Tumbling => Quaternion.Around(TumbleAxis, angle) * Quaternion.Around(Vector3.Up, angle * 0.37f),
            _ => viewer * Quaternion.Around(Vector3.Forward, angle),
        };
        return (turn * Vector3.Right * radius, turn * Vector3.Up * radius);
    }

    private Color ColorAt(Color start, float life)
    {
        Color color = start * Color.Lerp(Color.White, EndTint, life);
        // A FadeIn of 0 never gets here, so nothing is divided by zero.
        if (life < FadeIn)
            color.A *= life / FadeIn;
        // With FadeOut 0.5, a particle at 0.75 of its life has half its alpha; where both fades
        // overlap, they multiply.
        if (1 - life < FadeOut)
            color.A *= (1 - life) / FadeOut;
        return color;
    }
}
