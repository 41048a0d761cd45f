namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>A finishing blow always ends and hands the hero back his moves, whatever befalls him or his victim meanwhile.</summary>
public sealed class FinisherTests : FightTest
{
    public enum Upset { None, VictimGone, HeroSwitchedOffAndOn }

    [Theory]
    [InlineData(Upset.None)]
    [InlineData(Upset.VictimGone)]
    [InlineData(Upset.HeroSwitchedOffAndOn)]
    public void AFinisherEndsAndLeavesHisBlowsRunning(Upset upset)
    {
        EnemyNPC victim = StartFinisher();
        Play(0.05f);
        if (upset == Upset.VictimGone)
            victim.Owner.Destroy();
        if (upset == Upset.HeroSwitchedOffAndOn)
        {
            Hero.Owner.Active = false;
            Host.Step();
            Hero.Owner.Active = true;
        }

        Play(8);
        Assert.False(Zevrin.Current.isPerfomingFinisher);
        Assert.Equal(1, Hero.anim.Float("HitStop"));
    }

    /// <summary>A thug on its last legs right before him, and the blow that fells it with a finisher.</summary>
    private EnemyNPC StartFinisher()
    {
        ZevrinSkills.Current.Takedown = 3;
        EnemyNPC victim = Thug(Hero.Transform.Forward * 0.7f);
        victim.health = 1;
        Host.Step();
        Zevrin.Current.currentCombo = 6;
        Hero.combat._attackingNPC = victim;
        for (int box = 0; box < 4 && !Zevrin.Current.isPerfomingFinisher; box++)
            Hero.combat.CheckHit(box);
        Assert.True(Zevrin.Current.isPerfomingFinisher, "no blow reached the thug");
        return victim;
    }
}
