namespace MoltriZevrin.Engine.Physics;

/// <summary>A component that hears when its object runs into something as a rigid body, or is struck by one.</summary>
public interface IImpactListener
{
    /// <param name="speed">The speed of the two relative to each other just before they met.</param>
    void OnImpact(float speed);
}
