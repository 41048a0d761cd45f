namespace MoltriZevrin.Engine.UI;

/// <summary>Holds a named button down while it is pressed, or while one of its keys is and it could be.</summary>
public sealed class TouchButton : TouchControl
{
    private bool _heldByKey;

    public required string Control { get; init; }

    /// <summary>Mouse buttons among them count only while the cursor is captured.</summary>
    public Key[] Keys { get; init; } = [];

    /// <summary>
    /// Whether a key that was down before the button appeared holds it too. Right for running, wrong for a jump or a toggle.
    /// </summary>
    public bool TakesHeldKey { get; set; }

    private protected override bool LooksPressed => IsPressed || _heldByKey;

    internal override void Report()
    {
        bool byKey = _heldByKey || TakesHeldKey ? KeyBindings.AnyHeld(Keys) : KeyBindings.AnyPressed(Keys);
        _heldByKey = byKey && IsReachable;
        if (_heldByKey || (IsPressed && Rect.IsInteractable))
            Controls.Hold(Control);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _heldByKey = false;
    }
}
