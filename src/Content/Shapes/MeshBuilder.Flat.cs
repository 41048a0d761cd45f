namespace MoltriZevrin.Content.Shapes;

// Shapes with flat faces and sharp edges.
public sealed partial class MeshBuilder
{
    /// <summary>A flat convex face whose corners run clockwise as seen from the front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            normal += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);

        var first = VertexCount;
        foreach (var corner in corners)
            Vertex(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Join(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>A face from its bottom left, top left, top right and bottom right corners, textured from 0 to 1.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) => Quad(a, b, c, d, Vector2.Zero, Vector2.One);

    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector2 uvMin, Vector2 uvMax)
    {
        var normal = Vector3.Cross(c - a, d - b);
        return Join(
            Vertex(a, normal, uvMin),
            Vertex(b, normal, new(uvMin.X, uvMax.Y)),
            Vertex(c, normal, uvMax),
            Vertex(d, normal, new(uvMax.X, uvMin.Y)));
    }

    /// <summary>A rectangle that faces whoever sees <paramref name="right"/> as right and <paramref name="up"/> as up.</summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 right, Vector3 up)
    {
        var (x, y) = (right / 2, up / 2);
        return Quad(centre - x - y, centre - x + y, centre + x + y, centre + x - y);
    }

    /// <summary>A level rectangle that faces up.</summary>
    public MeshBuilder Floor(Vector3 centre, float width, float depth) => Panel(centre, new(width, 0, 0), new(0, 0, depth));

    public MeshBuilder Box(Vector3 centre, Vector3 size, BoxFaces faces = BoxFaces.All)
    {
        var (x, y, z) = (new Vector3(size.X, 0, 0), new Vector3(0, size.Y, 0), new Vector3(0, 0, size.Z));
        if ((faces & BoxFaces.Back) != 0)
            Panel(centre - z / 2, x, y);
        if ((faces & BoxFaces.Front) != 0)
            Panel(centre + z / 2, -x, y);
        if ((faces & BoxFaces.Left) != 0)
            Panel(centre - x / 2, -z, y);
        if ((faces & BoxFaces.Right) != 0)
            Panel(centre + x / 2, z, y);
        if ((faces & BoxFaces.Top) != 0)
            Panel(centre + y / 2, x, z);
        if ((faces & BoxFaces.Bottom) != 0)
            Panel(centre - y / 2, x, -z);
        return this;
    }

    /// <summary>A box that stands on <paramref name="foot"/> and has no underside.</summary>
    public MeshBuilder Block(Vector3 foot, Vector3 size) => Box(foot + new Vector3(0, size.Y / 2, 0), size, BoxFaces.Sides | BoxFaces.Top);

    /// <summary>A box with every edge cut off at 45 degrees, which catches the light.</summary>
    public MeshBuilder BevelBox(Vector3 centre, Vector3 size, float bevel)
    {
        var half = size / 2;
        Vector3[] Ring(float inset, float y) => Outline.Lift(Outline.Chamfered(size.X - 2 * inset, size.Z - 2 * inset, bevel - inset), y);
        using (At(centre))
            return Loft([Ring(bevel, -half.Y), Ring(0, bevel - half.Y), Ring(0, half.Y - bevel), Ring(bevel, half.Y)]);
    }

    /// <summary>A standing block whose top is smaller or larger than its foot: plinths, hipped roofs, pyramids.</summary>
    public MeshBuilder Taper(Vector3 foot, Vector2 footSize, Vector2 topSize, float height)
    {
        var bottom = Outline.Lift(Outline.Rectangle(footSize.X, footSize.Y), 0);
        var top = Outline.Lift(Outline.Rectangle(topSize.X, topSize.Y), height);
        using (At(foot))
            return Loft([bottom, top]);
    }

    /// <summary>Raises a convex ground plan (x, z), clockwise as seen from above, between two heights.</summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> plan, float bottom, float top) =>
        Loft([Outline.Lift(plan, bottom), Outline.Lift(plan, top)]);

    /// <summary>Widens a convex side view (z, y), clockwise with z to the right, to a solid centred on x = 0.</summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> sideView, float width)
    {
        var sideways = new Matrix4x4(0, 0, 1, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 1);
        using (At(sideways))
            return Prism(sideView, -width / 2, width / 2);
    }

    /// <summary>A bar of rectangular section between two points; without ends it costs a third less.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, bool ends = false)
    {
        using (At(Along(from, to)))
        {
            var length = Vector3.Distance(from, to);
            return Box(new(0, length / 2, 0), new(width, length, height), ends ? BoxFaces.All : BoxFaces.Sides);
        }
    }

    /// <summary>Skins convex rings with equally many corners, each clockwise as seen from the next, and caps both ends.</summary>
    public MeshBuilder Loft(ReadOnlySpan<Vector3[]> rings)
    {
        for (var level = 1; level < rings.Length; level++)
        {
            var (below, above) = (rings[level - 1], rings[level]);
            for (var i = 0; i < below.Length; i++)
            {
                var next = (i + 1) % below.Length;
                if (below[i] != below[next] || above[i] != above[next])
                    Quad(below[next], above[next], above[i], below[i]);
            }
        }

        Vector3[] underside = [.. rings[0]];
        Array.Reverse(underside);
        return Face(underside).Face(rings[^1]);
    }

    /// <summary>
    /// A placement whose origin is <paramref name="from"/> and whose y axis points at <paramref name="to"/>, with x level.
    /// </summary>
    private static Matrix4x4 Along(Vector3 from, Vector3 to)
    {
        var y = Unit(to - from);
        var x = MathF.Abs(y.Y) > 0.9999f ? Vector3.UnitX : Unit(Vector3.Cross(Vector3.UnitY, y));
        var z = Vector3.Cross(x, y);
        return new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, from.X, from.Y, from.Z, 1);
    }
}
