namespace MoltriZevrin.Engine.UI;

/// <summary>Gives the cursor back for as long as its rectangle is showing and takes input.</summary>
public sealed class FreesCursor : UIElement
{
    protected override void OnLateFrame() => Mouse.KeepFree(this, Rect.IsInteractable && Rect.IsShowing);

    protected override void OnDisable() => Mouse.KeepFree(this, false);
}
