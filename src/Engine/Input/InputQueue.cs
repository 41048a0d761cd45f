namespace MoltriZevrin.Engine.Input;

/// <summary>
/// Where a host reports what the player does. Each frame takes as much as it can show: a release that follows
/// its press within one frame, or a move that follows a click, waits for the next, so that nothing is lost.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<Report> Reports = [];

    private enum Kind
    {
        Key,
        Move,
        Wheel,
        Finger,
        Focus,
        Text,
    }

    public static void SetKey(Key key, bool held) => Reports.Enqueue(new Report(Kind.Key, (int)key, held));

    public static void MoveMouse(Vector2 position, Vector2 delta) =>
        Reports.Enqueue(new Report(Kind.Move, Position: position, Delta: delta));

    public static void Type(string text) => Reports.Enqueue(new Report(Kind.Text, Text: text));

    public static void TurnWheel(float notches) => Reports.Enqueue(new Report(Kind.Wheel, Delta: new Vector2(0, notches)));

    /// <summary>Real fingers are numbered from 1.</summary>
    public static void SetFinger(int fingerId, Vector2 position, TouchPhase phase) =>
        Reports.Enqueue(new Report(Kind.Finger, fingerId, Position: position, Phase: phase));

    /// <summary>Losing the focus also lets go of every key.</summary>
    public static void SetFocus(bool focused)
    {
        Reports.Enqueue(new Report(Kind.Focus, On: focused));
        if (focused)
            return;
        foreach (Key key in Enum.GetValues<Key>())
            SetKey(key, held: false);
    }

    internal static void BeginFrame()
    {
        Mouse.BeginFrame();
        Keyboard.BeginFrame();
        Touches.BeginFrame();
        Controls.BeginFrame();
        while (Reports.TryPeek(out Report report) && TryApply(report))
            Reports.Dequeue();
        Touches.FollowMouse();
    }

    internal static void Reset()
    {
        Reports.Clear();
        Keyboard.Reset();
        Mouse.Reset();
        Touches.Reset();
        Controls.Reset();
    }

    private static bool TryApply(Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Keyboard.TrySet((Key)report.Id, report.On);
            case Kind.Finger:
                return Touches.TrySet(report.Id, report.Position, report.Phase);
            case Kind.Move when !Mouse.IsCaptured && Keyboard.State(Key.MouseLeft) is { Pressed: true } or { Released: true }:
                return false;
            case Kind.Move:
                Mouse.Move(report.Position, report.Delta);
                break;
            case Kind.Wheel:
                Mouse.Turn(report.Delta.Y);
                break;
            case Kind.Text:
                Keyboard.Typed += report.Text;
                break;
            case Kind.Focus:
                Display.HasFocus = report.On;
                break;
        }

        return true;
    }

    private readonly record struct Report(
        Kind Kind, int Id = 0, bool On = false, Vector2 Position = default, Vector2 Delta = default, TouchPhase Phase = default,
        string Text = "");
}
