namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A player on a fresh profile whose saves fail from the first, because a folder sits where the game writes: the banner says why
/// through the opening and the menu, quitting asks first, and once the folder goes the game saves again unasked.
/// </summary>
public sealed class SaveTrouble : Walkthrough
{
    public override string Name => "save-trouble";

    private static string[] InTheWay => [.. new[] { "preferences.json", "preferences.backup.json" }
        .Select(name => Files.TemporaryOf(Path.Combine(Files.DataFolder, name)))];

    public override void PrepareProfile()
    {
        // Past the first run's set-up, which is not what this is about, but still to agree to the privacy policy: the first save.
        HasWonTheDraws();
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Array.ForEach(InTheWay, folder => Directory.CreateDirectory(folder));
    }

    public override void Play(Player player)
    {
        player.Tolerate("Could not save");
        player.WaitUntil("the privacy policy", () => player.CanClick("Agree"), 40);
        player.Click("Agree");
        player.WaitToSee(SaveWatch.BannerTitle);
        player.WaitToSee("A folder is in the way");
        player.Picture("banner-opening");

        player.WaitUntil("the opening ends", () => SceneLoader.ActiveIndex > SceneIndex.Splash, 40);
        player.WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, 60);
        player.Wait(2);
        player.Picture("banner-menu");

        player.Click("Menu");
        player.Click("Quit");
        player.WaitToSee("Are you sure you want to quit the game?");
        player.Click("Yes");
        player.WaitToSee(SaveWatch.QuitTitle);
        player.Wait(0.5f);
        player.Picture("quit-unsaved");
        player.Click("Keep Playing");
        player.Wait(0.5f);
        player.Expect("the game stays open", !Runtime.Current.QuitRequested);

        Array.ForEach(InTheWay, folder => Directory.Delete(folder));
        player.WaitUntil("the banner goes once the game can save", () => !player.Sees(SaveWatch.BannerTitle), 10);
        string saved = File.ReadAllText(Path.Combine(Files.DataFolder, "preferences.json"));
        player.Expect("the consent is on disk", saved.Contains(SplashScreenManager.PrivacyKey, StringComparison.Ordinal));
        player.Picture("saved-again");
    }
}
