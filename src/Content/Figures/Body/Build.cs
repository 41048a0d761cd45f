namespace MoltriZevrin.Content.Figures;

/// <summary>A body type: girths as multiples of the athlete's, and the slack of the clothes that are modelled into it.</summary>
public sealed record Build
{
    public static Build Athlete { get; } = new();

    public static Build Average { get; } = new() { Shoulders = 0.95f, Chest = 0.96f, Waist = 1.1f, Arms = 0.93f, Muscle = 0.3f };

    public static Build Slim { get; } = new()
    {
        Shoulders = 0.85f,
        Chest = 0.85f,
        Waist = 0.88f,
        Hips = 1.03f,
        Arms = 0.78f,
        Legs = 0.94f,
        Neck = 0.84f,
        Muscle = 0.1f,
    };

    public static Build Heavy { get; } = new()
    {
        Shoulders = 1.15f,
        Chest = 1.14f,
        Waist = 1.45f,
        Hips = 1.16f,
        Arms = 1.18f,
        Legs = 1.12f,
        Neck = 1.22f,
        Muscle = 0.2f,
    };

    public static Build Brute { get; } = new()
    {
        Shoulders = 1.32f,
        Chest = 1.28f,
        Waist = 1.2f,
        Hips = 1.1f,
        Arms = 1.42f,
        Legs = 1.16f,
        Neck = 1.35f,
        Muscle = 1.5f,
    };

    public float Shoulders { get; init; } = 1;

    public float Chest { get; init; } = 1;

    public float Waist { get; init; } = 1;

    public float Hips { get; init; } = 1;

    public float Arms { get; init; } = 1;

    public float Legs { get; init; } = 1;

    public float Neck { get; init; } = 1;

    /// <summary>How sharply the muscles stand out.</summary>
    public float Muscle { get; init; } = 1;

    /// <summary>Metres by which the muzzle juts out, for reptiles.</summary>
    public float Snout { get; init; }

    /// <summary>Metres of slack in the top, the sleeves, the trousers and the shoes; 0 is skin-tight.</summary>
    public float Top { get; init; }

    public float Sleeves { get; init; }

    public float Trousers { get; init; }

    public float Shoes { get; init; }

    /// <summary>This body in a jacket, trousers and shoes.</summary>
    public Build Clothed() => this with { Top = 0.016f, Sleeves = 0.012f, Trousers = 0.012f, Shoes = 0.007f, Muscle = Muscle * 0.3f };
}
