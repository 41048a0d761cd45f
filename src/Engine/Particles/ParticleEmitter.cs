using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Particles;

/// <summary>Gives birth to particles and moves them; playing, stopping and clearing reach the emitters below it too.</summary>
public sealed partial class ParticleEmitter : EffectRenderer
{
    private const float EarthGravity = 9.81f;

    // Effects roll their own dice, so adding a spark never changes how a seeded run plays out.
    private Dice dice = new(0);
    private readonly List<Vector3> deaths = [];
    private Particle[] particles = [];
    private int count;
    private float playTime;
    private float owed;
    private Vector3 lastPosition;

    /// <summary>How long one play gives birth for, in seconds.</summary>
    public float Duration { get; set; } = 0.1f;

    public bool Loops { get; set; }

    public bool PlaysWhenEnabled { get; set; }

    /// <summary>Runs on through pauses and slow motion.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Particles move with the emitter instead of staying behind in the world.</summary>
    public bool CarriesParticles { get; set; }

    /// <summary>The most particles alive at once; births beyond it are skipped.</summary>
    public int Capacity { get; set; } = 128;

    /// <summary>Particles born at the start of each play.</summary>
    public int Burst { get; set; }

    /// <summary>Particles born per second while playing.</summary>
    public float Rate { get; set; }

    public EmitterShape Shape { get; set; }

    public Spread Lifetime { get; set; } = 1;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1;

    /// <summary>Degrees per second, either way round. Particles that spin also start at a random angle.</summary>
    public float Spin { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The share of normal gravity that pulls on a particle; smoke has a negative one.</summary>
    public float Weight { get; set; }

    /// <summary>How fast the air takes a particle's speed away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>Emitters that let off their burst wherever one of these particles dies.</summary>
    public ParticleEmitter[] BurstsOnDeath { get; set; } = [];

    /// <summary>An emitter that leaves particles behind each of these, at its own rate.</summary>
    public ParticleEmitter? Wake { get; set; }

    public bool IsEmitting { get; private set; }

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Set on emitters that another one fires, which therefore ignore <see cref="Play"/>.</summary>
    public bool IsDriven { get; set; }

    /// <summary>Where particles died this frame.</summary>
    public ReadOnlySpan<Vector3> Deaths => CollectionsMarshal.AsSpan(deaths);

    /// <summary>Starts a play from its beginning; particles of earlier plays live on.</summary>
    public void Play() => ForEachBelow(Transform, static emitter => emitter.Start());

    /// <summary>Stops births; the particles already out live on.</summary>
    public void Stop() => ForEachBelow(Transform, static emitter => emitter.IsEmitting = false);

    public void Clear() => ForEachBelow(Transform, static emitter => emitter.count = 0);

    protected override void OnWake() => dice = new Dice(Clock.Frame * 31 + All.Count);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        count = 0;
    }

    protected override void OnFrame()
    {
        deaths.Clear();
        if (count == 0 && !IsEmitting)
            return;

        float step = UsesRealTime ? Clock.RealDelta : Clock.Delta;
        Advance(step);
        if (IsEmitting)
            GiveBirth(step);
    }

    private static void ForEachBelow(Transform root, Action<ParticleEmitter> act)
    {
        if (root.Owner.Get<ParticleEmitter>() is { } emitter)
            act(emitter);

        foreach (Transform child in root.Children)
            ForEachBelow(child, act);
    }

    private void Start()
    {
        if (IsDriven || !Owner.IsActiveInScene)
            return;

        IsEmitting = true;
        playTime = 0;
        owed = 0;
        lastPosition = Transform.Position;
        Emit(Burst, lastPosition);
    }

    private void GiveBirth(float step)
    {
        Vector3 position = Transform.Position;
        owed += Rate * (Loops ? step : MathF.Min(step, Duration - playTime));
        int births = (int)owed;
        owed -= births;

        // Births are strung along the way travelled, so a fast emitter leaves an unbroken stream.
        for (int i = 1; i <= births; i++)
            Emit(1, Vector3.Lerp(lastPosition, position, (float)i / births));

        lastPosition = position;
        playTime += step;
        if (playTime < Duration)
            return;

        playTime -= Duration;
        IsEmitting = Loops;
        if (Loops)
            Emit(Burst, position);
    }

    private void Emit(int births, Vector3 origin)
    {
        if (particles.Length < Capacity)
        {
            Array.Resize(ref particles, Capacity);
            deaths.EnsureCapacity(Capacity);
        }

        Quaternion turn = CarriesParticles ? Quaternion.Identity : Transform.Rotation;
        for (int i = 0; i < births && count < Capacity; i++)
        {
            (Vector3 offset, Vector3 direction) = Shape.Draw(dice);
            particles[count++] = new Particle
            {
                Position = CarriesParticles ? offset : origin + turn * offset,
                Velocity = turn * direction * Speed.Draw(dice),
                Color = StartColor,
                Size = Size.Draw(dice),
                Angle = Spin == 0 ? 0 : dice.Range(0f, 360f),
                Spin = dice.Range(-Spin, Spin),
                Lifetime = Lifetime.Draw(dice),
            };
        }
    }

    private void Advance(float step)
    {
        float kept = MathF.Exp(-Drag * step);
        Vector3 fall = new(0, -EarthGravity * Weight * step, 0);
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle particle = ref particles[i];
            particle.Age += step;
            if (particle.Age >= particle.Lifetime)
            {
                deaths.Add(particle.Position);
                foreach (ParticleEmitter next in BurstsOnDeath)
                    next.Emit(next.Burst, particle.Position);

                particle = particles[--count];
                continue;
            }

            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * step;
            particle.Angle += particle.Spin * step;
            Wake?.Emit((int)(particle.Age * Wake.Rate) - (int)((particle.Age - step) * Wake.Rate), particle.Position);
        }
    }
}
