using System.Runtime.InteropServices;

namespace MoltriZevrin.Game.World;

/// <summary>Placements to draw, each with the value that its shader reads.</summary>
public sealed class InstanceList<T>(int capacity)
{
    public List<Matrix4x4> Coords { get; } = new(capacity);

    public List<T> Values { get; } = new(capacity);

    public int Count => Coords.Count;

    public ReadOnlySpan<T> ValueSpan => CollectionsMarshal.AsSpan(Values);

    public void Add(in Matrix4x4 coord, T value)
    {
        Coords.Add(coord);
        Values.Add(value);
    }

    /// <summary>Adds a placement unless the very same one is listed, so that a block may report twice.</summary>
    public void AddOnce(in Matrix4x4 coord, T value)
    {
        if (!Coords.Contains(coord))
            Add(coord, value);
    }

    public void Remove(ReadOnlySpan<Matrix4x4> coords)
    {
        foreach (Matrix4x4 coord in coords)
        {
            int index = Coords.IndexOf(coord);
            if (index < 0)
                continue;

            Coords.RemoveAt(index);
            Values.RemoveAt(index);
        }
    }

    public void Clear()
    {
        Coords.Clear();
        Values.Clear();
    }
}
