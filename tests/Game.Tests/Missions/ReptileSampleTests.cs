using MoltriZevrin.App;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Scenes;
using MoltriZevrin.Content.Shell;

namespace MoltriZevrin.Game.Tests.Missions;

/// <summary>The reptile fights of the story's hunt, in a city of nine blocks.</summary>
public sealed class ReptileSampleTests : EngineTest
{
    public ReptileSampleTests()
    {
        Restart(_ => GameSetup.Compose(DataFolder, GameSetup.ReadSettings()) with
        {
            Scenes = [SceneDefinition.AtOnce("Services", KeptServices.AddTo), new("Small City", SmallCity)],
        });
        Host.Step();
        SceneLoader.Load(1);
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

    private static IEnumerable<float> SmallCity(SceneDraft scene) =>
        CityScene.Build(scene, new CityPlan(1), new Place(new Vector3(60, 36, 60), Vector3.UnitZ));
}
