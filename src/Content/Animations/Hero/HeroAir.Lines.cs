/*
 * Makes the hero's states for letting go of a swing line, for zipping along one and for sitting on
 * the corner where a zip ends. HeroAir.Layer puts them into the air layer beside the jumps and
 * falls, and they lead back to its "Air" and "Fall" states by name. Swing ends and zips in free
 * air are wrapped by Airs, which finishes in one of those two. The zips to a perch and the perch
 * itself are wrapped by Perched, which drops to "Air" as soon as "Mode" is no longer -1.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

// The moves that let go of a line or ride one.
public static partial class HeroAir
{
    /// <summary>
    /// The common first pose of "SwingFailMid" and the "SwingEnd" moves, so they leave the line
    /// alike and differ only afterwards.
    /// </summary>
    private static Pose Release => Hang.Turn(-22).Spine(8).Legs(52, 4, 24, 55).Arm(Left, 150, 14, 20).Grips(0.2f);

    private static IEnumerable<GraphState> SwingEnds()
    {
        // Angles count on past a full turn so that the keys in between really spin. The tuck ends
        // at 385, which is 25 plus 360, and "SwingEnd3" at -335, which is 25 less 360: both arrive
        // at the tilt of this pose.
        var dropping = Airborne.Turn(25);
        var cut = Move.Through((0, Hang.Turn(15)), (0.25f, Leap.Turn(22).Arm(Left, 60, 55, 40)), (0.7f, Airborne));
        var pike = Pose.Zero.Spine(38).Head(12).Legs(98, 2, 4, 55).Arms(62, 14, 30);
        var split = Swan.Leg(Left, 72, 3, 8, 55).Leg(Right, -42, 3, 50, 55);
        (string Name, Move Move)[] ends =
        [
            ("SwingFail", Move.Through((0, Hang.LegsOf(Gather)), (0.25f, Leap), (0.5f, Leap.Mirrored()), (0.8f, Airborne))),
            ("SwingFailMid", Move.Through((0, Release), (0.3f, Star.Turn(-5).Legs(-14, 10, 62)), (0.55f, Gather), (0.8f, Airborne))),
            ("SwingFailBack", Move.Through((0, Hang.Twirl(180)), (0.25f, Layout.Twirl(290)), (0.5f, Gather.Twirl(360)),
                (0.75f, Airborne.Twirl(360)))),
            ("SwingEnd_Tuck", Move.Through(
                (0, Release), (0.16f, Spring.Turn(20)), (0.34f, Tuck.Turn(150)), (0.56f, Tuck.Turn(310)), (0.76f, Star.Turn(385)),
                (0.95f, dropping.Turn(385))).Woosh(0.28f)),
            ("SwingEnd_Twist", Move.Through(
                (0, Release), (0.18f, Layout.Turn(15).Twirl(130)), (0.55f, Layout.Turn(48).Twirl(590)), (0.76f, Swan.Twirl(720)),
                (0.95f, dropping.Twirl(720))).Woosh(0.2f)),
            ("SwingEnd3", Move.Through(
                (0, Release), (0.2f, Swan.Turn(-95)), (0.45f, split.Turn(-205)), (0.72f, Gather.Turn(-310)),
                (0.95f, dropping.Turn(-335))).Woosh(0.25f)),
            ("SwingEnd_Swan", Move.Through((0, Release), (0.28f, Swan.Turn(12)), (0.6f, Swan.Turn(48)), (0.9f, Skydive.Turn(45)))),
            ("SwingEnd_Recline", Move.Through(
                (0, Release), (0.22f, Spring.Turn(40).Twirl(60)), (0.48f, pike.Turn(150)), (0.72f, Star.Turn(258)),
                (0.95f, Recline.Turn(282))).Woosh(0.35f)),
            ("SwingEnd_Cartwheel", Move.Through(
                (0, Release), (0.2f, Star.Turn(0, 0, -75)), (0.45f, Star.Legs(0, 44, 6, 55).Turn(0, 0, -205)),
                (0.7f, Gather.Turn(12, 0, -335)),
                (0.92f, dropping.Turn(25, 0, -360))).Woosh(0.25f)),
        ];
        // The cuts are made once and mirrored into a second state. The other ends stay single and
        // are mirrored at run time by "SwingEndMirror".
        return
        [
            Airs(cut, "SwingCutL", "SwingEnd"),
            Airs(cut.Mirrored(), "SwingCutR", "SwingEnd"),
            .. ends.Select(end => Airs(end.Move, end.Name, "SwingEnd") with { MirrorParameter = "SwingEndMirror", Ease = 0.16f }),
        ];
    }

    private static IEnumerable<GraphState> Zips()
    {
        var throwing = Leap.Mirrored().Spine(4, 30).EyesFront().Arm(Left, 108, 24, 2).Wrist(Left, -35, 85).Grip(Left, 0.1f)
            .Arm(Right, -35, 40, 50);
        var zip = Move.Through(
            (0, Airborne), (0.18f, throwing), (0.34f, throwing.Fists().Wrists(0)), (0.48f, Yank.Spine(-14, -25).Arm(Right, 50, 30, 80)),
            (0.68f, Yank.Turn(40)), (0.95f, Airborne));
        // One throw serves three beginnings: upright, falling face down and falling on his back.
        // Only the opening differs, so the zip does not snap out of the pose he was in.
        foreach (var (suffix, start) in new[] { ("", Airborne), ("_Fall", Skydive), ("_FallBack", Recline) })
            yield return Airs(zip.From(start, 0.2f), "Front_Zip" + suffix, "AirZip") with { MirrorParameter = "SwingMirror" };

        // The keys run from 0 to 1 because the "Swing" parameter, not the clock, sets the place in
        // this clip. Halfway through the zip, at 0.5, he is just past the arrow pose; at 1 he is
        // already 70 percent of the way into the perch.
        var flight = Move.Through((0, Yank), (0.45f, Arrow.Turn(66)), (0.8f, Gather.Turn(-8).Arms(40, 50, 30)),
            (1, Pose.Mix(Gather, Perch, 0.7f)));
        yield return Perched(flight.State("ZipFlight") with { TimeParameter = "Swing" });
        foreach (var (name, start) in new[] { ("ZipStand", Ready), ("ZipAir", Airborne), ("ZipFall", Skydive), ("ZipFallBack", Recline) })
        {
            // Only the start from standing keeps the legs of the guard, since his feet are still
            // on the ground during the cast.
            var cast = start == Ready ? Cast.LegsOf(Guard).Hips(0, -0.15f, 0) : Cast;
            var state = Move.Through((0, start), (0.12f, cast), (0.3f, cast.Turn(-8).Fists().Wrists(0).Arms(85, 10, 20)),
                (0.46f, Yank)).State(name);
            yield return Perched(state).Then("ZipFlight", 0.06f, after: 0.92f);
        }

        // The last keys stand at 1080, three whole twirls, so he comes out facing the way he went
        // in.
        var drill = Arrow.Arms(172, -4, 6).Turn(88).Head(-10);
        yield return Airs(Move.Through((0, drill), (0.15f, drill.Twirl(90)), (1, drill.Twirl(1010)), (1.25f, Swan.Twirl(1080)),
            (1.5f, Airborne.Twirl(1080))).Woosh(0.1f), "ZipSpin");

        // The same 0.1 divides creeping from sitting in both directions: above it the perch states
        // go to "Crouch", below it "Crouch" goes to "CornerWatch".
        var creeping = Condition.Above("Speed", 0.1f);
        var settle = Move.Through((0, Perch.Hips(0, -0.5f, -0.12f)), (0.12f, Perch.Hips(0, -0.69f, -0.06f).Turn(48)), (0.5f, Perch));
        var watch = Move.Loop(4, Perch, Perch.Spine(24).Shrug(3));
        var seated = Sit.Hips(0, -0.86f, -0.08f).Turn(-16).Spine(20).Palms(0.29f, 0, -0.26f, 0).Leg(Left, 72, 8, 58).Leg(Right, 72, 6, 98);
        var creep = Gait.Walk with { Speed = 2, Cycle = 0.7f, Contact = 0.5f, Crouch = 0.45f, Lean = 55, Lift = 0.14f, Width = 0.06f };
        yield return Perched(settle.State("CornerSit")).When(creeping, "Crouch").Then("CornerWatch", 0.1f);
        yield return Perched(watch.State("CornerWatch")).When(creeping, "Crouch");
        // No other state here leads to this one; it has to be played by name.
        yield return Perched(Move.Alternate(2.4f, seated).State("CornerSitLoop")).When(creeping, "Crouch", 0.2f);
        yield return Perched(creep.ToMove().Each(pose => pose.Arms(15, 48, 40)).State("Crouch"))
            .When(Condition.Below("Speed", 0.1f), "CornerWatch", 0.2f);
    }

    /// <summary>A state that lasts only while the hero is zipping or perched.</summary>
    private static GraphState Perched(GraphState state) => state.When(Condition.IsNot("Mode", -1), "Air");
}
