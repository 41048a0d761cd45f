namespace MoltriZevrin.Engine.Animation;

/// <summary>The objects of one tree that a set of clips moves, each with its place in a <see cref="PoseBuffer"/>.</summary>
internal sealed class Rig
{
    private static readonly Dictionary<string, HumanBone> BonesByName = Skeleton.Bones.ToDictionary(bone => bone.ToString());

    private readonly Dictionary<Clip, int[]> _slotsByClip = [];
    private readonly Dictionary<string, int> _slotsByName = [];
    private readonly Dictionary<string, Transform> _tree = [];
    private readonly List<Slot> _slots = [];

    /// <param name="earlier">The rig this one replaces, which knows where things rested before it moved them.</param>
    public Rig(Transform root, IEnumerable<Clip> clips, Rig? earlier = null)
    {
        _tree[""] = root;
        Index(root);
        foreach (var name in BonesByName.Keys)
            SlotOf(name, earlier);
        foreach (var clip in clips)
            _slotsByClip[clip] = [.. clip.Tracks.Select(track => Bind(track, earlier))];

        foreach (var (name, index) in _slotsByName)
        {
            var opposite = BonesByName.TryGetValue(name, out var bone) ? Skeleton.Opposite(bone).ToString() : name;
            _slots[index].Opposite = _slotsByName.GetValueOrDefault(opposite, index);
        }

        Slots = [.. _slots];
    }

    public Slot[] Slots { get; }

    /// <summary>The slot of each of the clip's tracks, or -1 where this tree lacks the object (a figure with no tail).</summary>
    public int[] SlotsOf(Clip clip) => _slotsByClip[clip];

    public Transform? Bone(HumanBone bone) => _tree.GetValueOrDefault(bone.ToString());

    /// <summary>Level by level, so that the nearest object of a name wins.</summary>
    private void Index(Transform root)
    {
        var waiting = new Queue<Transform>([root]);
        while (waiting.TryDequeue(out var parent))
        {
            foreach (var child in parent.Children)
            {
                _tree.TryAdd(child.Owner.Name, child);
                waiting.Enqueue(child);
            }
        }
    }

    private int Bind(Track track, Rig? earlier)
    {
        var index = SlotOf(track.Target, earlier);
        if (index >= 0)
        {
            _slots[index].Moves |= track.Position is not null;
            _slots[index].Turns |= track.Rotation is not null;
            _slots[index].Scales |= track.Scale is not null;
        }

        return index;
    }

    private int SlotOf(string name, Rig? earlier)
    {
        if (_slotsByName.TryGetValue(name, out var known))
            return known;
        if (!_tree.TryGetValue(name, out var target))
            return -1;

        var isBone = BonesByName.ContainsKey(name);
        var rest = earlier?.Slots.FirstOrDefault(slot => slot.Target == target)?.Rest
            ?? (target.LocalPosition, target.LocalRotation, target.LocalScale);

        // Bones are rewritten every frame, keyed or not: late code adds offsets to them, which must not pile up.
        _slots.Add(new(target, rest, isBone ? rest.Position : Vector3.Zero) { Moves = isBone, Turns = isBone });
        return _slotsByName[name] = _slots.Count - 1;
    }

    /// <summary>One animated object; its keyed positions count from <paramref name="Origin"/>.</summary>
    internal sealed record Slot(Transform Target, (Vector3 Position, Quaternion Rotation, Vector3 Scale) Rest, Vector3 Origin)
    {
        public int Opposite { get; set; }

        public bool Moves { get; set; }

        public bool Turns { get; set; }

        public bool Scales { get; set; }
    }
}
