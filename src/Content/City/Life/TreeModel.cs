/*
 * Builds the city's tree at three levels of detail. Near and Middle share Build, which makes a
 * trunk, an optional fork and the first few Clumps, while Far makes its own four-sided trunk and
 * one ellipsoid. Paint holds for the shapes chained after it, so all bark must be added before the
 * first crown paint.
 */
namespace MoltriZevrin.Content.City;

/// <summary>The city's tree at three levels of detail: a crown of clumps over a forked trunk, fewer clumps, and a single lump.</summary>
internal static class TreeModel
{
    public const float CrownCentre = 5.2f;
    public const float CrownRadius = 2.6f;

    private static readonly Vector4 Trunk = Vector4.Zero;
    private static readonly Vector4 Crown = new(1, 0, 0, 0);

    /// <summary>
    /// The order matters: Middle takes only the first three, so they must suggest the whole crown
    /// by themselves.
    /// </summary>
    private static readonly (Vector3 Centre, float Radius)[] Clumps =
    [
        (new(0, 5.6f, 0), 2.1f), (new(1.3f, 4.8f, 0.5f), 1.5f), (new(-1.2f, 5.0f, -0.6f), 1.6f), (new(0.3f, 4.6f, -1.3f), 1.4f),
        (new(-0.5f, 4.5f, 1.2f), 1.4f), (new(0.4f, 6.9f, 0.2f), 1.3f),
    ];

    public static Mesh Near() => Build(clumps: Clumps.Length, sides: 8, branches: true).ToMesh("Tree");

    public static Mesh Middle() => Build(clumps: 3, sides: 6, branches: false).ToMesh("Tree, middle");

    public static Mesh Far() => new MeshBuilder()
        .Paint(Palette.Timber.Shaded(0.8f), Trunk).Cone(Vector3.Zero, Vector3.Up * 3.6f, 0.2f, 0.14f, 4, ends: false)
        .Paint(Color.White, Crown).Ellipsoid(new(0, CrownCentre, 0), new(2.6f, 2.4f, 2.6f), 5)
        .ToMesh("Tree, far");

    private static MeshBuilder Build(int clumps, int sides, bool branches)
    {
        var mesh = new MeshBuilder().Paint(Palette.Timber.Shaded(0.8f), Trunk)
            .Cone(Vector3.Zero, Vector3.Up * 3.8f, 0.22f, 0.15f, sides, ends: false);
        if (branches)
        {
            // Still in the trunk's paint. The tips end inside the second and third clumps, which
            // hide them; move both together.
            mesh.Cone(new(0, 3.2f, 0), new(1.1f, 4.6f, 0.4f), 0.1f, 0.05f, 5, ends: false)
                .Cone(new(0, 3.4f, 0), new(-1.0f, 4.8f, -0.5f), 0.1f, 0.05f, 5, ends: false);
        }
        for (var i = 0; i < clumps; i++)
        {
            var (centre, radius) = Clumps[i];
            // Gives 0.88, 0.94, 1.00 and then repeats, so neighbouring clumps differ in tone.
            var shade = 0.88f + 0.06f * (i % 3);
            mesh.Paint(Color.White.Shaded(shade), Crown).Ellipsoid(centre, new(radius, radius * 0.85f, radius), sides);
        }
        return mesh;
    }
}
