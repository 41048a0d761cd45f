using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A player who has seen the story to its end opens the chapter select from the side menu, finds every chapter listed and open,
/// replays "Face the Reptile" through the warning that a replay saves nothing, and finds the story's own save as it was.
/// </summary>
public sealed class Chapters : Walkthrough
{
    private const int FinishedStory = 19;
    private const int Replayed = 15;

    public override string Name => "chapters";

    public override void PrepareProfile()
    {
        HasWonTheDraws();
        StreetFightMoves.Trained();
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, FinishedStory);
    }

    public override void Play(Player player)
    {
        player.PassOpening();
        player.WaitUntil("the menu opens", () => MainMenuManager.Instance is { IsRunning: true }, 60);
        player.SitThroughAnyAd();
        player.Click("Menu");
        player.WaitToSee("Chapters");
        player.Click("Chapters");
        player.WaitUntil("the chapters are listed", () => SceneGraph.Find<ChapterLevelSelect>() is { Buttons.Length: 18 }, 5);
        ChapterLevelSelect select = SceneGraph.Find<ChapterLevelSelect>()!;
        player.Expect("every chapter is open after the ending", select.Buttons.All(button => button.Face.Color.A > 0.99f));
        player.Wait(1);
        player.Picture("chapters");

        player.Click("Face the Reptile");
        player.WaitToSee("Are you sure?");
        player.Picture("replay-warning");
        player.Click("Continue");
        player.WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, 60);
        player.WaitUntil("the replay starts at the reptile", () => StoryProgress.Instance is { currentProgress: Replayed }, 20);
        player.Expect("the replay keeps its own save", StoryProgress.KEY == StoryProgress.TimelineKey
            && Preferences.GetInt(StoryProgress.TimelineKey) == Replayed);
        player.WaitUntil("the reptile's scene plays", () => Zevrin.Current.cutsceneMode
            && SceneGraph.FindAll<CutsceneSequence>().Any(running => running.Owner.Name == ReptileScenes.FaceOff.Name), 20);
        player.Wait(4);
        player.Picture("replay");
        player.Expect("the story's own save is unchanged", Preferences.GetInt(StoryProgress.StoryKey) == FinishedStory);
    }
}
