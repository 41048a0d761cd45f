namespace MoltriZevrin.Game.Hero;

/// <summary>Keeps the camera out of walls.</summary>
public sealed class AdvCamCollision
{
    public WallDetectMethod method;

    /// <summary>The sphere's radius; for the other methods, what the field of view is divided by to size the near plane.</summary>
    public float factorPI = 55;
    public required LayerMask mask;

    /// <summary>Whether the last answer came from a hit.</summary>
    public bool colliding;

    /// <summary>Lets the camera through loose props, such as a fight's crates and drums, which the fight dissolves anyway.</summary>
    public bool throughProps;

    private static readonly Predicate<Collider> IsProp = collider => collider.Owner.Get<DamageProp>() is not null;

    public enum WallDetectMethod
    {
        Single,
        BoxFrustum,
        ConeFrustum,
        SphereCast,
    }

    /// <summary>The corners of a rectangle round a point, in the camera's frame and set back by z.</summary>
    public static void FrustumPoints(Span<Vector3> corners, Vector3 from, float x, float y, float z, Transform local)
    {
        for (int i = 0; i < corners.Length; i++)
            corners[i] = from + local.DirectionToWorld(new Vector3(i < 2 ? x : -x, i % 2 == 0 ? y : -y, -z));
    }

    /// <summary>Where a camera that wants to be at <paramref name="to"/> may stand, seen from <paramref name="from"/>.</summary>
    public Vector3 CameraCollision(Vector3 from, Vector3 to, Camera mainCam)
    {
        Vector3? solved = from.IsNear(to) ? null : method switch
        {
            WallDetectMethod.Single => CastLine(from, to, mainCam),
            WallDetectMethod.SphereCast => CastSphere(from, to),
            _ => CastCorners(from, to, mainCam),
        };
        colliding = solved is not null;
        return solved ?? to;
    }

    private Vector2 NearExtents(Camera camera) =>
        camera.Near * MathF.Tan(camera.FieldOfView / factorPI) * new Vector2(1, 1 / camera.Aspect);

    private Vector3? CastLine(Vector3 from, Vector3 to, Camera camera) => PhysicsWorld.CastLine(from, to, out CastHit hit, mask)
        ? hit.Point - hit.Normal.Along(Vector3.Up) * NearExtents(camera).Y
            - hit.Normal.Along(camera.Transform.Right) * NearExtents(camera).X
        : null;

    /// <summary>
    /// A sphere that starts against a wall finds nothing beyond it, so right by a wall a ray does the work, and stops short of it.
    /// </summary>
    private Vector3? CastSphere(Vector3 from, Vector3 to)
    {
        Predicate<Collider>? passes = throughProps ? IsProp : null;
        bool againstWall = false;
        foreach (Collider near in PhysicsWorld.OverlapSphere(from, factorPI, mask))
            againstWall |= passes?.Invoke(near) != true;
        return PhysicsWorld.CastSphere(from, againstWall ? 0 : factorPI, (to - from).Normalized, out CastHit hit,
            Vector3.Distance(from, to), mask, passes: passes)
            ? Vector3.MoveTowards(from, to, MathF.Max(hit.Distance - (againstWall ? factorPI : 0), 0))
            : null;
    }

    private Vector3? CastCorners(Vector3 from, Vector3 to, Camera camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        FrustumPoints(corners, Vector3.Zero, NearExtents(camera).X, NearExtents(camera).Y, camera.Near, camera.Transform);
        float whole = Vector3.Distance(from, to);
        float clear = whole;
        foreach (Vector3 corner in corners)
        {
            if (PhysicsWorld.CastLine(method == WallDetectMethod.BoxFrustum ? from + corner : from, to + corner, out CastHit hit, mask))
                clear = MathF.Min(clear, hit.Distance);
        }

        return clear < whole ? Vector3.MoveTowards(from, to, clear) : null;
    }
}
