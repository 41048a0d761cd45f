/*
 * Takes one street crime from its outbreak to the hero's death, checking the HUD at each stage.
 * Play is a chain: every wait starts from the state that the step before it left, so the steps
 * can't be reordered. PrepareProfile sets the subtitle preference ahead of the remark, and
 * BuildCombo uses Distance to close in and punch. After it the hero gets no more input, which lets
 * the gang hurt and then kill him.
 */
namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Follows a street crime's waypoint to the gang, with the hero's remark subtitled on the way, builds a combo, then stands still:
/// the red pulse and the heartbeat come, and the death screen leads back to the menu.
/// </summary>
public sealed class HudFight : Walkthrough
{
    /// <summary>
    /// The value GameOptions.GetSubtitle gives once both Subtitles and Box are on; FirstRun expects
    /// 1 without the box and 0 with subtitles off.
    /// </summary>
    private const int SubtitlesOnABand = 2;
    private const int ComboToShow = 3;

    public override string Name => "hud-fight";

    public override void PrepareProfile()
    {
        StreetFightMoves.Trained();
        Preferences.SetInt("_Subtitle", SubtitlesOnABand);
    }

    public override void Play(Player player)
    {
        player.EnterFreePlay();
        player.WaitUntil("a crime breaks out", () => CrimeGen.Instance?.CurrentlySpawned is not null, 100);
        SingleCrime crime = CrimeGen.Instance!.CurrentlySpawned!;
        Minimap hud = GameManager.Current.Minimap;
        player.Expect("the crime marks itself on the map and the HUD",
            hud._renderer._activeWaypoints.Exists(waypoint => waypoint.Marked && waypoint.Waypoint2D.Owner.IsActiveInScene));
        player.WaitUntil("the hero remarks on it, with subtitles", () => GameManager.Current._subtitle._txtFG.Text != "", 5);
        player.Picture("crime-spotted");

        var moves = new StreetFightMoves(player);
        Transform hero = GameManager.Current.zevrin.Transform;
        moves.TravelTo("the hero reaches the gang", () => crime.Transform.Position,
            () => crime.TriggeredInsideRadius && Zevrin.Current.isGrounded && (hero.Position - crime.Transform.Position).Flat.Length() < 6,
            StreetFightMoves.TravelSeconds);
        player.Expect("the fighting controls replace the moving ones", player.CanClick("Attack") && !player.CanClick("Run"));

        BuildCombo(player, moves);
        player.Picture("combo");

        // This needs W released by BuildCombo. The heartbeat is checked straight after the wait,
        // while the pulse has only just passed half strength.
        player.WaitUntil("standing still, the hero is hurt", () => hud._damagePulse.Alpha > 0.5f, 60);
        player.Expect("the heartbeat beats with the pulse", hud._heartPulse.IsPlaying);
        player.Picture("damage-pulse");

        player.WaitUntil("the gang beats him", () => Zevrin.Current.isDead, 90);
        player.WaitUntil("the death screen shows", () => player.CanClick("Back to the Menu"), 15);
        player.Expect("it says so", player.Sees("You died!"));
        player.Wait(1);
        player.Picture("death");
        player.Click("Back to the Menu");
        player.WaitUntil("the menu opens again", () => MainMenuManager.Instance is { IsRunning: true }, 20);
    }

    /// <summary>Punches whoever is nearest until the counter shows a few hits.</summary>
    private static void BuildCombo(Player player, StreetFightMoves moves)
    {
        int frame = 0;
        player.WaitUntil("punches build a combo", () => Zevrin.Current.currentCombo >= ComboToShow, 30, () =>
        {
            // Picked anew on each call, so a beaten enemy drops out. With nobody left alive MinBy
            // gives null, and the call ends without touching the keys.
            if (SceneGraph.Require<ManageEnemies>()._npcs.Where(enemy => !enemy.isDead).MinBy(Distance) is not { } enemy)
                return;
            moves.Face(enemy.Transform.Position);
            if (Distance(enemy) > 2.5f)
                player.Hold(Key.W);
            else if (++frame % 6 == 0)
            {
                // Only calls within 2.5 units count, so he punches on the 6th, 12th and 18th of
                // them. W stays down until the first punch, so he may walk on for five calls.
                player.Release(Key.W);
                player.Tap(Key.MouseLeft);
            }
        });
        // The combo can be reached while W is held, which would keep him walking in the steps that
        // follow.
        player.Release(Key.W);
        player.Wait(0.3f);
    }

    private static float Distance(EnemyNPC enemy) =>
        Vector3.Distance(enemy.Transform.Position, GameManager.Current.zevrin.Transform.Position);
}
