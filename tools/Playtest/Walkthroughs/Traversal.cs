using MoltriZevrin.Content.City;

namespace MoltriZevrin.Playtest.Walkthroughs;

/// <summary>Every way the hero gets about the city, by keys alone, from his front door to the edge of the world.</summary>
public sealed partial class Traversal : Walkthrough
{
    private const float North = 0;
    private const float East = 90;
    private const float South = 180;

    /// <summary>Seconds that the wingsuit takes to open once he glides.</summary>
    private const float WingsOpen = 0.6f;

    /// <summary>How far beside the cradle he looks, in degrees.</summary>
    private const float CradleAside = 15;

    public override string Name => "traversal";

    /// <summary>He has bought the skills that the moves need; gliding is still to be unlocked.</summary>
    public override void PrepareProfile()
    {
        PastTheOpeningChapters();
        // A player who has had the pizza shop's first run, so that its cook does not stop him on his way past.
        Preferences.SetInt(PizzaChallenge.FirstPizzaKey, 1);
        foreach ((string skill, int level) in (ReadOnlySpan<(string, int)>)[
            ("PowerJump", 3), ("AirZip", 2), ("CornerDive", 1), ("WallSlideUp", 2), ("PointLaunch", 2), ("SlingShot", 1), ("WaterSurf", 1)])
            Preferences.SetInt("Upgrade_" + skill, level);
    }

    public override void Play(Player player)
    {
        player.StandInFreePlay();
        ComeDownToTheDoor(player);
        player.Picture("front-door");
        LookAtTheCradle(player);
        OnFoot(player);
        UnlockGliding(player);
        UpTheWall(player);
        OffTheRoof(player);
        Perch(player);
        Route(player);
        ToTheSquare(player);
        AtTheSquare(player);
        SwingDownTheStreet(player);
        IntoTheSea(player);
    }

    /// <summary>The day starts on his roof: he walks off its street side and lands by his front door.</summary>
    internal static void ComeDownToTheDoor(Player player)
    {
        Vector3 door = Places.Home.Position;
        if (Player.HeroPosition.Y >= Duskmere.PavementLevel + 2)
        {
            player.WalkTo(door + Places.Home.Forward * 14 + Vector3.Cross(Places.Home.Forward, Vector3.Up) * 25, 3);
            player.WaitUntil("he comes down in the street", () => Hero.isGrounded && Player.HeroState == Zevrin.state.Locomotion
                && Player.HeroPosition.Y < Duskmere.PavementLevel + 1, 8);
        }

        player.WalkTo(door + Places.Home.Forward * 2, 1.5f);
        player.Face(Player.HeadingTo(door + Places.Home.Forward * 10));
    }

    /// <summary>Crosses the street to look back at the window cleaners' cradle that creeps up and down his house.</summary>
    private static void LookAtTheCradle(Player player)
    {
        player.WalkTo(Player.HeroPosition + Vector3.Back * 22, 1.5f);
        Transform cradle = SceneGraph.FindAll<OvalPathMover>().Where(mover => mover.Owner.Tag == Tags.MovingPlatform)
            .Select(mover => mover.Transform).MinBy(each => Vector3.Distance(each.Position, Player.HeroPosition))!;
        Vector3 from = cradle.Position;

        // A little to the left of it, so that he does not stand in front of it.
        float Beside() => Player.HeadingTo(cradle.Position) - CradleAside;
        player.WaitUntil("the view turns to the cradle", () => MathF.Abs(Scalar.DeltaAngle(Player.ViewYaw, Beside())) < 3, 3,
            () => player.Steer(Beside(), -float.RadiansToDegrees(MathF.Atan2(cradle.Position.Y - Player.HeroPosition.Y,
                (cradle.Position - Player.HeroPosition).Flat.Length()))));
        player.Wait(1);
        player.Picture("cradle");
        player.WaitUntil("the cradle moves", () => Vector3.Distance(from, cradle.Position) > 0.5f, 8);
        player.Face(East);
    }

    private static ZevrinTracker Tracker => ZevrinTracker.Current;

    private static Zevrin Hero => Zevrin.Current;

    private static float Speed => Player.Hero.characterController.Velocity.Flat.Length();

    /// <summary>Waits for a move to be counted while something is done each frame.</summary>
    private static void ExpectCounted(Player player, HeroAction action, Action doing, float withinSeconds = 5, Action? eachFrame = null)
    {
        int before = Tracker[action];
        doing();
        player.WaitUntil($"{action} is counted", () => Tracker[action] > before, withinSeconds, eachFrame);
    }
}
