using SkiaSharp;

namespace MoltriZevrin.Engine.UI;

/// <summary>A texture shown whole and undistorted in the middle of its image.</summary>
public sealed class TextureSprite : Sprite
{
    private readonly Func<Texture>? _paint;
    private Task<Texture>? _painting;
    private Texture? _texture;

    public TextureSprite(Texture texture) => _texture = texture;

    private TextureSprite(Func<Texture> paint) => _paint = paint;

    /// <summary>
    /// A picture that may never be shown, painted on a worker once it is wanted, by <see cref="Prepare"/> or by its first showing,
    /// which waits only for what is left of the painting; until then it takes no memory. The painting must read nothing that the
    /// game may change meanwhile.
    /// </summary>
    public static TextureSprite PaintedAside(int width, int height, Action<SKCanvas> paint, bool mipmaps = true) =>
        new(() => Texture.Paint(width, height, paint, mipmaps));

    public override Texture Texture => _texture ??= Painted();

    public override void Prepare()
    {
        if (_texture is null && _paint is not null)
            _painting ??= Task.Run(_paint);
    }

    private Texture Painted()
    {
        Prepare();
        return _painting!.Result;
    }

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
