using System.Globalization;

namespace MoltriZevrin.Engine.Text;

/// <summary>
/// Orders text that mixes left-to-right and right-to-left scripts, by the bidirectional rules as far as one-paragraph lines of
/// prose need them: each paragraph takes its direction from its first strong letter, numbers and their signs and separators are
/// resolved among their neighbours, blanks and punctuation follow the letters round them, and each line is then reversed run by
/// run. Explicit embeddings, isolates and the pairing of brackets are left out; no text of the game carries them.
/// </summary>
internal static class TextDirection
{
    /// <summary>The direction classes that the rules tell apart.</summary>
    internal enum Kind : byte
    {
        /// <summary>Other neutrals: punctuation and symbols.</summary>
        ON,
        L,
        R,

        /// <summary>Letters of the Arabic script, which also turn the numbers after them into Arabic ones.</summary>
        AL,

        /// <summary>European digits.</summary>
        EN,

        /// <summary>Plus and minus, between European digits.</summary>
        ES,

        /// <summary>Currency, per cent and degree signs, next to European digits.</summary>
        ET,

        /// <summary>Arabic-Indic digits.</summary>
        AN,

        /// <summary>Commas, stops, colons and slashes between digits.</summary>
        CS,

        /// <summary>Marks that sit on the letter before them.</summary>
        NSM,

        /// <summary>Invisible format characters, which the rules pass over.</summary>
        BN,

        /// <summary>The end of a paragraph.</summary>
        B,

        /// <summary>A tab.</summary>
        S,

        WS,
    }

    /// <summary>Each character's level: even runs left to right and odd right to left, the higher nested in the lower.</summary>
    public static byte[] Levels(string text)
    {
        byte[] levels = new byte[text.Length];
        Kind[] kinds = new Kind[text.Length];
        for (int i = 0; i < text.Length; i++)
            kinds[i] = KindOf(text[i]);

        for (int start = 0; start < text.Length;)
        {
            int end = text.IndexOf('\n', start) is >= 0 and var newline ? newline + 1 : text.Length;
            Resolve(kinds.AsSpan(start, end - start), levels.AsSpan(start, end - start));
            start = end;
        }
        return levels;
    }

    /// <summary>Turns one line's glyphs from reading order into left-to-right order.</summary>
    public static void Reorder(Span<Glyph> line)
    {
        Span<byte> levels = line.Length <= 256 ? stackalloc byte[line.Length] : new byte[line.Length];
        for (int i = 0; i < line.Length; i++)
            levels[i] = line[i].Level;
        Reorder(line, levels);
    }

    /// <summary>
    /// Reverses every run at the highest level, then every run at that level or above once it is one lower, and so on down to
    /// the lowest odd level. The levels are reordered along with the items.
    /// </summary>
    public static void Reorder<T>(Span<T> items, Span<byte> levels)
    {
        if (levels.IsEmpty)
            return;
        byte highest = 0, lowestOdd = byte.MaxValue;
        foreach (byte level in levels)
        {
            highest = Math.Max(highest, level);
            if (level % 2 == 1)
                lowestOdd = Math.Min(lowestOdd, level);
        }

        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int start = 0; start < levels.Length; start++)
            {
                if (levels[start] < level)
                    continue;
                int end = start;
                while (end < levels.Length && levels[end] >= level)
                    end++;
                items[start..end].Reverse();
                levels[start..end].Reverse();
                start = end;
            }
        }
    }

    /// <summary>The direction class of a character, for the scripts the game's fonts cover.</summary>
    internal static Kind KindOf(char c) => c switch
    {
        '\n' or '\r' or '\u2029' => Kind.B,
        '\t' or '\u001F' => Kind.S,
        >= '0' and <= '9' => Kind.EN,
        '+' or '-' or '\u2212' => Kind.ES,
        '#' or '$' or '%' or '°' or '\u2030' or '\u2031' or '\u066A' => Kind.ET,
        ',' or '.' or ':' or '/' or '\u00A0' or '\u060C' or '\u202F' => Kind.CS,
        (>= '\u0660' and <= '\u0669') or '\u066B' or '\u066C' => Kind.AN,
        >= '\u06F0' and <= '\u06F9' => Kind.EN,
        '\u200E' => Kind.L,
        '\u200F' => Kind.R,
        '\u061C' => Kind.AL,
        _ => CharUnicodeInfo.GetUnicodeCategory(c) switch
        {
            UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark => Kind.NSM,
            UnicodeCategory.Format or UnicodeCategory.Control => Kind.BN,
            UnicodeCategory.SpaceSeparator => Kind.WS,
            UnicodeCategory.CurrencySymbol => Kind.ET,
            _ when c is (>= '\u0590' and <= '\u05FF') or (>= '\u07C0' and <= '\u085F') or (>= '\uFB1D' and <= '\uFB4F') => Kind.R,
            _ when c is (>= '\u0600' and <= '\u07BF') or (>= '\u0860' and <= '\u08FF') or (>= '\uFB50' and <= '\uFDFF')
                or (>= '\uFE70' and <= '\uFEFE') => Kind.AL,
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber => Kind.L,
            _ => Kind.ON,
        },
    };

    /// <summary>The classes of one paragraph after the rules for weak types and neutrals: L, R, EN or AN everywhere.</summary>
    internal static Kind[] Resolved(ReadOnlySpan<Kind> kinds, bool rightToLeft)
    {
        Kind[] types = kinds.ToArray();
        Kind embedding = rightToLeft ? Kind.R : Kind.L;

        // Format characters take no part: they are given their neighbour's class at the end.
        int[] live = new int[types.Length - types.AsSpan().Count(Kind.BN)];
        for (int i = 0, n = 0; i < types.Length; i++)
        {
            if (types[i] != Kind.BN)
                live[n++] = i;
        }

        // W1: a mark takes the class of what it sits on, or of the paragraph at its start.
        Kind previous = embedding;
        foreach (int i in live)
            previous = types[i] = types[i] == Kind.NSM ? previous : types[i];

        // W2 and W3: numbers after Arabic letters are Arabic numbers, and Arabic letters are then plain right-to-left ones.
        Kind strong = embedding;
        foreach (int i in live)
        {
            if (types[i] is Kind.L or Kind.R or Kind.AL)
                strong = types[i];
            else if (types[i] == Kind.EN && strong == Kind.AL)
                types[i] = Kind.AN;
        }
        foreach (int i in live)
            types[i] = types[i] == Kind.AL ? Kind.R : types[i];

        // W4: one separator between two numbers of the same kind joins them.
        for (int n = 1; n + 1 < live.Length; n++)
        {
            Kind before = types[live[n - 1]], after = types[live[n + 1]];
            if (before != after)
                continue;
            if ((types[live[n]] == Kind.ES && before == Kind.EN) || (types[live[n]] == Kind.CS && before is Kind.EN or Kind.AN))
                types[live[n]] = before;
        }

        // W5: currency and per cent signs next to European numbers belong to them.
        for (int n = 0; n < live.Length; n++)
        {
            if (types[live[n]] != Kind.ET)
                continue;
            int end = n;
            while (end < live.Length && types[live[end]] == Kind.ET)
                end++;
            bool touches = (n > 0 && types[live[n - 1]] == Kind.EN) || (end < live.Length && types[live[end]] == Kind.EN);
            for (int k = n; k < end; k++)
                types[live[k]] = touches ? Kind.EN : Kind.ET;
            n = end - 1;
        }

        // W6 and W7: leftover separators and terminators are neutral; numbers in left-to-right text are left to right.
        strong = embedding;
        foreach (int i in live)
        {
            if (types[i] is Kind.ES or Kind.ET or Kind.CS)
                types[i] = Kind.ON;
            if (types[i] is Kind.L or Kind.R)
                strong = types[i];
            else if (types[i] == Kind.EN && strong == Kind.L)
                types[i] = Kind.L;
        }

        // N1 and N2: a run of neutrals between two letters of one direction takes it, numbers counting as right to left;
        // otherwise it takes the paragraph's.
        for (int n = 0; n < live.Length; n++)
        {
            if (!IsNeutral(types[live[n]]))
                continue;
            int end = n;
            while (end < live.Length && IsNeutral(types[live[end]]))
                end++;
            Kind before = n == 0 ? embedding : Direction(types[live[n - 1]]);
            Kind after = end == live.Length ? embedding : Direction(types[live[end]]);
            Kind taken = before == after ? before : embedding;
            for (int k = n; k < end; k++)
                types[live[k]] = taken;
            n = end - 1;
        }

        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] == Kind.BN)
                types[i] = i > 0 ? types[i - 1] : embedding;
        }
        return types;
    }

    private static void Resolve(ReadOnlySpan<Kind> kinds, Span<byte> levels)
    {
        // Without anything written right to left, all of it stays at level 0.
        if (kinds.IndexOfAny(Kind.R, Kind.AL, Kind.AN) < 0)
            return;

        bool rightToLeft = FirstStrong(kinds) is Kind.R or Kind.AL;
        byte paragraph = (byte)(rightToLeft ? 1 : 0);
        Kind[] types = Resolved(kinds, rightToLeft);

        // I1 and I2: each class's level over the paragraph's.
        for (int i = 0; i < types.Length; i++)
        {
            levels[i] = (types[i], rightToLeft) switch
            {
                (Kind.R, false) => 1,
                (Kind.EN or Kind.AN, false) => 2,
                (Kind.L or Kind.EN or Kind.AN, true) => 2,
                _ => paragraph,
            };
        }

        // L1: tabs, the paragraph's end and the blanks before either, or at the end, go back to the paragraph's level.
        bool trailing = true;
        for (int i = kinds.Length - 1; i >= 0; i--)
        {
            if (kinds[i] is Kind.B or Kind.S)
                (levels[i], trailing) = (paragraph, true);
            else if (trailing && kinds[i] is Kind.WS or Kind.BN)
                levels[i] = paragraph;
            else
                trailing = false;
        }
    }

    private static Kind FirstStrong(ReadOnlySpan<Kind> kinds)
    {
        foreach (Kind kind in kinds)
        {
            if (kind is Kind.L or Kind.R or Kind.AL)
                return kind;
        }
        return Kind.L;
    }

    private static bool IsNeutral(Kind kind) => kind is Kind.ON or Kind.WS or Kind.S or Kind.B;

    private static Kind Direction(Kind kind) => kind == Kind.L ? Kind.L : Kind.R;
}
