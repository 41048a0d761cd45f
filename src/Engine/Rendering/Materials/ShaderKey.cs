using System.Collections.Concurrent;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>The name of a shader value, as a number that is quick to compare. Any string converts to one.</summary>
public readonly record struct ShaderKey
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    private readonly int _id;

    public ShaderKey(string name) => _id = Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId));

    public static implicit operator ShaderKey(string name) => new(name);
}
