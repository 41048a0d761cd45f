namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    private const float OpeningSeconds = 40;

    private const float MenuSeconds = 60;

    /// <summary>Long enough for the longest run of cutscenes that follow one another.</summary>
    private const float CutsceneSeconds = 90;

    /// <summary>Goes from launch into the city: on a first run through its set-up, otherwise by going on with the story.</summary>
    /// <param name="watchCutscenes">Leaves the scene that the story may open the city with to the walkthrough, instead of sitting through
    /// it.</param>
    public void EnterCity(bool watchCutscenes = false) => Enter(freePlay: false, watchCutscenes);

    /// <summary>Goes from launch into the city in free play, which a profile that is past the opening chapters offers.</summary>
    public void EnterFreePlay()
    {
        Enter(freePlay: true, watchCutscenes: false);
        Expect("the city is in free play", VariablePass.Current._freeMode);
    }

    /// <summary>Goes into free play and waits until the hero stands ready to be walked.</summary>
    public void StandInFreePlay()
    {
        EnterFreePlay();
        WaitUntil("the hero stands", () => GameManager.Instance?.zevrin is not null && HeroState == Zevrin.state.Locomotion, 20);
        Wait(1);
    }

    /// <summary>Waits until the city's pause menu is built and closed, so that the keys that open it and the phone reach it.</summary>
    public void WaitForPauseMenu() =>
        WaitUntil("the pause menu is ready", () => GameManager.Instance?.PauseMenu is { _pauseMenu: false });

    /// <summary>Whether a cutscene, or the black between two, holds the game.</summary>
    public static bool InCutscene =>
        CutsceneManager.Instance is { } scenes && (scenes._currentSequence is not null || scenes._fade) || Zevrin.Current.cutsceneMode;

    /// <summary>Waits while a cutscene, or the black between two, holds the game.</summary>
    public void SitThroughCutscenes()
    {
        Wait(0.2f);
        WaitUntil("the cutscenes end and the hero is the player's", () => !InCutscene, CutsceneSeconds);
    }

    /// <summary>
    /// From launch through the main menu into the city. A first run goes through the game's set-up into the story; later runs
    /// choose free play, or the story and, if it offers one, the replay of the last mission.
    /// </summary>
    private void Enter(bool freePlay, bool watchCutscenes)
    {
        ReachMenu();
        Wait(0.5f);
        WaitUntil("nothing is loading", () => InternetChecker.Instance is not { _loading.Active: true }, MenuSeconds);
        SitThroughAnyAd();
        // The studio's notice board comes up on its own when its notice is an hour old: he closes it to get at Play.
        if (CanClick("Close Notice"))
            Click("Close Notice");
        bool setUp = MainMenuManager.Instance?._initialRun != false;
        Click("Play");
        if (!setUp)
        {
            SitThroughAnyAd();
            Click(freePlay ? "Free Mode" : "Story");
            if (!freePlay)
            {
                Wait(0.5f);
                if (CanClick("Replay Last Mission"))
                    Click("Replay Last Mission");
            }
        }

        WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, MenuSeconds);
        if (!watchCutscenes)
            SitThroughCutscenes();
    }

    /// <summary>From launch through the opening until the main menu runs.</summary>
    public void ReachMenu()
    {
        PassOpening();
        WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, MenuSeconds);
    }

    /// <summary>Watches an ad if one comes up within a second, or puts away the box that says the day's ads are spent.</summary>
    public void SitThroughAnyAd()
    {
        if (TryWaitUntil(AdOrSpent, 1))
            SitThroughShown();
    }

    /// <summary>
    /// Waits for the ad asked for and sits through it; or, once the day's ads are spent, reads the box that says so and puts it away.
    /// </summary>
    /// <returns>Whether an ad was watched.</returns>
    public bool WatchAdUnlessSpent()
    {
        WaitUntil("an ad or the day's limit shows", AdOrSpent);
        return SitThroughShown();
    }

    private bool AdOrSpent() => SceneGraph.Find<HouseAdPlayer>() is not null || Sees("Ad Limit Reached");

    private bool SitThroughShown()
    {
        if (SceneGraph.Find<HouseAdPlayer>() is not null)
        {
            WatchAd();
            return true;
        }
        // The box may go with the scene that showed it, when what the ad was for goes ahead without it.
        if (TryWaitUntil(() => CanClick("Okay"), 3))
            Click("Okay");
        return false;
    }

    /// <summary>Sits through the opening, agreeing to the privacy policy when asked, until the menu opens.</summary>
    public void PassOpening()
    {
        WaitUntil("the privacy policy or the menu", () => CanClick("Agree") || SceneLoader.ActiveIndex > SceneIndex.Splash, OpeningSeconds);
        if (SceneLoader.ActiveIndex == SceneIndex.Splash)
            Click("Agree");
        WaitUntil("the opening ends", () => SceneLoader.ActiveIndex > SceneIndex.Splash, OpeningSeconds);
    }

    /// <summary>Leaves the city for the main menu by the pause menu, and sits through any ad that the menu shows first.</summary>
    public void LeaveForTheMenu()
    {
        Tap(Key.Escape);
        Click("Main Menu");
        Click("Yes");
        WaitUntil("the main menu opens", () => MainMenuManager.Instance is { IsRunning: true }, 30);
        SitThroughAnyAd();
    }

    /// <summary>Waits for an ad, sits through it and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil("an ad shows", () => SceneGraph.Find<HouseAdPlayer>() is not null);
        // The bar starts full until the ad's first frame, so the player waits for the words that end it.
        WaitUntil("the ad ends", () => Sees("Reward earned") || Sees("Thanks for watching"), 40);
        Click("Close Ad");
    }
}
