namespace MoltriZevrin.Playtest;

public sealed partial class Player
{
    /// <summary>Goes from launch into the city.</summary>
    public void EnterCity() => WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City);

    /// <summary>Waits for an ad, sits through it and closes it.</summary>
    public void WatchAd()
    {
        WaitUntil("an ad shows", () => SceneGraph.Find<HouseAdPlayer>() is not null);
        WaitUntil("the ad ends", () => SceneGraph.Find<HouseAdPlayer>()?.Progress.Fill >= 1);
        Click("Close Ad");
    }
}
