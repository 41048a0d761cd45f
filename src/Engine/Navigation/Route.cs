namespace MoltriZevrin.Engine.Navigation;

/// <summary>The corners between a walker and its goal, searched for again only when the old ones no longer serve.</summary>
internal sealed class Route
{
    /// <summary>How far from walkable ground a goal may lie: the middle of the widest roof.</summary>
    private const float GoalReach = 50;

    /// <summary>A goal out of reach is looked at again once it has moved this far.</summary>
    private const float GoalDrift = 1;

    /// <summary>The seconds that the next corner may be out of sight. A taut path grazes walls, so it often is for a moment.</summary>
    private const float Patience = 0.4f;

    /// <summary>
    /// The fewest seconds between two searches of one walker. A goal that moves on sooner, as a chased hero does every step,
    /// is walked toward along the old way until then.
    /// </summary>
    private const float Reconsider = 0.25f;

    /// <summary>The share of the way still to go by which a goal may move before the way is searched for again.</summary>
    private const float LeeWay = 0.2f;

    /// <summary>Within this many metres of the end of a way that stops short of a goal too far for one search, it searches on.</summary>
    private const float SearchOnWithin = 30;

    /// <summary>From the end of the way back to the next corner.</summary>
    private readonly List<Vector3> _corners = [];
    private Vector3 _goal;
    private bool _fallsShort;
    private float _secondsAstray;
    private float _secondsSinceSearch = Reconsider;

    /// <summary>Where a search is owed for, once it is due: the walkable end of a goal that moved on too soon after the last.</summary>
    private Vector3? _laterEnd;

    /// <summary>The walkable end of a goal too far for one search, which the way only heads for.</summary>
    private Vector3? _farEnd;

    public bool IsEmpty => _corners.Count == 0;

    public Vector3 Next => _corners[^1];

    public Vector3 End => _corners[0];

    public void Clear()
    {
        _corners.Clear();
        _fallsShort = false;
        (_laterEnd, _farEnd) = (null, null);
    }

    public float LengthFrom(Vector3 position)
    {
        var length = 0f;
        for (var i = _corners.Count - 1; i >= 0; i--)
        {
            length += (_corners[i] - position).Flat.Length();
            position = _corners[i];
        }

        return length;
    }

    /// <summary>Heads for the walkable ground nearest to a goal, as seen from above.</summary>
    public void Aim(NavigationGround ground, Vector3 position, Vector3 goal)
    {
        if (_fallsShort && (goal - _goal).Flat.Length() < GoalDrift)
            return;

        _goal = goal;
        (_laterEnd, _farEnd) = (null, null);
        if (!ground.Grid.TryFindNearest(goal with { Y = position.Y }, GoalReach, out var end))
        {
            _corners.Clear();
        }
        else if (ground.Grid.IsClear(position, end))
        {
            _corners.Clear();
            _corners.Add(end);
        }
        else if (_corners.Count > 1 && (end - End).Flat.Length() < GoalDrift && ground.Grid.IsClear(_corners[1], end))
        {
            _corners[0] = end;
        }
        else if (!IsEmpty && !IsDue(ground, position, end))
        {
            _laterEnd = end;
            return;
        }
        else
        {
            Search(ground, position, end);
        }

        _fallsShort = IsEmpty || (goal - End).Flat.Length() > GoalDrift;
    }

    /// <summary>
    /// Drops a corner once the one after it is in sight, finds a new way for a walker who was pushed off this one, the way to a
    /// goal that moved on once that search is due, and the rest of the way to a far goal near the end of the part found so far.
    /// </summary>
    public void Follow(NavigationGround ground, Vector3 position, float seconds)
    {
        if (_corners.Count > 1 && ground.Grid.IsClear(position, _corners[^2]))
            _corners.RemoveAt(_corners.Count - 1);

        _secondsSinceSearch += seconds;
        _secondsAstray = IsEmpty || ground.Grid.IsClear(position, Next) ? 0 : _secondsAstray + seconds;
        var goesOn = _farEnd is not null && LengthFrom(position) < SearchOnWithin && _secondsSinceSearch >= Reconsider
            && ground.PathFinder.IsFree;
        if (_secondsAstray > Patience || goesOn || (_laterEnd is { } later && IsDue(ground, position, later)))
        {
            Search(ground, position, _laterEnd ?? _farEnd ?? End);
            _fallsShort = (_goal - End).Flat.Length() > GoalDrift;
        }
    }

    /// <summary>
    /// Whether a goal's end has moved far enough from the way's, long enough after the last search, to be worth a search now.
    /// </summary>
    private bool IsDue(NavigationGround ground, Vector3 position, Vector3 end) =>
        _secondsSinceSearch >= Reconsider && ground.PathFinder.IsFree
        && (end - End).Flat.Length() > LeeWay * (end - position).Flat.Length();

    private void Search(NavigationGround ground, Vector3 position, Vector3 end)
    {
        // A way that got nowhere toward a far goal is not searched on from, lest a walker who is shut in search without end.
        var beyond = ground.PathFinder.Find(position, end, _corners) && LengthFrom(position) > SearchOnWithin;
        (_secondsAstray, _secondsSinceSearch, _laterEnd, _farEnd) = (0, 0, null, beyond ? end : null);
    }
}
