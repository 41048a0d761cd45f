/*
 * Builds the combat layer of the hero's animation graph: a chain of four attacks, dash attacks,
 * dodges, hurts and finishers, around an empty Null state. Each group keys poses into a Move, adds
 * events at set times and names the result as a state, and Layer gathers them all. The "Attack"
 * trigger leads from Null into the chain and along it; no transition built here leads into the
 * other groups, so they have to be started from elsewhere. State names and event names are plain
 * strings that must match whatever uses them.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>Zevrin in a fight: blows, dashes, dodges and what it does to him to be hit.</summary>
public static partial class HeroCombat
{
    private const float DodgeDistance = 4;

    /// <summary>After a blow lands, how long it is followed through before the next may start.</summary>
    private const float FollowThrough = 0.09f;

    /// <summary>
    /// Shared by Attack_1, DashAttack_1B and the SkyHammer finisher, so a change here shows in all
    /// three.
    /// </summary>
    private static readonly Pose Cross = Guard.Hips(0, -0.17f, 0.24f).Turn(14, -22).Spine(10, -38).EyesFront(4).Foot(Left, 0.15f, 0, 0.48f)
        .Foot(Right, 0.18f, 0, -0.36f, 50, 10)
        .Hand(Right, 0.02f, 1.4f, 1.15f, 50).Wrist(Right, 0, 80).Arm(Left, 5, 20, 125);

    private static readonly Pose Hook = Guard.Hips(0.04f, -0.16f, 0.2f).Turn(10, 42).Spine(8, 36, 8).EyesFront(4)
        .Foot(Left, 0.14f, 0, 0.42f, 25, -30)
        .Hand(Left, -0.12f, 1.42f, 0.86f, 88).Wrist(Left, 0, 40).Arm(Right, 10, 18, 125);

    private static readonly Pose Roundhouse = Guard.Hips(-0.04f, -0.03f, 0.24f).Turn(-6, -78, 42).Spine(12, 34, 16).Head(10, 42, 14)
        .Foot(Left, 0.04f, 0, 0.2f, 20, 85)
        .Leg(Right, 14, 68, 4, 55).Arm(Right, -45, 35, 15).Arm(Left, 45, 20, 120);

    /// <summary>
    /// Strikes with the right leg in DashAttack_2B and in both finishers, which override its hips
    /// and turn to suit.
    /// </summary>
    private static readonly Pose FlyingKick = Pose.Zero.Hips(0, 0.25f, 0.15f).Turn(-24, -32).Spine(26, 12).Head(8, 20)
        .Leg(Right, 72, 26, 2, 0).Leg(Left, 62, 24, 135).Arm(Right, -35, 45, 20).Arm(Left, 55, 20, 110).Fists();

    /// <summary>
    /// Besides the SkyHammer blow, this is the base of the knee strike in Dashes, which replaces
    /// both legs and the arms.
    /// </summary>
    private static readonly Pose Uppercut = Pose.Zero.Hips(0, 0.16f, 0.3f).Turn(-4, -35).Spine(-14, -25).Head(-15, 45)
        .Leg(Right, 75, 6, 110).Leg(Left, -8, 3, 10, 55).Arm(Right, 140, 25, 42).Arm(Left, -25, 20, 100).Fists();

    internal static GraphLayer Layer() => new("Combat",
    [
        new GraphState("Null") { Tag = "Null" }.When(Condition.Triggered("Attack"), "Attack_1", 0.05f),
        .. Attacks(),
        .. Dashes(),
        .. Dodges().Select(dodge => dodge.Move.Event(0.06f, "GenericWoosh", 0).State(dodge.Name, "Dodge").Then("Null")),
        .. Hurts().Select(hurt => (hurt.Move.State(hurt.Name, "Hurt") with { Ease = 0.05f }).Then("Null")),
        .. Finishers.Select(finisher => finisher.Hero.State(finisher.State, "Finisher").Then("Null", 0.2f)),
    ]);

    private static IEnumerable<GraphState> Attacks()
    {
        var chamber = Guard.Hips(0, -0.06f, 0.14f).Turn(0, -35, 14).Spine(10, 20).EyesFront().Foot(Left, 0.08f, 0, 0.2f, 10, 45)
            .Leg(Right, 70, 40, 120, 50);
        var spinning = Gather.Hips(0, 0.22f, 0.1f).Arms(30, 25, 110, 30).Fists();
        // The mirrored kick strikes with the left leg, so the right one is set again here as the
        // tucked leg. Its turn of -282 lies on the way from -170 to -325, which keeps the spin
        // going one way.
        var heel = Roundhouse.Mirrored().Hips(0, 0.26f, 0.26f).Turn(-6, -282, -40).Leg(Right, 55, 10, 115);
        (float Hit, Move Move)[] blows =
        [
            (0.14f, Move.Through(
                (0, Guard), (0.06f, Guard.Turn(6, 44).Spine(8, 12).EyesFront(6)), (0.14f, Cross.Travel(0.35f)),
                (0.26f, Cross.Spine(14, -44).Travel(0.45f)), (0.62f, Guard.Travel(0.5f)))),
            (0.16f, Move.Through(
                (0, Guard.Turn(10, -10)), (0.07f, Guard.Hips(-0.05f, -0.2f, 0.08f).Turn(14, -12).Spine(12, -28).EyesFront()
                    .Arm(Left, 10, 60, 95, 30)), (0.16f, Hook.Travel(0.35f)),
                (0.28f, Hook.Spine(12, 52, 10).Hand(Left, -0.36f, 1.34f, 0.62f, 88).Travel(0.45f)), (0.64f, Guard.Travel(0.5f)))),
            (0.2f, Move.Through(
                (0, Guard), (0.11f, chamber.Travel(0.2f)), (0.2f, Roundhouse.Travel(0.45f)),
                (0.3f, Roundhouse.Turn(-6, -102, 40).Travel(0.55f)), (0.46f, chamber.Travel(0.6f)),
                (0.72f, Guard.Travel(0.6f)))),
            (0.27f, Move.Through(
                (0, Guard), (0.07f, Dip.Turn(18, -20).ArmsOf(Guard)), (0.18f, spinning.Turn(5, -170).Travel(0.4f)),
                (0.27f, heel.Travel(0.7f)),
                (0.37f, heel.Hips(0, 0.18f, 0.2f).Turn(-4, -325, -28).Travel(0.85f)),
                (0.54f, Guard.Hips(0, -0.3f, 0).Turn(20, -335).Travel(1)), (0.82f, Guard.Turn(6, -328).Travel(1)))),
        ];
        // The index does three jobs: it names the state, picks the next one and is the hit box
        // number, so reordering blows changes all three. The boxes follow the striking limb: 0
        // right hand, 1 left hand, 2 right leg, 3 left leg. The next attack wraps round, so
        // Attack_4 leads to Attack_1. The wait is a fraction of the move: for Attack_1, (0.14 +
        // 0.09) / 0.62, or about 0.37. With no new trigger the state falls back to Null.
        return blows.Select((blow, i) => Striking(blow.Move, blow.Hit, i, $"Attack_{i + 1}")
            .When(Condition.Triggered("Attack"), $"Attack_{(i + 1) % blows.Length + 1}", 0.06f,
                after: (blow.Hit + FollowThrough) / blow.Move.Length)
            .Then("Null", 0.18f));
    }

    /// <summary>
    /// Yields two states for each dash: the approach, DashAttack_1 and so on, and the strike, the
    /// same name with a B.
    /// </summary>
    private static IEnumerable<GraphState> Dashes()
    {
        var cocked = Leap.Hips(0, 0.2f, 0).Turn(32, 25).Spine(0, 30).EyesFront().Arm(Right, -40, 55, 120).Arm(Left, 95, 20, 20).Fists();
        var knee = Uppercut.Hips(0, 0.3f, 0.3f).Turn(-8, 15).Head(15).Leg(Left, 118, 2, 140, 50)
            .Leg(Right, -18, 3, 40, 55).Arms(-35, 30, 80);
        (Pose Flight, Pose Blow, int Box)[] dashes =
            [(cocked, Cross, 0), (Gather.Hips(0, 0.3f, 0).Fists(), FlyingKick, 2), (Yank, knee, 3)];
        foreach (var (i, (flight, blow, box)) in dashes.Index())
        {
            var name = $"DashAttack_{i + 1}";
            // Played by the "Swing" parameter instead of the clock, so its keys run from 0 to 1.
            // It has no way out of its own, unlike the strike.
            yield return Move.Through((0, Dip.Arms(95, 10, 5)), (0.4f, Yank), (1, flight)).State(name) with { TimeParameter = "Swing" };
            // Starts on the pose the approach ends on, so the short ease of 0.03 has no jump to
            // hide.
            var strike = Move.Through((0, flight), (0.08f, blow), (0.2f, blow.Plus(Pose.Zero.Spine(6, -8))),
                (0.38f, Guard.Hips(0, -0.26f, 0)), (0.58f, Guard));
            yield return (Striking(strike, 0.08f, box, name + "B") with { Ease = 0.03f }).Then("Null");
        }
    }

    private static (string Name, Move Move)[] Dodges()
    {
        // The turn is in degrees about each axis, and way is a direction with X to the right and Y
        // forward.
        static Move Flip(Pose launch, Pose over, Vector3 turn, Vector2 way)
        {
            // Adds a share of the full turn to the pose's own and sets the distance covered so
            // far. For FlipF at 0.29, that is 180 degrees and 0.52 * 4 = 2.08 forward.
            Pose At(Pose pose, float turned, float gone) =>
                pose.Plus(Pose.Zero.Turn(turn.X * turned, turn.Y * turned, turn.Z * turned))
                    .Travel(way.Y * gone * DodgeDistance, way.X * gone * DodgeDistance);
            // The turn is complete at 0.56, as the feet come down, while the last 3 percent of the
            // distance is covered in rising to Guard. The closing pose keeps the whole 360, since
            // dropping it would spin him back.
            return Move.Through(
                (0, Dip), (0.1f, At(launch, 0.13f, 0.14f)), (0.29f, At(over.Hips(0, 0.28f, 0), 0.5f, 0.52f)),
                (0.46f, At(Gather.Hips(0, 0.02f, 0), 0.88f, 0.86f)),
                (0.56f, At(Dip.Hips(0, -0.4f, -0.08f).Arms(10, 50, 40), 1, 0.97f)), (0.78f, At(Guard, 1, 1)));
        }

        var aerial = Star.Legs(0, 42, 8, 55).Arms(15, 35, 110);
        return
        [
            ("FlipF", Flip(Spring, Tuck, new(360, 0, 0), Vector2.UnitY)),
            ("FlipB", Flip(Spring.Spine(-30), Swan.Turn(0).Leg(Left, 55, 3, 20, 55).Leg(Right, -30, 3, 40, 55),
                new(-360, 0, 0), -Vector2.UnitY)),
            ("FlipL", Flip(Star, aerial, new(0, 0, 360), -Vector2.UnitX)),
            ("FlipR", Flip(Star, aerial, new(0, 0, -360), Vector2.UnitX)),
        ];
    }

    private static (string Name, Move Move)[] Hurts()
    {
        // Covers 30 percent of the push by 0.06, 85 by 0.22 and the rest by 0.52, so the shove is
        // sharp and then dies away. Hit_F, with -0.7 forward, passes -0.21 and -0.595.
        static Move Stagger(Pose recoil, float forward, float right) => Move.Through(
            (0, Guard), (0.06f, recoil.Travel(forward * 0.3f, right * 0.3f)),
            (0.22f, Pose.Mix(recoil, Dip, 0.45f).Travel(forward * 0.85f, right * 0.85f)),
            (0.52f, Guard.Travel(forward, right)));

        var loose = Guard.Arm(Left, 40, 48, 45).Arm(Right, 25, 55, 55).Grips(0.3f);
        // With way at 1 he is knocked to the right, as from a blow on his left; -1 flips the lean
        // and the push. The turn swings about 20, giving 35 or 5.
        Move Sideways(int way) => Stagger(loose.Hips(0.12f * way, -0.1f, 0).Turn(0, 20 + 15 * way, -10 * way).Spine(0, 25 * way, 24 * way)
            .Head(0, 40 * way, 20 * way), 0, 0.6f * way);
        var thrown = Recline.Hips(0, 0.3f, 0).Turn(-55).Spine(32);
        return
        [
            ("Hit_F", Stagger(loose.Hips(0, -0.08f, -0.1f).Turn(-12, 20).Spine(-24, 10).Head(-28, 15), -0.7f, 0)),
            ("Hit_B", Stagger(loose.Hips(0, -0.12f, 0.16f).Turn(22, 10).Spine(-22).Head(-25).Arms(-40, 40, 40), 0.7f, 0)),
            ("Hit_L", Sideways(1)),
            ("Hit_R", Sideways(-1)),
            ("Hit_Car", GettingUp(3.5f, 0.62f, (0, thrown.Hips(0, 0, 0)),
                (0.3f, Star.Hips(0, 0.7f, 0).Turn(-95).Twirl(-200).Travel(-1.9f)))),
            ("Explosion", GettingUp(3, 0.5f, (0, loose), (0.2f, thrown.Travel(-1.4f)))),
            ("HitDown", GettingUp(0, 0.12f, (0, Recline.Grounded()))),
        ];
    }

    /// <summary>Lands on his back <paramref name="distance"/> behind where he stood, and kicks up onto his feet.</summary>
    private static Move GettingUp(float distance, float lands, params (float Time, Pose Pose)[] flight)
    {
        // A flight that ends twirled past -180 goes on to a full -360 instead of unwinding:
        // Hit_Car leaves off at -200. The flight needs at least one key, or this index throws.
        var twirl = flight[^1].Pose[Pose.Trunk.Twirl] < -180 ? -360 : 0;
        var low = OnBack.Hips(0, -0.84f, 0);
        (float After, Pose Pose)[] recovery =
        [
            (0, low.Legs(40, 12, 30)), (0.16f, low), (0.36f, low), (0.6f, low.Turn(-128).Spine(42).Legs(105, 4, 55).Arms(150, 20, 120)),
            (0.78f, Spring.Hips(0, -0.2f, 0).Turn(-58).Legs(30, 8, 85)), (0.94f, Squat), (1.25f, Guard),
        ];
        // Flight times count from the start of the move and recovery times from the landing, so
        // the last flight key must come before lands. He touches down at nine tenths of the
        // distance and slides the rest: Hit_Car lands at -3.15 by 0.62, reaches -3.5 at 0.78 and
        // stands in Guard at 1.87.
        return Move.Through([.. flight,
            .. recovery.Select(key => (lands + key.After, key.Pose.Twirl(twirl).Travel(-distance * (key.After > 0 ? 1 : 0.9f))))]);
    }

    /// <summary>
    /// The woosh comes 0.07 before the hit, so hit must be at least that; the dash strikes at 0.08
    /// sound at 0.01. Tying speed to "HitStop" lets that parameter slow or hold the blow while it
    /// plays.
    /// </summary>
    private static GraphState Striking(Move move, float hit, int box, string name) =>
        move.Event(hit - 0.07f, "CombatWoosh").Event(hit, "HitBox", box).State(name) with { SpeedParameter = "HitStop" };
}
