namespace MoltriZevrin.Engine.UI;

/// <summary>A round pad that pushes two named axes, by dragging or by W A S D and the arrows.</summary>
public sealed class TouchStick : TouchControl, IDragListener
{
    // The share of the pad's radius at which the stick is fully pushed.
    private const float Throw = 0.6f;
    private const float KnobRate = 20;

    private static readonly Key[] Up = [Key.W, Key.Up], Down = [Key.S, Key.Down], Left = [Key.A, Key.Left], Right = [Key.D, Key.Right];

    private Vector2 _dragged;
    private Vector2 _push;

    public required string HorizontalAxis { get; init; }

    public required string VerticalAxis { get; init; }

    /// <summary>A centred child that follows the push.</summary>
    public UIRect? Knob { get; init; }

    void IDragListener.OnDrag(Pointer pointer) => OnPress(pointer);

    internal override void Report()
    {
        Vector2 wanted = IsPressed ? _dragged : new Vector2(Along(Left, Right), Along(Down, Up));
        _push = wanted != Vector2.Zero && IsReachable ? wanted / Math.Max(1, wanted.Length()) : Vector2.Zero;
        Controls.Push(HorizontalAxis, _push.X);
        Controls.Push(VerticalAxis, _push.Y);
    }

    protected override void OnLateFrame() =>
        Knob?.Position = Vector2.Lerp(Knob.Position, _push * Rect.LaidOutSize * (Throw / 2), Math.Min(1, Clock.RealDelta * KnobRate));

    private protected override void OnPress(Pointer pointer) => _dragged = (Rect.FractionAt(pointer.Position) * 2 - Vector2.One) / Throw;

    private static float Along(Key[] less, Key[] more) => (KeyBindings.AnyHeld(more) ? 1 : 0) - (KeyBindings.AnyHeld(less) ? 1 : 0);
}
