using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace MoltriZevrin.Engine.Physics;

/// <summary>Runs the rigid bodies that have been set in motion.</summary>
/// <remarks>
/// The solver never sees the whole city. A collider gets an immovable stand-in there only once a moving body comes near it,
/// and a resting body joins at the same moment.
/// </remarks>
internal sealed class BodySolver : IDisposable, IBroadPhaseFilter
{
    private const float Gravity = 9.81f;

    /// <summary>How far beyond its next step a moving body looks for things to meet.</summary>
    private const float LookAhead = 0.5f;

    private static Task? _rehearsal;

    private readonly World _world = MakeWorld();
    private readonly List<Member> _members = [];
    private readonly Dictionary<Collider, StandIn> _standIns = [];
    private readonly List<Collider> _near = [];
    private readonly List<(SceneObject Struck, float Speed)> _impacts = [];

    public BodySolver()
    {
        _world.BroadPhaseFilter = this;
        _world.DynamicTree.Filter = (first, second) => World.DefaultDynamicTreeFilter(first, second) && (Moves(first) || Moves(second));
        PhysicsWorld.Index.Changed += MoveStandIn;
    }

    /// <summary>Drops a box in a throwaway world, so that the solver's code is compiled before the first blast and not during it.</summary>
    public static void Rehearse()
    {
        if (_rehearsal is null)
        {
            _rehearsal = Task.CompletedTask;
            RehearseNow();
        }

        _rehearsal.Wait();
    }

    /// <summary>
    /// Rehearses on a worker, for a scene that is being built and makes no bodies meanwhile: the bodies of all worlds draw their
    /// numbers from one count, which must be left to the rehearsal alone until the task is over.
    /// </summary>
    public static Task RehearseAside() => _rehearsal ??= Task.Run(RehearseNow);

    private static void RehearseNow()
    {
        using var world = MakeWorld();
        world.NullBody.AddShape(new BoxShape(1), MassInertiaUpdateMode.Preserve);
        var box = world.CreateRigidBody();
        box.AddShape(new BoxShape(1));
        (box.Position, box.Velocity, box.EnableCcd) = (Vector3.Up * 1.2f, Vector3.Down * 20, true);
        for (var steps = 0; steps < 3; steps++)
            world.Step(Clock.FixedStep, multiThread: false);
    }

    public SolverBody Add(RigidBody owner)
    {
        var body = _world.CreateRigidBody();
        var member = new Member(owner, body);
        body.Tag = member;
        body.BeginCollide += arbiter => NoteImpact(member, arbiter.Body1 == body ? arbiter.Body2 : arbiter.Body1);
        _members.Add(member);
        return body;
    }

    public void Remove(RigidBody owner, SolverBody body)
    {
        _members.RemoveAll(member => member.Owner == owner);
        _world.Remove(body);
    }

    public void Step(float seconds)
    {
        DropLapsedStandIns();
        for (var i = 0; i < _members.Count; i++)
        {
            var member = _members[i];
            member.Velocity = member.Body.Velocity;
            if (member.Owner.Join() == member.Body && (member.Body.IsActive || member.Velocity != Vector3.Zero))
                AdmitNeighbours(member, seconds);
        }

        _world.Step(seconds, multiThread: false);
        foreach (var member in _members)
            member.Owner.Record();

        ReportImpacts();
    }

    /// <summary>Places the objects of the moving bodies, given how much of the next fixed step has passed.</summary>
    public void Show(float share)
    {
        foreach (var member in _members)
            member.Owner.Show(share);
    }

    public void Dispose() => _world.Dispose();

    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        ColliderOf(proxyA) is { } first && ColliderOf(proxyB) is { } second && PhysicsWorld.CanMeet(first, second);

    private static World MakeWorld() => new() { Gravity = Vector3.Down * Gravity, SolveMode = SolveMode.Deterministic, SubstepCount = 2 };

    private static bool Moves(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.Tag: Member };

    private static Collider? ColliderOf(IDynamicTreeProxy proxy) =>
        (proxy as RigidBodyShape)?.RigidBody.Tag is var tag && tag is Member member ? member.Owner.Shape : tag as Collider;

    private void AdmitNeighbours(Member member, float seconds)
    {
        PhysicsWorld.Index.Gather(member.Body.Position, member.Velocity * seconds, new Vector3(member.Owner.Reach + LookAhead), _near);
        foreach (var collider in _near)
        {
            if (collider.Body is { } resting)
            {
                resting.Join();
            }
            else if (!collider.IsTrigger && !_standIns.ContainsKey(collider))
            {
                AddStandIn(collider);
            }
        }
    }

    private void AddStandIn(Collider collider)
    {
        var body = _world.CreateRigidBody();
        (body.Tag, body.MotionType) = (collider, MotionType.Static);
        (body.Position, body.Orientation) = (collider.Bounds.Center, collider.Orientation);
        body.AddShapes(collider.MakeSolverShapes(), MassInertiaUpdateMode.Preserve);
        _standIns.Add(collider, new StandIn(body, collider.Revision));
    }

    private void MoveStandIn(Collider collider)
    {
        if (_standIns.TryGetValue(collider, out var standIn))
            (standIn.Body.Position, standIn.Body.Orientation) = (collider.Bounds.Center, collider.Orientation);
    }

    private void DropLapsedStandIns()
    {
        foreach (var (collider, standIn) in _standIns)
        {
            if (!collider.IsRunning || collider.IsTrigger || collider.Revision != standIn.Revision)
            {
                _world.Remove(standIn.Body);
                _standIns.Remove(collider);
            }
        }
    }

    private void NoteImpact(Member member, SolverBody other)
    {
        var speed = Vector3.Distance(member.Velocity, (other.Tag as Member)?.Velocity ?? Vector3.Zero);
        _impacts.Add((member.Owner.Owner, speed));
        if (other.Tag is Collider struck)
            _impacts.Add((struck.Owner, speed));
    }

    private void ReportImpacts()
    {
        foreach (var (struck, speed) in _impacts)
            Listeners.Tell(struck, speed, static (IImpactListener listener, float value) => listener.OnImpact(value));

        _impacts.Clear();
    }

    private sealed record Member(RigidBody Owner, SolverBody Body)
    {
        /// <summary>The velocity before the step under way, which the step's contacts have not yet slowed.</summary>
        public Vector3 Velocity { get; set; }
    }

    private readonly record struct StandIn(SolverBody Body, int Revision);
}
