using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>Someone on a doorstep waiting for a pizza: waving the hero down, then taking the box in both hands and holding it.</summary>
public static class CustomerGraph
{
    public static AnimationGraph Controller => field ??= new("Customer", new GraphLayer("Body",
        Move.Loop(1.1f, Stand.Arm(Right, 150, 25, 25).Head(-8), Stand.Arm(Right, 155, 5, 55).Head(-8, 6)).State("Waiting"),
        Move.Through((0, Holding(0.42f).Head(-10)), (0.5f, Holding(0.3f).Head(12)), (1.2f, Holding(0.26f).Head(4, 8)))
            .State(PizzaCustomer.ReceiveState).Then("Holding", 0.2f),
        Move.Breathe(Holding(0.26f).Head(6, 10)).State("Holding")));

    /// <summary>Both hands out under the box, at chest height and so far in front.</summary>
    public static Pose Holding(float reach) =>
        Stand.Hand(Right, 0.16f, 1.08f, reach, 10).Wrist(Right, -20, 80).Grip(Right, 0.4f)
            .Hand(Left, 0.16f, 1.08f, reach, 10).Wrist(Left, -20, 80).Grip(Left, 0.4f);
}
