namespace MoltriZevrin.Engine.Physics;

/// <summary>A component that hears, after each fixed step, what is inside a trigger collider on its own object.</summary>
/// <remarks>Every trigger notices characters. One that has been moved about notices solid colliders too.</remarks>
public interface ITriggerListener
{
    void OnEntered(Collider other);

    /// <summary>Called at each later step while the other collider is still inside.</summary>
    void OnStaying(Collider other)
    {
    }
}
