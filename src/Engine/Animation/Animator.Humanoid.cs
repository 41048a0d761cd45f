namespace MoltriZevrin.Engine.Animation;

public sealed partial class Animator
{
    private Transform?[]? _bones;

    /// <summary>Raised last each frame, with the figure posed and moved: the moment to <see cref="Reach"/>.</summary>
    public event Action? Posed;

    /// <summary>A bone that the figure is known to have.</summary>
    public Transform Bone(HumanBone bone) => FindBone(bone) ?? throw new InvalidOperationException($"\"{Owner.Name}\" has no {bone}.");

    public Transform? FindBone(HumanBone bone) => (_bones ??= FindBones())[(int)bone];

    /// <summary>Bends a limb so that its end goes a share of the way from where it was animated to a point in the world.</summary>
    public void Reach(Limb limb, Vector3 point, float weight)
    {
        if (weight <= 0)
            return;

        var end = (HumanBone)limb;
        var (upper, lower, tip) = (Bone(end - 2), Bone(end - 1), Bone(end));
        var naturalBend = limb is Limb.LeftFoot or Limb.RightFoot ? upper.Forward : -upper.Forward;
        LimbSolver.Reach(upper, lower, tip, Vector3.Lerp(tip.Position, point, MathF.Min(weight, 1)), naturalBend);
    }

    /// <summary>Turns a limb's end a share of the way to a rotation in the world.</summary>
    public void Aim(Limb limb, Quaternion rotation, float weight)
    {
        var tip = Bone((HumanBone)limb);
        tip.Rotation = Quaternion.Slerp(tip.Rotation, rotation, Math.Clamp(weight, 0, 1));
    }

    private Transform?[] FindBones() => [.. Skeleton.Bones.Select(new Rig(Transform, []).Bone)];
}
