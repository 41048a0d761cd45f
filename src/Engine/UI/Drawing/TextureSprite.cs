namespace MoltriZevrin.Engine.UI;

/// <summary>A texture shown whole and undistorted in the middle of its image.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public override Texture Texture => texture;

    internal override void Paint(Painter painter, Vector2 size, Color tint)
    {
        var fitted = new Vector2(texture.Width, texture.Height) * Math.Min(size.X / texture.Width, size.Y / texture.Height);
        painter.Canvas.Save();
        painter.Canvas.Translate((size.X - fitted.X) / 2, (size.Y - fitted.Y) / 2);
        painter.PaintTexture(texture, new Rect(0, 0, 1, 1), fitted, tint);
        painter.Canvas.Restore();
    }
}
