using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>The studio's side of the menu: codes of each kind typed into the community page's redeem panel.</summary>
public sealed class OnlineTour : Walkthrough
{
    private const int StartingCredits = 200;

    public override string Name => "online";

    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        MetaManager.SetMoney(StartingCredits);
    }

    public override void Play(Player player)
    {
        player.PassOpening();
        player.WaitUntil("the menu opens", () => MainMenuManager.Instance is not null, 60);
        player.Wait(1);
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
    }

    private static void Redeem(Player player, string code, string answer, string picture)
    {
        player.Type("Redeem code", new string('\b', 24) + code);
        player.Click("Redeem");
        player.WaitToSee(answer, 10);
        player.Wait(0.8f);
        player.Picture("code-" + picture);
        player.Click("Okay");
        player.Wait(0.8f);
    }
}
