namespace MoltriZevrin.Engine.Input;

/// <summary>The mouse in this frame, in the window's pixels from its bottom left corner. Its buttons are <see cref="Key"/>s.</summary>
public static class Mouse
{
    private const float AxisUnitsPerPixel = 0.1f;

    private static readonly HashSet<object> Capturers = [];
    private static readonly HashSet<object> Releasers = [];

    public static Vector2 Position { get; private set; }

    /// <summary>The movement in this frame, captured or not.</summary>
    public static Vector2 Delta { get; private set; }

    /// <summary>The movement as look axes; zero while the cursor is free.</summary>
    public static Vector2 Look => IsCaptured ? Delta * AxisUnitsPerPixel : Vector2.Zero;

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether the cursor is hidden and steers the view. It changes only between frames.</summary>
    public static bool IsCaptured { get; private set; }

    /// <summary>Asks for a captured cursor, or withdraws the request. Alt, lost focus and <see cref="KeepFree"/> overrule it.</summary>
    public static void Capture(object asker, bool wanted) => Toggle(Capturers, asker, wanted);

    /// <summary>Asks for a free cursor, as a menu does while it shows, or withdraws the request.</summary>
    public static void KeepFree(object asker, bool wanted) => Toggle(Releasers, asker, wanted);

    internal static void BeginFrame()
    {
        (Delta, Wheel) = (Vector2.Zero, 0);
        IsCaptured = Capturers.Count > 0 && Releasers.Count == 0 && Display.HasFocus && !Keyboard.Held(Key.Alt);
    }

    internal static void Move(Vector2 position, Vector2 delta)
    {
        Delta += delta;
        if (!IsCaptured)
            Position = position;
    }

    internal static void Turn(float notches) => Wheel += notches;

    internal static void Reset()
    {
        Capturers.Clear();
        Releasers.Clear();
        Position = Vector2.Zero;
        BeginFrame();
    }

    private static void Toggle(HashSet<object> askers, object asker, bool wanted)
    {
        if (wanted)
            askers.Add(asker);
        else
            askers.Remove(asker);
    }
}
