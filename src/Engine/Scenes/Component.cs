namespace MoltriZevrin.Engine.Scenes;

/// <summary>A piece of an object's looks or behaviour, which the engine calls as the game runs.</summary>
public abstract partial class Component : IDestructible
{
    private SceneObject? _owner;

    public SceneObject Owner => _owner ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to an object.");
    public Transform Transform => Owner.Transform;
    public bool IsDestroyed { get; private set; }

    /// <summary>This component's own switch. A disabled component still wakes, and its routines run on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (_owner is not null)
                Reconcile();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower is called earlier; equals are called in order of creation.</summary>
    protected virtual int CallOrder => 0;

    /// <summary>Runs a routine up to its first wait. It ends when this component is destroyed or its object is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => RoutineRunner.Start(this, steps);

    public void StopRoutines() => RoutineRunner.StopAll(this);

    /// <summary>Removes just this component at the end of the frame; <c>Owner.Destroy()</c> removes the object.</summary>
    public void DestroyComponent() => Destruction.Schedule(this, 0);

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, after everything that came with it has woken, and before any of its updates.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After all frames, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>When the game is about to close, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }
}
