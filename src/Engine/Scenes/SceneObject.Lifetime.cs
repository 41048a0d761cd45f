namespace MoltriZevrin.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>This object's own switch; components wake, enable and disable inside the call that flips it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (IsInScene)
                RefreshActivity();
        }
    } = true;

    /// <summary>Whether this object is in the scene and it and all its ancestors are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>False while dormant, and again once destroyed.</summary>
    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root outlives scene changes.</summary>
    public bool IsKept { get; private set; }

    /// <summary>Counts deactivations, by which routines notice that their owner was switched off, however briefly.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes this object a root that outlives scene changes.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        IsKept = true;
    }

    /// <summary>
    /// Removes this object, its children and their routines at the end of the frame, or of the frame after a delay in game time.
    /// </summary>
    public void Destroy(float afterSeconds = 0) => Destruction.Schedule(this, afterSeconds);

    /// <summary>Brings a dormant tree into the scene without waking it yet.</summary>
    internal void Enter()
    {
        IsInScene = true;
        foreach (Component component in Components)
            TypeIndex.Register(component);
        foreach (Transform child in Transform.Children)
            child.Owner.Enter();
    }

    internal void OnParentChanged()
    {
        SceneObject? parent = Transform.Parent?.Owner;
        if (!IsInScene && parent is not { IsInScene: true })
            return;
        if (parent is { IsInScene: false })
            throw new InvalidOperationException($"{Path} is in the scene, and its new parent is not.");

        if (!IsInScene)
            Enter();
        SceneGraph.SetIsRoot(this, parent is null);
        RefreshActivity();
    }

    /// <summary>Works out which objects of this tree are active now, and lists the components of those that changed.</summary>
    internal void CollectActivityChanges(List<Component> changed)
    {
        bool active = Active && IsInScene && (Transform.Parent?.Owner.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;
        if (!active)
            Deactivations++;
        changed.AddRange(Components);
        foreach (Transform child in Transform.Children)
            child.Owner.CollectActivityChanges(changed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Callbacks first, while the whole tree can still be used.
        if (IsInScene)
            SceneGraph.SetIsRoot(this, false);
        Active = false;
        foreach (Component component in GetAllInTree<Component>(includeInactive: true))
            component.TearDown();

        MarkDestroyed();
        Transform.Attach(null);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        IsInScene = false;
        foreach (Transform child in Transform.Children)
            child.Owner.MarkDestroyed();
    }

    private void RefreshActivity() => Activation.Refresh([this]);
}
