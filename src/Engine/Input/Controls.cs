namespace MoltriZevrin.Engine.Input;

/// <summary>
/// The named buttons and axes that on-screen controls drive and the game reads.
/// A control reports itself anew in every frame, before the game runs, so one that is hidden simply lets go.
/// </summary>
public static class Controls
{
    private static readonly Dictionary<string, Control> ByName = [];

    public static ButtonState Button(string name) => Named(name).Button;

    /// <summary>From -1 to 1.</summary>
    public static float Axis(string name) => Scalar.Clamp(Named(name).Axis, -1, 1);

    /// <summary>Reports a button as held in this frame.</summary>
    public static void Hold(string name) => Named(name).Button = Button(name) with { Held = true };

    /// <summary>Adds to an axis for this frame.</summary>
    public static void Push(string name, float amount) => Named(name).Axis += amount;

    internal static void BeginFrame()
    {
        foreach (Control control in ByName.Values)
            (control.Button, control.Axis) = (new ButtonState(Held: false, WasHeld: control.Button.Held), 0);
    }

    internal static void Reset() => ByName.Clear();

    private static Control Named(string name) => ByName.TryGetValue(name, out Control? control) ? control : ByName[name] = new Control();

    private sealed class Control
    {
        public ButtonState Button;
        public float Axis;
    }
}
