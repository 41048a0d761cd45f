/*
 * Walks one unbroken session through the main menu and ends when the city scene is active.
 * PrepareProfile seeds the saved values that decide which ad, promotion and story dialog appear,
 * and Play then relies on them in a fixed order. Each step has to leave the menu on the page where
 * the next click is found, so dialogs are closed and slides waited out before moving on.
 */
namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Every screen and dialog of the main menu as a returning player meets them, with the opening ad and a promotion, at two window
/// sizes; then free mode, through the hero's leap and the loading screen, into the city.
/// </summary>
public sealed class MenuTour : Walkthrough
{
    /// <summary>
    /// Saved as the story progress, with which Play expects the Story dialog to read "Chapter 2
    /// [COMPLETED]".
    /// </summary>
    private const int FinishedStory = 19;

    public override string Name => "menu";

    public override void PrepareProfile()
    {
        HasWonTheDraws();
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(MainMenuManager.OpeningAdKey, 3);
        Preferences.SetInt(StoryProgress.StoryKey, FinishedStory);
        // A single draw is left in the saved remainder, the first of the promoted ones, and Play
        // counts on its promotion having a "See Suits" button.
        UniqueIntPicker.SaveRemaining([MainMenuManager.PromotedDraws[0]], MainMenuManager.PromotionDraws);
    }

    public override void Play(Player player)
    {
        player.ReachMenu();
        player.WatchAd();
        player.Picture("start");

        player.Click("Menu");
        player.WaitToSee("Credits");
        // The promotion has to be up before "Later" can dismiss it, and it is dismissed before the
        // side menu is pictured and used.
        player.WaitUntil("a promotion slides in", () => player.CanClick("See Suits"));
        player.Wait(0.6f);
        player.Picture("promotion");
        player.Click("Later");
        player.Wait(1);
        player.Picture("side-menu");

        player.Click("Sound Off");
        player.Expect("the game falls silent", AudioMuteManager.Instance.IsMuted);
        player.Click("Sound On");
        player.Wait(0.5f);
        // Clearing the mute flag is not enough to pass: the menu music must be playing as well.
        player.Expect("the sound comes back", !AudioMuteManager.Instance.IsMuted && SceneGraph.Require<MenuMusic>().audio.IsPlaying);

        VisitPage(player, "Options", "options");
        VisitPage(player, "Credits", "credits");
        player.Click("Community");
        player.Wait(1);
        player.Picture("community");
        player.Click("Watch Live");
        player.WaitToSee(GameSettings.Current.Community.Stream);
        player.Wait(0.5f);
        player.Picture("community-page");
        player.Tap(Key.Escape);
        player.Wait(0.5f);
        // One Escape may close only the stream page. The community panel must still be there, with
        // "News" clickable, and the second Escape then leaves it for the side menu, where "Quit"
        // shows.
        bool closed = !player.Sees(GameSettings.Current.Community.Stream);
        player.Expect("the page closes and the community stays", closed && player.CanClick("News"));
        player.Tap(Key.Escape);
        player.WaitToSee("Quit");
        player.Wait(0.5f);

        player.Click("Quit");
        player.WaitToSee("Are you sure you want to quit the game?");
        player.Wait(0.5f);
        player.Picture("quit");
        player.Click("No");
        player.Wait(0.5f);
        player.Click("Back");

        player.Click("Play");
        player.WatchAd();
        player.Wait(1);
        player.Picture("mode-selection");

        player.Click("StoryMode+");
        player.WaitToSee("StoryMode+ [PLUS]");
        player.Wait(0.5f);
        player.Picture("story-plus");
        player.Click("Cancel");
        player.SitThroughAnyAd();
        player.Wait(0.5f);

        player.Click("Story");
        player.WaitToSee("Story Mode - Chapter 2 [COMPLETED]");
        player.Wait(0.5f);
        player.Picture("story-completed");
        player.Click("Cancel");
        player.SitThroughAnyAd();
        player.Wait(0.5f);

        // The window stays at this size through the leap and into the loading screen, where it
        // grows to 1280 by 720, so loading is pictured at both sizes.
        player.ResizeWindow(960, 540);
        player.Picture("mode-selection-small");
        player.Click("Back");
        player.Wait(1);
        player.Picture("start-small");
        player.Click("Menu");
        player.Wait(1);
        player.Picture("side-menu-small");
        player.Click("Back");
        player.Wait(1);

        player.Click("Play");
        player.SitThroughAnyAd();
        player.Wait(0.5f);
        player.Click("Free Mode");
        player.Wait(2.5f);
        player.Picture("leap");
        player.WaitUntil("the loading screen shows", () => player.Sees("Loading the city"), 10);
        player.Wait(3.5f);
        player.Picture("loading-small");
        player.ResizeWindow(1280, 720);
        player.Picture("loading");
        // Checked while the loading screen is up, before the wait for the city scene.
        player.Expect("the mode reaches the city as free mode", VariablePass.Current._freeMode);
        player.WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, 60);
    }

    /// <summary>
    /// Needs the side menu open and leaves it open again: after Escape, the sight of "Quit" shows
    /// that the side bar is back for the next click.
    /// </summary>
    private static void VisitPage(Player player, string entry, string picture)
    {
        player.Click(entry);
        player.Wait(1);
        player.Picture(picture);
        player.Tap(Key.Escape);
        player.WaitToSee("Quit");
        player.Wait(0.5f);
    }
}
