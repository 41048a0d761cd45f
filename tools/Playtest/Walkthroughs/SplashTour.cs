using MoltriZevrin.LocalServices;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A first launch with the cable out, on a network that blocks ads: every shot of the opening, the privacy policy, loading, the
/// connection panel until the cable goes back in, and the minute's notice.
/// </summary>
public sealed class SplashTour : Walkthrough
{
    private LocalWeb? _network;

    public override string Name => "splash";

    /// <summary>The cable is out for the first launch only.</summary>
    public override RuntimeOptions Configure(RuntimeOptions game)
    {
        bool first = _network is null;
        _network = (LocalWeb)game.Services.GetService(typeof(IReachability))!;
        (_network.IsReachable, _network.BlocksAds) = (!first, true);
        return game;
    }

    public override void Play(Player player)
    {
        player.Wait(1.5f);
        player.Picture("pigeons");
        player.Wait(2.5f);
        player.Picture("pigeons-take-off");
        player.Wait(3.5f);
        player.Picture("hero-walks");
        player.Wait(3);
        player.Picture("partner");
        player.WaitUntil("the privacy policy asks", () => player.CanClick("Agree"), 10);
        player.Picture("privacy");
        player.Click("Agree");
        player.WaitToSee("Unpacking Duskmere", 5);
        player.Picture("loading");
        player.WaitToSee("No Connection", 20);
        player.Picture("offline");
        player.Click("Retry");
        player.Wait(2);
        player.Expect("the panel comes back while still offline", player.CanClick("Retry"));
        _network!.IsReachable = true;
        player.Click("Retry");
        player.WaitToSee("Ad Blocker Detected", 20);
        player.Wait(1);
        player.Picture("ad-blocker");
        player.Expect("the notice counts the seconds", player.Read("Seconds") is "0" or "1" or "2");
        player.Wait(30);
        player.Picture("ad-blocker-half");
        player.WaitUntil("the menu opens after a minute", () => SceneLoader.ActiveIndex != SceneIndex.Splash, 40);
        player.Expect("the minute was counted out", Clock.RealTime > 80);

        player.Relaunch();
        bool asked = false;
        player.WaitUntil("the second opening ends", () => SceneLoader.ActiveIndex > SceneIndex.Splash, 120,
            () => asked |= player.CanClick("Agree"));
        player.Expect("the privacy policy is asked once only", !asked);
    }
}
