namespace MoltriZevrin.Content.City;

/// <summary>The solid things that stand on a block's open ground.</summary>
public enum FixtureKind
{
    Planter,
    Crate,
    Barrier,
    Skip,
    Kiosk,
    Fountain,
    Container,
    Gantry,
    Silo,
    Hull,
    Wheel,
    Glasshouse,
    Pond,
    Obelisk,
    Pallet,
    Drums,
    Forklift,
}
