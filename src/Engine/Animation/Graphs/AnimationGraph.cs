namespace MoltriZevrin.Engine.Animation;

/// <summary>An animation controller: layers of states, shared by every animator that runs it.</summary>
public sealed class AnimationGraph(string name, params GraphLayer[] layers)
{
    public string Name { get; } = name;

    public GraphLayer[] Layers { get; } = layers;

    /// <summary>Starting values; a parameter needs no declaring and otherwise starts at 0.</summary>
    public (string Parameter, float Value)[] Defaults { get; init; } = [];

    /// <summary>Every clip in the graph, once each.</summary>
    public IEnumerable<Clip> Clips => Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct();
}
