using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    /// <summary>Sprints off the roof into a dive, zips on through the air, catches a line and lands in the street.</summary>
    private static void OffTheRoof(Player player)
    {
        // Back from the edge first, for a run-up.
        player.Face(North);
        player.HoldFor(2, () => player.Steer(North), Key.W);
        player.Face(South, 20);
        player.Hold(Key.W, Key.Shift);
        player.WaitUntil("a sprint off the edge is a dive", () => Hero.isDiving || Hero.isCornerDive, 8, () => player.Steer(South, 20));
        player.Release(Key.Shift);
        player.Wait(0.3f);
        player.Picture("dive");
        player.WaitUntil("the dive ends", () => !Hero.isDiving && !Hero.isCornerDive, 3);

        ExpectCounted(player, HeroAction.AirZip, () => DoubleTap(player, Key.Space), 2);
        player.Wait(0.25f);
        player.Picture("air-zip");
        player.WaitUntil("the air zip ends", () => !Hero.isQuickZip, 3);
        player.Release(Key.W);
        player.WaitUntil("he lands", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 10);
        player.Wait(1);

        // A long zip can carry him onto the low roof across the street; he steps back off it.
        if (Player.HeroPosition.Y > Duskmere.PavementLevel + 2)
        {
            float street = Duskmere.NearestStreet(Player.HeroPosition.Z);
            player.WalkTo(Player.HeroPosition with { Z = street }, 2);
            player.WaitUntil("he lands in the street", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion
                && Player.HeroPosition.Y < Duskmere.PavementLevel + 1, 8);
            player.Wait(1);
        }
    }

    private static void DoubleTap(Player player, Key key)
    {
        player.Tap(key);
        player.Step(2);
        player.Tap(key);
    }
}
