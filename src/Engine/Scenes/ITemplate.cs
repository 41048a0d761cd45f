namespace MoltriZevrin.Engine.Scenes;

/// <summary>A template seen by what its copies are handled by at least, so that templates of different kinds can share a list.</summary>
public interface ITemplate<out T> where T : class
{
    string Name { get; }

    /// <summary>Builds a copy and leaves it dormant.</summary>
    T Build(out SceneObject root);
}
