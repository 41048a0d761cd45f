namespace MoltriZevrin.Engine.Scenes;

/// <summary>A named recipe for an object tree.</summary>
/// <param name="build">Fills the fresh dormant root that it is given, and returns the component by which the copy is handled.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> build) : ITemplate<T> where T : class
{
    public string Name => name;

    /// <summary>Builds a copy at its own local place, under a parent or as a root. Under a dormant parent it stays dormant.</summary>
    public T Spawn(Transform? parent = null)
    {
        T copy = Build(out SceneObject root);
        if (parent is null)
            SceneGraph.Spawn(root);
        else
            parent.Owner.AddChild(root);
        return copy;
    }

    /// <summary>Builds a copy that wakes at this place in the world.</summary>
    public T Spawn(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        T copy = Build(out SceneObject root);
        root.Transform.Place(position, rotation);
        if (parent is null)
            SceneGraph.Spawn(root);
        else
            root.Transform.SetParent(parent);
        return copy;
    }

    /// <summary>Builds a copy and leaves it dormant.</summary>
    public T Build(out SceneObject root) => build(root = new SceneObject(name));
}
