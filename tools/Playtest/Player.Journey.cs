namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    private const float OpeningSeconds = 40;

    private const float MenuSeconds = 60;

    /// <summary>Long enough for the longest run of cutscenes that follow one another.</summary>
    private const float CutsceneSeconds = 90;

    /// <summary>Goes from launch into the city: on a first run through its set-up, otherwise by going on with the story.</summary>
    /// <param name="watchCutscenes">Leaves the scene that the story may open the city with to the walkthrough, instead of sitting through it.</param>
    public void EnterCity(bool watchCutscenes = false)
    {
        PassOpening();
        WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, MenuSeconds);
        Wait(0.5f);
        SitThroughAnyAd();
        if (MainMenuManager.Instance?._initialRun == false)
        {
            Click("Play");
            SitThroughAnyAd();
            Click("Story");
            Wait(0.5f);
            if (CanClick("Replay Last Mission"))
                Click("Replay Last Mission");
        }
        else
        {
            Click("Play");
        }

        WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, MenuSeconds);
        if (!watchCutscenes)
            SitThroughCutscenes();
    }

    /// <summary>Waits while a cutscene, or the black between two, holds the game.</summary>
    public void SitThroughCutscenes()
    {
        Wait(0.2f);
        WaitUntil("the cutscenes end and the hero is the player's", () =>
            (CutsceneManager.Instance is not { } scenes || scenes is { _currentSequence: null, _fade: false }) && !Zevrin.Current.cutsceneMode, CutsceneSeconds);
    }

    /// <summary>Goes from launch into the city in free play, which a profile that is past the opening chapters offers.</summary>
    public void EnterFreePlay()
    {
        PassOpening();
        WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, MenuSeconds);
        Wait(0.5f);
        SitThroughAnyAd();
        Click("Play");
        SitThroughAnyAd();
        Click("Free Mode");
        WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, MenuSeconds);
        SitThroughCutscenes();
        Expect("the city is in free play", VariablePass.Current._freeMode);
    }

    /// <summary>Watches an ad if one comes up within a second.</summary>
    public void SitThroughAnyAd()
    {
        if (TryWaitUntil(() => SceneGraph.Find<HouseAdPlayer>() is not null, 1))
            WatchAd();
    }

    /// <summary>Sits through the opening, agreeing to the privacy policy when asked, until the menu opens.</summary>
    public void PassOpening()
    {
        WaitUntil("the privacy policy or the menu", () => CanClick("Agree") || SceneLoader.ActiveIndex > SceneIndex.Splash, OpeningSeconds);
        if (SceneLoader.ActiveIndex == SceneIndex.Splash)
            Click("Agree");
        WaitUntil("the opening ends", () => SceneLoader.ActiveIndex > SceneIndex.Splash, OpeningSeconds);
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
