using MoltriZevrin.Content.Enemies;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// A newcomer's first fight, on the middle difficulty and with no skill bought: from the stage saved before the docks he goes
/// there, sits through their scene and beats the gang doing only what the lessons say, punching what is in reach and dodging a
/// glowing thug, each a person's reaction time after he sees it.
/// </summary>
public sealed class FirstFight : Walkthrough
{
    private const int DocksStage = 2;
    private const float FightSeconds = 150;

    public override string Name => "first-fight";

    public override void PrepareProfile()
    {
        Preferences.SetInt(MainMenuManager.InitialRunKey, 1);
        Preferences.SetInt(StoryProgress.StoryKey, DocksStage);
    }

    public override void Play(Player player)
    {
        // The saved stage opens on the docks' scene, after which the gang comes.
        player.EnterCity(watchCutscenes: true);
        player.Expect("the difficulty is the middle one", ManageEnemies.MeleeCooldown == EnemyDirector.Difficulties[1].MeleeCooldown);
        new OpeningSteps(player).Watch("docks", () => CrimeGen.Instance?.CurrentlySpawned is { storyCrime: true });
        var moves = new StreetFightMoves(player);
        SingleCrime gang = CrimeGen.Instance!.CurrentlySpawned!;
        moves.TravelTo("the hero takes on the gang", () => gang.Transform.Position, () => gang.TriggeredInsideRadius, 30);

        int health = Zevrin.Current.health, lowest = health;
        moves.Fight(gang, FightSeconds, moment => player.Picture("fight-" + moment), () =>
        {
            lowest = Math.Min(lowest, Zevrin.Current.health);
            player.Expect("the newcomer survives his first fight", !Zevrin.Current.isDead);
            return false;
        });
        player.Expect("he dodged as the lesson says", moves.Dodges > 0);
        player.WaitUntil("the towers open", () => StoryProgress.Instance!.currentProgress == 3, 10);
        Console.WriteLine($"first fight won with {Zevrin.Current.health} of {health} health left, {lowest} at the lowest, "
            + $"{moves.Dodges} dodges");
        player.Picture("won");
    }
}
