/*
 * Checks how the rewarded and the interstitial ad units behave over the local ad service: pausing,
 * rewards, the daily cap, outages and overlapping requests. The constructor spawns a rewarded
 * unit, collects its rewards in a list and adds a host for message boxes. Show waits until that
 * unit is ready, asks for an ad and returns the open player, which the test then closes.
 */
using MoltriZevrin.Content.Shell;
using MoltriZevrin.LocalServices;

namespace MoltriZevrin.Game.Tests.Online;

public sealed class AdTests : ServicesTest
{
    private readonly UserRewardedAd _ad;
    private readonly List<string> _rewards = [];

    public AdTests()
    {
        _ad = Spawn(new UserRewardedAd());
        _ad._onRewarded += _rewards.Add;
        Spawn(new DialogHost());
    }

    private static LocalAds Service => (LocalAds)Runtime.Service<IAdService>();
    private static string? BoxTitle => SceneGraph.Find<MessageBox>()?._title.Text;

    /// <summary>
    /// Watching for 6 seconds pays and 2 does not. The reward's name follows from the placement,
    /// with "Reward" when there is none.
    /// </summary>
    [Theory]
    [InlineData(null, 6, "Reward")]
    [InlineData("Main_Menu", 6, "LuckyDraw")]
    [InlineData(null, 2, "")]
    public void AnAdHoldsTheGameAndPaysOnlyWhenWatchedToItsEnd(string? placement, float secondsWatched, string rewards)
    {
        HouseAdPlayer player = Show(placement);
        float shownAt = Clock.Time;
        Host.Run(secondsWatched);
        // The game's time stands still while the speed stays 1, so the pause does not come from
        // the speed being set to zero.
        Assert.Equal((shownAt, 1, false), (Clock.Time, Clock.Speed, Checker._loading.Active));

        player.CloseButton.Click();
        Host.Run(1);
        Assert.Equal(rewards, string.Concat(_rewards));
        Assert.True(_ad.isReady() && Clock.Time > shownAt && !Listener.Paused);
    }

    [Fact]
    public void APlacementIsCappedForTheDay()
    {
        // Ads closed at once still count towards the cap, so the loop uses up the whole day's
        // share.
        for (int i = 0; i < LocalAds.DailyCap; i++)
            Show("Main_Menu").CloseButton.Click();

        _ad.ShowRewardedAd("Main_Menu");
        Assert.Equal(("Ad Limit Reached", false), (BoxTitle, Checker._loading.Active));
        // The cap belongs to one placement, and a new service on the same folder still knows it,
        // so restarting the game does not lift it.
        Assert.False(Service.IsCapped(null, rewarded: true));
        Assert.True(new LocalAds(Path.Combine(DataFolder, "Services"), new HouseAds()).IsCapped("Main_Menu", rewarded: true));
    }

    [Fact]
    public void AnOutageIsToldToThePlayerAndRetriedUntilItEnds()
    {
        Service.Failing = true;
        Host.Run(7);
        AssertLoggedError("SDK init failed");
        _ad.ShowRewardedAd();
        Assert.Equal("Something Went Wrong!", BoxTitle);

        Service.Failing = false;
        // Nothing asks again here: the unit has to become ready by its own retries.
        Assert.True(Host.RunUntil(_ad.isReady, 6));
    }

    [Fact]
    public void AUnitDestroyedWhileWaitingHidesTheSpinnerAndShowsNothing()
    {
        Show(null).CloseButton.Click();
        // The ad just closed is used up and the next is still loading, so this request waits
        // behind the spinner.
        _ad.ShowRewardedAd();
        Assert.True(Checker._loading.Active);

        _ad.Owner.Destroy();
        // Long enough for the next ad to have loaded, had the unit lived.
        Host.Run(2);
        Assert.False(Checker._loading.Active);
        Assert.Null(SceneGraph.Find<HouseAdPlayer>());
    }

    /// <summary>
    /// Two ads asked for in the same frame, as a death's return and the menu's every fourth opening can: one after the other, and
    /// no error.
    /// </summary>
    [Fact]
    public void AnAdAskedForWhileAnotherShowsWaitsItsTurn()
    {
        UserInterstitialAd between = Spawn(new UserInterstitialAd());
        Assert.True(Host.RunUntil(() => _ad.isReady() && between.isReady(), 2));
        _ad.ShowRewardedAd();
        between.ShowInterstitialAd();
        Host.Step(3);
        Assert.Single(SceneGraph.FindAll<HouseAdPlayer>());

        SceneGraph.Require<HouseAdPlayer>().CloseButton.Click();
        Assert.True(Host.RunUntil(() => SceneGraph.Find<HouseAdPlayer>() is not null, 3), "The second ad never showed.");
        SceneGraph.Require<HouseAdPlayer>().CloseButton.Click();
        Host.Run(1);
        Assert.Equal((null, false), (BoxTitle, Checker._loading.Active));
    }

    [Fact]
    public void AnAdAskedForAgainOnceItHasLoadedShowsOnce()
    {
        // The menu's return from a death asks before the ad has loaded, and its opening ad asks again the moment it has.
        UserInterstitialAd between = Spawn(new UserInterstitialAd());
        // This early request is still pending when the second one comes, and the two together must
        // open a single player.
        between.ShowInterstitialAd();
        Assert.True(Host.RunUntil(between.isReady, 2));
        between.ShowInterstitialAd();
        Host.Step(3);
        Assert.Single(SceneGraph.FindAll<HouseAdPlayer>());
        SceneGraph.Require<HouseAdPlayer>().CloseButton.Click();
        Host.Run(1);
        Assert.Equal((null, false), (BoxTitle, Checker._loading.Active));
    }

    private HouseAdPlayer Show(string? placement)
    {
        Assert.True(Host.RunUntil(_ad.isReady, 2));
        _ad.ShowRewardedAd(placement);
        Host.Step(3);
        return SceneGraph.Require<HouseAdPlayer>();
    }
}
