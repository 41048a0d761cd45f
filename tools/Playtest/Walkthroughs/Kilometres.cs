using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// From a standstill on avenues all over the city, along both axes and both ways, the railway's among them, a jump and held Run alone
/// carry the hero a kilometre within a minute, never touching the street. He walks the streets from each finish to the next start.
/// </summary>
public sealed class Kilometres : Walkthrough
{
    private const float Kilometre = 1000;
    private const float Minute = 60;
    private const float RunUp = 12;
    private const float LongestWalk = 300;
    private const float FightSeconds = 120;

    private const float North = 0;
    private const float East = 90;
    private const float South = 180;
    private const float West = 270;

    /// <summary>
    /// Where each kilometre starts, on the middle of a street, and which way it goes; each finish is a short walk from the next start.
    /// </summary>
    private static readonly (float X, float Z, float Heading)[] Starts =
    [
        (-380, -300, East), (580, -300, West),
        (-420, -340, North), (-420, 660, South),
        (-460, -420, East), (540, -380, North),
        (500, 660, West), (-540, 620, South),
        (-500, -540, East), (460, -540, West),
        (-660, -500, North), (-620, 540, East),
        (300, 500, South), (60, -460, North), (60, 500, South),

        // Through the park, whose trees are all there is to swing from.
        (420, -440, North),
    ];

    public override string Name => "kilometres";

    /// <summary>
    /// Free play, with the skills and swing assist that a new player has, who has had the pizza shop's first run, so that its cook
    /// does not call him down into his scene as he swings past the shop.
    /// </summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        Preferences.SetInt(PizzaChallenge.FirstPizzaKey, 1);
    }

    public override void Play(Player player)
    {
        player.StandInFreePlay();
        var moves = new StreetFightMoves(player);
        var missed = new List<string>();
        foreach ((float x, float z, float heading) in Starts)
        {
            var start = new Vector3(x, Duskmere.PavementLevel, z);
            WalkTheStreetsTo(player, start, heading);

            // A street fight where he stands keeps the swing from him; he beats the gang first, as a player would, and walks back.
            if (Zevrin.Current.insideCombatZone)
            {
                bool beaten = moves.Fight(() => !Zevrin.Current.insideCombatZone, FightSeconds);
                player.Expect("he beats the gang where a kilometre starts", beaten);
                WalkTheStreetsTo(player, start, heading);
            }
            (bool there, float seconds, float lowest, float underWay) = SwingAKilometre(player, heading);
            string leg = $"{Compass(heading)} from ({x:0}, {z:0})";
            string time = there ? $"{seconds:0.0} s" : "not there in a minute";
            Console.WriteLine($"{leg}: {time}, never lower than {lowest - Duskmere.RoadLevel:0.0} m over the road, "
                + $"{underWay - Duskmere.RoadLevel:0.0} m after the first swing.");
            player.Picture($"{Compass(heading)}-from-{x:0}-{z:0}");
            if (!there || lowest <= Duskmere.PavementLevel + 1)
                missed.Add(leg);
            Land(player);
        }

        player.Expect($"every kilometre takes at most a minute, clear of the street; missed {string.Join(", ", missed)}",
            missed.Count == 0);
    }

    /// <summary>Jumps from a standstill and holds Run, steering the view along the street and nothing else.</summary>
    private static (bool There, float Seconds, float Lowest, float UnderWay) SwingAKilometre(Player player, float heading)
    {
        Vector3 start = Player.HeroPosition;
        Vector3 along = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        Vector3 across = Vector3.Cross(Vector3.Up, along);
        (float seconds, float lowest, float underWay, bool caught, bool letGo) = (0, float.MaxValue, float.MaxValue, false, false);
        player.Hold(Key.W);
        for (int tries = 0; tries < 3 && Zevrin.Current.isGrounded; tries++)
        {
            player.Tap(Key.Space);
            player.Wait(0.3f);
        }

        player.Hold(Key.Shift);
        bool there = player.TryWaitUntil(() => Vector3.Dot(Player.HeroPosition - start, along) >= Kilometre, Minute, () =>
        {
            seconds += Clock.Delta;
            letGo |= caught && Player.HeroState != Zevrin.state.Swinging;
            caught |= Player.HeroState == Zevrin.state.Swinging;
            if (caught)
                lowest = MathF.Min(lowest, Player.HeroPosition.Y);
            if (letGo)
                underWay = MathF.Min(underWay, Player.HeroPosition.Y);
            float off = Vector3.Dot(Player.HeroPosition - start, across);
            player.Steer(heading - Scalar.Clamp(off * 1.5f, -25, 25), 5);
            player.PutAwayAnyResult();
        });
        player.Release(Key.W);
        return (there, seconds, caught ? lowest : Duskmere.RoadLevel, letGo ? underWay : Duskmere.RoadLevel);
    }

    private static void Land(Player player)
    {
        player.Release(Key.Shift);
        player.WaitUntil("he comes down", () => Zevrin.Current.isGrounded && Player.HeroState == Zevrin.state.Locomotion, 15, () =>
        {
            if (Player.HeroState == Zevrin.state.WallCrawling)
                player.Tap(Key.Space);
        });
        player.Wait(1);
    }

    /// <summary>
    /// Goes along the middle of the streets to a start, and comes up to it from behind so that he stands facing the way to go.
    /// </summary>
    private static void WalkTheStreetsTo(Player player, Vector3 start, float heading)
    {
        Vector3 here = Player.HeroPosition;
        bool onAnAvenueAlongZ = MathF.Abs(here.X - NearestStreet(here.X)) < MathF.Abs(here.Z - NearestStreet(here.Z));
        bool startAlongZ = heading is North or South;
        bool onItsStreet = startAlongZ ? NearestStreet(here.X) == start.X : NearestStreet(here.Z) == start.Z;
        var corners = new List<Vector3>();
        if (onAnAvenueAlongZ == startAlongZ && !onItsStreet)
        {
            // Over to the start's street by the nearest cross street.
            corners.Add(new Vector3(NearestStreet(here.X), 0, NearestStreet(here.Z)));
            corners.Add(startAlongZ ? new Vector3(start.X, 0, NearestStreet(here.Z)) : new Vector3(NearestStreet(here.X), 0, start.Z));
        }
        else if (onAnAvenueAlongZ != startAlongZ)
        {
            corners.Add(startAlongZ ? new Vector3(start.X, 0, NearestStreet(here.Z)) : new Vector3(NearestStreet(here.X), 0, start.Z));
        }

        Vector3 along = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        corners.Add(start - along * RunUp);
        foreach (Vector3 corner in corners)
        {
            for (Vector3 from = Player.HeroPosition.Flat; Vector3.Distance(from,
                corner.Flat) > LongestWalk; from = Player.HeroPosition.Flat)
                player.WalkTo(from + (corner.Flat - from).Normalized * LongestWalk, 3, sprint: true);
            player.WalkTo(corner, 3, sprint: true);
        }

        player.WalkTo(start, 1.5f);
        player.Face(heading, 5);

        // Should he have come to rest facing elsewhere, a step along the street turns him.
        for (int steps = 0; steps < 4 && MathF.Abs(Scalar.DeltaAngle(Player.Hero.Transform.EulerAngles.Y, heading)) > 10; steps++)
        {
            player.HoldFor(0.3f, () => player.Steer(heading, 5), Key.W);
            player.WaitUntil("he stops", () => Player.HeroSpeed < 0.5f, 3);
        }

    }

    private static string Compass(float heading) => heading switch
    {
        North => "north",
        East => "east",
        South => "south",
        _ => "west",
    };
}
