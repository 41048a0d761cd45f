namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    private const float OpeningSeconds = 40;

    /// <summary>Goes from launch into the city.</summary>
    public void EnterCity()
    {
        PassOpening();
        WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City);
    }

    /// <summary>Sits through the opening, agreeing to the privacy policy when asked, until the menu opens.</summary>
    public void PassOpening()
    {
        WaitUntil("the privacy policy or the menu", () => CanClick("Agree") || SceneLoader.ActiveIndex != SceneIndex.Splash, OpeningSeconds);
        if (SceneLoader.ActiveIndex == SceneIndex.Splash)
            Click("Agree");
        WaitUntil("the opening ends", () => SceneLoader.ActiveIndex != SceneIndex.Splash, OpeningSeconds);
    }

    /// <summary>Waits for an ad, sits through it and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil("an ad shows", () => SceneGraph.Find<HouseAdPlayer>() is not null);
        WaitUntil("the ad ends", () => SceneGraph.Find<HouseAdPlayer>()?.Progress.Fill >= 1);
        Click("Close Ad");
    }
}
