/*
 * Picks the point the hero would zip to. UpdateZipPoint casts a sphere along the view, prefers a
 * fitting route on the object it hits over the nearest reachable perch, and marks the result on
 * the minimap. With the button pressed and CanZip true, it stores the perch and hands the point to
 * StartZipPoint. The stored perch and route outlive the targeting, since the flight and the
 * perching read them.
 */
using static MoltriZevrin.Game.Hero.Zevrin.state;

namespace MoltriZevrin.Game.Hero;

public sealed partial class ZevrinZipToPoint
{
    private const float MinDistance = 4;

    /// <summary>The radius of the sphere cast along the view.</summary>
    public float Radius = 1;
    public float MaxDistance = 100;
    public required LayerMask layerMask;

    /// <summary>The perch of the last zip.</summary>
    public ZevrinZipPoints? CurrentActivePoint;

    /// <summary>The route under the crosshair, and then the one being flown.</summary>
    public ZevrinZipMove.MovePath? CurrentActiveMovePath;

    /// <summary>Where the button would take him this frame.</summary>
    public Vector3? Target { get; private set; }

    private bool CanZip =>
        zevrin.IsCooledDown
        && Hero is { isQuickZip: false, isCrawlOff: false, isDiving: false, isCornerDive: false }
            and { isSwinging: false, isVaulting: false, dontMove: false };

    /// <summary>
    /// Projects the point onto the segment as a fraction of its length and clamps that to the ends:
    /// from (0,0,0) to (10,0,0), the point (3,4,0) gives 30 / 100 = 0.3, so (3,0,0). A segment of
    /// no length returns its start, which avoids dividing by zero.
    /// </summary>
    public static Vector3 GetClosestPointOnFiniteLine(Vector3 point, Vector3 lineStart, Vector3 lineEnd)
    {
        Vector3 line = lineEnd - lineStart;
        float lengthSquared = line.LengthSquared();
        return lengthSquared == 0 ? lineStart
            : Vector3.LerpClamped(lineStart, lineEnd, Vector3.Dot(point - lineStart, line) / lengthSquared);
    }

    public void UpdateZipPoint(bool input)
    {
        Target = null;
        if (Hero.State is ZipToPoint or WallCrawling)
            return;

        // Cleared only past the state check above: during a zip, Arrive still needs the route to
        // know that it should go on along it.
        CurrentActiveMovePath = null;
        Transform view = zevrin.cam.Transform;
        Vector3 aim = (view.Forward + Vector3.Up * 0.1f).Normalized;
        if (!PhysicsWorld.CastSphere(view.Position, Radius, aim, out CastHit hit, MaxDistance, layerMask, Triggers.Include))
            return;

        Vector3 perch = GetZipPoint(hit.Transform.Owner.Components, hit.Point, out ZevrinZipPoints? source);
        // A route wins over a perch, but one whose start does not fit falls back to the perch.
        if (hit.Transform.Owner.Get<ZevrinZipMove>()?.PossiblePath(view.Forward) is { } route && Fits(route.A))
            (Target, CurrentActiveMovePath, source) = (route.A, route, null);
        else if (source is not null && Fits(perch))
            Target = perch;
        if (Target is not { } target)
            return;

        zevrin.minimap.SetPointCrosshair(CurrentActiveMovePath?.UI ?? target);
        if (!input || !CanZip)
            return;

        CurrentActivePoint = source;
        StartZipPoint(target);
    }

    /// <summary>
    /// Of the perches among these components, the point nearest the hit that he can see and reach; zero when there is none.
    /// </summary>
    public Vector3 GetZipPoint(ReadOnlySpan<Component> _points, Vector3 hitPoint, out ZevrinZipPoints? sourceZipPoint)
    {
        (Vector3 best, float bestDistance, sourceZipPoint) = (Vector3.Zero, float.MaxValue, null);
        foreach (Component component in _points)
        {
            if (component is not ZevrinZipPoints { _points: var line } perch)
                continue;

            // A lone point is a segment from itself to itself.
            for (int i = line.Length == 1 ? 0 : 1; i < line.Length; i++)
            {
                Vector3 point = GetClosestPointOnFiniteLine(hitPoint, line[Math.Max(i - 1, 0)], line[i]);
                float distance = Vector3.DistanceSquared(point, hitPoint);
                // The cheap distance test comes first, so the checks in CanReach run only for
                // points that would win; an unreachable point does not raise the bar for the
                // others.
                if (distance < bestDistance && CanReach(point))
                    (best, bestDistance, sourceZipPoint) = (point, distance, perch);
            }
        }

        return best;
    }

    private bool CanReach(Vector3 point)
    {
        float distance = Vector3.Distance(point, transform.Position);
        return distance >= MinDistance && distance <= MaxDistance && Utilities.IsVisibleFromCamera(zevrin.cam, point)
            && !PhysicsWorld.CastLine(transform.Position + Vector3.Up, point + Vector3.Up * 0.5f, out _, layerMask);
    }

    private bool Fits(Vector3 point) => !zevrin._hitCapsule.ForceCheck(point, layerMask);
}
