namespace MoltriZevrin.Engine.Scenes;

/// <summary>Wakes, enables and disables the components of trees whose activity has changed, in call order.</summary>
internal static class Activation
{
    // A callback may switch other objects in turn, so each depth borrows a list of its own.
    private static readonly Stack<List<Component>> SpareLists = [];

    public static void Refresh(ReadOnlySpan<SceneObject> trees)
    {
        List<Component> changed = SpareLists.TryPop(out List<Component>? spare) ? spare : [];
        foreach (SceneObject tree in trees)
            tree.CollectActivityChanges(changed);
        SceneGraph.HierarchyVersion++;

        changed.Sort(Component.InCallOrder);
        foreach (Component component in changed)
            component.Reconcile();

        changed.Clear();
        SpareLists.Push(changed);
    }
}
