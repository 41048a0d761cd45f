/*
 * Covers a list of keyed text values that can be copied, pasted, saved and read back by type.
 * Values go in through Add, leave as JSON through Copy or as plain lines through ToText, and come
 * back through Paste, FromText or LoadFromFile. Both text forms begin with the header given to the
 * constructor, and reading refuses text without it.
 */
using System.Globalization;

namespace MoltriZevrin.Game.Tests.Common;

public sealed class VarCopyTests : EngineTest
{
    private const string Header = "(K)AVOR Lighting Data";

    /// <summary>
    /// The test framework makes a new instance for each case, so every case starts with an empty
    /// store.
    /// </summary>
    private readonly VarCopy _store = new(Header);

    [Fact]
    public void ARepeatedKeyMovesToTheEndAndTheJsonIsCompactAndOnTheClipboard()
    {
        Assert.Equal(Header + "\n{\"d\":[]}", _store.Copy());

        _store.Add("a", 1);
        _store.Add("b", "2 \"quoted\"");
        // Adding a key again removes its earlier entry and appends the new one, so b now comes
        // first.
        _store.Add("a", 3);
        string json = _store.Copy();

        Assert.Equal(Header + "\n{\"d\":[{\"k\":\"b\",\"v\":\"2 \\\"quoted\\\"\"},{\"k\":\"a\",\"v\":\"3\"}]}", json);
        Assert.Equal(json, Clipboard.Text);
        // The line form writes quotes as they are, while the JSON escapes them.
        Assert.Equal(Header + "\nb=2 \"quoted\"\na=3\n", _store.ToText());
    }

    /// <summary>
    /// Each row calls TryGet with the type it wants, since the type of the out variable picks the
    /// overload. Whole numbers may have blanks and a sign but no point. A single comma counts as a
    /// decimal point, but a comma together with a point is refused, as are NaN and infinity.
    /// Colours are hex without a hash, and four digits are doubled: F808 reads as FF880088. Enum
    /// names ignore case, and their numbers are refused.
    /// </summary>
    public static TheoryData<string, Func<VarCopy, (bool, object)>, bool, object> Readings => new()
    {
        { "7", s => (s.TryGet("x", out int v), v), true, 7 },
        { " -7 ", s => (s.TryGet("x", out int v), v), true, -7 },
        { "1.0", s => (s.TryGet("x", out int v), v), false, 0 },
        { "7", s => (s.TryGet("x", out float v), v), true, 7f },
        { "0,25", s => (s.TryGet("x", out float v), v), true, 0.25f },
        { "-1.5e2", s => (s.TryGet("x", out float v), v), true, -150f },
        { "1,000.5", s => (s.TryGet("x", out float v), v), false, 0f },
        { "NaN", s => (s.TryGet("x", out float v), v), false, 0f },
        { "-Infinity", s => (s.TryGet("x", out float v), v), false, 0f },
        { " TRUE ", s => (s.TryGet("x", out bool v), v), true, true },
        { "yes", s => (s.TryGet("x", out bool v), v), false, false },
        { "FF0000", s => (s.TryGet("x", out Color v), v), true, new Color(1, 0, 0) },
        { "F808", s => (s.TryGet("x", out Color v), v), true, new Color(1, 0x88 / 255f, 0, 0x88 / 255f) },
        { "FF8000FF", s => (s.TryGet("x", out Color v), v), true, new Color(1, 128 / 255f, 0) },
        { "zz", s => (s.TryGet("x", out Color v), v), false, Color.Clear },
        { "#FF0000", s => (s.TryGet("x", out Color v), v), false, Color.Clear },
        { "point", s => (s.TryGet("x", out LightKind v), v), true, LightKind.Point },
        { "1", s => (s.TryGet("x", out LightKind v), v), false, default(LightKind) },
    };

    [Theory]
    [MemberData(nameof(Readings))]
    public void AValueReadsAsItsTypeOrFailsWithTheDefault(string text, Func<VarCopy, (bool, object)> read, bool ok, object value)
    {
        _store.Add("x", text);
        Assert.Equal((ok, value), read(_store));
    }

    [Fact]
    public void AMissingKeyReadsAsTheDefaultOfEveryType()
    {
        // The three calls are joined by "or", so one success among them would fail the test.
        Assert.False(_store.TryGet("none", out Color color) || _store.TryGet("none", out float _) || _store.TryGet("none", out string? _));
        Assert.Equal(Color.Clear, color);
    }

    [Fact]
    public void ValuesAreWrittenTheSameWayInEveryLanguage()
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // The invariant culture is read-only, so a clone is changed. It swaps comma and point,
            // which would turn 0.5 into "0,5" if values were written in the current culture.
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            (comma.NumberFormat.NumberDecimalSeparator, comma.NumberFormat.NumberGroupSeparator) = (",", ".");
            CultureInfo.CurrentCulture = comma;
            _store.Add("f", 0.5f);
            _store.Add("c", new Color(1, 0.5f, 0, 1));
            _store.Add("m", LightKind.Spot);
            // Colour channels are rounded to bytes: 0.5 of 255 is 127.5, written as 80 in hex.
            Assert.Equal(Header + "\nf=0.5\nc=FF8000FF\nm=Spot\n", _store.ToText());
            Assert.True(_store.TryGet("f", out float half) && half == 0.5f);
        }
        finally
        {
            // The culture belongs to the thread and would otherwise carry over into later tests.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// Blanks and line breaks around the body do not matter, and unknown fields are ignored. Of two
    /// entries with the same key the first is read, but null entries and null values do not hide a
    /// later one. The header is also cut out of values, leaving "xy". A missing, broken or
    /// differently shaped body is refused.
    /// </summary>
    [Theory]
    [InlineData(Header + "{\"d\":[{\"k\":\"a\",\"v\":\"1\"}]}", true, "1")]
    [InlineData(Header + "\n  {\"d\":[{\"k\":\"a\",\"v\":\"1\"},{\"k\":\"a\",\"v\":\"2\"}]}\n", true, "1")]
    [InlineData(Header + "\n{\"d\":[null,{\"k\":\"a\",\"v\":null},{\"k\":\"a\",\"v\":\"x" + Header + "y\"}]}", true, "xy")]
    [InlineData(Header + "\n{\"d\":[{\"k\":\"a\"}],\"extra\":5}", true, null)]
    [InlineData(Header, false, "old")]
    [InlineData(Header + "\n", false, "old")]
    [InlineData(Header + "\n{\"d\":[{\"k\":\"a\",", false, "old")]
    [InlineData(Header + "\n{\"e\":[]}", false, "old")]
    [InlineData(Header + "\n[1,2]", false, "old")]
    [InlineData("(K)AVOR Lighting\n{\"d\":[]}", false, "old")]
    [InlineData("", false, "old")]
    public void PastingReplacesTheEntriesOnlyWhenHeaderAndBodyRead(string text, bool ok, string? a)
    {
        // The old entry tells a refused paste, which must keep it, from an accepted one, which
        // replaces it.
        _store.Add("a", "old");
        Assert.Equal(ok, _store.Paste(text));
        _store.TryGet("a", out string? value);
        Assert.Equal(a, value);
    }

    [Fact]
    public void ThePastedTextOfACopyHoldsTheSameValues()
    {
        // The address holds characters that JSON writers may escape, and the equals signs matter
        // to the line form.
        _store.Add("url", "https://example.org/sky.png?a=1&b=<2>");
        _store.Add("col", new Color(0.2f, 0.4f, 0.6f, 1));
        var copy = new VarCopy(Header);
        Assert.True(copy.Paste(_store.Copy()));
        Assert.Equal(_store.ToText(), copy.ToText());
    }

    [Fact]
    public void TheLineFormSplitsAtTheFirstEqualsAndKeepsEveryLine()
    {
        // Lines without an equals sign are dropped, "d=" keeps its empty value, and both entries
        // for a stay, unlike with Add.
        Assert.True(_store.FromText(Header + "\r\na=b=c\r\njunk\n\nd=\na=2"));
        Assert.Equal(Header + "\na=b=c\nd=\na=2\n", _store.ToText());
        Assert.False(_store.FromText("Other\na=1"));
        // The refused text has left the entries alone, and the first of the two is the one read.
        Assert.True(_store.TryGet("a", out string? first) && first == "b=c");
    }

    [Fact]
    public void AFileHoldsTheJsonAndLoadsBack()
    {
        string path = Path.Combine(DataFolder, "Preset.json");
        _store.Add("a", 2.5f);
        Assert.True(_store.SaveToFile(path));
        // Saving also puts the JSON on the clipboard, so the two must match.
        Assert.Equal(Clipboard.Text, Files.ReadText(path));

        var loaded = new VarCopy(Header);
        Assert.True(loaded.LoadFromFile(path) && loaded.TryGet("a", out float a) && a == 2.5f);
        Assert.False(loaded.LoadFromFile(Path.Combine(DataFolder, "Missing.json")));

        // A file now stands where the save needs a folder, so writing has to fail: the result is
        // false and an error is logged, with no exception reaching the caller.
        Files.Write(Path.Combine(DataFolder, "Blocker"), "");
        Assert.False(_store.SaveToFile(Path.Combine(DataFolder, "Blocker", "Preset.json")));
        AssertLoggedError("VarCopy SaveToFile failed: ");
    }
}
