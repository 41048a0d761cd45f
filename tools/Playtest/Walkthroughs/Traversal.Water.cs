using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    /// <summary>
    /// Glides on from the last swing out over the sea and lands in it surfing, swims on, and heads out until the edge of the world throws
    /// him back.
    /// </summary>
    private static void IntoTheSea(Player player)
    {
        player.Release(Key.Shift);
        player.WaitUntil("F spreads the wings", () => Player.HeroState == Zevrin.state.Gliding, 8, () =>
        {
            if (Player.HeroState == Zevrin.state.Air && Player.Hero.IsCooledDown)
                player.Tap(Key.F);
        });
        player.Wait(WingsOpen);
        player.Picture("glide-out");
        player.WaitUntil("he glides down into the water", () => Hero.isInWater, 60, () =>
        {
            player.Steer(East, 20);
            if (Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion)
                LeapAndGlide(player);
        });
        player.Expect("coming in that fast, he surfs", Player.Hero.anim.Bool("Surf"));
        player.Wait(0.5f);
        player.Picture("surf");
        player.WaitUntil("the surf runs out and he swims", () => !Player.Hero.anim.Bool("Surf"), 10, () => player.Steer(East));
        player.Wait(1);
        player.Picture("swim");

        float edge = Duskmere.WorldCentre.X + Duskmere.WorldSize.X / 2;
        player.WaitUntil("the edge of the world throws him back", () => Hero.isQuickZip, 120, () => player.Steer(East));
        player.Expect("that was at the edge", Player.HeroPosition.X > edge - 5);
        player.Release(Key.W);
        player.Wait(0.4f);
        player.Picture("worlds-edge");
        player.WaitUntil("he comes down in the water again", () => Hero.isInWater && !Hero.isQuickZip, 15);
    }

    /// <summary>A glide that came down short of the water goes on with a charged jump and the wings again.</summary>
    private static void LeapAndGlide(Player player)
    {
        player.HoldFor(1.4f, null, Key.Space);
        if (player.TryWaitUntil(() => Player.HeroPosition.Y > Duskmere.PavementLevel + 12
            && Player.Hero.characterController.Velocity.Y < 4, 4))
            player.Tap(Key.F);
    }
}
