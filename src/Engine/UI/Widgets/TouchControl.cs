namespace MoltriZevrin.Engine.UI;

/// <summary>An on-screen control that feeds the named <see cref="Controls"/>, by pointer or by its keys.</summary>
public abstract class TouchControl : UIControl
{
    internal abstract void Report();

    protected override void OnEnable() => KeyBindings.TouchControls.Add(this);

    protected override void OnDisable()
    {
        base.OnDisable();
        KeyBindings.TouchControls.Remove(this);
    }
}
