namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A player who has finished the story twice, the second time in StoryMode+, finds StoryMode+ marked done, deletes its save and
/// starts it again: the story begins anew at the origin, with the suit and the skills of the first run, and the first run's own
/// save is left as it was.
/// </summary>
public sealed class StoryPlus : Walkthrough
{
    private const int Finished = 19;

    public override string Name => "story-plus";

    public override void PrepareProfile()
    {
        Reptile.AfterTheDream(Finished);
        HasEarnedTheStorySuits(Finished);
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryPlusKey, Finished);
    }

    public override void Play(Player player)
    {
        string suit = Preferences.GetString(SuitEquip.EquipedSuitKey);
        player.ReachMenu();
        player.SitThroughAnyAd();
        player.Click("Play");
        player.SitThroughAnyAd();
        player.Click("StoryMode+");
        player.WaitToSee("StoryMode+ [COMPLETED]");
        player.Wait(0.5f);
        player.Picture("story-plus-completed");
        player.Click("DELETE");
        player.Wait(0.5f);
        player.Expect("the StoryMode+ save is gone", !Preferences.Has(StoryProgress.StoryPlusKey));

        player.SitThroughAnyAd();
        player.Click("StoryMode+");
        player.WaitToSee("StoryMode+ [PLUS]");
        player.Click("Continue");
        player.WaitUntil("the city loads", () => SceneLoader.ActiveIndex == SceneIndex.City, 60);
        player.WaitUntil("StoryMode+ starts again at the origin", () => StoryProgress.Instance is { active: true, currentProgress: 0 }
            && Player.InCutscene, 30);
        player.Wait(2);
        player.Picture("story-plus-origin");
        player.Expect("StoryMode+ keeps a save of its own", StoryProgress.KEY == StoryProgress.StoryPlusKey);
        player.Expect("the first run's save is as it was", Preferences.GetInt(StoryProgress.StoryKey) == Finished);
        player.Expect("the suit and the skills are kept", Preferences.GetString(SuitEquip.EquipedSuitKey) == suit
            && Preferences.GetInt("Upgrade_Swing") == 3
            && StreetFightMoves.FightingMoves.All(move => Preferences.GetInt("Upgrade_" + move.Skill) == move.Level));
    }
}
