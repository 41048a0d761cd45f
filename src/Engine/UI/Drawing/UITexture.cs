namespace MoltriZevrin.Engine.UI;

/// <summary>A part of a texture or render texture stretched over the rectangle.</summary>
public class UITexture : UIGraphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown; beyond 0..1 the texture repeats.</summary>
    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    internal override void Paint(Painter painter, Vector2 size, float alpha)
    {
        if (Texture is not null)
            painter.PaintTexture(Texture, Uv, size, Faded(Color, alpha));
    }
}
