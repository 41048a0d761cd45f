using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Scenes;

/// <summary>
/// A named thing in the scene: a transform and the components that give it looks and behaviour.
/// A new one is dormant, and can be built up at leisure, until it is spawned or parented to an object in the scene.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The names from the root down to this object.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Owner.Path}/{Name}" : Name;

    /// <summary>Attaches a component; on an active object it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        if (IsInScene)
        {
            TypeIndex.Register(component);
            SceneGraph.HierarchyVersion++;
            component.Reconcile();
        }

        return component;
    }

    /// <summary>Makes an empty last child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.SetLocal(localPosition, localRotation ?? Quaternion.Identity);
        return AddChild(child);
    }

    /// <summary>Adopts an object as the last child, keeping its local place.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPlace: false);
        return child;
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.Owner.SetLayerOfTree(layer);
    }

    /// <summary>This object's first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in Components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that content must have put on this object.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The first component of a type on this object or below it, depth first.</summary>
    public T? GetInTree<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        foreach (Transform child in Transform.Children)
        {
            if (found is not null)
                break;
            if (includeInactive || child.Owner.Active)
                found = child.Owner.GetInTree<T>(includeInactive);
        }

        return found;
    }

    /// <summary>
    /// Every component of a type on this object and below it, depth first, appended to <paramref name="results"/> if given.
    /// </summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false, List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (Component component in Components)
        {
            if (component is T found)
                results.Add(found);
        }

        foreach (Transform child in Transform.Children)
        {
            if (includeInactive || child.Owner.Active)
                child.Owner.GetAllInTree(includeInactive, results);
        }

        return results;
    }

    public override string ToString() => Path;

    internal void Remove(Component component) => _components.Remove(component);
}
