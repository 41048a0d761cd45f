/*
 * Defines the ways of riding a line and turns them into the states of the Swing layer. Each style
 * strings together variations of three shared poses, trailing, seated and kicking, with the left
 * hand on the line. Layer wraps every style in a state whose time comes from the Swing parameter
 * and whose side comes from SwingMirror, so the swing's progress drives the clip. The shared poses
 * must be declared above the style lists, which read them during static initialisation.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>Zevrin on a line. Each move runs from the catch at 0 through the bottom of the arc to the release at about 0.9.</summary>
public static class HeroSwings
{
    /// <summary>
    /// Catching pose: body tilted forward with the legs left behind. The three shared poses turn
    /// from 24 through -14 to -38, carrying the legs from behind to in front as the arc goes by.
    /// </summary>
    private static readonly Pose Trailing = Hang.Turn(24).Spine(-20, 10, 6).Head(-18).Arm(Left, 172, 2, 4).Leg(Left, -24, 5, 42, 55)
        .Leg(Right, -8, 7, 84, 55);
    private static readonly Pose Seated = Hang.Turn(-14).Spine(20, 12, 8).Arm(Left, 178, 0, 8).Leg(Left, 74, 8, 112)
        .Leg(Right, 98, 6, 72, 45).Arm(Right, -35, 55, 25);
    private static readonly Pose Kicking = Hang.Turn(-38).Spine(12, 0, 6).Head(12).Arm(Left, 150, 0, 10).Leg(Left, 34, 3, 30, 55)
        .Leg(Right, 58, 3, 6, 58).Arm(Right, -45, 42, 15);

    /// <summary>
    /// Each move opens on a form of Trailing and closes on a form of Kicking, whatever happens
    /// between. Keys run from 0 to 1 to suit the Swing parameter. Swing_Corkscrew keeps its twirl
    /// at 360 to the end, since dropping to 0 would spin him back.
    /// </summary>
    public static IReadOnlyList<SwingStyle> Forward { get; } =
    [
        new("Swing_Reach", true, true,
            Move.Through((0, Trailing), (0.2f, Trailing.Turn(30)), (0.52f, Seated), (0.82f, Kicking), (1, Kicking.Spine(-10))),
            "SwingEnd_Tuck", "SwingEnd3", "SwingEnd_Swan"),
        new("Swing_Pike", true, true, Move.Through(
                (0, TwoHanded(Trailing.Legs(-18, 2, 62, 55), 175)), (0.3f, TwoHanded(Trailing.Turn(6).Legs(-8, 1, 20, 58), 178)),
                (0.6f, TwoHanded(Seated.Legs(84, 0, 6, 58), 172)), (1, TwoHanded(Kicking.Turn(-52).Legs(38, 0, 4, 58), 135))),
            "SwingEnd3", "SwingEnd_Recline", "SwingEnd_Twist"),
        new("Swing_Corkscrew", true, true, Move.Through(
                (0, Trailing), (0.25f, Hang.Leg(Right, 62, 4, 115).Twirl(30)),
                (0.52f, Hang.Leg(Right, 70, 4, 125).Arm(Right, 20, 14, 120, 45).Twirl(220)),
                (0.78f, Seated.Twirl(360)), (1, Kicking.Twirl(360))),
            "SwingEnd_Twist", "SwingEnd_Cartwheel", "SwingEnd_Tuck"),
        new("Swing_Stride", true, false, Move.Through(
                (0, Trailing), (0.24f, Striding(Leap)), (0.5f, Striding(Leap.Mirrored()).Arm(Right, -50, 35, 40)),
                (0.74f, Striding(Leap).Turn(-14)), (1, Kicking)),
            "SwingEnd_Cartwheel", "SwingEnd_Swan", "SwingEnd_Tuck"),
        new("Swing_Swoop", false, true, Move.Through(
                (0, Trailing.Turn(62).Arm(Left, 185, 4, 4)), (0.3f, Trailing.Turn(32).Arm(Right, -25, 88, 8).Legs(-20, 2, 75, 55)),
                (0.58f, Seated.Legs(112, 16, 130)), (0.85f, Kicking.Legs(55, 22, 6, 55)), (1, Kicking)),
            "SwingEnd_Recline", "SwingEnd_Twist", "SwingEnd3"),
    ];

    /// <summary>The styles that catch him falling on his back.</summary>
    public static IReadOnlyList<SwingStyle> Backward { get; } =
    [
        new("Swing_Back", true, false, Move.Through(
                (0, Recline.Arm(Left, 100, 5, 5).Grip(Left, 1)), (0.3f, Kicking.LegsOf(Gather)), (0.55f, Seated), (1, Kicking)),
            "SwingEnd_Tuck", "SwingEnd_Swan"),
        new("Swing_BackTwist", true, false, Move.Through(
                (0, Recline.Arm(Left, 100, 5, 5).Grip(Left, 1)), (0.25f, Hang.Turn(-20).Twirl(-120)), (0.55f, Seated.Twirl(-340)),
                (1, Kicking.Twirl(-360))),
            "SwingEnd3", "SwingEnd_Cartwheel"),
    ];

    /// <summary>
    /// Styles that suit both starts get a second state with "_Fall" added, entered from a skydive
    /// with the left arm already up. That is Reach, Pike and Corkscrew; Swoop suits only a fall and
    /// keeps its plain name. The layer holds eleven states: Null, seven styles and three falls.
    /// </summary>
    internal static GraphLayer Layer() => new("Swing",
    [
        new("Null"),
        .. Forward.Concat(Backward).Select(style => Riding(style.State, style.Move)),
        .. Forward.Where(style => style.FromAir && style.FromFall)
            .Select(style => Riding(style.State + "_Fall", style.Move.From(Skydive.Arm(Left, 180, 8, 6).Grip(Left, 1), 0.3f))),
    ])
    {
        Weight = 0,
    };

    /// <summary>
    /// With Swing as the time parameter the clip does not advance by itself; a Swing of 0.5 shows
    /// its middle however long the arc takes.
    /// </summary>
    private static GraphState Riding(string name, Move move) =>
        move.State(name) with { TimeParameter = "Swing", MirrorParameter = "SwingMirror" };

    /// <summary>
    /// Brings the right hand up to the line beside the left, 6 degrees lower, so 175 puts it at
    /// 169. The negative side angles draw both arms inward to meet.
    /// </summary>
    private static Pose TwoHanded(Pose pose, float raised) => pose.Arm(Left, raised, -10, 8).Arm(Right, raised - 6, -16, 34, 20).Fists();

    /// <summary>
    /// Takes only the legs from the given pose, so the left hand keeps its hold from Hang while the
    /// stride changes.
    /// </summary>
    private static Pose Striding(Pose legs) => Hang.LegsOf(legs).Arm(Right, 45, 35, 70);
}
