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

    /// <summary>From the end of the way back to the next corner.</summary>
    private readonly List<Vector3> _corners = [];
    private Vector3 _unreachedGoal;
    private bool _fallsShort;
    private float _secondsAstray;

    public bool IsEmpty => _corners.Count == 0;

    public Vector3 Next => _corners[^1];

    public Vector3 End => _corners[0];

    public void Clear()
    {
        _corners.Clear();
        _fallsShort = false;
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
        if (_fallsShort && (goal - _unreachedGoal).Flat.Length() < GoalDrift)
            return;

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
        else
        {
            ground.PathFinder.Find(position, end, _corners);
        }

        _fallsShort = IsEmpty || (goal - End).Flat.Length() > GoalDrift;
        _unreachedGoal = goal;
    }

    /// <summary>Drops a corner once the one after it is in sight, and finds a new way for a walker who was pushed off this one.</summary>
    public void Follow(NavigationGround ground, Vector3 position, float seconds)
    {
        if (_corners.Count > 1 && ground.Grid.IsClear(position, _corners[^2]))
            _corners.RemoveAt(_corners.Count - 1);

        _secondsAstray = IsEmpty || ground.Grid.IsClear(position, Next) ? 0 : _secondsAstray + seconds;
        if (_secondsAstray > Patience)
        {
            _secondsAstray = 0;
            ground.PathFinder.Find(position, End, _corners);
        }
    }
}
