namespace MoltriZevrin.Game.Common;

/// <summary>Marks a box of the scene as out of bounds.</summary>
public sealed class OutOfBounds : Component
{
    public required CustomBoundHelper _bounds;
}
