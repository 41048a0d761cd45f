/*
 * Drives the boss from waking to removal. OnWake takes the difficulty's tuning, and OnFirstFrame
 * uses it to set the health and registers the boss with the director. OnFixedStep then counts down
 * to the next attack, lets NextTurn choose it, and derives speed, heading and destination from the
 * flags that the attack routines raise. OnLateFrame eases the health bar, sends out the tongue
 * when the hero leaves the arena, poses the tongue's bones and checks what the body swept through.
 * OnDestroy undoes what the boss changed outside itself: HUD bar, arrow, eggs, hero's obstacle,
 * camera and music.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>
/// The great reptile of the shipyard: an enemy of the director like any other, with its own way of choosing attacks, its health bar
/// on the HUD, its tongue, and the weight of its dash and its leaps.
/// </summary>
public sealed partial class ReptileBoss : Component, ITriggerListener
{
    private const float TurnRate = 6;
    private const float ContactCooldown = 1;
    private const float BarWidth = 250;
    private const float BarGrowRate = 2;
    private const float FillEase = 5;
    private const float RedEase = 6;
    private const float PropStrikeBehind = 5;

    /// <summary>The boss's health at full, for the bar's share; set by the difficulty when a boss wakes.</summary>
    public static int MaxHealth = 200;

    public float RunSpeed = 10;
    public float DashSpeed = 35;
    public float AttackRange = 10;
    public Vector2 AttackTime = new(2.5f, 4.5f);
    public (int X, int Y) EggCount = (2, 4);
    public (int X, int Y) BurstCount = (4, 8);

    public required Transform SpitPoint;
    public required Transform GranadePoint;
    public required Template<Granade> GranadePrefab;
    public required Template<SceneObject> Egg;
    public required Template<EnemyNPC> SmallFries;
    public Template<ParticleEmitter>? EggEffect;
    public required CustomBound combatBounds;
    public required CustomBound excludeBounds;
    /// <summary>
    /// In order from root to tip. The first bone is the fixed anchor, and with fewer than two the
    /// tongue is not posed.
    /// </summary>
    public Transform[] tongueBones = [];
    public required Transform DashArrow;
    public UIRect? HealthBar;
    public UIImage? HealthBarValue;

    public SoundSource? SpitSFX, tongueLoop, Hurt, Claw, ClawSwipe, Footstep;
    public ParticleEmitter? Siliva;

    public EnemyNPC _manager = null!;
    public NavigationAgent agent = null!;
    public ZevrinController? _zevrin;
    public Animator anim = null!;
    public Material? DashArrowMaterial;

    public bool _tongueAttack, _dashAttack, _dashAttackMove, _isSpitting;
    /// <summary>
    /// Flat and of unit length, or zero when the hero stood straight above or below at the last
    /// aim.
    /// </summary>
    public Vector3 _dashDir;
    public bool attackSpeed;
    public bool attackAnim;
    public bool Run;
    public float _attackTimer;
    /// <summary>
    /// The place in the attack cycle, carried from one NextTurn call to the next.
    /// </summary>
    public int BombCounter, DashCounter;
    public float _tick1;
    public float _healthLerp = 1;
    /// <summary>
    /// How far the tongue is out: 0 at its root, 1 at the hero. The attack routine writes it and
    /// PoseTongue reads it.
    /// </summary>
    public float tongueFactor;
    public float _dashHitCooldown;
    public int currentSpawn;
    public readonly List<EnemyNPC> enemyNPCs = [];

    /// <summary>Eggs thrown and lying, not yet hatched; they go with the boss.</summary>
    public readonly List<SceneObject> unhatchedEggs = [];

    private bool _heroObstacleOff;

    /// <summary>The ball of its body that strikes what it touches, and where its middle was at the end of the frame before.</summary>
    private RoundCollider? _contact;

    private Vector3? _contactFrom;

    public bool isDashing => _dashAttack;

    public bool isDoingSomething => _tongueAttack || _dashAttack || _isSpitting
        || _manager.isHurting || _manager.isDead || _manager.state == EnemyNPC.State.Attack;

    /// <summary>
    /// Unlike isDoingSomething this ignores isHurting: a boss that is being hurt may still choose
    /// its next attack, but does not send out its tongue.
    /// </summary>
    public bool CanAttack => !_tongueAttack && !_dashAttack && !_isSpitting && !_manager.isDead
        && _manager.state != EnemyNPC.State.Attack;

    private static GameManager Hub => GameManager.Current;

    /// <summary>
    /// Reached through _manager, so it can be used only after OnFirstFrame has set that.
    /// </summary>
    private ManageEnemies Director => _manager._manager;

    /// <summary>The tuning of each difficulty: health, and the eggs and grenades of a volley.</summary>
    public static (int Health, (int, int) Eggs, (int, int) Bursts)? Tuning(int difficulty) => difficulty switch
    {
        0 => (1200, (2, 3), (3, 5)),
        1 => (1500, (3, 4), (4, 8)),
        2 => (1750, (4, 6), (6, 12)),
        _ => null,
    };

    /// <summary>The seven turns of the attack cycle: what the turn after <paramref name="bombCounter"/> turns does.</summary>
    public static Turn NextTurn(ref int bombCounter, ref int dashCounter, bool heroGrounded)
    {
        // With the hero on the ground throughout, a fresh cycle runs Melee, Dash, Melee, Grenades,
        // Dash, Melee, Eggs. Its five ground turns leave dashCounter at 1, so the next cycle opens
        // with Dash, and the pattern repeats after fourteen turns.
        bombCounter++;
        if (bombCounter == 4)
            return Turn.Grenades;
        if (bombCounter >= 7)
        {
            bombCounter = 0;
            return Turn.Eggs;
        }
        // A hero off the ground uses up the turn: the volleys come nearer, but the alternation of
        // melee and dash stays where it was.
        if (!heroGrounded)
            return Turn.None;
        dashCounter++;
        if (dashCounter < 2)
            return Turn.Melee;
        dashCounter = 0;
        return Turn.Dash;
    }

    public enum Turn { None, Melee, Dash, Grenades, Eggs }

    public void WalkRumble() => Hub.CameraShakeOnce(GameManager.LightShake);

    public void FootStep() => Footstep?.Play();

    public void ClawWoosh() => ClawSwipe?.Play();

    public void OnTakeDamage()
    {
        // Each blow brings the next attack a second nearer.
        _attackTimer -= 1;
        if (HealthBar is not null)
        {
            // The cast keeps the share a fraction; the white set below fades back to red in
            // OnLateFrame.
            _healthLerp = _manager.health / (float)MaxHealth;
            HealthBarValue?.Color = Color.White;
        }
        Hurt?.Play();
        Siliva?.Play();
    }

    protected override void OnWake()
    {
        // This has to happen before OnFirstFrame copies MaxHealth into the boss's health. A
        // difficulty without tuning leaves the values as they stand, and MaxHealth, being static,
        // may hold those of an earlier boss.
        if (Tuning(GameOptions.GetDifficulty()) is { } tuning)
            (MaxHealth, EggCount, BurstCount) = tuning;
    }

    protected override void OnFirstFrame()
    {
        anim = Owner.Require<Animator>();
        Hub.BGM._forceCombat = true;
        // Without a parent the arrow does not follow the boss: Dash places it in the world, and
        // OnDestroy has to remove it separately.
        DashArrow.SetParent(null);
        DashArrow.Owner.Active = false;

        _manager = Owner.Require<EnemyNPC>();
        _manager.health = MaxHealth;
        Director.AddEnemy(_manager);
        _manager.OnTakeDamage += OnTakeDamage;
        _manager.onHitPlayer += () => Claw?.Play();
        agent = _manager.agent;
        // Keeps the first round trigger among the components; without one SweepContact does
        // nothing.
        foreach (Component part in Owner.Components)
            _contact ??= part is RoundCollider { IsTrigger: true } ball ? ball : null;

        if (HealthBar is not null)
            StartRoutine(ShowHealthBar(HealthBar));
        // The arrow gets a copy of its material, so that the offset written in OnLateFrame does
        // not reach others that use it.
        DashArrowMaterial = DashArrow.Owner.Get<MeshRenderer>() is { } arrow ? arrow.Material = arrow.Material.Copy() : null;
        _healthLerp = 1;
        // Five seconds of grace on top of the usual wait: with the default AttackTime the first
        // attack comes after 7.5 to 9.5 s, less a second for each blow taken.
        _attackTimer = Dice.Shared.Range(AttackTime.X, AttackTime.Y) + 5;
        Hub.CameraControl.ParallelTarget = Transform;
    }

    protected override void OnFixedStep()
    {
        if (!_manager.combatBehaviour || _manager.isDead)
            return;
        if (_zevrin is null)
        {
            // The director looks the hero up in its own first frame, so he may not be there yet;
            // the boss asks again each step until he is.
            _zevrin = Director._zevrin;
            return;
        }
        if (!agent.IsRunning)
            return;

        if (CanAttack)
        {
            // The timer stands still during an attack, so the wait is counted from the end of one
            // attack to the start of the next.
            _attackTimer -= Clock.Delta;
            if (_attackTimer < 0)
            {
                _attackTimer = Dice.Shared.Range(AttackTime.X, AttackTime.Y);
                ChooseAttack();
            }
        }

        Run = agent.RemainingDistance > agent.StoppingDistance;
        agent.Speed = _dashAttack ? DashSpeed : attackSpeed ? RunSpeed * 3 : RunSpeed;

        // The later choice wins: face the hero, when moving face the destination, and in a dash
        // hold the dash direction. A zero vector gives no heading, so the rotation is then left
        // alone.
        Vector3 look = Flat(_zevrin.Transform.Position - Transform.Position);
        if (Run)
            look = Flat(agent.Destination - Transform.Position);
        if (_dashAttack)
            look = _dashDir;
        if (!_isSpitting && look != Vector3.Zero)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Looking(look), TurnRate * Clock.Delta);

        if (_manager._cooldown <= 0 && !_isSpitting)
            SetDestination();

        anim.Set("Run", Run);
        // Cleared last, because SetDestination reads it to stop the boss for the step in which it
        // is struck.
        _manager.receivingAttack = false;
    }

    protected override void OnLateFrame()
    {
        if (HealthBar is not null && HealthBarValue is not null)
        {
            // Closes a share of the gap each frame, a tenth of it at 0.02 s; the clamp keeps a
            // frame longer than 0.2 s from overshooting.
            HealthBarValue.Fill += (_healthLerp - HealthBarValue.Fill) * Scalar.Clamp01(FillEase * Clock.Delta);
            HealthBarValue.Color = Color.Lerp(HealthBarValue.Color, new Color(1, 0, 0, 1), Scalar.Clamp01(RedEase * Clock.Delta));
        }
        Zevrin.Current.markCombatZone = true;

        _tick1 += Clock.Delta;
        if (_tick1 >= 1)
        {
            _tick1 = 0;
            // Tested once a second. A hero who is zipping, swinging, gliding or in an interaction
            // is left alone until a later test.
            if (_zevrin is not null && !HeroInArena(_zevrin.Transform.Position) && !isDoingSomething
                && Zevrin.Current.State is not (Zevrin.state.ZipToPoint or Zevrin.state.Swinging or Zevrin.state.Gliding
                    or Zevrin.state.Interaction))
                StartRoutine(TongueAttack());
        }

        if (_dashAttack && DashArrowMaterial is not null)
            DashArrowMaterial.TextureOffset = new Vector2(Scalar.Clamp01(-(Clock.Time * 0.75f - MathF.Floor(Clock.Time * 0.75f))), 0);

        if (tongueBones.Length >= 2 && _zevrin is not null)
            PoseTongue(_zevrin.Transform.Position);
        SweepContact();
    }

    /// <summary>
    /// Its charge and its leaps cover metres in one long frame of a slow machine, so that its body would step over him from where it
    /// stood at one frame to where it stands at the next; what it went through on the way touches him as much.
    /// </summary>
    private void SweepContact()
    {
        if (_contact is null)
            return;
        Vector3 to = _contact.Transform.PointToWorld(_contact.Center);
        Vector3? from = _contactFrom;
        // The position is kept only during a run or a leap, so the first frame of either has no
        // start point and sweeps nothing, and no sweep reaches back to an earlier attack.
        _contactFrom = _dashAttackMove || _isSpitting ? to : null;
        if (from is null)
            return;
        Vector3 scale = Vector3.Abs(_contact.Transform.WorldScale);
        // The largest axis decides: a radius of 0.5 under a scale of (1, 2, 1) becomes 1.
        float radius = _contact.Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        Collider? hero = null;
        foreach (Collider touched in PhysicsWorld.OverlapCapsule(from.Value, to, radius))
            hero ??= touched.Owner.Tag == Tags.Player ? touched : null;
        // Goes through the same rules as a real touch, so the cooldown keeps the sweep and the
        // trigger from both striking him.
        if (hero is not null)
            OnStaying(hero);
    }

    /// <summary>Inside the arena's box and out of its excluded corner; anywhere else the tongue fetches him back.</summary>
    public bool HeroInArena(Vector3 hero) => combatBounds.isInside(hero) && !excludeBounds.isInside(hero);

    public void OnEntered(Collider other) => OnStaying(other);

    public void OnStaying(Collider other)
    {
        // Props are struck at any touch, whatever the boss is doing; only the part below depends
        // on a dash or a leap.
        if (other.Owner.Get<DamageProp>() is { } prop)
            prop.OnDamage(Transform.Position - Transform.Forward * PropStrikeBehind, 1);
        // The hero is hurt only by a running dash or a leap, not while he dodges, and at most once
        // per ContactCooldown.
        if (!(_dashAttackMove || _isSpitting) || Clock.Time < _dashHitCooldown || other.Owner.Tag != Tags.Player
            || Zevrin.Current.isDodging || other.Owner.GetInParents<ZevrinController>() is not { } hero)
            return;
        hero.combat.GetHit(_manager, 2);
        _dashHitCooldown = Clock.Time + ContactCooldown;
        hero.combat.GetHitByCar(Transform, false);
        _manager.EffortSFX();
    }

    protected override void OnDestroy()
    {
        // The bar was moved to the HUD panel and the arrow has no parent, so neither goes with the
        // boss's own object.
        HealthBar?.Owner.OrNull()?.Destroy();
        DashArrow.Owner.OrNull()?.Destroy();
        foreach (SceneObject egg in unhatchedEggs)
            egg.OrNull()?.Destroy();
        unhatchedEggs.Clear();
        if (_heroObstacleOff && GameManager.Instance?.zevrin.OrNull() is { } hero)
            hero.SetNavMeshObstucle(true);
        // The hub can be gone already when this runs, and then there is nothing to give back.
        if (GameManager.Instance is { } hub)
        {
            hub.CameraControl.ParallelTarget = null;
            hub.BGM._forceCombat = false;
        }
    }

    private void PoseTongue(Vector3 hero)
    {
        Vector3 start = tongueBones[0].Position;
        // The tip aims one unit above the hero's position, and the bones are spaced evenly up to
        // it. With five bones and a factor of 0.5, the last lies halfway to him and the middle one
        // a quarter of the way.
        Vector3 reach = start + (hero + Vector3.Up - start) * Scalar.Clamp01(tongueFactor);
        int n = tongueBones.Length;
        for (int k = 1; k < n; k++)
            tongueBones[k].Position = start + (reach - start) * k / (n - 1);
    }

    private void SetDestination()
    {
        // In the run the target is moved ten units ahead each time, so the boss does not arrive
        // and slow down; while aiming it stands still.
        if (_dashAttack)
            agent.Destination = _dashAttackMove ? Transform.Position + _dashDir * 10 : Transform.Position;
        else if (_manager.receivingAttack || Director.Dodged || _tongueAttack)
            agent.Destination = Transform.Position;
        else if (_manager.state == EnemyNPC.State.Wait)
        {
            // When no stance position is found the earlier destination stays.
            if (_manager.GenerateStancePosition())
                agent.Destination = _manager._intendedPosition;
        }
        else if (_manager.state == EnemyNPC.State.Attack && _zevrin is not null)
            agent.Destination = _zevrin.Transform.Position;
    }

    private void ChooseAttack()
    {
        switch (NextTurn(ref BombCounter, ref DashCounter, Zevrin.Current.isGrounded))
        {
            case Turn.Grenades:
                StartRoutine(Spit(false));
                break;
            case Turn.Eggs:
                StartRoutine(Spit(true));
                break;
            case Turn.Melee:
                // A melee turn that fails this test is still spent, as NextTurn has already moved
                // the counters; Turn.None likewise starts nothing.
                if (_manager.combatBehaviour && !_manager.isDead && _manager.state == EnemyNPC.State.Wait)
                    StartRoutine(MeleeAttack());
                break;
            case Turn.Dash:
                StartRoutine(Dash());
                break;
        }
    }

    private IEnumerator<Wait> ShowHealthBar(UIRect bar)
    {
        yield return Wait.Seconds(1);
        bar.Transform.SetParent(Hub.Minimap._waypointPanel, keepWorldPlace: false);
        bar.Transform.LocalScale = Vector3.One;
        bar.Transform.LocalPosition = bar.Transform.LocalPosition with { Z = 0 };
        bar.Transform.LocalRotation = Quaternion.Identity;
        bar.Position = new Vector2(0, -27);
        bar.Size = bar.Size with { X = 0 };
        HealthBarValue?.Fill = 1;
        yield return Wait.Seconds(0.5f);
        for (float t = 0; t < 1;)
        {
            // Easing towards 1.05 instead of 1 lets t pass 1 and end the loop; aimed at 1 it would
            // only creep closer. The width is capped at BarWidth.
            t += (1.05f - t) * Scalar.Clamp01(BarGrowRate * Clock.Delta);
            bar.Size = bar.Size with { X = BarWidth * MathF.Min(t, 1) };
            yield return Wait.NextFrame;
        }
    }

    private static Vector3 Flat(Vector3 v)
    {
        v.Y = 0;
        // A vector this short has no usable direction, and normalizing zero would give NaN;
        // callers test for the zero returned instead.
        return v.Length() < 0.00001f ? Vector3.Zero : Vector3.Normalize(v);
    }
}
