namespace MoltriZevrin.Engine.Animation;

/// <summary>One state machine of a graph; it starts in its first state.</summary>
public sealed class GraphLayer(string name, params GraphState[] states)
{
    private readonly Dictionary<string, GraphState> _byName = states.ToDictionary(state => state.Name);

    public string Name { get; } = name;

    public GraphState[] States { get; } = states.Length > 0 ? states : throw new ArgumentException($"The layer \"{name}\" is empty.");

    /// <summary>The weight it starts with.</summary>
    public float Weight { get; init; } = 1;

    /// <summary>Adds to the layers below instead of covering them.</summary>
    public bool Additive { get; init; }

    public GraphState? Find(string state) => _byName.GetValueOrDefault(state);
}
