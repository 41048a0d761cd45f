/*
 * Builds five animation layers for gliding, walls, water, short reactions and wind, each from its
 * own factory method that HeroGraph calls when the controller is assembled. A method shapes poses,
 * strings them into moves, bakes those into clips and wires the clips into named states and
 * blends. The soaring and clinging poses are shared static fields. Wall, water and wind start at
 * weight 0, so they stay unseen until that weight is raised, while reactions and wind are additive
 * and lie over the layers before them.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>Zevrin on the wind, on walls and in water, and the small movements laid over everything else.</summary>
public static class HeroElements
{
    private const float WallDistance = 0.45f;
    /// <summary>
    /// Both water poses take their height from this: the prone swimmer's hips get 1.3 - 1.06 =
    /// 0.24, and the surfer is lifted by 1.3 - 0.03 = 1.27.
    /// </summary>
    private const float WaterDepth = 1.3f;

    /// <summary>
    /// Must stay above Flaring and Stooping, which derive from it, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly Pose Soaring = Pose.Zero.Turn(80).Spine(-12).Head(-42).Legs(-2, 13, 10, 58).Arms(-4, 84, 10, -50)
        .Wrists(0, 60).Grips(0);
    private static readonly Pose Flaring = Soaring.Turn(62).Spine(-6).Legs(22, 18, 48).Arms(16, 98, 18, -50);
    private static readonly Pose Stooping = Soaring.Turn(88).Legs(-3, 5, 6, 60).Arms(-16, 46, 6);

    /// <summary>Flat to a floor that <see cref="OnWall"/> stands on end, with the left hand and the right foot ahead.</summary>
    private static readonly Pose Clinging = Pose.Zero.Hips(0, -0.69f, -0.05f).Turn(88, 0, 9).Spine(-2, 0, 16).Head(-36, 0, -8)
        .Palm(Left, 0.26f, 0, 0.86f, 60).Palm(Right, 0.36f, 0, 0.34f, 60).Foot(Left, 0.2f, 0, -0.8f, 55, 45)
            .Foot(Right, 0.34f, 0, -0.28f, 45, 75).Grips(0.08f);

    /// <summary>
    /// Wall poses are shaped as if the wall were the floor, with height 0 as contact, and tipped
    /// upright here. Apply it last, since offsets added afterwards would no longer be measured from
    /// the wall.
    /// </summary>
    public static Pose OnWall(Pose pose) => pose.Tipped(-90, 0, WallDistance);

    internal static GraphLayer Glide()
    {
        static Blend Banked(string name, Pose pose)
        {
            // The two keys rock 2 degrees either side of the bank: side 1 twirls between 40 and
            // 36, side 0 between 2 and -2. The sideways spine bend is added to both, so it holds
            // steady through the loop.
            Clip Bank(string suffix, int side) =>
                Move.Loop(1.6f, pose.Twirl(side * 38 + 2), pose.Twirl(side * 38 - 2).Shrug(4))
                    .Each(p => p.Plus(Pose.Zero.Spine(0, 0, side * 14))).Bake(name + suffix);
            return new("Lean", (-1, Bank("_Left", -1)), (0, Bank("", 0)), (1, Bank("_Right", 1)));
        }

        // Half the twirl is reached at 0.2 and the whole of it at 0.42, then held. With 360 the
        // figure passes 180 and ends facing as it began, so the fade into Glide has nothing to
        // unwind.
        static GraphState Opening(string name, Pose from, float twirl) => Move.Through(
                (0, from), (0.2f, Layout.Turn(55).LegsOf(Gather).Twirl(twirl / 2)), (0.42f, Flaring.Twirl(twirl)),
                (0.8f, Soaring.Twirl(twirl)))
            .Event(0.28f, "MiscSFX").State(name, "Glide_Start").Then("Glide", 0.2f);

        // The three openings and GlideUp lead into Glide, and Glide_End leads to Null. Glide nests
        // two blends, Speed outside and Lean inside, so a Speed of 0.65 lies halfway between the
        // level and the diving set, each already banked by Lean.
        return new("Glide",
            new("Null"),
            Opening("Glide_Start", Airborne, 0),
            Opening("Glide_Start_Fall", Skydive, 0),
            Opening("Glide_Start_FallBack", Recline, 360),
            new("Glide", new Blend("Speed", (0.05f, Banked("Glide_Flare", Flaring)), (0.4f, Banked("Glide", Soaring)),
                (0.9f, Banked("Glide_Dive", Stooping)))),
            Move.Through((0, Soaring), (0.2f, Flaring.Arms(-20, 115, 20, -50)), (0.65f, Stooping.Turn(60).Twirl(280)),
                (1.1f, Soaring.Twirl(360)))
                .Event(0.1f, "MiscSFX").State("GlideUp").Then("Glide", 0.2f),
            Move.Through((0, Soaring), (0.7f, Flaring), (0.9f, Gather), (1.15f, Airborne)).State("Glide_End").Then("Null", 0.2f));
    }

    internal static GraphLayer Wall()
    {
        var still = Pose.Mix(Clinging, Clinging.Mirrored(), 0.25f);
        // The right hand and left foot are the limbs behind in Clinging, so they are the ones
        // lifted off the wall, by 0.13 and 0.12, as they pass to the front.
        var passing = Pose.Mix(Clinging, Clinging.Mirrored(), 0.5f).Hips(0, -0.66f, -0.03f).Palm(Right, 0.36f, 0.13f, 0.62f, 60)
            .Foot(Left, 0.36f, 0.12f, -0.55f, 55, 65);
        var run = (Gait.Sprint with { Speed = 15, Cycle = 0.44f, Contact = 0.14f, Crouch = 0.34f, Lean = 70, Lift = 0.26f }).ToMove()
            .Each(pose => pose.Plus(Pose.Zero.Hips(0, 0, 0.16f).Turn(14).Spine(-14)));
        // The sideways shift and the 32 degree turn are added before OnWall, so they steer across
        // the wall's surface. Side 0 adds nothing and gives the straight run.
        Clip Veer(string name, int side) =>
            run.Each(pose => OnWall(pose.Plus(Pose.Zero.Hips(0.12f * side, 0, 0).Turn(0, 32 * side)))).Bake(name);
        var slide = still.Hips(0, -0.58f, 0).Turn(72).Head(10, 60).Palm(Left, 0.2f, 0, 0.95f).Arm(Right, -30, 70, 25)
            .Foot(Left, 0.18f, 0, -0.75f, 20, 30).Foot(Right, 0.24f, 0, -0.2f, 25, 40);

        var crawl = new Blend("Speed",
            (0, Move.Breathe(still, 2).Each(OnWall).Bake("Wall_Idle")),
            (0.5f, Move.Alternate(0.46f, Clinging, passing).Each(OnWall).Bake("Wall_Crawl")),
            (1, new Blend("Lean", (-1, Veer("Wall_Run_Left", -1)), (0, Veer("Wall_Run", 0)), (1, Veer("Wall_Run_Right", 1)))));
        var reach = Spring.Hips(0, -0.5f, 0).Turn(84).Arms(168, 14, 6).LegsOf(Gather).Fists();
        var shot = Arrow.Hips(0, -0.45f, 0).Turn(88);
        // Starts and ends on the same crawling pose, the last one a full 360 round, so it joins
        // Crawl cleanly. These keys are still in floor space until Each(OnWall) tips them below.
        var zip = Move.Through((0, passing), (0.12f, reach), (0.3f, shot.Arms(-30, 20, 10)), (0.62f, shot.Twirl(330)),
            (0.9f, passing.Twirl(360)));
        // Hold chooses between moving (0) and sliding (1), while Speed and Lean matter only within
        // the moving half.
        return new("Wall",
            new("Crawl", new Blend("Hold", (0, crawl), (1, Move.Breathe(slide, 0.2f).Each(OnWall).Bake("Wall_Slide")))),
            zip.Each(OnWall).Event(0.25f, "GenericWoosh", 0).State("WallZip").Then("Crawl"))
        {
            Weight = 0,
        };
    }

    internal static GraphLayer Water()
    {
        var tread = Pose.Zero.Hips(0, -0.08f, 0).Turn(10).Head(-8).Leg(Left, 55, 18, 85).Leg(Right, 15, 14, 30).Grips(0.05f).Wrists(0, 70);
        var prone = Arrow.Hips(0, WaterDepth - 1.06f, 0).Turn(80).Head(-30);
        // One full swimming cycle as phase goes from 0 to 1. The arms circle half a turn apart: at
        // 0.25 the left is at 90 and the right at -90, both elbows bend to 58, and the body rolls
        // to -32. The legs kick three times a cycle. Each term comes back to its start at phase 1,
        // which is what lets the clip loop.
        Pose Stroke(float phase)
        {
            var (sin, cos) = MathF.SinCos(phase * MathF.Tau);
            var kick = 16 * MathF.Sin(phase * MathF.Tau * 3);
            return prone.Twirl(-32 * sin).Leg(Left, kick, 3, 20 - kick, 60).Leg(Right, -kick, 3, 20 + kick, 60)
                .Arm(Left, 180 - 360 * phase, 22 - 14 * sin, 32 - 26 * MathF.Cos(phase * 2 * MathF.Tau)).Head(-30, 14 * cos)
                .Arm(Right, -360 * phase, 22 + 14 * sin, 32 - 26 * MathF.Cos(phase * 2 * MathF.Tau));
        }

        var surf = Guard.Hips(0, -0.28f, -0.05f).Turn(14, 62).Spine(14, -25).EyesFront().Foot(Left, 0, 0, 0.42f, 0, -45)
            .Foot(Right, 0.05f, 0, -0.38f, 0, 75)
            .Arm(Left, 20, 68, 20).Arm(Right, -10, 62, 35).Grips(0.1f).Tipped(-6, WaterDepth - 0.03f, 0);
        // The divisor in the stroke must equal the move's length, 1.1, or the phase would not end
        // on 1 and the loop would jump.
        var swim = new Blend("Speed",
            (0, Move.Loop(1.5f, tread.Arms(30, 62, 30, 20), tread.Mirrored().Hips(0, -0.04f, 0).Arms(48, 30, 55, 50)).Bake("Tread")),
            (1, new Move(1.1f, time => Stroke(time / 1.1f)) { Loops = true }.Bake("Swim")));
        // The Surf condition alone switches between the two states, and leaving the board is given
        // its own blend time of 0.35.
        return new("Water",
            new GraphState("Swim", swim).When(Condition.On("Surf"), "Surf"),
            Move.Breathe(surf, 0.9f, depth: 4).State("Surf").When(Condition.Off("Surf"), "Swim", 0.35f))
        {
            Weight = 0,
        };
    }

    internal static GraphLayer Reactions()
    {
        // Both reactions begin and end on this pose, so the movement they add has died away before
        // the state returns to Null.
        var rest = Pose.Zero.Arms(10, 10, 10);
        var shoot = Move.Through((0, rest), (0.08f, rest.Arm(Left, -15, 10, 75).Spine(0, -14)),
            (0.18f, rest.Wrist(Left, -40).Spine(0, 10)), (0.4f, rest));
        var flinch = Move.Through((0, rest), (0.06f, rest.Spine(20, 12).Head(18, 15).Arms(24, 18, 40)), (0.4f, rest));
        // The shot is shaped for the left hand only; SwingMirror flips it for the right.
        return new("Reactions",
            new("Null"),
            new GraphState("HandShoot", shoot.BakeAdditive("HandShoot")) { MirrorParameter = "SwingMirror" }.Then("Null", 0.1f),
            new GraphState("Hit_Add", flinch.BakeAdditive("Hit_Add")).Then("Null", 0.1f))
        {
            Additive = true,
        };
    }

    internal static GraphLayer Wind()
    {
        static Clip Flutter(string name, float strength) => new Move(1, time =>
        {
            // Sums two sines, the second half as strong and three cycles faster, so it stays
            // within 1.5 times strength, or 3.3 for the gale. Whole cycle counts bring it back to
            // zero at time 1; a fraction would make the loop jump.
            float Gust(int perSecond) =>
                strength * (MathF.Sin(time * MathF.Tau * perSecond) + 0.5f * MathF.Sin(time * MathF.Tau * (perSecond + 3)));
            return Pose.Zero.Spine(Gust(3) * 0.4f, Gust(2) * 0.6f).Arm(Left, Gust(5), Gust(4) * 0.6f, Gust(6))
                .Arm(Right, Gust(4), Gust(6) * 0.6f, Gust(5))
                .Leg(Left, Gust(3), 0, Gust(5) * 2, Gust(7) * 2).Leg(Right, -Gust(4), 0, Gust(6) * 2, -Gust(7) * 2);
        })
        { Loops = true }.BakeAdditive(name);

        // The thresholds are not evenly spaced: strength 1.2 is reached at WindAdd 1, but 2.2 only
        // at 4. Calm has strength 0 and adds no movement.
        return new("Wind", new GraphState("Flutter",
            new Blend("WindAdd", (0, Flutter("Calm", 0)), (1, Flutter("Breeze", 1.2f)), (4, Flutter("Gale", 2.2f)))))
        {
            Additive = true,
            Weight = 0,
        };
    }
}
