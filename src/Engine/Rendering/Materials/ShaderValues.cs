using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>Named values for a shader's uniforms. A draw looks in its property block, then its material, then the globals.</summary>
public abstract class ShaderValues
{
    private readonly List<Entry> _entries = [];

    /// <summary>The names of the values that are set.</summary>
    public IEnumerable<ShaderKey> Keys => _entries.Select(entry => entry.Key);

    public bool Has(ShaderKey key) => IndexOf(key) >= 0;

    public void SetFloat(ShaderKey key, float value) => SetVector(key, new Vector4(value, 0, 0, 0));

    public void SetInt(ShaderKey key, int value) => SetFloat(key, value);

    public void SetVector(ShaderKey key, Vector4 value) => Set(new Entry(key, value, value, null));

    /// <summary>Sets a colour as a picker shows it; the shader receives it in linear light.</summary>
    public void SetColor(ShaderKey key, Color color) => Set(new Entry(key, color.Rgba, LinearLight.From(color), null));

    public void SetTexture(ShaderKey key, Texture? texture) => Set(new Entry(key, default, default, texture));

    public float GetFloat(ShaderKey key, float fallback = 0) => Has(key) ? GetVector(key).X : fallback;

    public int GetInt(ShaderKey key) => (int)GetFloat(key);

    public Vector4 GetVector(ShaderKey key) => IndexOf(key) is >= 0 and var index ? _entries[index].Given : Vector4.Zero;

    /// <summary>The colour that was set, or white.</summary>
    public Color GetColor(ShaderKey key) => Has(key) ? Color.From(GetVector(key)) : Color.White;

    public Texture? GetTexture(ShaderKey key) => IndexOf(key) is >= 0 and var index ? _entries[index].Texture : null;

    public virtual void Clear() => _entries.Clear();

    internal bool HasValues => _entries.Count > 0;

    /// <summary>The value as the shader is to see it.</summary>
    internal Vector4? Find(ShaderKey key) => IndexOf(key) is >= 0 and var index ? _entries[index].ForShader : null;

    internal void CopyValuesFrom(ShaderValues source)
    {
        _entries.Clear();
        _entries.AddRange(CollectionsMarshal.AsSpan(source._entries));
    }

    private void Set(in Entry entry)
    {
        if (IndexOf(entry.Key) is >= 0 and var index)
            _entries[index] = entry;
        else
            _entries.Add(entry);
    }

    // A handful of entries is searched faster in a row than through a hash.
    private int IndexOf(ShaderKey key)
    {
        Span<Entry> entries = CollectionsMarshal.AsSpan(_entries);
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Key == key)
                return i;
        }

        return -1;
    }

    private readonly record struct Entry(ShaderKey Key, Vector4 Given, Vector4 ForShader, Texture? Texture);
}
