using System.Globalization;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The lucky draw from the main menu: the chance-to-win panel leads to it, the day's free spin runs round the board and pays
/// its prize, the button then asks for an ad, and an ad pays for another spin; the midnight board is looked at, and the boards in
/// the smallest, a 4:3 and a 21:9 window; and the next day, after the game is started again in the smallest, the free spin is back.
/// </summary>
public sealed class LuckyDrawTour : Walkthrough
{
    private const string ClaimKey = LucyDraw.DefaultClaimKey;

    public override string Name => "lucky-draw";

    public override void PrepareProfile() => PastTheOpeningChapters();

    public override void Play(Player player)
    {
        OpenFromThePanel(player, "start");
        player.Expect("the button offers the free spin", Offers(player, "FREE"));
        player.Picture("board");

        int before = MetaManager.GetCurrentMoney();
        Spin(player, "free");
        string today = Clock.Now.UtcDateTime.ToString(LucyDraw.DateFormat, CultureInfo.InvariantCulture);
        player.Expect("the free spin stored today's date", Preferences.GetString(ClaimKey) == today);
        player.Expect("the prize was paid", MetaManager.GetCurrentMoney() > before || WonSuit());
        string balance = MetaManager.GetCurrentMoney().ToString(CultureInfo.InvariantCulture);
        player.Expect("the credits shown are the new balance", player.Read("Credits").EndsWith(balance, StringComparison.Ordinal));
        player.Expect("the button now asks for an ad", Offers(player, "Watch Ad"));
        player.Picture("ad-caption");

        player.Click("Draw");
        player.WatchAd();
        player.WaitUntil("the ad pays for a spin", Spinning);
        FinishSpin(player, "ad");
        player.Expect("an ad spin leaves the free day as it was", Preferences.GetString(ClaimKey) == today);

        player.Click("Midnight");
        player.WaitToSee("Glacier Suit");
        player.Wait(0.5f);
        player.Expect("the midnight board has no free spin", Offers(player, "Watch Ad"));
        player.Picture("midnight");

        player.ResizeWindow(960, 540);
        player.Picture("midnight-small");
        player.Click("Daily");
        player.Wait(0.5f);
        player.Picture("board-small");
        foreach ((int width, int height) in new[] { (1024, 768), (2520, 1080) })
        {
            player.ResizeWindow(width, height);
            player.Wait(0.5f);
            player.Picture($"board-{width}");
        }

        // The next day is seen in the small window.
        player.TurnCalendar(TimeSpan.FromDays(1));
        player.Relaunch();
        player.ResizeWindow(960, 540);
        OpenFromThePanel(player, "next-day");
        player.Expect("the next day the free spin is back", Offers(player, "FREE"));
        player.Picture("next-day");
        Spin(player, "next-day");
    }

    /// <summary>Whether the spin button of the board on show says this.</summary>
    private static bool Offers(Player player, string words) => player.Read("Draw Caption").Contains(words, StringComparison.Ordinal);

    private static bool Spinning() => SceneGraph.FindAll<LucyDraw>().Any(draw => draw.isDrawing);

    private static bool WonSuit() => SuitEquip.isSuitUnlocked("Jackpot");

    /// <summary>From the start screen to the side menu, where the panel of the daily grand prize calls the player over.</summary>
    private static void OpenFromThePanel(Player player, string picture)
    {
        player.ReachMenu();
        player.SitThroughAnyAd();
        // A day on, the studio's notice board is up again over the menu.
        if (player.TryWaitUntil(() => player.CanClick("Close Notice"), 2))
            player.Click("Close Notice");
        player.Click("Menu");
        player.WaitToSee("Chance to Win");
        player.Wait(0.6f);
        player.Picture($"chance-{picture}");
        player.Click("Try Your Luck");
        player.WaitToSee("Grand Prize");
        player.Wait(1);
    }

    private static void Spin(Player player, string picture)
    {
        player.Click("Draw");
        player.WaitUntil("the spin starts", Spinning, 2);
        FinishSpin(player, picture);
    }

    /// <summary>Watches the highlight run and slow, and collects the prize from its box.</summary>
    private static void FinishSpin(Player player, string picture)
    {
        player.Expect("the back button hides while the board spins", !player.CanClick("Back"));
        player.Wait(1.5f);
        player.Picture($"spinning-{picture}");
        player.WaitUntil("the prize shows in its box", () => player.CanClick("Collect"), 8);
        player.Wait(0.6f);
        player.Picture($"prize-{picture}");
        player.Click("Collect");
        player.Wait(0.6f);
        player.Expect("the back button is back", player.CanClick("Back"));
    }
}
