namespace MoltriZevrin.Engine.Tests.UI;

public sealed class TextTests : UITest
{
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
        Assert.Equal(
            [(20, faintRed, 0), (7, Color.Green, 0), (20, faintRed, -10)],
            text.Styles.Select(style => (style.Size, style.Color!.Value, style.Rise)));
    }

    [Fact]
    public void ArabicJoinsAndRunsRightToLeftAroundLatinAndNumbers()
    {
        Glyph[] line = [.. new ShapedText(new RichText("ببب ab 12", 20), Plain, 0).Glyphs];
        Assert.DoesNotContain(line, glyph => glyph.Id == 0);
        Assert.True(line.Where(glyph => glyph.Character < 3).DistinctBy(glyph => glyph.Id).Count() >= 3, "The letter has three forms.");

        TextDirection.Reorder(line);
        Assert.Equal([4, 5, 6, 7, 8, 3, 2, 1, 0], line.Select(glyph => glyph.Character).Distinct());
    }

    [Fact]
    public void BytesThatAreNoFontAreRefused() => Assert.Throws<InvalidDataException>(() => Font.Load("no font at all"u8));
}
