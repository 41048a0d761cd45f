namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A new player, on a fresh profile: through the opening, the set-up of the picture and the subtitles, and into the city.
/// </summary>
public sealed class FirstRun : Walkthrough
{
    public override string Name => "first-run";

    public override void Play(Player player)
    {
        Welcome(player);
        player.Expect("a first run shows no ad", SceneGraph.Find<HouseAdPlayer>() is null);
        player.Wait(1);
        player.Picture("first-run");

        player.Click("Ultra");
        player.Click("Vivid");
        player.Slide("Brightness", 0.6f);
        ReadsAlong(player);
        player.Wait(0.5f);
        player.Picture("first-run-set");
        player.Click("Box");
        player.Expect("the box goes again", GameOptions.GetSubtitle() == 1);
        player.Click("Subtitles");
        player.Expect("the subtitles go off", GameOptions.GetSubtitle() == 0);
        player.Click("High");

        player.ResizeWindow(960, 540);
        player.Picture("first-run-small");
        player.ResizeWindow(1280, 720);

        Starts(player);
    }

    /// <summary>Agrees to the privacy policy and sits through the opening until the set-up welcomes him.</summary>
    internal static void Welcome(Player player)
    {
        player.PassOpening();
        player.WaitToSee("Welcome to Duskmere", 30);
    }

    /// <summary>Turns the subtitles on, on a dark box, from the set-up.</summary>
    internal static void ReadsAlong(Player player)
    {
        player.Click("Subtitles");
        player.WaitToSee("Hold that thought, chat.");
        player.Click("Box");
        player.Expect("subtitles show on a dark box", GameOptions.GetSubtitle() == 2);
    }

    /// <summary>Leaves the set-up with Enter and waits through the loading screen until the city is up.</summary>
    internal static void Starts(Player player)
    {
        player.Tap(Key.Enter);
        player.WaitUntil("the loading screen shows", () => player.Sees("Loading the city"), 10);
        player.Wait(3.5f);
        player.Picture("loading");
        player.WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, 60);
        player.Expect("the first run is over", Preferences.GetInt(MainMenuManager.InitialRunKey) == 1);
    }
}
