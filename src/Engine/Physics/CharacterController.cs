namespace MoltriZevrin.Engine.Physics;

/// <summary>
/// A capsule that is moved by hand and stops at, slides along and steps over what it meets. It stays upright however its object is
/// turned, though its centre turns with the object. Writing the transform puts it somewhere else with nothing met on the way.
/// </summary>
public sealed class CharacterController : CapsuleCollider
{
    private readonly CapsuleMover _mover = new();

    /// <summary>The object's position and the capsule's centre as the last move left them.</summary>
    private (Vector3 Position, Vector3 Center)? _lastRest;

    /// <summary>Raised at the end of a move for each surface that it ran into.</summary>
    public event Action<CastHit>? Touched;

    /// <summary>The tallest ledge that is walked onto.</summary>
    public float StepHeight { get; set; } = 0.35f;

    /// <summary>The steepest ground that can be walked up, in degrees; on steeper ground the character slides down.</summary>
    public float SlopeLimit { get; set; } = 50;

    /// <summary>How far the last move really went, divided by the frame time. Moves made while time stands still leave it alone.</summary>
    public Vector3 Velocity { get; private set; }

    internal override Quaternion Orientation => Quaternion.Identity;

    /// <summary>Moves by as much of a displacement as the surroundings allow. Does nothing while the controller is switched off.</summary>
    public void Move(Vector3 motion)
    {
        if (!IsRunning || !motion.AllFinite)
            return;

        // Turning the object swings the capsule's centre about, and that must not carry it through a wall either.
        var position = Transform.Position;
        var center = Bounds.Center;
        var swing = _lastRest is { } rest && rest.Position == position ? center - rest.Center : Vector3.Zero;
        _mover.Begin(this, Capsule.Shifted(-swing), swing.Length() + motion.Length());
        _mover.Slide(swing);
        var start = _mover.Offset;
        _mover.Walk(motion);

        Transform.Position = position + (_mover.Offset - swing);
        _lastRest = (Transform.Position, Bounds.Center);
        if (Clock.Delta > 0)
            Velocity = (_mover.Offset - start) / Clock.Delta;

        foreach (var trigger in _mover.TriggersCrossed)
            PhysicsWorld.TriggerWatch.Notice(trigger, this);

        for (var i = 0; i < _mover.Contacts.Count; i++)
        {
            Touched?.Invoke(_mover.Contacts[i]);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PhysicsWorld.TriggerWatch.Add(this);
    }

    protected override void OnDisable()
    {
        PhysicsWorld.TriggerWatch.Remove(this);
        _lastRest = null;
    }
}
