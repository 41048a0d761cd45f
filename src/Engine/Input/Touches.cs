using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Input;

/// <summary>The fingers on the screen in this frame, oldest first. A free cursor's left button counts as one.</summary>
public static class Touches
{
    private static readonly List<Touch> Current = [];

    public static ReadOnlySpan<Touch> All => CollectionsMarshal.AsSpan(Current);

    internal static void BeginFrame()
    {
        Current.RemoveAll(touch => touch.Phase == TouchPhase.Ended);
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Current))
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Resting };
    }

    /// <summary>False if the finger landed or lifted in this very frame, so that this change has to wait for the next.</summary>
    internal static bool TrySet(int fingerId, Vector2 position, TouchPhase phase)
    {
        foreach (ref Touch touch in CollectionsMarshal.AsSpan(Current))
        {
            if (touch.FingerId != fingerId)
                continue;
            if (touch.Phase is TouchPhase.Began or TouchPhase.Ended)
                return false;
            touch = new Touch(fingerId, position, touch.Delta + position - touch.Position, phase);
            return true;
        }

        if (phase == TouchPhase.Began)
            Current.Add(new Touch(fingerId, position, Vector2.Zero, phase));
        return true;
    }

    internal static void FollowMouse()
    {
        ButtonState button = Keyboard.State(Key.MouseLeft);
        if (!button.Held || Mouse.IsCaptured)
            TrySet(Touch.MouseFinger, Mouse.Position, TouchPhase.Ended);
        else if (button.Pressed || Mouse.Delta != Vector2.Zero)
            TrySet(Touch.MouseFinger, Mouse.Position, button.Pressed ? TouchPhase.Began : TouchPhase.Moved);
    }

    internal static void Reset() => Current.Clear();
}
