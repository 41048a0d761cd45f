namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>Which chapters the select opens for a stored stage: it goes by the button's place in the list, not by its stage.</summary>
public sealed class ChapterSelectTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(12, 12)]
    [InlineData(19, 18)]
    public void TheButtonsBeforeTheStoredStagesPlaceOpen(int stored, int open)
    {
        int[] stages = [.. Chapter1.StoryTitles.Keys];
        Assert.Equal(18, stages.Length);
        Assert.Equal(open, Enumerable.Range(0, stages.Length).Count(position => ChapterLevelSelect.IsOpen(position, stored)));
        Assert.Equal((5, "Suit Up"), (stages[4], Chapter1.StoryTitles[stages[4]]));
    }

    // The menu's story card names the chapter that the stored stage belongs to; the two stages without one fall to the chapter before.
    [Theory]
    [InlineData(0, "Origin Story")]
    [InlineData(4, "Eyes of the City")]
    [InlineData(5, "Suit Up")]
    [InlineData(11, "Thugs Unleashed")]
    [InlineData(19, "The Last Hunt")]
    public void AStageBelongsToItsChapterOrTheOneBefore(int stage, string chapter) =>
        Assert.Equal(chapter, ChapterLevelSelect.ChapterOf(stage));
}
