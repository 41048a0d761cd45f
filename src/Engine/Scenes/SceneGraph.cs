using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Scenes;

/// <summary>Everything that is in the scene now, and the ways to add to it and to search it.</summary>
public static class SceneGraph
{
    private static readonly List<SceneObject> RootList = [];

    public static ReadOnlySpan<SceneObject> Roots => CollectionsMarshal.AsSpan(RootList);

    /// <summary>
    /// Changes whenever an object is added, moved in the hierarchy, switched or removed, for systems that cache a walk of it.
    /// </summary>
    public static int HierarchyVersion { get; internal set; }

    /// <summary>Brings a dormant tree into the scene as a root, and wakes it.</summary>
    public static SceneObject Spawn(SceneObject root)
    {
        SpawnTogether([root]);
        return root;
    }

    /// <summary>Spawns an object that holds just this component.</summary>
    public static T Spawn<T>(string name, T component, bool keepAcrossScenes = false) where T : Component
    {
        var root = new SceneObject(name);
        root.Add(component);
        if (keepAcrossScenes)
            root.KeepAcrossScenes();
        Spawn(root);
        return component;
    }

    /// <summary>The first component of a class or interface in the scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (Component component in TypeIndex.Of<T>())
        {
            if (Counts(component, includeInactive))
                return component as T;
        }

        return null;
    }

    /// <summary>A component that content must have put in the scene, active or not.</summary>
    public static T Require<T>() where T : class =>
        Find<T>(includeInactive: true) ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}.");

    /// <summary>Every component of a class or interface in the scene, appended to <paramref name="results"/> if given.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (Component component in TypeIndex.Of<T>())
        {
            if (Counts(component, includeInactive) && component is T found)
                results.Add(found);
        }

        return results;
    }

    /// <summary>The first active object of that name. This walks the whole scene.</summary>
    public static SceneObject? FindNamed(string name) => ActiveObjects().FirstOrDefault(each => each.Name == name);

    internal static void SpawnTogether(ReadOnlySpan<SceneObject> roots)
    {
        foreach (SceneObject root in roots)
        {
            if (root.IsInScene || root.IsDestroyed || root.Transform.Parent is not null)
                throw new InvalidOperationException($"{root.Path} is not a dormant root.");
            RootList.Add(root);
            root.Enter();
        }

        Activation.Refresh(roots);
    }

    internal static void SetIsRoot(SceneObject sceneObject, bool isRoot)
    {
        RootList.Remove(sceneObject);
        if (isRoot)
            RootList.Add(sceneObject);
    }

    internal static void Clear(bool spareKept)
    {
        // Last callbacks may spawn objects of their own, so look again until nothing is left.
        while (RootList.FindAll(root => !(spareKept && root.IsKept)) is { Count: > 0 } doomed)
        {
            // Everything is disabled before anything is destroyed, so that listeners can still reach those they leave.
            doomed.ForEach(root => root.Active = false);
            doomed.ForEach(root => root.DestroyNow());
        }

        TypeIndex.DropDestroyed();
    }

    private static bool Counts(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Owner.IsActiveInScene);

    private static IEnumerable<SceneObject> ActiveObjects()
    {
        var pending = new Stack<SceneObject>(Enumerable.Reverse(RootList));
        while (pending.TryPop(out SceneObject? next))
        {
            if (!next.IsActiveInScene)
                continue;
            for (int i = next.Transform.Children.Length - 1; i >= 0; i--)
                pending.Push(next.Transform.Children[i].Owner);
            yield return next;
        }
    }
}
