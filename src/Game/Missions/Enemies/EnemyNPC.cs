namespace MoltriZevrin.Game.Missions;

/// <summary>An enemy: takes the hero's blows, and dies of them.</summary>
public sealed partial class EnemyNPC : ZevrinHitTarget
{
    public required NavigationAgent agent;

    /// <summary>The damage of one strike: at least X and below Y.</summary>
    public (int X, int Y) attackPower = (10, 20);
    public int HurtLayer = 1;
    public bool isDead;

    /// <summary>Whether it has turned from idling to fighting the hero.</summary>
    public bool combatBehaviour;

    /// <summary>Set by the hero on each frame that he presses this enemy.</summary>
    public bool receivingAttack;

    /// <summary>Seconds for which it holds back.</summary>
    public float _cooldown;

    public static event Action<EnemyNPC>? OnEnemyDead;

    public CapsuleCollider _collider => field ??= Owner.Require<CapsuleCollider>();

    private Animator _anim => field ??= Owner.Require<Animator>();

    private ManageEnemies _manager => field ??= SceneGraph.Require<ManageEnemies>();

    public int AttackDamage() => Dice.Shared.Range(attackPower.X, attackPower.Y);

    /// <summary>Answers whether the blow killed it; with <paramref name="_finisherWait"/> it then waits for the finisher to fell it.</summary>
    public bool Hit(bool _right, bool _finisherWait)
    {
        if (isDead)
            return false;

        health -= ZevrinSkills.Current.CombatPower();
        HitStopEffect();
        _anim.Play(_right ? "Hit_L" : "Hit_R", HurtLayer, 0);
        RaiseTakeDamage();
        if (health <= 0)
            Dead(_finisherWait);
        return isDead;
    }

    public void HitStopEffect() => StartRoutine(HitStop());

    public void ForceMovePosition(Vector3 position)
    {
        if (agent.Enabled && !isDead)
            agent.Destination = position;
        Transform.Position = position;
    }

    public void PerformFinisher_Victim(string _finiser) => _anim.Play(_finiser + "_Hit");

    private void Dead(bool finisherWait)
    {
        isDead = true;
        if (!finisherWait)
            _anim.Play(_manager.GenericDeadAnim.GetNext()!);
        agent.Enabled = _collider.Enabled = false;
        OnEnemyDead?.Invoke(this);
        ZevrinTracker.Count(HeroAction.EnemyDefeated);
    }

    private IEnumerator<Wait> HitStop()
    {
        _anim.Set("HitStop", 0);
        yield return Wait.Seconds(0.1f);
        _anim.Set("HitStop", 1);
    }
}
