/*
 * Each dispatch handles the mouse first, for hovering and the wheel, then every touch. A press
 * finds the nearest press listener and drag listener at or above the object hit, and both stay
 * with that finger's Pointer in Held until the touch ends. Later touches with the same id move
 * that Pointer, which may turn a press into a drag before it is released. Listeners are called
 * through Tell, so one that throws does not stop the rest.
 */
namespace MoltriZevrin.Engine.UI;

/// <summary>Turns touches and the free cursor into presses, drags, hovering and scrolling.</summary>
internal static class Pointers
{
    // Further than this, a press on a row of a list is meant to scroll the list.
    private const float DragThresholdInches = 0.1f;

    /// <summary>
    /// Keyed by finger id. A touch without an entry, such as one whose press hit nothing, is
    /// ignored until it begins anew.
    /// </summary>
    private static readonly Dictionary<int, Pointer> Held = [];
    private static UIControl? _hovered;

    public static void Dispatch()
    {
        FollowMouse();
        foreach (Touch touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began)
                Press(touch);
            else if (Held.TryGetValue(touch.FingerId, out Pointer? pointer))
                Follow(pointer, touch);
        }
    }

    public static void Reset()
    {
        Held.Clear();
        _hovered = null;
    }

    /// <summary>Calls every running listener on an object; one that throws is logged and the frame goes on.</summary>
    public static void Tell<TListener, TNews>(SceneObject? target, TNews news, Action<TListener, TNews> tell)
    {
        // The length is read again on each pass because a listener may change the components of
        // its own object.
        for (int i = 0; target is not null && i < target.Components.Length; i++)
        {
            try
            {
                if (target.Components[i] is TListener listener and Component { IsRunning: true })
                    tell(listener, news);
            }
            catch (Exception exception)
            {
                Log.Error($"[UI] A listener of {target.Path} failed.", exception);
            }
        }
    }

    private static void FollowMouse()
    {
        SceneObject? under = Mouse.IsCaptured ? null : TargetAt(Mouse.Position);
        // The wheel goes to the nearest scroll around the object under the cursor, whether or not
        // that object is a control.
        if (Mouse.Wheel != 0)
            under?.GetInParents<UIScroll>()?.Turn(Mouse.Wheel);

        UIControl? control = under?.GetInParents<UIControl>();
        if (control == _hovered)
            return;

        // A row stays hovered while the cursor is on a control inside it.
        for (UIControl? left = _hovered; left is not null && control?.Transform.IsWithin(left.Transform) != true; left = Enclosing(left))
            left.SetHovered(false);
        // Climbs outward only until it meets a control that is already hovered, so moving between
        // two buttons of one row does not raise the row's Hovered again. Entering goes through
        // Tell because Hovered runs outside handlers; leaving raises no event.
        for (UIControl? entered = control; entered is { IsHovered: false }; entered = Enclosing(entered))
            Tell<UIControl, bool>(entered.Owner, true, static (each, hovered) => each.SetHovered(hovered));
        _hovered = control;
    }

    /// <summary>
    /// The search starts at the parent, since it would otherwise find the control itself.
    /// </summary>
    private static UIControl? Enclosing(UIControl control) => control.Transform.Parent?.Owner.GetInParents<UIControl>();

    private static void Press(Touch touch)
    {
        SceneObject? target = TargetAt(touch.Position);
        // Comes before the check for an empty target, so that pressing on nothing also ends the
        // typing.
        if (KeyBindings.Editor is { } editor && editor != target?.GetInParents<UITextField>())
            Tell<UITextField, bool>(editor.Owner, true, static (left, _) => left.EndEditing());
        if (target is null)
            return;

        var pointer = new Pointer
        {
            Position = touch.Position,
            PressPosition = touch.Position,
            Pressed = OwnerOf<IPressListener>(target),
            Dragged = OwnerOf<IDragListener>(target),
        };
        Held[touch.FingerId] = pointer;
        Tell<IPressListener, Pointer>(pointer.Pressed, pointer, static (listener, pointer) => listener.OnPress(pointer));
    }

    private static void Follow(Pointer pointer, Touch touch)
    {
        (pointer.Delta, pointer.Position) = (touch.Position - pointer.Position, touch.Position);
        // The drag is handled before the end of the touch, so movement in its last frame still
        // reaches the listener.
        if (pointer.Dragged is not null && pointer.Delta != Vector2.Zero)
            Drag(pointer);

        if (touch.Phase != TouchPhase.Ended)
            return;

        Held.Remove(touch.FingerId);
        // Must be set before Release, whose listeners read it. If a drag has already taken over,
        // Pressed is null and Release reaches nobody.
        pointer.IsClick = Display.HasFocus && OwnerOf<IPressListener>(TargetAt(pointer.Position)) == pointer.Pressed;
        Release(pointer);
    }

    private static void Drag(Pointer pointer)
    {
        // Press and drag compete only when they belong to different objects; a slider that listens
        // to both moves at once. At 160 dots per inch the finger must travel 16 pixels before the
        // drag wins.
        if (pointer.Pressed is not null && pointer.Pressed != pointer.Dragged)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < DragThresholdInches * Display.Dpi)
                return;

            // IsClick is still false here, so the pressed control lets go without acting. Pressed
            // becomes null, and later movement skips the distance test even if the finger returns
            // to where it began.
            Release(pointer);
        }
        Tell<IDragListener, Pointer>(pointer.Dragged, pointer, static (listener, pointer) => listener.OnDrag(pointer));
    }

    private static void Release(Pointer pointer)
    {
        // A click often hides its own button, so the control hears of the release after everything else on its object.
        Tell<IPressListener, Pointer>(pointer.Pressed, pointer, static (listener, pointer) =>
        {
            if (listener is not UIControl)
                listener.OnRelease(pointer);
        });
        Tell<UIControl, Pointer>(pointer.Pressed, pointer, static (control, pointer) => ((IPressListener)control).OnRelease(pointer));
        pointer.Pressed = null;
    }

    /// <summary>
    /// A hit that takes no input yields null; nothing behind it is tried.
    /// </summary>
    private static SceneObject? TargetAt(Vector2 point) =>
        UISystem.HitTest(point) is { } hit && hit.Require<UIRect>().IsInteractable ? hit : null;

    private static SceneObject? OwnerOf<TListener>(SceneObject? target) where TListener : class =>
        (target?.GetInParents<TListener>() as Component)?.Owner;
}
