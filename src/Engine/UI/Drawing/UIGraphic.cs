namespace MoltriZevrin.Engine.UI;

/// <summary>An element that paints something in its rectangle.</summary>
public abstract class UIGraphic : UIElement
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Fades this graphic alone, leaving <see cref="Color"/> to whoever sets it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Paints into the area from the origin to a size, y down.</summary>
    internal abstract void Paint(Painter painter, Vector2 size, float alpha);

    private protected static Color Faded(Color color, float alpha) => color with { A = color.A * alpha };
}
