/*
 * Tries the hero's moves on foot and on a wall, and unlocks gliding. Each method steers by held
 * keys and waits for the hero's state to change, and OnFoot and UpTheWall both let him land before
 * they return. UpTheWall leaves him on a roof, where OffTheRoof can take over, and UnlockGliding
 * has to come before anything that spreads the wings.
 */
using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    private static void OnFoot(Player player)
    {
        player.Face(East);
        player.HoldFor(1.5f, () => player.Steer(East), Key.W);
        player.Expect("W alone jogs", Speed is > 3 and < 7);
        player.Picture("jog");
        player.HoldFor(1.5f, () => player.Steer(East), Key.W, Key.Shift);
        player.Expect("Shift sprints", Speed > 8);
        player.Picture("sprint");
        // He must come to rest first, so that the charged jump goes up from a standstill.
        player.WaitUntil("he stops", () => Speed < 0.5f, 3);

        ExpectCounted(player, HeroAction.ChargedJump, () => player.HoldFor(1.4f, null, Key.Space));
        player.WaitUntil("a charged jump takes him high", () => Player.HeroPosition.Y > Duskmere.PavementLevel + 15, 4);
        player.Picture("charged-jump");
        player.WaitUntil("he lands", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 8);
        player.Expect("a landing from that high is a heavy one", Tracker[HeroAction.ImpactLanding] > 0);
        player.Wait(0.2f);
        player.Picture("impact-landing");
        player.Wait(1.5f);
    }

    /// <summary>The glide button offers an ad that unlocks gliding.</summary>
    internal static void UnlockGliding(Player player)
    {
        player.Tap(Key.F);
        player.WaitToSee("Unlock Gliding");
        player.Click("Watch Ad");
        player.WaitToSee("Reward earned", 15);
        player.Click("Close Ad");
        player.WaitUntil("gliding is unlocked", () => VariablePass.Current._glideUnlocked, 5);
        player.Wait(1);
    }

    /// <summary>Runs at the house across the street, zips up its wall and flips over the top.</summary>
    private static void UpTheWall(Player player)
    {
        player.Face(North);
        player.Hold(Key.W, Key.Shift);
        // Steering goes on during the wait to keep him heading for the wall until he is on it.
        player.WaitUntil("he runs onto the wall", () => Player.HeroState == Zevrin.state.WallCrawling, 8, () => player.Steer(North, 0));
        player.Wait(0.6f);
        player.Picture("wall-run");
        player.Tap(Key.E);
        player.WaitUntil("E zips him up the wall", () => Hero.isWallZap || Hero.isZapTop, 2);
        player.Picture("wall-zip");
        player.WaitUntil("he goes over the top", () => Player.HeroState != Zevrin.state.WallCrawling, 10);
        player.Picture("over-the-top");
        player.Release(Key.W, Key.Shift);
        // Being grounded is not enough, as he could have dropped back to the street; the height
        // tells the roof from the pavement.
        player.WaitUntil("he lands on the roof", () => Hero.isGrounded && Player.HeroPosition.Y > Duskmere.PavementLevel + 8, 6);
        player.Wait(1);
    }
}
