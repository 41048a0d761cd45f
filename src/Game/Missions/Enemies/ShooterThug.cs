/*
 * Drives a gunman through two loops that meet in the enemy's state. OnFixedStep turns it to the
 * hero, sets its aim angle and picks where it walks, while Shoot starts the Shooting routine if
 * the enemy is waiting. Shooting sets the state to Attack, which makes the fixed step turn faster
 * and hold its ground, thins the laser frame by frame, calls Fire and gives the state back as
 * Wait.
 */
namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A gunman: keeps its distance on a ring round the hero, and on its turn stands, aims a thinning laser at him and fires.
/// </summary>
public sealed class ShooterThug : ThugBehaviour
{
    private const float AimTurnRate = 15;
    private const float TurnRate = 6;
    private const float WideShotSpread = 0.3f;

    /// <summary>The gun's pivot, in the enemy's own space, from which the "Aim" angle is taken.</summary>
    public Vector3 RaycastPivot = new(0, 1.45f, 0);

    /// <summary>Aim progress a second: aiming lasts its inverse.</summary>
    public float AimShootSpeed = 0.3f;

    public required ShooterLine Line;
    public ParticleEmitter? Muzzle;

    private SoundSource? _shootSFX => field ??= Muzzle?.Owner.Get<SoundSource>();

    public void Shoot()
    {
        if (_manager.combatBehaviour && !_manager.isDead && _manager.state == EnemyNPC.State.Wait)
            StartRoutine(Shooting());
    }

    protected override void OnFixedStep()
    {
        // The hero is taken on the first step in a fight; until then _zevrin is null and Shooting
        // gives up at its first check.
        if (!Steers(out ZevrinController? hero))
            return;

        EnemyNPC enemy = _manager;
        Vector3 pivot = Transform.PointToWorld(RaycastPivot);
        Vector3 chest = hero.Transform.Position + Vector3.Up;
        // The angle is in degrees and positive when the pivot is above the chest: 0.45 higher at a
        // flat distance of 4.5 gives about 5.7.
        enemy._anim.Set("Aim", MathF.Atan2(pivot.Y - chest.Y, (pivot - chest).Flat.Length()) * 57.29578f);
        float rate = enemy.state == EnemyNPC.State.Attack ? AimTurnRate : TurnRate;
        Transform.Rotation = Ease.Toward(Transform.Rotation, Transform.Facing(hero.Transform.Position), rate);
        enemy.UpdateStafeAnimator();
        if (enemy._cooldown <= 0)
        {
            if (enemy.receivingAttack || enemy._manager.Dodged || enemy.state == EnemyNPC.State.Attack)
                enemy.agent.Destination = Transform.Position;
            else if (enemy.GenerateShooterPosition())
                enemy.agent.Destination = enemy._intendedPosition;
        }

        // Cleared after the test above has read it, so one hit halts the walk for a single steered
        // step unless it is set again.
        enemy.receivingAttack = false;
    }

    private IEnumerator<Wait> Shooting()
    {
        EnemyNPC enemy = _manager;
        ManageEnemies director = enemy._manager;
        Vector3 end = Vector3.Zero;
        enemy.state = EnemyNPC.State.Attack;
        enemy.agent.Destination = Transform.Position;
        enemy.SetOutline(true);
        yield return Wait.FixedStep;

        for (float t = 0; ;)
        {
            // At 0.3 a second t passes 1 after about 3.3 seconds, and at t = 0.5 the laser has
            // half its width.
            t += Clock.Delta * AimShootSpeed;
            ZevrinController? hero = _zevrin;
            if (enemy.isDead || Zevrin.Current.isPerfomingFinisher || enemy.isHurting || enemy.HoldsGranade || hero is null)
            {
                // A dead enemy keeps its state; putting it back to Wait would let it count as
                // ready for a turn.
                if (!enemy.isDead)
                    enemy.state = EnemyNPC.State.Wait;
                enemy.SetOutline(false);
                Line.Reset();
                yield break;
            }

            yield return Wait.NextFrame;
            Vector3 chest = hero.Transform.Position + Vector3.Up;
            if (director.Dodged)
            {
                // A dodge cuts the aiming short: the end is fixed now, near the hero and drawn out
                // to the line's full reach, and the shot follows 0.2 seconds later.
                end = Line.GetEnd(hero.Transform.Position + Dice.Shared.OnSphere() * WideShotSpread);
                yield return Wait.Seconds(0.2f);
                break;
            }

            end = Line.UpdateLine(director.m_ShooterMask, chest, t);
            if (t > 1)
                break;
        }

        bool hits = !enemy.isDead && Fire(end);
        yield return Wait.Seconds(0.4f);
        enemy.SetOutline(false);
        yield return Wait.FixedStep;
        if (enemy.isDead)
            yield break;
        enemy.state = EnemyNPC.State.Wait;
        // After a hit it stays where it is; after a miss it walks to a new idle place.
        enemy.agent.Destination = hits ? Transform.Position : director.RandomIdlePosition(enemy);
    }

    /// <summary>Answers whether the bullet found the hero.</summary>
    private bool Fire(Vector3 end)
    {
        EnemyNPC enemy = _manager;
        bool dodging = enemy._manager.Dodged;
        Line.Reset();
        enemy._anim.Play("Shoot");
        GameManager.Current.BulletTrail.Get().StartMove(Line.Transform.Position, end);
        Muzzle?.Play();
        if (_shootSFX is { } gunshot)
        {
            gunshot.Pitch = dodging ? 0.7f : Dice.Cosmetic.Range(0.9f, 1.05f);
            gunshot.Play();
        }

        Line.PlayAudio(dodging ? 1 : 0);
        // The hit is decided by a new ray to the hero's chest at the moment of firing, not by
        // where the trail ends.
        bool hits = _zevrin is { } hero && Line.CanHit(enemy._manager.m_ShooterMask, hero.Transform.Position + Vector3.Up);
        if (hits)
            enemy.ShootHit();
        return hits;
    }
}
