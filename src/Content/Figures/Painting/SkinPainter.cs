namespace MoltriZevrin.Content.Figures;

/// <summary>Fills a figure's texture by asking a painter about the place on the body that each texel covers.</summary>
public static class SkinPainter
{
    private const float ReliefShading = 14;
    private const int BleedTexels = 6;

    /// <summary>The colours, and a smaller texture of the light given off.</summary>
    public static (Texture Colors, Texture Glow) Paint(Physique physique, Func<SkinPoint, Ink> painter, int size)
    {
        var (mesh, points) = physique.Surface;
        var colors = new Texture(size, size);
        var glow = new Texture(size, size);
        var glows = false;
        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            var (a, b, c) = (mesh.Triangles[first], mesh.Triangles[first + 1], mesh.Triangles[first + 2]);
            TexelRaster.Visit(mesh.Uvs[a] * size, mesh.Uvs[b] * size, mesh.Uvs[c] * size, size, (x, y, share) =>
            {
                var point = SkinPoint.Mix(points[a], points[b], points[c], share);
                var ink = painter(point);
                colors.SetPixel(x, y, ink.Shaded(Math.Clamp(0.94f + point.Relief * ReliefShading, 0.7f, 1.04f)).Color);
                glow.SetPixel(x, y, ink.Shaded(ink.Glow).Color);
                glows |= ink.Glow > 0;
            });
        }

        return (Bleed(colors), glows ? Bleed(glow).Resized(size / 2, size / 2) : Texture.Generate(1, 1, _ => Color.Black));
    }

    /// <summary>Spreads the charts' edges into the gutters, so that filtering shows no seams.</summary>
    private static Texture Bleed(Texture texture)
    {
        var pixels = texture.Pixels;
        foreach (var step in (ReadOnlySpan<int>)[1, -1, texture.Width, -texture.Width, 2, -2, 2 * texture.Width, -2 * texture.Width])
            Spread(pixels, step, 1);
        foreach (var step in (ReadOnlySpan<int>)[1, -1, texture.Width, -texture.Width])
            Spread(pixels, step, BleedTexels / 2);
        foreach (ref var pixel in pixels)
            pixel = pixel.A == 0 ? new(0, 0, 0, 255) : pixel;
        return texture;
    }

    private static void Spread(Span<Pixel> pixels, int step, int distance)
    {
        // Walking against the spread means that a texel just filled is never taken as a source.
        var offset = step * distance;
        for (var n = 0; n < pixels.Length - Math.Abs(offset); n++)
        {
            var i = offset > 0 ? n : pixels.Length - 1 - n;
            if (pixels[i].A == 0)
                pixels[i] = pixels[i + offset];
        }
    }
}
