namespace MoltriZevrin.Engine.Rendering;

/// <summary>An image that shaders and the UI can read. Row 0 is the bottom row, where v is 0.</summary>
public partial class Texture : GraphicsResource
{
    private Pixel[]? _pixels;

    public Texture(int width, int height, bool mipmaps = true)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height, HasMipmaps) = (width, height, mipmaps);
    }

    /// <summary>What a shader reads from a texture nobody has set.</summary>
    public static Texture White { get; } = Generate(1, 1, _ => Color.White, mipmaps: false);

    public int Width { get; private protected set; }

    public int Height { get; private protected set; }

    /// <summary>Only textures with mipmaps lose detail to <see cref="GraphicsQuality.MipLimit"/>.</summary>
    public bool HasMipmaps { get; }

    public TextureFilter Filter { get; set; }

    public TextureWrap Wrap { get; set; }

    /// <summary>The texels, row by row from the bottom. Call <see cref="Apply"/> after changing them.</summary>
    public Span<Pixel> Pixels => PixelArray;

    /// <summary>The texels themselves, for work that shares them out among threads.</summary>
    internal Pixel[] PixelArray => _pixels ??= new Pixel[Width * Height];

    /// <summary>
    /// Makes a texture from the colour at each texel's centre, given as u and v in 0..1. <paramref name="onEveryCore"/> paints its
    /// rows on all cores at once, for a large texture whose <paramref name="colorAt"/> is safe to call from several threads.
    /// </summary>
    public static Texture Generate(int width, int height, Func<Vector2, Color> colorAt, bool mipmaps = true, bool onEveryCore = false)
    {
        var texture = new Texture(width, height, mipmaps);
        var pixels = texture._pixels = new Pixel[width * height];
        void PaintRow(int y)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colorAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
        }

        if (onEveryCore)
        {
            Parallel.For(0, height, PaintRow);
            return texture;
        }

        for (var y = 0; y < height; y++)
            PaintRow(y);
        return texture;
    }

    public Color GetPixel(int x, int y) => Pixels[y * Width + x].ToColor();

    public void SetPixel(int x, int y, Color color) => Pixels[y * Width + x] = color;

    /// <summary>Shows the changes made to the pixels.</summary>
    public void Apply() => Changed();

    /// <summary>An independent copy whose pixels can be read and changed.</summary>
    public virtual Texture Copy(bool mipmaps)
    {
        var copy = new Texture(Width, Height, mipmaps) { Name = Name, Filter = Filter, Wrap = Wrap };
        Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    private protected void DropPixels() => _pixels = null;
}
