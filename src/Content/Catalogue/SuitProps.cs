/*
 * Models the objects that are hung on a figure, out of coloured shapes in code. Prop wraps each
 * model in a template whose mesh is built on first use and then shared, and Plastic is the one
 * material they all wear. SuitRig carries the pizzas and the phone, SuitCatalogue attaches the
 * crown and the pennant, and the camera ability spawns the drone.
 */
namespace MoltriZevrin.Content.Catalogue;

/// <summary>The things that the hero carries or has fixed to him.</summary>
public static class SuitProps
{
    private static readonly Color Dark = Color.Hex(0x25272d);
    private static readonly Color Amber = Color.Hex(0xffb400);
    private static readonly Color Tomato = Color.Hex(0xd8402c);

    /// <summary>A stack of boxes, upright as they are strapped to his back.</summary>
    public static Template<SceneObject> Pizzas { get; } = Prop("Pizzas", shape =>
    {
        // Odd boxes are a little darker and shifted by 0.012, so the stack reads as separate
        // boxes. They are 0.044 thick at steps of 0.047, which leaves gaps of 0.003.
        for (int i = 0; i < 3; i++)
            shape.Paint(Color.Hex(0xf1e2c2).Shaded(1 - i % 2 * 0.12f))
                .BevelBox(new(i % 2 * 0.012f, 0, -0.025f - i * 0.047f), new(0.36f, 0.36f, 0.044f), 0.004f);
        shape.Paint(Tomato).Cylinder(new(0, 0, -0.14f), new(0, 0, -0.143f), 0.125f, 20);
        // Lies 0.001 beyond the end of the disc at -0.143, so that the two surfaces do not
        // coincide.
        shape.Paint(Amber).Face(new(-0.06f, 0.07f, -0.144f), new(0.06f, 0.07f, -0.144f), new(0, -0.09f, -0.144f));
        shape.Paint(Dark).BothSides(side => side.Box(new(0.145f, 0, -0.07f), new(0.022f, 0.368f, 0.15f)));
    });

    /// <summary>Lies in the right palm, its screen toward -x.</summary>
    public static Template<SceneObject> Phone { get; } = Prop("Phone", shape => shape
        .Paint(Dark).BevelBox(default, new(0.01f, 0.07f, 0.145f), 0.003f)
        .Paint(Color.Hex(0xbfe6ff)).Box(new(-0.005f, 0, 0), new(0.001f, 0.062f, 0.132f)));

    public static Template<SceneObject> Crown { get; } = Prop("Crown", shape => shape
        .Paint(Color.Hex(0xffc93c)).Lathe(default, [new(0.06f, 0), new(0.07f, 0.03f), new(0.062f, 0.03f), new(0.052f, 0)], 14)
        .Around(7, point => point
            .Paint(Color.Hex(0xffc93c)).Cone(new(0, 0.022f, 0.062f), new(0, 0.085f, 0.08f), 0.02f, 0.002f, 4)
            .Paint(Tomato).Sphere(new(0, 0.088f, 0.081f), 0.008f, 6)));

    public static Template<SceneObject> Pennant { get; } = Prop("Pennant", shape => shape
        .Paint(Dark).Cylinder(default, new(0, 0.62f, 0), 0.005f, 5)
        .Paint(Amber).Extrude([new(0, 0.48f), new(-0.22f, 0.55f), new(0, 0.62f)], 0.004f));

    public static Template<SceneObject> Drone { get; } = Prop("Drone", shape => shape
        .Paint(Amber).Ellipsoid(default, new(0.075f, 0.045f, 0.095f))
        .Paint(Dark).Cylinder(new(0, -0.008f, 0.05f), new(0, -0.008f, 0.108f), 0.03f)
        .Paint(Tomato).Sphere(new(0, 0.042f, 0.04f), 0.012f, 6)
        .Paint(Dark).BothSides(side =>
        {
            // Two z values on both sides make four arms with a ring each.
            foreach (float z in (float[])[-0.085f, 0.085f])
                side.Beam(default, new(0.11f, 0.02f, z), 0.014f, 0.01f).Torus(new(0.11f, 0.025f, z), 0.055f, 0.007f, 14, 4);
        }));

    /// <summary>
    /// Created once and shared, so changing it changes every prop. It is white because the colours
    /// are painted into the meshes.
    /// </summary>
    private static Material Plastic => field ??= Material.Lit(Color.White).With(material => material.Smoothness = 0.45f);

    private static Template<SceneObject> Prop(string name, Action<MeshBuilder> model)
    {
        // Outside the template's lambda, so copies share one mesh and an unused prop never builds
        // its own.
        var mesh = new Lazy<Mesh>(() =>
        {
            var shape = new MeshBuilder();
            model(shape);
            return shape.ToMesh(name);
        });
        return new(name, root => root.Add(new MeshRenderer { Mesh = mesh.Value, Material = Plastic }).Owner);
    }
}
