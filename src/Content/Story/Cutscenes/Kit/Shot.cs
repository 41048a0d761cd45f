namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// One shot of a cutscene: where the camera is and what it looks at over its seconds, in metres from the set's mark, x to the
/// right, y up and z ahead. Moves are eased in and out; a shot that looks at nothing in particular looks at Zevrin's face.
/// </summary>
public sealed record Shot(float Length, Func<float, Vector3> Eye)
{
    private const float DefaultLens = 45;

    /// <summary>What the camera looks at as the shot runs from 0 to 1; null is the hero's face.</summary>
    public Func<float, Vector3>? Target { get; init; }

    public Func<float, float> Lens { get; init; } = _ => DefaultLens;

    /// <summary>Moves steadily instead of easing, for a camera that is already moving when the cut comes.</summary>
    public bool Steady { get; init; }

    /// <summary>Stands still.</summary>
    public static Shot Hold(Spot eye, float seconds) => new(seconds, _ => eye);

    /// <summary>Filmed on the phone in his hand, with the stream's chat over it, rather than by the set's camera.</summary>
    public bool OnPhone { get; init; }

    /// <summary>
    /// A stretch of a live stream, which the phone in his hand films whatever the set's camera would do. Its lens is left to the
    /// phone, since a field of view of 0 drives nothing.
    /// </summary>
    public static Shot Handheld(float seconds) => Hold((0, 1.6f, -2), seconds) with { OnPhone = true, Lens = _ => 0 };

    /// <summary>Travels in a straight line.</summary>
    public static Shot Dolly(Spot from, Spot to, float seconds) => new(seconds, t => Vector3.Lerp(from, to, t));

    /// <summary>Circles round a point at a radius and height, from one bearing to another (0 is behind it, 90 to its right).</summary>
    public static Shot Orbit(Spot centre, float radius, float height, float fromDegrees, float toDegrees, float seconds) =>
        new(seconds, t => (Vector3)centre + Bearing(Scalar.Lerp(fromDegrees, toDegrees, t)) * radius
            + Vector3.Up * height)
        { Target = _ => centre };

    /// <summary>Stays put and turns from one point to another.</summary>
    public static Shot Pan(Spot eye, Spot from, Spot to, float seconds) =>
        new(seconds, _ => eye) { Target = t => Vector3.Lerp(from, to, t) };

    public Shot Looking(Spot at) => this with { Target = _ => at };

    public Shot Looking(Spot from, Spot to) => this with { Target = t => Vector3.Lerp(from, to, t) };

    /// <summary>The lens's field of view in degrees: wide for the city, narrow for a face.</summary>
    public Shot Through(float fieldOfView) => this with { Lens = _ => fieldOfView };

    public Shot Zooming(float from, float to) => this with { Lens = t => Scalar.Lerp(from, to, t) };

    public Shot Steadily() => this with { Steady = true };

    /// <summary>The direction of a bearing on the ground, 0 being -z (behind) and 90 being +x (the right).</summary>
    private static Vector3 Bearing(float degrees)
    {
        float radians = float.DegreesToRadians(degrees);
        return new Vector3(MathF.Sin(radians), 0, -MathF.Cos(radians));
    }
}
