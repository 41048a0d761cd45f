namespace MoltriZevrin.Engine.Physics;

/// <summary>Keeps track of what is inside which trigger, and tells the listeners once a fixed step.</summary>
internal sealed class TriggerWatch
{
    private static readonly Action<ITriggerListener, Collider> Entered = (listener, other) => listener.OnEntered(other);
    private static readonly Action<ITriggerListener, Collider> Staying = (listener, other) => listener.OnStaying(other);

    private readonly List<CharacterController> _characters = [];
    private readonly List<Collider> _roaming = [];
    private readonly List<Collider> _near = [];

    // Only a handful of visits are ever open, and lists keep the order of the calls repeatable.
    private List<Visit> _noticed = [];
    private List<Visit> _reported = [];
    private List<Visit> _earlier = [];

    public void Add(CharacterController character) => _characters.Add(character);

    public void Remove(CharacterController character) => _characters.Remove(character);

    public void NoteMoved(Collider collider)
    {
        if (collider.IsTrigger && !_roaming.Contains(collider) && collider.Owner.Get<ITriggerListener>() is not null)
            _roaming.Add(collider);
    }

    /// <summary>Records a visit, which is reported at the next step even if the visitor has left by then.</summary>
    public void Notice(Collider trigger, Collider visitor)
    {
        var visit = new Visit(trigger, visitor);
        if (!_noticed.Contains(visit))
            _noticed.Add(visit);
    }

    public void Step()
    {
        foreach (var character in _characters)
            NoticeTriggersAround(character);

        PhysicsWorld.Index.CatchUp();
        _roaming.RemoveAll(static trigger => !trigger.IsRunning);
        foreach (var trigger in _roaming)
            NoticeSolidsInside(trigger);
        _near.Clear();

        // A listener may move a character, whose new visits then belong to the next step.
        (_earlier, _reported, _noticed) = (_reported, _noticed, _earlier);
        _noticed.Clear();
        foreach (var visit in _reported)
            Report(visit, _earlier.Contains(visit));
    }

    private static void Report(Visit visit, bool isStaying)
    {
        if (visit.Trigger.IsRunning && visit.Visitor.IsRunning)
            Listeners.Tell(visit.Trigger.Owner, visit.Visitor, isStaying ? Staying : Entered);
    }

    private void NoticeTriggersAround(CharacterController character)
    {
        foreach (var other in Near(character))
        {
            if (other.IsTrigger && PhysicsWorld.CanMeet(other, character) && other.GapTo(character.Capsule).Distance <= 0)
                Notice(other, character);
        }
    }

    private void NoticeSolidsInside(Collider trigger)
    {
        foreach (var other in Near(trigger))
        {
            if (trigger.IsTrigger && !other.IsTrigger && PhysicsWorld.CanMeet(trigger, other) && trigger.Holds(other))
                Notice(trigger, other);
        }
    }

    private List<Collider> Near(Collider collider)
    {
        PhysicsWorld.Index.Gather(collider.Bounds.Center, Vector3.Zero, collider.Bounds.Extents, _near);
        return _near;
    }

    private readonly record struct Visit(Collider Trigger, Collider Visitor);
}
