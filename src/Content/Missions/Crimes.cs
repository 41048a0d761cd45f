namespace MoltriZevrin.Content.Missions;

/// <summary>Hands the city's crime generator the fights and the rescue it deals out.</summary>
public static class Crimes
{
    public static void Prepare(SceneDraft scene)
    {
        CrimeGen generator = scene.Require<CrimeGen>();
        generator.EnemyPrefab = StreetFights.Random;
        generator.ReptileFriesPrefab = StreetFights.EggFight;
        generator.CarLift_Prefab = CarLiftRescue.Template;
        generator.SpawnInterval = (45, 90);
    }
}
