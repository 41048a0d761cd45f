namespace MoltriZevrin.Engine.Physics;

/// <summary>Where a cast or a moving character met a collider.</summary>
/// <param name="Collider">What was met.</param>
/// <param name="Point">The place on its surface.</param>
/// <param name="Normal">The unit direction out of its surface.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct CastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Transform Transform => Collider.Transform;
}
