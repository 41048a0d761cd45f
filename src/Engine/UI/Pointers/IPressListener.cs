namespace MoltriZevrin.Engine.UI;

/// <summary>Hears presses on its object, or on a child that has no press listener of its own.</summary>
public interface IPressListener
{
    void OnPress(Pointer pointer) { }

    /// <summary>Follows every press, wherever it ends; <see cref="Pointer.IsClick"/> tells whether it ended as a click.</summary>
    void OnRelease(Pointer pointer);
}
