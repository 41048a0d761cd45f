namespace MoltriZevrin.Engine.Navigation;

/// <summary>Where a scene's agents can walk: one storey of ground, described by boxes and independent of any collider.</summary>
public sealed class NavigationGround : Component
{
    internal static NavigationGround? Current { get; private set; }

    internal WalkingGrid Grid { get; } = new();

    internal PathFinder PathFinder => field ??= new PathFinder(Grid);

    /// <summary>The walkable point nearest to another, if one lies within the distance. Agents and obstacles make no difference.</summary>
    public static bool TryFindNearest(Vector3 point, float within, out Vector3 nearest)
    {
        nearest = Vector3.Zero;
        return Current is { } ground && ground.Grid.TryFindNearest(point, within, out nearest);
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
