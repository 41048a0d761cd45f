/*
 * Runs a gang fight from idling to removal, driven by `_started` and `_defeated`. The first frame
 * registers the gang with `ManageEnemies` and holds it back; the fixed step then watches the
 * hero's distance and calls `Start`. Deaths arrive through a static event and are counted against
 * `_npcs`, which can grow during the fight, until `Win` closes it and starts the report. After
 * that the fixed step only waits for the chance to remove the crime.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>A street fight: a gang idling round a spot until the hero arrives, then fighting him until the last of them is down.</summary>
public sealed partial class SingleCrime : StreetCrime
{
    private const int CrimeSpottedVoice = 2;
    private const float VoiceDelay = 1;

    /// <summary>A story crime puts the hero in mission mode and reports nothing.</summary>
    public bool storyCrime;

    /// <summary>Called once, when the last of the gang is down.</summary>
    public Action? _onEnd;

    public bool waypoint = true;
    public bool dialogue = true;
    public bool slowmoFinal = true;

    public EnemyNPC[] _npcs = [];
    public int defeated;

    /// <summary>The hero coming this near sets the gang on him.</summary>
    public float radius = 25;

    /// <summary>
    /// Zero or less leaves the pedestrians alone.
    /// </summary>
    public float PedestrianHideRadius = 10;
    public float CombatZoneRadius = 80;

    /// <summary>
    /// The hero's running totals when the fight starts; `Report` subtracts them, so 12 dodges here
    /// and 15 at the win are shown as 3.
    /// </summary>
    public int notedDodge;
    public int notedFinisher;
    public float notedTime;

    private ZevrinController? _zevrin;
    private bool _defeated;
    private bool _started;

    public bool TriggeredInsideRadius => _started;

    public bool IsWon => _defeated;

    /// <summary>Adds an enemy that joined the fight late, such as a hatchling.</summary>
    public void AddNPC_Runtime(EnemyNPC enemyNPC)
    {
        SceneGraph.Require<ManageEnemies>().AddEnemy(enemyNPC);
        // The longer array also raises the number of deaths needed to win.
        _npcs = [.. _npcs, enemyNPC];
    }

    public void OnEnemyDead(EnemyNPC deadEnemy)
    {
        if (_defeated)
            return;

        // The event reports enemies from outside this gang too; those match nothing here and add
        // 0.
        defeated += _npcs.Count(enemy => enemy == deadEnemy);
        // With one fighter or none left, an egg is hurried so the fight can go on. In a gang of
        // four the third death does this; once the hatchling joins, the fourth death makes 4 of 5
        // and doesn't win.
        if (Owner.Get<ReptileCrimeAdd>() is { } eggs && defeated >= _npcs.Length - 1)
            eggs.SpawnOnDemand();
        if (defeated >= _npcs.Length)
            Win();
    }

    /// <summary>The gang leaves the fight before the crime goes.</summary>
    protected override void OnRemoving()
    {
        if (SceneGraph.Find<ManageEnemies>() is { } director)
            director.RemoveEnemies(_npcs);
    }

    /// <summary>
    /// The delay starts only after any finisher is over, not at the call.
    /// </summary>
    public void Delayed_ExitCombatMode(float _delay) => StartRoutine(ExitCombatLater(_delay));

    /// <summary>
    /// The event is static, so it must be dropped again in `OnDisable`, or it would go on calling a
    /// crime that is gone.
    /// </summary>
    protected override void OnEnable() => EnemyNPC.OnEnemyDead += OnEnemyDead;

    protected override void OnDisable() => EnemyNPC.OnEnemyDead -= OnEnemyDead;

    protected override void OnFirstFrame()
    {
        defeated = 0;
        SceneGraph.Require<ManageEnemies>().AddEnemies(_npcs);
        // Keeps the gang idling until `Start` turns combat on.
        foreach (EnemyNPC enemy in _npcs)
            enemy.combatBehaviour = false;

        if (waypoint)
        {
            bool reptiles = Owner.Get<ReptileCrimeAdd>() is not null;
            Announce(reptiles ? WaypointInstance.Reptile : WaypointInstance.Crime, reptiles ? Color.Green : Color.Red);
        }

        if (PedestrianHideRadius > 0)
            HidePedestrians(PedestrianHideRadius);
        if (storyCrime)
        {
            Zevrin.Current.missionMode = true;
            // A story crime still gets its marker and cleared street from above, but no spotted
            // voice and no count as a started crime.
            return;
        }

        if (dialogue)
            StartRoutine(SpotIt());
        // Counted when the crime appears, even if the hero never comes near.
        ZevrinTracker.Count(HeroAction.CrimeStarted);
    }

    protected override void OnFixedStep()
    {
        if (_defeated)
        {
            RemoveOnceOutOfSight();
            return;
        }

        if (_started)
            return;
        if (_zevrin.OrNull() is not { } hero)
        {
            // The hero found here is first measured on the next step.
            _zevrin = SceneGraph.Find<ZevrinController>();
            return;
        }

        if (Vector3.Distance(hero.Transform.Position, Transform.Position) < radius)
            Start();
    }

    protected override void OnLateFrame()
    {
        // Rechecked each frame of the fight, so leaving the zone clears the mark and coming back
        // sets it again.
        if (_started && !_defeated && _zevrin.OrNull() is { } hero)
            Zevrin.Current.markCombatZone = Vector3.Distance(hero.Transform.Position, Transform.Position) < CombatZoneRadius;
    }

    protected override void OnDestroy()
    {
        // Whatever hatched after the win must not outlive the crime in the director's list.
        if (SceneGraph.Find<ManageEnemies>() is { } director)
        {
            foreach (EnemyNPC enemy in _npcs)
                director.RemoveEnemy(enemy);
        }
    }

    private void Start()
    {
        _started = true;
        foreach (EnemyNPC enemy in _npcs)
            enemy.combatBehaviour = true;
        TakeDownWaypoint();
        notedDodge = ZevrinTracker.Current[HeroAction.PerfectDodge];
        notedFinisher = ZevrinTracker.Current[HeroAction.Finisher];
        notedTime = Clock.Time;
    }

    private void Win()
    {
        // Set before anything else, so further deaths are ignored and `Win` runs only once.
        _defeated = true;
        if (storyCrime)
        {
            Zevrin.Current.missionMode = false;
        }
        else
        {
            StartRoutine(Report());
            ZevrinTracker.Count(HeroAction.CrimeCompleted);
        }

        // Frees the generator at the win, without waiting for the crime to be removed; its timer
        // is reset only on removal.
        CrimeGen.Instance?.AlreadySpawned = false;
        StartRoutine(FinalSlowMotion());
        _onEnd?.Invoke();
    }

    private IEnumerator<Wait> SpotIt()
    {
        yield return Wait.FixedStep;
        yield return Wait.Seconds(VoiceDelay);
        Hub.PlayVoice(CrimeSpottedVoice, false);
    }

    private IEnumerator<Wait> FinalSlowMotion()
    {
        yield return Wait.FixedStep;
        // A finisher still playing one fixed step after the last death keeps its own pace.
        if (!Zevrin.Current.isPerfomingFinisher && slowmoFinal)
            Hub.AutoSlowMo(1, 0.2f);
    }

    private IEnumerator<Wait> ExitCombatLater(float delay)
    {
        yield return Wait.FixedStep;
        yield return Wait.Until(() => !Zevrin.Current.isPerfomingFinisher);
        yield return Wait.Seconds(delay);
        Hub.zevrin.combat.ExitCombatMode();
    }
}
