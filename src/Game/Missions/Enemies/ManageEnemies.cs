namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The enemy director: knows every enemy in the fight, says who may attack when, and picks the hero's targets among them.
/// </summary>
public sealed partial class ManageEnemies : Component
{
    /// <summary>Beyond this the gang cannot reach a hero who hides off the ground.</summary>
    public const float MaxOffmeshDistance = 30;

    private const float ShooterRetry = 1;
    private const float GrenadeRay = 10;

    public static Vector2 MeleeCooldown = new(2, 3);
    public static Vector2 ShooterCooldown = new(4, 9);
    public static float GlowLead = 0.3f;
    public static float OffmeshWaitingTime = 6;
    public static float OffmeshCooldown = 15;
    public static float RewardRatio = 1;

    public float enemyFindRadius = 10;
    public LayerMask m_ShooterMask = Masks.LineOfFire;
    public LayerMask m_GranadeMask = Masks.Sight;

    /// <summary>
    /// The reach of each kind of enemy strike, by <see cref="EnemyNPC.HitBoxIndex"/>; each is a child of its own carrier.
    /// </summary>
    public HitBox[] _hitBoxs = [];

    /// <summary>Skins for thugs that ask for one.</summary>
    public Texture[] _thugVariations = [];

    public readonly List<EnemyNPC> _npcs = [];

    /// <summary>Those that are winding up an attack.</summary>
    public readonly List<EnemyNPC> _outlinedNPC = new(10);

    public EnemyNPC? currentTarget { get => field.OrNull(); set; }

    /// <summary>
    /// Whether the hero was dodging at the start of this step, or is by now: a dodge begun in a frame covers the blows that land in
    /// that frame's animation, however long a slow machine's frame is.
    /// </summary>
    public bool Dodged { get => field || Zevrin.Current.isDodging; set; }

    private readonly List<EnemyNPC> _availableShooter = new(16);
    private float _attackCooldown;
    private float _shooterCooldown;
    private EnemyNPC? _lastShootedNPC;
    private float _offmeshTimer;
    private float _offMeshCooldown;

    public ZevrinController? _zevrin { get => field.OrNull(); private set; }

    public UniqueRandomPicker<Texture> ThugVariation { get; private set; } = new();

    public UniqueRandomPicker<string> GenericDeadAnim { get; } = new("Death1", "Death2", "Death3");

    /// <summary>There is someone to fight, and the hero is not busy finishing one of them off.</summary>
    public bool _attackCondition => _npcs.Count > 0 && !Zevrin.Current.isPerfomingFinisher;

    public static void SetDifficulty(DifficultyData data)
    {
        (MeleeCooldown, ShooterCooldown, GlowLead) = (data.MeleeCooldown, data.ShooterCooldown, data.GlowLead);
        RewardRatio = data.RewardRatio;
        (OffmeshWaitingTime, OffmeshCooldown) = (data.OffmeshWaitingTime, data.OffmeshCooldown);
    }

    /// <summary>Registers a crime's gang, and gives the hero a moment before the first of them comes at him.</summary>
    public void AddEnemies(EnemyNPC[] enemies)
    {
        _npcs.AddRange(enemies);
        RestartTurns();
    }

    public void AddEnemy(EnemyNPC enemy) => _npcs.Add(enemy);

    public void RemoveEnemy(EnemyNPC enemy)
    {
        _npcs.Remove(enemy);
        _outlinedNPC.Remove(enemy);
    }

    public void RemoveEnemies(EnemyNPC[] enemies)
    {
        foreach (EnemyNPC enemy in enemies)
            RemoveEnemy(enemy);
        RestartTurns();
    }

    public void OnEnemyDead(EnemyNPC enemy) => RemoveEnemy(enemy);

    /// <summary>Sends in the waiting enemy nearest the hero, if he is within its reach.</summary>
    public bool MakeEnemyAttack()
    {
        if (!_attackCondition || _zevrin is not { } hero)
            return false;

        EnemyNPC? engaged = hero.combat._attackingNPC;
        (EnemyNPC? nearest, float nearestDistance) = (null, float.MaxValue);
        foreach (EnemyNPC enemy in _npcs)
        {
            float distance = Vector3.Distance(enemy.Transform.Position, hero.Transform.Position);
            if (enemy != engaged && enemy.state == EnemyNPC.State.Wait && !enemy.isDead && distance < enemy.attackRadius
                && distance < nearestDistance)
                (nearest, nearestDistance) = (enemy, distance);
        }

        nearest?.Attack();
        return nearest is not null;
    }

    /// <summary>Lets a waiting shooter take aim, if possible not the one that fired last.</summary>
    public bool MakeEnemyShoot()
    {
        if (!_attackCondition || _zevrin is not { } hero)
            return false;

        _availableShooter.Clear();
        foreach (EnemyNPC enemy in _npcs)
        {
            if (enemy != hero.combat._attackingNPC && enemy.state == EnemyNPC.State.Wait
                && enemy.type == EnemyNPC.Type.Shooter && !enemy.isDead)
                _availableShooter.Add(enemy);
        }

        if (ShootRecursive() is not { } shooter)
            return false;
        _lastShootedNPC = shooter;
        shooter.Attack();
        return true;
    }

    /// <summary>Unregisters and removes every enemy, as when the story ends the fighting.</summary>
    public void DestroyAllEnemies()
    {
        for (int i = _npcs.Count - 1; i >= 0; i--)
        {
            if (_npcs[i].Exists())
                _npcs[i].Owner.Destroy();
        }

        _npcs.Clear();
        _outlinedNPC.Clear();
    }

    protected override void OnWake() => ThugVariation = new(_thugVariations);

    protected override void OnEnable() => EnemyNPC.OnEnemyDead += OnEnemyDead;

    protected override void OnDisable() => EnemyNPC.OnEnemyDead -= OnEnemyDead;

    protected override void OnFirstFrame()
    {
        _zevrin = SceneGraph.Find<ZevrinController>();
        RestartTurns();
    }

    protected override void OnFixedStep()
    {
        if (_zevrin is not { } hero)
            return;

        Dodged = Zevrin.Current.isDodging;
        if (Clock.Time > _attackCooldown)
        {
            _attackCooldown = Clock.Time + Dice.Shared.Range(MeleeCooldown.X, MeleeCooldown.Y);
            MakeEnemyAttack();
        }

        if (Clock.Time > _shooterCooldown)
            _shooterCooldown = Clock.Time + (MakeEnemyShoot() ? Dice.Shared.Range(ShooterCooldown.X, ShooterCooldown.Y) : ShooterRetry);

        // The hero runs through the gang, except for the one he is laying into.
        foreach (EnemyNPC enemy in _npcs)
            enemy._collider.IsTrigger = enemy.TempColliderTrigger || !Zevrin.Current.isFighting || enemy != hero.combat._attackingNPC;
        OffMeshGranade(hero);
    }

    private void RestartTurns()
    {
        _attackCooldown = Clock.Time + MeleeCooldown.Y;
        _shooterCooldown = Clock.Time + ShooterCooldown.Y;
    }

    private EnemyNPC? ShootRecursive()
    {
        switch (_availableShooter.Count)
        {
            case 0:
                return null;
            case 1:
                return _availableShooter[0];
            case 2:
                return _availableShooter[_availableShooter[0] == _lastShootedNPC ? 1 : 0];
        }

        EnemyNPC pick = Dice.Shared.Pick(_availableShooter);
        for (int draw = 1; draw < 5 && pick == _lastShootedNPC; draw++)
            pick = Dice.Shared.Pick(_availableShooter);
        return pick;
    }

    /// <summary>A hero who keeps to roofs and walls too long gets a grenade lobbed under his feet.</summary>
    private void OffMeshGranade(ZevrinController hero)
    {
        if (!_attackCondition)
            return;

        Vector3 position = hero.Transform.Position;
        _offmeshTimer = GetPositionOnNavMesh(position, 1) == Vector3.Zero ? _offmeshTimer + Clock.Delta : 0;
        if (Clock.Time <= _offMeshCooldown || _offmeshTimer <= OffmeshWaitingTime)
            return;

        _offMeshCooldown = Clock.Time + OffmeshCooldown;
        if ((_npcs[0].Transform.Position - position).Flat.Length() < MaxOffmeshDistance
            && PhysicsWorld.CastRay(position, Vector3.Down, out CastHit hit, GrenadeRay, m_GranadeMask)
            && ValidAvailableNPC() is { } thrower)
        {
            thrower.ThrowGranade(hit.Point);
        }
    }

    /// <summary>The last enemy that is in the fight and standing.</summary>
    public EnemyNPC? ValidAvailableNPC()
    {
        for (int i = _npcs.Count - 1; i >= 0; i--)
        {
            if (_npcs[i].combatBehaviour && !_npcs[i].isDead)
                return _npcs[i];
        }

        return null;
    }
}
