using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>What one view (the camera's, or a shadow cascade's) draws: culled, sorted, and joined into as few calls as possible.</summary>
internal sealed class DrawPass
{
    private readonly List<DrawCall> _gathered = [];
    private readonly List<float> _distances = [];
    private readonly List<Instance> _instances = [];
    private readonly List<ulong> _keys = [];
    private readonly List<int> _order = [];
    private readonly List<DrawCall> _calls = [];

    public ViewVolume Volume { get; } = new();

    /// <summary>Things with a smaller radius are left out: they would fall between the texels of a shadow map.</summary>
    public float SmallestRadius { get; set; }

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public void Clear()
    {
        Volume.Clear();
        _calls.Clear();
        _gathered.Clear();
        _distances.Clear();
        _instances.Clear();
    }

    public bool Sees(in Bounds box) => Volume.Touches(box) && box.Extents.LengthSquared() >= SmallestRadius * SmallestRadius;

    public void Add(DrawCall call, in Instance instance, float distance)
    {
        (call.FirstInstance, call.InstanceCount) = (_instances.Count, 1);
        _instances.Add(instance);
        if (_gathered.Count > 0 && call.Material.Queue <= RenderQueue.Sky && _gathered[^1].CanJoin(call))
            Extend(distance);
        else
            Open(call, distance);
    }

    /// <summary>Adds those instances of an instanced draw that are in view, keeping their order.</summary>
    public void AddVisible(DrawCall call, ReadOnlySpan<Instance> instances, ReadOnlySpan<Bounds> bounds, Vector3 eye)
    {
        var before = _gathered.Count;
        for (var i = 0; i < instances.Length; i++)
        {
            if (!Sees(bounds[i]))
                continue;

            var mirrored = instances[i].Placement.Mirrors;
            var distance = Vector3.Distance(bounds[i].Center, eye);
            if (_gathered.Count > before && mirrored == call.Mirrored)
            {
                Extend(distance);
            }
            else
            {
                (call.FirstInstance, call.InstanceCount, call.Mirrored) = (_instances.Count, 1, mirrored);
                Open(call, distance);
            }

            _instances.Add(instances[i]);
        }
    }

    /// <summary>Sorts and joins what was added, appending the instances to <paramref name="output"/> in drawing order.</summary>
    public FrameStatistics Finish(List<Instance> output)
    {
        Sort();
        var triangles = 0;
        foreach (var index in _order)
        {
            DrawCall call = _gathered[index];
            Span<Instance> instances = CollectionsMarshal.AsSpan(_instances).Slice(call.FirstInstance, call.InstanceCount);
            if (_calls.Count > 0 && _calls[^1].CanJoin(call))
                CollectionsMarshal.AsSpan(_calls)[^1].InstanceCount += call.InstanceCount;
            else
                _calls.Add(call with { FirstInstance = output.Count });
            output.AddRange(instances);
            triangles += call.Triangles;
        }

        return new FrameStatistics(_calls.Count, triangles);
    }

    private void Open(in DrawCall call, float distance)
    {
        _gathered.Add(call);
        _distances.Add(distance);
    }

    private void Extend(float distance)
    {
        CollectionsMarshal.AsSpan(_gathered)[^1].InstanceCount++;
        _distances[^1] = Math.Min(_distances[^1], distance);
    }

    private void Sort()
    {
        Span<DrawCall> calls = CollectionsMarshal.AsSpan(_gathered);
        foreach (ref DrawCall call in calls)
            call.Mesh.SortDistance = float.MaxValue;
        for (var i = 0; i < calls.Length; i++)
            calls[i].Mesh.SortDistance = Math.Min(calls[i].Mesh.SortDistance, _distances[i]);

        _keys.Clear();
        _order.Clear();
        for (var i = 0; i < calls.Length; i++)
        {
            _keys.Add(SortKey(calls[i], i));
            _order.Add(i);
        }

        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));
    }

    // By queue first. Solid things then go near to far, which saves shading what is hidden, with all uses of a mesh side by side
    // so that they can be joined. See-through things go far to near, and in the order they were added where that is a tie.
    private ulong SortKey(in DrawCall call, int index)
    {
        var queue = call.Material.Queue;
        var key = (ulong)Math.Clamp(queue, 0, 0x1FFF);
        if (queue > RenderQueue.Sky)
            return Pack(Pack(key, ~BitConverter.SingleToInt32Bits(_distances[index]), 31), index, 20);

        key = Pack(key, (int)Math.Min(MathF.Sqrt(call.Mesh.SortDistance) * 8, 0x3FF), 10);
        key = Pack(key, call.Mesh.Id, 18);
        key = Pack(key, call.Material.Id, 15);
        key = Pack(key, call.Submesh, 4);
        key = Pack(key, call.IsOutline);
        key = Pack(key, call.Properties is not null);
        key = Pack(key, call.Mirrored);
        return Pack(key, call.ReceivesShadows);
    }

    private static ulong Pack(ulong key, bool flag) => Pack(key, flag ? 1 : 0, 1);

    private static ulong Pack(ulong key, int value, int bits) => key << bits | (uint)value & (1UL << bits) - 1;
}
