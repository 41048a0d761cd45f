namespace MoltriZevrin.Game.Missions;

/// <summary>Knows the spots where street crimes can break out.</summary>
public sealed class CrimeGen : Component
{
    public readonly List<Transform> SpawnPoints = [];
    public readonly List<Transform> CarLiftPoints = [];
}
