/*
 * Builds the melee states that EnemyGraph.Build puts into the body layer: punches and a kick for
 * the brawler, claws and a pounce for the hatchling. Each attack is a list of timed poses handed
 * to Strike, which places its events by the moment of the hit and sends the state back to
 * "Locomotion". The hit time given to Strike equals the time of the strike pose, so the two must
 * be changed together.
 */
using static MoltriZevrin.Content.Animations.EnemyPoses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

public static partial class EnemyGraph
{
    /// <summary>A swing: lunge, whoosh, the strike frame, an effort grunt, and back to the guard.</summary>
    private static GraphState Strike(string name, float hit, params (float Time, Pose Pose)[] keys) => (Move.Through(keys)
        .Event(hit - 0.18f, "MoveToPlayer").Event(hit - 0.07f, "CombatWoosh").Event(hit, "CheckBox")
        .State(name, "Attack") with
    { SpeedParameter = "HitStop", Ease = 0.08f }).Then("Locomotion", 0.2f);

    /// <summary>
    /// Strike counts back from the hit: for "Punch" at 0.32 it puts "MoveToPlayer" at 0.14,
    /// "CombatWoosh" at 0.25 and "CheckBox" at 0.32. A hit earlier than 0.18 would put the first
    /// event before the start.
    /// </summary>
    private static IEnumerable<GraphState> MeleeAttacks()
    {
        var jab = Brawl.Turn(6, -18).Spine(10, -30).Hand(Right, 0.04f, 1.45f, 0.72f, 30).Foot(Left, 0.14f, 0, 0.42f);
        var wound = Brawl.Turn(8, 55).Spine(6, 40).Arm(Right, -20, 50, 110, 20).Foot(Right, 0.2f, 0, -0.35f, 15, 40);
        var haymaker = Brawl.Turn(14, -40).Spine(16, -50, -10).Arm(Right, 80, 55, 35, 10).Foot(Left, 0.12f, 0, 0.45f);
        var chamber = Brawl.Hips(0, -0.1f, 0).Turn(-4, 20).Spine(-8).Leg(Right, 75, 8, 110, 40);
        var kick = Brawl.Hips(0, -0.04f, -0.1f).Turn(-18, 10).Spine(-16).Leg(Right, 85, 5, 10, 60).Arms(30, 30, 100);
        yield return Strike("Punch", 0.32f, (0, Brawl), (0.18f, Brawl.Turn(8, 40).Spine(10, 25)), (0.32f, jab.Travel(0.4f)),
            (0.45f, jab.Travel(0.45f)), (0.8f, Brawl.Travel(0.45f)));
        yield return Strike("Haymaker", 0.42f, (0, Brawl), (0.28f, wound), (0.42f, haymaker.Travel(0.5f)),
            (0.58f, haymaker.Spine(20, -60, -10).Travel(0.55f)),
            (1, Brawl.Travel(0.55f)));
        // The chamber pose serves twice, before the kick and after it, so the leg folds again
        // before the foot comes down.
        yield return Strike("Kick", 0.38f, (0, Brawl), (0.22f, chamber), (0.38f, kick.Travel(0.3f)), (0.52f, kick.Travel(0.35f)),
            (0.68f, chamber.Travel(0.35f)),
            (0.95f, Brawl.Travel(0.35f)));
    }

    private static IEnumerable<GraphState> ReptileAttacks()
    {
        var coiled = Crouched.Hips(0, -0.3f, -0.15f).Spine(30).Head(-20).Arms(-20, 40, 90).Tail(30, 20);
        var slash = Crouched.Hips(0, -0.1f, 0.2f).Turn(20, -30).Spine(10, -40).Arm(Right, 100, 30, 10).Arm(Left, 20, 40, 60).Tail(-10, -30);
        var pounce = Crouched.Hips(0, 0.15f, 0.3f).Turn(40).Spine(-10).Head(-30).Arms(110, 20, 20).Legs(-20, 10, 20).Tail(20);
        yield return Strike("Claw", 0.34f, (0, Crouched), (0.2f, coiled), (0.34f, slash.Travel(0.5f)), (0.5f, slash.Travel(0.6f)),
            (0.85f, Crouched.Travel(0.6f)));
        // The travel grows from 1 at the hit to 1.4 at the landing, and the closing stance keeps
        // it; a last key without it would take the leap back.
        yield return Strike("Pounce", 0.4f, (0, Crouched), (0.25f, coiled.Hips(0, -0.4f, -0.2f)), (0.4f, pounce.Travel(1)),
            (0.55f, Crouched.Hips(0, -0.3f, 0).Travel(1.4f)),
            (0.9f, Crouched.Travel(1.4f)));
    }
}
