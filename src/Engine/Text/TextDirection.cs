namespace MoltriZevrin.Engine.Text;

/// <summary>Orders text that mixes left-to-right and right-to-left scripts: the part of the bidirectional rules that prose needs.</summary>
internal static class TextDirection
{
    private enum Kind
    {
        Neutral,
        LeftToRight,
        RightToLeft,
        Number,
    }

    /// <summary>Each character's level: 0 plain left to right, 1 right to left, 2 left to right within right to left.</summary>
    public static byte[] Levels(string text)
    {
        byte[] levels = new byte[text.Length];
        foreach (var paragraph in text.AsSpan().Split('\n'))
            Resolve(text.AsSpan(paragraph), levels.AsSpan(paragraph));
        return levels;
    }

    /// <summary>Turns one line's glyphs from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        for (int level = 2; level >= 1; level--)
        {
            for (int start = 0; start < line.Length; start++)
            {
                int end = start;
                while (end < line.Length && line[end].Level >= level)
                    end++;
                line[start..end].Reverse();
                start = end;
            }
        }
    }

    private static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        bool paragraphIsReversed = FirstLetter(text) == Kind.RightToLeft;
        bool afterReversed = paragraphIsReversed;
        for (int i = 0; i < text.Length; i++)
        {
            var kind = KindAt(text, i);
            if (kind is Kind.LeftToRight or Kind.RightToLeft)
                afterReversed = kind == Kind.RightToLeft;

            if (kind != Kind.Neutral)
            {
                levels[i] = (byte)(kind == Kind.RightToLeft ? 1 : paragraphIsReversed || afterReversed ? 2 : 0);
                continue;
            }

            // Blanks and punctuation follow their neighbours when those agree, and the paragraph when they do not.
            int end = i;
            while (end < text.Length && KindAt(text, end) == Kind.Neutral)
                end++;
            bool beforeReversed = end == text.Length ? paragraphIsReversed
                : KindAt(text, end) == Kind.Number ? afterReversed
                : KindAt(text, end) == Kind.RightToLeft;
            bool reversed = afterReversed == beforeReversed ? afterReversed : paragraphIsReversed;
            levels[i..end].Fill((byte)(reversed ? 1 : paragraphIsReversed ? 2 : 0));
            i = end - 1;
        }
    }

    private static Kind FirstLetter(ReadOnlySpan<char> text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (KindAt(text, i) is (Kind.LeftToRight or Kind.RightToLeft) and var kind)
                return kind;
        }
        return Kind.LeftToRight;
    }

    private static Kind KindAt(ReadOnlySpan<char> text, int i) => text[i] switch
    {
        var c when char.IsDigit(c) => Kind.Number,
        '.' or ',' or ':' when i > 0 && i + 1 < text.Length && char.IsDigit(text[i - 1]) && char.IsDigit(text[i + 1]) => Kind.Number,
        (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFDFF') or (>= '\uFE70' and <= '\uFEFC') => Kind.RightToLeft,
        var c when char.IsLetter(c) => Kind.LeftToRight,
        _ => Kind.Neutral,
    };
}
