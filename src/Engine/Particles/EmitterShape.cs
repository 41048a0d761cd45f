namespace MoltriZevrin.Engine.Particles;

/// <summary>Where particles are born and which way they leave, in the emitter's own axes.</summary>
public readonly record struct EmitterShape
{
    private enum Kind
    {
        Ball,
        Cone,
        Ring,
    }

    private readonly Kind kind;
    private readonly Vector3 axis;
    private readonly float radius;
    private readonly float angle;

    private EmitterShape(Kind kind, Vector3 axis, float radius, float degrees)
    {
        this.kind = kind;
        this.axis = axis;
        this.radius = radius;
        angle = float.DegreesToRadians(degrees);
    }

    /// <summary>Outward in every direction from inside a ball.</summary>
    public static EmitterShape Ball(float radius) => new(Kind.Ball, Vector3.UnitY, radius, 0);

    /// <summary>From a disc, within so many degrees of an axis.</summary>
    public static EmitterShape Cone(Vector3 axis, float degrees, float radius = 0) =>
        new(Kind.Cone, Vector3.Normalize(axis), radius, degrees);

    /// <summary>From the rim of a circle, leaning outward from its axis by so many degrees: 0 is a tube, 90 a flat burst.</summary>
    public static EmitterShape Ring(Vector3 axis, float degrees, float radius) => new(Kind.Ring, Vector3.Normalize(axis), radius, degrees);

    internal (Vector3 Position, Vector3 Direction) Draw(Dice dice)
    {
        Vector3 along = axis == Vector3.Zero ? Vector3.UnitY : axis;
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        (float sin, float cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        Vector3 outward = across * cos + Vector3.Cross(along, across) * sin;

        // Drawing the cosine, not the angle, spreads directions evenly.
        float lean = kind switch
        {
            Kind.Ball => MathF.Acos(dice.Range(-1f, 1f)),
            Kind.Cone => MathF.Acos(dice.Range(MathF.Cos(angle), 1f)),
            _ => angle,
        };
        Vector3 direction = along * MathF.Cos(lean) + outward * MathF.Sin(lean);
        Vector3 position = kind switch
        {
            Kind.Ball => direction * MathF.Cbrt(dice.Range(0f, 1f)),
            Kind.Cone => outward * MathF.Sqrt(dice.Range(0f, 1f)),
            _ => outward,
        };
        return (position * radius, direction);
    }
}
