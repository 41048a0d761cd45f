/*
 * Each method here gives the one-sided method of the same kind the same numbers for the left and
 * then the right. The result is symmetric because sideways values count outward from the body's
 * middle rather than to the right. The order of the two calls doesn't matter, since each writes
 * only its own limb's channels.
 */
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

public sealed partial class Pose
{
    public Pose Arms(float forward, float outward, float elbow, float twist = 0) =>
        Arm(Left, forward, outward, elbow, twist).Arm(Right, forward, outward, elbow, twist);

    public Pose Legs(float forward, float outward, float knee, float toes = 35, float twist = 0) =>
        Leg(Left, forward, outward, knee, toes, twist).Leg(Right, forward, outward, knee, toes, twist);

    public Pose Hands(float x, float y, float z, float flare = 25) => Hand(Left, x, y, z, flare).Hand(Right, x, y, z, flare);

    public Pose Palms(float x, float y, float z, float flare = 25) => Palm(Left, x, y, z, flare).Palm(Right, x, y, z, flare);

    public Pose Feet(float x, float y, float z, float heel = 0, float turnOut = 8) =>
        Foot(Left, x, y, z, heel, turnOut).Foot(Right, x, y, z, heel, turnOut);

    public Pose Wrists(float bend, float roll = 0) => Wrist(Left, bend, roll).Wrist(Right, bend, roll);

    public Pose Grips(float amount) => Grip(Left, amount).Grip(Right, amount);

    public Pose Fists() => Grips(1);
}
