/*
 * Assembles the animation controllers of the enemies from a stance, a set of attacks and a flag
 * for the gun. Build lays out the three layers, and the helpers below it make the moves that the
 * controllers share, starting from the stance they are given, so a new kind of enemy needs little
 * more than a pose and its attacks. The attack lists and the boss live in the other parts of this
 * class. Clips are baked under names that begin with the controller's name, which keeps those of
 * different enemies apart.
 */
using static MoltriZevrin.Content.Animations.EnemyPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>
/// The animation controllers of the gang. Their rules count on the layers (0 the body, 1 hit reactions, 2 the gun's aim), on the
/// parameters "AxisX", "AxisY", "Aim" and "HitStop", and on the states and the tag "Attack" named here.
/// </summary>
public static partial class EnemyGraph
{
    /// <summary>The walking speed that the strafe blends are made for.</summary>
    private const float Pace = 3.5f;

    /// <summary>
    /// Built at the first read and kept, so later reads return the same graph.
    /// </summary>
    public static AnimationGraph Brawler => field ??= Build("Brawler", Brawl, MeleeAttacks(), armed: false);

    /// <summary>
    /// Has no state tagged "Attack", so AttacksOf gives an empty array for it; its shot is the
    /// "Shoot" state that Build adds to each controller.
    /// </summary>
    public static AnimationGraph Gunman => field ??= Build("Gunman", Levelled, [], armed: true);

    public static AnimationGraph Hatchling => field ??= Build("Hatchling", Crouched, ReptileAttacks(), armed: false);

    /// <summary>The attack states of each controller, for the melee behaviour.</summary>
    public static string[] AttacksOf(AnimationGraph graph) =>
        [.. graph.Layers[0].States.Where(state => state.Tag == "Attack").Select(state => state.Name)];

    /// <summary>
    /// The body must stay the first layer, since AttacksOf reads layer 0. The victim's half of each
    /// hero finisher is added under the finisher's state name plus "_Hit", so a new finisher
    /// reaches these controllers without a change here. An unarmed enemy gets a plain hold in the
    /// aim layer, which keeps the layer and its "Aiming" state in place.
    /// </summary>
    private static AnimationGraph Build(string name, Pose stance, IEnumerable<GraphState> attacks, bool armed,
        GraphState? locomotion = null) => new(name,
        new GraphLayer("Body",
        [
            locomotion ?? new GraphState("Locomotion", Strafe(name, stance)) { Tag = "Locomotion" },
            .. attacks,
            .. Deaths(stance),
            .. HeroCombat.Finishers.Select(finisher => (finisher.Victim.State(finisher.State + "_Hit", "Finisher") with { Ease = 0.05f })),
            Throw(stance).Event(0.5f, "ReleaseGranade").Event(0.42f, "EffortSFX").State("GranadeThrow", "Throw").Then("Locomotion", 0.2f),
            Recoil(stance).State("Shoot").Then("Locomotion", 0.15f),
        ]),
        new GraphLayer("Hurt", [new GraphState("Null") { Tag = "Null" }, .. Flinches(stance)]),
        new GraphLayer("Aim", [new GraphState("Aiming", armed ? Aim(name, stance) : Move.Hold(stance)
            .BakeAdditive(name + "_Level"))])
        { Additive = true })
        {
            // States that take their speed from "HitStop" need 1 to run at their normal pace; at
            // zero they would stand still.
            Defaults = [("HitStop", 1)],
        };

    /// <summary>Circles the hero facing him: a blend of steps forward, back and to each side by the local velocity.</summary>
    private static Blend Strafe(string name, Pose stance)
    {
        Clip Step(string way, float heading) =>
            (Gait.Jog with { Speed = Pace, Heading = heading, Lean = 6, ArmSwing = 0 }).ToMove()
                .Each(pose => pose.ArmsOf(stance).Plus(Pose.Zero.Hips(0, -0.06f, 0)))
                .Bake($"{name}_Strafe{way}");
        // The arms of each step come from the stance, so the guard or the gun stays up while the
        // legs jog.
        var idle = Move.Breathe(stance, 2.4f, depth: 1.6f).Bake(name + "_Idle");
        var across = new Blend("AxisX", (-Pace, Step("Left", -90)), (0, idle), (Pace, Step("Right", 90)));
        // The blends are nested: "AxisY" picks between back, the sideways blend and forward. With
        // "AxisY" at 0 and "AxisX" at 1.75, half of Pace, the result lies midway between idling
        // and the step to the right.
        return new Blend("AxisY", (-Pace, Step("Back", 180)), (0, across), (Pace, Step("Forward", 0)));
    }

    private static IEnumerable<GraphState> Deaths(Pose stance)
    {
        var slump = OnBack.Hips(0, -0.84f, -0.6f);
        var face = OnFront.Hips(0, -0.84f, 0.55f);
        (string Name, Move Move)[] deaths =
        [
            ("Death1", Move.Through((0, stance), (0.12f, stance.Hips(0, -0.05f, -0.2f).Turn(-20).Spine(-25).Head(-30).Arms(60, 40, 30)),
                (0.45f, Dip.Hips(0, -0.45f, -0.5f).Turn(-50).Spine(-20).Head(-20).Arms(90, 50, 20)),
                (0.75f, slump.Legs(40, 10, 40)), (1.2f, slump))),
            ("Death2", Move.Through((0, stance), (0.15f, stance.Hips(0, -0.1f, 0.1f).Spine(40).Head(30).Arms(10, 20, 90)),
                (0.55f, Kneel.Spine(45).Head(25).Arms(20, 15, 60)), (0.9f, face.Legs(10, 6, 60)), (1.3f, face))),
            ("Death3", Move.Through((0, stance), (0.1f, stance.Turn(0, 40, 15).Spine(10, 40, 20).Head(0, 50)),
                (0.4f, Star.Hips(0, -0.2f, 0).Turn(-30, 160, 40)), (0.7f, face.Turn(90, 250).Hips(0, -0.84f, -0.3f)),
                (1.1f, face.Turn(90, 270).Hips(0, -0.84f, -0.4f)))),
        ];
        // The deaths have no transition out, so the body stays down until another state is played.
        return deaths.Select(death => death.Move.Event(0.7f, "EffortSFX").State(death.Name, "Dead") with { Ease = 0.05f });
    }

    private static IEnumerable<GraphState> Flinches(Pose stance)
    {
        // The sign of way flips just the sideways parts. The shoulders turn by -25 for "Hit_L" and
        // by 25 for "Hit_R", while both rock back by the same -8.
        Move Flinch(int way) => Move.Through(
            (0, stance), (0.06f, stance.Hips(0.08f * way, -0.06f, -0.06f).Turn(-8, -25 * way, 12 * way).Spine(-18, -30 * way, 18 * way)
                .Head(-25, -35 * way, 20 * way)),
            (0.4f, stance));
        return [(Flinch(1).State("Hit_L", "Hurt") with { Ease = 0.05f, SpeedParameter = "HitStop" }).Then("Null", 0.12f),
            (Flinch(-1).State("Hit_R", "Hurt") with { Ease = 0.05f, SpeedParameter = "HitStop" }).Then("Null", 0.12f)];
    }

    private static Move Throw(Pose stance)
    {
        // The left arm throws. The release pose at 0.5 falls together with the "ReleaseGranade"
        // event in Build, so move both or neither.
        var cocked = stance.Turn(4, 60).Spine(-10, 40).Arm(Left, -30, 35, 110, 40).Arm(Right, 60, 40, 40).Foot(Left, 0.15f, 0, 0.35f);
        var released = stance.Turn(10, -30).Spine(20, -40).Arm(Left, 130, 15, 10).Arm(Right, -10, 30, 60);
        return Move.Through((0, stance), (0.35f, cocked), (0.5f, released), (0.7f, released.Spine(25, -45)), (1.1f, stance));
    }

    /// <summary>
    /// The hand positions are those of the Levelled stance, lifted by 0.08 and drawn back: the
    /// right hand goes from 1.42 to 1.5 in height.
    /// </summary>
    private static Move Recoil(Pose stance) => Move.Through(
        (0, stance), (0.04f, stance.Spine(-6, 4).Head(-4).Hand(Right, 0.04f, 1.5f, 0.42f, 0)
            .Hand(Left, -0.02f, 1.46f, 0.38f, 0)), (0.3f, stance));

    /// <summary>Raises and lowers the gun by the "Aim" angle: positive when the hero is below.</summary>
    private static Blend Aim(string name, Pose stance)
    {
        // Spine and head share the tilt equally while the hands shift in height. At 40 degrees
        // each bends 20 further and the right hand drops by 0.32, from 1.42 to 1.1. Baked against
        // the stance, the clip adds only the difference to the body below it.
        Clip Tilted(string suffix, float degrees) =>
            Move.Hold(stance).Each(pose => pose.Spine(6 + degrees * 0.5f, -24).Head(4 + degrees * 0.5f)
            .Hand(Right, 0.04f, 1.42f - degrees * 0.008f, 0.5f, 0).Hand(Left, -0.02f, 1.38f - degrees * 0.008f, 0.44f, 0))
                .BakeAdditive($"{name}_Aim{suffix}", stance);
        return new("Aim", (-40, Tilted("Up", -40)), (0, Tilted("Level", 0)), (40, Tilted("Down", 40)));
    }
}
