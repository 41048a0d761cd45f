/*
 * Builds round shapes from two methods that write vertices and triangles. Lathe spins a profile
 * about a vertical axis, and Cone, Cylinder, Sphere, Ellipsoid and Dome only prepare a profile and
 * a placement for it; Tube sweeps a circle along a path, and Torus is a closed Tube. At sets a
 * placement for the length of a using block, so the shape must be built before the block ends.
 * Rings hold one vertex more than they have sides, and the index arithmetic in both methods
 * depends on that.
 */
namespace MoltriZevrin.Content.Shapes;

// Shapes that are shaded smoothly round their axis.
public sealed partial class MeshBuilder
{
    private const int DefaultSides = 12;

    // The cosine of the sharpest bend in a lathe's profile that is still shaded as a curve.
    private const float SmoothBend = 0.75f;

    /// <summary>
    /// Spins a profile of (radius, height) points, from the bottom upward, about the vertical through <paramref name="foot"/>.
    /// </summary>
    public MeshBuilder Lathe(Vector3 foot, ReadOnlySpan<Vector2> profile, int sides = DefaultSides)
    {
        // Each stretch of the profile gets two rings of its own instead of sharing them, so that
        // neighbouring stretches can have different normals at the same point. Fewer than two
        // points make nothing.
        for (var i = 1; i < profile.Length; i++)
        {
            var normal = Outward(profile[i - 1], profile[i]);
            // At a gentle bend both stretches arrive at the same sum of normals, so the shading
            // runs on; at a sharp one each keeps its own, which leaves a hard edge.
            var below = i > 1 ? Blend(normal, Outward(profile[i - 2], profile[i - 1])) : normal;
            var above = i + 1 < profile.Length ? Blend(normal, Outward(profile[i], profile[i + 1])) : normal;
            var lower = LatheRing(foot, profile[i - 1], below, sides, (i - 1f) / (profile.Length - 1));
            var upper = LatheRing(foot, profile[i], above, sides, (float)i / (profile.Length - 1));
            for (var side = 0; side < sides; side++)
            {
                // A ring of radius 0 is a single point, where one of the two triangles would have
                // no area, so only the other is made.
                if (profile[i].X > 0)
                    Join(lower + side, upper + side, upper + side + 1);
                if (profile[i - 1].X > 0)
                    Join(lower + side, upper + side + 1, lower + side + 1);
            }
        }
        return this;
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = DefaultSides, bool ends = true) =>
        Cone(from, to, radius, radius, sides, ends);

    /// <summary>A cylinder whose radius changes from one end to the other.</summary>
    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius, int sides = DefaultSides, bool ends = true)
    {
        var length = Vector3.Distance(from, to);
        // The points are the middle of the foot, its rim, the top rim and the top's middle. The
        // range drops a middle when that end is open or already a point: radii 1 and 0 with ends
        // give 0..3, a foot cap and a slope.
        ReadOnlySpan<Vector2> profile = [new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)];
        var first = ends && fromRadius > 0 ? 0 : 1;
        var last = ends && toRadius > 0 ? 4 : 3;
        using (At(Along(from, to)))
            return Lathe(Vector3.Zero, profile[first..last], sides);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = DefaultSides) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = DefaultSides)
    {
        // Spins a unit sphere and lets the placement stretch it. With 12 sides there are 6 steps
        // of 30 degrees, whose cosine of 0.87 passes SmoothBend; with 8 sides the steps are 45
        // degrees, 0.71, and the bands show as facets.
        using (At(centre, Quaternion.Identity, radii))
            return Lathe(Vector3.Zero, Meridian(-90, Math.Max(2, sides / 2)), sides);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public MeshBuilder Dome(Vector3 foot, float radius, float height, int sides = DefaultSides)
    {
        // Steps cover only 90 degrees here, so a third of the sides is enough: 12 sides give 4
        // steps of 22.5 degrees.
        using (At(foot, Quaternion.Identity, new(radius, height, radius)))
            return Lathe(Vector3.Zero, Meridian(0, Math.Max(2, sides / 3)), sides);
    }

    /// <summary>A level ring of round section.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 24, int tubeSides = 6)
    {
        var path = Outline.Lift(Outline.Circle(radius, sides), 0);
        using (At(centre))
            return Tube(path, thickness, tubeSides, closed: true);
    }

    /// <summary>An open-ended pipe that follows a path without twisting.</summary>
    public MeshBuilder Tube(ReadOnlySpan<Vector3> path, float radius, int sides = 6, bool closed = false)
    {
        // A closed path gets one ring more, laid on the first, so that the texture can run to 1
        // there. An open path needs two points and a closed one three, or a heading would have no
        // direction.
        var rings = closed ? path.Length + 1 : path.Length;
        var across = Vector3.TransformNormal(Vector3.UnitX, Along(path[0], path[1]));
        for (var ring = 0; ring < rings; ring++)
        {
            var before = closed ? (ring + path.Length - 1) % path.Length : Math.Max(ring - 1, 0);
            var after = closed ? (ring + 1) % path.Length : Math.Min(ring + 1, path.Length - 1);
            var heading = Unit(path[after] - path[before]);
            // Carries the last ring's direction on and removes only the part along the new
            // heading, which is what keeps the pipe from twisting.
            across = Unit(across - heading * Vector3.Dot(across, heading));
            var sideways = Vector3.Cross(across, heading);

            var first = VertexCount;
            for (var side = 0; side <= sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
                var normal = across * cos + sideways * sin;
                Vertex(path[ring % path.Length] + normal * radius, normal, new((float)side / sides, ring / (rings - 1f)));
            }
            // The first ring has nothing behind it to join. With 6 sides a ring holds 7 vertices,
            // so first - 7 is where the ring before starts.
            for (var side = 0; ring > 0 && side < sides; side++)
                Join(first - sides - 1 + side, first + side, first + side + 1, first - sides + side);
        }
        return this;
    }

    private static Vector2[] Meridian(float fromLatitude, int steps)
    {
        var profile = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromLatitude, 90, (float)i / steps)));
            // In floats the cosine at a pole is not exactly 0, and Lathe needs a true 0 there to
            // leave out the empty triangles.
            profile[i] = new(cos < 1e-4f ? 0 : cos, sin);
        }
        return profile;
    }

    /// <summary>
    /// Turns the stretch a quarter so that it points away from the axis when the profile runs
    /// upward: a wall gives (1, 0), a foot cap drawn outward gives (0, -1). Equal points have no
    /// direction and get a level normal.
    /// </summary>
    private static Vector2 Outward(Vector2 from, Vector2 to) =>
        from == to ? Vector2.UnitX : Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));

    /// <summary>
    /// Both normals have length 1, so their dot product is the cosine of the bend, and 0.75 is
    /// about 41 degrees. The sum points midway between them but is longer than 1.
    /// </summary>
    private static Vector2 Blend(Vector2 normal, Vector2 neighbour) =>
        Vector2.Dot(normal, neighbour) > SmoothBend ? normal + neighbour : normal;

    private int LatheRing(Vector3 foot, Vector2 point, Vector2 normal, int sides, float v)
    {
        var first = VertexCount;
        // The last vertex repeats the first one's position with u = 1, so the texture doesn't run
        // backwards across the seam.
        for (var side = 0; side <= sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            var position = foot + new Vector3(cos * point.X, point.Y, sin * point.X);
            Vertex(position, new(cos * normal.X, normal.Y, sin * normal.X), new((float)side / sides, v));
        }
        return first;
    }
}
