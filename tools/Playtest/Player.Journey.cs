namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    /// <summary>Goes from launch into the city.</summary>
    public void EnterCity() => WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City);

    /// <summary>Waits for an ad, sits through it and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil("an ad shows", () => SceneGraph.Find<HouseAdPlayer>() is not null);
        // The bar starts full until the ad's first frame, so the player waits for the words that end it.
        WaitUntil("the ad ends", () => Sees("Reward earned") || Sees("Thanks for watching"), 40);
        Click("Close Ad");
    }
}
