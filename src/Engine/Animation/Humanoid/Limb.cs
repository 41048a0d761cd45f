namespace MoltriZevrin.Engine.Animation;

/// <summary>A hand or foot that can reach for a point; the two bones above it bend to get there.</summary>
public enum Limb
{
    LeftHand = HumanBone.LeftHand,
    RightHand = HumanBone.RightHand,
    LeftFoot = HumanBone.LeftFoot,
    RightFoot = HumanBone.RightFoot,
}
