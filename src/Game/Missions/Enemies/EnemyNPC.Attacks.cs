namespace MoltriZevrin.Game.Missions;

public sealed partial class EnemyNPC
{
    /// <summary>A dodge that starts this soon before a strike lands is a perfect one.</summary>
    private const float PerfectDodgeWindow = 0.5f;

    private const float LungeSeconds = 0.2f;
    private const float LungeSpeed = 15;
    private const float StrafeDamping = 0.02f;

    private const float StillSpeedSquared = 0.5f;

    /// <summary>Whether it has drawn a grenade that it has not yet thrown.</summary>
    public bool HoldsGranade => _granadeInHand.Exists();

    /// <summary>The strike frame of a melee attack.</summary>
    public void CheckBox()
    {
        if (isDead || Zevrin_ is not { } hero)
            return;

        if (_manager.Dodged)
        {
            bool close = (Transform.Position - hero.Transform.Position).Flat.Length() < _idleRange.Y;
            if (ZevrinSkills.Current.Dodge > 0 && Clock.Time < Hero.lastDodged + PerfectDodgeWindow && close)
                RewardDodge(1);
            return;
        }

        if (_manager.CheckHitBox(Transform, HitBoxIndex))
        {
            hero.combat.GetHit(this, 1);
            onHitPlayer?.Invoke();
        }
    }

    /// <summary>A shooter's bullet has reached the hero's line.</summary>
    public void ShootHit()
    {
        if (isDead || Zevrin_ is not { } hero)
            return;
        if (!_manager.Dodged)
            hero.combat.GetHit(this, 1);
        else if (ZevrinSkills.Current.Dodge >= 2)
            RewardDodge(0.5f);
    }

    /// <summary>The lunge of a melee attack, that carries it onto the hero.</summary>
    public void MoveToPlayer()
    {
        if (_manager.Dodged || isHurting)
            return;
        _moveToPlayer = Clock.Time + LungeSeconds;
        EffortSFX();
    }

    public void CombatWoosh() => GameManager.Current.CombatWoosh.Get().Play(Transform.Position + Vector3.Up, 0, 0);

    public void EffortSFX()
    {
        if (_effortSFXRandom is not null)
            PlayOwn(_effortSFXRandom.GetNext()!, 0.98f);
    }

    /// <summary>Feeds the strafe blend with the way it is walking, seen from where it faces.</summary>
    public void UpdateStafeAnimator()
    {
        Vector3 local = Transform.DirectionToLocal(agent.Velocity);
        if (local.LengthSquared() < StillSpeedSquared)
            local = Vector3.Zero;
        float share = MathF.Min(1, Clock.Delta / StrafeDamping);
        _anim.Set("AxisY", _anim.Float("AxisY") + (local.Z - _anim.Float("AxisY")) * share);
        _anim.Set("AxisX", _anim.Float("AxisX") + (local.X - _anim.Float("AxisX")) * share);
    }

    /// <summary>Picks a new place on its ring once the hero has left its old one out of reach.</summary>
    public bool GenerateStancePosition() => RenewStance(tooNear: false);

    /// <summary>The same, and also when the hero has come too near it.</summary>
    public bool GenerateShooterPosition() => RenewStance(tooNear: true);

    /// <summary>Draws a grenade, to be lobbed at a point when the throw lets go.</summary>
    public void ThrowGranade(Vector3 _to)
    {
        if (_granadePoint is null)
            return;

        _anim.Play("GranadeThrow");
        var template = enemyType == EnemyType.Reptile ? GameManager.Current._reptileGranade : GameManager.Current._granade;
        _granadeInHand = template.Spawn(_granadePoint);
        _granadeInHand.Transform.LocalPosition = Vector3.Zero;
        _granadeInHand.Transform.LocalRotation = Quaternion.Identity;
        _granadeTarget = _to;
    }

    /// <summary>The release frame of the throw.</summary>
    public void ReleaseGranade()
    {
        if (_granadeInHand.OrNull() is not { } granade || _granadePoint is null)
            return;

        granade.Transform.SetParent(null);
        granade.LaunchGranade(_granadePoint.Position, _granadeTarget);
        _granadeInHand = null;
    }

    protected override void OnFrame()
    {
        if (Clock.Time >= _moveToPlayer || Zevrin_ is not { } hero)
            return;
        if (_manager.Dodged)
        {
            _moveToPlayer = 0;
            return;
        }

        Vector3 target = ManageEnemies.GetPositionOnNavMesh(hero.Transform.Position, 3);
        if (target != Vector3.Zero && Vector3.Distance(Transform.Position, target) > 2 * _collider.Radius)
            Transform.Position = Vector3.MoveTowards(Transform.Position, target, LungeSpeed * Clock.Delta);
    }

    private bool RenewStance(bool tooNear)
    {
        if (Zevrin_ is not { } hero)
            return false;
        float distance = Vector3.Distance(_intendedPosition, hero.Transform.Position);
        if (distance <= _idleRange.Y && !(tooNear && distance < _idleRange.X))
            return false;
        _intendedPosition = _manager.RandomIdlePosition(this);
        return true;
    }

    /// <summary>A hit or a finisher knocks a drawn grenade out of its hand, and the throw comes to nothing.</summary>
    private void DropGranade()
    {
        _granadeInHand.OrNull()?.Owner.Destroy();
        _granadeInHand = null;
    }

    private void RewardDodge(float seconds)
    {
        GameManager.Current.AutoSlowMo(seconds, 0.2f);
        ZevrinTracker.Count(HeroAction.PerfectDodge);
    }
}
