using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Content.Figures;

/// <summary>
/// The proportions that all figures share, so that any clip fits any of them: 1.82 m tall, facing +z. With no bone turned the
/// limbs hang straight down; skins are modelled with them spread.
/// </summary>
public sealed class Armature
{
    public const int BoneCount = (int)TailTip + 1;
    public const float HipHeight = 0.98f;
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;
    public const float ThighLength = 0.43f;
    public const float ShinLength = 0.425f;
    public const float AnkleHeight = 0.085f;
    public const float BallReach = 0.125f;
    private const float ModelledArmSpread = 48;
    private const float ModelledLegSpread = 4;

    private readonly Vector3[] _offsets = new Vector3[BoneCount];
    private readonly Frame[] _modelled = new Frame[BoneCount];

    /// <param name="shoulders">How far the shoulder joints stand out, 1 for an athlete.</param>
    public Armature(float shoulders = 1)
    {
        foreach (var bone in Skeleton.Bones)
        {
            _offsets[(int)bone] = Cage.Reflect(RightOffset(Twin(bone, Side.Right), shoulders), SideOf(bone));
            var parent = bone == Root ? Frame.Origin : Modelled(Skeleton.ParentOf(bone));
            _modelled[(int)bone] = parent.Child(Offset(bone), ModelledRotation(bone));
        }
    }

    public static Armature Standard { get; } = new();

    /// <summary>The bone of the same name on <paramref name="side"/>; a bone of the trunk is its own twin.</summary>
    public static HumanBone Twin(HumanBone bone, Side side) => SideOf(bone) == side ? bone : Skeleton.Opposite(bone);

    public Vector3 Offset(HumanBone bone) => _offsets[(int)bone];

    /// <summary>The bone's place in the figure, in the stance that skins are modelled in.</summary>
    public Frame Modelled(HumanBone bone) => _modelled[(int)bone];

    /// <summary>Makes the bones under <paramref name="parent"/> and returns them in the order of <see cref="HumanBone"/>.</summary>
    public Transform[] AddBones(SceneObject parent)
    {
        var bones = new Transform[BoneCount];
        foreach (var bone in Skeleton.Bones)
        {
            var above = bone == Root ? parent : bones[(int)Skeleton.ParentOf(bone)].Owner;
            bones[(int)bone] = above.AddChild(bone.ToString()).Transform;
            bones[(int)bone].LocalPosition = Offset(bone);
        }

        return bones;
    }

    private static Side SideOf(HumanBone bone) => Skeleton.Opposite(bone) > bone ? Side.Left : Side.Right;

    private static Vector3 RightOffset(HumanBone bone, float shoulders) => bone switch
    {
        Hips => new(0, HipHeight, 0),
        Spine => new(0, 0.11f, 0),
        Chest => new(0, 0.17f, -0.005f),
        Neck => new(0, 0.26f, -0.015f),
        Head => new(0, 0.10f, 0.015f),
        Jaw => new(0, 0.03f, 0.01f),
        RightShoulder => new(0.035f, 0.2f, 0),
        RightUpperArm => new(0.15f * shoulders, -0.01f, -0.005f),
        RightForearm => new(0, -UpperArmLength, 0),
        RightHand => new(0, -ForearmLength, 0),
        RightFingers => new(0, -0.095f, 0),
        RightFingertips => new(0, -0.045f, 0),
        RightThumb => new(-0.006f, -0.028f, 0.024f),
        RightThigh => new(0.09f, -0.04f, 0),
        RightShin => new(0, -ThighLength, 0),
        RightFoot => new(0, -ShinLength, 0),
        RightToes => new(0, -0.06f, BallReach),
        Tail => new(0, 0, -0.1f),
        TailMiddle => new(0, -0.2f, -0.33f),
        TailTip => new(0, -0.2f, -0.37f),
        _ => Vector3.Zero,
    };

    private static Quaternion ModelledRotation(HumanBone bone)
    {
        var spread = Twin(bone, Side.Right) switch
        {
            RightUpperArm => ModelledArmSpread,
            RightThigh => ModelledLegSpread,
            RightFoot => -ModelledLegSpread,
            _ => 0,
        };
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(spread * (int)SideOf(bone)));
    }
}
