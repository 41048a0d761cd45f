/*
 * Animates the person freed from under a car through three states, each built from poses that
 * continue the one before.
 */
using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>The one pinned under a car: struggling, getting up once it is gone, and waving his thanks.</summary>
public static class RescueGraph
{
    /// <summary>
    /// Built on first read and then kept. Pinned repeats itself and nothing here leads out of it,
    /// so NPC_GetUp must be started by name; it then passes to Thanks.
    /// </summary>
    public static AnimationGraph Controller => field ??= new("Rescued", new GraphLayer("Body",
        Move.Loop(1.6f, Pinned, Pinned.Spine(-8).Head(-20).Arm(Left, 80, 30, 30).Arm(Right, 95, 25, 20), Pinned.Head(10, 20)
            .Arm(Right, 40, 40, 60))
            .State("Pinned").Then("Pinned"),
        GetUp.State("NPC_GetUp").Then("Thanks", 0.2f),
        Move.Loop(1.2f, Stand.Arm(Right, 150, 30, 30).Head(-6), Stand.Arm(Right, 150, 10, 60).Head(-6, 10)).State("Thanks")));

    private static Pose Pinned => OnBack.Hips(0, -0.84f, -0.9f).Head(-30).Legs(5, 10, 10).Arm(Left, 60, 40, 40).Arm(Right, 70, 35, 30);

    /// <summary>
    /// Starts on Pinned so the change is seamless, and moves forward from -0.9 while rising.
    /// </summary>
    private static Move GetUp => Move.Through(
        (0, Pinned), (0.5f, OnBack.Hips(0, -0.8f, -0.9f).Turn(-60).Spine(40).Legs(60, 10, 90).Arms(-20, 40, 20)),
        (1.1f, Kneel.Travel(-0.6f)), (1.7f, Dip.Travel(-0.4f)), (2.2f, Stand.Travel(-0.4f)));
}
