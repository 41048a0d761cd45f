using System.Collections.Concurrent;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>The name of a shader value, as a number that is quick to compare. Any string converts to one.</summary>
public readonly record struct ShaderKey
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static readonly ConcurrentDictionary<int, string> Names = new();
    private static int _lastId;

    private readonly int _id;

    public ShaderKey(string name) => _id = Ids.GetOrAdd(name, static name =>
    {
        int id = Interlocked.Increment(ref _lastId);
        Names[id] = name;
        return id;
    });

    /// <summary>The name it was made from, as the shader's text spells it.</summary>
    public string Name => Names.GetValueOrDefault(_id, "");

    public static implicit operator ShaderKey(string name) => new(name);
}
