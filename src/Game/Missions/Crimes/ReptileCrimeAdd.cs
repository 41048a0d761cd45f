namespace MoltriZevrin.Game.Missions;

/// <summary>Lays reptile eggs round a street fight, which hatch into fighters while it goes on.</summary>
public sealed class ReptileCrimeAdd : Component
{
    private const float NearestLay = 2;
    private const float FarthestLay = 30;
    private const float GroundReach = 20;
    private const float RoomRadius = 0.5f;
    private const float RoomLift = 0.6f;
    private const float HatchBlast = 0.5f;
    private const float ShellSeconds = 0.3f;

    public required Template<EnemyNPC> Reptile;

    /// <summary>An egg, which shrinks away as it bursts.</summary>
    public required Template<SceneObject> Egg;

    public Template<ParticleEmitter>? EggEffect;
    public int maxSpawn = 5;

    public readonly List<SceneObject> SpawnedEggs = [];
    public readonly List<float> SpawnedEggsCooldown = [];

    private int _laid;

    public SingleCrime crime => field ??= Owner.Require<SingleCrime>();

    /// <summary>Hatches one of the eggs still lying, chosen at random, on the next step of the fight.</summary>
    public void SpawnOnDemand()
    {
        if (SpawnedEggs.Count > 0)
            SpawnedEggsCooldown[Dice.Shared.Range(0, SpawnedEggs.Count)] = 0;
    }

    protected override void OnFirstFrame()
    {
        // Each reptile fight won is one more sample for the story's hunt.
        crime._onEnd += () => StoryProgress.Instance?.OnReptileSampleCollected(false);
        StartRoutine(LayEggs());
    }

    protected override void OnFixedStep()
    {
        if (!crime.TriggeredInsideRadius)
            return;
        for (int i = SpawnedEggs.Count - 1; i >= 0; i--)
        {
            SpawnedEggsCooldown[i] -= Clock.Delta;
            if (SpawnedEggsCooldown[i] > 0)
                continue;
            SceneObject egg = SpawnedEggs[i];
            SpawnedEggs.RemoveAt(i);
            SpawnedEggsCooldown.RemoveAt(i);
            if (egg.Exists())
                Hatch(egg);
        }
    }

    /// <summary>One try a frame until all are laid, each on open walkable ground.</summary>
    private IEnumerator<Wait> LayEggs()
    {
        while (_laid < maxSpawn)
        {
            Vector3 guess = Transform.Position + Dice.Shared.OnSphere() * Dice.Shared.Range(NearestLay, FarthestLay);
            if (NavigationGround.TryFindNearest(guess, GroundReach, out Vector3 spot)
                && PhysicsWorld.OverlapSphere(spot + Vector3.Up * RoomLift, RoomRadius, null, Triggers.Skip).IsEmpty)
            {
                SpawnedEggs.Add(Egg.Spawn(spot, Quaternion.Identity, Transform));
                _laid++;
                SpawnedEggsCooldown.Add(Dice.Shared.Range(5f, 10f) + 5 * _laid);
            }

            yield return Wait.NextFrame;
        }
    }

    private void Hatch(SceneObject egg)
    {
        Vector3 at = egg.Transform.Position;
        crime.AddNPC_Runtime(Reptile.Spawn(at, egg.Transform.Rotation, Transform));
        egg.Get<NavigationObstacle>()?.Enabled = false;
        EggEffect?.Spawn(at, Quaternion.Identity).Play();
        StartRoutine(Crack(egg));
        GameManager.Current.zevrin.combat.GetExploaded(at, HatchBlast);
    }

    private static IEnumerator<Wait> Crack(SceneObject egg)
    {
        Vector3 size = egg.Transform.LocalScale;
        for (float t = 0; t < 1 && egg.Exists(); t += Clock.Delta / ShellSeconds)
        {
            egg.Transform.LocalScale = size * (1 - t);
            yield return Wait.NextFrame;
        }

        egg.OrNull()?.Destroy();
    }
}
