using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Animations;

/// <summary>A way of walking or running. The planted foot moves back at exactly <see cref="Speed"/>, so it does not slide.</summary>
public sealed record Gait
{
    public static Gait Walk { get; } = new();

    public static Gait Jog { get; } = new()
    {
        Speed = 5,
        Cycle = 0.66f,
        Contact = 0.27f,
        Lift = 0.5f,
        Crouch = 0.075f,
        Bounce = 0.035f,
        Lean = 13,
        ArmSwing = 42,
        Elbow = 85,
        Grip = 0.8f,
    };

    public static Gait Sprint { get; } = new()
    {
        Speed = 11,
        Cycle = 0.5f,
        Contact = 0.175f,
        Lift = 0.72f,
        Crouch = 0.11f,
        Bounce = 0.03f,
        Lean = 26,
        ArmSwing = 72,
        Elbow = 82,
        Grip = 0.15f,
    };

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 1.4f;

    /// <summary>Seconds for two steps.</summary>
    public float Cycle { get; init; } = 1;

    /// <summary>The share of the cycle that each foot is down; below a half the figure runs.</summary>
    public float Contact { get; init; } = 0.58f;

    /// <summary>How high the swinging foot is carried.</summary>
    public float Lift { get; init; } = 0.1f;

    public float Crouch { get; init; } = 0.035f;

    /// <summary>How far the hips rise between steps; a walk dips there instead.</summary>
    public float Bounce { get; init; } = -0.022f;

    public float Lean { get; init; } = 3;

    public float ArmSwing { get; init; } = 20;

    public float Elbow { get; init; } = 18;

    public float Grip { get; init; } = 0.3f;

    /// <summary>How far each foot falls from the centre line.</summary>
    public float Width { get; init; } = 0.075f;

    /// <summary>Degrees to the right of the facing in which the figure travels: 90 side-steps, 180 backs away.</summary>
    public float Heading { get; init; }

    public Move ToMove()
    {
        var stride = Stride();
        return new(Cycle, time => PoseAt(stride, time / Cycle)) { Loops = true };
    }

    /// <summary>The left foot's path from touch-down to touch-down, carried in the hips' place as (heel, height, ahead).</summary>
    private Func<float, Vector3> Stride()
    {
        var sweep = Speed * Cycle * Contact;
        var (ahead, behind) = (sweep * 0.38f, -sweep * 0.62f);
        var running = Math.Clamp(Lift / 0.5f, 0, 1);
        var landing = float.Lerp(-14, 6, running);
        (float, Pose) Key(float swing, float heel, float height, float z) =>
            (Contact + swing * (1 - Contact), Pose.Zero.Hips(heel, height, z));

        var swing = new PoseSpline(
        [
            (0, Pose.Zero.Hips(0, 0, ahead)), Key(0, 50, 0, behind), Key(0.16f, 50 + 55 * running, Lift * 0.45f, behind - Lift * 0.36f),
            Key(0.4f, 25 + 100 * running, Lift * 0.82f, behind * 0.55f - Lift * 0.2f),
            Key(0.66f, 8 + 40 * running, Lift * 0.55f, ahead * 0.55f),
            Key(0.86f, landing - 6, Lift * 0.26f, ahead + Lift * 0.24f), Key(1, landing, 0, ahead),
        ], loops: false);

        return phase =>
        {
            var down = phase / Contact;
            if (down < 1)
                return new(landing * MathF.Max(0, 1 - down * 4) + 50 * MathF.Pow(MathF.Max(0, down * 2 - 1), 2), 0,
                    float.Lerp(ahead, behind, down));
            var pose = swing.At(phase);
            return new(pose[Pose.Trunk.X], pose[Pose.Trunk.Y], pose[Pose.Trunk.Z]);
        };
    }

    private Pose PoseAt(Func<float, Vector3> stride, float phase)
    {
        // The left leg is furthest forward shortly before it lands; hips turn with it and shoulders against it.
        var lead = MathF.Cos(MathF.Tau * (phase + (0.55f - Contact) * 0.45f));
        var support = MathF.Tau * (phase - Contact / 2);
        var turn = 4 + ArmSwing * 0.12f;
        var pose = Pose.Zero
            .Hips(-0.012f * MathF.Cos(support), -Crouch - Bounce * MathF.Cos(2 * support), Lean * 0.002f)
            .Turn(Lean * 0.7f, turn * lead, -2.5f * MathF.Cos(support))
            .Spine(Lean * 0.3f + Bounce * 60 * MathF.Cos(2 * support - 0.6f), -2.3f * turn * lead, -3 * MathF.Cos(support))
            .Tail(10, 35 * MathF.Sin(support))
            .EyesFront(Lean * 0.25f)
            .Grips(Grip);

        var (across, along) = MathF.SinCos(float.DegreesToRadians(Heading));
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            var foot = stride((phase + (side == Side.Left ? 0 : 0.5f)) % 1);
            var swing = lead * (int)side;
            pose = pose
                .Foot(side, Width + foot.Y * 0.05f + foot.Z * across * (int)side, foot.Y, foot.Z * along,
                    foot.X * MathF.Max(along, 0.3f), 4)
                .Arm(side, ArmSwing * (swing - 0.15f) + Lean * 0.3f, 11 - 3 * swing, Elbow * (1 + 0.24f * swing), 10 + 8 * swing);
        }

        return pose;
    }
}
