/*
 * Builds the pigeon as one mesh whose vertices carry a part tag beside their colour, so that a
 * shader can move head and wings without bones. The mesh and the animation table go together into
 * the pigeon's GPU animation data. Each call to the mesh method builds a new mesh.
 */
namespace MoltriZevrin.Content.City;

/// <summary>A pigeon a third of a metre long, facing +z; custom.x marks the parts that Pigeon.glsl moves.</summary>
internal static class PigeonModel
{
    /// <summary>Pecking and flying, each as (pose, beats a second, 0).</summary>
    public static readonly Vector3[] Animations = [new(0, 0.7f, 0), new(1, 6, 0)];

    /// <summary>
    /// The tags run 0 for body, tail and legs, 1 for the head, 2 and 3 for the wings; the shader
    /// depends on these numbers.
    /// </summary>
    private static readonly Vector4 Body = Vector4.Zero;
    private static readonly Vector4 Head = new(1, 0, 0, 0);
    private static readonly Vector4 WingLeft = new(2, 0, 0, 0);
    private static readonly Vector4 WingRight = new(3, 0, 0, 0);

    private static readonly Color Plumage = Color.Hex(0x7b808c);
    private static readonly Color Neck = Color.Hex(0x4f6d6a);

    /// <summary>
    /// A Paint holds for the shapes after it until the next one. Each wing is the same triangle
    /// twice in opposite corner order, so it shows from above and below.
    /// </summary>
    public static Mesh Mesh() => new MeshBuilder()
        .Paint(Plumage, Body).Ellipsoid(new(0, 0.13f, 0), new(0.075f, 0.075f, 0.13f), 8)
        .Taper(new(0, 0.12f, -0.2f), new(0.07f, 0.1f), new(0.02f, 0.03f), 0.02f)
        .Paint(Color.Hex(0xc4655a), Body).Cylinder(new(0.03f, 0, 0.01f), new(0.03f, 0.07f, 0.01f), 0.008f, 4)
        .Cylinder(new(-0.03f, 0, 0.01f), new(-0.03f, 0.07f, 0.01f), 0.008f, 4)
        .Paint(Neck, Head).Ellipsoid(new(0, 0.2f, 0.09f), new(0.04f, 0.05f, 0.045f), 6)
        .Paint(Plumage.Shaded(1.1f), Head).Sphere(new(0, 0.25f, 0.12f), 0.035f, 6)
        .Paint(Color.Hex(0x2a2624), Head).Cone(new(0, 0.245f, 0.15f), new(0, 0.24f, 0.185f), 0.01f, 0.002f, 4)
        .Paint(Plumage.Shaded(0.9f), WingLeft).Face(new(-0.06f, 0.16f, 0.06f), new(-0.3f, 0.16f, -0.02f), new(-0.06f, 0.16f, -0.1f))
        .Face(new(-0.06f, 0.16f, -0.1f), new(-0.3f, 0.16f, -0.02f), new(-0.06f, 0.16f, 0.06f))
        .Paint(Plumage.Shaded(0.9f), WingRight).Face(new(0.06f, 0.16f, -0.1f), new(0.3f, 0.16f, -0.02f), new(0.06f, 0.16f, 0.06f))
        .Face(new(0.06f, 0.16f, 0.06f), new(0.3f, 0.16f, -0.02f), new(0.06f, 0.16f, -0.1f))
        .ToMesh("Pigeon");
}
