using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Effects;

namespace MoltriZevrin.Content.Home;

/// <summary>
/// The flat's shell and its things: oak boards, plaster walls with one of old brick, the wardrobe, the bed, the desk with its
/// screens and chair, the bean bag before the television, a rug, a floor lamp, a plant by the window and the ceiling fan.
/// </summary>
internal static class ApartmentFurniture
{
    private const float HalfWidth = 5, HalfDepth = 4, Height = 3.1f, Wall = 0.2f;

    /// <summary>The window in the north wall, from its west edge to its east, and from its sill to its head.</summary>
    private const float WindowWest = -3.1f, WindowEast = -0.1f, Sill = 0.85f, Head = 2.45f;

    /// <summary>
    /// How far beyond the north wall the skyline and the sky behind it hang, how tall they are and where their tops are, so that the
    /// roofs sit low in the window with the sky over them, and the sky's horizon lies behind the skyline's quay.
    /// </summary>
    private const float SkylineOut = 18, SkylineHeight = 16, SkylineTop = 8, SkyOut = 20, SkyHeight = 26, SkyTop = 14;

    /// <summary>The x of the side table west of the bean bag, which the hologram stands on.</summary>
    private const float SideTable = -1.45f;

    private static readonly Color Oak = Color.Hex(0x8a6446), DarkOak = Color.Hex(0x74523a), Plaster = Color.Hex(0xd3c4aa),
        Brick = Color.Hex(0x8f5444), Mortar = Color.Hex(0xb9ab98), Ceiling = Color.Hex(0xe2dccf), Skirting = Color.Hex(0x3b3a3c),
        Walnut = Color.Hex(0x5a3c2b), Charcoal = Color.Hex(0x2e2e31), Duvet = Color.Hex(0x3f5c74), Linen = Color.Hex(0xe6e0d4),
        Clay = Color.Hex(0x8c4a3c), Moss = Color.Hex(0x5c6b52), Teal = Color.Hex(0x2f8580), Leaf = Color.Hex(0x4d7a48),
        Screen = Color.Hex(0x6fd0ff), Dado = Color.Hex(0x35504f), Coral = Color.Hex(0xe0765a),
        Dusk = Color.Hex(0x2b3257), Shade = Color.Hex(0xffe3b8), Steel = Palette.Steel, Pot = Color.Hex(0xb0674a);

    private static Material Things => field ??= Material.Lit(Color.White);

    private static Material Glow => field ??= Material.Unlit(Color.White);

    /// <summary>The game pad that he holds while he plays.</summary>
    public static Template<SceneObject> GamePad { get; } = new("Game Pad", root =>
    {
        MeshBuilder pad = new MeshBuilder().Paint(Charcoal).BevelBox(Vector3.Zero, new(0.15f, 0.035f, 0.07f), 0.012f)
            .Paint(Teal).Box(new(-0.04f, 0.02f, 0), new(0.02f, 0.01f, 0.02f))
            .Paint(Screen).Box(new(0.04f, 0.02f, 0), new(0.02f, 0.01f, 0.02f));
        root.Add(new MeshRenderer { Mesh = pad.ToMesh("Game Pad"), Material = Things, Shadows = ShadowCasting.Off });
        return root;
    });

    public static void Build(SceneObject room)
    {
        Shell(room);
        room.AddModel("Furniture", Furniture().ToMesh("Apartment Furniture"), Things);
        room.AddModel("Lit Things", Lit().ToMesh("Apartment Glow"), Glow, ShadowCasting.Off);
        View(room);
        Lamps(room);
        Solids(room);
    }

    /// <summary>The ceiling fan, which turns about its own forward axis, pointed down from the ceiling.</summary>
    public static AutoRotMove Fan(SceneObject room)
    {
        SceneObject fan = room.AddChild("Fan", new(0.6f, Height - 0.35f, 0.4f), Quaternion.Euler(90, 0, 0));
        MeshBuilder blades = new MeshBuilder().Paint(Walnut);
        for (int i = 0; i < 4; i++)
        {
            using (blades.At(Vector3.Zero, Quaternion.Euler(0, 0, i * 90)))
                blades.BevelBox(new(0.45f, 0, 0), new(0.62f, 0.13f, 0.02f), 0.01f);
        }
        blades.Paint(Steel).Cylinder(new(0, 0, -0.06f), new(0, 0, 0.06f), 0.09f);
        fan.AddModel("Blades", blades.ToMesh("Fan Blades"), Things);
        return fan.Add(new AutoRotMove { Degree = new(0, 0, -200) });
    }

    /// <summary>A little projected emblem that turns over its puck on the side table beside the bean bag.</summary>
    public static AutoRotMove Hologram(SceneObject room)
    {
        SceneObject emblem = room.AddChild("Hologram", new(SideTable, 0.95f, -1.35f));
        MeshBuilder chevron = new MeshBuilder().Paint(Screen with { A = 1 });
        chevron.Beam(new(-0.12f, 0.1f, 0), new(0, -0.02f, 0), 0.05f, 0.03f).Beam(new(0.12f, 0.1f, 0), new(0, -0.02f, 0), 0.05f, 0.03f)
            .Beam(new(-0.12f, 0.0f, 0), new(0, -0.12f, 0), 0.05f, 0.03f).Beam(new(0.12f, 0.0f, 0), new(0, -0.12f, 0), 0.05f, 0.03f);
        emblem.AddModel("Emblem", chevron.ToMesh("Hologram Emblem"), Glow, ShadowCasting.Off);
        emblem.AddChild("Beam").Add(new MeshRenderer
        {
            Mesh = new MeshBuilder().Cone(new(0, -0.3f, 0), new(0, 0.05f, 0), 0.04f, 0.2f, 12, ends: false).ToMesh("Hologram Beam"),
            Material = EffectMaterials.Glow(Screen, 0.6f),
            Shadows = ShadowCasting.Off,
        });
        return emblem.Add(new AutoRotMove { Degree = new(0, 50, 0) });
    }

    /// <summary>The strip of light under the desk, which walks the colour wheel while he plays.</summary>
    public static Light GamingLight(SceneObject room) =>
        room.AddChild("Gaming Light", new(4.5f, 0.6f, -2.1f)).Add(new Light { Kind = LightKind.Point, Range = 4.5f, Intensity = 1.6f });

    private static void Shell(SceneObject room)
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Walnut.Shaded(0.5f)).Floor(new(0, -0.01f, 0), 2 * HalfWidth, 2 * HalfDepth);
        for (int board = 0; board < 20; board++)
        {
            float x = -HalfWidth + 0.25f + board * 0.5f;
            mesh.Paint(board % 3 == 1 ? DarkOak : Oak.Shaded(1 - board % 2 * 0.06f)).Floor(new(x, 0, 0), 0.49f, 2 * HalfDepth);
        }
        mesh.Paint(Ceiling).Panel(new(0, Height, 0), new(2 * HalfWidth, 0, 0), new(0, 0, -2 * HalfDepth));

        // Plaster on three walls, facing in; the north wall is brick, round the window.
        mesh.Paint(Plaster).Panel(new(0, Height / 2, -HalfDepth), new(-2 * HalfWidth, 0, 0), new(0, Height, 0))
            .Panel(new(-HalfWidth, Height / 2, 0), new(0, 0, 2 * HalfDepth), new(0, Height, 0))
            .Panel(new(HalfWidth, Height / 2, 0), new(0, 0, -2 * HalfDepth), new(0, Height, 0));
        BrickWall(mesh);
        PaintedBand(mesh);
        mesh.Paint(Skirting)
            .Box(new(0, 0.06f, -HalfDepth + 0.01f), new(2 * HalfWidth, 0.12f, 0.02f))
            .Box(new(-HalfWidth + 0.01f, 0.06f, 0), new(0.02f, 0.12f, 2 * HalfDepth))
            .Box(new(HalfWidth - 0.01f, 0.06f, 0), new(0.02f, 0.12f, 2 * HalfDepth));

        // The door he came in by, with its frame and handle.
        mesh.Paint(Walnut).Box(new(-3.2f, 1.05f, -HalfDepth + 0.03f), new(1, 2.1f, 0.05f))
            .Paint(Skirting).Box(new(-3.2f, 2.15f, -HalfDepth + 0.04f), new(1.2f, 0.1f, 0.06f))
            .Box(new(-3.75f, 1.05f, -HalfDepth + 0.04f), new(0.1f, 2.2f, 0.06f))
            .Box(new(-2.65f, 1.05f, -HalfDepth + 0.04f), new(0.1f, 2.2f, 0.06f))
            .Paint(Steel).Box(new(-2.85f, 1, -HalfDepth + 0.08f), new(0.14f, 0.03f, 0.05f));
        room.AddModel("Shell", mesh.ToMesh("Apartment Shell"), Things);
    }

    /// <summary>A painted band of deep green up to a rail on the three plastered walls, to sit the furniture against.</summary>
    private static void PaintedBand(MeshBuilder mesh)
    {
        const float Top = 0.95f, Out = 0.006f;
        mesh.Paint(Dado).Panel(new(0, Top / 2, -HalfDepth + Out), new(-2 * HalfWidth, 0, 0), new(0, Top, 0))
            .Panel(new(-HalfWidth + Out, Top / 2, 0), new(0, 0, 2 * HalfDepth), new(0, Top, 0))
            .Panel(new(HalfWidth - Out, Top / 2, 0), new(0, 0, -2 * HalfDepth), new(0, Top, 0))
            .Paint(Walnut).Box(new(0, Top, -HalfDepth + 0.02f), new(2 * HalfWidth, 0.05f, 0.04f))
            .Box(new(-HalfWidth + 0.02f, Top, 0), new(0.04f, 0.05f, 2 * HalfDepth))
            .Box(new(HalfWidth - 0.02f, Top, 0), new(0.04f, 0.05f, 2 * HalfDepth));
    }

    private static void BrickWall(MeshBuilder mesh)
    {
        // The mortar behind the bricks, in four pieces round the window.
        float depth = HalfDepth + 0.01f;
        mesh.Paint(Mortar)
            .Panel(new(0, Sill / 2, depth), new(2 * HalfWidth, 0, 0), new(0, Sill, 0))
            .Panel(new(0, (Head + Height) / 2, depth), new(2 * HalfWidth, 0, 0), new(0, Height - Head, 0))
            .Panel(new((WindowWest - HalfWidth) / 2, (Sill + Head) / 2, depth), new(WindowWest + HalfWidth, 0, 0), new(0, Head - Sill, 0))
            .Panel(new((WindowEast + HalfWidth) / 2, (Sill + Head) / 2, depth), new(HalfWidth - WindowEast, 0, 0), new(0, Head - Sill, 0));
        for (int course = 0; course < 40; course++)
        {
            float y = 0.04f + course * 0.077f;
            for (float x = -HalfWidth + (course % 2) * 0.12f; x < HalfWidth - 0.05f; x += 0.24f)
            {
                float end = MathF.Min(x + 0.22f, HalfWidth);
                bool window = end > WindowWest && x < WindowEast && y + 0.07f > Sill && y < Head;
                if (window)
                    continue;
                mesh.Paint(Brick.Shaded(0.88f + (course * 7 + (int)(x * 10)) % 5 * 0.04f))
                    .Panel(new((x + end) / 2, y + 0.033f, HalfDepth), new(end - x, 0, 0), new(0, 0.066f, 0));
            }
        }
    }

    private static MeshBuilder Furniture()
    {
        MeshBuilder mesh = new();

        // The wardrobe against the west wall, with its two doors and their pulls.
        mesh.Paint(Walnut).Block(new(-4.65f, 0, 0.8f), new(0.66f, 2.3f, 2)).Paint(Walnut.Shaded(1.15f))
            .Box(new(-4.31f, 1.2f, 0.31f), new(0.02f, 2, 0.94f)).Box(new(-4.31f, 1.2f, 1.29f), new(0.02f, 2, 0.94f))
            .Paint(Steel).Box(new(-4.28f, 1.2f, 0.74f), new(0.03f, 0.35f, 0.03f)).Box(new(-4.28f, 1.2f, 0.86f), new(0.03f, 0.35f, 0.03f));

        // The bed, head to the brick, with its duvet turned down.
        mesh.Paint(Charcoal).Block(new(3.3f, 0, 2.7f), new(2, 0.32f, 2.2f)).Block(new(3.3f, 0, 3.76f), new(2.1f, 1.1f, 0.08f))
            .Paint(Linen).BevelBox(new(3.3f, 0.42f, 2.7f), new(1.9f, 0.2f, 2.1f), 0.06f)
            .BevelBox(new(2.85f, 0.6f, 3.45f), new(0.7f, 0.14f, 0.4f), 0.06f)
            .BevelBox(new(3.75f, 0.6f, 3.45f), new(0.7f, 0.14f, 0.4f), 0.06f)
            .Paint(Duvet).BevelBox(new(3.3f, 0.55f, 2.35f), new(1.96f, 0.1f, 1.45f), 0.04f)
            .Paint(Walnut).Block(new(4.55f, 0, 3.3f), new(0.5f, 0.55f, 0.5f));

        // The desk along the east wall with two screens, a keyboard and the chair before it.
        mesh.Paint(Charcoal).Box(new(4.6f, 0.74f, -2.1f), new(0.75f, 0.05f, 2.2f))
            .Block(new(4.6f, 0, -3.12f), new(0.7f, 0.72f, 0.06f)).Block(new(4.6f, 0, -1.08f), new(0.7f, 0.72f, 0.06f))
            .Paint(Skirting).Box(new(4.82f, 1.15f, -2.5f), new(0.04f, 0.45f, 0.78f))
            .Box(new(4.82f, 1.15f, -1.68f), new(0.04f, 0.45f, 0.78f))
            .Box(new(4.86f, 0.85f, -2.1f), new(0.05f, 0.2f, 0.05f)).Box(new(4.3f, 0.78f, -2.1f), new(0.16f, 0.02f, 0.48f));
        mesh.Paint(Charcoal).Cylinder(new(3.65f, 0.05f, -2.1f), new(3.65f, 0.42f, -2.1f), 0.04f)
            .BevelBox(new(3.65f, 0.47f, -2.1f), new(0.52f, 0.1f, 0.5f), 0.04f)
            .BevelBox(new(3.36f, 0.95f, -2.1f), new(0.1f, 0.85f, 0.5f), 0.04f)
            .Paint(Teal).Box(new(3.3f, 1.0f, -2.1f), new(0.02f, 0.6f, 0.14f)).Box(new(3.65f, 0.53f, -2.1f), new(0.4f, 0.02f, 0.1f));
        mesh.Paint(Steel);
        for (int leg = 0; leg < 5; leg++)
        {
            (float sin, float cos) = MathF.SinCos(leg * MathF.Tau / 5);
            mesh.Beam(new(3.65f, 0.06f, -2.1f), new(3.65f + cos * 0.3f, 0.04f, -2.1f + sin * 0.3f), 0.05f, 0.04f);
        }

        // The bean bag, slumped, before the low cabinet and the television on the south wall.
        mesh.Paint(Clay).Ellipsoid(new(0, 0.2f, -1.15f), new(0.6f, 0.3f, 0.6f), 12)
            .Ellipsoid(new(0, 0.4f, -0.8f), new(0.45f, 0.35f, 0.28f), 12);
        mesh.Paint(Walnut).Block(new(0.3f, 0, -3.75f), new(2.2f, 0.45f, 0.42f)).Paint(Charcoal)
            .Box(new(0.3f, 1.35f, -3.93f), new(1.7f, 0.96f, 0.05f));
        mesh.Paint(Walnut).Cylinder(new(SideTable, 0, -1.35f), new(SideTable, 0.55f, -1.35f), 0.03f)
            .Cylinder(new(SideTable, 0.55f, -1.35f), new(SideTable, 0.6f, -1.35f), 0.26f).Paint(Skirting)
            .Cylinder(new(SideTable, 0.6f, -1.35f), new(SideTable, 0.63f, -1.35f), 0.08f);

        // The rug, the floor lamp in the corner and the plant under the window.
        mesh.Paint(Moss).Floor(new(0.3f, 0.01f, 0.5f), 3.2f, 2.3f).Paint(Linen.Shaded(0.85f)).Floor(new(0.3f, 0.012f, 0.5f), 2.8f, 1.9f)
            .Paint(Moss.Shaded(0.8f)).Floor(new(0.3f, 0.014f, 0.5f), 2.5f, 1.6f);
        mesh.Paint(Skirting).Cylinder(new(-4.5f, 0, 3.5f), new(-4.5f, 0.04f, 3.5f), 0.22f)
            .Cylinder(new(-4.5f, 0, 3.5f), new(-4.5f, 1.6f, 3.5f), 0.02f);
        mesh.Paint(Pot).Cone(new(-3.55f, 0, 3.5f), new(-3.55f, 0.45f, 3.5f), 0.18f, 0.24f, 10).Paint(Leaf)
            .Ellipsoid(new(-3.55f, 0.8f, 3.5f), new(0.35f, 0.4f, 0.3f), 8).Ellipsoid(new(-3.35f, 1.05f, 3.45f), new(0.2f, 0.28f, 0.2f), 8);

        // Two framed prints over the bed's end and by the door.
        mesh.Paint(Charcoal).Box(new(HalfWidth - 0.02f, 1.75f, 0.6f), new(0.03f, 0.9f, 0.7f))
            .Box(new(-1.7f, 1.7f, -HalfDepth + 0.02f), new(0.6f, 0.8f, 0.03f))
            .Paint(Dusk).Box(new(HalfWidth - 0.04f, 1.75f, 0.6f), new(0.02f, 0.76f, 0.56f))
            .Paint(Coral).Box(new(HalfWidth - 0.05f, 1.6f, 0.6f), new(0.01f, 0.12f, 0.56f))
            .Paint(Teal).Box(new(HalfWidth - 0.055f, 1.48f, 0.6f), new(0.01f, 0.2f, 0.56f))
            .Paint(Linen).Cylinder(new(HalfWidth - 0.05f, 1.9f, 0.72f), new(HalfWidth - 0.055f, 1.9f, 0.72f), 0.08f, 16)
            .Paint(Linen).Box(new(-1.7f, 1.7f, -HalfDepth + 0.04f), new(0.46f, 0.66f, 0.02f))
            .Paint(Coral).Cylinder(new(-1.7f, 1.8f, -HalfDepth + 0.05f), new(-1.7f, 1.8f, -HalfDepth + 0.055f), 0.14f, 20)
            .Paint(Clay).Box(new(-1.7f, 1.5f, -HalfDepth + 0.056f), new(0.46f, 0.22f, 0.01f));
        return mesh;
    }

    /// <summary>What gives light of its own: the screens, the television, the lamp's shade and the window's frame of sky.</summary>
    private static MeshBuilder Lit()
    {
        MeshBuilder mesh = new MeshBuilder().Paint(Dusk)
            .Box(new(4.79f, 1.15f, -2.5f), new(0.01f, 0.4f, 0.72f)).Box(new(4.79f, 1.15f, -1.68f), new(0.01f, 0.4f, 0.72f));
        GameOnScreen(mesh, -2.5f);
        ChatOnScreen(mesh, -1.68f);
        mesh.Paint(Color.Hex(0x26415c)).Box(new(0.3f, 1.35f, -3.9f), new(1.6f, 0.88f, 0.01f))
            .Paint(Shade).Cone(new(-4.5f, 1.55f, 3.5f), new(-4.5f, 1.9f, 3.5f), 0.28f, 0.18f, 12);
        return mesh;
    }

    /// <summary>The game he plays on the left screen, facing the room: a dusk sky, a low sun, a row of roofs and a runner.</summary>
    private static void GameOnScreen(MeshBuilder mesh, float z)
    {
        const float Face = 4.783f;
        mesh.Paint(Coral.Shaded(0.9f)).Box(new(Face, 1.06f, z), new(0.002f, 0.1f, 0.7f))
            .Paint(Shade).Cylinder(new(Face + 0.001f, 1.13f, z - 0.16f), new(Face - 0.001f, 1.13f, z - 0.16f), 0.05f, 16);
        float[] roofs = [0.1f, 0.16f, 0.08f, 0.2f, 0.12f, 0.18f, 0.09f];
        for (int i = 0; i < roofs.Length; i++)
            mesh.Paint(Charcoal).Box(new(Face - 0.002f, 0.95f + roofs[i] / 2, z - 0.3f + i * 0.1f), new(0.002f, roofs[i], 0.09f));
        mesh.Paint(Teal).Box(new(Face - 0.004f, 1.1f, z + 0.05f), new(0.002f, 0.05f, 0.025f))
            .Paint(Linen).Box(new(Face - 0.004f, 1.32f, z - 0.28f), new(0.002f, 0.025f, 0.1f));
    }

    /// <summary>The stream's chat on the right screen: rows of names in colour and lines of pale text.</summary>
    private static void ChatOnScreen(MeshBuilder mesh, float z)
    {
        const float Face = 4.783f;
        Color[] names = [Coral, Teal.Shaded(1.4f), Linen, Screen, Coral, Leaf.Shaded(1.4f)];
        for (int row = 0; row < names.Length; row++)
        {
            float y = 1.3f - row * 0.055f, length = 0.22f + (row * 37 % 5) * 0.06f;
            mesh.Paint(names[row]).Box(new(Face, y, z + 0.28f), new(0.002f, 0.022f, 0.1f))
                .Paint(Linen.Shaded(0.7f)).Box(new(Face, y, z + 0.21f - length / 2), new(0.002f, 0.018f, length));
        }
    }

    /// <summary>
    /// The window: a frame and sash bars, and beyond it Duskmere under the hour outside, a painted sky with the skyline before it,
    /// far enough out that it shifts only a little as he walks past, and clear of the room's haze.
    /// </summary>
    private static void View(SceneObject room)
    {
        float middle = (WindowWest + WindowEast) / 2;
        MeshBuilder frame = new MeshBuilder().Paint(Linen)
            .Box(new(middle, Sill - 0.03f, HalfDepth - 0.05f), new(WindowEast - WindowWest + 0.2f, 0.06f, 0.22f))
            .Box(new(middle, Head + 0.03f, HalfDepth), new(WindowEast - WindowWest + 0.1f, 0.06f, 0.1f))
            .Box(new(WindowWest, (Sill + Head) / 2, HalfDepth), new(0.06f, Head - Sill, 0.1f))
            .Box(new(WindowEast, (Sill + Head) / 2, HalfDepth), new(0.06f, Head - Sill, 0.1f))
            .Box(new(middle, (Sill + Head) / 2, HalfDepth), new(0.05f, Head - Sill, 0.06f))
            .Box(new(middle, (Sill + Head) / 2 + 0.2f, HalfDepth), new(WindowEast - WindowWest, 0.04f, 0.06f));
        room.AddModel("Window", frame.ToMesh("Apartment Window"), Things);

        SceneObject view = room.AddChild("View");
        Material sky = Outlook(BlendMode.Opaque), skyline = Outlook(BlendMode.Alpha);
        view.AddModel("Sky", Painting(middle, SkyOut, SkyHeight, SkyTop, mirrored: false), sky, ShadowCasting.Off);
        view.AddModel("Skyline", Painting(middle, SkylineOut, SkylineHeight, SkylineTop, mirrored: true), skyline, ShadowCasting.Off);
        view.Add(new WindowView { Sky = sky, Skyline = skyline });
    }

    /// <summary>
    /// A painting hung so many metres beyond the north wall, at twice its height wide; a skyline, which is narrower than the sky, goes
    /// between two mirror images of itself that meet it edge to edge, so that no edge shows however slantwise he looks out.
    /// </summary>
    private static Mesh Painting(float middle, float distance, float height, float top, bool mirrored)
    {
        MeshBuilder mesh = new();
        float width = 2 * height, z = HalfDepth + distance;
        for (int panel = mirrored ? -1 : 0; panel <= (mirrored ? 1 : 0); panel++)
        {
            float west = middle + (panel - 0.5f) * width;
            (float left, float right) = panel == 0 ? (0f, 1f) : (1f, 0f);
            mesh.Quad(new(west, top - height, z), new(west, top, z), new(west + width, top, z), new(west + width, top - height, z),
                new(left, 0), new(right, 1));
        }
        return mesh.ToMesh("Apartment Outlook");
    }

    private static Material Outlook(BlendMode blend) => Material.Unlit(Color.White, blend).With(material => material.Fogged = false);

    private static void Lamps(SceneObject room)
    {
        room.AddChild("Ceiling Light", new(0, Height - 0.3f, 0)).Add(new Light
        {
            Kind = LightKind.Point,
            Color = Color.Hex(0xffe4c4),
            Range = 9,
            Intensity = 0.9f,
        });
        room.AddChild("Floor Lamp", new(-4.4f, 1.7f, 3.3f)).Add(new Light
        {
            Kind = LightKind.Point,
            Color = Color.Hex(0xffc98c),
            Range = 5,
            Intensity = 1.2f,
        });
        room.AddChild("Screens", new(4.3f, 1.2f, -2.1f)).Add(new Light
        {
            Kind = LightKind.Point,
            Color = Color.Hex(0x9ab4ff),
            Range = 2.5f,
            Intensity = 0.8f,
        });
    }

    /// <summary>The walls, floor and ceiling, and the furniture that he walks round.</summary>
    private static void Solids(SceneObject room)
    {
        SceneObject walls = room.AddChild("Walls");
        walls.AddSolid(Bounds.FromSize(new(0, -Wall / 2, 0), new(2 * HalfWidth + 2 * Wall, Wall, 2 * HalfDepth + 2 * Wall)));
        walls.AddSolid(Bounds.FromSize(new(0, Height + Wall / 2, 0), new(2 * HalfWidth + 2 * Wall, Wall, 2 * HalfDepth + 2 * Wall)));
        walls.AddSolid(Bounds.FromSize(new(-HalfWidth - Wall / 2, Height / 2, 0), new(Wall, Height, 2 * HalfDepth)));
        walls.AddSolid(Bounds.FromSize(new(HalfWidth + Wall / 2, Height / 2, 0), new(Wall, Height, 2 * HalfDepth)));
        walls.AddSolid(Bounds.FromSize(new(0, Height / 2, -HalfDepth - Wall / 2), new(2 * HalfWidth, Height, Wall)));
        walls.AddSolid(Bounds.FromSize(new(0, Height / 2, HalfDepth + Wall / 2), new(2 * HalfWidth, Height, Wall)));

        // The wardrobe stands head high and more, so it keeps the camera out as a wall does; the rest is low enough to look over.
        walls.AddSolid(Bounds.FromSize(new(-4.65f, 1.15f, 0.8f), new(0.66f, 2.3f, 2)));
        SceneObject things = room.AddChild("Furniture Solids");
        things.Layer = Layers.Prop;
        things.AddSolid(Bounds.FromSize(new(3.3f, 0.3f, 2.7f), new(2, 0.6f, 2.2f)));
        things.AddSolid(Bounds.FromSize(new(4.6f, 0.4f, -2.1f), new(0.75f, 0.8f, 2.2f)));
        things.AddSolid(Bounds.FromSize(new(0.3f, 0.25f, -3.75f), new(2.2f, 0.5f, 0.42f)));
    }
}
