/*
 * The routines that carry out the boss's attacks: a claw swing, a dash, a leap to a perch for a
 * volley of grenades or eggs, and a tongue that hauls the hero in. ChooseAttack starts the first
 * three and OnLateFrame the tongue. Each holds up a flag or the Attack state while it runs, which
 * keeps CanAttack and isDoingSomething from letting another begin. For the claw and the dash,
 * OnFixedStep turns the flags into speed, heading and destination; the leap moves the transform
 * itself. An egg goes from Spit through ThrowEgg to SpawnEnemy, and its fry ends in RemoveFry.
 */
namespace MoltriZevrin.Game.Missions;

public sealed partial class ReptileBoss
{
    private const float TelegraphSeconds = 0.8f;
    private const float AimSeconds = 1;
    private const float DashTurnRate = 5;
    private const float DashRunSeconds = 1.35f;
    private const float LeapHeight = 6;
    private const float LeapRate = 0.5f;
    private const float GroundReach = 20;
    private const float PropBlast = 10;
    private const float TongueReachRate = 80;
    private const float TongueVolume = 0.3f;
    private const float TongueRetractRate = 3;
    private const float HatchBlast = 0.5f;
    private const float ShellSeconds = 0.3f;
    private const float FallenKeptSeconds = 5;

    /// <summary>Tries for a free egg spot before a volley gives up the rest of its eggs, so that a cramped arena never holds it.</summary>
    public const int EggPointTries = 240;

    private IEnumerator<Wait> MeleeAttack()
    {
        attackSpeed = false;
        _manager.state = EnemyNPC.State.Attack;
        if (_zevrin is not null)
            agent.Destination = _zevrin.Transform.Position;
        yield return Wait.FixedStep;
        // A dodge ends the run-up as well as reaching him does; the swing then comes at once,
        // without the telegraph pause or the burst of speed.
        yield return Wait.Until(() => Director.Dodged || (agent.IsRunning && agent.RemainingDistance < AttackRange));

        _manager.SetOutline(true);
        if (!Director.Dodged)
            yield return Wait.Seconds(TelegraphSeconds);
        anim.Play(attackAnim ? "Attack1" : "Attack2");
        attackAnim = !attackAnim;
        // OnFixedStep triples RunSpeed while this is up, 10 to 30 by default, and it stays up
        // until the animator has left the "Attack" clip.
        if (!Director.Dodged)
            attackSpeed = true;
        yield return Wait.Seconds(1);

        _manager.SetOutline(false);
        yield return Wait.FixedStep;
        yield return Wait.Until(() => anim.Current(0).Tag != "Attack");
        attackSpeed = false;
        if (!_manager.isDead)
        {
            _manager.state = EnemyNPC.State.Wait;
            agent.Destination = Transform.Position;
        }
    }

    /// <summary>
    /// Aims for a second, then runs for 1.35 s. _dashAttack covers both phases, while
    /// _dashAttackMove marks the run alone, when the boss moves off and its touch hurts. At a
    /// DashSpeed of 35 the run covers up to about 47 units.
    /// </summary>
    private IEnumerator<Wait> Dash()
    {
        (_dashAttack, _dashAttackMove) = (true, false);
        _manager.SetOutline(true);
        DashArrow.Owner.Active = true;
        for (float t = 0; t <= AimSeconds;)
        {
            t += Clock.Delta;
            // The last direction taken here holds for the whole run, so a hero who steps aside
            // after the aim is not followed.
            if (_zevrin is not null)
                _dashDir = Flat(_zevrin.Transform.Position - Transform.Position);
            if (_dashDir != Vector3.Zero)
                Transform.Rotation = Quaternion.Slerp(Transform.Rotation, Quaternion.Looking(_dashDir), DashTurnRate * Clock.Delta);
            DashArrow.Position = Transform.Position + Vector3.Up * 0.03f;
            DashArrow.Rotation = Transform.Rotation;
            anim.Set("Dash", t >= 0.8f);
            yield return Wait.NextFrame;
        }

        _zevrin?.SetNavMeshObstucle(false);
        // Remembered so that OnDestroy can give the hero his obstacle back if the boss goes in the
        // middle of the run.
        _heroObstacleOff = _zevrin is not null;
        _dashAttackMove = true;
        // The director rewrites IsTrigger on every enemy's collider each fixed step, so the dash
        // has to ask through this flag; setting the collider directly would not last.
        _manager.TempColliderTrigger = true;
        yield return Wait.Seconds(DashRunSeconds);

        anim.Set("Dash", false);
        (_dashAttack, _dashAttackMove) = (false, false);
        _manager.TempColliderTrigger = false;
        _manager.SetOutline(false);
        _zevrin?.SetNavMeshObstucle(true);
        _heroObstacleOff = false;
        DashArrow.Owner.Active = false;
    }

    private IEnumerator<Wait> Spit(bool eggs)
    {
        // The agent is off while the routine places the boss by hand, and comes back only once it
        // stands at its landing spot.
        agent.Enabled = false;
        _isSpitting = true;
        anim.FadeTo("Jump", 0.05f);
        yield return Wait.Seconds(0.2f);

        Vector3 start = Transform.Position;
        Quaternion turn = Transform.Rotation;
        for (float t = 0; t <= 1;)
        {
            t += LeapRate * Clock.Delta;
            Transform.Position = Utilities.ParabolaLerp(start, SpitPoint.Position, LeapHeight, t);
            // The turn waits for the second half of the leap: none up to t = 0.5, half at 0.75,
            // complete at 1.
            Transform.Rotation = Quaternion.Lerp(turn, SpitPoint.Rotation, Scalar.Clamp01(t - 0.5f) * 2);
            yield return Wait.NextFrame;
        }

        // The last pass can carry t beyond 1, so the boss is set exactly on the perch.
        Transform.Position = SpitPoint.Position;
        Transform.Rotation = SpitPoint.Rotation;
        Hub.CameraShakeOnce(GameManager.LightShake);
        FootStep();
        (int low, int high) = eggs ? EggCount : BurstCount;
        int n = Dice.Shared.Range(low, high);
        for (int i = 0, tries = 0; i < n;)
        {
            if (eggs)
            {
                Vector3 point = ValidEggSpawnPoint();
                if (point == Vector3.Zero)
                {
                    // The count runs over the whole volley and is not reset by an egg that finds
                    // its place; each failed try costs one frame.
                    if (++tries >= EggPointTries)
                        break;
                    yield return Wait.NextFrame;
                    continue;
                }
                yield return Wait.Seconds(Dice.Shared.Range(0.75f, 1.5f));
                SpitEffects();
                // The egg flies and hatches in a routine of its own, so the volley goes on while
                // it is in the air.
                StartRoutine(ThrowEgg(point));
                i++;
                yield return Wait.NextFrame;
            }
            else
            {
                yield return Wait.Seconds(Dice.Shared.Range(0.75f, 1.5f));
                SpitEffects();
                if (_zevrin is not null)
                {
                    Granade granade = GranadePrefab.Spawn(GranadePoint.Position, GranadePoint.Rotation);
                    Vector3 aside = Dice.Shared.OnSphere() * 2;
                    granade.LaunchGranade(GranadePoint.Position, _zevrin.Transform.Position + aside with { Y = 0 });
                    _zevrin.combat.EnterCombatMode();
                }
                i++;
            }
        }
        yield return Wait.Seconds(1);

        // Ten units ahead, up to five to either side and three down. Without walkable ground
        // within GroundReach this raw point is used as it is.
        Vector3 landing = Transform.Position + Transform.Forward * 10 + Transform.Right * Dice.Shared.Range(-5f, 5f) + Vector3.Down * 3;
        if (NavigationGround.TryFindNearest(landing, GroundReach, out Vector3 ground))
            landing = ground;
        anim.FadeTo("JumpDown", 0.05f);
        yield return Wait.Seconds(0.1f);
        start = Transform.Position;
        for (float t = 0; t <= 1;)
        {
            t += LeapRate * Clock.Delta;
            Transform.Position = Utilities.ParabolaLerp(start, landing, LeapHeight, t);
            yield return Wait.NextFrame;
        }

        Transform.Position = landing;
        Hub.Create_GroundImpact(landing);
        DamageProp.DoExplosion(landing, PropBlast);
        FootStep();
        // The flag stays up to the end of the frame, so that contact on landing still counts as
        // part of the leap.
        yield return Wait.EndOfFrame;
        _isSpitting = false;
        agent.Enabled = true;
    }

    private void SpitEffects()
    {
        SpitSFX?.Play();
        anim.Play("Spit");
        Siliva?.Play();
        _manager.EffortSFX();
        Hub.CameraShakeOnce(GameManager.LightShake);
    }

    /// <summary>A spot on open walkable ground ahead of the boss for an egg to land on, or zero when the one tried is taken.</summary>
    public Vector3 ValidEggSpawnPoint()
    {
        Vector3 candidate = Transform.Position + Transform.Forward * Dice.Shared.Range(10f, 50f)
            + Transform.Right * Dice.Shared.Range(-30f, 30f) + (Dice.Shared.OnSphere() with { Y = 0 }) * Dice.Shared.Range(2f, 5f)
            + Vector3.Down * 5;
        // Zero stands for failure here, and Spit answers it with another try on the next frame.
        if (!NavigationGround.TryFindNearest(candidate, 10, out Vector3 hit))
            return Vector3.Zero;
        // The sphere's centre is 0.6 up and its radius 0.5, so it clears flat ground by 0.1 and
        // the ground itself does not count as an obstacle.
        return PhysicsWorld.OverlapSphere(hit + Vector3.Up * 0.6f, 0.5f).IsEmpty ? hit : Vector3.Zero;
    }

    private IEnumerator<Wait> ThrowEgg(Vector3 point)
    {
        SceneObject egg = Egg.Spawn(Vector3.Zero, Quaternion.Identity);
        // Listed before it flies, so that OnDestroy also clears an egg still in the air.
        unhatchedEggs.Add(egg);
        Vector3 start = GranadePoint.Position;
        Quaternion turn = GranadePoint.Rotation;
        float speed = Dice.Shared.Range(0.5f, 1f);
        for (float t = 0; t <= 1 && egg.Exists();)
        {
            // A speed of 0.5 to 1 makes the flight last one to two seconds, while the egg grows
            // from a fifth of its size to full; at t = 0.5 it is at 0.6.
            t += Clock.Delta * speed;
            egg.Transform.Position = Utilities.ParabolaLerp(start, point, LeapHeight, t);
            egg.Transform.Rotation = Quaternion.Lerp(turn, Quaternion.Identity, Scalar.Clamp01(t));
            egg.Transform.LocalScale = new Vector3(0.2f + 0.8f * Scalar.Clamp01(t));
            yield return Wait.NextFrame;
        }

        Hub.CameraShakeOnce(GameManager.HeavyShake);
        Hub.Create_GroundImpact(point);
        DamageProp.DoExplosion(point, PropBlast);
        yield return Wait.Seconds(Dice.Shared.Range(1f, 5f));
        SpawnEnemy(egg);
    }

    private void SpawnEnemy(SceneObject egg)
    {
        // Taken off the list before the test, so an egg destroyed early leaves no entry behind and
        // hatches nothing.
        unhatchedEggs.Remove(egg);
        if (!egg.Exists())
            return;
        Vector3 at = egg.Transform.Position;
        currentSpawn++;
        EnemyNPC fry = SmallFries.Spawn(at, egg.Transform.Rotation);
        Director.AddEnemy(fry);
        enemyNPCs.Add(fry);
        fry.onDead += () => RemoveFry(fry);
        // The shell lingers for ShellSeconds to play its clip, but stops being an obstacle at
        // once, as the fry stands in the same place.
        egg.Get<NavigationObstacle>()?.Enabled = false;
        EggEffect?.Spawn(at, egg.Transform.Rotation).Play();
        egg.Get<ClipPlayer>()?.Play("Die");
        egg.Destroy(ShellSeconds);
        Hub.zevrin.combat.GetExploaded(at, HatchBlast);
        DamageProp.DoExplosion(at, PropBlast);
    }

    private void RemoveFry(EnemyNPC fry)
    {
        // The director also drops enemies through its own death event; removing one that is no
        // longer listed does nothing.
        Director.RemoveEnemy(fry);
        currentSpawn--;
        enemyNPCs.Remove(fry);
        fry.Owner.Destroy(FallenKeptSeconds);
    }

    private IEnumerator<Wait> TongueAttack()
    {
        if (_zevrin is not { } hero)
            yield break;
        _tongueAttack = true;
        _manager.state = EnemyNPC.State.Wait;
        anim.FadeTo("Tongue_Open", 0.1f);
        // The reach speeds up with distance. At 40 units the rate is 80 / 40 = 2, doubled below by
        // 40 * 0.05, so t fills in about a quarter of a second. The floor of 0.01 prevents a
        // division by zero.
        float rate = TongueReachRate / MathF.Max(0.01f, Vector3.Distance(Transform.Position, hero.Transform.Position));
        tongueLoop?.Play();
        float t = 0;
        while (t < 1)
        {
            tongueLoop?.Volume = TongueVolume * t;
            float distance = Vector3.Distance(Transform.Position, hero.Transform.Position);
            t += Math.Clamp(distance * 0.05f, 1, 10) * rate * Clock.Delta;
            tongueFactor = t;
            yield return Wait.NextFrame;
        }

        tongueFactor = 1;
        Vector3 pull = Transform.Position + Transform.Forward * 3 + Transform.Right * Dice.Shared.Range(-2f, 2f);
        if (NavigationGround.TryFindNearest(pull, GroundReach, out Vector3 ground))
            pull = ground;
        hero.EnemyPullsMe(pull);
        // The tongue stays fully out, and the boss stays put, until the hero's state is something
        // other than Interaction.
        yield return Wait.Until(() => Zevrin.Current.State != Zevrin.state.Interaction);

        anim.Play("Tongue_Close");
        yield return Wait.Seconds(0.1f);
        anim.Play("Toss");
        for (t = 1; t > 0;)
        {
            tongueLoop?.Volume = TongueVolume * t;
            t -= TongueRetractRate * Clock.Delta;
            tongueFactor = t;
            yield return Wait.NextFrame;
        }

        tongueLoop?.Stop();
        // The last pass can leave the factor below zero; it rests at exactly zero between attacks.
        tongueFactor = 0;
        _tongueAttack = false;
    }
}
