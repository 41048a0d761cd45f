namespace MoltriZevrin.Content.City;

/// <summary>
/// What stands on a block, measured from its centre at road level; several blocks share a design, each turned its own way.
/// </summary>
public sealed class BlockDesign
{
    /// <summary>A park's round walk; four straight walks cross it along the axes.</summary>
    public const float ParkRingRadius = 30;

    public const float ParkWalkWidth = 4;

    public required int Id { get; init; }

    public required Quarter Quarter { get; init; }

    public required BlockUse Use { get; init; }

    public required Feature Feature { get; init; }

    public required int Seed { get; init; }

    public List<Building> Buildings { get; } = [];

    public List<Fixture> Fixtures { get; } = [];
}
