/*
 * Builds the animation layer for everything the hero does off the ground. Layer collects the
 * states, with "Air" as the hub: most moves are wrapped by Airs, which ends them in "Fall" if the
 * "Fall" bool is set and in "Air" otherwise. "Fall" runs on into "Fall_Loop", and both return to
 * "Air" when the bool goes off. Moves are timed lists of poses, and transitions find their targets
 * by state name, so names must agree across both parts of the class.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>Zevrin off the ground: jumps, falls, dives, vaults and whatever throws him into the air.</summary>
public static partial class HeroAir
{
    /// <summary>The corner dives in the order they are learnt, and whether each ends on his back.</summary>
    public static IReadOnlyList<(string State, bool FallsBack)> Dives { get; } =
        [("Dive_Swan", false), ("Dive_Gainer", true), ("Dive_Corkscrew", false)];

    /// <summary>
    /// "Air" blends by "AirTime" from the floating pose at 0 to the descending one at 1. "Null_Air"
    /// has no clip of its own and gives way to "Air", at once when "Mode" is 4 and after a short
    /// wait otherwise.
    /// </summary>
    internal static GraphLayer Layer() => new("Air",
    [
        new GraphState("Air", new Blend("AirTime", (0, Drift(Airborne).Bake("Air")), (1, Drift(Descend).Bake("Air_Low")))) { Tag = "Air" }
            .When(Condition.On("Fall"), "Fall", 0.2f),
        new GraphState("Null_Air") { Tag = "Air" }.When(Condition.Is("Mode", 4), "Air", 0.05f).Then("Air", 0.05f, after: 0.3f),
        Falling("Fall", Move.Through((0, Airborne.Turn(25)), (0.45f, Skydive), (0.75f, Skydive.Mirrored().Turn(80)), (1.3f, Plunge)),
            Move.Through((0, Recline), (0.65f, Recline.Mirrored().Turn(-90)), (1.3f, Recline.Turn(-105)))).Then("Fall_Loop", 0.2f),
        Falling("Fall_Loop", Move.Alternate(1.6f, Plunge.Twirl(9)), Move.Alternate(1.6f, Recline.Turn(-105).Twirl(7))),
        .. Jumps(),
        .. DivesAndVaults(),
        .. SwingEnds(),
        .. OffWalls(),
        .. Zips(),
    ]);

    private static IEnumerable<GraphState> Jumps()
    {
        var coiled = Dip.Hips(0, -0.6f, -0.16f).Turn(46).Spine(20).EyesFront(-5).Feet(0.22f, 0, 0, 14, 22).Palm(Left, 0.08f, 0, 0.38f)
            .Arm(Right, -62, 24, 18).Fists();
        // The longer the jump is held, the deeper he crouches: "Hold" runs from 0.2 to 1.5, so
        // 0.85 lies midway. Only the full crouch trembles, so the shaking grows with the charge.
        yield return new("Jump_Hold",
            new Blend("Hold", (0.2f, Move.Hold(Dip.Arms(-35, 18, 30)).Bake("Jump_Hold")), (1.5f, Tremble(coiled).Bake("Jump_Hold_Full"))));
        yield return Airs(Move.Through((0, Spring.Arms(60, 24, 50)), (0.24f, Leap), (0.55f, Gather),
            (0.9f, Airborne)), "Jump_Front", "Jump");
        // He twists first and then somersaults. The twirl stays at 360 once it is done, because a
        // return to 0 would unwind it in view; 368 is a whole turn and 8 more.
        yield return Airs(Move.Through(
            (0, Spring), (0.3f, Spring.Arm(Left, -20, 14, 10).Arm(Right, 172, 6, 5).Twirl(120).Fists()),
            (0.62f, Layout.Twirl(320).Turn(25)),
            (0.85f, Tuck.Turn(170).Twirl(360)), (1.1f, Gather.Turn(345).Twirl(360)), (1.4f, Airborne.Turn(368).Twirl(360)))
                .Woosh(0.7f), "Jump_Charge", "Jump");
        yield return Airs(Move.Through(
            (0, Perch), (0.12f, Yank), (0.45f, Arrow.Turn(62).Twirl(200)), (0.72f, Swan.Twirl(360)), (1.05f, Airborne.Twirl(360)))
                .Woosh(0.2f), "PointLaunch", "PointJump");
        yield return Airs(Move.Through(
            (0, Perch), (0.13f, Spring.Turn(42).Arms(-50, 22, 10)), (0.45f, Leap.Turn(32).Leg(Right, -40, 5, 20, 60)), (0.75f, Gather),
            (1.05f, Airborne)), "Point_Jump", "PointJump");

        var aim = Stand.Hips(0, -0.1f, 0).Foot(Left, 0.16f, 0, 0.28f).Foot(Right, 0.2f, 0, -0.25f, 10, 30).Arms(98, 26, 5)
            .Wrists(-35, 85).Grips(0.1f);
        // Strain runs from 0 to 1 and changes only the last key, so both clips match up to 1.1.
        // From slack to full the hips sink from -0.22 to -0.46 and the lean back goes from -16 to
        // -32.
        Clip Draw(string name, float strain) => Move.Through(
            (0, Ready), (0.6f, aim.Arms(40, 20, 130).Spine(10)), (0.85f, aim), (1.1f, aim.Wrists(0).Fists()),
            (2, aim.Hips(0, -0.22f - 0.24f * strain, -0.3f - 0.2f * strain).Turn(-16 - 16 * strain).Spine(16).EyesFront()
                .Foot(Right, 0.24f, 0, -0.5f, 15, 35)
                .Arms(70 - 20 * strain, 28, 14 + 30 * strain).Wrists(0).Fists())).Bake(name);
        // "Hold" at 0.5 gives the slack draw and at 1.5 the full one, so 1 is half the strain.
        yield return new("Catapull_Hold",
            new Blend("Hold", (0.5f, Draw("Catapull_Hold", 0)), (1.5f, Draw("Catapull_Hold_Full", 1))))
        { Tag = "Catapul" };
        yield return Airs(Move.Through(
            (0, Yank), (0.2f, Arrow.Turn(60)), (0.95f, Arrow.Turn(72).Twirl(640)), (1.25f, Swan.Twirl(720)), (1.55f, Airborne.Twirl(720)))
                .Woosh(0.3f), "Pull_Charge");

        var dragged = Pose.Zero.Turn(-42).Spine(42).Head(15).Leg(Left, 62, 14, 30).Leg(Right, 34, 12, 62).Arm(Left, 95, 30, 25)
            .Arm(Right, 70, 48, 40).Grips(0.1f);
        // Loops without a transition out, so whatever plays it must also end it by playing another
        // state.
        yield return Move.Alternate(0.5f, dragged).State("Pulls");
    }

    private static IEnumerable<GraphState> DivesAndVaults()
    {
        // The push from the edge that the three dives share as their first pose.
        var push = Leap.Turn(30).Leg(Left, 70, 5, 85, 0).Leg(Right, 10, 5, 80).Arms(-45, 20, 20).Hips(0, -0.2f, 0);
        // The state names come from Dives, so the list and the states cannot drift apart, but the
        // indexes tie each move to its place in the list. A new order there needs the same order
        // here.
        yield return Airs(Move.Through((0, push), (0.22f, Spring.Turn(42)), (0.55f, Swan.Turn(62)), (0.85f, Swan.Turn(82)),
            (1.15f, Skydive)), Dives[0].State, "Dive");
        // Ends in Recline, on his back, as the true flag in Dives says. The other two end in
        // Skydive, face down. Keep flag and last pose in step when changing a dive.
        yield return Airs(Move.Through(
            (0, push), (0.2f, Spring.Turn(-8)), (0.45f, Tuck.Turn(-150)), (0.72f, Tuck.Turn(-320)), (0.95f, Star.Turn(-415)),
            (1.2f, Recline.Turn(-438))).Woosh(0.35f),
            Dives[1].State, "Dive");
        yield return Airs(Move.Through(
            (0, push), (0.2f, Spring.Turn(45)), (0.42f, Layout.Turn(75).Twirl(190)), (0.8f, Layout.Turn(95).Twirl(620)),
            (1.15f, Skydive.Twirl(720))).Woosh(0.3f),
            Dives[2].State, "Dive");

        // The left palm is planted while the legs pass to the side; the right arm swings wide.
        var sideways = Pose.Zero.Hips(0.12f, -0.46f, 0).Turn(-12, -20, 62).Spine(22, 10, 18).Head(0, 10, 20)
            .Leg(Left, 72, -18, 75).Leg(Right, 52, 22, 22, 50).Palm(Left, 0.3f, 0, 0.1f).Arm(Right, 10, 105, 25).Grips(0.1f);
        yield return Airs(Move.Through((0, Leap), (0.3f, sideways), (0.46f, Gather.Hips(0, -0.3f, 0).Arms(-30, 35, 30)),
            (0.62f, Leap.Mirrored()), (0.85f, Airborne)), "Vault");
        // The middle of "Vault2", reached at 0.4. The turn climbs through 85, 165 and 305 to 368,
        // so he goes over his hands in one whole forward flip.
        var handstand = Pose.Zero.Hips(0, 0.06f, 0).Turn(165).Spine(-12).Head(-25).Leg(Left, -25, 6, 45, 55).Leg(Right, 35, 6, 20, 55)
            .Arms(168, 10, 12).Wrists(-70, 85).Grips(0);
        yield return Airs(Move.Through(
            (0, Leap), (0.2f, Spring.Turn(85)), (0.4f, handstand), (0.62f, Gather.Turn(305)), (0.85f, Airborne.Turn(368)))
                .Woosh(0.35f), "Vault2");
    }

    private static IEnumerable<GraphState> OffWalls()
    {
        // The clinging pose from which the moves off a wall start, apart from the crash.
        var onWall = Gather.Hips(0, -0.7f, 0).Turn(0).Arms(125, 35, 65);
        yield return Airs(Move.Through(
            (0, onWall), (0.16f, Spring.Hips(0, -0.3f, 0).Arms(-25, 22, 10).Turn(25)), (0.36f, Tuck.Turn(150)), (0.56f, Gather.Turn(325)),
            (0.8f, Airborne.Turn(368))).Woosh(0.25f),
            "Crawl_Top", "Crawl");
        // Turns the other way from "Crawl_Top": -352 and 368 are both 8 degrees from upright after
        // a whole turn, so the two end alike.
        yield return Airs(Move.Through(
            (0, onWall), (0.16f, Swan.Hips(0, -0.2f, 0).Turn(-55)), (0.4f, Swan.Turn(-185).Leg(Left, 45, 3, 50)),
            (0.62f, Gather.Turn(-310)), (0.85f, Airborne.Turn(-352))).Woosh(0.2f),
            "Crawl_Off", "Crawl");
        // Rolls sideways to 360, one whole cartwheel. The mirrored copy gives the other side, so a
        // change here alters both.
        var cartwheel = Move.Through(
            (0, onWall), (0.17f, Star.Hips(0, -0.2f, 0).Turn(0, 0, 65)), (0.38f, Star.Turn(0, 0, 195)), (0.58f, Gather.Turn(5, 0, 320)),
            (0.8f, Airborne.Turn(8, 0, 360))).Woosh(0.2f);
        yield return Airs(cartwheel, "Crawl_OffL", "Crawl");
        yield return Airs(cartwheel.Mirrored(), "Crawl_OffR", "Crawl");
        yield return Airs(Move.Through(
            (0, onWall), (0.18f, Spring.Arms(168, 14, 6).Fists()), (0.42f, Yank.Turn(8)), (0.7f, Swan.Turn(30)), (0.95f, Tuck.Turn(170)),
            (1.2f, Gather.Turn(335)),
            (1.5f, Airborne.Turn(368))).Woosh(0.85f), "WallZapEnd");

        var splat = Star.Hips(0, 0, 0.3f).Spine(-4).Head(-5, 70).Leg(Left, 20, 32, 60, 30, 60).Leg(Right, 5, 18, 25, 30, 40)
            .Arm(Left, 10, 110, 50, -80).Arm(Right, 10, 70, 75, -80);
        var flail = Recline.Turn(-42).Arm(Left, 130, 35, 30).Arm(Right, 20, 70, 50);
        // The very short ease makes the impact hard; a longer one would blend him softly into the
        // wall.
        yield return (Move.Through((0, splat), (0.08f, splat.Hips(0, 0, 0.36f)),
            (0.45f, splat.Hips(0, -0.12f, 0.34f).Head(-20, 55)), (0.85f, flail))
            .State("WallCrash") with
        { Ease = 0.03f }).Then("WallCrashFalling");
        // Adds one transition to "Air" for each of the modes 1, 2 and 3, so any one of them ends
        // the flailing. With another mode, such as 0 or -1, he goes on falling like this, even if
        // "Fall" is set.
        yield return Enumerable.Range(1, 3).Aggregate(
            Move.Alternate(0.8f, flail).State("WallCrashFalling"), (state, mode) => state.When(Condition.Is("Mode", mode), "Air"));
    }

    /// <summary>
    /// Sways between the pose and a mix that is 22 percent its own mirror image, so a held pose
    /// does not look frozen.
    /// </summary>
    private static Move Drift(Pose pose) => Move.Loop(1.3f, pose, Pose.Mix(pose, pose.Mirrored(), 0.22f).Shrug(5));

    /// <summary>
    /// Repeats every 0.125, eight times a second, with an offset small enough to read as a shiver.
    /// </summary>
    private static Move Tremble(Pose pose) => Move.Loop(0.125f, pose, pose.Plus(Pose.Zero.Hips(0.002f, -0.005f, 0)));

    /// <summary>
    /// "FallBack" at 0 shows the face-down fall and at 1 the one on his back. Both are baked under
    /// the state's name, the second with "_Back" added, so the name must be unique.
    /// </summary>
    private static GraphState Falling(string name, Move forward, Move backward) =>
        new GraphState(name, new Blend("FallBack", (0, forward.Bake(name)), (1, backward.Bake(name + "_Back")))) { Tag = "Fall" }
            .When(Condition.Off("Fall"), "Air", 0.2f);

    /// <summary>A move that ends in the air: in a fall if the drop is deep.</summary>
    private static GraphState Airs(Move move, string name, string tag = "") =>
        move.State(name, tag).When(Condition.On("Fall"), "Fall", 0.2f, after: Transition.End).Then("Air", 0.15f);

    /// <summary>
    /// The time counts from the start of the move and does not follow the keys, so retiming a move
    /// means moving its sound as well. In "Jump_Charge" 0.7 falls as he goes from the twist at 0.62
    /// into the tuck at 0.85.
    /// </summary>
    private static Move Woosh(this Move move, float time) => move.Event(time, "GenericWoosh", 0);
}
