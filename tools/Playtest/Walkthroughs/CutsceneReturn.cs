namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>A return to the city after the combat lesson: a start-up scene plays before the story picks up at the map towers.</summary>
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
        player.EnterCity(watchCutscenes: true);
        player.WaitUntil("a start-up scene plays", () => CutsceneManager.Instance?._currentSequence is not null, 30);
        string name = CutsceneManager.Instance!._currentSequence!.Owner.Name;
        player.Expect($"{name} is one of the four start-up scenes", Content.Cutscenes.StartUps.All.Any(play => play.Name == name));
        CutsceneTour.Watch(player, Content.Cutscenes.StartUps.All.Single(play => play.Name == name));
        player.WaitUntil("the story carries on at the towers", () => StoryProgress.Instance is { active: true }, 5);
        player.Expect("the screen is clear again", !CutsceneManager.Instance!._fade);
    }
}
