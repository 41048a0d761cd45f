/*
 * Keeps queued instanced draws as ranges into two parallel lists, one of instances and one of
 * their transformed boxes. Add fills both and records the range in the call, which InstancesOf and
 * BoundsOf later use to slice them. Truncate cuts draws, instances and boxes back to an earlier
 * draw count, while the property blocks stay for reuse.
 */
using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>The instanced draws asked for so far this frame, with copies of everything their callers may reuse.</summary>
internal sealed class InstanceQueue
{
    private readonly List<(DrawCall Call, int Layer)> _draws = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Bounds> _bounds = [];
    private readonly List<PropertyBlock> _blocks = [];

    public int Count => _draws.Count;

    public ReadOnlySpan<(DrawCall Call, int Layer)> Draws => CollectionsMarshal.AsSpan(_draws);

    public ReadOnlySpan<Instance> InstancesOf(in DrawCall call) =>
        CollectionsMarshal.AsSpan(_instances).Slice(call.FirstInstance, call.InstanceCount);

    public ReadOnlySpan<Bounds> BoundsOf(in DrawCall call) =>
        CollectionsMarshal.AsSpan(_bounds).Slice(call.FirstInstance, call.InstanceCount);

    public void Add(DrawCall call, ReadOnlySpan<Matrix4x4> matrices, PropertyBlock? properties, int layer)
    {
        ReadOnlySpan<Vector4> values = PerInstanceValues(call.Material, properties);
        Vector4 shared = Instance.SharedValue(call.Material, properties);
        Bounds bounds = call.Mesh.Bounds;
        (call.FirstInstance, call.InstanceCount) = (_instances.Count, matrices.Length);
        for (var i = 0; i < matrices.Length; i++)
        {
            // Where there are fewer values than matrices, the rest take the shared one: with 3
            // values for 5 matrices, instances 3 and 4 do.
            _instances.Add(new Instance(Affine.From(matrices[i]), i < values.Length ? values[i] : shared));
            _bounds.Add(bounds.Transformed(matrices[i]));
        }

        // The copy must be made before the draw is added, because CopyOf uses Count as the new
        // draw's slot.
        call.Properties = properties is { HasValues: true } ? CopyOf(properties) : null;
        _draws.Add((call, layer));
    }

    /// <summary>Drops every draw after the first <paramref name="count"/>.</summary>
    public void Truncate(int count)
    {
        if (count >= Count)
            return;

        // The first dropped draw starts where the kept instances end: after draws of 10, 5 and 3,
        // Truncate(1) keeps 10.
        var instances = _draws[count].Call.FirstInstance;
        CollectionsMarshal.SetCount(_instances, instances);
        CollectionsMarshal.SetCount(_bounds, instances);
        CollectionsMarshal.SetCount(_draws, count);
    }

    private static ReadOnlySpan<Vector4> PerInstanceValues(Material material, PropertyBlock? properties)
    {
        foreach (ShaderKey key in material.Shader.InstancedKeys)
        {
            if (properties is not null && properties.GetVectors(key) is { IsEmpty: false } values)
                return values;
        }

        return [];
    }

    private PropertyBlock CopyOf(PropertyBlock properties)
    {
        // Draws without values take no block, so several may be missing: a first copy at draw 3
        // creates four.
        while (_blocks.Count <= Count)
            _blocks.Add(new PropertyBlock());
        _blocks[Count].CopyValuesFrom(properties);
        return _blocks[Count];
    }
}
