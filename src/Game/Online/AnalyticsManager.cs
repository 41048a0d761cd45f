namespace MoltriZevrin.Game.Online;

/// <summary>Reports credits, suits and finished story stages to the analytics service.</summary>
public sealed class AnalyticsManager : KeptService<AnalyticsManager>
{
    private const string Credits = "Credits";

    /// <summary>The service, once it is ready; until then events are dropped.</summary>
    private static IAnalyticsService? Ready => Runtime.Service<IAnalyticsService>() is { IsInitialised: true } service ? service : null;

    public void Credits_Gain(int gain, string catagory, string source) => Ready?.ResourceGained(Credits, gain, catagory, source);

    public void Credits_Spent(int spent, string catagory, string item) => Ready?.ResourceSpent(Credits, spent, catagory, item);

    public void Suit_Unlock(string suitName) => Ready?.ResourceGained("Suits", 1, "Unlocked", suitName);

    /// <summary>Reports each stage once for each story run.</summary>
    public void StoryProgress_Finished(int current, string progressID)
    {
        if (Ready is not { } service || current < 0 || current >= StoryProgress.StoryProgress_Titles.Length)
            return;

        string key = $"[Analytics]StoryProgress[{progressID}]";
        string entry = "Progress_" + current;
        List<string> reported = PrefsArray.LoadStringList(key);
        if (reported.Contains(entry))
            return;
        service.ProgressionCompleted($"{current} {StoryProgress.StoryProgress_Titles[current]}");
        PrefsArray.SaveStringList(key, [.. reported, entry]);
    }

    protected override void OnFirstFrame() => Runtime.Service<IAnalyticsService>().Initialise();
}
