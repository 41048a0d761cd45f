namespace MoltriZevrin.Game.Missions;

public sealed partial class ManageEnemies
{
    /// <summary>A crowded ring stops asking for a clear place after this many draws and takes the last.</summary>
    private const int MostDraws = 24;

    private const float ElbowRoom = 1.5f;

    /// <summary>The walkable point nearest to another within a height, or zero where there is none.</summary>
    public static Vector3 GetPositionOnNavMesh(Vector3 from, float height) =>
        NavigationGround.TryFindNearest(from, height, out Vector3 point) ? point : Vector3.Zero;

    public static Vector2 GetRandomXZPositionAroundPlayer(Vector3 playerPosition, Vector2 range)
    {
        float angle = Dice.Shared.Range(0, MathF.Tau);
        float radius = Dice.Shared.Range(range.X, range.Y);
        return new(playerPosition.X + MathF.Cos(angle) * radius, playerPosition.Z + MathF.Sin(angle) * radius);
    }

    /// <summary>A place on the enemy's ring round the hero that no other enemy means to take.</summary>
    public Vector3 RandomIdlePosition(EnemyNPC npc)
    {
        Vector3 hero = _zevrin?.Transform.Position ?? npc.Transform.Position;
        Vector2 spot = GetRandomXZPositionAroundPlayer(hero, npc._idleRange);
        for (int draw = 1; draw < MostDraws && IsTaken(npc, spot); draw++)
            spot = GetRandomXZPositionAroundPlayer(hero, npc._idleRange);
        return new(spot.X, npc.Transform.Position.Y, spot.Y);
    }

    /// <summary>A place on the way from the enemy to the hero, at its ring's distance from him.</summary>
    public Vector3 TowardsPlayerPosition(EnemyNPC npc)
    {
        Vector3 hero = _zevrin?.Transform.Position ?? npc.Transform.Position;
        Vector3 toHero = (hero - npc.Transform.Position).Flat.Normalized;
        Vector3 point = (hero - toHero * Dice.Shared.Range(npc._idleRange.X, npc._idleRange.Y)) with { Y = npc.Transform.Position.Y };
        return IsTaken(npc, new(point.X, point.Z)) ? RandomPositionUnit(npc, point, 5) : point;
    }

    /// <summary>A place near another that no other enemy means to take.</summary>
    public Vector3 RandomPositionUnit(EnemyNPC npc, Vector3 pos, float radius)
    {
        if (_npcs.Count == 0)
            return pos;
        for (int draw = 0; draw < MostDraws; draw++)
        {
            pos += (Dice.Shared.OnSphere() * radius) with { Y = 0 };
            if (!IsTaken(npc, new(pos.X, pos.Z)))
                break;
        }

        return pos;
    }

    private bool IsTaken(EnemyNPC npc, Vector2 spot)
    {
        foreach (EnemyNPC other in _npcs)
        {
            Vector3 planned = other._intendedPosition;
            if (other != npc && Vector2.Distance(new(planned.X, planned.Z), spot) < ElbowRoom * other.agent.Radius)
                return true;
        }

        return false;
    }
}
