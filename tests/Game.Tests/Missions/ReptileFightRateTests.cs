using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The reptile's attacks as a slow machine and a fast one play them: what reaches him is the same at any frame rate.</summary>
public sealed class ReptileFightRateTests : FightTest
{
    private SceneObject? _field;

    /// <summary>The reptile twelve metres before him, awake and about to take the given turn, played at the given frame rate.</summary>
    private ReptileBoss Boss(ReptileBoss.Turn turn, float framesPerSecond)
    {
        Zevrin.Current.health = 100;
        Host.FrameTime = 1 / 60f;
        _field = ReptileField.Template.Spawn();
        _field.Transform.Position = Hero.Transform.Position + new Vector3(0, 0, 12);
        ReptileBoss boss = _field.GetInTree<ReptileBoss>()!;
        Play(1.6f);
        (boss.BombCounter, boss.DashCounter, boss._attackTimer) = (0, turn == ReptileBoss.Turn.Dash ? 1 : 0, 0);
        Host.FrameTime = 1 / framesPerSecond;
        return boss;
    }

    /// <summary>Takes the reptile away and lets him get up, at the usual rate.</summary>
    private void Done()
    {
        _field?.Destroy();
        Host.FrameTime = 1 / 60f;
        Play(3);
    }

    /// <summary>Once the reptile is running at him, he stands this far to the side of its line and keeps still; was he caught?</summary>
    private bool Charge(float framesPerSecond, float aside)
    {
        ReptileBoss boss = Boss(ReptileBoss.Turn.Dash, framesPerSecond);
        for (int frame = 0; !boss._dashAttackMove && frame < 100; frame++)
            Host.Step();
        Vector3 stand = Hero.Transform.Position + Vector3.Cross(Vector3.UnitY, boss._dashDir) * aside;
        int before = Zevrin.Current.health;
        while (boss._dashAttack)
        {
            Hero.Transform.Position = stand;
            Host.Step();
        }

        bool caught = Zevrin.Current.health < before;
        Done();
        return caught;
    }

    [Fact]
    public void AChargeCatchesHimOrMissesHimAlikeAtFourFramesASecondAndAtSixty()
    {
        AddMusic();
        Vector3 start = Hero.Transform.Position;
        foreach ((float aside, bool caught) in new[] { (0f, true), (2f, true), (3f, true), (6f, false) })
        {
            foreach (float rate in new[] { 60f, 8f, 4f })
            {
                Hero.Transform.Position = start;
                Assert.True(caught == Charge(rate, aside), $"{aside} m aside at {rate} frames a second: caught {!caught}");
            }
        }
    }

    /// <summary>It comes at him to strike, and he lays into it on every frame meanwhile, as his blows keep it his target.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void UnderHisBlowsItStandsItsGroundAtAnyFrameRate(float framesPerSecond)
    {
        AddMusic();
        ReptileBoss boss = Boss(ReptileBoss.Turn.Melee, framesPerSecond);
        Vector3 stood = boss.Transform.Position;
        for (float start = Clock.Time; Clock.Time - start < 1.5f;)
        {
            boss._manager.receivingAttack = true;
            Host.Step();
        }

        Assert.Equal(EnemyNPC.State.Attack, boss._manager.state);
        Assert.InRange(Vector3.Distance(stood, boss.Transform.Position), 0, 0.5f);
        Done();
    }

    /// <summary>It comes at him to strike; he dodges a moment after it glows, or not at all. What did its claw take from him?</summary>
    private int Claw(float framesPerSecond, float? dodgeAfter)
    {
        ReptileBoss boss = Boss(ReptileBoss.Turn.Melee, framesPerSecond);
        int before = Zevrin.Current.health;
        float? glowed = null;
        for (float start = Clock.Time; Clock.Time - start < 5; Host.Step())
        {
            if (glowed is null && Director._outlinedNPC.Contains(boss._manager))
                glowed = Clock.Time;
            if (glowed is { } at && dodgeAfter is { } after && Clock.Time - at >= after && !Zevrin.Current.isDodging)
            {
                Hero.combat.UpdateCombat(false, false, true, Vector3.Zero);
                dodgeAfter = null;
            }
        }

        Done();
        return before - Zevrin.Current.health;
    }

    [Fact]
    public void AClawTakesAsMuchAtFiveFramesASecondAsAtSixtyAndADodgeInTimeEscapesItAtBoth()
    {
        AddMusic();
        int struck = Claw(60, null);
        Assert.True(struck > 0);
        Assert.Equal(struck, Claw(5, null));
        Assert.Equal((0, 0), (Claw(60, 0.5f), Claw(5, 0.5f)));
    }
}
