/*
 * Plants four unreadable files in the profile, then makes the game open them one at a time through
 * its own menus. The path properties are shared by PrepareProfile, which writes the files, and by
 * Play, which looks for them at the end. The cloud store and the subtitle table are met from the
 * main menu, so they come before EnterFreePlay; the suit and the preset follow from the pause menu
 * in the city. Each step waits for its own error box and dismisses it before the next begins.
 */
using MoltriZevrin.LocalServices.Studio;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A returning player whose files have turned to junk: the cloud store, a kept subtitle table, a studio suit and a saved lighting
/// preset. Logging in, choosing the language, wearing the suit and loading the preset each say what went wrong, and every one of
/// those files is still there afterwards, set aside or as it was.
/// </summary>
public sealed class JunkFiles : Walkthrough
{
    /// <summary>
    /// Both the file names without extension and the labels clicked in the menus, so the two uses
    /// must stay the same.
    /// </summary>
    private const string Suit = "Scorched", Preset = "Torn";

    public override string Name => "junk-files";

    private static string CloudStore => Path.Combine(Files.DataFolder, "Services", "cloud.db");

    private static string Table => Path.Combine(Files.DataFolder, "CSV", StudioCommunity.RooftopCant + ".csv");

    private static string SuitFile => Path.Combine(Files.DataFolder, CYS_Manager.StudioFolder, CYS_Manager.SuitsFolder, Suit + ".png");

    private static string PresetFile =>
        Path.Combine(Files.DataFolder, LightingPresetFolder.FolderName, Preset + LightingPresetFolder.Extension);

    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        HasWonTheDraws();
        // Downloads kept by this version of the game, which a new version would throw away unread.
        Preferences.SetString(TranslationManager.LanguageVersionKey, GameSettings.Current.Version);
        // The fixed seed gives the same 4096 bytes on every run, and all three files get them.
        var noise = new byte[4096];
        new Random(26).NextBytes(noise);
        foreach (string file in (string[])[CloudStore, Table, SuitFile])
            Files.Write(file, noise);
        // Unlike the noise, this starts with the right header, and its JSON breaks off inside a
        // string, so the fault lies in the body alone.
        Files.Write(PresetFile, LightingPreset.Header + "\n{\"d\":[{\"k\":\"dir_int\",\"v\":\"1.");
    }

    public override void Play(Player player)
    {
        player.MeanErrors("Load Failed");
        player.PassOpening();
        player.WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, 60);
        player.SitThroughAnyAd();
        LogInOverAJunkStore(player);
        ChooseALanguageWithAJunkTable(player);
        player.EnterFreePlay();
        player.WaitForPauseMenu();
        player.Wait(1);
        WearAJunkSuit(player);
        LoadAJunkPreset(player);
        // The store and the table are expected under a new name ending in ".damaged-1", the suit
        // and the preset under their own. Only their presence is checked, not their bytes.
        player.Expect("every junk file is still there", Files.Exists(CloudStore + ".damaged-1") && Files.Exists(Table + ".damaged-1")
            && Files.Exists(SuitFile) && Files.Exists(PresetFile));
    }

    private static void LogInOverAJunkStore(Player player)
    {
        player.WaitUntil("the account button shows", () => player.CanClick("Account"), 20);
        player.Click("Account");
        player.Click("Log In Out");
        player.WaitToSee("Choose an Account");
        player.Type("New account name", "Cas Rowe");
        player.Click("Create");
        player.WaitToSee("Load Failed", 20);
        player.Expect("the box says where the junk store is kept", player.Sees(CloudStore + ".damaged-1"));
        player.Wait(0.6f);
        player.Picture("cloud-store");
        player.Click("Okay");
        player.Wait(0.8f);
        // The account panel may or may not still be open once the box is gone, so it is closed
        // only if its button can be clicked. The wait for the Account button then holds in both
        // cases.
        if (player.CanClick("Close Account"))
            player.Click("Close Account");
        player.WaitUntil("back on the rooftop", () => player.CanClick("Account"), 20);
    }

    private static void ChooseALanguageWithAJunkTable(Player player)
    {
        OnlineCommunity.OpenOptions(player);
        player.Click("Subtitle Language");
        player.WaitToSee(StudioCommunity.RooftopCant, 10);
        player.Click(StudioCommunity.RooftopCant);
        player.WaitToSee("Failed to Load", 10);
        player.Wait(0.6f);
        player.Picture("subtitle-table");
        player.Click("Okay");
        player.Wait(0.8f);
        // Either an empty preference or English passes; the name of the junk table would mean that
        // the failed choice had been saved.
        player.Expect("the game's own subtitles stay", Preferences.GetString(TranslationManager.LanguageKey) is "" or
            CommunityChoice.English);
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        OnlineCommunity.LeaveOptions(player);
    }

    private static void WearAJunkSuit(Player player)
    {
        SuitStudio.OpenTheStudioSuits(player);
        player.WaitToSee(Suit);
        player.Click(Suit);
        player.WaitToSee("Image Load Failed");
        player.Wait(0.6f);
        player.Picture("studio-suit");
        player.Click("Okay");
        player.Wait(0.8f);
        // Clicking the suit must not leave the studio flag set when its picture fails to load.
        player.Expect("the hero keeps the suit he wore", !SuitMenu.IS_SUIT_STUDIO_SKIN);
        SuitStudio.LeaveTheStudioSuits(player, () => { });
    }

    /// <summary>
    /// Choosing the preset is not enough: the error is awaited only after Import. This method
    /// closes the box but doesn't leave the editor, so it comes last; a step added after it would
    /// have to leave the editor first.
    /// </summary>
    private static void LoadAJunkPreset(Player player)
    {
        LightingTour.OpenTheEditor(player, firstTime: false);
        player.Click("Presets");
        player.Click(Preset);
        player.Click("Import");
        player.WaitToSee("Invalid Data");
        player.Wait(0.6f);
        player.Picture("lighting-preset");
        player.Click("Okay");
    }
}
