using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    /// <summary>Runs off the promenade into the sea, swims, surfs and heads out until the edge of the world throws him back.</summary>
    private static void IntoTheSea(Player player)
    {
        player.Face(South);
        player.Hold(Key.W);
        player.WaitUntil("he reaches the water", () => Hero.isInWater, 40, () => player.Steer(South));
        player.Wait(1.5f);
        player.Picture("swim");
        player.Hold(Key.Shift);
        player.WaitUntil("Shift on the water surfs", () => Player.Hero.anim.Bool("Surf"), 4, () => player.Steer(South));
        player.Wait(1);
        player.Picture("surf");
        float edge = Duskmere.WorldCentre.Z - Duskmere.WorldSize.Z / 2;
        player.WaitUntil("the edge of the world throws him back", () => Hero.isQuickZip && Player.Hero.characterController.Velocity.Z > 0, 90,
            () => player.Steer(South));
        player.Expect("that was at the edge", Player.HeroPosition.Z < edge + 5);
        player.Release(Key.W, Key.Shift);
        player.Wait(0.3f);
        player.Picture("worlds-edge");
    }
}
