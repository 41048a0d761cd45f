using SkiaSharp;

namespace MoltriZevrin.Engine.Rendering;

public partial class Texture
{
    /// <summary>The longest side of an image that will be decoded; a few bytes of PNG can claim gigabytes of pixels.</summary>
    public const int MaxDecodedSide = 8192;

    public const int MaxDecodedPixels = 4096 * 4096;

    /// <summary>The most bytes of an encoded image that will be looked at.</summary>
    public const int MaxEncodedBytes = 64 << 20;

    /// <summary>Makes a texture by drawing on a transparent canvas whose origin is the top left.</summary>
    public static Texture Paint(int width, int height, Action<SKCanvas> paint, bool mipmaps = true)
    {
        using var bitmap = new SKBitmap(Layout(width, height).WithAlphaType(SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return FromBitmap(bitmap, mipmaps);
    }

    /// <summary>Decodes a PNG or JPEG. Gives null for anything else, and for an image that is damaged or too large.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> bytes, bool mipmaps = true)
    {
        if (bytes.IsEmpty || bytes.Length > MaxEncodedBytes)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg })
            return null;

        (int width, int height) = (codec.Info.Width, codec.Info.Height);
        if (width > MaxDecodedSide || height > MaxDecodedSide || width * height > MaxDecodedPixels)
            return null;

        using var bitmap = new SKBitmap(Layout(width, height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success ? FromBitmap(bitmap, mipmaps) : null;
    }

    public byte[] EncodePng()
    {
        using SKBitmap bitmap = ToBitmap();
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A smoothly scaled copy.</summary>
    public Texture Resized(int width, int height, bool mipmaps = true)
    {
        using SKBitmap bitmap = ToBitmap();
        using SKBitmap scaled = bitmap.Resize(Layout(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Texture resized = FromBitmap(scaled, mipmaps);
        (resized.Name, resized.Filter, resized.Wrap) = (Name, Filter, Wrap);
        return resized;
    }

    /// <summary>A copy for Skia, top row first. The caller disposes it.</summary>
    public unsafe SKBitmap ToBitmap()
    {
        Texture source = this is RenderTexture ? Copy(mipmaps: false) : this;
        var bitmap = new SKBitmap(Layout(Width, Height));
        var rows = new Span<Pixel>((void*)bitmap.GetPixels(), Width * Height);
        source.Pixels.CopyTo(rows);
        FlipRows(rows, Width);
        return bitmap;
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe Texture FromBitmap(SKBitmap bitmap, bool mipmaps)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height, mipmaps);
        SKImageInfo layout = Layout(bitmap.Width, bitmap.Height);
        using SKPixmap source = bitmap.PeekPixels();
        fixed (Pixel* pixels = texture.Pixels)
            source.ReadPixels(layout, (nint)pixels, layout.RowBytes);
        FlipRows(texture.Pixels, texture.Width);
        return texture;
    }

    private static void FlipRows(Span<Pixel> pixels, int width)
    {
        pixels.Reverse();
        for (var start = 0; start < pixels.Length; start += width)
            pixels.Slice(start, width).Reverse();
    }
}
