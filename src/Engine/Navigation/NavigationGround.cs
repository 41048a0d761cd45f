namespace MoltriZevrin.Engine.Navigation;

/// <summary>Where a scene's agents can walk: one storey of ground, described by boxes and independent of any collider.</summary>
public sealed class NavigationGround : Component
{
    internal static NavigationGround? Current { get; private set; }

    private static bool _isRehearsed;

    internal WalkingGrid Grid { get; } = new();

    internal PathFinder PathFinder => field ??= new PathFinder(Grid);

    /// <summary>The walkable point nearest to another, if one lies within the distance. Agents and obstacles make no difference.</summary>
    public static bool TryFindNearest(Vector3 point, float within, out Vector3 nearest)
    {
        nearest = Vector3.Zero;
        return Current is { } ground && ground.Grid.TryFindNearest(point, within, out nearest);
    }

    /// <summary>
    /// Walks round a post on a throwaway patch of ground, so that the searches' code is compiled before the first walker needs it
    /// and not in the frame that it appears.
    /// </summary>
    public static void Rehearse()
    {
        if (_isRehearsed)
            return;
        _isRehearsed = true;
        CompiledAhead.Kinds([typeof(NavigationGround)]);
        var patch = new NavigationGround();
        patch.AddFloor(new Bounds(Vector3.Zero, new Vector3(8, 0, 8)));
        patch.AddBlocker(new Bounds(Vector3.Up, new Vector3(1, 1, 3)), yaw: 30);
        var (from, to) = (new Vector3(-6, 0, 0), new Vector3(6, 0, 0));
        patch.Grid.TryFindNearest(from + Vector3.Up * 50, 100, out _);
        var route = new Route();
        route.Aim(patch, from, to);
        route.Follow(patch, from, Clock.FixedStep);
        route.LengthFrom(from);
    }

    /// <summary>Makes the top of a box, given in world space, walkable. Where floors overlap, the highest counts.</summary>
    public void AddFloor(Bounds box, float yaw = 0) => Grid.AddFloor(box, yaw);

    /// <summary>Keeps walkers out of a box, unless it is low enough to step over or high enough to pass under.</summary>
    public void AddBlocker(Bounds box, float yaw = 0) => Grid.AddBlocker(box, yaw);

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
            Current = null;
    }
}
