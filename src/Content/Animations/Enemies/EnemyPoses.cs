using static MoltriZevrin.Content.Animations.Poses;
using static MoltriZevrin.Content.Figures.Side;

namespace MoltriZevrin.Content.Animations;

/// <summary>How the gang stands and moves: hunched, chin down, weight forward.</summary>
public static class EnemyPoses
{
    /// <summary>A brawler's guard: low fists, shoulders rolled.</summary>
    public static Pose Brawl { get; } = Guard.Hips(0, -0.16f, 0.02f).Turn(10, 24).Spine(14, -6).EyesFront(10).Shrug(6)
        .Arm(Left, 40, 26, 100, 8).Arm(Right, 22, 22, 118, 20).Fists();

    /// <summary>A gunman holding a pistol two-handed, levelled.</summary>
    public static Pose Levelled { get; } = Stand.Hips(0, -0.08f, 0).Turn(4, 30).Spine(6, -24).EyesFront(4)
        .Foot(Left, 0.14f, 0, 0.2f, turnOut: 0).Foot(Right, 0.19f, 0, -0.22f, 10, 40)
        .Hand(Right, 0.04f, 1.42f, 0.5f, 0).Wrist(Right, 0, 90).Hand(Left, -0.02f, 1.38f, 0.44f, 0).Grip(Right, 0.85f).Grip(Left, 0.6f);

    /// <summary>Reptile stance: crouched, arms forward with claws spread.</summary>
    public static Pose Crouched { get; } = Dip.Hips(0, -0.22f, -0.08f).Turn(28).Spine(18).EyesFront(30).Tail(10)
        .Arms(48, 30, 70, 20).Grips(0.1f);

    /// <summary>The great reptile's stance: lower and heavier than the brood's, tail up behind as a counterweight.</summary>
    public static Pose Hulking { get; } = Crouched.Hips(0, -0.05f, 0).Spine(22).Tail(18).Arms(40, 35, 80, 20).Grips(0);
}
