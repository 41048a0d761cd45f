/*
 * Builds the base layer, in which a Speed blend of idle, jog and sprint is home and each landing
 * or roll plays once and returns to it. Moves are computed properties, worked out anew on each
 * read and turned into states when Layer runs. Gaits supply the running cycles, and banking or
 * landing effects are added on top of them.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>Zevrin on his feet: standing, running and landing.</summary>
public static class HeroGround
{
    private const float BankDegrees = 17;

    public static Move Idle => Move.Loop(4.2f,
        Ready,
        Ready.Hips(0.022f, -0.026f, 0).Spine(-2.5f, -3, -1).Shrug(2.5f).Grips(0.5f),
        Ready.Hips(0.03f, -0.04f, -0.005f).Turn(1, 10, 1.5f).Spine(2.5f, -2, 1),
        Ready.Hips(0.012f, -0.027f, 0).Spine(-2, -5).Shrug(2.5f).Grips(0.75f));

    /// <summary>
    /// Speed runs 0, 1, 2 for idle, jog and sprint. Land can be cut short once Speed passes 0.5, so
    /// a player who sets off does not wait for the figure to stand up.
    /// </summary>
    internal static GraphLayer Layer() => new("Base",
        new GraphState("Locomotion",
            new Blend("Speed", (0, Idle.Bake("Idle")), (1, Banked("Jog", Gait.Jog)), (2, Banked("Sprint", Gait.Sprint))))
        {
            Tag = "Locomotion",
        },
        Land.State("Land").Then("Locomotion", 0.2f).When(Condition.Above("Speed", 0.5f), "Locomotion"),
        LandRunning.State("LandAdd").Then("Locomotion", 0.14f),
        (LandHard.State("Land_Impact") with { Ease = 0.03f }).Then("Locomotion", 0.2f),
        Roll.State("Roll_Land", "Roll").Then("Locomotion"),
        RollFromBack.State("Roll_Land_Back", "Roll").Then("Locomotion"),
        Roll.From(Squat, 0.15f).Lasting(0.62f).State("Crawl_RollLand", "Roll").Then("Locomotion"));

    /// <summary>
    /// Starts with the arms of Descend so they carry on from the fall, sinks furthest at 0.1, and
    /// ends on Ready, the first pose of Idle.
    /// </summary>
    private static Move Land =>
        Move.Through((0, Dip.ArmsOf(Descend)), (0.1f, Dip.Hips(0, -0.42f, -0.13f).Turn(36).Arms(34, 28, 35)), (0.5f, Ready));

    /// <summary>
    /// Adds a short dip to a running jog, so the legs keep striding while the body absorbs the
    /// drop. The dip is zero at both ends, leaving plain jog at 0 and 0.32 with the hips 0.2 lower
    /// at 0.08.
    /// </summary>
    private static Move LandRunning
    {
        get
        {
            var stride = Gait.Jog.ToMove();
            var absorb = Move.Through((0, Pose.Zero), (0.08f, Pose.Zero.Hips(0, -0.2f, 0).Turn(14).Spine(12)), (0.32f, Pose.Zero));
            return new(absorb.Length, time => stride.PoseAt(time).Plus(absorb.PoseAt(time)));
        }
    }

    private static Move LandHard => Move.Through(
        (0, Impact.Hips(0.06f, -0.5f, -0.1f)), (0.07f, Impact.Hips(0.08f, -0.68f, -0.1f).Head(28)), (0.4f, Impact),
        (0.62f, Impact.Head(-48, -14)),
        (0.88f, Dip.Foot(Left, 0.3f, 0.06f, 0.04f)), (1.15f, Ready));

    /// <summary>
    /// Turn values are absolute and keep climbing past 360 so that the body rolls forward all the
    /// way round. Writing 32 for 392 would spin it backwards from 325.
    /// </summary>
    private static Move Roll
    {
        get
        {
            var ball = Tuck.Spine(58, 15).Head(35).Grounded();
            return Move.Through(
                (0, Descend.Turn(42).Spine(22).Legs(62, 8, 62, 5).Arms(85, 16, 30).Grounded()),
                (0.12f, ball.Turn(105).Arms(110, 14, 70, 40).Legs(85, 8, 90)),
                (0.26f, ball.Turn(215)), (0.4f, ball.Turn(325)), (0.52f, Rising.Turn(392)), (0.72f, Striding.Turn(378)));
        }
    }

    /// <summary>Takes the fall on the shoulders and rolls on out of it, feet first.</summary>
    private static Move RollFromBack => Move.Through(
        (0, Recline.Turn(-100).Spine(30).Grounded()), (0.14f, Tuck.Turn(-135).Legs(105, 10, 60).Arms(-10, 45, 15).Grounded()),
        (0.32f, Tuck.Turn(-45).Grounded()),
        (0.48f, Rising), (0.72f, Striding));

    /// <summary>
    /// Its own turn of 32 serves RollFromBack, which never completes a circle; Roll replaces it
    /// with 392, the same angle one turn later. Striding pairs 18 with 378 likewise.
    /// </summary>
    private static Pose Rising => Leap.Turn(32).Leg(Left, 105, 8, 110, -5).Leg(Right, 45, 6, 115).Grounded();

    private static Pose Striding =>
        Leap.Turn(18).Leg(Left, 12, 4, 24, 10).Leg(Right, 50, 4, 105).Arm(Left, 30, 12, 90).Arm(Right, -35, 12, 75).Grounded();

    private static Blend Banked(string name, Gait gait)
    {
        var run = gait.ToMove();
        Clip Bank(string suffix, int side) => run
            .Each(pose => pose.Plus(Pose.Zero.Hips(0.2f * side, -0.04f, 0).Turn(0, 8 * side, -BankDegrees * side)
                .Head(0, 22 * side, -10 * side)))
            .Bake(name + suffix);
        // The middle clip is baked from the plain run, not through Bank, because side 0 would
        // still lower the hips by 0.04.
        return new("Lean", (-1, Bank("_Left", -1)), (0, run.Bake(name)), (1, Bank("_Right", 1)));
    }
}
