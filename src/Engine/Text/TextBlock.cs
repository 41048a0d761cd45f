/*
 * Lays out a ShapedText once, in its constructor, and holds the results in three lists for
 * painting. Each line from NextLine goes to AddLine, which reorders its glyphs for display and
 * walks a pen from left to right, handing stretches of one font and style to AddRun and single
 * pictures to AddSprite. Both move the pen, and the distance it covered becomes the area of a
 * mark.
 */
using SkiaSharp;

namespace MoltriZevrin.Engine.Text;

/// <summary>Shaped text set into a box: the glyph runs, marks and pictures to paint, y down from the box's top left.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float MarkPadding = 0.25f;
    /// <summary>
    /// Shared by all blocks, so only one may be built at a time.
    /// </summary>
    private static readonly SKTextBlobBuilder Builder = new();

    public TextBlock(ShapedText text, Vector2 box, float wrapWidth, Vector2 alignment)
    {
        // Vertical alignment counts from the bottom: 1 is the top, 0 the bottom. A text 52 high in
        // a box of 100 starts at 24 for 0.5.
        float top = (box.Y - text.Measure(wrapWidth).Y) * (1 - alignment.Y);
        for (int next = 0; next < text.Glyphs.Length;)
        {
            var line = text.NextLine(ref next, wrapWidth);
            AddLine(text, line, new Vector2((box.X - line.Width) * alignment.X, top));
            top += line.Height;
        }
    }

    public List<(SKTextBlob Glyphs, Color? Color)> Runs { get; } = [];

    public List<(SKRect Area, Color Color)> Marks { get; } = [];

    public List<(SKRect Area, int Index)> Sprites { get; } = [];

    public void Dispose()
    {
        // The blobs hold native memory, so painting must be over by now.
        foreach (var run in Runs)
            run.Glyphs.Dispose();
    }

    private void AddLine(ShapedText text, TextLine line, Vector2 corner)
    {
        // Reorder works in place; the copy keeps the ShapedText in reading order.
        var glyphs = text.Glyphs[line.Start..line.End].ToArray();
        TextDirection.Reorder(glyphs);

        var pen = corner + new Vector2(0, line.Baseline);
        for (int start = 0, end = 1; start < glyphs.Length; start = end++)
        {
            var style = text.StyleOf(glyphs[start]);
            Font font = glyphs[start].Font;
            while (end < glyphs.Length && style.Sprite is null && glyphs[end].Font == font && text.StyleOf(glyphs[end]) == style)
                end++;

            float left = pen.X;
            if (style.Sprite is { } sprite)
                AddSprite(glyphs[start], style, sprite, ref pen);
            else
                AddRun(glyphs.AsSpan(start..end), style, ref pen);

            if (style.Mark is { } mark)
                AddMark(new SKRect(left, corner.Y, pen.X, corner.Y + line.Height), mark, style.Size * MarkPadding);
        }
    }

    private void AddRun(ReadOnlySpan<Glyph> glyphs, TextStyle style, ref Vector2 pen)
    {
        // AtSize resizes the face's one SKFont, so it is called right where the run is allocated.
        var run = Builder.AllocatePositionedRun(glyphs[0].Font.AtSize(style.Size), glyphs.Length);
        for (int i = 0; i < glyphs.Length; i++)
        {
            run.Glyphs[i] = glyphs[i].Id;
            run.Positions[i] = pen + glyphs[i].Offset;
            pen.X += glyphs[i].Advance;
        }
        if (Builder.Build() is { } blob)
            Runs.Add((blob, style.Color));
    }

    private void AddSprite(Glyph glyph, TextStyle style, int index, ref Vector2 pen)
    {
        float side = style.Size * ShapedText.SpriteSize;
        // Centres the picture in its advance and at half the height of capitals. At size 50 the
        // advance is 46 and the side 41, leaving 2.5 on either side.
        var centre = pen + glyph.Offset + new Vector2(glyph.Advance, -style.Size * glyph.Font.CapHeight) / 2;
        Sprites.Add((SKRect.Create(centre.X - side / 2, centre.Y - side / 2, side, side), index));
        pen.X += glyph.Advance;
    }

    /// <summary>Neighbouring marks become one band, or their padding would overlap and show darker.</summary>
    private void AddMark(SKRect area, Color color, float padding)
    {
        // With a padding of 10, areas 0 to 50 and 50 to 80 grow to -10 to 60 and 40 to 90, and
        // merge into -10 to 90. An equal top keeps the merging within a line.
        area.Inflate(padding, 0);
        if (Marks is [.., var last] && last.Color == color && last.Area.Top == area.Top && last.Area.Right >= area.Left)
            Marks[^1] = (SKRect.Union(last.Area, area), color);
        else
            Marks.Add((area, color));
    }
}
