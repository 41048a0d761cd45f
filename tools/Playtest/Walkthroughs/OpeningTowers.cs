using MoltriZevrin.Content.Storyline;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A player who has just won the first fight: the four map towers, climbed and tuned one after another, with a relaunch after
/// each saved stage, until the hero smells himself and is sent home to suit up.
/// </summary>
public sealed class OpeningTowers : Walkthrough
{
    private const float ClimbSeconds = 60, TuneSeconds = 20, RevealSeconds = 30;

    public override string Name => "opening-towers";

    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, 3);
    }

    public override void Play(Player player)
    {
        player.EnterCity();
        OpeningSteps steps = new(player);
        steps.Resumes(3, "Tune the four map towers");
        player.WaitUntil("the towers stand", () => SceneGraph.FindAll<MapUnlocker>().Count == StoryProgress.TowerCount, 5);
        player.Picture("towers-objective");

        for (int tuned = 1; tuned <= StoryProgress.TowerCount; tuned++)
        {
            MapUnlocker tower = steps.NearestTower();
            steps.Climb(tower, ClimbSeconds);
            steps.Tune(tower, TuneSeconds, tuned == 1);
            player.WaitUntil("the district is revealed", () => !tower.Exists(), RevealSeconds, () =>
            {
                if (tuned == 1 && player.Sees("Map Data"))
                    player.Picture("map-data");
            });
            player.Expect("the tower is listed", StoryProgress.UnlockedTowerList().Count == tuned);
            if (tuned < StoryProgress.TowerCount)
            {
                player.Relaunch();
                player.EnterCity();
                steps.Resumes(4, "Tune the remaining map towers");
                player.Expect("only the untuned towers stand", SceneGraph.FindAll<MapUnlocker>().Count == StoryProgress.TowerCount - tuned);
            }
        }

        player.Expect("the fourth tower reaches stage 5", StoryProgress.Instance!.currentProgress == 5);
        player.WaitUntil("the hero stops to sniff", () => Zevrin.Current.dontMove, 5);
        player.WaitUntil("he smells himself", () => GameManager.Current._subtitle is { isPlaying: true, _subtitle: var line } && line == StoryLines.IStink, 20);
        player.Wait(1.5f);
        player.Picture("sniff");
        player.WaitUntil("he is sent home", () => !Zevrin.Current.dontMove && player.Sees("Suit Up"), 20);
        player.Picture("suit-up-objective");

        player.Relaunch();
        player.EnterCity();
        steps.Resumes(5, "Head home and change");
    }
}
