using SkiaSharp;

namespace MoltriZevrin.Engine.UI;

/// <summary>A texture shown whole and undistorted in the middle of its image.</summary>
public sealed class TextureSprite : Sprite
{
    private readonly Task<Texture>? _painting;
    private Texture? _texture;

    public TextureSprite(Texture texture) => _texture = texture;

    private TextureSprite(Task<Texture> painting) => _painting = painting;

    /// <summary>
    /// A picture that is not needed at once, painted on a worker from now on: whatever shows it first waits only for what is left
    /// of the painting. The painting must read nothing that the game may change meanwhile.
    /// </summary>
    public static TextureSprite PaintedAside(int width, int height, Action<SKCanvas> paint, bool mipmaps = true) =>
        new(Task.Run(() => Texture.Paint(width, height, paint, mipmaps)));

    public override Texture Texture => _texture ??= _painting!.Result;

    internal override void Paint(Painter painter, Vector2 size, Color tint)
    {
        Texture texture = Texture;
        var fitted = new Vector2(texture.Width, texture.Height) * Math.Min(size.X / texture.Width, size.Y / texture.Height);
        painter.Canvas.Save();
        painter.Canvas.Translate((size.X - fitted.X) / 2, (size.Y - fitted.Y) / 2);
        painter.PaintTexture(texture, new Rect(0, 0, 1, 1), fitted, tint);
        painter.Canvas.Restore();
    }
}
