/*
 * Looks up a suit's pose by name and writes its position and Euler rotation to the prop's local
 * transform; the first matching entry wins, and defaultPose covers names without one.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>Places a carried prop to fit the suit being worn.</summary>
public sealed class SuitPropOffsetter : Component
{
    public required CustomPose defaultPose;
    public CustomPose[] poses = [];

    public void ApplyPose(string suitName)
    {
        CustomPose pose = poses.FirstOrDefault(each => each.suitName == suitName, defaultPose);
        Transform.SetLocal(pose.position, Quaternion.Euler(pose.rotation));
    }

    public void ApplyDefaultPose() => ApplyPose("");

    public readonly record struct CustomPose(string suitName, Vector3 position, Vector3 rotation);
}
