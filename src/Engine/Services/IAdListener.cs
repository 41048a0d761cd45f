namespace MoltriZevrin.Engine.Services;

/// <summary>Hears what becomes of the ads of one <see cref="IAdUnit"/>.</summary>
public interface IAdListener
{
    void OnLoaded();

    void OnLoadFailed(AdError error);

    void OnDisplayed();

    void OnDisplayFailed(AdError error);

    /// <summary>At most once an ad, before <see cref="OnClosed"/>, and only from a rewarded unit.</summary>
    void OnRewarded(string name, int amount) { }

    void OnClosed();
}
