namespace MoltriZevrin.Content.City;

/// <summary>Every block of the city as plain data, the same on every run.</summary>
public sealed class CityPlan
{
    private const int Seed = 1887;
    private const int VariantsPerKind = 5;
    private const int DowntownVariants = 8;

    // North is up. d towers, b tenements, m mansions, w warehouses, p park, c container yard, s shipyard; capitals are squares.
    private static readonly string[] Map =
    [
        "bbbbbbbmmmmmm",
        "bbbbbbmmmmmmm",
        "bbbbbbbmmppmm",
        "bbbbbdddmppmm",
        "bbBbdddddmmmm",
        "bbbdddddddmmm",
        "bbbdddddddmmm",
        "bbbbddddddmMm",
        "bbbbdDdddmmmm",
        "bbbbbdddwwmmm",
        "bbbwwwwwwwwww",
        "wwwwwwwwwcwww",
        "wcwwwwWwcwssw",
    ];

    private static readonly Dictionary<(int Column, int Row), Feature> Features = new()
    {
        [(0, 0)] = Feature.Spire,
        [(-1, 1)] = Feature.HaloTower,
        [(1, -1)] = Feature.Blade,
        [(2, 1)] = Feature.Lantern,
        [(-4, 3)] = Feature.ClockTower,
        [(5, 2)] = Feature.DomeHall,
        [(-4, -5)] = Feature.PowerStation,
        [(1, 1)] = Feature.MapTower,
        [(-4, 1)] = Feature.MapTower,
        [(4, 2)] = Feature.MapTower,
        [(1, -5)] = Feature.MapTower,
        [(-3, -2)] = Feature.PizzaShop,
        [(-5, -1)] = Feature.Home,
        [(4, 4)] = Feature.Wheel,
        [(3, 4)] = Feature.Glasshouse,
        [(3, 3)] = Feature.Pond,
        [(4, 3)] = Feature.Obelisk,
    };

    private readonly Dictionary<(char Letter, int Height, int Variant, Feature Feature), BlockDesign> _designsByKind = [];
    private readonly List<BlockDesign> _designs = [];
    private readonly List<CityBlock> _blocks = [];

    /// <summary>Plans a city; beyond the usual radius the outskirts simply go on, which is how scaling is measured.</summary>
    public CityPlan(int radius = Duskmere.GridRadius)
    {
        Radius = radius;
        for (var row = -radius; row <= radius; row++)
        {
            for (var column = -radius; column <= radius; column++)
                _blocks.Add(PlanBlock(column, row));
        }
    }

    public static CityPlan Standard { get; } = new();

    public int Radius { get; }

    /// <summary>Row by row from the south-west corner.</summary>
    public IReadOnlyList<CityBlock> Blocks => _blocks;

    public IReadOnlyList<BlockDesign> Designs => _designs;

    public CityBlock this[int column, int row] => _blocks[(row + Radius) * (2 * Radius + 1) + column + Radius];

    /// <summary>The block under a point, or the nearest one when the point is out at sea.</summary>
    public CityBlock BlockAt(Vector3 point) => this[Cell(point.X), Cell(point.Z)];

    public IEnumerable<Building> BuildingsWith(Feature feature) =>
        _blocks.SelectMany(block => block.Buildings).Where(building => building.Feature == feature);

    /// <summary>
    /// The tallest a block's buildings may be: highest in the middle, and falling in steps so that blocks can share designs.
    /// </summary>
    private static int HeightLimit(char letter, int column, int row)
    {
        var distance = MathF.Sqrt(column * column + row * row);
        return char.ToLowerInvariant(letter) switch
        {
            'd' => distance < 2.3f ? 120 : 96,
            'b' => distance < 5.1f ? 58 : 42,
            'm' => distance < 5.1f ? 62 : 44,
            _ => distance < 5.1f ? 50 : 38,
        };
    }

    private static (Quarter, BlockUse) Zoning(char letter)
    {
        var (quarter, use) = char.ToLowerInvariant(letter) switch
        {
            'd' => (Quarter.Downtown, BlockUse.Towers),
            'b' => (Quarter.OldTown, BlockUse.Tenements),
            'm' => (Quarter.Parkside, BlockUse.Mansions),
            'p' => (Quarter.Parkside, BlockUse.Park),
            'c' => (Quarter.Docks, BlockUse.ContainerYard),
            's' => (Quarter.Docks, BlockUse.Shipyard),
            _ => (Quarter.Docks, BlockUse.Warehouses),
        };
        return (quarter, char.IsUpper(letter) ? BlockUse.Square : use);
    }

    private int Cell(float coordinate) => Math.Clamp((int)MathF.Round(coordinate / Duskmere.BlockPitch), -Radius, Radius);

    private CityBlock PlanBlock(int column, int row)
    {
        const int edge = Duskmere.GridRadius;
        var dice = new Dice(Seed + column * 131 + row * 977);
        var letter = Map[edge - Math.Clamp(row, -edge, edge)][edge + Math.Clamp(column, -edge, edge)];
        var feature = Features.GetValueOrDefault((column, row));

        // Stepping through the variants like a knight's move keeps twins from standing side by side.
        var variants = letter == 'd' ? DowntownVariants : VariantsPerKind;
        var variant = ((column + row * (letter == 'd' ? 3 : 2)) % variants + variants) % variants;
        var kind = (letter, HeightLimit(letter, column, row), variant, feature);
        if (!_designsByKind.TryGetValue(kind, out var design))
            _designsByKind[kind] = design = Design(kind);

        var facesSouth = feature != Feature.None || design.Use is BlockUse.Square or BlockUse.Shipyard;
        return new CityBlock(_blocks.Count, column, row, design, facesSouth ? 0 : dice.Range(0, 4));
    }

    private BlockDesign Design((char Letter, int Height, int Variant, Feature Feature) kind)
    {
        var (quarter, use) = Zoning(kind.Letter);
        var seed = Seed + kind.Letter * 7919 + kind.Height * 613 + kind.Variant * 37 + (int)kind.Feature * 10007;
        var design = new BlockDesign { Id = _designs.Count, Quarter = quarter, Use = use, Feature = kind.Feature, Seed = seed };
        new BlockPlanner(design, kind.Height, kind.Variant).LayOut();
        _designs.Add(design);
        return design;
    }
}
