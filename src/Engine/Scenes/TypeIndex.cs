namespace MoltriZevrin.Engine.Scenes;

/// <summary>The scene's components of one type. An index is made the first time its type is asked for, and kept up from then on.</summary>
internal sealed class TypeIndex(Func<Component, bool> accepts)
{
    private static readonly Dictionary<Type, TypeIndex> Indexes = [];

    private readonly List<Component> _members = [];
    private readonly Func<Component, bool> _accepts = accepts;
    private bool _holdsDestroyed;

    /// <summary>May still hold components destroyed in this frame.</summary>
    public static List<Component> Of<T>() where T : class
    {
        if (Indexes.TryGetValue(typeof(T), out TypeIndex? index))
            return index._members;

        Indexes[typeof(T)] = index = new TypeIndex(component => component is T);
        foreach (SceneObject root in SceneGraph.Roots)
            index._members.AddRange(root.GetAllInTree<T>(includeInactive: true).Cast<Component>());
        return index._members;
    }

    public static void Register(Component component)
    {
        foreach (TypeIndex index in Indexes.Values)
        {
            if (index._accepts(component))
                index._members.Add(component);
        }
    }

    public static void Unregister(Component component)
    {
        foreach (TypeIndex index in Indexes.Values)
            index._holdsDestroyed = index._holdsDestroyed || index._accepts(component);
    }

    public static void DropDestroyed()
    {
        foreach (TypeIndex index in Indexes.Values)
        {
            if (index._holdsDestroyed)
                index._members.RemoveAll(member => member.IsDestroyed);
            index._holdsDestroyed = false;
        }
    }

    public static void Reset() => Indexes.Clear();
}
