namespace MoltriZevrin.Game.UI;

/// <summary>The patch of the wardrobe's closer look over which a drag turns the stand-in and zooms.</summary>
public sealed class PreviewDrag : Component, IPressListener, IDragListener
{
    public required SuitCustomRenderer _renderer;

    public void OnPress(Pointer pointer) => _renderer.StartDrag();

    public void OnRelease(Pointer pointer) => _renderer.StopDrag();

    public void OnDrag(Pointer pointer) => _renderer.Drag(pointer.Delta);
}
