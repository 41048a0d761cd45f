namespace MoltriZevrin.Engine.UI;

/// <summary>A picture that an image shows at any size, multiplied by the image's colour.</summary>
public abstract class Sprite
{
    private const int TextureSide = 128;

    /// <summary>The picture as a texture, for showing it on a mesh.</summary>
    public virtual Texture Texture => field ??= Rasterise();

    /// <summary>Starts making a picture that takes long to make, ahead of its first showing; most are ready at once.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>Paints into the area from the origin to a size, y down.</summary>
    internal abstract void Paint(Painter painter, Vector2 size, Color tint);

    private Texture Rasterise()
    {
        var texture = Texture.Paint(TextureSide, TextureSide, canvas => Painter.PaintAlone(this, canvas, new Vector2(TextureSide)));

        // Filtering mixes in the colour of clear texels, and black would rim the art.
        texture.Pixels.Replace(Color.Clear, Color.White with { A = 0 });
        return texture;
    }
}
