using MoltriZevrin.LocalServices;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>A first launch on a network that blocks ads: every shot of the opening, the privacy policy, loading and the minute's notice.</summary>
public sealed class OpeningTour : Walkthrough
{
    public override string Name => "opening";

    public override RuntimeOptions Configure(RuntimeOptions game)
    {
        ((LocalWeb)game.Services.GetService(typeof(IReachability))!).BlocksAds = true;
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
        player.WaitToSee("Ad Blocker Detected", 20);
        player.Wait(1);
        player.Picture("ad-blocker");
        player.Expect("the notice counts the seconds", player.Read("Seconds") is "0" or "1" or "2");
        player.Wait(30);
        player.Picture("ad-blocker-half");
        player.WaitUntil("the menu opens after a minute", () => SceneLoader.ActiveIndex != SceneIndex.Splash, 40);
        player.Expect("the minute was counted out", Clock.RealTime > 75);
    }
}
