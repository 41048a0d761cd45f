using MoltriZevrin.Engine.Animation;
using MoltriZevrin.Engine.Navigation;
using MoltriZevrin.Engine.Physics;

namespace MoltriZevrin.Engine.Scenes;

/// <summary>
/// A copy of each of some templates, built ahead of need, so that spawning one in play only places and wakes it. The sounds
/// that a copy plays are read, its animators are bound to its figures, the physics and the walking that it moves by are rehearsed,
/// and the code of its components is compiled, as it is built.
/// </summary>
public sealed class TemplateStock<T> where T : class
{
    private readonly List<Shelf> _shelves = [];

    /// <summary>Keeps a copy of the template in stock from now on, building the first at once.</summary>
    public void Keep(ITemplate<T> template)
    {
        CompiledAhead.Kinds([GetType()]);
        if (ShelfOf(template) is null)
            _shelves.Add(new Shelf(template) { Ready = Build(template) });
    }

    /// <summary>The copy of a template that waits in stock, built and not yet woken; none while it is being built again.</summary>
    public T? Ready(ITemplate<T> template) => ShelfOf(template)?.Ready?.Copy;

    /// <summary>Builds the copy of one template whose copy was taken; false when every copy is in stock.</summary>
    public bool RestockOne()
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Ready is null)
            {
                shelf.Ready = Build(shelf.Template);
                return true;
            }
        }

        return false;
    }

    /// <summary>Wakes a copy where the template puts it, taken from stock when there is one.</summary>
    public T Spawn(ITemplate<T> template)
    {
        var (copy, root) = Take(template);
        SceneGraph.Spawn(root);
        return copy;
    }

    /// <summary>Wakes a copy at this place in the world, taken from stock when there is one.</summary>
    public T Spawn(ITemplate<T> template, Vector3 position, Quaternion rotation)
    {
        var (copy, root) = Take(template);
        root.Transform.Place(position, rotation);
        SceneGraph.Spawn(root);
        return copy;
    }

    private (T Copy, SceneObject Root) Take(ITemplate<T> template)
    {
        if (ShelfOf(template) is not { Ready: { } ready } shelf)
            return Build(template);
        shelf.Ready = null;
        return ready;
    }

    private Shelf? ShelfOf(ITemplate<T> template) => _shelves.Find(shelf => shelf.Template == template);

    private static (T Copy, SceneObject Root) Build(ITemplate<T> template)
    {
        var copy = template.Build(out var root);
        foreach (var source in root.GetAllInTree<SoundSource>(includeInactive: true))
            source.Clip?.Preload();
        foreach (var animator in root.GetAllInTree<Animator>(includeInactive: true))
            animator.Prepare();
        if (root.GetInTree<RigidBody>(includeInactive: true) is not null)
            BodySolver.Rehearse();
        if (root.GetInTree<NavigationAgent>(includeInactive: true) is not null)
            NavigationGround.Rehearse();
        CompiledAhead.KindsIn(root);
        return (copy, root);
    }

    private sealed class Shelf(ITemplate<T> template)
    {
        public ITemplate<T> Template => template;

        public (T Copy, SceneObject Root)? Ready { get; set; }
    }
}
