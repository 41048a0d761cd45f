namespace MoltriZevrin.Engine.Rendering;

/// <summary>
/// A texture that a <see cref="DecalPainter"/> paints on: its painted result, always of the same size, over a base texture that
/// <see cref="Clear"/> goes back to.
/// </summary>
public sealed class PaintableTexture
{
    public PaintableTexture(Texture baseTexture, int size)
    {
        Size = size;
        Result = new Texture(size, size) { Name = baseTexture.Name, Filter = TextureFilter.Smooth, Wrap = TextureWrap.Clamp };
        BaseTexture = baseTexture;
        Clear();
    }

    /// <summary>The side of <see cref="Result"/> in texels.</summary>
    public int Size { get; }

    /// <summary>What the paint goes on; setting it keeps the paint until <see cref="Clear"/>.</summary>
    public Texture BaseTexture { get; set; }

    /// <summary>What the model shows: the base with the paint over it.</summary>
    public Texture Result { get; }

    /// <summary>Rises with every <see cref="Clear"/>, after which no stroke from before can be undone.</summary>
    public int Generation { get; private set; }

    /// <summary>Wipes the paint, leaving the base texture stretched over the whole result.</summary>
    public void Clear()
    {
        Texture fitted = BaseTexture.Width == Size && BaseTexture.Height == Size && BaseTexture is not RenderTexture
            ? BaseTexture
            : BaseTexture.Resized(Size, Size, mipmaps: false);
        fitted.Pixels.CopyTo(Result.Pixels);
        Result.Apply();
        Generation++;
    }

    internal Pixel[] Snapshot() => Result.Pixels.ToArray();

    internal void Restore(Pixel[] pixels)
    {
        pixels.CopyTo(Result.Pixels);
        Result.Apply();
    }
}
