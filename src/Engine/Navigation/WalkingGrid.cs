namespace MoltriZevrin.Engine.Navigation;

/// <summary>The height of the walkable ground in every cell, worked out from floors and blockers.</summary>
/// <remarks>A tile's cells are only filled in when somebody first asks, so a whole city costs little more than its list of boxes.</remarks>
internal sealed class WalkingGrid
{
    /// <summary>The tallest kerb or stair that is walked over.</summary>
    private const float StepHeight = 0.45f;
    private const float HeadRoom = 2;

    /// <summary>How far walkers keep from a blocker.</summary>
    private const float Clearance = 0.5f;

    private const int TileShift = 6;
    private const int TileCells = 1 << TileShift;

    private readonly Dictionary<(int X, int Z), Tile> _tiles = [];
    private (int X, int Z)? _lastKey;
    private Tile? _lastTile;
    private float _lowestFloor = float.PositiveInfinity;
    private float _highestFloor = float.NegativeInfinity;

    public void AddFloor(Bounds box, float yaw)
    {
        _lowestFloor = MathF.Min(_lowestFloor, box.Max.Y);
        _highestFloor = MathF.Max(_highestFloor, box.Max.Y);
        Add(new Footprint(box.Center, box.Extents, yaw, IsFloor: true));
    }

    public void AddBlocker(Bounds box, float yaw) =>
        Add(new Footprint(box.Center, box.Extents + new Vector3(Clearance, 0, Clearance), yaw, IsFloor: false));

    /// <summary>The height of the ground in a cell, or NaN where there is none to walk on.</summary>
    public float HeightAt(Cell cell) => TileOf(cell) is { } tile ? (tile.Heights ??= Fill(tile))[IndexInTile(cell)] : float.NaN;

    public bool CanStep(Cell from, Cell to) => MathF.Abs(HeightAt(from) - HeightAt(to)) <= StepHeight;

    /// <summary>Searches outward ring by ring, until no farther ring can hold anything nearer.</summary>
    public bool TryFindNearest(Vector3 point, float within, out Vector3 nearest)
    {
        var middle = Cell.At(point);
        var leastDrop = MathF.Max(0, MathF.Max(point.Y - _highestFloor, _lowestFloor - point.Y));
        var (best, found) = (within * within, false);
        nearest = Vector3.Zero;
        for (var ring = 0; new Vector2(Math.Max(0, ring - 1) * Cell.Size, leastDrop).LengthSquared() <= best; ring++)
        {
            for (var z = -ring; z <= ring; z++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : ring * 2)
                {
                    var cell = middle.Shifted(x, z);
                    var height = LookAt(cell);
                    if (!float.IsNaN(height) && cell.Nearest(point, height) is var spot && Vector3.DistanceSquared(point, spot) <= best)
                        (best, nearest, found) = (Vector3.DistanceSquared(point, spot), spot, true);
                }
            }
        }

        return found;
    }

    /// <summary>Whether the straight line between two points can be walked, whatever their heights.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (cell, last) = (Cell.At(from), Cell.At(to));
        var (stepX, stepZ) = (Math.Sign(last.X - cell.X), Math.Sign(last.Z - cell.Z));
        var way = Vector3.Abs(to - from);
        while (cell != last)
        {
            // The line leaves through the side that it reaches first on its way to the cell's far corner.
            var toCorner = Vector3.Abs(cell.Center + new Vector3(stepX, 0, stepZ) * (Cell.Size / 2) - from);
            var leavesAlongX = cell.Z == last.Z || (cell.X != last.X && toCorner.X * way.Z < toCorner.Z * way.X);
            var next = leavesAlongX ? cell.Shifted(stepX, 0) : cell.Shifted(0, stepZ);
            if (!CanStep(cell, next))
                return false;

            cell = next;
        }

        return true;
    }

    private static int IndexInTile(Cell cell) => ((cell.Z & (TileCells - 1)) << TileShift) | (cell.X & (TileCells - 1));

    private Tile? TileOf(Cell cell)
    {
        var key = (cell.X >> TileShift, cell.Z >> TileShift);
        if (key != _lastKey)
            (_lastKey, _lastTile) = (key, _tiles.GetValueOrDefault(key));
        return _lastTile;
    }

    /// <summary>
    /// The height of the ground in a cell without filling its tile: a search for the nearest ground from far off looks at a few
    /// cells of tiles that nobody walks, and works those cells out alone.
    /// </summary>
    private float LookAt(Cell cell)
    {
        if (TileOf(cell) is not { } tile)
            return float.NaN;
        if (tile.Heights is { } heights)
            return heights[IndexInTile(cell)];

        var height = float.NaN;
        foreach (var floors in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var footprint in tile.Footprints)
            {
                if (footprint.IsFloor == floors && footprint.Covers(cell))
                    Stamp(ref height, footprint);
            }
        }

        return height;
    }

    /// <summary>Works out every cell of a tile: the floors first, then the blockers that cut into them.</summary>
    private static float[] Fill(Tile tile)
    {
        var heights = new float[TileCells * TileCells];
        Array.Fill(heights, float.NaN);
        foreach (var floors in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var footprint in tile.Footprints)
            {
                if (footprint.IsFloor == floors)
                    Stamp(heights, tile.Corner, footprint);
            }
        }

        return heights;
    }

    private static void Stamp(float[] heights, Cell corner, in Footprint footprint)
    {
        var (first, last) = footprint.Cells();
        for (var z = Math.Max(first.Z, corner.Z); z <= Math.Min(last.Z, corner.Z + TileCells - 1); z++)
        {
            for (var x = Math.Max(first.X, corner.X); x <= Math.Min(last.X, corner.X + TileCells - 1); x++)
            {
                var cell = new Cell(x, z);
                if (footprint.Covers(cell))
                    Stamp(ref heights[IndexInTile(cell)], footprint);
            }
        }
    }

    private static void Stamp(ref float height, in Footprint footprint)
    {
        var (bottom, top) = (footprint.Center.Y - footprint.Extents.Y, footprint.Center.Y + footprint.Extents.Y);
        if (footprint.IsFloor)
        {
            height = float.MaxNumber(height, top);
        }
        else if (top > height + StepHeight && bottom < height + HeadRoom)
        {
            height = float.NaN;
        }
    }

    private void Add(Footprint footprint)
    {
        var (first, last) = footprint.Cells();
        for (var z = first.Z >> TileShift; z <= last.Z >> TileShift; z++)
        {
            for (var x = first.X >> TileShift; x <= last.X >> TileShift; x++)
            {
                if (!_tiles.TryGetValue((x, z), out var tile))
                    tile = _tiles[(x, z)] = new Tile(new Cell(x << TileShift, z << TileShift));

                tile.Footprints.Add(footprint);
                tile.Heights = null;
            }
        }

        _lastKey = null;
    }

    private sealed class Tile(Cell corner)
    {
        public Cell Corner => corner;

        public List<Footprint> Footprints { get; } = [];

        public float[]? Heights { get; set; }
    }
}
