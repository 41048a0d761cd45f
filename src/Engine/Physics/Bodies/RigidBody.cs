using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace MoltriZevrin.Engine.Physics;

/// <summary>Makes its object fall, tumble and come to rest, in the shape of the solid colliders on that object.</summary>
/// <remarks>A body sleeps where it was put until something pushes it, so a street full of props costs nothing.</remarks>
public sealed class RigidBody : Component
{
    private const float Friction = 0.6f;
    private const float Bounciness = 0.15f;

    private SolverBody? _body;

    /// <summary>From the object's origin to the centre of mass, in the object's turned but unscaled axes.</summary>
    private Vector3 _toMassCenter;
    private (Vector3 Position, Quaternion Rotation) _before;
    private (Vector3 Position, Quaternion Rotation) _after;
    private Vector3 _shownPosition;
    private bool _isShownAtRest = true;

    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 1;

    public Vector3 Velocity => _body is null ? Vector3.Zero : _body.Velocity;

    /// <summary>The first of the body's colliders, which answers for the layer and the ignored pairs of all.</summary>
    internal Collider? Shape { get; private set; }

    /// <summary>How far the body reaches from its centre of mass.</summary>
    internal float Reach { get; private set; }

    /// <summary>Pushes the body away from a blast, as hard as a force that acts for one fixed step.</summary>
    /// <param name="force">In newtons at the blast's centre; it fades evenly to nothing at the radius.</param>
    /// <param name="from">The blast's centre.</param>
    /// <param name="radius">How far the blast is felt.</param>
    /// <param name="lift">The push seems to come from this many metres below the blast, which throws things up.</param>
    public void AddBlast(float force, Vector3 from, float radius, float lift)
    {
        if (!IsRunning || Join() is not { } body || Shape is null)
            return;

        var strength = force * (1 - Vector3.Distance(from, body.Position) / radius);
        if (strength > 0)
        {
            var source = from - Vector3.Up * lift;
            var away = (Vector3)body.Position - source;
            body.ApplyImpulse(away.Normalized * strength * Clock.FixedStep, Shape.Bounds.ClosestPoint(source));
        }
    }

    /// <summary>Gives the solver's body, making it at the object's present place if there is none.</summary>
    internal SolverBody? Join()
    {
        if (_body is not null && Transform.Position != _shownPosition)
            Leave();

        return _body ??= MakeBody();
    }

    /// <summary>Takes the solver's result after a step.</summary>
    internal void Record()
    {
        if (_body is { IsActive: true })
        {
            (_before, _after) = (_after, (_body.Position, _body.Orientation));
            _isShownAtRest = false;
        }
        else
        {
            _before = _after;
        }
    }

    /// <summary>Places the object between the last two steps, so that it moves smoothly at any frame rate and in slow motion.</summary>
    internal void Show(float share)
    {
        if (_isShownAtRest || Transform.Position != _shownPosition)
            return;

        var rotation = Quaternion.Slerp(_before.Rotation, _after.Rotation, share);
        Transform.Place(Vector3.Lerp(_before.Position, _after.Position, share) - rotation * _toMassCenter, rotation);
        _shownPosition = Transform.Position;
        _isShownAtRest = _before == _after;
    }

    /// <summary>
    /// Has the solver's code compiled on a worker while a scene is being built, so that the first body does not wait for it;
    /// nothing may make a body until the task is over.
    /// </summary>
    public static Task RehearseAside() => BodySolver.RehearseAside();

    protected override void OnWake() => BodySolver.Rehearse();

    protected override void OnEnable() => ClaimColliders(this);

    protected override void OnDisable()
    {
        ClaimColliders(null);
        Leave();
    }

    private void ClaimColliders(RigidBody? body)
    {
        foreach (var component in Owner.Components)
        {
            if (component is Collider collider)
                collider.Body = body;
        }
    }

    private void Leave()
    {
        if (_body is not null)
        {
            PhysicsWorld.Solver.Remove(this, _body);
            _body = null;
        }
    }

    private SolverBody? MakeBody()
    {
        Collider[] parts = [.. Owner.Components.ToArray().OfType<Collider>().Where(part => part is { IsRunning: true, IsTrigger: false })];
        if (parts.Length == 0)
            return null;

        var rotation = Transform.Rotation;
        var massCenter = parts.Aggregate(Vector3.Zero, (sum, part) => sum + part.Bounds.Center) / parts.Length;
        Shape = parts[0];
        Reach = parts.Max(part => Vector3.Distance(part.Bounds.Center, massCenter) + part.Bounds.Extents.Length());
        _shownPosition = Transform.Position;
        _toMassCenter = Unturn(massCenter - _shownPosition);
        _before = _after = (massCenter, rotation);

        var body = PhysicsWorld.Solver.Add(this);
        (body.Position, body.Orientation) = (massCenter, rotation);
        (body.Friction, body.Restitution, body.EnableCcd) = (Friction, Bounciness, true);
        body.AddShapes(parts.SelectMany(part => part.MakeSolverShapes().Select(shape => Offset(shape, part))));
        body.SetMassInertia(Mass);
        return body;

        Vector3 Unturn(Vector3 world) => rotation.Inverted * world;

        RigidBodyShape Offset(RigidBodyShape shape, Collider part) =>
            parts.Length == 1 ? shape : new TransformedShape(shape, (JVector)Unturn(part.Bounds.Center - massCenter));
    }
}
