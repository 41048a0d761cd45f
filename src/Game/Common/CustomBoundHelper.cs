namespace MoltriZevrin.Game.Common;

/// <summary>The measures of a box that belongs to a transform.</summary>
public sealed class CustomBoundHelper
{
    public Vector3 size = Vector3.One;
    public Vector3 center;
    public Transform? transform;
}
