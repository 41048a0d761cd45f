namespace MoltriZevrin.Game.Missions;

/// <summary>A brawler: keeps its place on a ring round the hero, and on its turn runs in, flashes its outline and swings.</summary>
public sealed class MeleeThug : ThugBehaviour
{
    /// <summary>How long it squares up to the hero before it swings; the outline shows for the last of it.</summary>
    private const float Poise = 0.8f;

    private const float TurnRate = 6;
    private const float ChargeSpeedUp = 3;

    /// <summary>Its attack states, each tagged "Attack".</summary>
    public string[] _attacks = [];

    private bool _escapedOnce;
    private UniqueRandomPicker<string>? _uniqueAttack;

    public void Attack()
    {
        if (!_manager.combatBehaviour || _manager.isDead || _manager.state != EnemyNPC.State.Wait)
            return;
        _escapedOnce = true;
        StartRoutine(Attacking());
    }

    protected override void OnFirstFrame() => _uniqueAttack = new(_attacks);

    protected override void OnFixedStep()
    {
        if (!Steers(out ZevrinController? hero))
            return;

        EnemyNPC enemy = _manager;
        Vector3 heroPosition = hero.Transform.Position;
        Transform.Rotation = Ease.Toward(Transform.Rotation, Transform.Facing(heroPosition), TurnRate);
        enemy.UpdateStafeAnimator();
        if (enemy._cooldown <= 0)
        {
            if (enemy.receivingAttack || enemy._manager.Dodged)
                enemy.agent.Destination = Transform.Position;
            else if (enemy.state == EnemyNPC.State.Attack)
                enemy.agent.Destination = heroPosition;
            else if (enemy.GenerateStancePosition())
                enemy.agent.Destination = enemy._intendedPosition;

            // A hero who gets away hands the turn to someone else, once an attack.
            bool escaped = (heroPosition - Transform.Position).Flat.Length() > enemy.attackRadius;
            if (enemy.state == EnemyNPC.State.Attack && _escapedOnce && escaped && enemy._manager.MakeEnemyAttack())
                _escapedOnce = false;
        }

        enemy.receivingAttack = false;
    }

    private IEnumerator<Wait> Attacking()
    {
        EnemyNPC enemy = _manager;
        float speed = enemy.agent.Speed;
        enemy.state = EnemyNPC.State.Attack;
        if (_zevrin is { } hero)
            enemy.agent.Destination = hero.Transform.Position;
        yield return Wait.FixedStep;
        yield return Wait.Until(() => enemy.isDead || enemy._manager.Dodged || enemy.isHurting
            || enemy.agent.RemainingDistance < enemy._idleRange.X);

        // A dodge lasts about 0.8 s, so the glow comes late enough that one begun the moment it shows still covers the blow.
        float glow = MathF.Min(ManageEnemies.GlowLead, Poise);
        if (!enemy.isDead && !enemy._manager.Dodged)
            yield return Wait.Seconds(Poise - glow);
        if (!enemy.isDead)
        {
            enemy.SetOutline(true);
            if (!enemy._manager.Dodged)
                yield return Wait.Seconds(glow);
        }

        if (enemy.isDead || Zevrin.Current.isPerfomingFinisher || enemy.isHurting || enemy.HoldsGranade)
        {
            Abandon(enemy, speed);
            yield break;
        }

        enemy._anim.FadeTo(_uniqueAttack!.GetNext()!, 0.08f, 0);
        enemy.agent.Speed = ChargeSpeedUp * speed;
        yield return Wait.Seconds(1);
        enemy.SetOutline(false);
        yield return Wait.FixedStep;
        yield return Wait.Until(() => enemy._anim.Current(0).Tag != "Attack");

        if (enemy.isDead)
            yield break;
        enemy.state = EnemyNPC.State.Wait;
        enemy.agent.Speed = speed;
        enemy.agent.Destination = Transform.Position;
    }

    private void Abandon(EnemyNPC enemy, float speed)
    {
        if (!enemy.isDead)
            enemy.state = EnemyNPC.State.Wait;
        enemy.SetOutline(false);
        enemy.agent.Speed = speed;
        _escapedOnce = false;
    }
}
