/*
 * Turns a pose's channels into local bone rotations and a hips position, all within the
 * constructor. The trunk is posed first, because the limbs measure their reach from frames that
 * FrameOf builds by walking up through the parents. Grounding then shifts the hips and solves the
 * limbs again, and tipping comes last. Limb code names only right-hand bones: Seen reads a side as
 * if it were the right, and Set mirrors the result back.
 */
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Engine.Animation.HumanBone;
using Limb = MoltriZevrin.Content.Animations.Pose.Limb;
using Trunk = MoltriZevrin.Content.Animations.Pose.Trunk;

namespace MoltriZevrin.Content.Animations;

/// <summary>A pose worked out into the rotation of every bone and the place of the hips.</summary>
public sealed class PosedBones
{
    private const float PalmTurnOut = 20;

    /// <summary>
    /// Spheres, centred in each bone's own frame, that stand for the body's surface when it is
    /// lowered to the floor. Lowest checks both sides, so only right-hand bones are listed.
    /// </summary>
    private static readonly (HumanBone Bone, Vector3 Offset, float Radius)[] Contacts =
    [
        (Hips, new(0, -0.03f, -0.01f), 0.12f), (Spine, new(0, 0.05f, 0), 0.1f), (Chest, new(0, 0.12f, 0), 0.125f),
        (Head, new(0, 0.1f, 0), 0.1f),
        (RightUpperArm, default, 0.06f), (RightForearm, default, 0.04f), (RightHand, default, 0.03f), (RightShin, default, 0.055f),
        (RightFoot, new(0, -0.05f, -0.02f), 0.035f), (RightToes, new(0, 0, 0.03f), 0.025f),
    ];

    private readonly Pose _pose;

    public PosedBones(Pose pose)
    {
        _pose = pose;
        // A new array holds all-zero quaternions, which are not rotations; bones that nothing
        // poses keep the identity.
        Array.Fill(Rotations, Quaternion.Identity);
        PoseTrunk();
        PoseLimbs();
        if (pose[Trunk.Grounded] > 0)
        {
            // If the lowest point is at -0.2, the hips rise 0.2 when Grounded is 1 and 0.1 when it
            // is 0.5. Pinned hands and feet must then be solved again, or they would move with the
            // hips.
            HipsPosition -= Vector3.UnitY * Lowest() * pose[Trunk.Grounded];
            PoseLimbs();
        }

        var tip = AboutX(pose[Trunk.Tip]);
        // The tip turns about the figure's origin, not the hips. Limb rotations are local, so
        // turning the hips carries the limbs and their pins along.
        HipsPosition = Vector3.Transform(HipsPosition, tip) + new Vector3(0, pose[Trunk.TipY], pose[Trunk.TipZ]);
        Rotations[(int)Hips] = tip * Rotations[(int)Hips];
    }

    /// <summary>Local rotations, by <see cref="HumanBone"/>.</summary>
    public Quaternion[] Rotations { get; } = new Quaternion[Armature.BoneCount];

    public Vector3 HipsPosition { get; private set; }

    /// <summary>
    /// Kept out of HipsPosition, so that Move can bake it as a separate track.
    /// </summary>
    public Vector3 Travel => new(_pose[Trunk.TravelX], 0, _pose[Trunk.TravelZ]);

    /// <summary>Where a bone is in the figure's space.</summary>
    public Frame FrameOf(HumanBone bone) => bone switch
    {
        Root => Frame.Origin,
        Hips => new(HipsPosition, Rotations[(int)Hips]),
        _ => FrameOf(Skeleton.ParentOf(bone)).Child(Armature.Standard.Offset(bone), Rotations[(int)bone]),
    };

    /// <summary>
    /// In a product of these rotations the right-hand factor turns first.
    /// </summary>
    private static Quaternion AboutX(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, float.DegreesToRadians(degrees));

    private static Quaternion AboutY(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    private static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    /// <summary>
    /// Shares one angle among several bones: a bend of 40 at a share of 0.5 turns the spine and the
    /// chest 20 each.
    /// </summary>
    private static Quaternion Curl(float forward, float twist, float lean, float share) =>
        AboutY(twist * share) * AboutX(forward * share) * AboutZ(-lean * share);

    /// <summary>
    /// Mirroring left to right keeps turns about X and reverses those about Y and Z. Doing it twice
    /// changes nothing, so it serves for both reading and writing.
    /// </summary>
    private static Quaternion Reflect(Quaternion rotation, Side side) =>
        side == Side.Right ? rotation : new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    /// <summary>
    /// The shortest turn between two unit vectors. The extra 0.0001 keeps opposite vectors from
    /// normalising a zero quaternion; they give no turn.
    /// </summary>
    private static Quaternion Arc(Vector3 from, Vector3 to) =>
        Quaternion.Normalize(new(Vector3.Cross(from, to), 1.0001f + Vector3.Dot(from, to)));

    private void PoseTrunk()
    {
        var p = _pose;
        HipsPosition = new(p[Trunk.X], Armature.HipHeight + p[Trunk.Y], p[Trunk.Z]);
        Rotations[(int)Hips] = AboutY(p[Trunk.Yaw]) * AboutX(p[Trunk.Pitch]) * AboutZ(p[Trunk.Roll]) * AboutY(p[Trunk.Twirl]);
        Rotations[(int)Spine] = Rotations[(int)Chest] = Curl(p[Trunk.Bend], p[Trunk.Twist], p[Trunk.Lean], 0.5f);
        Rotations[(int)Neck] = Curl(p[Trunk.Nod], p[Trunk.HeadTurn], p[Trunk.HeadTilt], 0.4f);
        Rotations[(int)Head] = Curl(p[Trunk.Nod], p[Trunk.HeadTurn], p[Trunk.HeadTilt], 0.6f);
        // Fills three consecutive entries from Tail, so the tail's bones must stay together in
        // HumanBone.
        Array.Fill(Rotations, Curl(p[Trunk.TailLift], -p[Trunk.TailSway], 0, 1 / 3f), (int)Tail, 3);
    }

    // Limbs are worked out as if on the right, and reflected as they are read and written.
    private void PoseLimbs()
    {
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            PoseArm(new(_pose, Pose.ArmAt(side)), side);
            PoseLeg(new(_pose, Pose.LegAt(side)), side);
        }
    }

    private void PoseArm(LimbChannels arm, Side side)
    {
        (Quaternion Upper, float Bend) Solve()
        {
            // The pin is brought into the shoulder's frame and measured from the arm's joint.
            // Swung angles instead have the shoulder's own turn cancelled, so that they stay
            // relative to the chest.
            var parent = Seen(RightShoulder, side);
            var reach = parent.Localize(arm.Target) - Armature.Standard.Offset(RightUpperArm);
            var aim = Arc(Vector3.UnitZ, Vector3.Normalize(reach)) * AboutX(-90);
            var swung = Quaternion.Conjugate(Reflect(Rotations[(int)Armature.Twin(RightShoulder, side)], side)) * arm.Swing;
            return Blend(arm, swung, aim, reach.Length(), Armature.UpperArmLength, Armature.ForearmLength, 1);
        }

        // The shoulder follows the arm up and forward, which keeps the armpit from collapsing.
        Set(RightShoulder, side, Quaternion.Identity);
        // This first solve, with the shoulder at rest, only finds the arm's direction. The second
        // starts from the moved shoulder, so a pinned wrist still meets its point.
        var along = Vector3.Transform(-Vector3.UnitY, Solve().Upper);
        // Without a shrug, a hanging arm lifts the shoulder 2 degrees, a level one 12.8 and one
        // overhead 36.8.
        var lift = MathF.Max(0, along.Y + 0.45f) * 24 + arm[Limb.Shrug] + 2;
        Set(RightShoulder, side, AboutY(-along.Z * 14) * AboutZ(lift));

        var (upper, elbow) = Solve();
        Set(RightUpperArm, side, upper);
        // The wrist's roll is split between forearm and hand: 90 becomes 40.5 and 49.5.
        Set(RightForearm, side, AboutX(-elbow) * AboutY(-arm[Limb.EndTurn] * 0.45f));
        // Cancelling the forearm's rotation fixes the palm in the figure's space, however the arm
        // reaches it.
        var flat = Quaternion.Conjugate(Seen(RightForearm, side).Rotation) * AboutY(PalmTurnOut) * AboutX(-90) * AboutY(-90);
        var bent = AboutY(-arm[Limb.EndTurn] * 0.55f) * AboutZ(-arm[Limb.EndPitch]);
        Set(RightHand, side, Quaternion.Slerp(bent, flat, arm[Limb.Flat] * arm[Limb.Pinned]));

        var grip = arm[Limb.Grip];
        Set(RightFingers, side, AboutZ(-88 * grip));
        Set(RightFingertips, side, AboutZ(-115 * grip));
        Set(RightThumb, side, AboutZ(-36 * grip) * AboutX(30 * grip));
    }

    private void PoseLeg(LimbChannels leg, Side side)
    {
        // A raised heel pivots on the ball of the foot, raised toes on the heel.
        var heel = leg[Limb.EndPitch];
        var turn = AboutY(leg[Limb.EndTurn]);
        var planted = turn * AboutX(heel);
        var pivot = heel > 0 ? new Vector3(0, 0.025f, Armature.BallReach) : new Vector3(0, 0, -0.04f);
        // The pivot point stays put while the ankle turns about it. With the heel at 0 the pivot
        // cancels out, leaving the ankle AnkleHeight above the target, so switching pivots there
        // causes no jump.
        var ankle = leg.Target + Vector3.Transform(pivot, turn) + Vector3.Transform(Vector3.UnitY * Armature.AnkleHeight - pivot, planted);

        var reach = Seen(Hips, side).Localize(ankle) - Armature.Standard.Offset(RightThigh);
        var aim = Arc(-Vector3.UnitY, Vector3.Normalize(reach));
        var (thigh, knee) = Blend(leg, leg.Swing, aim, reach.Length(), Armature.ThighLength, Armature.ShinLength, -1);
        Set(RightThigh, side, thigh);
        Set(RightShin, side, AboutX(knee));

        var flat = Quaternion.Conjugate(Seen(RightShin, side).Rotation) * planted;
        // Full on the floor, half at 0.04 and nothing from 0.08 up, so the toes straighten as the
        // foot leaves the ground.
        var onFloor = leg[Limb.Pinned] * Math.Clamp(1 - leg[Limb.Y] / 0.08f, 0, 1);
        Set(RightFoot, side, Quaternion.Slerp(AboutX(heel), flat, leg[Limb.Pinned]));
        Set(RightToes, side, AboutX(-Math.Clamp(heel, 0, 65) * onFloor));
    }

    /// <summary>Blends a limb's swung angles with the two-bone reach for its pin; elbows fold one way and knees the other.</summary>
    private static (Quaternion Upper, float Bend) Blend(
        LimbChannels limb, Quaternion swung, Quaternion aim, float distance, float upper, float lower, int fold)
    {
        // The law of cosines: the angle between sides a and b. The clamp stops rounding from
        // taking Acos out of range and returning NaN.
        static float Angle(float a, float b, float opposite) =>
            float.RadiansToDegrees(MathF.Acos(Math.Clamp((a * a + b * b - opposite * opposite) / (2 * a * b), -1, 1)));

        // A pin out of reach leaves the limb almost straight, pointing at it; the lower limit
        // avoids dividing by zero.
        distance = Math.Clamp(distance, 0.1f, upper + lower - 0.001f);
        var reached = aim * AboutY(-limb[Limb.Flare]) * AboutX(fold * Angle(upper, distance, lower));
        var pinned = limb[Limb.Pinned];
        // Angle gives the inside of the joint, while Bend is 0 when straight. With both bones and
        // the distance equal, the upper bone turns 60 aside and the joint bends 120.
        return (Quaternion.Slerp(swung, reached, pinned), float.Lerp(limb[Limb.Bend], 180 - Angle(upper, lower, distance), pinned));
    }

    private float Lowest() => Contacts.Min(contact =>
        MathF.Min(Seen(contact.Bone, Side.Left).Place(contact.Offset).Y, Seen(contact.Bone, Side.Right)
            .Place(contact.Offset).Y) - contact.Radius);

    private Frame Seen(HumanBone bone, Side side)
    {
        var frame = FrameOf(Armature.Twin(bone, side));
        return new(Cage.Reflect(frame.Position, side), Reflect(frame.Rotation, side));
    }

    private void Set(HumanBone bone, Side side, Quaternion rotation) => Rotations[(int)Armature.Twin(bone, side)] = Reflect(rotation, side);

    private readonly record struct LimbChannels(Pose Pose, int First)
    {
        public Vector3 Target => new(this[Limb.X], this[Limb.Y], this[Limb.Z]);

        /// <summary>
        /// Twist comes first, about the limb's own length, then out, then forward. Forward is
        /// negated because a positive turn about X takes a hanging limb backward.
        /// </summary>
        public Quaternion Swing => AboutX(-this[Limb.Forward]) * AboutZ(this[Limb.Out]) * AboutY(-this[Limb.Twist]);

        public float this[Limb channel] => Pose.Channels[First + (int)channel];
    }
}
