namespace MoltriZevrin.Engine.Physics;

/// <summary>A capsule moved along a straight line; one with no size is a ray.</summary>
/// <param name="Shape">The capsule at the start of its way.</param>
/// <param name="Direction">A unit vector.</param>
/// <param name="Reach">The length of the way.</param>
/// <param name="SkipsOverlapped">Whether a shape the capsule starts in is passed through, rather than hit at once.</param>
internal readonly record struct Sweep(Capsule Shape, Vector3 Direction, float Reach, bool SkipsOverlapped)
{
    private const float Touching = 3e-4f;
    private const float Parallel = 1e-4f;
    private const int MostAdvances = 32;

    public Vector3 Travel => Direction * Reach;

    /// <summary>Finds the first touch of a convex shape; the hit's distance is the way travelled.</summary>
    /// <remarks>The shape lies wholly behind the plane through its nearest point, so advancing to that plane never overshoots.</remarks>
    public bool Hits<T>(in T convex, out Gap hit)
        where T : IConvex
    {
        hit = convex.GapTo(Shape);
        if (hit.Distance < 0 && SkipsOverlapped)
            return false;

        var travelled = 0f;
        for (var advances = 0; ; advances++)
        {
            var closing = -Vector3.Dot(hit.Normal, Direction);
            if (hit.Distance <= Touching || advances == MostAdvances)
            {
                hit = hit with { Distance = travelled };
                return advances > 0 || closing > Parallel;
            }

            if (closing <= Parallel)
                return false;

            // Aiming a little short keeps a ray outside the surface, where the normal is still defined.
            travelled += (hit.Distance - Touching * 0.5f) / closing;
            if (travelled > Reach)
                return false;

            hit = convex.GapTo(Shape.Shifted(Direction * travelled));
        }
    }
}
