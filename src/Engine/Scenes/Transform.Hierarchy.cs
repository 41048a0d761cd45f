using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Scenes;

public sealed partial class Transform
{
    private List<Transform>? _children;

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in their order. Copy them first if the loop adds or moves any.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?._children?.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            SceneGraph.HierarchyVersion++;
        }
    }

    /// <summary>
    /// Makes this the last child of another transform, or a root. A dormant tree wakes under a parent that is in the scene.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Path} cannot become a child of itself.");

        if (keepWorldPlace)
        {
            (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
            Attach(parent);
            Place(position, rotation);
            if (scale / (parent?.WorldScale ?? Vector3.One) is var localScale && localScale.AllFinite)
                LocalScale = localScale;
        }
        else
        {
            Attach(parent);
        }

        Owner.OnParentChanged();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? Find(string name)
    {
        foreach (Transform child in Children)
        {
            if ((child.Owner.Name == name ? child : child.Find(name)) is { } found)
                return found;
        }

        return null;
    }

    internal void Attach(Transform? parent)
    {
        Parent?._children?.Remove(this);
        Parent = parent;
        if (parent is not null)
            (parent._children ??= []).Add(this);
        MarkStale();
        SceneGraph.HierarchyVersion++;
    }
}
