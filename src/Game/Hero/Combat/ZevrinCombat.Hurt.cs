/*
 * Turns enemy blows, cars and blasts into the hero's reaction and damage. Each kind of hit has its
 * own guard, then plays its clip and sends damage through Suffer, which starts the death clip on a
 * kill. Blows and blasts also enter combat mode and so renew its timer; a car does not.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinCombat
{
    private const float BlastRadius = 8;
    private const float BlastDamage = 70;

    private static bool IsUntouchable => Hero.isPerfomingFinisher || Hero.isDead;

    public void PlayDeadAnim() => Anim.Play("PlayerDeath");

    public void GetHit(EnemyNPC _from, float multiplier)
    {
        if (IsUntouchable)
            return;

        Vector3 attacker = _from.Transform.Position;
        bool staggers = Hero.isGrounded && !_movingToEnemy;
        // The clip is chosen by the attacker's side relative to his present facing, so this must
        // come before any turn towards the attacker.
        Anim.Play(staggers ? GetAnimDirection((attacker - transform.Position).Flat, true) : "Hit_Add", progress: 0);
        Wince(eyesShut: 0.75f);
        EnterCombatMode();
        if (Suffer(_from.AttackDamage() * multiplier))
            transform.Rotation = transform.Facing(attacker);
        // A chained attack that finds no target falls back on this enemy.
        _manager.currentTarget = _attackingNPC = _from;
    }

    public void GetHitByCar(Transform _from, bool instantDead)
    {
        if (Hero.isHurting || Hero.State is Swinging or Air or ZipToPoint)
            return;

        zevrin.InterruptFlight();
        zevrin.zipToPoint.CancleCrouch();
        transform.Rotation = Quaternion.Looking((_from.Forward + _from.Right).Flat);
        Anim.Play("Hit_Car", HeroLayer.Combat, 0);
        Wince(eyesShut: 1.5f);
        (Movement.force, Movement._gravity) = (Vector3.Zero, -15);
        Movement.JumpHoldReset(true);
        // Without instantDead the car only knocks him about and takes no health.
        if (instantDead)
            Suffer(100);
    }

    public void GetExploaded(Vector3 _from, float weight)
    {
        float distance = Vector3.Distance(_from, transform.Position);
        if (IsUntouchable || distance > BlastRadius)
            return;

        zevrin.zipToPoint.CancleCrouch();
        if (Hero.isGrounded)
            Anim.Play("Explosion");
        EnterCombatMode();
        transform.Rotation = transform.Facing(_from);
        // Falls off linearly: at weight 1, a blast 4 away deals 70 × (1 - 4/8) = 35. The range
        // check above keeps the factor from going negative.
        Suffer(BlastDamage * (1 - distance / BlastRadius) * weight);
    }

    private void Wince(float eyesShut)
    {
        Hub.PlayerHurtAudio(transform.Position);
        zevrin.sfx._grunt.Play();
        zevrin._blink.TakeHitBlink(eyesShut);
        Hero.BreakCombo();
    }

    /// <summary>Answers whether it killed him.</summary>
    private bool Suffer(float damage)
    {
        bool dead = Hero.TakeDamage(Scalar.RoundToInt(damage));
        if (dead)
            PlayDeadAnim();
        return dead;
    }
}
