namespace MoltriZevrin.Content.Shell;

/// <summary>
/// Walks its object straight ahead at a steady pace from where it stood when shown, and after a distance stops to take in the view.
/// </summary>
public sealed class Stroll : Component
{
    private const float Settle = 0.5f;

    public required float Speed;
    public required float Distance;
    public required Animator Animator;

    /// <summary>The state he stands in once he has stopped.</summary>
    public required string Halt;

    private Vector3 _start;
    private float _walked;

    protected override void OnWake() => _start = Transform.Position;

    protected override void OnEnable() => (Transform.Position, _walked) = (_start, 0);

    protected override void OnFrame()
    {
        if (_walked >= Distance)
            return;

        float step = MathF.Min(Speed * Clock.Delta, Distance - _walked);
        Transform.Position += Transform.Forward * step;
        _walked += step;
        if (_walked >= Distance)
            Animator.FadeTo(Halt, Settle);
    }
}
