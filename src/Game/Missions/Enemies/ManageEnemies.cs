namespace MoltriZevrin.Game.Missions;

/// <summary>The enemy director: knows every enemy in the fight, and picks the hero's targets among them.</summary>
public sealed partial class ManageEnemies : Component
{
    private const float LeastAlignment = 0.3f;

    public readonly List<EnemyNPC> _npcs = [];

    /// <summary>Those that are winding up an attack.</summary>
    public readonly List<EnemyNPC> _outlinedNPC = [];
    public readonly UniqueRandomPicker<string> GenericDeadAnim = new("Death1", "Death2", "Death3");

    public LayerMask m_GranadeMask = Masks.Sight;
    public EnemyNPC? currentTarget;

    public void AddEnemy(EnemyNPC enemy) => _npcs.Add(enemy);

    public void RemoveEnemy(EnemyNPC enemy) => _npcs.Remove(enemy);

    /// <summary>The enemy in plain sight that best combines being near with lying the way the player pushes.</summary>
    public EnemyNPC? FindEnemyTarget(Transform from, Vector3 dirInput, float maxDistance, LayerMask obstacleMask)
    {
        Vector3 wanted = dirInput.IsNear(Vector3.Zero) ? from.Forward : dirInput.Normalized;
        (EnemyNPC? best, float bestScore) = (null, float.MinValue);
        foreach (EnemyNPC enemy in _npcs)
        {
            Vector3 way = enemy.Transform.Position - from.Position;
            (float distance, float alignment) = (way.Length(), Vector3.Dot(way.Normalized, wanted));
            float score = 0.3f * (1 - distance / maxDistance) + 0.7f * alignment;
            if (distance > maxDistance || alignment < LeastAlignment || score <= bestScore)
                continue;
            if (!PhysicsWorld.CastRay(from.Position + Vector3.Up * 1.5f, way.Normalized, out _, distance, obstacleMask))
                (best, bestScore) = (enemy, score);
        }

        return best;
    }

    /// <summary>The way straight away from the nearest enemy about to strike, and where it stands; with none, the way given and zero.</summary>
    public Vector3 DodgeDirection(out Vector3 attacker, Vector3 fallback)
    {
        Vector3 hero = GameManager.Current.zevrin.Transform.Position;
        EnemyNPC? nearest = _outlinedNPC.MinBy(enemy => Vector3.DistanceSquared(enemy.Transform.Position, hero));
        attacker = nearest?.Transform.Position ?? Vector3.Zero;
        return nearest is null ? fallback : (hero - attacker).Flat.Normalized;
    }

    public void MakeEnemiesMoveBack(float _distance, EnemyNPC? _exception)
    {
        foreach (EnemyNPC enemy in _npcs.Where(enemy => enemy != _exception))
        {
            enemy._cooldown = 2;
            enemy.agent.Destination = enemy.Transform.Position - enemy.Transform.Forward * _distance;
        }
    }

    protected override void OnEnable() => EnemyNPC.OnEnemyDead += RemoveEnemy;

    protected override void OnDisable() => EnemyNPC.OnEnemyDead -= RemoveEnemy;
}
