using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Engine.Animation;

/// <summary>
/// Where a figure's joints rest: feet at the origin, facing +z, left at -x. No bone is turned at rest, so one clip fits every build
/// and mirrors exactly.
/// </summary>
public sealed class Skeleton(Func<HumanBone, Vector3> joint)
{
    /// <summary>Every bone, parents first.</summary>
    public static IReadOnlyList<HumanBone> Bones { get; } = Enum.GetValues<HumanBone>();

    private readonly Vector3[] _joints = [.. Bones.Select(joint)];

    /// <summary>The joint's resting place in the figure's space.</summary>
    public Vector3 this[HumanBone bone] => _joints[(int)bone];

    /// <summary>The bone that carries this one; the root is its own parent.</summary>
    public static HumanBone ParentOf(HumanBone bone) => bone switch
    {
        Root => Root,
        LeftShoulder or RightShoulder => Chest,
        LeftThumb => LeftHand,
        RightThumb => RightHand,
        LeftThigh or RightThigh or Tail => Hips,
        _ => bone - 1,
    };

    /// <summary>The same bone on the other side; bones on the centre line are their own opposite.</summary>
    public static HumanBone Opposite(HumanBone bone) => bone switch
    {
        >= LeftShoulder and <= LeftThumb => bone + (RightShoulder - LeftShoulder),
        >= RightShoulder and <= RightThumb => bone - (RightShoulder - LeftShoulder),
        >= LeftThigh and <= LeftToes => bone + (RightThigh - LeftThigh),
        >= RightThigh and <= RightToes => bone - (RightThigh - LeftThigh),
        _ => bone,
    };

    /// <summary>The joint's resting place relative to its parent's.</summary>
    public Vector3 RestOffset(HumanBone bone) => bone == Root ? this[Root] : this[bone] - this[ParentOf(bone)];

    /// <summary>Makes the bones under an object, and gives them in the order of <see cref="HumanBone"/>.</summary>
    public Transform[] Build(SceneObject figure)
    {
        var bones = new Transform[Bones.Count];
        foreach (HumanBone bone in Bones)
        {
            SceneObject parent = bone == Root ? figure : bones[(int)ParentOf(bone)].Owner;
            bones[(int)bone] = parent.AddChild(bone.ToString(), RestOffset(bone)).Transform;
        }

        return bones;
    }
}
