using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    /// <summary>Swings on to the shore, glides out over the sea and lands in it surfing, swims on, and heads out until the edge of the world throws him back.</summary>
    private static void IntoTheSea(Player player)
    {
        player.WaitUntil("he swings on out over the sea", () => Player.HeroPosition.X > Duskmere.Shoreline + 20, 40, () => player.Steer(East, 5));
        player.Release(Key.Shift);
        player.WaitUntil("F spreads the wings", () => Player.HeroState == Zevrin.state.Gliding, 8, () =>
        {
            if (Player.HeroState == Zevrin.state.Air && Player.Hero.IsCooledDown)
                player.Tap(Key.F);
        });
        player.Picture("glide-out");
        player.WaitUntil("he glides down into the water", () => Hero.isInWater, 40, () => player.Steer(East, 20));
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
}
