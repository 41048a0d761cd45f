namespace MoltriZevrin.Content.Shell;

/// <summary>
/// A camera on a track beside someone walking: it keeps its distance to them, a little behind, and eases to a stop with them.
/// </summary>
public sealed class Dolly : Component
{
    private const float Lag = 0.45f;

    public required Transform Subject;

    private Vector3 _offset, _velocity;
    private bool _placed;

    protected override void OnEnable()
    {
        if (!_placed)
            (_offset, _placed) = (Transform.Position - Subject.Position, true);
        (Transform.Position, _velocity) = (Subject.Position + _offset, Vector3.Zero);
    }

    protected override void OnLateFrame()
    {
        Vector3 goal = Subject.Position + _offset;
        Vector3 position = Transform.Position;
        Transform.Position = new(
            Scalar.Spring(position.X, goal.X, ref _velocity.X, Lag, Clock.Delta),
            position.Y,
            Scalar.Spring(position.Z, goal.Z, ref _velocity.Z, Lag, Clock.Delta));
    }
}
