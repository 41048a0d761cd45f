namespace MoltriZevrin.Engine.Scenes;

/// <summary>
/// The one component of a kind that the rest of a scene reaches through a static <c>Instance</c>. It reads null once its
/// holder is gone. A scene's own singleton calls <see cref="Replace"/> when it wakes, so that a newer one takes over from
/// (and removes) an older; a service kept across scenes calls <see cref="KeepFirst"/>, so that the first stays.
/// </summary>
public static class SceneSingleton<T> where T : Component
{
    private static T? _current;

    public static T? Instance => _current.OrNull();

    /// <summary>Takes the place of the one before, which is removed at the end of the frame.</summary>
    public static void Replace(T newer)
    {
        if (Instance is { } older && older != newer)
            older.DestroyComponent();
        _current = newer;
    }

    /// <summary>The one there is, or a new one on an object of its own when there is none: for state that any scene may ask for.</summary>
    public static T Summon(string objectName, Func<T> make) => Instance ?? (_current = SceneGraph.Spawn(objectName, make()));

    /// <summary>False, and nothing changes, when another is already there.</summary>
    public static bool KeepFirst(T candidate)
    {
        if (Instance is { } first && first != candidate)
            return false;
        _current = candidate;
        return true;
    }

    /// <summary>Lets the scene go with its singleton, rather than hold it until the next one wakes.</summary>
    public static void Leave(T leaving)
    {
        if (_current == leaving)
            _current = null;
    }
}
