namespace MoltriZevrin.Engine.Navigation;

/// <summary>Something that agents steer round while it is enabled. The ground under it stays walkable.</summary>
public sealed class NavigationObstacle : Occupant;
