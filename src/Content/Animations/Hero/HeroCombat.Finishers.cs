/*
 * Builds the two finishing moves, each as a pair of timelines on one clock: the hero's, and the
 * victim's that answers it. Lands and Slowed add sounds, hits and a slow stretch to the hero's
 * side only. The victim's keys sit around those hit times, so moving a blow means moving his
 * reaction with it. Layer turns the hero's half of each Finisher into a state.
 */
using static MoltriZevrin.Content.Animations.HeroPoses;
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

public static partial class HeroCombat
{
    private const float SlowMotion = 0.3f;

    /// <summary>
    /// Built on first read and then kept. A static field initialiser could run before Cross,
    /// Uppercut and FlyingKick are set, because the order across the parts of a partial class is
    /// not guaranteed.
    /// </summary>
    public static IReadOnlyList<Finisher> Finishers => field ??= [SkyHammer(), Undertow()];

    private static Pose Dazed => Stand.Hips(0, -0.08f, 0).Spine(16).Head(14, 0, 12).Arms(8, 14, 25);

    /// <summary>A blow to the stomach, an uppercut that lifts the victim, and a somersault that brings a heel down on him.</summary>
    private static Finisher SkyHammer()
    {
        var axe = FlyingKick.Hips(0, 0.6f, 0.45f).Turn(332).Leg(Right, 70, 3, 2, 5);
        // The first angle climbs 30, 200, 332, 408 through the somersault and ends at 366, a full
        // turn plus 6; ending on 6 would unwind it.
        var hero = Move.Through(
            (0, Guard), (0.12f, Guard.Turn(10, 48)), (0.22f, Cross.Hips(0, -0.3f, 0.28f).Hand(Right, 0, 1.08f, 1)),
            (0.42f, Squat.Hips(0, -0.45f, 0.15f).Turn(25, 35).ArmsOf(Guard)),
            (0.56f, Uppercut), (0.72f, Spring.Hips(0, 0.75f, 0.3f).Turn(30)), (0.92f, Tuck.Hips(0, 1.05f, 0.35f).Turn(200)), (1.08f, axe),
            (1.26f, Impact.Turn(408, -8)), (1.6f, Impact.Turn(408, -8).Head(-40)), (2, Guard.Turn(366, 32)));
        var victim = Move.Through(
            (0, Dazed), (0.22f, Dazed), (0.3f, Dip.Hips(0, -0.15f, -0.2f).Spine(42).Head(20).Arms(25, 10, 90, 60)),
            (0.55f, Dip.Spine(30).Arms(20, 12, 70, 50)),
            (0.68f, Star.Hips(0, 0.5f, -0.1f).Turn(-38).Head(-35)), (1.07f, Recline.Hips(0, 0.42f, -0.1f).Spine(-15)),
            (1.2f, OnBack.Legs(55, 14, 20).Hips(0, -0.8f, -0.3f)),
            (1.5f, OnBack.Hips(0, -0.84f, -0.35f)), (2, OnBack.Hips(0, -0.84f, -0.35f)));
        return new("Finisher_SkyHammer", hero.Lands(0.22f, 0).Lands(0.56f, 0).Lands(1.08f, 2).Slowed(0.98f, 1.12f), victim);
    }

    /// <summary>A spinning sweep that takes the victim's legs, and a kick that sends him off before he has fallen.</summary>
    private static Finisher Undertow()
    {
        var sweep = Impact.Hips(0, -0.58f, 0.3f).Spine(14, 10).Leg(Left, 55, 78, 4, 20).Leg(Right, 125, 8, 145, 5).Arm(Left, 70, 20, 30);
        var hero = Move.Through(
            (0, Guard), (0.14f, sweep.Turn(40, -40)), (0.32f, sweep.Turn(36, 95)),
            (0.55f, sweep.Turn(28, 330).LegsOf(Tuck).Hips(0, -0.52f, 0.15f).ArmsOf(Guard)),
            (0.72f, Gather.Hips(0, 0.2f, 0).Turn(0, 360).Fists()), (0.84f, FlyingKick.Hips(0, 0.15f, 0.35f).Turn(-24, 328)),
            (1, FlyingKick.Turn(-40, 335)),
            (1.2f, Dip.Hips(0, -0.42f, -0.05f).Turn(26, 360).Arms(0, 55, 30)), (1.7f, Guard.Turn(6, 392)));
        // He is still in the air at 0.83 when the kick lands at 0.84. The repeated last pose holds
        // him down until 1.7, where the hero's move ends too.
        var victim = Move.Through(
            (0, Dazed), (0.3f, Dazed), (0.48f, Star.Hips(0, 0.1f, 0).Turn(10, 0, 62)), (0.83f, Star.Hips(0, 0.25f, 0).Turn(0, 0, 105)),
            (1, Recline.Hips(0, 0.2f, -1.6f).Turn(-60, 0, 50).Spine(40)), (1.22f, OnBack.Hips(0, -0.8f, -2.9f).Legs(60, 12, 25)),
            (1.5f, OnBack.Hips(0, -0.84f, -3.3f)),
            (1.7f, OnBack.Hips(0, -0.84f, -3.3f)));
        return new("Finisher_Undertow", hero.Lands(0.31f, 3).Lands(0.84f, 2).Slowed(0.72f, 0.88f), victim);
    }

    /// <summary>
    /// The woosh leads the blow by 0.08, so a hit at 0.22 sounds at 0.14; time must be at least
    /// 0.08.
    /// </summary>
    private static Move Lands(this Move move, float time, int box) =>
        move.Event(time - 0.08f, "CombatWoosh").Event(time, "HitParticle", box);

    private static Move Slowed(this Move move, float from, float until) =>
        move.Event(from, "TimeControl", SlowMotion).Event(until, "TimeControl", 1f);
}
