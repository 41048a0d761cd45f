/*
 * Plays one street crime from its outbreak to its payout, with each wait and expectation serving
 * as a check. Play leaves travel and blows to one StreetFightMoves, and judges the outcome by
 * comparing tracker counts and the money balance before and after. If the next crime has a gunman,
 * the same moves object goes on into TakeOnAGunman. PlayOn shares none of this state and just
 * keeps the hero travelling.
 */
namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Free play: waits for a street crime, travels to its marker and beats the gang with blows, a perfect dodge, a dash and a
/// finisher, is paid on the phone, takes the ad bonus, leaves, and sees the next crime come.
/// </summary>
public sealed class StreetFight : Walkthrough
{
    public override string Name => "street-fight";

    public override void PrepareProfile() => StreetFightMoves.Trained();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        var moves = new StreetFightMoves(player);
        player.WaitUntil("a crime breaks out", () => CrimeGen.Instance?.CurrentlySpawned is not null, 100);
        SingleCrime crime = CrimeGen.Instance!.CurrentlySpawned!;
        player.Expect("its marker shows", SceneGraph.FindAll<WaypointInstance>()
            .Exists(marker => marker.Marked && marker.Waypoint == crime.Transform.Position));
        player.Wait(1);
        player.Picture("crime-alert");

        moves.TravelTo("the hero reaches the crime", () => crime.Transform.Position, () => crime.TriggeredInsideRadius,
            StreetFightMoves.TravelSeconds);
        // Both counts are read before the fight, so only dodges and finishers made during it
        // satisfy the checks below.
        int dodges = ZevrinTracker.Current[HeroAction.PerfectDodge];
        int finishers = ZevrinTracker.Current[HeroAction.Finisher];
        // With two enemies left and no perfect dodge yet, he stops punching until one swings;
        // otherwise the gang could fall before any dodge was counted.
        moves.Fight(crime, 100, player.Picture, awaitsABlow: true);
        player.Expect("a dodge was perfect", ZevrinTracker.Current[HeroAction.PerfectDodge] > dodges);
        player.Expect("a gang member was finished off", ZevrinTracker.Current[HeroAction.Finisher] > finishers);
        player.Expect("the hero dashed", moves.Dashes > 0);

        int before = MetaManager.GetCurrentMoney();
        player.WaitUntil("the phone shows the result", () => player.Sees("Crime Stopped"), 10);
        player.Wait(0.5f);
        int paid = MetaManager.GetCurrentMoney() - before;
        player.Expect("the crime paid", paid > 0);
        player.Picture("result");
        player.Click("Bonus");
        player.WatchAd();
        // The gain is measured from before the payout: with 200 paid, the ad adds 400 and the
        // total must be exactly 600, so any other income would stall this wait.
        player.WaitUntil("the ad pays twice as much again", () => MetaManager.GetCurrentMoney() - before == 3 * paid);
        player.WaitUntil("the prize shows", () => player.Sees("Collect"));
        player.Click("Okay");
        player.WaitUntil("the prize is collected", () => !player.Sees("Collect"));
        player.Expect("the bonus is offered only once", !player.CanClick("Bonus"));
        player.WaitUntil("taking the bonus puts the phone away", () => !GameManager.Current.PauseMenu._showPhone, 3);

        player.Hold(Key.W, Key.Shift);
        // The hero's position doubled less the crime's is the point mirrored beyond him: hero at
        // 10 and crime at 4 gives 16, straight away from it.
        player.WaitUntil("the old crime goes once the hero is far off", () => !crime.Exists(), 90, () =>
            moves.Face(2 * GameManager.Current.zevrin.Transform.Position - crime.Transform.Position));
        player.Release(Key.W, Key.Shift);
        player.WaitUntil("the next crime comes", () => CrimeGen.Instance is { CurrentlySpawned: not null }
            or { CurrentlySpawnedCarLift: not null }, 100);
        player.Wait(1);
        player.Picture("next-crime");
        // A car lift leaves CurrentlySpawned null, so the walkthrough then ends here.
        if (CrimeGen.Instance.CurrentlySpawned is { } next && next._npcs.Any(enemy => enemy.type == EnemyNPC.Type.Shooter))
            TakeOnAGunman(player, moves, next);
    }

    /// <summary>Swings back and forth across the city, each swing counted and saved, for as long as the game runs.</summary>
    public override void PlayOn(Player player)
    {
        var moves = new StreetFightMoves(player);
        Vector3[] ends = [new(350, 0, 350), new(-350, 0, -350)];
        for (int leg = 0; ; leg++)
        {
            Vector3 end = ends[leg % ends.Length];
            // TravelTo slows to a walk within the same 40 metres, so each leg ends about where he
            // would stop swinging.
            moves.TravelTo("the hero crosses the city", () => end, () => (end - GameManager.Current.zevrin.Transform.Position)
                .Flat.Length() < 40, StreetFightMoves.TravelSeconds);
        }
    }

    /// <summary>Goes to the next fight, which has a gunman in it, and stays until he has taken aim.</summary>
    private static void TakeOnAGunman(Player player, StreetFightMoves moves, SingleCrime crime)
    {
        moves.TravelTo("the hero reaches the next fight", () => crime.Transform.Position, () => crime.TriggeredInsideRadius,
            StreetFightMoves.TravelSeconds);
        bool aimed = false;
        // Brawlers are fought first so that a gunman lives to aim; a gang beaten without that also
        // ends the fight, and the expectation below then fails.
        moves.Fight(crime, 60, moment =>
        {
            if (moment != "aim")
                return;
            player.Picture("gunman-aims");
            aimed = true;
        }, () => aimed, spareGunmen: true);
        player.Expect("a gunman took aim", aimed);
    }
}
