namespace MoltriZevrin.Game.Common;

/// <summary>Showing and hiding a whole group of the UI.</summary>
public static class CanvasGroupExtensions
{
    /// <summary>One smoothing step of the alpha; call it every frame with the frame time times a speed.</summary>
    public static void LerpTo(this UIGroup canvas, float target, float t) => canvas.Alpha = Scalar.Lerp(canvas.Alpha, target, t);

    /// <summary>Makes the group opaque and usable, or invisible and out of the pointer's way, at once.</summary>
    public static void SetVisibleX(this UIGroup canvas, bool visible)
    {
        canvas.Alpha = visible ? 1 : 0;
        canvas.SetInput(visible);
    }

    /// <summary>Sets whether the group takes input and stops the pointer, leaving its alpha alone.</summary>
    public static void SetInput(this UIGroup canvas, bool takesInput) => canvas.Interactable = canvas.BlocksPointer = takesInput;
}
