using MoltriZevrin.Content.Figures;

namespace MoltriZevrin.Content.Animations;

/// <summary>
/// A whole body at one instant, told in degrees and metres. Each method returns a changed copy. Poses are blended by these numbers
/// rather than by bone, so a key turned through 360 degrees makes a whole flip.
/// </summary>
public sealed partial class Pose
{
    private const int TrunkCount = (int)Trunk.Count;
    private const int LimbCount = (int)Limb.Count;
    internal const int ChannelCount = TrunkCount + 4 * LimbCount;

    private static readonly Trunk[] Lateral =
        [Trunk.X, Trunk.Yaw, Trunk.Roll, Trunk.Twirl, Trunk.Twist, Trunk.Lean, Trunk.HeadTurn, Trunk.HeadTilt,
            Trunk.TravelX, Trunk.TailSway];

    internal Pose(float[] channels) => Channels = channels;

    internal enum Trunk
    {
        X, Y, Z, Pitch, Yaw, Roll, Twirl, Bend, Twist, Lean, Nod, HeadTurn, HeadTilt, Grounded, TravelX, TravelZ, Tip, TipY, TipZ,
        TailLift, TailSway, Count,
    }

    internal enum Limb
    {
        Forward, Out, Bend, Twist, Pinned, X, Y, Z, Flare, EndPitch, EndTurn, Flat, Grip, Shrug, Count,
    }

    /// <summary>Bolt upright with every joint at zero; most poses start from <see cref="Poses.Stand"/> instead.</summary>
    public static Pose Zero { get; } = new(new float[ChannelCount]);

    internal float[] Channels { get; }

    internal float this[Trunk channel] => Channels[(int)channel];

    /// <summary>A blend that reaches <paramref name="to"/> at 1.</summary>
    public static Pose Mix(Pose from, Pose to, float amount)
    {
        var (a, b) = (from.Borrowing(to), to.Borrowing(from));
        return new([.. a.Channels.Zip(b.Channels, (x, y) => x + (y - x) * amount)]);
    }

    /// <summary>Moves the hips from their standing place: right, up, forward.</summary>
    public Pose Hips(float x, float y, float z) => With((int)Trunk.X, x, y, z);

    /// <summary>Turns the body about the hips: head forward, face to the right, right side up.</summary>
    public Pose Turn(float pitch, float yaw = 0, float roll = 0) => With((int)Trunk.Pitch, pitch, yaw, roll);

    /// <summary>Spins the body to its right about its own length, however it lies.</summary>
    public Pose Twirl(float degrees) => With((int)Trunk.Twirl, degrees);

    /// <summary>Curls the back forward, twists the chest to the right and leans it to the right.</summary>
    public Pose Spine(float bend, float twist = 0, float lean = 0) => With((int)Trunk.Bend, bend, twist, lean);

    /// <summary>Nods down, turns to the right and tilts to the right.</summary>
    public Pose Head(float nod, float turn = 0, float tilt = 0) => With((int)Trunk.Nod, nod, turn, tilt);

    /// <summary>Turns the head so that it looks ahead, or <paramref name="nod"/> degrees below, whatever the body does.</summary>
    public Pose EyesFront(float nod = 0) =>
        Head(Math.Clamp(nod - this[Trunk.Pitch] - this[Trunk.Bend], -65, 50), -this[Trunk.Yaw] - this[Trunk.Twist],
            this[Trunk.Roll] - this[Trunk.Lean]);

    public Pose Tail(float lift, float sway = 0) => With((int)Trunk.TailLift, lift, sway);

    /// <summary>Raises or lowers the body until it just touches the floor: for rolls, falls and lying down.</summary>
    public Pose Grounded(bool on = true) => With((int)Trunk.Grounded, on ? 1 : 0);

    /// <summary>How far the clip has carried the figure by now, forward and to the right: its root motion.</summary>
    public Pose Travel(float forward, float right = 0) => With((int)Trunk.TravelX, right, forward);

    /// <summary>Pitches the pose together with its floor and then shifts it; at -90 the floor is a wall ahead.</summary>
    public Pose Tipped(float pitch, float up, float forward) => With((int)Trunk.Tip, pitch, up, forward);

    /// <summary>Swings an arm forward (180 is overhead) and out, bends the elbow and twists the forearm in across the body.</summary>
    public Pose Arm(Side side, float forward, float outward, float elbow, float twist = 0) =>
        With(ArmAt(side), forward, outward, elbow, twist, 0);

    /// <summary>Swings a leg forward and out, bends the knee, points the toes and turns the knee outward.</summary>
    public Pose Leg(Side side, float forward, float outward, float knee, float toes = 35, float twist = 0) =>
        With(LegAt(side), forward, outward, knee, -twist, 0).With(LegAt(side) + (int)Limb.EndPitch, toes, 0, 0);

    /// <summary>Puts a wrist at a point of the figure's space (x counts outward from its middle), with the elbow flared out.</summary>
    public Pose Hand(Side side, float x, float y, float z, float flare = 25) => With(ArmAt(side) + (int)Limb.Pinned, 1, x, y, z, flare);

    /// <summary>Lays a palm flat on the floor, or on something <paramref name="y"/> above it.</summary>
    public Pose Palm(Side side, float x, float y, float z, float flare = 25) =>
        Hand(side, x, y + 0.03f, z, flare).With(ArmAt(side) + (int)Limb.Flat, 1, 0);

    /// <summary>Plants a foot (x counts outward, y from the floor) with its heel raised and its toes and knee turned out.</summary>
    public Pose Foot(Side side, float x, float y, float z, float heel = 0, float turnOut = 8) =>
        With(LegAt(side) + (int)Limb.Pinned, 1, x, y, z, -turnOut, heel, turnOut, 1);

    /// <summary>Bends a wrist toward the palm and rolls the thumb inward (90 turns the palm of a forward arm down).</summary>
    public Pose Wrist(Side side, float bend, float roll = 0) => With(ArmAt(side) + (int)Limb.EndPitch, bend, roll, 0);

    /// <summary>Closes a hand: 0 is flat, 1 a fist.</summary>
    public Pose Grip(Side side, float amount) => With(ArmAt(side) + (int)Limb.Grip, amount);

    public Pose Shrug(float degrees) =>
        With(ArmAt(Side.Left) + (int)Limb.Shrug, degrees).With(ArmAt(Side.Right) + (int)Limb.Shrug, degrees);

    /// <summary>Takes both arms from another pose.</summary>
    public Pose ArmsOf(Pose other) => With(TrunkCount, other.Channels.AsSpan(TrunkCount, 2 * LimbCount));

    public Pose LegsOf(Pose other) => With(LegAt(Side.Left), other.Channels.AsSpan(LegAt(Side.Left), 2 * LimbCount));

    /// <summary>Layers on the trunk and head of <paramref name="offset"/>, a pose made from <see cref="Zero"/>.</summary>
    public Pose Plus(Pose offset) => new([.. Channels.Select((value, i) => i < TrunkCount ? value + offset.Channels[i] : value)]);

    public Pose Mirrored()
    {
        var mirrored = Swapped(ArmAt(Side.Left)).Swapped(LegAt(Side.Left));
        foreach (var channel in Lateral)
            mirrored.Channels[(int)channel] *= -1;
        return mirrored;
    }

    /// <summary>
    /// A limb is either swung by angles or pinned to a point. Where this pose does one and <paramref name="other"/> the other,
    /// it takes over the numbers it has no use for, so that they hold still while the blend passes from one way to the other.
    /// </summary>
    internal Pose Borrowing(Pose other)
    {
        var pose = this;
        for (var limb = TrunkCount; limb < ChannelCount; limb += LimbCount)
        {
            var (pinned, otherPinned) = (Channels[limb + (int)Limb.Pinned], other.Channels[limb + (int)Limb.Pinned]);
            if (pinned != otherPinned && pinned is 0 or 1)
            {
                var unused = limb + (int)(pinned == 0 ? Limb.X : Limb.Forward);
                pose = pose.With(unused, other.Channels.AsSpan(unused, 4));
            }
        }

        return pose;
    }

    internal static int ArmAt(Side side) => TrunkCount + (side == Side.Left ? 0 : LimbCount);

    internal static int LegAt(Side side) => ArmAt(side) + 2 * LimbCount;

    private Pose Swapped(int left) =>
        With(left, Channels.AsSpan(left + LimbCount, LimbCount)).With(left + LimbCount, Channels.AsSpan(left, LimbCount));

    private Pose With(int first, params ReadOnlySpan<float> values)
    {
        var channels = (float[])Channels.Clone();
        values.CopyTo(channels.AsSpan(first));
        return new(channels);
    }
}
