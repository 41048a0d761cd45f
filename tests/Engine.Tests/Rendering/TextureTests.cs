/*
 * Checks that textures keep their orientation, alpha and content when painted, generated, encoded,
 * decoded and resized. No engine host is needed, as the tests work on pixels in memory alone.
 */
using SkiaSharp;

namespace MoltriZevrin.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void PaintingEncodingAndResizingKeepThePictureUprightAndItsAlphaStraight()
    {
        var translucentRed = new SKColor(255, 0, 0, 128);
        // The canvas counts rows from the top and the texture from the bottom, so the square drawn
        // at (0, 0) is found at row Height - 1. Straight alpha keeps red at 255; premultiplied it
        // would be 128.
        Texture painted = Texture.Paint(8, 8, canvas => canvas.DrawRect(0, 0, 4, 4, new SKPaint { Color = translucentRed }));
        foreach (Texture? texture in new[] { painted, Texture.Decode(painted.EncodePng()), painted.Resized(4, 4) })
        {
            Assert.NotNull(texture);
            Assert.Equal(new Pixel(255, 0, 0, 128), texture.GetPixel(0, texture.Height - 1));
            Assert.Equal(0, texture.GetPixel(0, 0).A);
            Assert.Equal(0, texture.GetPixel(texture.Width - 1, texture.Height - 1).A);
        }
    }

    [Fact]
    public void AGeneratedTextureIsTheSameWhetherItsRowsArePaintedOneByOneOrOnEveryCore()
    {
        static Color Gradient(Vector2 uv) => new(uv.X, uv.Y, uv.X * uv.Y);
        Texture one = Texture.Generate(37, 53, Gradient), every = Texture.Generate(37, 53, Gradient, onEveryCore: true);
        Assert.Equal(one.Pixels.ToArray(), every.Pixels.ToArray());
        // Guards against a pass on two equally blank pictures.
        Assert.NotEqual(one.GetPixel(0, 0), one.GetPixel(36, 52));
    }

    [Fact]
    public void DamagedAndOversizedImagesDoNotDecode()
    {
        byte[] sound = Texture.Generate(64, 64, uv => new Color(uv.X, uv.Y, 0)).EncodePng();
        byte[] tooWide = new Texture(Texture.MaxDecodedSide + 1, 1).EncodePng();
        byte[][] refused = [[], [1, 2, 3], sound[..(sound.Length / 2)], tooWide, [.. sound, .. new byte[Texture.MaxEncodedBytes]]];
        Assert.All(refused, bytes => Assert.Null(Texture.Decode(bytes)));
        // A few spare bytes after a sound image are accepted, so the last refusal above is owed to
        // the length and not to the padding.
        Assert.NotNull(Texture.Decode([.. sound, .. new byte[16]]));
    }
}
