namespace MoltriZevrin.Game.Missions;

/// <summary>Every spoken line of the game, so that a translation or a dub can be put on or taken off in one pass.</summary>
public sealed class SubtitleDataHolder
{
    public List<SubtitleData> allData = [];

    public void ClearAudioTrack() => allData.ForEach(line => line.RemoveAudioTrack());

    public void ClearTranslatedSubtitles() => allData.ForEach(line => line.translatedSubs.Clear());

    public void ClearCache() => allData.ForEach(line => line.ClearCache());
}
