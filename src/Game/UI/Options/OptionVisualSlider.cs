namespace MoltriZevrin.Game.UI;

/// <summary>Fades the screens while its slider is dragged, so that the player sees the picture change behind them.</summary>
public sealed class OptionVisualSlider : Component, IPressListener
{
    private bool isDragging;

    private OptionMenu menu => field ??= SceneGraph.Require<OptionMenu>();

    private UISlider slider => Owner.Require<UISlider>();

    void IPressListener.OnPress(Pointer pointer) => isDragging = true;

    void IPressListener.OnRelease(Pointer pointer) => EndDrag();

    protected override void OnWake() => slider.Changed += _ =>
    {
        if (isDragging)
            menu.VisualSlider(true);
    };

    // Esc can close the page in the middle of a drag, and then no release comes.
    protected override void OnDisable() => EndDrag();

    private void EndDrag()
    {
        if (isDragging)
            menu.VisualSlider(false);
        isDragging = false;
    }
}
