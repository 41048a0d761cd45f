using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

public sealed partial class Traversal
{
    private const float Kilometre = 1000;

    /// <summary>
    /// From a standstill, a jump and held Run alone carry him a kilometre east along the street within a minute, clear of the road.
    /// </summary>
    private static void SwingDownTheStreet(Player player)
    {
        // The nearest street that the railway does not run along.
        float street = Enumerable.Range(-Duskmere.GridRadius, 2 * Duskmere.GridRadius)
            .Select(row => row * Duskmere.BlockPitch + Duskmere.StreetOffset)
            .Where(z => z != Railway.Loop.South && z != Railway.Loop.North).MinBy(z => MathF.Abs(z - Player.HeroPosition.Z));
        if (Player.HeroPosition.Y > Duskmere.PavementLevel + 2)
            SwingAlong(player, [Player.HeroPosition with { Z = street }]);
        player.WalkTo(Player.HeroPosition with { Z = street }, 1.5f);

        // Well clear of the viaduct where it crosses the street, and far enough west for the kilometre to end among buildings.
        player.WalkTo(new Vector3(Railway.Loop.West + 100, 0, street), 2, sprint: true);
        player.Face(East);
        Vector3 start = Player.HeroPosition;
        float lowest = float.MaxValue;
        Vector3 low = default;
        string lowState = "";
        float seconds = 0;
        player.Hold(Key.W);
        player.Tap(Key.Space);
        player.Wait(0.3f);
        player.Hold(Key.Shift);
        bool there = player.TryWaitUntil(() => Player.HeroPosition.X - start.X >= Kilometre, 60, () =>
        {
            seconds += Clock.Delta;
            if (seconds > 1.5f && Player.HeroPosition.Y < lowest)
                (lowest, low, lowState) = (Player.HeroPosition.Y, Player.HeroPosition, $"{Player.HeroState} {seconds:0.0} s in");
            player.Steer(East + Scalar.Clamp((Player.HeroPosition.Z - street) * 1.5f, -25, 25), 5);
        });
        Console.WriteLine($"A kilometre of swinging took {seconds:0.0} s, never lower than {lowest - Duskmere.RoadLevel:0.0} m over the "
            + $"road ({low}, {lowState}); started at {start}.");
        player.Expect("a kilometre of swinging takes at most a minute", there);
        player.Expect("the swing never touches the street", lowest > Duskmere.PavementLevel + 1);
        player.Picture("kilometre");
    }
}
