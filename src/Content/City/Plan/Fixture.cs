namespace MoltriZevrin.Content.City;

/// <summary>A thing on a block's open ground, and the room it takes up.</summary>
public readonly record struct Fixture(FixtureKind Kind, Bounds Box)
{
    /// <summary>Waist high, and so something to vault.</summary>
    public bool IsLow => Kind is FixtureKind.Planter or FixtureKind.Crate or FixtureKind.Barrier or FixtureKind.Skip
        or FixtureKind.Pallet or FixtureKind.Drums;

    /// <summary>Of a person's size, and so left out of the far detail.</summary>
    public bool IsSmall => Kind is FixtureKind.Pallet or FixtureKind.Drums or FixtureKind.Forklift;

    /// <summary>Where a block's fight may break out, measured from its centre, in the order they are tried.</summary>
    public static Vector3[] FightCandidates { get; } =
        Outline.Lift([Vector2.Zero, .. Outline.Circle(22, 8), .. Outline.Circle(36, 8)], Duskmere.KerbHeight);
}
