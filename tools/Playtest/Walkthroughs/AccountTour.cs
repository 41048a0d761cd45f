using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The menu's account panel: a local account made and logged in, credits earned and saved to the cloud, the preferences wiped and
/// the credits brought back by logging in again, a second account's conflict answered both ways, and a session kept across a restart.
/// </summary>
public sealed class AccountTour : Walkthrough
{
    private const string First = "Ada Quill", Second = "Bea Marsh";

    public override string Name => "account";

    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        HasWonTheDraws();
    }

    public override void Play(Player player)
    {
        ToMenu(player);
        player.WaitToSee("Not Linked");
        player.Picture("guest");
        player.Click("Account");
        player.WaitToSee("Local Save");
        player.Picture("panel-guest");
        LogIn(player, First, isNew: true);
        string firstId = Preferences.GetString(AuthManager.TOKEN_KEY);
        player.Expect("the first account owns the progress", firstId != "");

        // Credits earned with a code from the studio, then saved by hand.
        player.Click("Menu");
        player.Click("Community");
        player.WaitToSee("Got a code?");
        player.Type("Redeem code", StudioCodes.Credits); // Enter sends it
        player.WaitToSee("Credits 750", 10);
        player.Click("Okay");
        player.Wait(0.8f);
        player.Tap(Key.Escape);
        player.Wait(0.8f);
        player.Tap(Key.Escape);
        player.WaitUntil("back on the rooftop", () => player.CanClick("Account"), 5);
        int earned = MetaManager.GetCurrentMoney();
        player.Expect("the code paid", earned >= StudioCodes.CreditsValue);
        player.Click("Account");
        player.WaitToSee("Save to Cloud");
        player.Click("Save to Cloud");
        player.WaitToSee("Saved!", 10);
        player.Picture("saved");
        player.Click("Okay");
        player.Wait(0.8f);

        // A computer that never had the game: the credits come back with the account.
        player.RelaunchOnNewDevice();
        HasReadTheNotice();
        PrepareProfile();
        ToMenu(player);
        player.Expect("the new device starts with nothing", MetaManager.GetCurrentMoney() == 0);
        player.Click("Account");
        LogIn(player, First, isNew: false);
        player.Expect("the credits returned with the account", MetaManager.GetCurrentMoney() == earned);
        player.Picture("restored");

        // A second account on this device: Cancel signs it out and keeps the first one's progress.
        LogOut(player);
        player.Click("Account");
        player.Click("Log In Out");
        Choose(player, Second, isNew: true);
        player.WaitToSee("Account Conflict", 10);
        player.Picture("conflict");
        player.Click("Okay");
        player.WaitToSee("Not Linked", 10);
        player.Click("Close Account");
        player.Expect("Cancel kept the first account's progress",
            MetaManager.GetCurrentMoney() == earned && Preferences.GetString(AuthManager.TOKEN_KEY) == firstId);

        // Continue gives the device to the second account, whose store is empty.
        player.Click("Account");
        player.Click("Log In Out");
        Choose(player, Second, isNew: false);
        player.WaitToSee("Account Conflict", 10);
        MainMenuManager menu = MainMenuManager.Instance!;
        player.Click("Close");
        player.WaitUntil("the menu reloads for the second account", () => MainMenuManager.Instance != menu, 20);
        ToMenu(player);
        player.WaitToSee("Connected", 10);
        player.Expect("Continue took the second account's (empty) progress", MetaManager.GetCurrentMoney() == 0);

        // Signed in across a restart, and a guest again after logging out and restarting.
        player.Relaunch();
        ToMenu(player);
        player.WaitToSee("Connected", 10);
        player.Picture("restart-signed-in");
        LogOut(player);
        player.Relaunch();
        ToMenu(player);
        player.WaitToSee("Not Linked", 10);
        player.Expect("a log-out lasts across a restart", !player.Sees("Connected"));
    }

    /// <summary>
    /// Logs in again, and then day after day spins the lucky draw's free spin and saves what it paid to the cloud, for as long as
    /// the game runs.
    /// </summary>
    public override void PlayOn(Player player)
    {
        player.Click("Account");
        player.Click("Log In Out");
        Choose(player, Second, isNew: false);
        player.WaitToSee("Connected", 20);
        if (player.CanClick("Close Account"))
            player.Click("Close Account");
        player.WaitUntil("back on the rooftop", () => player.CanClick("Account"), 20);
        for (int day = 1; ; day++)
        {
            player.TurnCalendar(TimeSpan.FromDays(1));
            player.Click("Menu");
            player.Wait(0.6f);
            // While the grand prize is still to be won, a panel calls the player over to the draw.
            player.Click(player.Sees("Chance to Win") ? "Try Your Luck" : "Lucky Draw");
            player.WaitToSee("Grand Prize");
            player.Wait(1);
            bool free = player.Read("Draw Caption").Contains("FREE", StringComparison.Ordinal);
            player.Click("Draw");
            if (!free)
                player.WatchAd();
            player.WaitUntil("the prize shows in its box", () => player.CanClick("Collect"), 30);
            player.Click("Collect");
            player.WaitUntil("the board can be left", () => player.CanClick("Back"), 5);
            player.Click("Back");
            player.Wait(0.8f);
            player.Tap(Key.Escape);
            player.WaitUntil("back on the rooftop", () => player.CanClick("Account"), 5);
            player.Click("Account");
            player.WaitToSee("Save to Cloud");
            player.Click("Save to Cloud");
            player.WaitUntil($"day {day}'s prize is saved, or was nothing new",
                () => player.Sees("Saved!") || player.Sees("up to date"), 10);
            player.Click("Okay");
            player.Wait(0.8f);
            player.Click("Close Account");
            player.Wait(0.5f);
        }
    }

    private static void ToMenu(Player player)
    {
        player.PassOpening();
        player.WaitUntil("the menu opens", () => MainMenuManager.Instance is not null && SceneLoader.ActiveIndex == SceneIndex.Menu, 60);
        player.SitThroughAnyAd();
        player.WaitUntil("the account button shows", () => player.CanClick("Account"), 20);
    }

    private static void LogIn(Player player, string name, bool isNew)
    {
        MainMenuManager menu = MainMenuManager.Instance!;
        player.Click("Log In Out");
        Choose(player, name, isNew);
        // The first log-in on a device loads the account's copy and starts the menu again.
        player.WaitUntil("the menu reloads", () => MainMenuManager.Instance != menu, 20);
        ToMenu(player);
        player.WaitToSee("Connected", 10);
    }

    private static void Choose(Player player, string name, bool isNew)
    {
        player.WaitToSee("Choose an Account");
        player.Picture(isNew ? "chooser-new" : "chooser");
        if (isNew)
        {
            player.Type("New account name", name);
            player.Click("Create");
        }
        else
            player.Click(name);
    }

    private static void LogOut(Player player)
    {
        player.Click("Account");
        player.Click("Log In Out");
        player.WaitToSee("Log Out?");
        player.Click("Close");
        player.WaitToSee("Not Linked", 10);
        player.Click("Close Account");
        player.Wait(0.5f);
    }
}
