using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The studio's side of the menu: the notice that pops up on the first visit and not on a return within the hour, the lanterns
/// of the event it names, codes of each kind typed into the community page's redeem panel, and the options' community lists:
/// a language written right to left that comes with its font, and a voice track, both then heard and read in the first cutscene.
/// </summary>
public sealed class OnlineTour : Walkthrough
{
    private const int StartingCredits = 200;

    public override string Name => "online";

    public override void PrepareProfile()
    {
        Preferences.Delete(KAVOR_Notice.KEY);
        HasWonTheDraws();
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        MetaManager.SetMoney(StartingCredits);
    }

    public override void Play(Player player)
    {
        player.ReachMenu();
        player.WaitToSee("Lantern Night on the Canal", 10);
        player.WaitUntil("the notice's picture is revealed", () => Board.mediaImage.Fill >= 1, 10);
        player.Picture("notice");
        player.Click("Close Notice");
        player.Wait(1.5f);
        player.Expect("the studio's event dresses the roof", SceneGraph.FindNamed("Lantern Night") is { Active: true });
        player.Picture("lantern-night");
        player.Click("Menu");
        player.Click("Community");
        player.WaitToSee("Got a code?");
        player.Picture("redeem-panel");

        Redeem(player, StudioCodes.Credits.ToLowerInvariant(), "Credits 750", "credits");
        player.Expect("the credits are paid", MetaManager.GetCurrentMoney() == StartingCredits + StudioCodes.CreditsValue);
        Redeem(player, StudioCodes.Unlock, "Inkwave Suit", "unlock");
        player.Expect("the suit is given", SuitEquip.isSuitUnlocked("Inkwave"));
        Redeem(player, StudioCodes.Credits, "Redeem Code Used", "used");
        Redeem(player, "PIGEONS-EVERYWHERE", "Invalid Code", "unknown");
        player.Expect("nothing more was paid", MetaManager.GetCurrentMoney() == StartingCredits + StudioCodes.CreditsValue);

        player.Relaunch();
        player.PassOpening();
        player.WaitUntil("the menu opens again", () => MainMenuManager.Instance is not null, 60);
        player.Wait(3);
        player.Expect("the notice waits for the hour to pass", !Board.show && !player.Sees("Lantern Night on the Canal"));
        player.Click("Menu");
        player.Click("Notices");
        player.WaitToSee("Lantern Night on the Canal", 5);
        player.WaitUntil("the picture is revealed again", () => Board.mediaImage.Fill >= 1, 10);
        player.Picture("notice-again");
        player.Click("Close Notice");
        player.Wait(1);

        OnlineCommunity.OpenOptions(player);
        OnlineCommunity.TakeIlmeshi(player);
        OnlineCommunity.TakeLowTide(player);
        player.Picture("options-with-community");
        player.Relaunch();
        OnlineCommunity.WatchOrigin(player);
    }

    private static KAVOR_Notice Board => SceneGraph.Require<KAVOR_Notice>();

    private static void Redeem(Player player, string code, string answer, string picture)
    {
        player.Type("Redeem code", new string('\b', 24) + code); // Enter sends it
        player.WaitToSee(answer, 10);
        player.Wait(0.8f);
        player.Picture("code-" + picture);
        player.Click("Okay");
        player.Wait(0.8f);
    }
}
