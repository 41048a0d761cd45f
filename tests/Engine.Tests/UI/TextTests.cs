/*
 * Follows text from markup to the order in which it is shown. RichText takes out the tags and
 * keeps the styles, ShapedText picks glyphs from a font or its fallbacks, and TextDirection finds
 * levels and reorders runs for display. Glyphs remember the index of their character in the text,
 * and the tests compare those indexes to check the order on screen.
 */
namespace MoltriZevrin.Engine.Tests.UI;

public sealed class TextTests : UITest
{
    /// <summary>
    /// A closing tag with nothing to close still vanishes, while an unknown tag, a bad value or an
    /// unfinished tag is printed as it stands.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=White>a</color></size>b<size=50%>c", "abc")]
    [InlineData("1 < 2 and 3 > 2", "1 < 2 and 3 > 2")]
    [InlineData("<<b>a<i><color=nonsense><size=", "<a<i><color=nonsense><size=")]
    public void OnlyWellFormedTagsVanish(string markup, string printed) => Assert.Equal(printed, RichText.Strip(markup));

    [Fact]
    public void TagsNestAndClosingOneBringsBackTheOuter()
    {
        var text = new RichText("<size=50%><color=#f008>a<size=7><color=#00ff00>b</color></size><voffset=-0.5em>c", 40);
        var faintRed = new Color(1, 0, 0, 0x88 / 255f);
        // Half of 40 is 20, and the short colour doubles each digit, so its alpha 8 becomes 0x88.
        // After the inner tags close, both outer values are back, and -0.5em of size 20 lowers the
        // text by 10.
        Assert.Equal(
            [(20, faintRed, 0), (7, Color.Green, 0), (20, faintRed, -10)],
            text.Styles.Select(style => (style.Size, style.Color!.Value, style.Rise)));
    }

    [Fact]
    public void ArabicJoinsAndRunsRightToLeftAroundLatinAndNumbers()
    {
        Glyph[] line = [.. new ShapedText(new RichText("ببب ab 12", 20), Plain, 0).Glyphs];
        // Glyph 0 is what a font gives for a character it lacks.
        Assert.DoesNotContain(line, glyph => glyph.Id == 0);
        // The same letter is stored three times, but its shape at the start, in the middle and at
        // the end of the word differs.
        Assert.True(line.Where(glyph => glyph.Character < 3).DistinctBy(glyph => glyph.Id).Count() >= 3, "The letter has three forms.");

        TextDirection.Reorder(line);
        // Characters 4 to 8 are "ab 12", which keeps its own order at the left, with the Arabic
        // word reversed to its right. Distinct is there because one character may yield several
        // glyphs.
        Assert.Equal([4, 5, 6, 7, 8, 3, 2, 1, 0], line.Select(glyph => glyph.Character).Distinct());
    }

    /// <summary>Capitals stand for Hebrew letters, as in the examples that come with the rules.</summary>
    private static string Hebrew(string text) => string.Concat(text.Select(c => c is >= 'A' and <= 'Z' ? (char)('\u05D0' + c - 'A') : c));

    /// <summary>
    /// The middle column has one level per character: even levels run left to right, odd ones right
    /// to left. In "ROOM 3-4 OR 12%" the numbers have level 2 inside a line of level 1, so the line
    /// is turned round while 3-4 and 12% stay readable.
    /// </summary>
    [Theory]
    [InlineData("car means CAR.", "00000000001110", "car means RAC.")]
    [InlineData("CAR MEANS car.", "11111111112221", ".car SNAEM RAC")]
    [InlineData("he said 'NOT 25 CARS'", "000000000111122111110", "he said 'SRAC 25 TON'")]
    [InlineData("THE PRICE IS 1,250.50 TODAY", "111111111111122222222111111", "YADOT 1,250.50 SI ECIRP EHT")]
    [InlineData("ROOM 3-4 OR 12%", "111112221111222", "12% RO 3-4 MOOR")]
    [InlineData("OPEN 24/7, zevrin SAYS ", "11111222211222222111111", " SYAS zevrin ,24/7 NEPO")]
    [InlineData("call 555 now", "000000000000", "call 555 now")]
    [InlineData("", "", "")]
    public void LevelsAndDisplayOrderFollowTheStandardsExamples(string stored, string levels, string shown)
    {
        string text = Hebrew(stored);
        byte[] resolved = TextDirection.Levels(text);
        Assert.Equal(levels, string.Concat(resolved.Select(level => (char)('0' + level))));

        char[] display = text.ToCharArray();
        // Reorders the array in place, so it works on a copy and leaves the stored text as it was.
        TextDirection.Reorder<char>(display, resolved);
        Assert.Equal(Hebrew(shown), new string(display));
    }

    /// <summary>One character of each class: a, Hebrew R, Arabic AL, digits, signs, Arabic-Indic digits, marks and the rest.</summary>
    private static readonly Dictionary<string, char> OfKind = new()
    {
        ["L"] = 'a',
        ["R"] = '\u05D0',
        ["AL"] = '\u0628',
        ["EN"] = '1',
        ["ES"] = '+',
        ["ET"] = '$',
        ["AN"] = '\u0661',
        ["CS"] = ',',
        ["NSM"] = '\u0651',
        ["ON"] = '!',
        ["WS"] = ' ',
    };

    /// <summary>
    /// Each row names the classes of a short text and what they become. After an Arabic letter, for
    /// instance, EN turns into AN and the letter itself into R; one sign between two numbers joins
    /// them, but two signs in a row do not.
    /// </summary>
    [Theory]
    [InlineData("AL EN", "R AN")]
    [InlineData("AL ON EN", "R R AN")]
    [InlineData("L ON EN", "L L L")]
    [InlineData("R ON EN", "R R EN")]
    [InlineData("EN ES EN", "EN EN EN")]
    [InlineData("EN CS EN", "EN EN EN")]
    [InlineData("AN CS AN", "AN AN AN")]
    [InlineData("AN CS EN", "AN R EN")]
    [InlineData("ET ET EN", "EN EN EN")]
    [InlineData("EN ET ET", "EN EN EN")]
    [InlineData("AN ET EN", "AN EN EN")]
    [InlineData("L ES EN", "L L L")]
    [InlineData("R ES ES EN", "R R R EN")]
    [InlineData("R NSM ON L", "R R R L")]
    [InlineData("L WS R WS L", "L L R L L")]
    [InlineData("R WS R", "R R R")]
    [InlineData("R WS AN", "R R AN")]
    [InlineData("EN WS R", "EN R R")]
    [InlineData("AN ON EN", "AN R EN")]
    public void WeakTypesAndNeutralsResolveAsTheRulesSay(string kinds, string resolved)
    {
        // Each class goes through a sample character and KindOf, so a wrongly classified character
        // fails here too.
        TextDirection.Kind[] input = [.. kinds.Split(' ').Select(kind => TextDirection.KindOf(OfKind[kind]))];
        // The first strong letter sets the direction. A row with none, such as EN ES EN, counts as
        // right to left; read the other way, its numbers would become L.
        bool rightToLeft = input.FirstOrDefault(kind => kind is TextDirection.Kind.L or TextDirection.Kind.R or TextDirection.Kind.AL)
            != TextDirection.Kind.L;
        Assert.Equal(resolved, string.Join(' ', TextDirection.Resolved(input, rightToLeft)));
    }

    [Fact]
    public void AFaceOfOneScriptBorrowsTheLettersItLacksFromItsFallbacks()
    {
        Font arabic = Font.Load(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NotoSansArabic-Regular.ttf")));
        arabic.Fallbacks = [Plain];
        Glyph[] line = [.. new ShapedText(new RichText("انري Zevrin 11.", 20), arabic, 0).Glyphs];
        Assert.DoesNotContain(line, glyph => glyph.Id == 0);
        // Characters 5 to 10 are the Latin name, which has to come from the fallback, while 0 to 3
        // are the Arabic word. The space and digits are left open, as either font may supply them.
        Assert.All(line.Where(glyph => glyph.Character is >= 5 and <= 10), glyph => Assert.Same(Plain, glyph.Font));
        Assert.All(line.Where(glyph => glyph.Character < 4), glyph => Assert.Same(arabic, glyph.Font));

        // The name and the number after it read left to right as one run, inside the line read from the right.
        TextDirection.Reorder(line);
        // The full stop, character 14, follows the direction of the line and so ends up at the far
        // left.
        Assert.Equal([14, 5, 6, 7, 8, 9, 10, 11, 12, 13, 4, 3, 2, 1, 0], line.Select(glyph => glyph.Character).Distinct());
    }

    [Fact]
    public void BytesThatAreNoFontAreRefused() => Assert.Throws<InvalidDataException>(() => Font.Load("no font at all"u8));
}
