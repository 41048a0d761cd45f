namespace MoltriZevrin.Game.Online;

/// <summary>Ads that pay the player something for watching to the end.</summary>
public sealed class UserRewardedAd() : UserAd(rewarded: true, Words)
{
    private static readonly Wording Words = new(
        NoUnitId: "Rewarded Ad Unit ID is null or empty",
        Loaded: "Rewarded ad loaded",
        LoadFailed: "Ad load failed:",
        NotReady: "[Ad] Ad is not Ready! so Loading...",
        GaveUp: "[Ad] Ad is not Ready Again! so closed!",
        Showing: "[Ad] Ad is showing!",
        Displayed: "Ad displayed",
        DisplayFailed: "Ad display failed:",
        Closed: "Ad closed");

    public string rewardedAdUnitId = GameSettings.Current.Ads.RewardedUnit;

    /// <summary>Grants the reward, given its name. Whoever shows an ad sets it first.</summary>
    public Action<string>? _onRewarded;

    protected override string UnitId => rewardedAdUnitId;
    protected override float Patience => 35;

    /// <param name="promisesReward">False where watching earns the player nothing but the ad's end.</param>
    public void ShowRewardedAd(string? placement = null, bool promisesReward = true) => Show(placement, promisesReward);

    public override void OnRewarded(string name, int amount)
    {
        base.OnRewarded(name, amount);
        _onRewarded?.Invoke(name);
    }
}
