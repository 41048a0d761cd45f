namespace MoltriZevrin.Engine.Physics;

/// <summary>Everything that collides: what meets what, the fixed step, and the casts and overlaps.</summary>
public static partial class PhysicsWorld
{
    private const int LayerCount = 32;

    /// <summary>For each layer, a bit for every layer that it passes through.</summary>
    private static readonly int[] PassesThrough = new int[LayerCount];
    private static readonly HashSet<(Collider, Collider)> IgnoredPairs = [];

    private static ColliderIndex? _index;
    private static BodySolver? _solver;

    internal static ColliderIndex Index => _index ??= CreateIndex();

    /// <summary>Made when the first rigid body is pushed, which in most scenes is never.</summary>
    internal static BodySolver Solver => _solver ??= new BodySolver();

    internal static TriggerWatch TriggerWatch { get; private set; } = new();

    /// <summary>Decides whether two layers stop each other and set off each other's triggers. Queries go by their masks.</summary>
    public static void SetLayersCollide(int first, int second, bool collide)
    {
        PassesThrough[first] = collide ? PassesThrough[first] & ~(1 << second) : PassesThrough[first] | (1 << second);
        PassesThrough[second] = collide ? PassesThrough[second] & ~(1 << first) : PassesThrough[second] | (1 << first);
    }

    public static bool LayersCollide(int first, int second) => (PassesThrough[first] & (1 << second)) == 0;

    /// <summary>Lets two colliders pass through each other unnoticed whatever their layers, or ends that.</summary>
    public static void IgnorePair(Collider first, Collider second, bool ignore)
    {
        if (ignore)
        {
            IgnoredPairs.Add((first, second));
            IgnoredPairs.Add((second, first));
        }
        else
        {
            IgnoredPairs.Remove((first, second));
            IgnoredPairs.Remove((second, first));
        }
    }

    /// <summary>Whether two colliders take notice of each other. Those of one object never do.</summary>
    internal static bool CanMeet(Collider first, Collider second) =>
        first.Owner != second.Owner && LayersCollide(first.Owner.Layer, second.Owner.Layer) && !IgnoredPairs.Contains((first, second));

    internal static void Step()
    {
        _index?.CatchUp();
        _solver?.Step(Clock.FixedStep);
        TriggerWatch.Step();
    }

    /// <summary>Puts the objects of moving rigid bodies where they are at this frame's moment between two steps.</summary>
    internal static void PlaceBodies()
    {
        _solver?.Show(Clock.ShareOfFixedStep);

        // No query's answer outlives the call that asked it, and a collider kept here would keep its whole scene after a change.
        Candidates.Clear();
    }

    internal static void Forget(Collider collider)
    {
        _index?.Remove(collider);
        if (IgnoredPairs.Count > 0)
            IgnoredPairs.RemoveWhere(pair => pair.Item1 == collider || pair.Item2 == collider);
    }

    internal static void Reset()
    {
        _solver?.Dispose();
        _solver = null;
        _index = null;
        TriggerWatch = new TriggerWatch();
        Array.Clear(PassesThrough);
        IgnoredPairs.Clear();
        Candidates.Clear();
        Overlapping.Clear();
    }

    private static ColliderIndex CreateIndex()
    {
        var index = new ColliderIndex();
        index.Changed += TriggerWatch.NoteMoved;
        return index;
    }
}
