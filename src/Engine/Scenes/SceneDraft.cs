namespace MoltriZevrin.Engine.Scenes;

/// <summary>
/// The dormant roots of a scene that is being built. The old scene is still running, so building must change nothing global.
/// </summary>
public sealed class SceneDraft
{
    internal List<SceneObject> Roots { get; } = [];

    /// <summary>Adds an empty root.</summary>
    public SceneObject Add(string name, Vector3 position = default, Quaternion? rotation = null)
    {
        var root = new SceneObject(name);
        root.Transform.SetLocal(position, rotation ?? Quaternion.Identity);
        return Add(root);
    }

    public SceneObject Add(SceneObject root)
    {
        Roots.Add(root);
        return root;
    }

    /// <summary>Adds a copy of a template as a root.</summary>
    public T Add<T>(Template<T> template) where T : class
    {
        T copy = template.Build(out SceneObject root);
        Add(root);
        return copy;
    }

    /// <summary>A component that an earlier step of the build added. This walks the whole draft.</summary>
    public T Require<T>() where T : class =>
        Roots.Select(root => root.GetInTree<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");
}
