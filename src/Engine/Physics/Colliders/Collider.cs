using Jitter2.Collision.Shapes;

namespace MoltriZevrin.Engine.Physics;

/// <summary>A shape that follows its object's transform, is found by casts and overlaps, and stops characters and rigid bodies.</summary>
public abstract class Collider : Component
{
    private Bounds _bounds;
    private bool _isPlaced;

    /// <summary>
    /// Made with the collider, as its entry in the index is, so that the first time it is switched on, as a block comes near in play,
    /// allocates nothing.
    /// </summary>
    private readonly Action _displace;

    private ColliderIndex.Leaf? _firstEntry;

    protected Collider()
    {
        _displace = Displace;
        _firstEntry = new ColliderIndex.Leaf(this);
    }

    /// <summary>A trigger stops nothing, and tells the <see cref="ITriggerListener"/>s on its object what enters it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The axis-aligned box round the shape, in world space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (!_isPlaced)
            {
                _bounds = Place();
                _isPlaced = Leaf is not null;
            }

            return _bounds;
        }
    }

    /// <summary>The collider's entry in the index, which it keeps while switched off so that switching costs nothing.</summary>
    internal ColliderIndex.Leaf? Leaf { get; set; }

    /// <summary>The rigid body that this collider is a part of.</summary>
    internal RigidBody? Body { get; set; }

    /// <summary>Counts the changes to the shape's own measures.</summary>
    internal int Revision { get; private set; }

    /// <summary>The rotation of the shape that <see cref="MakeSolverShapes"/> gives.</summary>
    internal virtual Quaternion Orientation => Transform.Rotation;

    internal abstract Gap GapTo(in Capsule capsule);

    internal abstract bool IsHitBy(in Sweep sweep, out Gap hit);

    internal abstract bool Overlaps(in OrientedBox box);

    /// <summary>Whether this shape, as a trigger volume, holds any part of another.</summary>
    internal abstract bool Holds(Collider other);

    /// <summary>The shape in the rigid-body solver's terms, at world scale, about the centre of <see cref="Bounds"/>.</summary>
    internal abstract IEnumerable<RigidBodyShape> MakeSolverShapes();

    /// <summary>Works out the shape in world space and returns the box round it.</summary>
    private protected abstract Bounds Place();

    private protected void Reshape<T>(ref T measure, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(measure, value))
        {
            measure = value;
            Revision++;
            Displace();
        }
    }

    protected override void OnEnable()
    {
        if (Leaf is null)
        {
            Transform.Moved += _displace;
            PhysicsWorld.Index.Add(this);
        }
    }

    /// <summary>The entry made with the collider the first time; after that a new one, since the index may still know the old.</summary>
    internal ColliderIndex.Leaf TakeEntry()
    {
        ColliderIndex.Leaf entry = _firstEntry ?? new ColliderIndex.Leaf(this);
        _firstEntry = null;
        return entry;
    }

    protected override void OnDestroy()
    {
        Transform.Moved -= _displace;
        PhysicsWorld.Forget(this);
    }

    private void Displace()
    {
        _isPlaced = false;
        PhysicsWorld.Index.MarkStale(this);
    }
}
