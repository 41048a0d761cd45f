/*
 * Builds the great reptile's two controllers, one for the fight and one for the chase. The fight
 * goes through EnemyGraph.Build, so the boss also gets the shared deaths, flinches and finisher
 * states. The bools "Run" and "Dash" move it between "Locomotion", "Stride" and "Charge", while
 * the attacks, the leap to the perch and the tongue are states that no bool leads to and that are
 * entered by name. States refer to one another by string, so a renamed state must be renamed in
 * the transitions too.
 */
using static MoltriZevrin.Content.Animations.EnemyPoses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

public static partial class EnemyGraph
{
    /// <summary>
    /// The great reptile: it stalks on the bool "Run", strikes with "Attack1" and "Attack2", charges while "Dash" is set, leaps to its
    /// perch ("Jump", "Spit", "JumpDown") and shoots its tongue ("Tongue_Open", "Tongue_Close", "Toss"). Its steps shake the ground
    /// (<c>WalkRumble</c>, <c>FootStep</c>) and its claws whistle (<c>ClawWoosh</c>).
    /// </summary>
    public static AnimationGraph ReptileBoss => field ??= Build("Reptile Boss", Hulking, BossMoves(), armed: false, BossLocomotion());

    /// <summary>
    /// Takes the place of the strafe blend that Build would make, so "AxisX" and "AxisY" do not
    /// steer the boss.
    /// </summary>
    private static GraphState BossLocomotion() => Move.Breathe(Hulking, 3.2f, depth: 2.5f).State("Locomotion", "Locomotion")
        .When(Condition.On("Run"), "Stride", 0.25f)
        .When(Condition.On("Dash"), "Charge", 0.2f);

    /// <summary>The reptile on the run through the streets, for the chase: its stride and nothing else.</summary>
    public static AnimationGraph ReptileFleeing => field ??= new("Reptile Fleeing",
        new GraphLayer("Body", [Striding.Each(pose => pose.Turn(40).Spine(14)).State("Flee", "Locomotion")]));

    /// <summary>
    /// Builds a new move at each read. The chase uses it bare, while BossMoves adds the footstep
    /// and rumble events to its own.
    /// </summary>
    private static Move Striding
    {
        get
        {
            var leftDown = Hulking.Hips(0, -0.05f, 0.05f).Turn(30, 8).Leg(Left, 35, 6, 30).Leg(Right, -25, 6, 40).Tail(12, -14)
                .Arm(Left, 20, 30, 80).Arm(Right, 70, 30, 70);
            return Move.Alternate(1.6f, leftDown, Hulking.Hips(0, 0.04f, 0.1f).Turn(30).Leg(Left, 5, 6, 60).Leg(Right, 5, 6, 20));
        }
    }

    private static IEnumerable<GraphState> BossMoves()
    {
        // The two steps lie half a cycle apart: 0.05 plus half of 1.6 is 0.85. A new cycle length
        // needs new event times.
        var stride = Striding
            .Event(0.05f, "FootStep").Event(0.05f, "WalkRumble").Event(0.85f, "FootStep").Event(0.85f, "WalkRumble");
        yield return stride.State("Stride", "Locomotion").When(Condition.Off("Run"), "Locomotion", 0.3f)
            .When(Condition.On("Dash"), "Charge", 0.2f);

        var lowered = Hulking.Hips(0, -0.2f, 0.2f).Turn(50).Spine(10).Head(-35).Arms(-40, 20, 40).Tail(0);
        var charge = Move.Alternate(0.6f, lowered.Leg(Left, 50, 6, 30).Leg(Right, -40, 6, 50),
            lowered.Hips(0, -0.12f, 0.25f).Leg(Left, 0, 6, 70).Leg(Right, 0, 6, 20)).Event(0.1f, "FootStep").Event(0.4f, "FootStep");
        // The charge ends in "Locomotion" even if "Run" is still set; from there the boss goes on
        // to "Stride".
        yield return charge.State("Charge").When(Condition.Off("Dash"), "Locomotion", 0.25f);

        var raised = Hulking.Hips(0, 0.1f, -0.1f).Turn(5, 40).Spine(-15, 30).Head(10).Arm(Right, 150, 40, 40).Arm(Left, 60, 40, 80);
        var ripped = Hulking.Hips(0, -0.15f, 0.4f).Turn(45, -40).Spine(25, -40).Head(-10).Arm(Right, 60, 10, 5).Arm(Left, 30, 30, 60);
        // BossStrike works from the hit at 0.55: "ClawWoosh" at 0.45, "CheckBox" at 0.55 and
        // "WalkRumble" at 0.6.
        yield return BossStrike("Attack1", 0.55f, (0, Hulking), (0.4f, raised), (0.55f, ripped.Travel(0.8f)),
            (0.8f, ripped.Travel(1)), (1.3f, Hulking.Travel(1)));
        var both = Hulking.Hips(0, 0.15f, -0.2f).Turn(-5).Spine(-20).Head(15).Arms(160, 40, 50).Tail(30);
        var slam = Hulking.Hips(0, -0.35f, 0.5f).Turn(60).Spine(30).Head(-20).Arms(70, 25, 10).Tail(40);
        yield return BossStrike("Attack2", 0.6f, (0, Hulking), (0.45f, both), (0.6f, slam.Travel(1)), (0.9f, slam.Travel(1.1f)),
            (1.4f, Hulking.Travel(1.1f)));

        var coiled = Hulking.Hips(0, -0.45f, -0.1f).Turn(45).Spine(20).Head(-25).Arms(-30, 30, 90).Tail(-10);
        var flying = Hulking.Hips(0, 0.1f, 0).Turn(10).Spine(-10).Head(10).Arms(40, 60, 40).Legs(-30, 10, 80).Tail(35);
        yield return (Move.Through((0, Hulking), (0.2f, coiled), (0.45f, flying), (2, flying.Arms(60, 70, 30))).State("Jump") with
        { Ease = 0.05f }).Then("Perched", 0.3f);
        var perched = Hulking.Hips(0, -0.25f, 0.05f).Turn(40).Spine(25).Head(-35).Arms(10, 40, 90).Tail(-5, 20);
        // No transition leads out of the perch, so the boss stays there until "Spit" or "JumpDown"
        // is played. "Spit" comes back here by itself, and "JumpDown" returns to the ground.
        yield return Move.Breathe(perched, 1.8f, depth: 2).State("Perched");
        var spat = perched.Hips(0, -0.1f, 0.2f).Turn(55).Spine(30).Head(-5);
        yield return Move.Through((0, perched), (0.18f, perched.Spine(0).Head(-55)), (0.32f, spat), (0.8f, perched)).State("Spit")
            .Then("Perched", 0.15f);
        yield return (Move.Through((0, perched), (0.15f, coiled), (0.5f, flying), (1.6f, flying), (2, coiled)).State("JumpDown") with
        { Ease = 0.05f }).Then("Locomotion", 0.3f);

        var gaping = Hulking.Hips(0, -0.1f, -0.1f).Turn(20).Spine(-5).Head(25).Arms(20, 50, 60).Tail(20);
        // Loops with no way out of its own, for as long as the tongue is out. Playing
        // "Tongue_Close" starts the chain through "Toss" back to "Locomotion".
        yield return Move.Breathe(gaping, 0.8f, depth: 1.5f).State("Tongue_Open");
        yield return Move.Through((0, gaping), (0.1f, gaping.Head(-10)), (0.2f, Hulking)).State("Tongue_Close").Then("Toss", 0.05f);
        var toss = Hulking.Turn(30, -50, 10).Spine(10, -50).Head(-10, -40).Tail(20, 40);
        yield return Move.Through((0, Hulking), (0.25f, toss), (0.9f, Hulking)).State("Toss").Then("Locomotion", 0.2f);
    }

    /// <summary>
    /// Unlike Strike it raises no "MoveToPlayer", so the ground gained comes from the travel in the
    /// keys. The tag "Attack" is what makes AttacksOf list the state.
    /// </summary>
    private static GraphState BossStrike(string name, float hit, params (float Time, Pose Pose)[] keys) => (Move.Through(keys)
        .Event(hit - 0.1f, "ClawWoosh").Event(hit, "CheckBox").Event(hit + 0.05f, "WalkRumble")
        .State(name, "Attack") with
    { SpeedParameter = "HitStop", Ease = 0.1f }).Then("Locomotion", 0.3f);
}
