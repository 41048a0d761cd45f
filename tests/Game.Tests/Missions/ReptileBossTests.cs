/*
 * Checks the reptile boss at two levels. The tuning, turn order and perch height are tested as
 * plain values, with no fight running. The last test spawns the whole field near the hero, forces
 * a charge, then destroys the field halfway through it to see that the boss undoes its effects on
 * the hero, the HUD, the camera and the music.
 */
using MoltriZevrin.Content.Missions;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The great reptile's tuning, its cycle of attacks, its arena, its charge and what goes with it when it is gone.</summary>
public sealed class ReptileBossTests : FightTest
{
    [Theory]
    [InlineData(0, 1200, 2, 3, 3, 5)]
    [InlineData(1, 1500, 3, 4, 4, 8)]
    [InlineData(2, 1750, 4, 6, 6, 12)]
    public void EachDifficultyHasItsHealthAndVolleys(int difficulty, int health, int eggLow, int eggHigh, int burstLow, int burstHigh)
    {
        Assert.Equal((health, (eggLow, eggHigh), (burstLow, burstHigh)), ReptileBoss.Tuning(difficulty));
        // Difficulties run from 0 to 2; one beyond them gives null rather than a default tuning.
        Assert.Null(ReptileBoss.Tuning(3));
    }

    [Fact]
    public void TurnsRunInSevensWithGroundTurnsAlternatingAndOnlyTheSpitsAgainstAHeroInTheAir()
    {
        static ReptileBoss.Turn[] Cycle(bool grounded)
        {
            (int bombs, int dashes) = (0, 0);
            // NextTurn moves both counters on by reference, so fourteen calls from zero give two
            // full rounds of seven.
            return [.. Enumerable.Range(0, 14).Select(_ => ReptileBoss.NextTurn(ref bombs, ref dashes, grounded))];
        }

        ReptileBoss.Turn[] seven = [ReptileBoss.Turn.Melee, ReptileBoss.Turn.Dash, ReptileBoss.Turn.Melee, ReptileBoss.Turn.Grenades,
            ReptileBoss.Turn.Dash, ReptileBoss.Turn.Melee, ReptileBoss.Turn.Eggs];
        // Grenades and eggs keep the fourth and seventh places of each round. The five ground
        // turns between them are an odd number, so the second round opens with a dash where the
        // first opened with a melee.
        Assert.Equal([.. seven, ReptileBoss.Turn.Dash, ReptileBoss.Turn.Melee, ReptileBoss.Turn.Dash, ReptileBoss.Turn.Grenades,
            ReptileBoss.Turn.Melee, ReptileBoss.Turn.Dash, ReptileBoss.Turn.Eggs], Cycle(grounded: true));
        // In the air the ground turns become None but still use up their places, so the spits come
        // no sooner.
        Assert.Equal([.. Enumerable.Repeat(ReptileBoss.Turn.None, 3), ReptileBoss.Turn.Grenades,
            .. Enumerable.Repeat(ReptileBoss.Turn.None, 2), ReptileBoss.Turn.Eggs], Cycle(grounded: false).Take(7));
    }

    /// <summary>An egg is aimed five metres below the mouth and looks for ground within ten of there: from higher up none lands.</summary>
    [Fact]
    public void ThePerchIsLowEnoughForItsEggsToFindTheYardBelow() =>
        Assert.InRange(ReptileField.Perch.Y - ReptileField.Ground.Y, 4, 12);

    [Fact]
    public void AChargeIsSideSteppedAndTheBossTakesItsArrowEggsAndBarWithItWhenItGoes()
    {
        AddMusic();
        SceneObject field = ReptileField.Template.Spawn();
        field.Transform.Position = Hero.Transform.Position + new Vector3(0, 0, 12);
        ReptileBoss boss = field.GetInTree<ReptileBoss>()!;
        Play(1.6f);
        Assert.True(boss.HeroInArena(Hero.Transform.Position));
        Assert.False(boss.HeroInArena(boss.excludeBounds.Transform.Position));
        // The bar hangs beside the waypoint panel, outside the field's own tree, so destroying the
        // field does not by itself remove it.
        Assert.Same(Hub.Minimap._waypointPanel.Owner, boss.HealthBar!.Transform.Parent?.Owner);
        Assert.True(Hub.BGM._forceCombat);

        (boss.BombCounter, boss.DashCounter, boss._attackTimer) = (0, 1, 0);
        // With no wait left, a bomb count of 0 asks for a ground turn and the odd dash count makes
        // it a dash.
        Play(0.5f);
        Assert.True(boss.isDashing);
        // He should dodge square to the charge, towards the side of the boss's line on which he
        // already stands.
        Vector3 side = boss.Transform.PointToLocal(Hero.Transform.Position).X > 0 ? boss.Transform.Right : -boss.Transform.Right;
        Assert.Equal(side, Director.DodgeDirection(out _, Vector3.UnitZ));

        Play(0.7f);
        Assert.True(boss._dashAttackMove);
        Assert.False(Hero.Owner.Require<NavigationObstacle>().Enabled);
        SceneObject egg = Eggs.Egg.Spawn(Hero.Transform.Position + Vector3.UnitX * 20, Quaternion.Identity);
        boss.unhatchedEggs.Add(egg);
        (SceneObject arrow, SceneObject bar) = (boss.DashArrow.Owner, boss.HealthBar.Owner);
        // Destroyed in mid-charge, so the hero's obstacle, switched off for the run, has to be
        // restored by the boss's removal and not by the charge's own end.
        field.Destroy();
        Host.Step(2);

        Assert.True(Hero.Owner.Require<NavigationObstacle>().Enabled);
        Assert.False(arrow.Exists() || egg.Exists() || bar.Exists());
        Assert.Null(Hub.CameraControl.ParallelTarget.OrNull());
        Assert.False(Hub.BGM._forceCombat);
    }
}
