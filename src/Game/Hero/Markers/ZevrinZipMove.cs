namespace MoltriZevrin.Game.Hero;

/// <summary>Fixed routes that the hero zips to and spins through, offered when the view rests on this object's collider.</summary>
public sealed class ZevrinZipMove : Component
{
    private const float LeastAlignment = 0.5f;

    /// <summary>Given in the object's space, and turned into world positions when it wakes.</summary>
    public required MovePath[] paths;

    /// <summary>The route that runs most nearly the way the camera looks, if any runs roughly that way.</summary>
    public MovePath? PossiblePath(Vector3 forward)
    {
        (MovePath? best, float bestAlignment) = (null, LeastAlignment);
        foreach (MovePath path in paths)
        {
            float alignment = Vector3.Dot(path.Dir, forward);
            if (alignment > bestAlignment)
                (best, bestAlignment) = (path, alignment);
        }

        return best;
    }

    protected override void OnWake()
    {
        Func<Vector3, Vector3> world = Transform.PointToWorld;
        paths = [.. paths.Select(path => new MovePath(world(path.A), world(path.B), world(path.WebAttach), world(path.UI)))];
    }

    /// <summary>A route from A to B, with where its web sticks and where its crosshair shows.</summary>
    public sealed record MovePath(Vector3 A, Vector3 B, Vector3 WebAttach, Vector3 UI)
    {
        public Vector3 Dir => (B - A).Normalized;
    }
}
