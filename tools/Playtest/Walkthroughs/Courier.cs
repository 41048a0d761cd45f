using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.City.Duskmere;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Gets across town the way a rider in a hurry does: swinging down the street he is on, round the corners of the grid, and along the
/// street that the address faces, then on foot to the door.
/// </summary>
internal static class Courier
{
    /// <summary>Metres from a corner at which he turns into the next street.</summary>
    private const float Turning = 18;

    /// <summary>
    /// Metres down the street ahead of him at which he aims, so that coming out of a corner too wide he swings back to the middle.
    /// </summary>
    private const float LookAhead = 40;

    /// <summary>Seconds of his speed ahead of a corner at which he turns, since the faster he goes the wider he swings round it.</summary>
    private const float TurnLead = 0.6f;

    /// <summary>Metres out from the door at which he comes down on the pavement, and within which he walks the last steps.</summary>
    private const float Kerbside = 5;

    /// <summary>Metres from the door within which he lets go of the lines and comes down.</summary>
    private const float OnFoot = 30;

    /// <summary>Metres from a ring's middle within which he stands well inside it.</summary>
    private const float Middle = 1;

    /// <summary>Seconds on his feet without moving after which he has come to rest, rather than slowed for a step of a landing.</summary>
    private const float AtRest = 0.5f;

    /// <summary>A player who has fought a little and bought the swing as far as it goes, as a rider in a hurry would.</summary>
    public static void Trained()
    {
        StreetFightMoves.Trained();
        Preferences.SetInt("Upgrade_Swing", 5);
    }

    /// <summary>Into free play, as the city's side jobs are played: gives the moves he gets about with.</summary>
    public static StreetFightMoves IntoTown(Player player)
    {
        player.EnterFreePlay();
        return new StreetFightMoves(player);
    }

    /// <summary>
    /// To a station's ring, which opens its screen on the phone, and to a stop in the ring's middle with the screen ready to choose
    /// from (<paramref name="ready"/> showing).
    /// </summary>
    public static void ToStation(Player player, StreetFightMoves moves, Vector3 ring, string screen, string ready)
    {
        moves.TravelTo($"the hero comes to the ring of {screen}", () => ring, () => player.Sees(screen), StreetFightMoves.TravelSeconds);
        StopInRing(player, ring, screen);
        player.WaitToSee(ready, 3);
    }

    /// <summary>
    /// Swings through the streets to a door that faces <paramref name="facing"/>, until <paramref name="arrived"/>, and says how many
    /// seconds it took.
    /// </summary>
    public static float Deliver(Player player, Vector3 door, Vector3 facing, Func<bool> arrived, float withinSeconds)
    {
        float start = Clock.Time;
        player.Hold(Key.W, Key.Shift);
        player.Tap(Key.Space);
        List<Vector3> way = Way(Player.HeroPosition, door, facing);
        for (int leg = 1; leg < way.Count; leg++)
        {
            (Vector3 from, Vector3 to) = (way[leg - 1], way[leg]);
            Vector3 along = (to - from).Flat.Normalized;
            float length = (to - from).Flat.Length();
            float Gone() => Vector3.Dot((Player.HeroPosition - from).Flat, along);
            player.WaitUntil($"he swings to {to}", () => arrived() || length - Gone() < Turning + Player.HeroSpeed * TurnLead,
                withinSeconds, () => SwingToward(player, from + along * MathF.Min(MathF.Max(Gone(), 0) + LookAhead, length)));
        }

        // Near the door he lets go of the lines and comes down on the pavement in front of it; on the ground, or on a wall in his way,
        // he runs the rest.
        Vector3 pavement = door + facing.Flat.Normalized * Kerbside;
        player.WaitUntil("he comes to the door", arrived, withinSeconds, () =>
        {
            Vector3 target = (Player.HeroPosition - pavement).Flat.Length() < Kerbside ? door : pavement;
            float across = (Player.HeroPosition - target).Flat.Length();
            player.SteerToward(target, 5);
            bool down = Zevrin.Current.isGrounded || Player.HeroState == Zevrin.state.WallCrawling;
            if (down ? across > Kerbside : across > OnFoot)
                player.Hold(Key.Shift);
            else
                player.Release(Key.Shift);
        });
        player.Release(Key.W, Key.Shift);
        return Clock.Time - start;
    }

    /// <summary>
    /// One step of swinging on toward a point, with the lines held: he steers at it, and jumps off a wall he has run into or off the
    /// ground he has landed on.
    /// </summary>
    public static void SwingToward(Player player, Vector3 target)
    {
        player.SteerToward(target, 5);
        if (Player.HeroState == Zevrin.state.WallCrawling || (Zevrin.Current.isGrounded && Clock.Frame % 45 == 0))
            player.Tap(Key.Space);
    }

    /// <summary>
    /// The way from where he is to a door, corner by corner: from the street he is nearest, along it, round into the streets that
    /// lead to the door's own, and along that to the point in front of the door. Keeping to the middle of the streets keeps the lines
    /// on the fronts at either side, where cutting across the blocks would take him over their roofs.
    /// </summary>
    private static List<Vector3> Way(Vector3 here, Vector3 door, Vector3 facing)
    {
        (bool Cross, float At) mine = MathF.Abs(here.X - NearestStreet(here.X)) < MathF.Abs(here.Z - NearestStreet(here.Z))
            ? (true, NearestStreet(here.X)) : (false, NearestStreet(here.Z));
        (bool Cross, float At) theirs = MathF.Abs(facing.X) > MathF.Abs(facing.Z)
            ? (true, NearestStreet(door.X + facing.X * 10)) : (false, NearestStreet(door.Z + facing.Z * 10));
        Vector3 front = theirs.Cross ? new(theirs.At, 0, door.Z) : new(door.X, 0, theirs.At);
        List<Vector3> way = [mine.Cross ? new(mine.At, 0, here.Z) : new(here.X, 0, mine.At)];
        if (mine.Cross != theirs.Cross)
            way.Add(Crossing(mine, theirs));
        else if (mine.At != theirs.At)
        {
            // Two streets that run side by side: over by the one across them nearest the door.
            (bool Cross, float At) between = mine.Cross ? (false, NearestStreet(door.Z)) : (true, NearestStreet(door.X));
            way.Add(Crossing(mine, between));
            way.Add(Crossing(between, theirs));
        }
        way.Add(front);
        return way;
    }

    /// <summary>Where a street that runs north and south (a cross street, at its x) meets one that runs east and west.</summary>
    private static Vector3 Crossing((bool Cross, float At) one, (bool Cross, float At) other) =>
        one.Cross ? new(one.At, 0, other.At) : new(other.At, 0, one.At);

    /// <summary>
    /// Comes to a stop in a station's ring with its screen on the phone: a run or a landing that carried him out of the ring closed
    /// it, so he walks back in, which opens it again.
    /// </summary>
    public static void StopInRing(Player player, Vector3 ring, string screen)
    {
        float still = 0;
        player.WaitUntil("he comes to rest", () => still >= AtRest, 5, () =>
            still = Player.HeroSpeed < 0.3f && Zevrin.Current.isGrounded ? still + Clock.Delta : 0);
        if ((Player.HeroPosition - ring).Flat.Length() > Middle || !player.Sees(screen))
            player.WalkTo(ring, Middle / 2);
        player.WaitToSee(screen, 5);
    }
}
