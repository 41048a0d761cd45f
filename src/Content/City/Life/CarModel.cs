namespace MoltriZevrin.Content.City;

/// <summary>The city's one car, at two levels of detail, with its tyres, lamps and shadow. It faces +z and stands on y = 0.</summary>
internal static class CarModel
{
    /// <summary>What the car shader makes of a face; the order is that of the constants in Car.glsl.</summary>
    internal enum Part
    {
        Trim,
        Paint,
        Glass,
        HeadLamp,
        TailLamp,
        Cabin,
    }

    public const float Length = 4.4f;
    public const float Width = 1.8f;

    private static readonly Color Rubber = Color.Hex(0x1d1e21);
    private static readonly Color Chrome = Color.Hex(0xb8bcc0);
    private static readonly Color Tint = Color.Hex(0x263341);

    private const float WheelRadius = 0.34f;
    private const float ArchRadius = WheelRadius + 0.07f;

    private static readonly Vector3[] Wheels =
    [
        new(0.78f, 0.34f, 1.38f), new(-0.78f, 0.34f, 1.38f), new(0.78f, 0.34f, -1.32f), new(-0.78f, 0.34f, -1.32f),
    ];

    public static Mesh Body() => new MeshBuilder()
        .Paint(Color.White, Of(Part.Paint))
        .Loft([.. Stations().Select(Section)])
        .Taper(new(0, 1.02f, -0.25f), new(1.66f, 2.5f), new(1.4f, 1.55f), 0.02f)
        .Paint(Tint, Of(Part.Glass)).Taper(new(0, 1.04f, -0.25f), new(1.62f, 2.42f), new(1.36f, 1.5f), 0.44f)
        .Paint(Color.White, Of(Part.Paint)).BevelBox(new(0, 1.5f, -0.3f), new(1.4f, 0.07f, 1.52f), 0.03f)
        .Paint(Rubber, Of(Part.Trim))
        .Box(new(0, 0.5f, Length / 2 + 0.02f), new(Width - 0.1f, 0.2f, 0.12f))
        .Box(new(0, 0.5f, -Length / 2 - 0.02f), new(Width - 0.1f, 0.2f, 0.12f))
        .Paint(Chrome, Of(Part.Trim)).Box(new(0, 0.78f, Length / 2 + 0.01f), new(0.7f, 0.16f, 0.04f))
        .Paint(Color.White, Of(Part.HeadLamp)).BothSides(side => side.Box(new(0.64f, 0.82f, Length / 2 + 0.005f), new(0.3f, 0.14f, 0.04f)))
        .Paint(Color.White, Of(Part.TailLamp))
        .BothSides(side => side.Box(new(0.66f, 0.86f, -Length / 2 - 0.005f), new(0.28f, 0.12f, 0.04f)))
        .ToMesh("Car");

    /// <summary>
    /// Cross-sections of the body from the tail to the nose: where each stands, its sill and its top. Over each wheel the sill
    /// rises round an arch a little wider than the tyre.
    /// </summary>
    private static IEnumerable<(float Z, float Sill, float Top)> Stations()
    {
        const float Sill = 0.42f;
        const float ArchSteps = 4;
        var (rear, front) = (Wheels[2], Wheels[0]);
        IEnumerable<(float, float, float)> Arch(Vector3 wheel, float top) =>
            Enumerable.Range(0, (int)ArchSteps + 1).Select(step =>
            {
                var angle = MathF.PI * (1 - step / ArchSteps);
                return (wheel.Z + ArchRadius * MathF.Cos(angle), MathF.Max(Sill, wheel.Y + ArchRadius * MathF.Sin(angle)), top);
            });

        yield return (-Length / 2, 0.5f, 0.9f);
        yield return (-Length / 2 + 0.12f, 0.4f, 1.0f);
        foreach (var station in Arch(rear, 1.02f))
            yield return station;
        foreach (var station in Arch(front, 1.0f))
            yield return station;
        yield return (Length / 2 - 0.14f, 0.4f, 0.96f);
        yield return (Length / 2, 0.5f, 0.84f);
    }

    /// <summary>A section of the body, square below and rounded over the top, clockwise as seen from ahead.</summary>
    private static Vector3[] Section((float Z, float Sill, float Top) at)
    {
        const float Round = 0.12f;
        var (half, z) = (Width / 2, at.Z);
        return
        [
            new(half, at.Sill, z), new(half, at.Top - Round, z), new(half - Round, at.Top, z),
            new(-half + Round, at.Top, z), new(-half, at.Top - Round, z), new(-half, at.Sill, z),
        ];
    }

    /// <summary>A box with a glass-house, lamps and the outer faces of its tyres, which is all that shows of a car far off.</summary>
    public static Mesh Distant()
    {
        var mesh = new MeshBuilder().Paint(Rubber, Of(Part.Trim));
        foreach (var wheel in Wheels)
            mesh.Face(Hexagon(wheel with { X = MathF.Sign(wheel.X) * (Width / 2 + 0.01f) }, MathF.Sign(wheel.X)));
        return mesh.Paint(Color.White, Of(Part.Paint)).Box(new(0, 0.7f, 0), new(Width, 0.62f, Length))
        .Paint(Tint, Of(Part.Glass)).Taper(new(0, 1.01f, -0.25f), new(1.62f, 2.42f), new(1.36f, 1.5f), 0.46f)
        .Paint(Color.White, Of(Part.HeadLamp)).Box(new(0, 0.82f, Length / 2 + 0.005f), new(1.5f, 0.14f, 0.02f))
            .Paint(Color.White, Of(Part.TailLamp)).Box(new(0, 0.86f, -Length / 2 - 0.005f), new(1.5f, 0.12f, 0.02f))
            .ToMesh("Distant car");
    }

    public static Mesh Tyres()
    {
        var mesh = new MeshBuilder().Paint(Rubber, Of(Part.Trim));
        foreach (var wheel in Wheels)
            mesh.Cylinder(wheel - Vector3.UnitX * 0.12f, wheel + Vector3.UnitX * 0.12f, WheelRadius, 18);
        foreach (var wheel in Wheels)
        {
            var outward = Vector3.UnitX * MathF.Sign(wheel.X);
            mesh.Paint(Chrome, Of(Part.Trim)).Cylinder(wheel + outward * 0.1f, wheel + outward * 0.125f, 0.2f, 12)
                .Paint(Rubber, Of(Part.Trim)).Cylinder(wheel + outward * 0.12f, wheel + outward * 0.13f, 0.07f, 6);
        }
        return mesh.ToMesh("Tyres");
    }

    /// <summary>The corners of a tyre's flat face, clockwise as seen from the side <paramref name="outward"/>: +1 right, -1 left.</summary>
    private static Vector3[] Hexagon(Vector3 centre, float outward) =>
        [.. Enumerable.Range(0, 6).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(outward * corner * MathF.Tau / 6);
            return centre + new Vector3(0, cos, sin) * WheelRadius;
        })];

    /// <summary>A soft dark pool under the car.</summary>
    public static Mesh Shadow() => new MeshBuilder().Quad(
        new(-1.25f, 0.03f, -2.6f), new(-1.25f, 0.03f, 2.6f), new(1.25f, 0.03f, 2.6f), new(1.25f, 0.03f, -2.6f)).ToMesh("Car shadow");

    /// <summary>Two beams thrown ahead onto the road, lit from the lamp (uv.y 1) to their ends (0).</summary>
    public static Mesh Beams()
    {
        var mesh = new MeshBuilder().Paint(Color.Hex(0xfff0d0, 0.35f));
        var ahead = Quaternion.Around(Vector3.Right, -90);
        mesh.BothSides(side =>
        {
            using (side.At(new Vector3(0.64f, 0.8f, Length / 2 + 12), ahead))
                side.Lathe(Vector3.Zero, [new(2.2f, 0), new(0.14f, 12)], 8);
        });
        return mesh.ToMesh("Head light beams");
    }

    internal static Vector4 Of(Part part) => new((int)part, 0, 0, 0);
}
