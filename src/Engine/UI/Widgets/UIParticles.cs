/*
 * Particles are thrown by Play in one burst or by OnFrame at a steady rate, both through Emit,
 * which picks their random properties once. After that only the age changes: OnFrame advances it
 * and drops the expired, and Paint computes place, turn and fade from it afresh. Disabling the
 * component clears them all.
 */
namespace MoltriZevrin.Engine.UI;

/// <summary>Sparks or confetti thrown from inside the rectangle, in canvas units and real time.</summary>
public sealed class UIParticles : UIGraphic
{
    /// <summary>
    /// At this many live particles Emit does nothing, and the skipped ones are not made up for
    /// later.
    /// </summary>
    private const int Capacity = 256;

    private readonly List<Particle> _particles = [];
    private readonly Dice _dice = new(1);
    /// <summary>
    /// The fraction of a particle carried between frames. A Rate of 10 at 0.025 seconds a frame
    /// adds 0.25, so one appears every fourth frame.
    /// </summary>
    private float _owed;

    public required Sprite Sprite { get; set; }

    /// <summary>Each particle takes one of these, multiplied by the graphic's colour.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>How many particles <see cref="Play"/> throws.</summary>
    public int Burst { get; set; } = 16;

    /// <summary>How many appear each second by themselves.</summary>
    public float Rate { get; set; }

    public (float Min, float Max) Lifetime { get; set; } = (0.3f, 0.7f);

    public (float Min, float Max) Speed { get; set; } = (60, 180);

    public (float Min, float Max) Size { get; set; } = (5, 10);

    /// <summary>The directions thrown in, as degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Heading { get; set; } = (0, 360);

    public float Gravity { get; set; }

    public int Count => _particles.Count;

    public void Play()
    {
        for (int i = 0; i < Burst; i++)
            Emit();
    }

    internal override void Paint(Painter painter, Vector2 size, float alpha)
    {
        foreach (var particle in _particles)
        {
            float life = particle.Age / particle.Lifetime;
            // Distance fallen since birth: a Gravity of 100 gives 12.5 units after half a second.
            float fall = Gravity * particle.Age * particle.Age / 2;
            // Start is a fraction of the rectangle and is scaled here, so live particles follow a
            // change of size. Y points up in this sum and is flipped when handed to the canvas.
            var place = particle.Start * size + particle.Velocity * particle.Age - Vector2.UnitY * fall;
            painter.Canvas.Save();
            painter.Canvas.Translate(place.X, size.Y - place.Y);
            // The sideways speed sets both the first angle and the spin: at 60 units a second it
            // is 60 degrees at birth and 150 after half a second.
            painter.Canvas.RotateDegrees(particle.Velocity.X * (1 + 3 * particle.Age));
            // Moves back by half the size after turning, so the sprite spins about its centre.
            painter.Canvas.Translate(-particle.Size / 2, -particle.Size / 2);
            // The fade is slow at first: three quarters of the opacity remain at half the
            // lifetime.
            Sprite.Paint(painter, new Vector2(particle.Size), Faded(particle.Color * Color, alpha * (1 - life * life)));
            painter.Canvas.Restore();
        }
    }

    protected override void OnFrame()
    {
        // Runs backwards so that removing one does not skip its neighbour.
        for (int i = _particles.Count - 1; i >= 0; i--)
        {
            _particles[i] = _particles[i] with { Age = _particles[i].Age + Clock.RealDelta };
            if (_particles[i].Age >= _particles[i].Lifetime)
                _particles.RemoveAt(i);
        }

        for (_owed += Rate * Clock.RealDelta; _owed >= 1; _owed--)
            Emit();
    }

    protected override void OnDisable() => _particles.Clear();

    private void Emit()
    {
        if (_particles.Count >= Capacity)
            return;

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Heading)));
        var start = new Vector2(Within((0, 1)), Within((0, 1)));
        var color = Colors[_dice.Range(0, Colors.Length)];
        _particles.Add(new Particle(start, new Vector2(cos, sin) * Within(Speed), Within(Size), color, Within(Lifetime), 0));
    }

    private float Within((float Min, float Max) range) => _dice.Range(range.Min, range.Max);

    private readonly record struct Particle(Vector2 Start, Vector2 Velocity, float Size, Color Color, float Lifetime, float Age);
}
