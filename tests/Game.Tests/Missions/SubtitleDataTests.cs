/*
 * Checks which caption a subtitle line shows at a given second, with and without translations.
 */
namespace MoltriZevrin.Game.Tests.Missions;

public sealed class SubtitleDataTests
{
    [Theory]
    [InlineData(0.1, "", "")]
    [InlineData(0.5, "", "one")]
    [InlineData(1, "", "two")]
    [InlineData(9, "eins zwei", "zwei")]
    [InlineData(0.5, "eins", "one")]
    public void TheSubtitleThatIsDueShowsAndIsTranslatedOnlyByAWholeTranslation(float seconds, string translation, string expected)
    {
        // 16,000 samples at 8,000 a second last 2 seconds, and subtitle times are fractions of
        // that, so 0.25 is due at 0.5 s and 0.5 at 1 s.
        var line = new SubtitleData
        {
            audioClip = new SoundClip("two seconds", new Recording(new short[16_000], 1, 8000)),
            subtitles = [new(0.25f, "one"), new(0.5f, "two")],
            translatedSubs = [.. translation.Split(' ', StringSplitOptions.RemoveEmptyEntries)],
        };

        Assert.Equal(expected, line.GetSubtitleUsingTime(seconds));
    }
}
