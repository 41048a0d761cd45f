namespace MoltriZevrin.Game.Hero;

/// <summary>Probes straight down from the hero with a sphere, for his footing and his height above the ground.</summary>
public sealed class GroundCheck
{
    // What the probe answers.
    public const int Grounded = 1;
    public const int Airborne = 0;
    public const int OnEnemy = -1;

    public required Transform transform;
    public required LayerMask layers;
    public float offset;
    public float radius = 0.5f;
    public float distance = 2;

    /// <summary>How far the sphere fell; the whole <see cref="distance"/> when nothing is below.</summary>
    public float height;
    public Vector3 _hitPoint;
    public Vector3 _hitNormal = Vector3.Up;
    public Transform? _hitTransform;

    public Vector3 centerPos() => transform.Position + Vector3.Up * offset;

    public int UpdateDetector(float groundCheck)
    {
        if (!PhysicsWorld.CastSphere(centerPos(), radius, Vector3.Down, out CastHit hit, distance, layers))
        {
            (height, _hitPoint, _hitNormal, _hitTransform) = (distance, centerPos() + Vector3.Down * distance, Vector3.Up, null);
            return Airborne;
        }

        (height, _hitPoint, _hitNormal, _hitTransform) = (hit.Distance, hit.Point, hit.Normal, hit.Transform);
        return hit.Transform.Owner.Get<ZevrinHitTarget>() is not null ? OnEnemy : height < groundCheck ? Grounded : Airborne;
    }
}
