using MoltriZevrin.Content.Cutscenes;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Returns to the city after the combat lesson: each time a start-up scene plays before the story picks up at the map towers,
/// and four returns in a row see all four of them.
/// </summary>
public sealed class CutsceneReturn : Walkthrough
{
    private const int TowersStage = 3;

    public override string Name => "cutscenes-return";

    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, TowersStage);
        GameOptions.SetSubtitle((int)GameOptions.QualitySubtitle.TextWithBG);
    }

    public override void Play(Player player)
    {
        HashSet<string> seen = [];
        for (int visit = 0; visit < StartUps.All.Length; visit++)
        {
            if (visit > 0)
                player.Relaunch();
            player.EnterCity(watchCutscenes: true);
            player.WaitUntil("a start-up scene plays", () => CutsceneManager.Instance?._currentSequence is not null, 30);
            string name = CutsceneManager.Instance!._currentSequence!.Owner.Name;
            bool fresh = StartUps.All.Any(play => play.Name == name) && seen.Add(name);
            player.Expect($"{name} is one of the four start-up scenes and new this time", fresh);
            CutsceneTour.Watch(player, StartUps.All.Single(play => play.Name == name));
            player.WaitUntil("the story carries on at the towers", () => StoryProgress.Instance is { active: true }, 5);
            player.Expect("the screen is clear again", !CutsceneManager.Instance!._fade);
        }
    }
}
