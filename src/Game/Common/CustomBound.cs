namespace MoltriZevrin.Game.Common;

/// <summary>A box-shaped region that moves, turns and scales with its object.</summary>
public sealed class CustomBound : Component
{
    /// <summary>Half the box's size, in the object's own units.</summary>
    public Vector3 size = Vector3.One;

    public bool isInside(Vector3 point) => Vector3.LessThanAll(Vector3.Abs(Transform.PointToLocal(point)), size);
}
