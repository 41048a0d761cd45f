namespace MoltriZevrin.Content.Missions;

/// <summary>A small city hatchback, about 4 m long, modelled along x with its wheels on the ground.</summary>
public static class Cars
{
    private static readonly Color Glass = Color.Hex(0x1c2430);
    private static readonly Color Rubber = Color.Hex(0x18181a);
    private static readonly Color Chrome = Color.Hex(0xb8bcc4);

    /// <summary>The car's colours by the index the traffic shares: grey, black, blue, red, orange.</summary>
    public static Color ColourOf(int index) => index switch
    {
        3 => Color.Hex(0x22252b),
        4 => Color.Hex(0x2a5ca8),
        5 => Color.Hex(0xb8242a),
        6 => Color.Hex(0xe07a1c),
        _ => Color.Hex(0x8c9096),
    };

    /// <summary>Vertex colours carry the trim; white panels take the body colour from the material.</summary>
    public static Material Paint => field ??= Material.Lit(ColourOf(5)).With(material => material.Smoothness = 0.7f);

    public static Mesh Hatchback => field ??= Model();

    private static Mesh Model()
    {
        var car = new MeshBuilder();
        car.Paint(Color.White).BevelBox(new Vector3(0, 0.55f, 0), new Vector3(3.9f, 0.62f, 1.72f), 0.12f);
        car.Paint(Color.White).Taper(new Vector3(-0.25f, 0.86f, 0), new Vector2(2.4f, 1.6f), new Vector2(1.7f, 1.3f), 0.58f);
        car.Paint(Glass).Taper(new Vector3(-0.25f, 0.9f, 0), new Vector2(2.42f, 1.62f), new Vector2(1.72f, 1.32f), 0.46f);
        foreach (float x in (float[])[-1.25f, 1.25f])
        {
            foreach (float z in (float[])[-0.8f, 0.8f])
                car.Paint(Rubber).Cylinder(new Vector3(x, 0.33f, z * 0.98f), new Vector3(x, 0.33f, z * 1.1f), 0.33f, 14);
        }

        car.Paint(Chrome).Box(new Vector3(1.96f, 0.42f, 0), new Vector3(0.06f, 0.14f, 1.6f));
        car.Paint(Chrome).Box(new Vector3(-1.96f, 0.42f, 0), new Vector3(0.06f, 0.14f, 1.6f));
        car.Paint(Color.Hex(0xfff2c0, 2)).Box(new Vector3(1.96f, 0.66f, 0.6f), new Vector3(0.05f, 0.12f, 0.3f));
        car.Paint(Color.Hex(0xfff2c0, 2)).Box(new Vector3(1.96f, 0.66f, -0.6f), new Vector3(0.05f, 0.12f, 0.3f));
        car.Paint(Color.Hex(0xff2020, 2)).Box(new Vector3(-1.96f, 0.7f, 0.62f), new Vector3(0.05f, 0.1f, 0.26f));
        car.Paint(Color.Hex(0xff2020, 2)).Box(new Vector3(-1.96f, 0.7f, -0.62f), new Vector3(0.05f, 0.1f, 0.26f));
        return car.ToMesh("Hatchback");
    }
}
