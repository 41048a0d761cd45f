namespace MoltriZevrin.Engine.UI;

/// <summary>Cuts the drawing and the pointer area of everything under its object to the object's rectangle.</summary>
public sealed class UIMask : UIElement
{
    public float CornerRadius { get; set; }
}
