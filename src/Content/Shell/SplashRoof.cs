using MoltriZevrin.Content.City;

namespace MoltriZevrin.Content.Shell;

/// <summary>
/// What stands on the hero's roof in the opening, in the set's measurements (metres right, up and ahead of the middle of the east
/// parapet): the parapets, a water tank, a pigeon loft, vents, pipes and an aerial with its warning light.
/// </summary>
public static class SplashRoof
{
    /// <summary>The top of the coping, where the pigeons sit.</summary>
    public const float LedgeHeight = 0.54f;

    private static readonly Color Brick = Color.Hex(0x8c4a3c), Felt = Color.Hex(0x5c5a62), Loft = Color.Hex(0x4f7a72),
        Trim = Color.Hex(0xe8e0d0);

    public static void Add(SceneObject roof, float halfWidth)
    {
        var mesh = new MeshBuilder();
        Parapets(mesh, halfWidth);
        Tank(mesh, new(-6.6f, 0, -2.2f));
        PigeonLoft(mesh, new(4.6f, 0, -1.35f));
        Vents(mesh);
        Aerial(mesh, new(8.6f, 0, -1.1f));
        roof.AddModel("Clutter", mesh.ToMesh("Rooftop"), Material.Lit(Color.White).With(surface => surface.Smoothness = 0.12f));
        roof.AddChild("Aerial Light", new Vector3(8.6f, 7.25f, -1.1f))
            .Add(new Halo { Material = EffectMaterials.Glow(Palette.Beacon, 2), Size = 0.8f });
    }

    private static void Parapets(MeshBuilder mesh, float halfWidth)
    {
        var depth = halfWidth * 2;
        mesh.Paint(Felt).Box(new(0, 0.01f, -halfWidth), new(depth - 0.4f, 0.02f, depth - 0.4f));
        var dice = new Dice(7);
        for (var patch = 0; patch < 9; patch++)
        {
            mesh.Paint(Felt.Shaded(dice.Range(0.86f, 1.12f)))
                .Box(new(dice.Range(-9f, 9f), 0.025f, dice.Range(-12f, -0.8f)), new(dice.Range(1.2f, 3.5f), 0.01f, dice.Range(0.8f, 2.4f)));
        }

        // The seams of the felt run to the parapet.
        mesh.Paint(Felt.Shaded(0.78f));
        for (var seam = -halfWidth + 1.1f; seam < halfWidth - 0.5f; seam += 1.05f)
            mesh.Box(new(seam, 0.024f, -halfWidth), new(0.05f, 0.01f, depth - 0.5f));

        mesh.Paint(Brick).Box(new(0, 0.24f, 0), new(depth, 0.48f, 0.3f));
        mesh.Paint(Palette.Stone).Box(new(0, 0.51f, 0), new(depth + 0.1f, 0.06f, 0.42f));
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            mesh.Paint(Brick).Box(new(side * (halfWidth - 0.15f), 0.24f, -halfWidth), new(0.3f, 0.48f, depth));
            mesh.Paint(Palette.Stone).Box(new(side * (halfWidth - 0.15f), 0.51f, -halfWidth), new(0.42f, 0.06f, depth + 0.1f));
        }

        // Flashing where roof meets wall, a little darker than the felt.
        mesh.Paint(Felt.Shaded(0.7f)).Box(new(0, 0.06f, -0.2f), new(depth - 0.6f, 0.12f, 0.12f));
    }

    /// <summary>A timber tank on a steel stand, with its hoops, a conical lid and a ladder.</summary>
    private static void Tank(MeshBuilder mesh, Vector3 foot)
    {
        const float Stand = 2.5f, Top = 5.1f;
        using var _ = mesh.At(foot);
        mesh.Paint(Palette.Iron);
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            mesh.Beam(new(x * 1.05f, 0, z * 1.05f), new(x * 0.95f, Stand, z * 0.95f), 0.16f, 0.16f, ends: true);
        mesh.Around(4, side => side.Beam(new(-1, 0.3f, 1.02f), new(1, Stand - 0.3f, 1.02f), 0.06f, 0.06f)
            .Beam(new(1, 0.3f, 1.02f), new(-1, Stand - 0.3f, 1.02f), 0.06f, 0.06f));
        mesh.Paint(Palette.Timber.Shaded(0.8f)).Box(new(0, Stand + 0.08f, 0), new(2.9f, 0.16f, 2.9f));

        mesh.Paint(Palette.Timber).Lathe(new(0, Stand + 0.16f, 0), [new(1.3f, 0), new(1.34f, 1.3f), new(1.22f, Top - Stand - 0.16f)], 20);
        mesh.Paint(Palette.Iron);
        foreach (var hoop in (ReadOnlySpan<float>)[0.45f, 1.2f, 1.9f, 2.5f])
            mesh.Cylinder(new(0, Stand + hoop, 0), new(0, Stand + hoop + 0.07f, 0), 1.37f - hoop * 0.05f, 20, ends: false);
        mesh.Paint(Palette.Slate.Shaded(0.75f)).Lathe(new(0, Top, 0), [new(1.4f, 0), new(0.25f, 0.75f), new(0, 0.82f)], 20);

        mesh.Paint(Palette.Iron);
        foreach (var rail in (ReadOnlySpan<float>)[-0.25f, 0.25f])
            mesh.Beam(new(rail, 0, 1.55f), new(rail, Top + 0.2f, 1.42f), 0.05f, 0.05f);
        for (var rung = 0.3f; rung < Top; rung += 0.32f)
            mesh.Beam(new(-0.25f, rung, 1.55f - rung * 0.025f), new(0.25f, rung, 1.55f - rung * 0.025f), 0.035f, 0.035f);
    }

    /// <summary>A painted plank loft on short legs, with a wired front, a landing board and a felt roof that falls to the back.</summary>
    private static void PigeonLoft(MeshBuilder mesh, Vector3 foot)
    {
        const float Width = 2.8f, Depth = 1.5f, Legs = 0.35f, Front = 2.05f, Back = 1.7f;
        using var _ = mesh.At(foot);
        mesh.Paint(Palette.Timber.Shaded(0.7f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            mesh.Beam(new(x * (Width / 2 - 0.1f), 0, z * (Depth / 2 - 0.1f)), new(x * (Width / 2 - 0.1f), Legs, z * (Depth / 2 - 0.1f)),
                0.1f, 0.1f, ends: true);

        // The box, with its front to the camera side (-z) and the back against the parapet.
        mesh.Paint(Loft).Extrude([new(-Depth / 2, Legs), new(-Depth / 2, Legs + Front - 0.05f), new(Depth / 2, Legs + Back - 0.05f),
            new(Depth / 2, Legs)], Width);
        mesh.Paint(Loft.Shaded(0.85f));
        for (var plank = Legs + 0.2f; plank < Legs + Back; plank += 0.2f)
            mesh.Box(new(0, plank, -Depth / 2 - 0.004f), new(Width - 0.02f, 0.012f, 0.01f));

        // Corner posts and trim in white.
        mesh.Paint(Trim);
        foreach (var x in (ReadOnlySpan<float>)[-Width / 2, -Width / 6, Width / 6, Width / 2])
            mesh.Box(new(x, Legs + Front / 2, -Depth / 2 - 0.02f), new(0.09f, Front, 0.05f));
        mesh.Box(new(0, Legs + 0.03f, -Depth / 2 - 0.02f), new(Width + 0.05f, 0.08f, 0.06f));

        // Two wired openings and a door between them.
        foreach (var x in (ReadOnlySpan<float>)[-Width / 3, Width / 3])
        {
            mesh.Paint(Color.Hex(0x1c1d22)).Box(new(x, Legs + 1.1f, -Depth / 2 - 0.01f), new(0.8f, 1.05f, 0.02f));
            mesh.Paint(Palette.Steel.Shaded(0.8f));
            for (var wire = -0.35f; wire <= 0.36f; wire += 0.1f)
                mesh.Box(new(x + wire, Legs + 1.1f, -Depth / 2 - 0.03f), new(0.012f, 1.05f, 0.012f));
            for (var wire = 0.62f; wire <= 1.6f; wire += 0.1f)
                mesh.Box(new(x, Legs + wire, -Depth / 2 - 0.03f), new(0.8f, 0.012f, 0.012f));
            mesh.Paint(Trim).Box(new(x, Legs + 0.52f, -Depth / 2 - 0.12f), new(0.9f, 0.04f, 0.22f));
        }

        mesh.Paint(Loft.Shaded(1.15f)).Box(new(0, Legs + 0.85f, -Depth / 2 - 0.025f), new(0.7f, 1.5f, 0.03f));
        mesh.Paint(Palette.Gilt).Sphere(new(0.26f, Legs + 0.85f, -Depth / 2 - 0.05f), 0.03f, 6);

        // The roof overhangs all round and falls toward the parapet.
        var slope = MathF.Atan2(Front - Back, Depth);
        using (mesh.At(new Vector3(0, Legs + (Front + Back) / 2, 0), Quaternion.Euler(-float.RadiansToDegrees(slope), 0, 0)))
        {
            mesh.Paint(Color.Hex(0x3b3a40)).Box(Vector3.Zero, new(Width + 0.3f, 0.06f, Depth + 0.35f));
            mesh.Paint(Trim).Box(new(0, -0.02f, -(Depth + 0.35f) / 2), new(Width + 0.32f, 0.1f, 0.04f));
        }

        // A landing board along the top, and the trap the birds come in by.
        mesh.Paint(Palette.Timber).Box(new(0, Legs + Front + 0.06f, -Depth / 2 - 0.32f), new(Width * 0.8f, 0.04f, 0.3f));
    }

    /// <summary>A plant box with a turning cowl, a soil stack and the pipes that run to them.</summary>
    private static void Vents(MeshBuilder mesh)
    {
        mesh.Paint(Palette.Steel.Shaded(0.95f)).BevelBox(new(-2.4f, 0.5f, -1.25f), new(2.2f, 1, 1.3f), 0.06f);
        mesh.Paint(Palette.Steel.Shaded(0.7f));
        for (var louvre = -0.8f; louvre <= 0.81f; louvre += 0.16f)
            mesh.Box(new(-2.4f + louvre, 0.55f, -1.91f), new(0.05f, 0.6f, 0.03f));
        mesh.Paint(Palette.Steel).Cylinder(new(-2.9f, 1, -1.25f), new(-2.9f, 1.35f, -1.25f), 0.22f, 12)
            .Lathe(new(-2.9f, 1.35f, -1.25f), [new(0.3f, 0), new(0.36f, 0.18f), new(0.26f, 0.38f), new(0, 0.44f)], 14);

        mesh.Paint(Palette.Iron).Cylinder(new(1.3f, 0, -2.3f), new(1.3f, 1.6f, -2.3f), 0.09f, 10)
            .Cone(new(1.3f, 1.6f, -2.3f), new(1.3f, 1.72f, -2.3f), 0.16f, 0.16f, 10);
        mesh.Paint(Palette.Rust.Shaded(0.8f))
            .Tube([new(-1.3f, 0.32f, -1.4f), new(-0.6f, 0.32f, -1.4f), new(-0.4f, 0.32f, -2.3f), new(1.22f, 0.32f, -2.3f)], 0.06f, 8);
        mesh.Paint(Palette.Iron);
        foreach (var x in (ReadOnlySpan<float>)[-0.9f, 0.3f, 1])
            mesh.Box(new(x, 0.13f, x < 0 ? -1.4f : -2.3f), new(0.08f, 0.26f, 0.2f));
    }

    /// <summary>A lattice mast with dipoles near the top and guy wires to the parapet.</summary>
    private static void Aerial(MeshBuilder mesh, Vector3 foot)
    {
        const float Height = 7.2f;
        using var _ = mesh.At(foot);
        mesh.Paint(Palette.Concrete).Box(new(0, 0.08f, 0), new(0.7f, 0.16f, 0.7f));
        mesh.Paint(Palette.Iron).Beam(new(0, 0.16f, 0), new(0, Height, 0), 0.07f, 0.07f, ends: true);
        for (var bar = 0; bar < 4; bar++)
        {
            var height = Height - 0.5f - bar * 0.42f;
            mesh.Beam(new(-0.4f - bar * 0.15f, height, 0), new(0.4f + bar * 0.15f, height, 0), 0.035f, 0.035f, ends: true);
        }

        mesh.Beam(new(0, Height - 2.4f, 0), new(0, Height - 2.4f, 0.9f), 0.03f, 0.03f)
            .Box(new(0, Height - 2.4f, 0.9f), new(0.3f, 0.3f, 0.06f));
        mesh.Paint(Palette.Steel.Shaded(0.6f));
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-2.2f, -2.6f), (2.2f, -2.6f), (0, 1)])
            mesh.Beam(new(0, Height - 1.2f, 0), new(x, LedgeHeight, z), 0.012f, 0.012f);
    }
}
