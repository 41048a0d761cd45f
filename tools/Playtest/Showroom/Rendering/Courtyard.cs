/*
 * Gives several exhibits the same lit surroundings and short ways to furnish them. The constructor
 * adds the camera, sun, sky and floor to the scene and keeps the scene, so that later calls can
 * add more. Box and Ball work out the height at which a shape rests on the floor and leave the
 * rest to Put. The floor's top is at height 0, which those heights rely on, and nothing here has a
 * collider, so an exhibit that needs solid things adds its own.
 */
using SkiaSharp;

namespace MoltriZevrin.Playtest.Showroom;

/// <summary>The set that the renderer's exhibits share: a tiled floor under an evening sun, with a camera looking on.</summary>
internal sealed class Courtyard
{
    public static readonly Color Amber = Color.Hex(0xffc600);
    public static readonly Color Charcoal = Color.Hex(0x2b2d33);
    public static readonly Color Brick = Color.Hex(0xb4634c);
    public static readonly Color Sandstone = Color.Hex(0xd8c3a0);
    public static readonly Color Teal = Color.Hex(0x4f9aa0);

    private const float FloorSize = 600;
    private const float TileSize = 2;

    private readonly SceneDraft _scene;

    public Courtyard(SceneDraft scene, Vector3 eye, Vector3 lookAt)
    {
        _scene = scene;
        Camera = scene.Add("Camera", eye, Quaternion.Looking(lookAt - eye)).Add(new Camera { IsMain = true, FieldOfView = 50 });
        Sun = scene.Add("Sun", rotation: Quaternion.Euler(28, -55, 0)).Add(new Light { Color = Color.Hex(0xffe2bd), Intensity = 1.1f });
        Atmosphere = scene.Add("Atmosphere").Add(new Atmosphere { Sky = Material.PanoramicSky(Texture.Generate(512, 256, EveningSky)) });

        Material paving = Material.Lit(Color.Hex(0xb9b2a8));
        paving.MainTexture = Texture.Paint(256, 256, PaintTile);
        // 600 / 2 = 300 repeats each way, so one painted tile covers 2 units of floor.
        paving.TextureTiling = new Vector2(FloorSize / TileSize);
        Put(Primitives.Cube, paving, Vector3.Down / 2, new Vector3(FloorSize, 1, FloorSize)).Shadows = ShadowCasting.Off;
    }

    public Camera Camera { get; }

    public Light Sun { get; }

    public Atmosphere Atmosphere { get; }

    /// <summary>
    /// The size is applied as a scale, so it equals the measurements only for a mesh one unit
    /// across. A mesh with its own dimensions takes Vector3.One. Callers reach the new object
    /// through the renderer's Owner.
    /// </summary>
    public MeshRenderer Put(Mesh mesh, Material material, Vector3 position, Vector3 size, float yaw = 0)
    {
        SceneObject thing = _scene.Add(mesh.Name, position, Quaternion.Euler(0, yaw, 0));
        thing.Transform.LocalScale = size;
        return thing.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>Stands a box on the floor.</summary>
    public MeshRenderer Box(Material material, float x, float z, Vector3 size, float yaw = 0) =>
        Put(Primitives.Cube, material, new Vector3(x, size.Y / 2, z), size, yaw);

    /// <summary>Lays a ball on the floor.</summary>
    public MeshRenderer Ball(Material material, float x, float z, float diameter = 1.6f) =>
        Put(Primitives.Sphere, material, new Vector3(x, diameter / 2, z), new Vector3(diameter));

    /// <summary>Two rows of columns under a beam, with steps and a ball between them: edges, creases and long shadows.</summary>
    public void Colonnade()
    {
        const int columns = 14;
        const float spacing = 5;
        Material stone = Material.Lit(Sandstone);
        foreach (float x in (float[])[-5, 5])
        {
            for (int i = 0; i < columns; i++)
            {
                Box(stone, x, i * spacing, new Vector3(0.8f, 5, 0.8f));
                // A low, wider block round the foot of the column, standing on the same spot.
                Box(stone, x, i * spacing, new Vector3(1.3f, 0.4f, 1.3f));
            }

            // The columns stand from z = 0 to 65. The beam is 70 long and centred at 32.5, so it
            // juts out half a spacing at both ends, and its underside at 5 rests on their tops.
            Put(Primitives.Cube, stone, new Vector3(x, 5.3f, (columns - 1) * spacing / 2), new Vector3(1.2f, 0.6f, columns * spacing));
        }

        Material brick = Material.Lit(Brick);
        // Boxes inside one another, all standing on the floor: the first is 3.6 wide and 0.4 high,
        // the fourth 1.2 wide and 1.6 high, which leaves a ledge of 0.4 at each step.
        for (int step = 1; step <= 4; step++)
            Box(brick, -1.5f, 6, new Vector3(4.4f - step * 0.8f, step * 0.4f, 4.4f - step * 0.8f), yaw: 20);
        Ball(Material.Lit(Teal).With(glaze => glaze.Smoothness = 0.75f), 1.8f, 2);
    }

    private static Color EveningSky(Vector2 uv)
    {
        float height = Scalar.InverseLerp(0.5f, 0.72f, uv.Y);
        // The square root brings the blue in early: a quarter of the way up, the sky is already
        // half blue.
        Color clear = Color.Lerp(Color.Hex(0xf6d2ae), Color.Hex(0x5a86c8), MathF.Sqrt(height));
        // Across uv.X the waves make 5 and 7 whole turns, so the streaks join up where the left
        // and right edges of the panorama meet.
        float streak = MathF.Sin(uv.Y * 150 + 2 * MathF.Sin(uv.X * MathF.Tau * 5)) * MathF.Sin(uv.X * MathF.Tau * 7 + uv.Y * 40);
        // The product is 0 at the bottom and top of the band and 0.5 at its middle, so the streaks
        // fade out towards both.
        return Color.Lerp(clear, Color.Hex(0xffeadb), Scalar.InverseLerp(0.3f, 1, streak) * height * (1 - height) * 2);
    }

    private static void PaintTile(SKCanvas canvas)
    {
        canvas.Clear(new SKColor(150, 145, 140));
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Leaves 2 pixels of the darker grey on each side, which becomes a joint 4 pixels wide
        // where two tiles meet.
        canvas.DrawRoundRect(2, 2, 252, 252, 8, 8, paint);
        (paint.Color, paint.IsStroke, paint.StrokeWidth) = (new SKColor(205, 198, 190), true, 2);
        for (int radius = 20; radius < 100; radius += 14)
            canvas.DrawCircle(128, 128, radius, paint);
    }
}
