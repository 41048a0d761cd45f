using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>The poses that are Zevrin's own, shared by his moves and his cutscenes. Where one hand holds a line it is the left.</summary>
public static class HeroPoses
{
    /// <summary>Chest out, fists on the hips.</summary>
    public static Pose Proud { get; } = Stand.Feet(0.2f, 0, 0, turnOut: 18).Hips(0, -0.02f, 0.02f).Spine(-7).Head(-2)
        .Hands(0.2f, 1.05f, 0.02f, 80).Wrists(35, 40).Fists();

    /// <summary>Crouched on a ledge, fingertips on its edge.</summary>
    public static Pose Perch { get; } = Squat.Hips(0, -0.64f, -0.14f).Turn(38).Spine(28).EyesFront(14).Feet(0.17f, 0, -0.1f, 38, 38)
        .Hand(Left, 0.05f, 0.13f, 0.2f).Arm(Right, 42, 34, 75, 55).Wrist(Left, -15, 70).Wrist(Right, 35, 60).Grips(0.35f);

    /// <summary>Landed hard: one leg out to the side, one hand down, the other flung back.</summary>
    public static Pose Impact { get; } = Stand.Hips(0.08f, -0.62f, -0.1f).Turn(48, -8).Spine(24, 24).Head(10, -10)
        .Foot(Left, 0.68f, 0, -0.08f, 10, 50).Foot(Right, 0.2f, 0, -0.05f, 30, 24).Palm(Left, 0.05f, 0, 0.36f)
            .Arm(Right, -45, 62, 14).Grips(0.05f);

    /// <summary>Stretched out as the feet leave the ground.</summary>
    public static Pose Spring { get; } = Pose.Zero.Turn(10).Spine(-12).Head(-12).Leg(Left, 14, 3, 24, 55).Leg(Right, -12, 3, 10, 60)
        .Arms(135, 24, 25).Grips(0.2f);

    /// <summary>A hurdler's leap, left knee leading.</summary>
    public static Pose Leap { get; } = Pose.Zero.Turn(14, 12).Spine(4, -28).EyesFront(5)
        .Leg(Left, 98, 6, 112, 30).Leg(Right, -28, 5, 48, 55).Arm(Left, -55, 32, 30).Arm(Right, 72, 26, 70).Grips(0.5f);

    /// <summary>Both knees drawn up under lifted arms.</summary>
    public static Pose Gather { get; } = Pose.Zero.Turn(12).Spine(20).EyesFront(15)
        .Leg(Left, 104, 16, 128).Leg(Right, 78, 18, 122, 45).Arms(-18, 72, 38).Wrists(25).Grips(0.2f);

    /// <summary>Feet reaching for the ground.</summary>
    public static Pose Descend { get; } = Airborne.Turn(10).Head(10).Leg(Left, 34, 7, 40, 22).Leg(Right, 8, 7, 34, 32).Arm(Left, -5, 66, 34)
        .Arm(Right, 14, 72, 38);

    /// <summary>Belly to the wind.</summary>
    public static Pose Skydive { get; } = Pose.Zero.Turn(68).Spine(-20).Head(-32)
        .Leg(Left, 4, 19, 66, 45).Leg(Right, 14, 17, 44, 45).Arms(-12, 84, 58, -62).Grips(0.1f);

    /// <summary>Head first, arms swept back.</summary>
    public static Pose Plunge { get; } = Pose.Zero.Turn(128).Spine(-12).Head(-38).Leg(Left, -4, 5, 34, 58).Leg(Right, 4, 4, 8, 58)
        .Arms(-22, 27, 10).Grips(0.05f);

    /// <summary>Falling on his back with the limbs trailing up.</summary>
    public static Pose Recline { get; } = Pose.Zero.Turn(-78).Spine(12).Head(14)
        .Leg(Left, 52, 10, 64).Leg(Right, 20, 10, 30, 45).Arm(Left, 48, 58, 26).Arm(Right, 34, 68, 32).Grips(0.2f);

    /// <summary>An arched dive with the arms like wings.</summary>
    public static Pose Swan { get; } = Pose.Zero.Turn(45).Spine(-30).Head(-22).Legs(-12, -1, 14, 60).Arms(-18, 96, 6).Wrists(-12).Grips(0);

    /// <summary>Hanging from the line by the left hand.</summary>
    public static Pose Hang { get; } = Pose.Zero.Spine(0, 0, 7).Arm(Left, 176, 2, 6).Grip(Left, 1).Arm(Right, -12, 52, 32)
        .Grip(Right, 0.3f).Legs(8, 3, 24, 50);

    /// <summary>Both arms thrown out ahead to cast lines.</summary>
    public static Pose Cast { get; } = Gather.Spine(8).Arms(104, 10, 4).Wrists(-35, 85).Grips(0.1f);

    /// <summary>Lines yanked back past the hips, chest flying forward.</summary>
    public static Pose Yank { get; } = Pose.Zero.Turn(58).Spine(-18).Head(-28).Leg(Left, 34, 5, 96, 50).Leg(Right, -10, 3, 16, 60)
        .Arms(-58, 26, 18).Fists();

    /// <summary>Flat out like an arrow.</summary>
    public static Pose Arrow { get; } = Pose.Zero.Turn(80).Spine(-8).Head(-40).Legs(-3, -1, 6, 62).Arms(-10, 12, 6).Grips(0);
}
