namespace MoltriZevrin.Game.Shell;

public sealed partial class MainMenuManager
{
    public const string OpeningAdKey = "_InitialAdCounter";

    private const int OpeningsPerAd = 4;
    private const float InterstitialCooldown = 60;

    public bool _adOnce;
    public bool _adTwice;
    private float _adCooldown;

    /// <summary>What watching the visit's rewarded ad earns; set on the ad each time, since the lucky draw sets its own.</summary>
    private Action<string>? _visitAdWatched;

    /// <summary>
    /// The ad of entering the mode selection, and of coming back after a death: a rewarded one when loaded, else now and then an
    /// interstitial. None once a rewarded ad has been watched in this visit, unless the visit began with a death.
    /// </summary>
    public void PlayAd()
    {
        if (_adOnce)
        {
            if (_adTwice)
                _ad_2.ShowInterstitialAd();
            return;
        }

        if (_ad_1.isReady())
        {
            // Watching it spares the rest of the visit its ads, which is no reward to announce.
            _ad_1._onRewarded = _visitAdWatched;
            _ad_1.ShowRewardedAd(promisesReward: false);
        }
        else if (Clock.Time > _adCooldown)
        {
            _ad_2.ShowInterstitialAd();
            _adCooldown = Clock.Time + InterstitialCooldown;
        }
    }

    /// <summary>Every fourth opening of the menu after the first run waits for an interstitial and shows it.</summary>
    private IEnumerator<Wait> OpeningAd()
    {
        if (_initialRun)
            yield break;

        int openings = Math.Max(Preferences.GetInt(OpeningAdKey), 0) + 1;
        Preferences.SetInt(OpeningAdKey, openings);
        if (openings < OpeningsPerAd)
            yield break;

        yield return Wait.Until(_ad_2.isReady);
        _ad_2.ShowInterstitialAd();
        Preferences.SetInt(OpeningAdKey, 0);
    }
}
