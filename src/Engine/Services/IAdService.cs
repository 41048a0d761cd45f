namespace MoltriZevrin.Engine.Services;

/// <summary>A supplier of ads. Its reports arrive on the main thread, on a later frame.</summary>
public interface IAdService
{
    /// <summary>Whether game time stands still while an ad is on screen.</summary>
    bool HoldsGameDuringAds { get; set; }

    void SetMetaData(string key, string value);

    void Initialise(string applicationKey, Action succeeded, Action<AdError> failed);

    IAdUnit CreateUnit(string unitId, bool rewarded, IAdListener listener);

    /// <summary>Whether a placement has had all its ads for today; null stands for ads shown without one.</summary>
    bool IsCapped(string? placement, bool rewarded);
}
