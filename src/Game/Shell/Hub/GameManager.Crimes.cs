/*
 * Supplies what fights share: weapon and explosion templates, a pool of bullet trails, the enemy
 * tuning and a zone for pedestrians to avoid. PrepareCrimes builds the pool and applies the
 * difficulty up front.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    private const int TracerCopies = 7;

    public required Template<Granade> _granade;
    public required Template<Granade> _reptileGranade;
    public required Template<ParticleEmitter> explosion;
    public required Template<ParticleEmitter> greenExplosion;
    public required Template<BulletTrail> _bulletTrail;

    /// <summary>The enemy tuning at each difficulty: 0 low, 1 medium, 2 high.</summary>
    public required DifficultyData[] _difficulties;

    public ObjectPool<BulletTrail> BulletTrail => field ??= new(_bulletTrail, TracerCopies, _sfxParent);

    /// <summary>
    /// An option outside the array is pulled to its nearest entry, so 5 with three entries picks 2.
    /// An empty array makes Math.Clamp throw.
    /// </summary>
    public void ReloadDifficulty() =>
        ManageEnemies.SetDifficulty(_difficulties[Math.Clamp(GameOptions.GetDifficulty(), 0, _difficulties.Length - 1)]);

    /// <summary>Keeps pedestrians from wandering into a fight.</summary>
    public void SetNPC_Hider(Vector3 position, float radius)
    {
        if (SceneGraph.Find<NPCRenderer>() is not { } pedestrians)
            return;
        pedestrians.Hider.Position = position;
        pedestrians.hiderRadius = radius;
    }

    public void ResetNPC_Hider() => SetNPC_Hider(Vector3.Zero, 0);

    private void PrepareCrimes()
    {
        // Reading the property creates the pool now, not when a trail is first needed.
        _ = BulletTrail;
        ReloadDifficulty();
    }
}
