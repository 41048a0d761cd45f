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

    /// <summary>How near the camera's spot a passing car must come before the camera gives way to it.</summary>
    public float trafficReach = 0.8f;

    private static readonly Predicate<Collider> IsProp = collider => collider.Owner.Get<DamageProp>() is not null;

    private static readonly Predicate<Collider> IsPassingCar = collider => collider.Owner.Get<CarCollider>() is { moving: true };

    private static readonly Predicate<Collider> IsNoPassingCar = collider => !IsPassingCar(collider);

    private static readonly Predicate<Collider> IsPropOrPassingCar = collider => IsProp(collider) || IsPassingCar(collider);

    /// <summary>
    /// What the walls' answer looks through: a passing car would snap the camera in and out as it went by, so the rig eases away
    /// from one with <see cref="PassingCarDepth"/> instead.
    /// </summary>
    private Predicate<Collider> Passes => throughProps ? IsPropOrPassingCar : IsPassingCar;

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

    /// <summary>
    /// How many metres short of <paramref name="to"/> the camera must stand, seen from <paramref name="from"/>, to be clear of a
    /// car that drives past there; nothing while none comes within <see cref="trafficReach"/> of it.
    /// </summary>
    public float PassingCarDepth(Vector3 from, Vector3 to)
    {
        if (from.IsNear(to))
            return 0;

        bool near = false;
        foreach (Collider car in PhysicsWorld.OverlapSphere(to, factorPI + trafficReach, mask))
            near |= IsPassingCar(car);
        float whole = Vector3.Distance(from, to);
        return near && PhysicsWorld.CastSphere(from, factorPI, (to - from).Normalized, out CastHit hit, whole, mask, passes: IsNoPassingCar)
            ? whole - hit.Distance
            : 0;
    }

    private bool Line(Vector3 from, Vector3 to, out CastHit hit) =>
        PhysicsWorld.CastSphere(from, 0, to - from, out hit, Vector3.Distance(from, to), mask, passes: Passes);

    private Vector3? CastLine(Vector3 from, Vector3 to, Camera camera) => Line(from, to, out CastHit hit)
        ? hit.Point - hit.Normal.Along(Vector3.Up) * NearExtents(camera).Y
            - hit.Normal.Along(camera.Transform.Right) * NearExtents(camera).X
        : null;

    /// <summary>
    /// A sphere that starts against a wall finds nothing beyond it, so right by a wall a ray does the work, and stops short of it.
    /// </summary>
    private Vector3? CastSphere(Vector3 from, Vector3 to)
    {
        Predicate<Collider> passes = Passes;
        bool againstWall = false;
        foreach (Collider near in PhysicsWorld.OverlapSphere(from, factorPI, mask))
            againstWall |= !passes(near);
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
            if (Line(method == WallDetectMethod.BoxFrustum ? from + corner : from, to + corner, out CastHit hit))
                clear = MathF.Min(clear, hit.Distance);
        }

        return clear < whole ? Vector3.MoveTowards(from, to, clear) : null;
    }
}
