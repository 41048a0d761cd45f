/*
 * Splits markup into the characters that print and one style for each, which ShapedText reads side
 * by side by index. The constructor does the work in a single pass: at each '<' it offers the tag
 * to TryApply, which pushes a value on a stack, pops one or adds a picture, and other characters
 * are appended with the style that the stack tops give at that moment. A tag thus affects only
 * what follows it.
 */
using System.Globalization;
using System.Text;

namespace MoltriZevrin.Engine.Text;

/// <summary>Reads the tags color, size, voffset, mark, sprite and b; whatever is not one of them prints as it stands.</summary>
public sealed class RichText
{
    internal const char SpriteCharacter = '\uFFFC';
    /// <summary>
    /// Counts both brackets, so TryApply sees at most 30 characters, which also bounds its stack
    /// allocation.
    /// </summary>
    private const int LongestTag = 32;
    private const float LargestLength = 2000;

    /// <summary>
    /// Packed with red in the top byte and alpha in the lowest, as TryReadColor unpacks them. The
    /// lookup takes a span, so no string is made from a tag's value.
    /// </summary>
    private static readonly Dictionary<string, uint>.AlternateLookup<ReadOnlySpan<char>> NamedColors =
        new Dictionary<string, uint>(StringComparer.OrdinalIgnoreCase)
        {
            ["white"] = 0xffffffff,
            ["black"] = 0x000000ff,
            ["grey"] = 0x808080ff,
            ["red"] = 0xff4438ff,
            ["orange"] = 0xff8a1fff,
            ["yellow"] = 0xffeb04ff,
            ["green"] = 0x4fe06aff,
            ["blue"] = 0x4a90ffff,
            ["purple"] = 0xa020f0ff,
        }.GetAlternateLookup<ReadOnlySpan<char>>();

    private readonly StringBuilder _plain = new();
    private readonly Stack<float> _sizes = new();
    private readonly Stack<float> _rises = new();
    /// <summary>
    /// Nullable only so that Top can answer null when no colour is open; TryApply pushes real
    /// colours.
    /// </summary>
    private readonly Stack<Color?> _colors = new();
    private readonly Stack<Color?> _marks = new();
    private readonly float _baseSize;
    /// <summary>
    /// A count rather than a flag, so that closing an inner bold tag leaves the outer one open.
    /// </summary>
    private int _boldDepth;

    internal RichText(string markup, float size, bool readTags = true)
    {
        _baseSize = size;
        for (int i = 0; i < markup.Length; i++)
        {
            // The distance from '<' to '>', or -1. For an opening bold tag it is 2: one character
            // lies between the brackets, and i skips 2, plus 1 by the loop, to land behind the
            // tag. When TryApply refuses, only the '<' prints here and the scan goes on right
            // after it.
            int length = readTags && markup[i] == '<' ? markup.AsSpan(i, Math.Min(LongestTag, markup.Length - i)).IndexOf('>') : -1;
            if (length > 0 && TryApply(markup.AsSpan(i + 1, length - 1)))
                i += length;
            else if (markup[i] != '\r')
                Append(markup[i] == '\t' ? ' ' : markup[i], Style);
        }
        Plain = _plain.ToString();
    }

    /// <summary>The characters that print.</summary>
    internal string Plain { get; }

    /// <summary>The style of each character of <see cref="Plain"/>.</summary>
    internal List<TextStyle> Styles { get; } = [];

    private TextStyle Style => new(Top(_sizes, _baseSize), Top(_colors, null), Top(_rises, 0), Top(_marks, null), _boldDepth > 0, null);

    /// <summary>The words of a text without its tags and pictures.</summary>
    public static string Strip(string markup) => new RichText(markup, 1).Plain.Replace(SpriteCharacter.ToString(), "");

    /// <summary>
    /// Keeps the plain text and Styles equally long, since later code finds a character's style by
    /// its index.
    /// </summary>
    private void Append(char character, TextStyle style)
    {
        _plain.Append(character);
        Styles.Add(style);
    }

    private bool TryApply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        Span<char> name = stackalloc char[equals < 0 ? tag.Length : equals];
        tag[..name.Length].ToLowerInvariant(name);

        // A known name with an unreadable value fails its guard and ends in the default case,
        // which returns false, so the tag prints.
        switch (name)
        {
            case "color" when TryReadColor(value, out var color):
                _colors.Push(color);
                return true;
            case "mark" when TryReadColor(value, out var mark):
                _marks.Push(mark);
                return true;
            case "size" when TryReadLength(value, _baseSize, out float size):
                // A signed size is relative to the base size, not to an enclosing size tag: with a
                // base of 40, +10 gives 50 and -50% gives 20. The value has a first character,
                // because an empty one would not have parsed.
                _sizes.Push(Math.Max(0, value[0] is '+' or '-' ? _baseSize + size : size));
                return true;
            // An em is the size in force now; a size tag opened later leaves this rise unchanged.
            case "voffset" when TryReadLength(value, Style.Size, out float rise):
                _rises.Push(rise);
                return true;
            case "sprite" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out int index):
                Append(SpriteCharacter, Style with { Sprite = index });
                return true;
            case "b":
                _boldDepth++;
                return true;
            case "/b":
                // Stops at zero, or a stray closing tag would cancel the next opening one.
                _boldDepth = Math.Max(0, _boldDepth - 1);
                return true;
            default:
                return name switch
                {
                    "/color" => Close(_colors),
                    "/mark" => Close(_marks),
                    "/size" => Close(_sizes),
                    "/voffset" => Close(_rises),
                    _ => false,
                };
        }
    }

    /// <summary>A closing tag is swallowed even when nothing is open.</summary>
    private static bool Close<T>(Stack<T> open)
    {
        open.TryPop(out _);
        return true;
    }

    private static T Top<T>(Stack<T> open, T otherwise) => open.TryPeek(out var top) ? top : otherwise;

    /// <summary>
    /// With an em of 20, 150% and 1.5em both give 30, while a bare 30 is taken as it stands.
    /// </summary>
    private static bool TryReadLength(ReadOnlySpan<char> value, float em, out float length)
    {
        (int suffix, float unit) = value.EndsWith('%') ? (1, em / 100)
            : value.EndsWith("em", StringComparison.OrdinalIgnoreCase) ? (2, em)
            : (0, 1f);
        bool isNumber = float.TryParse(value[..^suffix], NumberStyles.Float, CultureInfo.InvariantCulture, out length);
        isNumber &= float.IsFinite(length);
        // Clamping after the multiplication also catches a product that overflows to infinity.
        length = Math.Clamp(length * unit, -LargestLength, LargestLength);
        return isNumber;
    }

    private static bool TryReadColor(ReadOnlySpan<char> value, out Color color)
    {
        bool known = NamedColors.TryGetValue(value, out uint rgba) || (value.StartsWith('#') && TryReadHex(value[1..], out rgba));
        color = new Color((rgba >> 24) / 255f, (rgba >> 16 & 0xff) / 255f, (rgba >> 8 & 0xff) / 255f, (rgba & 0xff) / 255f);
        return known;
    }

    private static bool TryReadHex(ReadOnlySpan<char> digits, out uint rgba)
    {
        rgba = 0;
        if (digits.Length is not (3 or 4 or 6 or 8))
            return false;

        // Short forms double each digit: f80 is read at indices 0, 0, 1, 1, 2, 2 and becomes
        // ff8800, and the untouched last pair keeps alpha at ff. Six or eight digits are copied
        // one for one.
        int digitsPerChannel = digits.Length <= 4 ? 1 : 2;
        Span<char> full = ['f', 'f', 'f', 'f', 'f', 'f', 'f', 'f'];
        for (int i = 0; i < digits.Length * 2 / digitsPerChannel; i++)
            full[i] = digits[i * digitsPerChannel / 2];
        return uint.TryParse(full, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out rgba);
    }
}
