/*
 * Decides which callbacks a component is due and makes them. AttachTo binds the component to its
 * object, fixes its place in the call order and looks up which callbacks its type overrides.
 * Reconcile compares the switches with what has already been called and makes the wake, enable or
 * disable call that is missing; TearDown goes through it too before the destroy call. These calls,
 * like those from the call lists, pass through Call, which skips callbacks that are not overridden
 * and logs exceptions instead of letting them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace MoltriZevrin.Engine.Scenes;

public abstract partial class Component
{
    internal static readonly Comparison<Component> InCallOrder = (a, b) => a._sortKey.CompareTo(b._sortKey);

    private static readonly ConcurrentDictionary<Type, Callback> OverridesByType = [];
    private static long _created;

    private long _sortKey = Interlocked.Increment(ref _created);
    /// <summary>
    /// Starts as the overridden callbacks and loses OnFirstFrame once that call has been made.
    /// </summary>
    private Callback _overrides;
    private bool _awake;
    private bool _waking;
    private bool _tearingDown;

    /// <summary>The call lists that this component is on, or waiting to join.</summary>
    internal Callback ListedFor { get; set; }

    /// <summary>The calls that this component still wants from the lists.</summary>
    internal Callback Wanted => _overrides;

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {_owner.Path}.");
        _owner = owner;
        // The order sits in the bits above the creation number and so outweighs it: order 1 with
        // number 5 gives 2^44 + 5, which sorts after order 0 with number 900. The check above
        // keeps this from being added twice.
        _sortKey += (long)CallOrder << 44;
        _overrides = OverridesByType.GetOrAdd(GetType(), FindOverrides);
    }

    /// <summary>Makes whichever of the wake, enable and disable calls are now due.</summary>
    internal void Reconcile()
    {
        if (!_awake && !_tearingDown && Owner.IsActiveInScene)
        {
            // Should the wake flip a switch, enabling still has to wait until it is over.
            _awake = _waking = true;
            Call(Callback.OnWake);
            _waking = false;
        }

        bool shouldRun = Enabled && Owner.IsActiveInScene && !_tearingDown && !_waking;
        if (shouldRun == IsRunning)
            return;
        // Set before the callback, so that a switch flipped inside it is compared with the new
        // state and does not repeat this call.
        IsRunning = shouldRun;
        if (shouldRun)
            ComponentCalls.Enlist(this);
        Call(shouldRun ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void TearDown()
    {
        if (_tearingDown)
            return;
        // Makes Reconcile count the component as off whatever its switches say, so a running one
        // gets OnDisable and one that never woke stays asleep.
        _tearingDown = true;
        Reconcile();
        if (_awake)
            Call(Callback.OnDestroy);
        // Set only after the last callbacks, which therefore still find the component existing.
        IsDestroyed = true;
        TypeIndex.Unregister(this);
    }

    internal void DestroyNow()
    {
        TearDown();
        Owner.Remove(this);
        SceneGraph.HierarchyVersion++;
    }

    internal void Call(Callback callback)
    {
        if ((_overrides & callback) == 0)
            return;
        var mark = FrameProfile.Start();
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Error($"{Owner.Path}: {GetType().Name}.{callback} failed", exception);
        }

        FrameProfile.Stop(mark, NameOf(callback), GetType());
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.OnFrame: OnFrame(); break;
            case Callback.OnLateFrame: OnLateFrame(); break;
            case Callback.OnFixedStep: OnFixedStep(); break;
            case Callback.OnWake: OnWake(); break;
            case Callback.OnEnable: OnEnable(); break;
            case Callback.OnDisable: OnDisable(); break;
            case Callback.OnDestroy: OnDestroy(); break;
            case Callback.OnFocusChanged: OnFocusChanged(Display.HasFocus); break;
            case Callback.OnQuit: OnQuit(); break;
            case Callback.OnFirstFrame:
                // Cleared before the call, so that it is made once even if it throws; CallList
                // holds back a member's other calls while this bit is set.
                _overrides &= ~Callback.OnFirstFrame;
                OnFirstFrame();
                break;
        }
    }

    private static string NameOf(Callback callback) => callback switch
    {
        Callback.OnFrame => nameof(OnFrame),
        Callback.OnLateFrame => nameof(OnLateFrame),
        Callback.OnFixedStep => nameof(OnFixedStep),
        Callback.OnWake => nameof(OnWake),
        Callback.OnEnable => nameof(OnEnable),
        Callback.OnDisable => nameof(OnDisable),
        Callback.OnDestroy => nameof(OnDestroy),
        Callback.OnFocusChanged => nameof(OnFocusChanged),
        Callback.OnQuit => nameof(OnQuit),
        _ => nameof(OnFirstFrame),
    };

    // Most components want few of the calls, and the frame should not pay for the rest.
    private static Callback FindOverrides(Type type) => Enum.GetValues<Callback>()
        .Where(callback => type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic)
            .Any(method => method.Name == callback.ToString() && method.DeclaringType != typeof(Component)))
        .Aggregate(Callback.None, (all, callback) => all | callback);
}
