using SkiaSharp;

namespace MoltriZevrin.Engine.Text;

/// <summary>A typeface, with its bold cut and the faces that supply the characters it lacks.</summary>
public sealed class Font
{
    private readonly SKFont _skia;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly float _unitsPerEm;

    private Font(SKTypeface typeface, SKData data)
    {
        _skia = new SKFont(typeface, 100) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };
        CapHeight = _skia.Metrics.CapHeight > 0 ? _skia.Metrics.CapHeight / _skia.Size : 0.7f;

        using var blob = new HarfBuzzSharp.Blob(data.Data, (int)data.Size, HarfBuzzSharp.MemoryMode.Duplicate);
        using var face = new HarfBuzzSharp.Face(blob, 0);
        _shaper = new HarfBuzzSharp.Font(face);
        _unitsPerEm = face.UnitsPerEm;
    }

    /// <summary>The face used inside a bold tag; none for a face that is bold already.</summary>
    public Font? Bold { get; set; }

    /// <summary>Tried in order for a character this face lacks.</summary>
    public IReadOnlyList<Font> Fallbacks { get; set; } = [];

    /// <summary>The height of a line as a multiple of the text size. Capitals sit in its middle.</summary>
    public float LineHeight { get; set; } = 1.3f;

    internal float CapHeight { get; }

    /// <summary>Reads an OpenType or TrueType file's bytes.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a font.</exception>
    public static Font Load(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        var typeface = file.IsEmpty ? null : SKTypeface.FromData(data);
        return typeface is { GlyphCount: > 0 } ? new Font(typeface, data) : throw new InvalidDataException("The file is not a font.");
    }

    /// <summary>Draws a few characters of this face, centred on a point, into a picture being painted.</summary>
    public void PaintCentred(SKCanvas canvas, string text, Vector2 at, float size, Color color)
    {
        using var font = new SKFont(_skia.Typeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var paint = new SKPaint { Color = Painter.ToSkia(color), IsAntialias = true };
        canvas.DrawText(text, at.X, at.Y + CapHeight * size / 2, SKTextAlign.Center, font, paint);
    }

    /// <summary>This face or the first fallback that has the character; this face, with its empty box, when none has.</summary>
    internal Font FaceFor(int codePoint)
    {
        if (Has(codePoint))
            return this;

        for (int i = 0; i < Fallbacks.Count; i++)
        {
            if (Fallbacks[i].Has(codePoint))
                return Fallbacks[i];
        }
        return this;
    }

    internal bool Has(int codePoint) => _shaper.TryGetGlyph(codePoint, out _);

    /// <summary>Turns the buffer's characters into glyphs and returns the factor from its positions to ems.</summary>
    internal float Shape(HarfBuzzSharp.Buffer buffer)
    {
        _shaper.Shape(buffer);
        return 1 / _unitsPerEm;
    }

    internal SKFont AtSize(float size)
    {
        _skia.Size = size;
        return _skia;
    }
}
