using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

/// <summary>Melee: dodging, picking an enemy, closing in or dashing at it, landing blows and finishing it off.</summary>
public sealed partial class ZevrinCombat : HeroModule
{
    /// <summary>Seconds that combat mode lasts after the last blow given or taken.</summary>
    private const float COOLDOWN = 8;
    private const float AttackInterval = 0.3f;
    private const float ApproachSpeed = 15;
    private const float HitStopSeconds = 0.1f;

    /// <summary>0 and 2 strike on his right, 1 and 3 on his left.</summary>
    public required HitBox[] _hitboxes;
    public required LayerMask m_layerMask;

    /// <summary>He slides toward his enemy from as far as y, and stops at x.</summary>
    public required Vector2 _enemySnap;
    public required float _enemyDashDistance;
    public required Curve _dashCurve;
    public required FinisherAnimData[] _finisherMoves;

    private float _combatCooldown;
    private float _combatDashCooldown;
    private float _combatModeCooldown;
    private bool _movingToEnemy;
    private Vector3 _dodgePoint;
    private Routine? _HitStop;

    /// <summary>The enemy he is engaged with.</summary>
    public EnemyNPC? _attackingNPC { get => field.OrNull(); set; }

    private ManageEnemies _manager => field ??= SceneGraph.Require<ManageEnemies>();

    private UniqueRandomPicker<FinisherAnimData> _finisher => field ??= new(_finisherMoves);

    private UniqueRandomPicker<string> _DashAnim => field ??= new("DashAttack_1", "DashAttack_2", "DashAttack_3");

    public override void Initialize(ZevrinController controller)
    {
        base.Initialize(controller);
        foreach (HitBox box in _hitboxes)
            box.m_LayerMask = m_layerMask;
        Anim.Set("HitStop", 1);
    }

    public void UpdateCombat(bool input, bool inputDash, bool dodgeInput, Vector3 _directionalInput)
    {
        bool dash = RechargeDash() && inputDash;
        if (Hero.isHurting || Hero.isPerfomingFinisher)
            return;
        if (Hero.State == Combat && Clock.Time > _combatModeCooldown)
            Hero.State = Locomotion;
        if (Hero.State is not (Locomotion or Combat))
            return;

        if (dodgeInput && !Hero.isDodging)
            Dodge(_directionalInput);
        if (Hero.isDodging && _dodgePoint != Vector3.Zero && Clock.Time - Hero.lastDodged > 0.5f)
            transform.Rotation = Ease.Toward(transform.Rotation, transform.Facing(_dodgePoint), 4);
        if ((input || dash) && Clock.Time > _combatCooldown && !_movingToEnemy && !Hero.isDodging)
            Attack(_directionalInput, chained: Hero.isFighting && input, dash);
        if (Hero.isFighting && _attackingNPC is { } enemy)
            Approach(enemy);
    }

    public void EnterCombatMode()
    {
        zevrin.InterruptFlight();
        _combatModeCooldown = Clock.Time + COOLDOWN;
        Hero.State = Combat;
    }

    public void ExitCombatMode()
    {
        zevrin.InterruptFlight();
        _combatModeCooldown = 0;
        Hero.State = Locomotion;
    }

    /// <summary>With an enemy to close in on he goes by that instead of by his clips.</summary>
    public bool NeedRootMotion() => _attackingNPC is null;

    public bool CanDoFinisher() => Skills.Takedown switch
    {
        1 => Hero.currentCombo > 9,
        2 => Hero.currentCombo > 6,
        3 => Hero.currentCombo > 4,
        _ => false,
    };

    /// <summary>What is left of the dash attack's recharge: 1 just after a dash, 0 when it is ready.</summary>
    public float DashCooldown => _combatDashCooldown;

    /// <summary>How much of the dash recharges in a second.</summary>
    public float DashCooldownMultiplier() => Skills.DashAttack switch
    {
        1 => 0.1f,
        2 => 0.135f,
        3 => 0.25f,
        _ => 0,
    };

    public string GetAnimDirection(Vector3 direction, bool hurt) => transform.DirectionToLocal(direction.Normalized) switch
    {
        { Z: > 0.7f } => hurt ? "Hit_F" : "FlipF",
        { Z: < -0.7f } => hurt ? "Hit_B" : "FlipB",
        { X: > 0.7f } => hurt ? "Hit_R" : "FlipR",
        { X: < -0.7f } => hurt ? "Hit_L" : "FlipL",
        _ => hurt ? "Hit_Add" : "FlipF",
    };

    /// <summary>Strikes with a hit box; a mirrored clip passes its index negated.</summary>
    public void CheckHit(int index)
    {
        int box = index < -3 ? 0 : Math.Abs(index);
        if (_attackingNPC is not { } enemy || !_hitboxes[box].CheckHit(enemy._collider))
            return;

        ShowImpact(enemy, _hitboxes[box]);
        bool right = (box % 2 == 0) != (index < 0);
        bool finishes = CanDoFinisher() && enemy.ReceiveFinisher;
        if (enemy.Hit(right, finishes) && finishes)
            zevrin.StartRoutine(PerformFinisher(enemy));
    }

    /// <summary>A blow that is only for show, within a finisher.</summary>
    public void CheckHitParticle(int index)
    {
        if (_attackingNPC is not { } enemy)
            return;

        ShowImpact(enemy, _hitboxes[index]);
        enemy.HitStopEffect();
    }

    /// <summary>Answers whether the dash is ready.</summary>
    private bool RechargeDash()
    {
        bool ready = Skills.DashAttack > 0 && _combatDashCooldown <= 0;
        if (!ready)
            _combatDashCooldown = Skills.DashAttack > 0 ? _combatDashCooldown - DashCooldownMultiplier() * Clock.Delta : 1;
        return ready;
    }

    private void Dodge(Vector3 direction)
    {
        Anim.Play(GetAnimDirection(_manager.DodgeDirection(out _dodgePoint, direction), false));
        Anim.Set("Attack", false);
        _combatCooldown = Clock.Time + AttackInterval;
        EnterCombatMode();
        Hero.lastDodged = Clock.Time;
    }

    private void Attack(Vector3 direction, bool chained, bool dash)
    {
        _combatCooldown = Clock.Time + AttackInterval;
        EnterCombatMode();
        dash &= !chained;
        EnemyNPC? target = _manager.FindEnemyTarget(transform, direction, dash ? _enemyDashDistance : _enemySnap.Y, _manager.m_GranadeMask);
        _manager.currentTarget = _attackingNPC = chained ? target ?? _attackingNPC : target;
        if (dash && target is not null)
            zevrin.StartRoutine(DashToEnemy(target));
        else
            Anim.Set("Attack", true);
    }

    private void Approach(EnemyNPC enemy)
    {
        transform.Rotation = Ease.Toward(transform.Rotation, transform.Facing(enemy.Transform.Position), 8);
        Vector3 way = enemy.Transform.Position - transform.Position;
        if (way.Length() > _enemySnap.X && way.Length() < _enemySnap.Y && enemy.agent.IsRunning)
            Move(way.Normalized * (ApproachSpeed * Clock.Delta));
        enemy.receivingAttack = true;
    }

    private void ShowImpact(EnemyNPC enemy, HitBox box)
    {
        _HitStop?.Stop();
        _HitStop = zevrin.StartRoutine(HitStop());
        Hero.AddCombo();
        Vector3 waist = enemy.Transform.Position + Vector3.Up;
        Hub.PlayHitParticle(Utilities.ClosestPointOnVerticalCylinder(box.Transform.Position, waist,
            enemy.agent.Height, enemy.agent.Radius));
    }

    /// <summary>
    /// Holds his blow for a moment as it lands. However the hold ends, even cut short with him switched off, the blow goes on, or
    /// his attack would stand frozen for good.
    /// </summary>
    private IEnumerator<Wait> HitStop() => Anim.Hold("HitStop", HitStopSeconds);

    private IEnumerator<Wait> DashToEnemy(EnemyNPC enemy)
    {
        (_movingToEnemy, _combatDashCooldown) = (true, 1);
        (Vector3 start, Quaternion startRotation) = (transform.Position, transform.Rotation);
        Quaternion endRotation = transform.Facing(enemy.Transform.Position);
        Vector3 end = enemy.Transform.Position - endRotation * Vector3.Forward * enemy._collider.Radius;
        string flight = _DashAnim.GetNext()!;
        string strike = flight + "B";
        PlayAttack(flight);
        try
        {
            for (float t = 0; t < 1;)
            {
                t += 4 * Clock.Delta;
                Move((Vector3.LerpClamped(start, end, _dashCurve.Evaluate(t)) - transform.Position).Flat);
                transform.Rotation = Quaternion.LerpClamped(startRotation, endRotation, t);
                Anim.Set("Swing", t);
                yield return Wait.NextFrame;
            }

            PlayAttack(strike);
            yield return Wait.Until(() => !zevrin.isNamePlaying(strike, HeroLayer.Combat));
        }
        finally
        {
            // Cut short or not, he is free to attack again.
            _movingToEnemy = false;
            _combatCooldown = Clock.Time + AttackInterval;
        }
    }

    /// <summary>
    /// Holds everyone back, turns the view and plays a finishing move with its victim. It always ends with him free: the routine
    /// dies with him if his object is switched off, and a finisher left standing would keep him from fighting ever again.
    /// </summary>
    private IEnumerator<Wait> PerformFinisher(EnemyNPC enemy)
    {
        Vector3 spot = enemy.Transform.Position;
        Hero.isPerfomingFinisher = true;
        try
        {
            _manager.MakeEnemiesMoveBack(3, enemy);
            ZevrinTracker.Count(HeroAction.Finisher);
            yield return Wait.Seconds(0.2f);

            FinisherAnimData move = _finisher.GetNext()!;
            enemy.OrNull()?.ForceMovePosition(spot);
            AimCamera(move._initialYawPitch);
            zevrin.camControl._finisherDrive = move._driveYawPitch;
            yield return Wait.EndOfFrame;
            yield return Wait.Until(() => !Anim.IsBlending(HeroLayer.Combat));

            PlayAttack(move.Animation);
            enemy.OrNull()?.PerformFinisher_Victim(move.Animation);
            yield return Wait.EndOfFrame;
            yield return Wait.Until(() => !zevrin.isTagPlayingAbs("Finisher", HeroLayer.Combat));
            AimCamera(new Vector2(0, 5));
        }
        finally
        {
            Hero.isPerfomingFinisher = false;
            _attackingNPC = null;
        }
    }

    /// <summary>Plays a special attack, forgetting any plain one that is queued.</summary>
    private void PlayAttack(string animation)
    {
        Anim.Set("Attack", false);
        Anim.Play(animation);
    }

    private void AimCamera(Vector2 yawPitch)
    {
        zevrin.camControl.ResetYaw(yawPitch.X, false);
        zevrin.camControl.ResetPitch(yawPitch.Y);
    }
}
