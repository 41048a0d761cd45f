namespace MoltriZevrin.Game.Missions;

public sealed partial class ManageEnemies
{
    private const float LeastAlignment = 0.3f;
    private const float EyeHeight = 1.5f;
    private const float AheadAlignment = 0.75f;
    private const float AsideAlignment = 0.2f;

    /// <summary>The enemy in plain sight that best combines being near with lying the way the player pushes.</summary>
    public EnemyNPC? FindEnemyTarget(Transform from, Vector3 dirInput, float maxDistance, LayerMask obstacleMask)
    {
        Vector3 wanted = (dirInput.IsNear(Vector3.Zero) ? from.Forward : dirInput).Normalized;
        (EnemyNPC? best, float bestScore) = (null, float.NegativeInfinity);
        foreach (EnemyNPC enemy in _npcs)
        {
            Vector3 way = enemy.Transform.Position - from.Position;
            float distance = way.Length();
            float alignment = Vector3.Dot(way.Normalized, wanted);
            if (distance > maxDistance || alignment < LeastAlignment)
                continue;

            float score = 0.3f * (1 - distance / maxDistance) + 0.7f * alignment;
            if (score > bestScore && !PhysicsWorld.CastRay(from.Position + Vector3.Up * EyeHeight, way.Normalized, out _,
                distance, obstacleMask))
                (best, bestScore) = (enemy, score);
        }

        return best;
    }

    /// <summary>
    /// The enemy around a point that lies the given way; with <paramref name="near"/> the nearest such, else the last within reach.
    /// </summary>
    public EnemyNPC? FindEnemyTarget(Vector3 from, Vector3 dirInput, bool near)
    {
        if (dirInput.IsNear(Vector3.Zero))
        {
            if (currentTarget is { } target)
                return Vector3.Distance(target.Transform.Position, from) < enemyFindRadius ? target : null;
            (dirInput, near) = (_zevrin?.Transform.Forward ?? Vector3.Forward, false);
        }

        if (_npcs.Count == 0)
            return null;

        bool anyAhead = !near && _npcs.Exists(enemy => Alignment(enemy, from, dirInput) > AheadAlignment);
        float threshold = anyAhead ? AheadAlignment : AsideAlignment;
        (EnemyNPC? choice, float limit) = (null, 2 * enemyFindRadius);
        foreach (EnemyNPC enemy in _npcs)
        {
            float distance = Vector3.Distance(enemy.Transform.Position, from);
            if (Alignment(enemy, from, dirInput) <= threshold || distance >= limit)
                continue;
            choice = enemy;
            if (near)
                limit = distance;
        }

        return choice;
    }

    /// <summary>
    /// The way straight away from the nearest enemy about to strike, and where it stands; with none, the way given and zero.
    /// </summary>
    public Vector3 DodgeDirection(out Vector3 _point, Vector3 _default)
    {
        _point = Vector3.Zero;
        if (_outlinedNPC.Count == 0 || _zevrin is not { } zevrin)
            return _default;

        Vector3 hero = zevrin.Transform.Position;
        EnemyNPC nearest = _outlinedNPC[0];
        foreach (EnemyNPC enemy in _outlinedNPC)
        {
            if (Vector3.DistanceSquared(enemy.Transform.Position, hero) < Vector3.DistanceSquared(nearest.Transform.Position, hero))
                nearest = enemy;
        }

        _point = nearest.Transform.Position;

        // A dashing boss is side-stepped, not backed away from down its own path.
        if (nearest.Owner.Get<ReptileBoss>() is { isDashing: true } boss)
            return boss.Transform.PointToLocal(hero).X > 0 ? boss.Transform.Right : -boss.Transform.Right;
        return (hero - _point).Flat.Normalized;
    }

    /// <summary>The others give ground while the hero finishes one of them off.</summary>
    public void MakeEnemiesMoveBack(float _distance, EnemyNPC? _exception)
    {
        foreach (EnemyNPC enemy in _npcs)
        {
            if (enemy == _exception)
                continue;
            enemy._cooldown = 2;
            enemy.agent.Destination = enemy.Transform.Position - enemy.Transform.Forward * _distance;
        }
    }

    /// <summary>Whether a strike of the given kind, thrown from where an enemy stands, reaches anything.</summary>
    public bool CheckHitBox(Transform _from, int type)
    {
        HitBox box = _hitBoxs[type];
        box.Transform.Parent!.Place(_from.Position, _from.Rotation);
        return box.CheckHit() is not null;
    }

    private static float Alignment(EnemyNPC enemy, Vector3 from, Vector3 direction) =>
        Vector3.Dot((enemy.Transform.Position - from).Normalized, direction);
}
