namespace MoltriZevrin.Engine.Input;

/// <summary>The keys and mouse buttons in this frame.</summary>
public static class Keyboard
{
    private static readonly ButtonState[] States = new ButtonState[Enum.GetValues<Key>().Length];

    /// <summary>The characters typed or pasted in this frame, with '\b' for each backspace.</summary>
    public static string Typed { get; internal set; } = "";

    public static bool Held(Key key) => State(key).Held;

    public static bool Pressed(Key key) => State(key).Pressed;

    public static bool Released(Key key) => State(key).Released;

    public static ButtonState State(Key key) => States[(int)key];

    internal static void BeginFrame()
    {
        Typed = "";
        foreach (ref ButtonState state in States.AsSpan())
            state = state with { WasHeld = state.Held };
    }

    /// <summary>False if the key has already changed in this frame, so that this change has to wait for the next.</summary>
    internal static bool TrySet(Key key, bool held)
    {
        ref ButtonState state = ref States[(int)key];
        if (state.Held != held && state.Held != state.WasHeld)
            return false;
        state = state with { Held = held };
        return true;
    }

    internal static void Reset() => Array.Clear(States);
}
