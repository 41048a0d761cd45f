/*
 * Gives each chart a rectangle of one shared texture. The constructor lists the charts that the
 * cage's quads use, tallest first, and calls TryPack at ever smaller scales until all of them fit;
 * Place then maps a chart's own 0..1 coordinates into its rectangle.
 */
namespace MoltriZevrin.Content.Figures;

/// <summary>Packs charts into the unit square, on shelves and with a gutter round each, as large as they will go.</summary>
internal sealed class Atlas
{
    private const float Gutter = 0.008f;
    private const float Shrink = 0.98f;

    private readonly Dictionary<int, (Vector2 Corner, Vector2 Size)> _places = [];

    public Atlas(Cage cage)
    {
        (int Chart, Vector2 Size)[] charts =
            [.. cage.Quads.Select(quad => quad.Chart).Distinct().Select(chart => (chart, cage.Charts[chart]))
                .OrderByDescending(c => c.Item2.Y)];
        // At this scale the charts' areas add up to exactly 1, which leaves nothing for gutters,
        // so the search starts above any scale that can fit.
        var scale = 1 / MathF.Sqrt(charts.Sum(chart => chart.Size.X * chart.Size.Y));
        while (!TryPack(charts, scale))
            scale *= Shrink;
    }

    public Vector2 Place(int chart, Vector2 uv) => _places[chart].Corner + uv * _places[chart].Size;

    private bool TryPack((int Chart, Vector2 Size)[] charts, float scale)
    {
        List<(Vector2 Next, float Height)> shelves = [];
        var top = Gutter;
        foreach (var (chart, metres) in charts)
        {
            var size = metres * scale;
            // The first shelf with room takes the chart. Its height suffices, because the charts
            // come tallest first and none outgrows the one that opened the shelf.
            var shelf = shelves.FindIndex(row => row.Next.X + size.X + Gutter <= 1);
            if (shelf < 0)
            {
                shelf = shelves.Count;
                shelves.Add((new(Gutter, top), size.Y));
                top += size.Y + Gutter;
            }

            _places[chart] = (shelves[shelf].Next, size);
            shelves[shelf] = (shelves[shelf].Next + new Vector2(size.X + Gutter, 0), shelves[shelf].Height);
            if (top > 1 || shelves[shelf].Next.X > 1)
                return false;
        }

        return true;
    }
}
