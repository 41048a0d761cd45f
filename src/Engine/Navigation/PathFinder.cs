namespace MoltriZevrin.Engine.Navigation;

/// <summary>Finds a way over the walking grid with A*, and pulls it taut into a few corners.</summary>
internal sealed class PathFinder(WalkingGrid grid)
{
    /// <summary>The search stays in a square of this many cells round its start: enough to get round a city block.</summary>
    private const int Window = 512;
    private const int MostCellsSearched = 20_000;

    /// <summary>Overrating the way left makes the search far shorter; pulling the path taut wins back most of what that loses.</summary>
    private const float Haste = 2;

    private static readonly (int X, int Z, float Length)[] Steps =
    [
        (1, 0, 1), (-1, 0, 1), (0, 1, 1), (0, -1, 1),
        (1, 1, MathF.Sqrt(2)), (1, -1, MathF.Sqrt(2)), (-1, 1, MathF.Sqrt(2)), (-1, -1, MathF.Sqrt(2)),
    ];

    /// <summary>For each cell of the window, one more than the step that led to it; 0 until the search has settled it.</summary>
    private readonly byte[] _arrivals = new byte[Window * Window];
    private readonly PriorityQueue<Lead, float> _open = new();
    private Cell _start;

    private int _frameOfLastSearch = -1;

    /// <summary>How many ways have been searched for, to keep an eye on how often walkers ask.</summary>
    public int Searches { get; private set; }

    /// <summary>How many cells all the searches have settled, to keep an eye on what they cost.</summary>
    public int CellsSearched { get; private set; }

    /// <summary>
    /// Whether no way has been searched for yet in this frame. Walkers put off the searches that can wait while it is not, so
    /// that a crowd re-planning together spreads the cost over frames.
    /// </summary>
    public bool IsFree => Clock.Frame != _frameOfLastSearch;

    /// <summary>
    /// Lists a path's corners from its end back to the first turn. A goal out of reach is approached as far as possible; answers
    /// whether the goal lay beyond the search, so that the path ends at its edge and a walker must search on from there.
    /// </summary>
    public bool Find(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        Searches++;
        _frameOfLastSearch = Clock.Frame;
        _start = Cell.At(from);
        var cell = Search(Cell.At(to));
        corners.Clear();
        corners.Add(cell.Nearest(to, grid.HeightAt(cell)));
        while (cell != _start)
        {
            var step = Steps[_arrivals[IndexOf(cell)] - 1];
            var earlier = cell.Shifted(-step.X, -step.Z);
            if (!grid.IsClear(earlier == _start ? from : earlier.Center, corners[^1]))
                corners.Add(cell.Center with { Y = grid.HeightAt(cell) });

            cell = earlier;
        }

        return !IsInWindow(Cell.At(to));
    }

    private static float Distance(Cell first, Cell second) => new Vector2(first.X - second.X, first.Z - second.Z).Length();

    /// <summary>Gives the goal, or else the cell nearest to it that was reached.</summary>
    private Cell Search(Cell goal)
    {
        Array.Clear(_arrivals);
        _open.Clear();
        _open.Enqueue(new Lead(_start, 0, 0), 0);
        var nearest = _start;
        var beyond = !IsInWindow(goal);
        for (var searched = 0; nearest != goal && searched < MostCellsSearched && _open.TryDequeue(out var lead, out _);)
        {
            ref var arrival = ref _arrivals[IndexOf(lead.Cell)];
            if (arrival == 0)
            {
                arrival = (byte)(lead.Step + 1);
                nearest = Distance(lead.Cell, goal) < Distance(nearest, goal) ? lead.Cell : nearest;
                CellsSearched++;
                searched++;

                // A goal beyond the window is headed for by way of the first cell at its edge; the walker searches on from there.
                if (beyond && IsAtEdge(lead.Cell))
                    return lead.Cell;
                OpenNeighbours(lead, goal);
            }
        }

        return nearest;
    }

    private void OpenNeighbours(Lead lead, Cell goal)
    {
        for (var i = 0; i < Steps.Length; i++)
        {
            var (x, z, length) = Steps[i];
            var next = lead.Cell.Shifted(x, z);
            if (!IsInWindow(next) || _arrivals[IndexOf(next)] != 0 || !grid.CanStep(lead.Cell, next))
                continue;

            var cutsCorner = x != 0 && z != 0
                && !(grid.CanStep(lead.Cell, next.Shifted(-x, 0)) && grid.CanStep(lead.Cell, next.Shifted(0, -z)));
            if (!cutsCorner)
                _open.Enqueue(new Lead(next, i, lead.Walked + length), lead.Walked + length + Distance(next, goal) * Haste);
        }
    }

    private bool IsAtEdge(Cell cell) => Math.Max(Math.Abs(cell.X - _start.X), Math.Abs(cell.Z - _start.Z)) == Window / 2 - 1;

    private bool IsInWindow(Cell cell) => Math.Abs(cell.X - _start.X) < Window / 2 && Math.Abs(cell.Z - _start.Z) < Window / 2;

    private int IndexOf(Cell cell) => (cell.Z - _start.Z + Window / 2) * Window + cell.X - _start.X + Window / 2;

    private readonly record struct Lead(Cell Cell, int Step, float Walked);
}
