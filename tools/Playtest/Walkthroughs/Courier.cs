using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>
/// Gets across town the way a rider in a hurry does: swinging down the street he is on, round the corners of the grid, and along the
/// street that the address faces, then on foot to the door.
/// </summary>
internal static class Courier
{
    /// <summary>Metres from a corner at which he turns into the next street.</summary>
    private const float Turning = 18;

    /// <summary>Metres from the door within which he lets go of the lines and walks.</summary>
    private const float OnFoot = 30;

    /// <summary>Metres from a ring's middle within which he stands well inside it.</summary>
    private const float Middle = 1;

    /// <summary>A player who has fought a little and bought the swing as far as it goes, as a rider in a hurry would.</summary>
    public static void Trained()
    {
        StreetFightMoves.Trained();
        Preferences.SetInt("Upgrade_Swing", 5);
    }

    /// <summary>
    /// Swings through the streets to a door that faces <paramref name="facing"/>, until <paramref name="arrived"/>, and says how many
    /// seconds it took.
    /// </summary>
    public static float Deliver(Player player, Vector3 door, Vector3 facing, Func<bool> arrived, float withinSeconds)
    {
        float start = Clock.Time;
        Vector3 here = Player.HeroPosition;
        bool doorOnCrossStreet = MathF.Abs(facing.X) > MathF.Abs(facing.Z);
        float doorStreet = doorOnCrossStreet ? Street(door.X + facing.X * 10) : Street(door.Z + facing.Z * 10);
        Vector3[] corners = doorOnCrossStreet
            ? [new(doorStreet, 0, Street(here.Z)), new(doorStreet, 0, door.Z)]
            : [new(Street(here.X), 0, doorStreet), new(door.X, 0, doorStreet)];

        player.Hold(Key.W, Key.Shift);
        player.Tap(Key.Space);
        foreach (Vector3 corner in corners)
        {
            player.WaitUntil($"he swings to {corner}", () => arrived() || (Player.HeroPosition - corner).Flat.Length() < Turning,
                withinSeconds, () =>
                {
                    player.SteerToward(corner, 5);
                    if (Player.HeroState == Zevrin.state.WallCrawling || (Zevrin.Current.isGrounded && Clock.Frame % 45 == 0))
                        player.Tap(Key.Space);
                });
        }

        player.Release(Key.Shift);
        int frame = 0;
        player.WaitUntil("he comes to the door", arrived, withinSeconds, () =>
        {
            player.SteerToward(door, 5);
            if ((Player.HeroPosition - door).Flat.Length() > OnFoot)
                player.Hold(Key.Shift);
            else
                player.Release(Key.Shift);
            if (Player.HeroState == Zevrin.state.WallCrawling && ++frame % 30 == 0)
                player.Tap(Key.Space);
        });
        player.Release(Key.W, Key.Shift);
        return Clock.Time - start;
    }

    /// <summary>The line down the middle of the street nearest a coordinate.</summary>
    private static float Street(float coordinate) =>
        MathF.Round((coordinate - Duskmere.StreetOffset) / Duskmere.BlockPitch) * Duskmere.BlockPitch + Duskmere.StreetOffset;

    /// <summary>
    /// Comes to a stop in a station's ring with its screen on the phone: a run that carried him out of the ring closed it, so he
    /// walks back in, which opens it again.
    /// </summary>
    public static void StopInRing(Player player, Vector3 ring, string screen)
    {
        player.WaitUntil("he stops", () => Player.HeroSpeed < 0.3f, 5);
        if ((Player.HeroPosition - ring).Flat.Length() > Middle || !player.Sees(screen))
            player.WalkTo(ring, Middle / 2);
        player.WaitToSee(screen, 5);
    }
}
