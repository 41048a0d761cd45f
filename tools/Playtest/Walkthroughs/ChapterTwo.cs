using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// The story from a profile saved after the first live stream: the streams over the old town, downtown and the park, each reached
/// by swinging to its roof, each watched shot by shot, with a relaunch after each saved stage that resumes with its objective.
/// </summary>
public sealed class ChapterTwo : Walkthrough
{
    private const int FirstStage = 7;

    /// <summary>Each stream in turn: where it waits, the stage it leaves the story at, and the objective shown there.</summary>
    private static readonly (string Stream, Quarter Quarter, int After, string Objective)[] Streams =
    [
        ("Seq3_B", Quarter.OldTown, 8, "downtown mast"),
        ("Seq3_C", Quarter.Downtown, 9, "over the park"),
        ("Seq3_D", Quarter.Parkside, 10, "Stop the gang"),
    ];

    public override string Name => "chapter-two";

    /// <summary>A player who has suited up and made the first stream, and reads along.</summary>
    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, FirstStage);
        Preferences.SetString(SuitEquip.EquipedSuitKey, SuitCatalogue.Holder.AllSuits[SuitCatalogue.EarnedSuit].SuitName);
        GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);
    }

    public override void Play(Player player)
    {
        player.EnterCity(watchCutscenes: true);
        OpeningSteps steps = new(player);
        steps.Watch("start-up", () => StoryProgress.Instance is { active: true });
        player.Expect("the story resumes after the first stream", StoryProgress.Instance!.currentProgress == FirstStage);
        player.WaitUntil("the objective shows", () => player.Sees("old town's chimneys"), 10);

        foreach ((string stream, Quarter quarter, int after, string objective) in Streams)
        {
            player.WaitUntil($"the way to {stream} is marked", () => SceneGraph.FindAll<CutsceneWaypoint>()
                .Any(waypoint => waypoint._cutscene == stream), 15);
            player.Picture($"{stream}-objective");
            steps.Reach($"he swings to the {quarter} roof and goes live", Places.MapTowerRoof(quarter),
                () => Zevrin.Current.cutsceneMode && SceneGraph.FindAll<CutsceneSequence>().Any(scene => scene.Owner.Name == stream));
            steps.Watch(stream, () => StoryProgress.Instance!.currentProgress == after);
            player.Expect("the stream's music has stopped", !GameManager.Current.BGM._playSequencial);
            steps.ResumesAfterRelaunch(after, objective);
        }

        player.Wait(1.5f);
        player.Picture("stage-10");
    }
}
