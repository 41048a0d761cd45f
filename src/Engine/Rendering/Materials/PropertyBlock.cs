using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>Values that override a material's for one renderer or one instanced draw.</summary>
public sealed class PropertyBlock : ShaderValues
{
    private readonly Dictionary<ShaderKey, List<Vector4>> _arrays = [];

    /// <summary>Copies in one number for each instance. The shader names the key after <c>#pragma instanced</c>.</summary>
    [OverloadResolutionPriority(1)]
    public void SetFloats(ShaderKey key, ReadOnlySpan<float> perInstance)
    {
        List<Vector4> values = Emptied(key);
        foreach (var value in perInstance)
            values.Add(new Vector4(value, 0, 0, 0));
    }

    public void SetFloats(ShaderKey key, List<float> perInstance) => SetFloats(key, CollectionsMarshal.AsSpan(perInstance));

    /// <summary>Copies in one vector for each instance. The shader names the key after <c>#pragma instanced</c>.</summary>
    [OverloadResolutionPriority(1)]
    public void SetVectors(ShaderKey key, ReadOnlySpan<Vector4> perInstance) => Emptied(key).AddRange(perInstance);

    public void SetVectors(ShaderKey key, List<Vector4> perInstance) => SetVectors(key, CollectionsMarshal.AsSpan(perInstance));

    public ReadOnlySpan<Vector4> GetVectors(ShaderKey key) => CollectionsMarshal.AsSpan(_arrays.GetValueOrDefault(key));

    public override void Clear()
    {
        base.Clear();
        foreach (List<Vector4> values in _arrays.Values)
            values.Clear();
    }

    private List<Vector4> Emptied(ShaderKey key)
    {
        List<Vector4> values = CollectionsMarshal.GetValueRefOrAddDefault(_arrays, key, out _) ??= [];
        values.Clear();
        return values;
    }
}
