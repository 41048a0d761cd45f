namespace MoltriZevrin.Engine.Services;

/// <summary>A slot that holds one ad at a time. Once disposed it reports nothing more.</summary>
public interface IAdUnit : IDisposable
{
    bool IsReady { get; }

    void Load();

    /// <param name="promisesReward">
    /// Whether the ad tells the viewer of a reward at its end. A rewarded ad that the game shows only to pass the time says nothing of one.
    /// </param>
    void Show(string? placement, bool promisesReward);
}
