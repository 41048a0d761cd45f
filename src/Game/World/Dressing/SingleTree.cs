namespace MoltriZevrin.Game.World;

/// <summary>The solid stand-in for one drawn tree, which notices the hero passing through its crown.</summary>
public sealed class SingleTree : Component
{
    /// <summary>The middle of the crown, in the tree's own space.</summary>
    public required Vector3 _offset;
    public required float _radius;
    public TreeRenderer? _master;

    private bool _entered;

    /// <summary>Moves onto a tree, unless the hero is inside this one.</summary>
    public void SetPosition(in Matrix4x4 matrix)
    {
        if (!_entered)
            Transform.FromMatrix(matrix);
    }

    public void UpdateDistance(Vector3 from)
    {
        float distance = Vector3.Distance(Transform.PointToWorld(_offset), from);
        if (_entered && distance > _radius)
        {
            _entered = false;
        }
        else if (!_entered && distance < _radius)
        {
            _entered = true;
            _master?.TriggerLeaves();
        }
    }
}
