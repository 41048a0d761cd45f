/*
 * Moves the character first and then lets the result drive the rest: the controller's velocity
 * after the move sets both the animation's speed and the way he faces. The camera follows in the
 * late frame, once he has been moved.
 */
namespace MoltriZevrin.Playtest.Showroom;

/// <summary>Steers a character with W, A, S and D, sets off a blast with the space bar, and keeps a camera on him.</summary>
internal sealed class Runner : Component
{
    private const float JogSpeed = 5;
    private const float FallSpeed = 5;
    private const float TurnSpeed = 720;
    private const float GaitChangeSeconds = 0.2f;
    private const float BlastRadius = 10;

    private static readonly Vector3 CameraOffset = new(-3.5f, 3, -6.5f);
    private static readonly Vector3 LookOffset = new(2.5f, 1.2f, 0);

    public required CharacterController Controller { get; init; }

    public required Animator Animator { get; init; }

    public required Transform Camera { get; init; }

    protected override void OnFrame()
    {
        // Opposite keys cancel out, and normalizing keeps a diagonal run no faster than a straight
        // one.
        var heading = new Vector3(Axis(Key.A, Key.D), 0, Axis(Key.S, Key.W)).Normalized;
        // The fall is a constant speed and not an acceleration, which presses him onto steps and
        // slopes as he goes down.
        Controller.Move((heading * JogSpeed + Vector3.Down * FallSpeed) * Clock.Delta);

        var pace = Controller.Velocity.Flat;
        // Eases the value by at most Delta / 0.2 a frame, so going from standing to full pace
        // takes 0.2 s.
        Animator.Set("Speed", Scalar.MoveTowards(Animator.Float("Speed"), pace.Length() / JogSpeed, Clock.Delta / GaitChangeSeconds));
        // Below this pace there is no dependable direction to face, so he keeps the one he has.
        if (pace.Length() > 0.1f)
            Transform.Rotation = Quaternion.TurnTowards(Transform.Rotation, Quaternion.Looking(pace), TurnSpeed * Clock.Delta);
        if (Keyboard.Pressed(Key.Space))
            DamageProp.DoExplosion(Transform.Position, BlastRadius);
    }

    /// <summary>
    /// Flat drops his height, so the camera stays level while he climbs.
    /// </summary>
    protected override void OnLateFrame() =>
        Camera.Place(Transform.Position.Flat + CameraOffset, Quaternion.Looking(LookOffset - CameraOffset));

    private static float Axis(Key negative, Key positive) => (Keyboard.Held(positive) ? 1 : 0) - (Keyboard.Held(negative) ? 1 : 0);
}
