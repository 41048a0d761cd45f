namespace MoltriZevrin.Engine.UI;

/// <summary>A control that is clicked, or worked by a key while it could be clicked.</summary>
public sealed class UIButton : UIControl
{
    public event Action? Clicked;

    public Key[] Shortcuts { get; set; } = [];

    /// <summary>The first text inside the button.</summary>
    public UIText Caption =>
        Owner.GetInTree<UIText>(includeInactive: true) ?? throw new InvalidOperationException($"{Owner.Name} has no text.");

    /// <summary>The image on the button's own object.</summary>
    public UIImage Face => Owner.Get<UIImage>() ?? throw new InvalidOperationException($"{Owner.Name} has no image.");

    /// <summary>Raises <see cref="Clicked"/> as a click would.</summary>
    public void Click() => Clicked?.Invoke();

    /// <summary>Removes every listener, for a button that serves one purpose after another.</summary>
    public void ClearListeners() => Clicked = null;

    protected override void OnEnable() => KeyBindings.Buttons.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        KeyBindings.Buttons.Remove(this);
    }

    private protected override void OnRelease(Pointer pointer)
    {
        if (pointer.IsClick && Interactable)
            Click();
    }
}
