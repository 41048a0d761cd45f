namespace MoltriZevrin.Content.City;

/// <summary>A thing on a block's open ground, and the room it takes up.</summary>
public readonly record struct Fixture(FixtureKind Kind, Bounds Box)
{
    /// <summary>Waist high, and so something to vault.</summary>
    public bool IsLow => Kind is FixtureKind.Planter or FixtureKind.Crate or FixtureKind.Barrier or FixtureKind.Skip;
}
