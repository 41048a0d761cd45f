/*
 * Writes two CSV subtitle tables from the distinct captions of the script's lines. Write gathers
 * the captions and hands them to Table with a translator and a filter for each language; Table
 * quotes the fields and calls the translator row by row. Both translators share Translate, which
 * splits a caption into tokens and sends each word through Word. Nothing is random or kept between
 * calls, so the same script gives the same files on each run.
 */
using System.Text;
using System.Text.RegularExpressions;
using MoltriZevrin.Content.Speech;

namespace MoltriZevrin.Bake;

/// <summary>
/// The subtitle tables of the community's two made-up languages, as the studio's server hands them out: Ilmeshi, written right
/// to left in Arabic letters, and Rooftop Cant, the swingers' slang. Each word of the game's lines becomes a word of the language
/// from its spelling, so the same word always reads the same; names stay as they are and counted things are written in digits.
/// Rooftop Cant's translators have not reached every line yet.
/// </summary>
internal static partial class CommunityTables
{
    private static readonly HashSet<string> Names = new(StringComparer.OrdinalIgnoreCase) { "Zevrin", "Duskmere", "Tom" };

    private static readonly Dictionary<string, string> Numbers = new(StringComparer.OrdinalIgnoreCase)
    {
        ["one"] = "1",
        ["two"] = "2",
        ["three"] = "3",
        ["four"] = "4",
        ["five"] = "5",
        ["six"] = "6",
        ["seven"] = "7",
        ["eight"] = "8",
        ["nine"] = "9",
        ["ten"] = "10",
        ["eleven"] = "11",
        ["twelve"] = "12",
        ["twenty"] = "20",
    };

    /// <summary>
    /// Word picks from this list by index, so adding, removing or moving a syllable changes the
    /// words already made.
    /// </summary>
    private static readonly string[] IlmeshiSyllables =
    [
        "سا", "مي", "لو", "ري", "نا", "كو", "دا", "في", "تا", "هي",
        "بو", "زي", "قا", "شو", "ما", "يل", "ان", "ور", "غا", "صو",
    ];

    private static readonly string[] CantSyllables =
        ["ska", "roo", "pim", "dex", "lor", "vee", "tup", "gan", "mo", "zel", "fli", "sno", "brak", "wen", "ty", "dop", "ka", "rin"];

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        string[] captions = [.. Script.Lines.SelectMany(line => line.Data.subtitles).Select(caption => caption._subtitle).Distinct()];
        File.WriteAllText(Path.Combine(folder, "ilmeshi.csv"), Table("Ilmeshi", captions, Ilmeshi, _ => true));
        // The caption's own hash decides whether it is left out, roughly one in nine, so the same
        // captions are missing on each run.
        File.WriteAllText(Path.Combine(folder, "rooftop-cant.csv"),
            Table("Rooftop Cant", captions, Cant, caption => Seed(caption) % 9 != 0));
    }

    private static string Table(string language, string[] captions, Func<string, string> translate, Func<string, bool> done)
    {
        var table = new StringBuilder($"English,{language},Notes\n");
        foreach (string caption in captions.Where(done))
            table.Append(Field(caption)).Append(',').Append(Field(translate(caption))).Append(",\n");
        return table.ToString();
    }

    /// <summary>
    /// Quotes inside a quoted field are doubled, so He said "go" becomes "He said ""go""".
    /// </summary>
    private static string Field(string text) => text.Contains(',') || text.Contains('"') ? $"\"{text.Replace("\"", "\"\"")}\"" : text;

    private static string Ilmeshi(string caption) => Translate(caption, IlmeshiSyllables, word => word, mark => mark switch
    {
        "," => "،",
        "?" => "؟",
        ";" => "؛",
        _ => mark,
    });

    private static string Cant(string caption) =>
        Translate(caption, CantSyllables, word => char.ToUpperInvariant(word[0]) + word[1..], mark => mark);

    private static string Translate(string caption, string[] syllables, Func<string, string> first, Func<string, string> punctuation)
    {
        var words = new StringBuilder();
        foreach (Match token in Token().Matches(caption))
        {
            string text = token.Value;
            bool isWord = char.IsLetterOrDigit(text[0]);
            if (isWord && words.Length > 0)
                words.Append(' ');
            // Marks join the word before them without a space, and only a word that opens the
            // result goes through first.
            words.Append(isWord ? Word(text, syllables, words.Length == 0 ? first : word => word) : punctuation(text));
        }
        return words.ToString();
    }

    private static string Word(string word, string[] syllables, Func<string, string> first)
    {
        if (Names.Contains(word) || char.IsDigit(word[0]))
            return word;
        if (Numbers.TryGetValue(word, out string? digits))
            return digits;

        uint seed = Seed(word.ToLowerInvariant());
        // Two letters give one syllable, three to five give two, and six or more give three. There
        // is always at least one, which Cant needs to read word[0].
        int count = Math.Clamp(1 + word.Length / 3, 1, 3);
        var made = new StringBuilder();
        // The hash is read as digits in base syllables.Length, lowest first: with 20 syllables,
        // 4321 picks indexes 1, 16 and 10.
        for (int i = 0; i < count; i++, seed /= (uint)syllables.Length)
            made.Append(syllables[seed % syllables.Length]);
        return first(made.ToString());
    }

    /// <summary>
    /// FNV-1a over UTF-16 characters, relying on 32-bit wraparound. string.GetHashCode would not
    /// do, as .NET varies it from one process to the next.
    /// </summary>
    private static uint Seed(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text)
            hash = (hash ^ c) * 16777619;
        return hash;
    }

    /// <summary>
    /// An apostrophe with letters after it stays in its word, so "don't" is one token; other marks
    /// come singly and whitespace is dropped.
    /// </summary>
    [GeneratedRegex(@"[\p{L}\d]+(?:'[\p{L}]+)?|[^\s\p{L}\d]")]
    private static partial Regex Token();
}
