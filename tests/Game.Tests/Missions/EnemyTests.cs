/*
 * Drives single enemies through hits, strikes, shots and grenades and checks what becomes of the
 * enemy, the hero's health and his count of perfect dodges. Most tests call the method that an
 * attack would reach at its decisive moment, such as CheckBox, ShootHit or ReleaseGranade, so no
 * animation has to be waited for. The dodge is set up through Director.Dodged and
 * Zevrin.Current.lastDodged, which the tests write themselves. The laser and grenade tests play
 * real game time instead, because their timing is what is checked.
 */
namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>An enemy taking blows and dying, its strikes and shots against a hero who may be dodging, and its grenades.</summary>
public sealed class EnemyTests : FightTest
{
    [Fact]
    public void ALethalHitAnnouncesTheDeathOnceBeforeTheCleanUpAndADeadEnemyIgnoresHits()
    {
        EnemyNPC enemy = Thug(Vector3.UnitX * 3);
        List<string> heard = [];
        // A named local function lets the same handler be removed later. The event is static, so a
        // handler left on it would go on hearing deaths in other tests, hence the finally block.
        void Died(EnemyNPC dead) => heard.Add(dead == enemy ? "dead" : "other");
        EnemyNPC.OnEnemyDead += Died;
        enemy.onDead = () => heard.Add("cleaned up");
        Host.Step();
        try
        {
            enemy.health = 1;
            Assert.True(enemy.Hit(true, false));
            // The second hit is refused and must add nothing to the list, which is compared in
            // full right after.
            Assert.False(enemy.Hit(true, false));
            Assert.Equal(["dead", "cleaned up"], heard);
            Host.Step(3);
            // During a blend the death state is still the next one and afterwards it is the
            // current one, so the next name is tried first.
            Assert.StartsWith("Death", enemy._anim.Next(0).Name ?? enemy._anim.Current(0).Name);
        }
        finally
        {
            EnemyNPC.OnEnemyDead -= Died;
        }
    }

    [Fact]
    public void AVictimOfAFinisherWaitsForItInsteadOfFalling()
    {
        EnemyNPC enemy = Thug(Vector3.UnitX * 3);
        Host.Step();
        enemy.health = 1;
        Assert.True(enemy.Hit(false, _finisherWait: true));
        Host.Step(3);
        Assert.DoesNotContain("Death", enemy._anim.Next(0).Name ?? enemy._anim.Current(0).Name);
    }

    // Dodge skill, seconds since the dodge began, metres away: whether the strike frame rewards a perfect dodge.
    [Theory]
    [InlineData(1, 0.3f, 2, true)]
    [InlineData(1, 0.6f, 2, false)]
    [InlineData(0, 0.3f, 2, false)]
    [InlineData(1, 0.3f, 7, false)]
    public void AStrikeNeverHurtsADodgingHeroAndRewardsOnlyAWellTimedNearDodge(int skill, float sinceDodge, float distance, bool rewarded)
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * distance);
        Host.Step();
        ZevrinSkills.Current.Dodge = skill;
        int health = Zevrin.Current.health;
        int perfect = ZevrinTracker.Current[HeroAction.PerfectDodge];
        // Backdates the dodge instead of performing one. Only the first row is rewarded; each of
        // the others changes one thing, to 0.6 s, to no skill or to 7 m, and loses the reward
        // while his health still stays the same.
        Zevrin.Current.lastDodged = Clock.Time - sinceDodge;
        Director.Dodged = true;
        enemy.CheckBox();
        Assert.Equal((health, rewarded ? perfect + 1 : perfect), (Zevrin.Current.health, ZevrinTracker.Current[HeroAction.PerfectDodge]));
    }

    /// <summary>The strike lands in the animation of the very frame that takes his dodge, before a fixed step has seen it.</summary>
    [Fact]
    public void AStrikeInTheFrameThatHisDodgeBeginsLeavesHimUnhurt()
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * 1.2f);
        Host.Step();
        int health = Zevrin.Current.health;
        // Clears the director's flag so that nothing left from earlier can spare him; the
        // protection has to come from the dodge begun on the next line.
        Director.Dodged = false;
        Hero.combat.UpdateCombat(false, false, true, Vector3.Zero);
        Host.Step();
        Assert.True(Zevrin.Current.isDodging);
        enemy.CheckBox();
        Assert.Equal(health, Zevrin.Current.health);
    }

    [Fact]
    public void AStrikeInReachHurtsAHeroWhoIsNotDodging()
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * 1.2f);
        Host.Step();
        int health = Zevrin.Current.health;
        Director.Dodged = false;
        enemy.CheckBox();
        // The top of attackPower is exclusive: a range of 5 to 10 would allow damage from 5 to 9.
        Assert.InRange(health - Zevrin.Current.health, enemy.attackPower.X, enemy.attackPower.Y - 1);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void ABulletDodgedAtAnyTimeIsPerfectOnlyWithTheSecondDodgeLevel(int skill, bool rewarded)
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * 12, shooter: true);
        Host.Step();
        ZevrinSkills.Current.Dodge = skill;
        (int health, int perfect) = (Zevrin.Current.health, ZevrinTracker.Current[HeroAction.PerfectDodge]);
        // Five seconds is far outside the window of a melee dodge, which already fails at 0.6 s,
        // so the reward in the first row can't come from timing.
        Zevrin.Current.lastDodged = Clock.Time - 5;
        Director.Dodged = true;
        enemy.ShootHit();
        Assert.Equal((health, rewarded ? perfect + 1 : perfect), (Zevrin.Current.health, ZevrinTracker.Current[HeroAction.PerfectDodge]));
    }

    [Fact]
    public void AGunmansLaserThinsAsHeAimsAndHisShotFindsAHeroInTheOpen()
    {
        EnemyNPC gunman = Thug(Vector3.UnitZ * 12, shooter: true);
        Ribbon laser = gunman.Owner.GetInTree<Ribbon>()!;
        Host.Step();
        int health = Zevrin.Current.health;
        Director.Dodged = false;
        gunman.Attack();
        // The checks fall at 1 s, 2.5 s and 3.7 s after the attack begins. The beam has to be
        // thinner at the second than at the first, and by the third it is gone and the shot has
        // hurt him.
        Play(1);
        float early = laser.Width;
        Play(1.5f);
        Assert.True(early > laser.Width && laser.Width > 0 && laser.PointCount == 2, $"{early} then {laser.Width}");
        // The beam's far end is held near a point 1 m above the hero's position, with half a metre
        // to spare.
        Assert.InRange(Vector3.Distance(laser.Points[1], Hero.Transform.Position + Vector3.Up), 0, 0.5f);
        Play(1.2f);
        Assert.Equal(0, laser.Width);
        Assert.True(Zevrin.Current.health < health);
    }

    [Fact]
    public void AHitKnocksAGrenadeOutOfTheThrowersHand()
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * 6);
        Host.Step();
        // ThrowGranade only puts the grenade in the hand; it flies once ReleaseGranade is called,
        // which this test never does.
        enemy.ThrowGranade(Hero.Transform.Position);
        Host.Step();
        Assert.True(enemy.HoldsGranade);
        enemy.Hit(true, false);
        Host.Step();
        Assert.False(enemy.HoldsGranade);
        // The grenade is gone from the scene altogether, not merely dropped.
        Assert.Null(SceneGraph.Find<Granade>());
    }

    [Fact]
    public void AGrenadeFliesItsArcLiesForItsFuseAndBlastsEvenIfItsThrowerHasFallen()
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * 20);
        Host.Step();
        Vector3 landing = Hero.Transform.Position + Vector3.UnitX * 3;
        enemy.ThrowGranade(landing);
        Host.Step();
        Granade grenade = SceneGraph.Require<Granade>();
        // The release must come before the lethal hit, since a hit on an enemy still holding the
        // grenade would remove it.
        enemy.ReleaseGranade();
        enemy.health = 1;
        enemy.Hit(true, false);
        // Read after the thrower has fallen, so the loss measured below is the blast's alone. The
        // landing point is 3 m from the hero, within its range.
        int health = Zevrin.Current.health;

        // Checks at 1.95 s, 3.85 s and 4.15 s: about 2 s of flight and then a 2 s fuse put the
        // blast at about 4 s, between the last two.
        Play(1.95f);
        Assert.True(grenade.Exists() && Vector3.Distance(grenade.Transform.Position, landing) < 0.6f, "The grenade lands after about 2 s.");
        Play(1.9f);
        Assert.True(grenade.Exists(), "It ticks for 2 s.");
        Play(0.3f);
        Assert.False(grenade.Exists());
        Assert.InRange(health - Zevrin.Current.health, 35, 50);
    }

    /// <summary>
    /// The arc runs 20 m along X with a height of 5, and the share is the part of the flight
    /// covered. At 0.5 the grenade is 5 m up, and at both ends it is back at the height it started
    /// from.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(1, 0)]
    public void AGrenadesArcPeaksHalfwayAtItsHeight(float share, float height) =>
        Assert.Equal(height, Granade.Arc(Vector3.Zero, Vector3.UnitX * 20, 5, share).Y, 3);

    [Fact]
    public void AGrenadeThrownNowhereLandsAtOnce()
    {
        EnemyNPC enemy = Thug(Vector3.UnitZ * 20);
        Host.Step();
        enemy.ThrowGranade(Hero.Transform.Position + Vector3.UnitZ * 20);
        Host.Step();
        Granade grenade = SceneGraph.Require<Granade>();
        // Takes the grenade out of the hand so that it no longer moves with the thrower, then
        // launches it to the very point where it is.
        grenade.Transform.SetParent(null);
        grenade.LaunchGranade(grenade.Transform.Position, grenade.Transform.Position);
        // A throw over no distance has no flight time to add, so the 2 s fuse alone has to run out
        // within 2.1 s.
        Play(2.1f);
        Assert.False(grenade.Exists());
    }
}
