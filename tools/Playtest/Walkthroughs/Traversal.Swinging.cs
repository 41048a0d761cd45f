using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    private const float Kilometre = 1000;

    /// <summary>From a standstill, a jump and held Run alone carry him a kilometre along the street within a minute, clear of the road.</summary>
    private static void SwingDownTheAvenue(Player player)
    {
        float avenue = Player.HeroPosition.X;
        player.Face(South);
        Vector3 start = Player.HeroPosition;
        float lowest = float.MaxValue;
        float seconds = 0;
        player.Hold(Key.W, Key.Shift);
        player.Step();
        player.Tap(Key.Space);
        bool there = player.TryWaitUntil(() => start.Z - Player.HeroPosition.Z >= Kilometre, 60, () =>
        {
            seconds += Clock.Delta;
            if (seconds > 1.5f)
                lowest = MathF.Min(lowest, Player.HeroPosition.Y);
            player.Steer(South + Scalar.Clamp((Player.HeroPosition.X - avenue) * 1.5f, -25, 25), 5);
        });
        player.Release(Key.W, Key.Shift);
        Console.WriteLine($"A kilometre of swinging took {seconds:0.0} s, never lower than {lowest - Duskmere.RoadLevel:0.0} m over the road.");
        player.Expect("a kilometre of swinging takes at most a minute", there);
        player.Expect("the swing never touches the street", lowest > Duskmere.PavementLevel + 1);
    }
}
