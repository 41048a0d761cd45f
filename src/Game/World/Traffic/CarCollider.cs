namespace MoltriZevrin.Game.World;

/// <summary>The solid stand-in for one drawn car: it knocks the hero down and rocks on its springs when hit.</summary>
public sealed class CarCollider : Component, ITriggerListener
{
    private const float WobbleSeconds = 0.75f;
    private const float WobbleDegrees = 6;
    private const float WobbleFrequency = 12;
    private const float WobbleDamping = 4;
    private const float HonkAfterImpact = 0.1f;

    public bool _instantDead;
    public bool _useImapctAnimation;

    /// <summary>It drives a route rather than standing in a bay, so the camera gives way to it gently rather than as to a wall.</summary>
    public bool moving;

    private bool impactOnce;
    private Quaternion _rotation = Quaternion.Identity;

    public void SetPositionRotation(Vector3 pos, Quaternion rot)
    {
        Transform.Position = pos;
        _rotation = rot;
        if (!impactOnce)
            Transform.Rotation = rot;
    }

    /// <summary>Rocks the car away from a blow, or with <paramref name="invert"/> toward a weight that landed on it.</summary>
    public void DoImpact(Vector3 from, bool invert)
    {
        if (_useImapctAnimation && !impactOnce)
            StartRoutine(PlayImpactRotation(from, WobbleSeconds, invert ? -WobbleDegrees : WobbleDegrees));
    }

    public void OnEntered(Collider other)
    {
        if (other.Owner.Tag != Tags.Player || other.Owner.GetInParents<ZevrinController>() is not { } hero)
            return;

        hero.combat.GetHitByCar(Transform, _instantDead);
        GameManager.Instance?.Honk.Get().Play(Transform.Position, 0, 0);
        DoImpact(hero.Transform.Position, invert: false);
    }

    private IEnumerator<Wait> PlayImpactRotation(Vector3 hitPosition, float duration, float angle)
    {
        impactOnce = true;
        if (GameManager.Instance is { } hub)
        {
            hub._carImpact.Transform.Position = Transform.Position;
            hub._carImpact.Play();
            hub.Honk.Get().Play(Transform.Position, -1, HonkAfterImpact);
        }

        Vector3 local = Transform.PointToLocal(hitPosition);
        Vector3 tilt = new Vector3(Math.Clamp(-local.Z, -1, 1), 0, Math.Clamp(local.X, -1, 1)) * angle;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Clock.Delta;
            float progress = elapsed / duration;
            float swing = MathF.Exp(-WobbleDamping * progress) * MathF.Sin(WobbleFrequency * progress);
            Transform.Rotation = _rotation * Quaternion.Euler(tilt * swing);
            yield return Wait.NextFrame;
        }

        Transform.Rotation = _rotation;
        impactOnce = false;
    }
}
