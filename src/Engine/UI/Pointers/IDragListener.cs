namespace MoltriZevrin.Engine.UI;

/// <summary>Hears a held pointer move after a press on its object, or on a child that has no drag listener of its own.</summary>
public interface IDragListener
{
    void OnDrag(Pointer pointer);
}
