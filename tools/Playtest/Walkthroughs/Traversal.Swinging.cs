using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    private const float Kilometre = 1000;

    /// <summary>From a standstill, a jump and held Run alone carry him a kilometre along the street within a minute, clear of the road.</summary>
    private static void SwingDownTheStreet(Player player)
    {
        const float Street = -180;
        const float East = 90;
        player.Face(East);
        Vector3 start = Player.HeroPosition;
        float lowest = float.MaxValue;
        float seconds = 0;
        player.Hold(Key.W, Key.Shift);
        player.Step();
        player.Tap(Key.Space);
        bool there = player.TryWaitUntil(() => Player.HeroPosition.X - start.X >= Kilometre, 60, () =>
        {
            seconds += Clock.Delta;
            if (seconds > 1.5f)
                lowest = MathF.Min(lowest, Player.HeroPosition.Y);
            player.Steer(East + Scalar.Clamp((Player.HeroPosition.Z - Street) * 1.5f, -25, 25), 5);
            if (Scalar.RoundToInt(seconds * 60) % 60 == 0)
                Console.WriteLine($"{seconds:0} s {Player.HeroPosition} {Player.HeroState}");
        });
        player.Release(Key.W, Key.Shift);
        Console.WriteLine($"swing: {Player.HeroPosition.X - start.X:0} m in {seconds:0.0} s, lowest {lowest:0.0}");
        player.Expect("a kilometre of swinging takes at most a minute", there);
        player.Expect("the swing never touches the street", lowest > Duskmere.PavementLevel + 1);
    }
}
