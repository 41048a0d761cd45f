namespace MoltriZevrin.Content.Shell;

/// <summary>
/// A rock pigeon for close-ups, about a third of a metre long and facing +z, in parts that move: the body with its legs, tail and
/// folded wings, the head on its neck, and the wings it spreads to fly, each about its own shoulder.
/// </summary>
public static class PigeonParts
{
    /// <summary>Where the neck and the wings join the body.</summary>
    public static readonly Vector3 Neck = new(0, 0.155f, 0.07f), RightShoulder = new(0.045f, 0.165f, 0.035f);

    private static readonly Color Plumage = Color.Hex(0x8d929f), Mantle = Color.Hex(0xa3a8b3), Breast = Color.Hex(0x8f8798);
    private static readonly Color Sheen = Color.Hex(0x4f7d72), Violet = Color.Hex(0x6d5c86), Bar = Color.Hex(0x2c2d33),
        Coral = Color.Hex(0xd06a5c);

    public static Mesh Body => field ??= MakeBody();

    /// <summary>Tucked away in flight.</summary>
    public static Mesh Legs => field ??= MakeLegs();

    /// <summary>Measured from <see cref="Neck"/>.</summary>
    public static Mesh Head => field ??= MakeHead();

    /// <summary>The right wing spread, its span along +x from <see cref="RightShoulder"/>; the left one is this turned over.</summary>
    public static Mesh Wing => field ??= MakeWing();

    public static Material Material =>
        field ??= Material.Lit(Color.White).With(feathers => (feathers.Smoothness, feathers.Rim) = (0.28f, Color.Hex(0xffd2a0, 0.35f)));

    private static Mesh MakeBody()
    {
        var mesh = new MeshBuilder()
            .Paint(Plumage).Ellipsoid(new(0, 0.108f, -0.01f), new(0.058f, 0.058f, 0.11f), 14)
            .Paint(Breast).Ellipsoid(new(0, 0.118f, 0.04f), new(0.054f, 0.06f, 0.065f), 12);
        using (mesh.At(new Vector3(0, 0.12f, -0.1f), Quaternion.Euler(-10, 0, 0)))
        {
            mesh.Paint(Plumage.Shaded(0.92f))
                .Extrude([new(-0.12f, -0.01f), new(0, 0.016f), new(0.02f, -0.006f), new(-0.12f, -0.022f)], 0.07f);
            mesh.Paint(Bar).Box(new(0, -0.004f, -0.108f), new(0.072f, 0.02f, 0.024f));
        }

        // The folded wings lie along the back, each with its two black bars and its darker primaries toward the tail.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Paint(Mantle).Ellipsoid(new(side * 0.04f, 0.128f, -0.03f), new(0.03f, 0.036f, 0.085f), 10);
            mesh.Paint(Plumage.Shaded(0.7f)).Ellipsoid(new(side * 0.03f, 0.13f, -0.11f), new(0.022f, 0.016f, 0.055f), 8);
            foreach (var bar in (ReadOnlySpan<float>)[-0.035f, -0.06f])
            {
                using (mesh.At(new Vector3(side * 0.064f, 0.13f, bar), Quaternion.Euler(-25, 0, 0)))
                    mesh.Paint(Bar).Ellipsoid(Vector3.Zero, new(0.004f, 0.022f, 0.006f), 6);
            }
        }

        return mesh.ToMesh("Pigeon Body");
    }

    private static Mesh MakeLegs()
    {
        var mesh = new MeshBuilder().Paint(Coral);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Cylinder(new(side * 0.024f, 0.06f, 0.01f), new(side * 0.028f, 0.004f, 0.02f), 0.0065f, 5);
            foreach (var toe in (ReadOnlySpan<float>)[-0.5f, 0, 0.5f])
                mesh.Beam(new(side * 0.028f, 0.004f, 0.02f), new(side * 0.028f + toe * 0.025f, 0.004f, 0.05f), 0.006f, 0.006f);
            mesh.Beam(new(side * 0.028f, 0.004f, 0.02f), new(side * 0.028f, 0.004f, -0.005f), 0.006f, 0.006f);
        }

        return mesh.ToMesh("Pigeon Legs");
    }

    private static Mesh MakeHead()
    {
        var mesh = new MeshBuilder()
            .Paint(Sheen).Ellipsoid(new(0, 0.028f, 0.008f), new(0.034f, 0.044f, 0.036f), 12)
            .Paint(Violet).Ellipsoid(new(0, 0.01f, 0.02f), new(0.038f, 0.026f, 0.034f), 12)
            .Paint(Plumage.Shaded(1.05f)).Ellipsoid(new(0, 0.064f, 0.03f), new(0.024f, 0.024f, 0.028f), 12)
            .Paint(Color.Hex(0x2a2624)).Cone(new(0, 0.06f, 0.054f), new(0, 0.055f, 0.078f), 0.007f, 0.002f, 6)
            .Paint(Color.Hex(0xe6e2da)).Ellipsoid(new(0, 0.064f, 0.054f), new(0.006f, 0.005f, 0.007f), 6);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Paint(Color.Hex(0xe8862a)).Sphere(new(side * 0.018f, 0.07f, 0.042f), 0.0065f, 8);
            mesh.Paint(Color.Hex(0x111114)).Sphere(new(side * 0.0215f, 0.071f, 0.044f), 0.0036f, 6);
        }

        return mesh.ToMesh("Pigeon Head");
    }

    /// <summary>Forearm and hand, each a little curved, with the two black bars across the coverts and dark primaries at the tip.</summary>
    private static Mesh MakeWing()
    {
        var mesh = new MeshBuilder();
        Feathers(mesh, Mantle, [new(0, 0, 0.035f), new(0.12f, 0.012f, 0.03f), new(0.12f, 0.008f, -0.12f), new(0, 0, -0.1f)]);
        Feathers(mesh, Plumage.Shaded(0.8f),
            [new(0.12f, 0.012f, 0.03f), new(0.3f, 0.002f, -0.02f), new(0.27f, 0, -0.1f), new(0.12f, 0.008f, -0.12f)]);
        foreach (var bar in (ReadOnlySpan<float>)[-0.045f, -0.08f])
            Feathers(mesh, Bar, [new(0.015f, 0.003f, bar + 0.012f), new(0.11f, 0.014f, bar + 0.012f), new(0.11f, 0.014f, bar),
                new(0.015f, 0.003f, bar)]);
        return mesh.ToMesh("Pigeon Wing");
    }

    /// <summary>A thin flat patch seen from both sides, lifted a hair to sit over what it covers.</summary>
    private static void Feathers(MeshBuilder mesh, Color color, ReadOnlySpan<Vector3> corners)
    {
        Vector3 lift = new(0, 0.0015f, 0);
        mesh.Paint(color).Face(corners[3] + lift, corners[2] + lift, corners[1] + lift, corners[0] + lift)
            .Face(corners[0] - lift, corners[1] - lift, corners[2] - lift, corners[3] - lift);
    }
}
