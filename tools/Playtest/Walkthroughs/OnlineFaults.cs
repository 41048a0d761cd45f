using MoltriZevrin.LocalServices;
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The studio's side of the menu with its server misbehaving: the board shows its placeholder, no event dresses the roof, a code
/// gets a clear message, the options' community lists offer only the game's own subtitles and voice, and nothing of it is kept.
/// </summary>
/// <param name="logged">What the game logs as errors on the way.</param>
public abstract class OnlineFaults(StudioFault fault, string codeAnswer, params string[] logged) : Walkthrough
{
    public override RuntimeOptions Configure(RuntimeOptions game)
    {
        ((LocalWeb)game.Services.GetService(typeof(IReachability))!).StudioFault = fault;
        return game;
    }

    public override void PrepareProfile()
    {
        Preferences.Delete(KAVOR_Notice.KEY);
        HasWonTheDraws();
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
    }

    public override void Play(Player player)
    {
        player.MeanErrors(logged);
        player.ReachMenu();
        player.Wait(3);
        player.Expect("nothing pops up", !player.Sees("Notice Board"));
        player.Click("Menu");
        player.Click("Notices");
        if (fault == StudioFault.Stall)
            player.Expect("the board waits on the server", SceneGraph.Require<KAVOR_Notice>().loader.Active);
        else
            player.WaitToSee("No announcements right now", 5);
        player.Picture("board");
        player.Click("Close Notice");
        player.Wait(1);

        player.Click("Community");
        player.Type("Redeem code", StudioCodes.Credits); // Enter sends it
        player.WaitToSee(codeAnswer, 75);
        player.Wait(0.8f);
        player.Picture("code");
        player.Click("Okay");
        player.Wait(1);

        player.Click("Back");
        player.Wait(0.8f);
        OnlineCommunity.OpenOptions(player);
        OnlineCommunity.FindNothing(player, stalls: fault == StudioFault.Stall);

        player.Expect("no event dresses the roof", SceneGraph.FindNamed("Lantern Night") is null);
        player.Expect("nothing is kept", !Preferences.Has(KAVOR_Notice.KEY) && !Preferences.Has(KAVOR_Notice.DataKey)
            && !Preferences.Has(EventManager.SavedKey) && !Preferences.Has(Redeemer.UsedKey));
        foreach (string words in logged)
            player.Expect($"the game said \"{words}\"", player.LoggedMeantError(words));
    }
}

public sealed class OnlineJunk() : OnlineFaults(StudioFault.Junk, "Request Timeout",
    "Failed to parse Notice JSON", "[EventManager] Error parsing JSON", "Failed to parse reward amount")
{
    public override string Name => "online-junk";
}

public sealed class OnlineEmpty() : OnlineFaults(StudioFault.Empty, "Request Timeout",
    "No announcement found", "[EventManager] Error parsing JSON", "Failed to parse reward amount")
{
    public override string Name => "online-empty";
}

public sealed class OnlineStall() : OnlineFaults(StudioFault.Stall, "Connection Error",
    "Error fetching Messages", "Error: Request timeout", "Failed to load languages", "Failed to load audio track")
{
    public override string Name => "online-stall";
}
