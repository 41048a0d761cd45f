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

    /// <summary>
    /// Has a state tell one more callback whenever it is entered, as a scene does with a graph that came as bytes; false when the
    /// layer has no state of the name. A state already playing keeps the callbacks it was entered with.
    /// </summary>
    public bool Attach(string state, IStateCallback callback)
    {
        int index = Array.FindIndex(States, found => found.Name == state);
        if (index < 0)
            return false;
        States[index] = _byName[state] = States[index] with { Callbacks = [.. States[index].Callbacks, callback] };
        return true;
    }
}
