/*
 * Cuts a RichText into runs that share direction level, face and style, shapes each with HarfBuzz,
 * and keeps the glyphs in reading order. The constructor does this once; Measure and NextLine then
 * break the same glyphs at whatever width they are given, without shaping again. Each glyph
 * carries the index of a character in the plain text, through which its style and the places to
 * break are found. TextBlock later puts each line's glyphs into visual order.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace MoltriZevrin.Engine.Text;

/// <summary>A text turned into glyphs in reading order, ready to be broken into lines of any width.</summary>
internal sealed class ShapedText
{
    /// <summary>The side of an inline picture and the room it takes, in ems.</summary>
    public const float SpriteSize = 0.82f, SpriteAdvance = 0.92f;

    // A line laid out at exactly its measured width must not wrap through rounding.
    private const float Slack = 0.05f;

    /// <summary>
    /// Refilled for each run and shared by all instances, so only one text may be shaped at a time.
    /// </summary>
    private static readonly HarfBuzzSharp.Buffer Buffer = new();

    private readonly RichText _text;
    private readonly Font _font;
    private readonly float _letterSpacing;
    private readonly List<Glyph> _glyphs = [];

    public ShapedText(RichText text, Font font, float letterSpacing)
    {
        _text = text;
        _font = font;
        _letterSpacing = letterSpacing;

        byte[] levels = TextDirection.Levels(_text.Plain);
        var faces = ChooseFaces();
        for (int start = 0, end = 1; start < levels.Length; start = end++)
        {
            while (end < levels.Length && levels[end] == levels[start] && faces[end] == faces[start] && ShapesWithPrevious(end))
                end++;
            AddRun(start, end - start, faces[start], levels[start]);
        }
    }

    /// <summary>
    /// A view of the list's own storage, which stays valid because only the constructor adds
    /// glyphs.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    public TextStyle StyleOf(in Glyph glyph) => _text.Styles[glyph.Character];

    /// <summary>The room the text takes when wrapped at a width.</summary>
    public Vector2 Measure(float wrapWidth)
    {
        var size = Vector2.Zero;
        for (int next = 0; next < _glyphs.Count;)
        {
            var line = NextLine(ref next, wrapWidth);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + line.Height);
        }
        return size;
    }

    /// <summary>Takes the longest line that fits from a glyph on, and moves past it.</summary>
    public TextLine NextLine(ref int next, float wrapWidth)
    {
        int start = next;
        // FindBreak returns at least start + 1, so loops over lines end. On entry next must be
        // below the glyph count.
        next = FindBreak(start, wrapWidth);
        int end = next;
        // Closing blanks and the newline leave the range and the width, but next is already past
        // them.
        while (end > start && CharacterAt(end - 1) is ' ' or '\n')
            end--;

        float width = 0;
        // Starting from the first glyph gives a blank line its height, though its range is empty.
        float size = StyleOf(_glyphs[start]).Size;
        foreach (ref readonly var glyph in Glyphs[start..end])
        {
            width += glyph.Advance;
            size = Math.Max(size, StyleOf(glyph).Size);
        }
        // At size 40, with a line height of 1.3 and capitals of 0.7, the line is 52 high and its
        // baseline 40 down, which leaves 12 above and below the capitals.
        return new TextLine(start, end, width, size * _font.LineHeight, size * (_font.LineHeight + _font.CapHeight) / 2);
    }

    private int FindBreak(int start, float wrapWidth)
    {
        int lastChance = start;
        float width = 0;
        for (int i = start; i < _glyphs.Count; i++)
        {
            char character = CharacterAt(i);
            if (character == '\n')
                return i + 1;

            width += _glyphs[i].Advance;
            // With advances of 10 and a width of 35, "ab cd" overflows at c and breaks after the
            // space, while "abcd" has no such chance and breaks before d. Spaces may overhang, a
            // line takes at least one glyph, and glyphs of one character stay together.
            if (width > wrapWidth + Slack && character != ' ' && i > start && _glyphs[i].Character != _glyphs[i - 1].Character)
                return lastChance > start ? lastChance : i;

            if (character is ' ' or '-' or (>= '\u3000' and <= '\u9FFF'))
                lastChance = i + 1;
        }
        return _glyphs.Count;
    }

    private char CharacterAt(int glyph) => _text.Plain[_glyphs[glyph].Character];

    /// <summary>
    /// AddRun makes a single glyph of a picture or newline, so these must stand alone. Equal
    /// pictures side by side have equal styles, hence the separate test.
    /// </summary>
    private bool ShapesWithPrevious(int i) =>
        _text.Styles[i] == _text.Styles[i - 1] && _text.Styles[i].Sprite is null && _text.Plain[i] != '\n' && _text.Plain[i - 1] != '\n';

    private Font[] ChooseFaces()
    {
        var faces = new Font[_text.Plain.Length];
        for (int i = 0; i < faces.Length;)
        {
            Rune.DecodeFromUtf16(_text.Plain.AsSpan(i), out var rune, out int length);
            // Both halves of a surrogate pair get one face. An unpaired half decodes with length
            // 1, so the loop still advances.
            var face = _text.Styles[i].Bold && _font.Bold is { } bold && bold.Has(rune.Value) ? bold : _font.FaceFor(rune.Value);
            faces.AsSpan(i, length).Fill(face);
            i += length;
        }
        return faces;
    }

    private void AddRun(int start, int length, Font face, byte level)
    {
        var style = _text.Styles[start];
        if (style.Sprite is not null || _text.Plain[start] == '\n')
        {
            float room = style.Sprite is null ? 0 : style.Size * SpriteAdvance;
            _glyphs.Add(new Glyph(0, face, start, room, new Vector2(0, -style.Rise), level));
            return;
        }

        bool reversed = level % 2 == 1;
        Buffer.ClearContents();
        // Passing the whole text with a range makes each cluster an index into the plain text, as
        // StyleOf needs.
        Buffer.AddUtf16(_text.Plain, start, length);
        Buffer.Direction = reversed ? Direction.RightToLeft : Direction.LeftToRight;
        Buffer.GuessSegmentProperties();
        float scale = face.Shape(Buffer) * style.Size;

        // Spacing would tear joined scripts apart.
        float spacing = reversed ? 0 : _letterSpacing * style.Size;
        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (int n = 0; n < infos.Length; n++)
        {
            // HarfBuzz returns right-to-left runs in visual order; reading them backwards restores
            // the reading order that line breaking relies on.
            int i = reversed ? infos.Length - 1 - n : n;
            var offset = new Vector2(positions[i].XOffset * scale, -positions[i].YOffset * scale - style.Rise);
            float advance = positions[i].XAdvance * scale + spacing;
            _glyphs.Add(new Glyph((ushort)infos[i].Codepoint, face, (int)infos[i].Cluster, advance, offset, level));
        }
    }
}
