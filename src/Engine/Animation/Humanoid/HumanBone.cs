namespace MoltriZevrin.Engine.Animation;

/// <summary>The bones of a figure, parents first; each is a scene object of the same name.</summary>
public enum HumanBone
{
    Root,
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    Jaw,

    LeftShoulder,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    LeftFingers,
    LeftFingertips,
    LeftThumb,

    RightShoulder,
    RightUpperArm,
    RightForearm,
    RightHand,
    RightFingers,
    RightFingertips,
    RightThumb,

    LeftThigh,
    LeftShin,
    LeftFoot,
    LeftToes,

    RightThigh,
    RightShin,
    RightFoot,
    RightToes,

    Tail,
    TailMiddle,
    TailTip,
}
