/*
 * Loads the city, wins one reptile fight by beating its enemies, and checks that the sample is
 * counted and another reptile fight follows.
 */
namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The reptile fights of the story's hunt, in a city of nine blocks.</summary>
public sealed class ReptileSampleTests : ServicesTest
{
    public ReptileSampleTests()
        : base(NineBlocks)
    {
        SceneLoader.Load(1);
        // The load spans many frames; the limit of 600 stops a failed one from hanging the test.
        for (int frame = 0; CrimeGen.Instance is null && frame < 600; frame++)
            Host.Step();
        Host.Step(5);
    }

    [Fact]
    public void WinningAReptileFightCountsOneSampleAndBreaksOutTheNext()
    {
        CrimeGen crimes = CrimeGen.Instance!;
        crimes.SpawnReptileFries();
        SingleCrime fight = crimes.CurrentlySpawned!;
        Host.Step(2);
        // Loops over a copy, so a change to the fight's list during a hit cannot disturb it.
        foreach (EnemyNPC enemy in fight._npcs.ToArray())
        {
            enemy.health = 1;
            enemy.Hit(true, false);
        }

        Assert.True(fight.IsWon);
        Assert.Equal(1, StoryProgress.Instance!.ReptileSampleCollected());
        Host.Step(60 * 7);
        Assert.NotEqual(fight, crimes.CurrentlySpawned);
        Assert.NotNull(crimes.CurrentlySpawned?.Owner.Get<ReptileCrimeAdd>());
    }
}
