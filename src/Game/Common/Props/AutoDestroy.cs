/*
 * WhenNotLooking picks one of two rules: a destroy timed on the first frame, or a camera check
 * repeated on each fixed step.
 */
namespace MoltriZevrin.Game.Common;

/// <summary>Removes its object after a while, or once it is far behind the camera.</summary>
public sealed class AutoDestroy() : Component
{
    public float lifetime = 5;
    public bool WhenNotLooking;
    public float distance = 10;

    public AutoDestroy(bool _whenNotLooking, float _distance)
        : this() => SetNotLooking(_whenNotLooking, _distance);

    /// <summary>
    /// Call this before the first frame, since a timer started there is not cancelled here by a
    /// later switch.
    /// </summary>
    public void SetNotLooking(bool _whenNotLooking, float _distance)
    {
        WhenNotLooking = _whenNotLooking;
        distance = _distance;
    }

    protected override void OnFirstFrame()
    {
        if (!WhenNotLooking)
            Owner.Destroy(lifetime);
    }

    protected override void OnFixedStep()
    {
        if (!WhenNotLooking || Camera.Main is not { } camera)
            return;

        Vector3 offset = Transform.Position - camera.Transform.Position;
        // A negative dot product means behind the camera, so a far object ahead stays.
        if (offset.Length() > distance && Vector3.Dot(camera.Transform.Forward, offset) < 0)
            Owner.Destroy();
    }
}
