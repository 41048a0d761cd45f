namespace MoltriZevrin.Engine.Services;

/// <summary>Collects events about how the game is played.</summary>
public interface IAnalyticsService
{
    bool IsInitialised { get; }

    void Initialise();

    void ResourceGained(string currency, int amount, string itemType, string itemId);

    void ResourceSpent(string currency, int amount, string itemType, string itemId);

    void ProgressionCompleted(string progression);
}
