namespace MoltriZevrin.Game.Hero;

/// <summary>A perch: one point, or a line of points along a ledge, offered when the view rests on this object's collider.</summary>
public sealed class ZevrinZipPoints : Component
{
    /// <summary>Given in the object's space, and turned into world positions when it wakes.</summary>
    public required Vector3[] _points;

    protected override void OnWake() => _points = [.. _points.Select(Transform.PointToWorld)];
}
