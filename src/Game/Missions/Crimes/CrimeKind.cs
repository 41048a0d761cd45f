namespace MoltriZevrin.Game.Missions;

/// <summary>
/// A kind of street crime: which of the generator's lists of points it breaks out at, how it stands there, and which of the
/// generator's templates makes it.
/// </summary>
/// <param name="Name">As the log names it.</param>
/// <param name="Points">The generator's points that this kind breaks out at.</param>
/// <param name="OnGround">Stands unturned on the walkable ground nearest its point, rather than as the point itself stands.</param>
/// <param name="Template">The template of the next one; none when the scene has given the generator none.</param>
public sealed record CrimeKind(
    string Name, Func<CrimeGen, List<Transform>> Points, bool OnGround, Func<CrimeGen, ITemplate<StreetCrime>?> Template)
{
    /// <summary>A gang on a street corner, one of the generator's fights in turn.</summary>
    public static CrimeKind StreetFight { get; } =
        new("street fight", crimes => crimes.SpawnPoints, OnGround: true, crimes => crimes.NextFight());

    /// <summary>Somebody pinned under a car, wherever a block has parked one.</summary>
    public static CrimeKind CarLift { get; } =
        new("car-lift rescue", crimes => crimes.CarLiftPoints, OnGround: false, crimes => crimes.CarLift_Prefab);

    /// <summary>A gang guarding reptile eggs, which the story sends the hero after.</summary>
    public static CrimeKind EggFight { get; } =
        new("reptile egg fight", crimes => crimes.SpawnPoints, OnGround: true, crimes => crimes.ReptileFriesPrefab);
}
