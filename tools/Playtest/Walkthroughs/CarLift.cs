namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Free play until a car-lift rescue comes up: goes to the car, takes hold of it with F, taps F to heave it off the one pinned under it,
/// and is paid.
/// </summary>
public sealed class CarLift : Walkthrough
{
    public override string Name => "car-lift";

    public override void PrepareProfile() => StreetFightMoves.Trained();

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        var moves = new StreetFightMoves(player);
        LiftCar rescue = AwaitRescue(player, moves);
        ZevrinController hero = GameManager.Current.zevrin;
        player.Wait(1);
        player.Picture("rescue-alert");

        moves.TravelTo("the hero reaches the car", () => rescue.Transform.Position, () => hero.interations.liftCar == rescue
            && Zevrin.Current.isGrounded, StreetFightMoves.TravelSeconds);
        player.WaitUntil("the hero stands on his feet by the car", () => Zevrin.Current.State == Zevrin.state.Locomotion, 5);
        player.WaitUntil("the action button offers to help",
            () => GameManager.Current.Minimap.currentActionIndex == Minimap.InteractAction, 3);
        player.Picture("by-the-car");
        player.Tap(Key.F);
        player.WaitUntil("the tap prompt comes up", () => player.Sees("Tap"), 5);
        ChapterTwo.PausesAndGivesTheSceneBack(player, "rescue");

        // One tap a second never gets the car up; quick taps do.
        for (int tap = 0; tap < 3; tap++)
        {
            player.Tap(Key.F);
            player.Wait(0.95f);
        }

        player.Expect("slow taps do not lift it", rescue.Progress < 0.15f);
        bool pictured = false;
        player.WaitUntil("quick taps heave the car up", () => rescue.Progress >= 1, 20, () =>
        {
            player.Tap(Key.F, 0.03f);
            if (!pictured && rescue.Progress > 0.6f)
            {
                player.Picture("heave");
                pictured = true;
            }
        });
        player.Wait(0.8f);
        player.Picture("throw");
        player.WaitUntil("the phone shows the rescue", () => player.Sees("Crime Stopped"), 15);
        player.Expect("the hero has his camera and HUD back", !hero.camControl._cutscene
            && GameManager.Current._gameplayCanvas.Alpha > 0.5f);
        player.Picture("thanks");
        player.Tap(Key.Tab);
        player.WaitUntil("the phone is put away", () => !GameManager.Current.PauseMenu._showPhone, 3);
    }

    /// <summary>Waits for a rescue, dealing on the way with any street fight that breaks out first.</summary>
    private static LiftCar AwaitRescue(Player player, StreetFightMoves moves)
    {
        bool aimPictured = false;
        void Picture(string moment, int crimes)
        {
            if (moment == "aim" && !aimPictured)
                (aimPictured, moment) = (true, "gunman-aims");
            if (crimes == 0 || moment == "gunman-aims")
                player.Picture("fight-" + moment);
        }

        // One crime in three is a rescue in the long run, but the bag is dealt across two draws a crime, so six fights in a row come
        // about once in twenty tries; twelve in a row hardly ever.
        for (int crimes = 0; crimes < 12; crimes++)
        {
            player.WaitUntil("a crime breaks out", () => CrimeGen.Instance is { CurrentlySpawned: not null }
                or { CurrentlySpawnedCarLift: not null }, 100);
            if (CrimeGen.Instance!.CurrentlySpawnedCarLift is { } rescue)
                return rescue;

            SingleCrime fight = CrimeGen.Instance.CurrentlySpawned!;
            moves.TravelTo("the hero reaches the fight", () => fight.Transform.Position, () => fight.TriggeredInsideRadius,
                StreetFightMoves.TravelSeconds);
            int fought = crimes;
            moves.Fight(fight, 100, moment => Picture(moment, fought));
            player.WaitUntil("the phone shows the result", () => player.Sees("Crime Stopped"), 10);
            player.Tap(Key.Tab);
            player.Hold(Key.W, Key.Shift);
            player.WaitUntil("the fight is left behind", () => !fight.Exists(), 90, () =>
                moves.Face(2 * GameManager.Current.zevrin.Transform.Position - fight.Transform.Position));
            player.Release(Key.W, Key.Shift);
        }

        throw new WalkthroughFailure("No car-lift rescue came up.");
    }
}
