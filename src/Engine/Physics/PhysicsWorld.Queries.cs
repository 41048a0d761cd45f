using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Physics;

// A cast gives the nearest hit and skips a collider that it starts inside. A query without a mask looks at every layer.
// Nothing here allocates: the colliders that an overlap returns are good until the next overlap.
public static partial class PhysicsWorld
{
    /// <summary>Longer than any way across the world; an endless cast is cut to this.</summary>
    private const float LongestCast = 10_000;

    private static readonly List<Collider> Candidates = [];
    private static readonly List<Collider> Overlapping = [];

    /// <summary>Casts a ray; the direction need not be a unit vector.</summary>
    public static bool CastRay(
        Vector3 origin, Vector3 direction, out CastHit hit, float distance, LayerMask? mask = null, Triggers triggers = Triggers.Skip) =>
        CastSphere(origin, 0, direction, out hit, distance, mask, triggers);

    public static bool CastLine(Vector3 from, Vector3 to, out CastHit hit, LayerMask? mask = null, Triggers triggers = Triggers.Skip) =>
        CastRay(from, to - from, out hit, Vector3.Distance(from, to), mask, triggers);

    /// <summary>
    /// Moves a sphere along a line; the hit's distance is the way its centre travelled. It goes through whatever
    /// <paramref name="passes"/> lets through.
    /// </summary>
    public static bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out CastHit hit,
        float distance,
        LayerMask? mask = null,
        Triggers triggers = Triggers.Skip,
        Predicate<Collider>? passes = null)
    {
        hit = default;
        if (!(direction.LengthSquared() > 0 && distance > 0))
            return false;

        var sweep = new Sweep(Capsule.Sphere(origin, radius), Vector3.Normalize(direction), MathF.Min(distance, LongestCast), true);
        var colliders = Select(origin, sweep.Travel, new Vector3(radius), mask, triggers);
        if (passes is not null)
        {
            var kept = 0;
            foreach (var collider in colliders)
            {
                if (!passes(collider))
                    colliders[kept++] = collider;
            }

            colliders = colliders[..kept];
        }

        return FirstHit(sweep, colliders, out hit);
    }

    public static ReadOnlySpan<Collider> OverlapSphere(
        Vector3 center, float radius, LayerMask? mask = null, Triggers triggers = Triggers.Skip) =>
        OverlapCapsule(center, center, radius, mask, triggers);

    /// <summary>The colliders within a radius of the segment from <paramref name="first"/> to <paramref name="second"/>.</summary>
    public static ReadOnlySpan<Collider> OverlapCapsule(
        Vector3 first, Vector3 second, float radius, LayerMask? mask = null, Triggers triggers = Triggers.Skip)
    {
        var capsule = new Capsule(first, second, radius);
        Overlapping.Clear();
        foreach (var collider in Select(capsule.Center, Vector3.Zero, capsule.Extents, mask, triggers))
        {
            if (collider.GapTo(capsule).Distance <= 0)
                Overlapping.Add(collider);
        }

        return CollectionsMarshal.AsSpan(Overlapping);
    }

    public static ReadOnlySpan<Collider> OverlapBox(
        Vector3 center, Vector3 halfSize, Quaternion rotation, LayerMask? mask = null, Triggers triggers = Triggers.Skip)
    {
        var box = new OrientedBox(center, Vector3.Abs(halfSize), rotation);
        Overlapping.Clear();
        foreach (var collider in Select(center, Vector3.Zero, box.Extents, mask, triggers))
        {
            if (collider.Overlaps(box))
                Overlapping.Add(collider);
        }

        return CollectionsMarshal.AsSpan(Overlapping);
    }

    internal static bool FirstHit(Sweep sweep, ReadOnlySpan<Collider> colliders, out CastHit hit)
    {
        hit = default;
        foreach (var collider in colliders)
        {
            if (collider.IsHitBy(sweep, out var touch))
            {
                hit = new CastHit(collider, touch.Point, touch.Normal, touch.Distance);
                sweep = sweep with { Reach = touch.Distance };
            }
        }

        return hit.Collider is not null;
    }

    private static Span<Collider> Select(Vector3 start, Vector3 travel, Vector3 extents, LayerMask? mask, Triggers triggers)
    {
        Index.Gather(start, travel, extents, Candidates);
        var colliders = CollectionsMarshal.AsSpan(Candidates);
        var kept = 0;
        foreach (var collider in colliders)
        {
            if ((triggers == Triggers.Include || !collider.IsTrigger) && (mask?.Contains(collider.Owner.Layer) ?? true))
                colliders[kept++] = collider;
        }

        return colliders[..kept];
    }
}
