/*
 * Runs the enemy director against a hero on open ground and checks whom it picks for melee and
 * shooting turns, which enemy a blow snaps to, which way a dodge goes and where idle enemies
 * stand. Each test places thugs at offsets from the hero, steps the host so that the scene takes
 * them in, then calls the director directly and reads its answer or the enemies' states. The
 * outline set by SetOutline is what marks an enemy as winding up, so the dodge and registry tests
 * switch it by hand instead of playing an attack.
 */
namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>Who the director sends in, whom the hero's blows snap to, and where his dodges go.</summary>
public sealed class EnemyDirectorTests : FightTest
{
    [Theory]
    [InlineData(7.9f, true)]
    [InlineData(8, false)]
    [InlineData(12, false)]
    public void OnlyAWaitingEnemyStrictlyWithinItsReachGetsAMeleeTurn(float distance, bool turned)
    {
        EnemyNPC enemy = Thug(Vector3.UnitX * distance);
        Host.Step();
        Assert.Equal(turned, Director.MakeEnemyAttack());
        Assert.Equal(turned ? EnemyNPC.State.Attack : EnemyNPC.State.Wait, enemy.state);
    }

    [Fact]
    public void TheNearestWaitingEnemyIsSentInAndNoTurnsComeDuringAFinisher()
    {
        EnemyNPC far = Thug(Vector3.UnitX * 6);
        EnemyNPC near = Thug(-Vector3.UnitX * 4);
        Host.Step();
        // The thug at 4 m is already in reach, as the call after the flag is cleared proves, so
        // only the finisher can cause this refusal.
        Zevrin.Current.isPerfomingFinisher = true;
        Assert.False(Director.MakeEnemyAttack());
        Zevrin.Current.isPerfomingFinisher = false;
        Assert.True(Director.MakeEnemyAttack());
        Assert.Equal((EnemyNPC.State.Attack, EnemyNPC.State.Wait), (near.state, far.state));
    }

    [Fact]
    public void TwoShootersTakeTurnsStrictly()
    {
        EnemyNPC[] shooters = [Thug(Vector3.UnitX * 12, shooter: true), Thug(-Vector3.UnitX * 12, shooter: true)];
        Host.Step();
        List<EnemyNPC> order = [];
        for (int turn = 0; turn < 4; turn++)
        {
            Assert.True(Director.MakeEnemyShoot());
            EnemyNPC shooting = shooters.Single(shooter => shooter.state == EnemyNPC.State.Attack);
            order.Add(shooting);
            // Puts the shooter back to waiting by hand, without playing out his shot. Without
            // this, Single would find two attackers on the next turn and throw.
            shooting.StopRoutines();
            shooting.state = EnemyNPC.State.Wait;
            shooting.SetOutline(false);
        }

        Assert.Equal([order[0], order[1], order[0], order[1]], order);
        Assert.NotSame(order[0], order[1]);
    }

    [Fact]
    public void BlowsSnapToTheEnemyThatIsNearAndAheadButNotToOneAsideOrBehindAWall()
    {
        Transform hero = Hero.Transform;
        hero.Rotation = Quaternion.Identity;
        // With the identity rotation, one thug stands 3 m along +Z and the other almost due +X. A
        // zero direction has to choose the first, a push along +X the second, and a push along -Z
        // nobody.
        EnemyNPC ahead = Thug(new Vector3(0, 0, 3));
        EnemyNPC aside = Thug(new Vector3(3, 0, 0.5f));
        Host.Step();
        Assert.Same(ahead, Director.FindEnemyTarget(hero, Vector3.Zero, 6, Director.m_GranadeMask));
        Assert.Same(aside, Director.FindEnemyTarget(hero, Vector3.UnitX, 6, Director.m_GranadeMask));
        Assert.Null(Director.FindEnemyTarget(hero, -Vector3.UnitZ, 6, Director.m_GranadeMask));

        // The wall covers x from -1.5 to 1.5 at about z 1.5 from the hero. It cuts the line to the
        // thug at z 3 but not the one to (3, 0, 0.5), which never gets past z 0.5.
        Spawn(new BoxCollider { Size = new Vector3(3, 3, 0.2f) }, hero.Position + new Vector3(0, 1.5f, 1.5f));
        Host.Step();
        // This direction leans about 17 degrees off +Z, so the thug ahead is by far the better
        // match. The one aside wins only while the mask lets the wall block the view; with
        // LayerMask.None the choice goes back.
        Vector3 between = new(0.3f, 0, 1);
        Assert.Same(aside, Director.FindEnemyTarget(hero, between, 6, Director.m_GranadeMask));
        Assert.Same(ahead, Director.FindEnemyTarget(hero, between, 6, LayerMask.None));
    }

    [Fact]
    public void ADodgeGoesStraightAwayFromTheNearerOfTwoWindingUp()
    {
        EnemyNPC near = Thug(new Vector3(2, 0, 0));
        EnemyNPC far = Thug(new Vector3(0, 0, -5));
        Host.Step();
        // Nobody is outlined yet, so the direction passed in comes back unchanged and the source
        // is zero.
        Assert.Equal(Vector3.UnitZ, Director.DodgeDirection(out Vector3 none, Vector3.UnitZ));
        Assert.Equal(Vector3.Zero, none);

        near.SetOutline(true);
        far.SetOutline(true);
        Vector3 away = Director.DodgeDirection(out Vector3 from, Vector3.UnitZ);
        Assert.Equal(near.Transform.Position, from);
        Assert.True(Vector3.Distance(-Vector3.UnitX, away) < 1e-3f, $"{away}");
    }

    [Fact]
    public void AnEnemyThatIsDestroyedOrDiesLeavesTheRegistryAndTheOutlinedList()
    {
        EnemyNPC doomed = Thug(Vector3.UnitX * 3);
        EnemyNPC removed = Thug(-Vector3.UnitX * 3);
        Host.Step();
        doomed.SetOutline(true);
        removed.SetOutline(true);
        // The two leave by different routes: one dies from a hit at 1 health, the other has its
        // object destroyed without dying.
        doomed.health = 1;
        doomed.Hit(true, false);
        removed.Owner.Destroy();
        Host.Step();
        Assert.Empty(Director._npcs);
        Assert.Empty(Director._outlinedNPC);
    }

    [Fact]
    public void StancePointsKeepClearOfWhereOthersMeanToStand()
    {
        EnemyNPC[] gang = [Thug(Vector3.UnitX * 4), Thug(Vector3.UnitZ * 4), Thug(-Vector3.UnitX * 4), Thug(-Vector3.UnitZ * 4)];
        Host.Step();
        // Each pick is stored before the next enemy asks, so that later picks can keep clear of
        // the earlier ones.
        foreach (EnemyNPC enemy in gang)
            enemy._intendedPosition = Director.RandomIdlePosition(enemy);

        Vector3 hero = Hero.Transform.Position;
        foreach (EnemyNPC enemy in gang)
        {
            float ring = (enemy._intendedPosition - hero).Flat.Length();
            Assert.InRange(ring, enemy._idleRange.X - 1e-3f, enemy._idleRange.Y + 1e-3f);
            Assert.All(gang.Where(other => other != enemy), other =>
                Assert.True((other._intendedPosition - enemy._intendedPosition).Flat.Length() >= 1.5f * other.agent.Radius));
        }
    }
}
