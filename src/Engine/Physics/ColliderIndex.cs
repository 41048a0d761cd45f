using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace MoltriZevrin.Engine.Physics;

/// <summary>Finds the colliders along a path, bringing those that have moved up to date first.</summary>
internal sealed class ColliderIndex
{
    // The tree only answers queries, so it is told that no two entries ever make a pair.
    private readonly DynamicTree _tree = new((_, _) => false);
    private readonly List<Leaf> _stale = [];
    private readonly Stack<int> _unvisited = [];

    /// <summary>Raised for a collider that has moved or changed shape since it was entered, once it is up to date again.</summary>
    public event Action<Collider>? Changed;

    public void Add(Collider collider)
    {
        var leaf = collider.Leaf = collider.TakeEntry();
        leaf.Fit();
        _tree.AddProxy(leaf, active: false);
    }

    /// <summary>
    /// Grows the tree now to hold this many more entries, so that colliders switched on later, as blocks come near in play, take
    /// room it already has rather than growing it then. The stand-ins lie far below the world, apart, and go again at once.
    /// </summary>
    public void Reserve(int entries)
    {
        var standIns = new Leaf[entries];
        for (var i = 0; i < entries; i++)
        {
            var corner = new JVector(i % 1000 * 4, -100_000, i / 1000 * 4);
            _tree.AddProxy(standIns[i] = new Leaf(new JBoundingBox(corner, corner + new JVector(1))), active: false);
        }

        foreach (var standIn in standIns)
            _tree.RemoveProxy(standIn);
    }

    public void Remove(Collider collider)
    {
        if (collider.Leaf is { } leaf)
        {
            _tree.RemoveProxy(leaf);
            collider.Leaf = null;
        }
    }

    public void MarkStale(Collider collider)
    {
        if (collider.Leaf is { IsStale: false } leaf)
        {
            leaf.IsStale = true;
            _stale.Add(leaf);
        }
    }

    public void CatchUp()
    {
        foreach (var leaf in _stale)
        {
            leaf.IsStale = false;
            if (leaf.Collider.Leaf is null)
                continue;

            leaf.Fit();
            if (!_tree.Nodes[leaf.NodePtr].ExpandedBox.Contains(leaf.WorldBoundingBox))
                _tree.Update(leaf);

            Changed?.Invoke(leaf.Collider);
        }

        _stale.Clear();
    }

    /// <summary>Lists the live colliders that a box moved along a line may touch.</summary>
    public void Gather(Vector3 start, Vector3 travel, Vector3 extents, List<Collider> found)
    {
        CatchUp();
        found.Clear();
        var nodes = _tree.Nodes;
        if (_tree.Root != DynamicTree.NullNode)
            _unvisited.Push(_tree.Root);

        while (_unvisited.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            if (!Segments.TouchesBox(start, travel, (Vector3)node.ExpandedBox.Min - extents, (Vector3)node.ExpandedBox.Max + extents))
                continue;

            if (node.Proxy is not Leaf leaf)
            {
                _unvisited.Push(node.Left);
                _unvisited.Push(node.Right);
            }
            else if (leaf.Collider.IsRunning)
            {
                found.Add(leaf.Collider);
            }
        }
    }

    /// <summary>One collider's entry in the tree.</summary>
    internal sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        /// <summary>A stand-in that holds a place in the tree, for no collider.</summary>
        public Leaf(JBoundingBox box)
            : this(null!) => WorldBoundingBox = box;

        public Collider Collider => collider;

        public bool IsStale { get; set; }

        public int NodePtr { get; set; }

        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; private set; }

        int IPartitionedSetIndex.SetIndex { get; set; } = -1;

        public void Fit() => WorldBoundingBox = new JBoundingBox(collider.Bounds.Min, collider.Bounds.Max);
    }
}
