/*
 * Builds three meshes once and hands the same instances to every caller, so changing one changes
 * it wherever it is drawn. The square and the cube come from one routine that lays a face for each
 * direction given; the sphere is a grid of rings and segments round the y axis. All are centred on
 * the origin.
 */
namespace MoltriZevrin.Engine.Rendering;

/// <summary>The three shapes the engine and the rules need for themselves, each one metre across and shared by all users.</summary>
public static class Primitives
{
    private const int SphereRings = 16;
    private const int SphereSegments = 32;

    /// <summary>A square in the x-y plane, seen by a camera that looks along z.</summary>
    public static Mesh Quad { get; } = Faces("Quad", 0, -Vector3.UnitZ);

    public static Mesh Cube { get; } =
        Faces("Cube", 0.5f, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ);

    public static Mesh Sphere { get; } = MakeSphere();

    private static Mesh Faces(string name, float offset, params Vector3[] facings)
    {
        Vector2[] corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
        List<Vector3> positions = [];
        List<int> triangles = [];
        foreach (Vector3 facing in facings)
        {
            // A face pointing along y needs another up, or the cross product would be zero and the
            // face would collapse.
            Vector3 up = facing.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(facing, up);
            var first = positions.Count;
            positions.AddRange(corners.Select(corner => facing * offset + right * (corner.X - 0.5f) + up * (corner.Y - 0.5f)));
            // Facing -z, right is +x, so the first triangle runs bottom left, top left, top right:
            // clockwise from the front.
            triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        }

        Vector2[] uvs = facings.SelectMany(_ => corners).ToArray();
        // Faces share no vertices, so the recalculated normals stay flat up to the edges.
        return new Mesh(name) { Positions = [.. positions], Uvs = uvs, Triangles = [.. triangles] }.RecalculateNormals();
    }

    private static Mesh MakeSphere()
    {
        List<Vector3> normals = [];
        List<Vector2> uvs = [];
        List<int> triangles = [];
        for (var ring = 0; ring <= SphereRings; ring++)
        {
            // The last segment repeats the first one's place with u at 1 instead of 0, which
            // closes the texture's seam.
            for (var segment = 0; segment <= SphereSegments; segment++)
            {
                var uv = new Vector2((float)segment / SphereSegments, (float)ring / SphereRings);
                (float radius, float depth) = MathF.SinCos(uv.Y * MathF.PI);
                (float sin, float cos) = MathF.SinCos(uv.X * MathF.Tau);
                (int here, int above) = (normals.Count, normals.Count + SphereSegments + 1);
                // The ring above starts 33 vertices on and is added later; the last ring and
                // segment begin no square.
                if (ring < SphereRings && segment < SphereSegments)
                    triangles.AddRange(here, above, above + 1, here, above + 1, here + 1);
                normals.Add(new Vector3(cos * radius, -depth, sin * radius));
                uvs.Add(uv);
            }
        }

        Vector3[] positions = normals.Select(normal => normal / 2).ToArray();
        return new Mesh("Sphere") { Positions = positions, Normals = [.. normals], Uvs = [.. uvs], Triangles = [.. triangles] };
    }
}
