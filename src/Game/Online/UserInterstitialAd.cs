/*
 * Gives the shared ad code an unrewarded unit with its own id, log wording and patience, and
 * passes each request to the base class's Show, which does the waiting, showing and reporting.
 */
namespace MoltriZevrin.Game.Online;

/// <summary>Ads that come between two screens of the menu.</summary>
public sealed class UserInterstitialAd() : UserAd(rewarded: false, Words)
{
    private static readonly Wording Words = new(
        NoUnitId: "Interstitial Ad Unit ID is null or empty",
        Loaded: "Interstitial ad loaded",
        LoadFailed: "Interstitial load failed:",
        NotReady: "[Ad] Interstitial not Ready! Loading...",
        GaveUp: "[Ad] Interstitial not ready again! Closing...",
        Showing: "[Ad] Interstitial showing!",
        Displayed: "Interstitial displayed",
        DisplayFailed: "Interstitial display failed:",
        Closed: "Interstitial closed");

    public string interstitialAdUnitId = GameSettings.Current.Ads.InterstitialUnit;

    protected override string UnitId => interstitialAdUnitId;
    /// <summary>
    /// A show that starts waiting at game time 100 gives up once the clock passes 115, or sooner if
    /// the load fails.
    /// </summary>
    protected override float Patience => 15;

    public void ShowInterstitialAd(string? placement = null) => Show(placement, promisesReward: false);
}
