namespace MoltriZevrin.Content.Shell;

/// <summary>Walks its object straight ahead at a steady pace from where it stood when shown.</summary>
public sealed class Stroll : Component
{
    public required float Speed;

    private Vector3 _start;

    protected override void OnWake() => _start = Transform.Position;

    protected override void OnEnable() => Transform.Position = _start;

    protected override void OnFrame() => Transform.Position += Transform.Forward * Speed * Clock.Delta;
}
