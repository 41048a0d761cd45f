/*
 * Runs a mission in which the hero must stay out of a water volume, hatch eggs by coming near them
 * and beat what comes out. Eggs, EggPoints and enemyNPCs are parallel arrays: one index stands for
 * an egg, its waypoint and its reptile. OnFirstFrame registers the water and marks the eggs, then
 * OnLateFrame watches distances, and control passes from Hatch through the reptile's onDead to
 * Defeat and TallyUp. The last TallyUp signals the story and destroys the owner, whereupon
 * OnDestroy takes the water out again. Entering the water leads to Drown and a failed mission
 * instead.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The poison dream: a flooded stretch of the city that he must keep out of, and eggs marked in green that hatch as he comes near.
/// Each reptile beaten raises the tally of his resistance; the last one ends the dream.
/// </summary>
public sealed class ReptileFlood : Component
{
    private const float HatchReach = 10;
    private const float ShellSeconds = 0.3f;
    private const float FallenKeptSeconds = 4;

    public SceneObject?[] Eggs = [];
    public required Template<EnemyNPC> Reptiles;
    public Template<ParticleEmitter>? EggEffect;
    public required BoxCollider WaterLevel;

    public WaypointInstance?[] EggPoints = [];
    public EnemyNPC?[] enemyNPCs = [];
    public ZevrinController? zevrin;
    public ManageEnemies? manageEnemies;
    public WaterManager? waterManager;
    public int registeredIndex;
    public float _tick;
    public bool _drown;
    public int _DEFEATED_COUNT;

    private static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>The tally shown as each reptile falls.</summary>
    public static string Tally(int defeated, int total) =>
        $"<color=green><size=90%>Resistance\n<size=100%><color=white>Rising {defeated}/{total}";

    protected override void OnFirstFrame()
    {
        waterManager = WaterManager.Instance;
        if (waterManager is not null)
        {
            // The count before the Add is the index that the new entry gets: with two pools
            // registered it is 2. OnDestroy removes that index from both lists, so the two must
            // grow and shrink together.
            registeredIndex = waterManager._pools.Count;
            waterManager._pools.Add(WaterLevel.Bounds);
            waterManager._poolOffsets.Add(0);
        }
        zevrin = GameManager.Current.zevrin;
        manageEnemies = SceneGraph.Find<ManageEnemies>();

        EggPoints = new WaypointInstance?[Eggs.Length];
        enemyNPCs = new EnemyNPC?[Eggs.Length];
        for (int i = 0; i < Eggs.Length; i++)
        {
            // An empty slot gets no waypoint, and OnLateFrame hatches nothing without one.
            if (Eggs[i] is not { } egg)
                continue;
            WaypointInstance point = GameManager.Current.CreateWaypoint(WaypointInstance.Reptile, egg.Transform.Position, Green);
            point.SetVisible(true, true);
            point.IndicateOnce();
            EggPoints[i] = point;
        }
    }

    protected override void OnLateFrame()
    {
        bool fighting = false;
        for (int i = 0; i < EggPoints.Length; i++)
        {
            if (EggPoints[i].OrNull() is { } point && enemyNPCs[i].OrNull() is { isDead: false } reptile)
            {
                // The marker follows the living reptile instead of the nest, and one such reptile
                // is enough to mark the combat zone this frame.
                point.ChangeTarget(reptile.Transform.Position);
                fighting = true;
            }
        }
        if (fighting)
            Zevrin.Current.markCombatZone = true;

        _tick += Clock.Delta;
        // Eggs are tested about once a second, so a quick pass through the reach between two tests
        // hatches nothing.
        if (_tick >= 1)
        {
            _tick = 0;
            for (int i = 0; i < Eggs.Length; i++)
            {
                if (Eggs[i].OrNull() is not null && EggPoints[i].OrNull() is { } point && zevrin is not null
                    && point.ReachedDestination(zevrin.Transform.Position, HatchReach))
                    Hatch(i);
            }
        }

        // The flag is set before the routine starts and is not cleared here, so staying in the
        // water starts Drown only once.
        if (!_drown && zevrin is not null && WaterLevel.Bounds.Contains(zevrin.Transform.Position))
        {
            _drown = true;
            StartRoutine(Drown());
        }
    }

    protected override void OnDestroy()
    {
        if (WaterManager.Instance is { } water && registeredIndex < water._pools.Count)
        {
            water._pools.RemoveAt(registeredIndex);
            water._poolOffsets.RemoveAt(registeredIndex);
        }
    }

    private void Hatch(int i)
    {
        SceneObject egg = Eggs[i]!;
        EggPoints[i]?.SetVisible(true, false);
        // Emptying the slot keeps the next test from hatching the same egg again; the local still
        // holds the object for the steps below.
        Eggs[i] = null;
        EnemyNPC reptile = Reptiles.Spawn(egg.Transform.Position, Quaternion.Identity);
        enemyNPCs[i] = reptile;
        reptile.onDead += () => Defeat(i);
        manageEnemies?.AddEnemy(reptile);
        egg.Get<NavigationObstacle>()?.Enabled = false;
        EggEffect?.Spawn(egg.Transform.Position, egg.Transform.Rotation).Play();
        egg.Get<ClipPlayer>()?.Play("Die");
        egg.Destroy(ShellSeconds);
    }

    private void Defeat(int i)
    {
        _DEFEATED_COUNT++;
        EggPoints[i].OrNull()?.DestoryWaypoint();
        if (enemyNPCs[i] is { } reptile)
        {
            manageEnemies?.RemoveEnemy(reptile);
            reptile.Owner.Destroy(FallenKeptSeconds);
        }
        enemyNPCs[i] = null;
        StartRoutine(TallyUp());
    }

    private IEnumerator<Wait> TallyUp()
    {
        // The length still counts hatched eggs, since Hatch empties slots without shrinking the
        // array.
        int total = Eggs.Length;
        bool last = _DEFEATED_COUNT >= total;
        // Set before the pauses, so that he is held at once; the story signal follows 1 + 0.5 + 3
        // = 4.5 seconds after the last fall.
        if (last)
            Zevrin.Current.cutsceneMode = true;
        yield return Wait.Seconds(1);
        GameManager.Current.CreateCelebrationBox(Tally(_DEFEATED_COUNT, total));
        yield return Wait.Seconds(0.5f);
        zevrin?.combat.ExitCombatMode();
        if (_DEFEATED_COUNT < total)
            yield break;
        yield return Wait.Seconds(3);
        StoryProgress.Instance?.ReceiveSignal("Hallucination-End");
        Owner.Destroy();
    }

    private IEnumerator<Wait> Drown()
    {
        Zevrin.Current.cutsceneMode = true;
        if (zevrin is not null)
        {
            zevrin.anim.FadeTo("Drown", 0.1f);
            Zevrin.Current.State = Zevrin.state.Interaction;
            zevrin.movement.CancleSurfing();
        }
        yield return Wait.Seconds(2.25f);
        zevrin?.PlayMiscSFX(2, 0.2f);
        yield return Wait.Seconds(2);
        GameManager.Current.OnMissionFailed("YOU DROWNED");
    }
}
