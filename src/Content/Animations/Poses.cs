using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>The poses that any figure's clips start from.</summary>
public static class Poses
{
    /// <summary>At ease, feet planted.</summary>
    public static Pose Stand { get; } = Pose.Zero.Hips(0, -0.003f, 0).Feet(0.125f, 0, 0, turnOut: 10).Arms(-3, 10, 16, 12).Grips(0.35f);

    /// <summary>Light on the feet, left foot ahead, about to go.</summary>
    public static Pose Ready { get; } = Stand.Hips(0.01f, -0.035f, 0).Turn(1, 12).Spine(1, -4).EyesFront(3)
        .Foot(Left, 0.16f, 0, 0.1f, turnOut: 6).Foot(Right, 0.19f, 0, -0.1f, turnOut: 26)
        .Arm(Left, -4, 15, 26, 16).Arm(Right, -9, 16, 30, 14).Grips(0.6f);

    /// <summary>Fists up, left side leading.</summary>
    public static Pose Guard { get; } = Stand.Hips(0, -0.12f, 0).Turn(6, 32).Spine(8, -8).EyesFront(6)
        .Foot(Left, 0.14f, 0, 0.27f, turnOut: -5).Foot(Right, 0.2f, 0, -0.27f, 18, 40)
        .Arm(Left, 48, 22, 95, 12).Arm(Right, 28, 14, 128, 26).Fists();

    /// <summary>Knees half bent, as before a jump or after a drop.</summary>
    public static Pose Dip { get; } = Stand.Hips(0, -0.26f, -0.1f).Turn(26).Spine(12).EyesFront(10)
        .Feet(0.18f, 0, 0, turnOut: 16).Arms(10, 24, 45, 15);

    /// <summary>Down on the heels, arms between the knees.</summary>
    public static Pose Squat { get; } = Stand.Hips(0, -0.58f, -0.1f).Turn(28).Spine(26).EyesFront(10)
        .Feet(0.17f, 0, -0.04f, 28, 30).Arms(52, 6, 40, 25);

    /// <summary>On the right knee.</summary>
    public static Pose Kneel { get; } = Stand.Hips(0, -0.47f, -0.05f).Turn(12).Spine(12)
        .Foot(Left, 0.14f, 0, 0.33f).Foot(Right, 0.12f, 0, -0.47f, 68, 0).Arm(Left, 40, 12, 55, 40).Arm(Right, 15, 14, 20);

    /// <summary>On a seat 0.45 m high, hands on the thighs.</summary>
    public static Pose Sit { get; } = Stand.Hips(0, -0.41f, 0).Turn(-8).Spine(16).Feet(0.16f, 0, 0.42f)
        .Hands(0.16f, 0.68f, 0.22f).Wrists(0, 80);

    /// <summary>Curled into a ball, off the ground.</summary>
    public static Pose Tuck { get; } = Pose.Zero.Spine(48).Head(25).Legs(118, 10, 135, 40).Arms(48, 18, 70, 40).Grips(0.7f);

    /// <summary>Straight as a plank with the arms drawn in, for twists.</summary>
    public static Pose Layout { get; } = Pose.Zero.Spine(-6).Legs(0, -2, 6, 55).Arms(22, 14, 125, 45).Fists();

    /// <summary>Arms and legs thrown wide.</summary>
    public static Pose Star { get; } = Pose.Zero.Spine(-14).Head(-10).Legs(0, 24, 18, 50).Arms(0, 100, 14).Grips(0.05f);

    /// <summary>Loose in the air, left knee up.</summary>
    public static Pose Airborne { get; } = Pose.Zero.Turn(8, 6).Spine(8, -12).EyesFront(12)
        .Leg(Left, 62, 8, 92).Leg(Right, 4, 7, 52, 45).Arm(Left, -22, 52, 42).Arm(Right, 18, 58, 50).Wrists(15).Grips(0.25f);

    /// <summary>Flat on the back, head behind the origin.</summary>
    public static Pose OnBack { get; } = Pose.Zero.Turn(-90).Head(0, 25).Grounded()
        .Leg(Left, 4, 10, 10, 30, 25).Leg(Right, 22, 8, 48, 40, 15).Arm(Left, -6, 50, 12, -60).Arm(Right, -6, 24, 16, 30).Grips(0.3f);

    /// <summary>Face down, head ahead of the origin.</summary>
    public static Pose OnFront { get; } = Pose.Zero.Turn(90).Head(-8, 65).Grounded()
        .Leg(Left, 4, 7, 8, 60).Leg(Right, 6, 22, 30, 60, 60).Arm(Left, 6, 22, 10).Arm(Right, 6, 100, 75, -85).Grips(0.3f);
}
