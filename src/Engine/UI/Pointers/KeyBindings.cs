namespace MoltriZevrin.Engine.UI;

/// <summary>Lets keys work the on-screen controls that carry them, exactly while a click could.</summary>
internal static class KeyBindings
{
    public static List<UIButton> Buttons { get; } = [];

    public static List<TouchControl> TouchControls { get; } = [];

    /// <summary>The field being typed into, which keeps all keys to itself.</summary>
    public static UITextField? Editor { get; set; }

    /// <summary>The button that this frame's key press worked, if one did.</summary>
    public static UIButton? Chosen { get; private set; }

    public static void Dispatch()
    {
        foreach (TouchControl control in TouchControls)
            control.Report();

        // One press works one button, even if that button brings up another with the same key.
        Chosen = Buttons.FindLast(static button => AnyPressed(button.Shortcuts) && button.IsReachable);
        Pointers.Tell<UIButton, bool>(Chosen?.Owner, true, static (button, _) => button.Click());
    }

    public static bool AnyPressed(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Counts(key) && Keyboard.Pressed(key))
                return true;
        }
        return false;
    }

    public static bool AnyHeld(Key[] keys)
    {
        foreach (Key key in keys)
        {
            if (Counts(key) && Keyboard.Held(key))
                return true;
        }
        return false;
    }

    public static void Reset()
    {
        Buttons.Clear();
        TouchControls.Clear();
        Editor = null;
        Chosen = null;
    }

    /// <summary>The buttons of a free cursor are for pointing.</summary>
    private static bool Counts(Key key) =>
        Editor is null && (key is not (Key.MouseLeft or Key.MouseRight or Key.MouseMiddle) || Mouse.IsCaptured);
}
