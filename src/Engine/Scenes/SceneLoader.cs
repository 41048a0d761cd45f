namespace MoltriZevrin.Engine.Scenes;

/// <summary>Changes from one of the game's scenes to another, between frames.</summary>
public static class SceneLoader
{
    private static IReadOnlyList<SceneDefinition> _scenes = [];
    private static SceneLoad? _pending;

    /// <summary>Raised with the scene's index once its components have woken, before their first frames.</summary>
    public static event Action<int>? Loaded;

    /// <summary>The index of the running scene; -1 before the first.</summary>
    public static int ActiveIndex { get; private set; } = -1;

    /// <summary>Starts building a scene, in place of any that is already on its way.</summary>
    public static SceneLoad Load(int index, bool holdActivation = false) =>
        _pending = new SceneLoad(index, _scenes[index]) { HoldActivation = holdActivation };

    internal static void Advance()
    {
        if (_pending is not { } load || !load.Advance() || load.HoldActivation)
            return;

        // A scene may ask for the next one while it is being built; that request stands.
        if (_pending == load)
            _pending = null;
        var mark = FrameProfile.Start();
        SceneGraph.Clear(spareKept: true);
        FrameProfile.Stop(mark, "scene clear");
        ActiveIndex = load.Index;
        Log.Info($"[Scene] {_scenes[load.Index].Name}");
        mark = FrameProfile.Start();
        PhysicsWorld.Index.Reserve(load.Draft.Roots.Sum(root => root.GetAllInTree<Collider>(includeInactive: true).Count));
        SceneGraph.SpawnTogether([.. load.Draft.Roots.Where(root => root.Transform.Parent is null)]);
        FrameProfile.Stop(mark, "scene spawn");
        load.Complete();
        Loaded?.Invoke(load.Index);
    }

    internal static void Reset(IReadOnlyList<SceneDefinition> scenes) =>
        (_scenes, _pending, ActiveIndex, Loaded) = (scenes, null, -1, null);
}
