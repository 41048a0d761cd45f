/*
 * Plays the story from stage 3 to stage 7, starting in a city that has just resumed at stage 3.
 * PlayOn leaves the moving about to the shared OpeningSteps and itself checks what each step does
 * to the story's progress. Every relaunch loads the city again, so scene objects have to be looked
 * up afresh after it.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Storyline;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The opening from the first fight on: the four map towers, climbed and tuned one after another, the sniff that sends him
/// home, the suit-up and the first live stream from the docks, with a relaunch after each saved stage.
/// </summary>
internal static class OpeningTowers
{
    /// <summary>
    /// TuneSeconds limits only the matching of the waves; RevealSeconds starts once Tune has sat
    /// through the tower's scene.
    /// </summary>
    private const float TuneSeconds = 20, RevealSeconds = 30;

    public static void PlayOn(Player player, OpeningSteps steps)
    {
        player.WaitUntil("the towers stand", () => SceneGraph.FindAll<MapUnlocker>().Count == StoryProgress.TowerCount, 5);
        player.Picture("towers-objective");
        LookAtTheMap(player);

        // The counter includes the tower being tuned, so it is also the expected length of the
        // saved list: with four towers, the relaunches after 1, 2 and 3 must leave 3, 2 and 1
        // standing.
        for (int tuned = 1; tuned <= StoryProgress.TowerCount; tuned++)
        {
            MapUnlocker tower = steps.NearestTower();
            steps.Climb(tower);
            steps.Tune(tower, TuneSeconds, tuned == 1);
            // The district counts as revealed once the tower's unlocker is gone from the scene.
            player.WaitUntil("the district is revealed", () => !tower.Exists(), RevealSeconds, () =>
            {
                if (tuned == 1 && player.Sees("Map Data"))
                    player.Picture("map-data");
            });
            player.Expect("the tower is listed", StoryProgress.UnlockedTowerList().Count == tuned);
            // The last tower gets no relaunch here, because the sniff must play on in the same
            // session; stage 5 is resumed after it.
            if (tuned < StoryProgress.TowerCount)
            {
                steps.ResumesAfterRelaunch(4, "Tune the remaining map towers");
                player.Expect("only the untuned towers stand", SceneGraph.FindAll<MapUnlocker>().Count == StoryProgress.TowerCount - tuned);
            }
        }

        player.Expect("the fourth tower reaches stage 5", StoryProgress.Instance!.currentProgress == 5);
        player.WaitUntil("the hero stops to sniff", () => Zevrin.Current.dontMove, 5);
        player.WaitUntil("he sniffs at himself", () => GameManager.Current.zevrin.anim.Current(HeroLayer.Scripted).Name == "Sniff", 20);
        player.Wait(0.8f);
        player.Picture("sniff");
        // The line counts only while the subtitle is playing, so text left over from earlier does
        // not pass.
        player.WaitUntil("he smells himself", () => GameManager.Current._subtitle is { isPlaying: true, _subtitle: var line }
            && line == StoryLines.IStink, 20);
        player.WaitUntil("he is sent home", () => !Zevrin.Current.dontMove && player.Sees("Suit Up"), 20);
        player.Picture("suit-up-objective");

        steps.ResumesAfterRelaunch(5, "Head home and change");

        steps.Reach("the hero gets home and suits up", Places.HomeRoof, () => Player.InCutscene);
        steps.Watch("suit-up", () => StoryProgress.Instance!.currentProgress == 6);
        steps.ResumesAfterRelaunch(6, "Go live from the top");
        // Cutscene mode alone would accept another scene, so the stream's own sequence must be
        // present too.
        steps.Reach("he swings to the docks tower and goes live", Places.MapTowerRoof(Quarter.Docks), () => Zevrin.Current.cutsceneMode
            && SceneGraph.FindAll<CutsceneSequence>().Any(scene => scene.Owner.Name == "Seq3_A"));
        steps.Watch("live", () => StoryProgress.Instance!.currentProgress == 7);
        steps.ResumesAfterRelaunch(7, "old town's chimneys");
        player.Wait(1.5f);
        player.Picture("stage-7");
    }

    /// <summary>The full map with the four towers on it, each in its district, and the districts' names clear of them.</summary>
    private static void LookAtTheMap(Player player)
    {
        MinimapRenderer map = GameManager.Current.Minimap._renderer;
        player.Tap(Key.M);
        player.WaitUntil("the map opens", () => !map._miniMode && player.CanClick("Map Picture"), 5);
        player.Wait(0.4f);
        player.Picture("towers-map");
        player.Tap(Key.M);
        // Waiting for the clock as well keeps the first climb from starting while time stands
        // still.
        player.WaitUntil("the map closes", () => map._miniMode && Clock.Speed > 0, 5);
    }
}
