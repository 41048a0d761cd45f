/*
 * Photographs figures and clips by reusing one studio and a succession of pages. Print opens a
 * player on a single scene, which Light fills with a sun, an atmosphere and an orthographic camera
 * that last for the whole run. Turnaround and Strips then hang rigs, labels and floors on _page,
 * which is not yet in the scene, and hand over to Photograph. That method fits the camera and
 * window to the page, spawns it, takes the picture, destroys it and leaves an empty page for the
 * next caller. Both layouts therefore measure from the lower left corner, at 0, 0.
 */
using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using SkiaSharp;

namespace MoltriZevrin.Playtest.Sheets;

/// <summary>Photographs a sheet: a turnaround of each figure, then its clips as strips of poses, a page at a time.</summary>
/// <param name="only">Starts of clip names; given any, just those clips are shown, and larger.</param>
internal sealed class SheetPrinter(FigureSheet sheet, string[] only, float yaw, string folder)
{
    private const int Width = 2000;
    private const int PosesPerStrip = 8;
    /// <summary>
    /// World units that one pose takes in width and one strip in height, so that the page's size
    /// and the places on it come from the same numbers.
    /// </summary>
    private static readonly Vector2 Cell = new(1.7f, 2.65f);

    private readonly SKTypeface _typeface =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Inter-Medium.otf"));
    private readonly SceneObject _studio = new("Studio");
    private SceneObject _page = new("Page");

    public void Print()
    {
        using var player = new Player(game => game with { Scenes = [SceneDefinition.AtOnce("Sheet", Light)] }, folder);
        player.Step(2);
        (GraphicsQuality.MipLimit, GraphicsQuality.Multisampling, GraphicsQuality.BonesPerVertex) = (0, 4, 4);
        foreach (var figure in only.Length == 0 ? sheet.Figures : [])
            Turnaround(player, figure);

        // A clip needs to match just one of the starts, and the comparison minds upper and lower
        // case. When nothing matches, Chunk yields no page and no strip is photographed.
        var clips = sheet.Clips.Where(clip => only.Length == 0 || only.Any(clip.Name.StartsWith));
        // Two columns of 8 give 16 clips a page, and one column of 4 is half as wide in world
        // units. The picture stays 2000 pixels wide either way, so filtered clips come out twice
        // as large.
        var (columns, rows) = only.Length == 0 ? (2, 8) : (1, 4);
        foreach (var page in clips.Chunk(columns * rows))
            Strips(player, page, columns, rows);
        player.Quit();
    }

    private void Light(SceneDraft scene)
    {
        scene.Add(_studio);
        _studio.Add(new Atmosphere { AmbientColor = new(0.58f, 0.62f, 0.72f) });
        _studio.AddChild("Sun", default, Quaternion.Euler(35, 35, 0)).Add(new Light { Color = new(1, 0.95f, 0.86f), ShadowStrength = 0 });
        _studio.AddChild("Camera").Add(new Camera
        {
            IsMain = true,
            Orthographic = true,
            Backdrop = Backdrop.Color,
            Background = Color.Hex(0x7d8796),
            ShowsFog = false
        });
    }

    private void Turnaround(Player player, Figure figure)
    {
        var standing = Move.Hold(Poses.Stand).Bake("Stand");
        float[] views = [180, 140, 90, 0];
        foreach (var (index, view) in views.Index())
            Place(figure, standing, 0, new(0.5f + index * 0.85f, 0.06f, 0), view);

        const float CloseUp = 2.6f;
        // Lowers the enlarged figure so that the point 1.86 * Scale above its origin lands at
        // height 1.85. With a Scale of 1 the origin is at 1.85 - 4.836 = -2.986, and the frame,
        // which begins at 0, cuts off the lower body.
        Place(figure, standing, 0, new(4.05f, 1.85f - 1.86f * CloseUp * figure.Scale, 0), 160).LocalScale = new(CloseUp);
        Photograph(player, "figure", new(4.8f, 2.05f * MathF.Max(1, figure.Scale)));
    }

    private void Strips(Player player, Clip[] clips, int columns, int rows)
    {
        var strip = Cell.X * (PosesPerStrip + 0.5f);
        foreach (var (index, clip) in clips.Index())
        {
            // Fills a column from the top down before starting the next. With 8 rows, index 9 goes
            // to column 1, second row from the top: x = 14.45, y = 6 * 2.65 + 0.25 = 16.15.
            var start = new Vector3(index / rows * strip, (rows - 1 - index % rows) * Cell.Y + 0.25f, 0);
            Label($"{clip.Name}   {clip.Length:0.##} s", start + new Vector3(0.2f, 2.05f, 3));
            var floor = _page.AddChild("Floor", start + new Vector3(strip / 2, -0.01f, 3));
            floor.Transform.LocalScale = new(strip - 0.4f, 0.02f, 1);
            floor.Add(new MeshRenderer { Mesh = Primitives.Cube, Material = Material.Unlit(Color.Hex(0x4a5260)) });
            for (var pose = 0; pose < PosesPerStrip; pose++)
            {
                // A looping clip's end is its start again, so its length is divided by 8 and the
                // end is left out: 0.8 s gives 0 to 0.7. Other clips are divided by 7, so that the
                // eighth pose shows the very end.
                var time = clip.Length * pose / (clip.Loops ? PosesPerStrip : PosesPerStrip - 1);
                Place(sheet.Figures.First(), clip, time, start + Vector3.UnitX * (pose + 0.7f) * Cell.X, yaw);
            }
        }

        Photograph(player, clips[0].Name, new(columns * strip, rows * Cell.Y));
    }

    private void Label(string text, Vector3 corner)
    {
        // Keeps the proportions of the texture below, 128 pixels to a unit both ways. Change one
        // without the other and the letters are stretched.
        var size = new Vector2(6, 0.375f);
        using var font = new SKFont(_typeface, 34);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var material = Material.Unlit(Color.White, BlendMode.Alpha);
        material.MainTexture = Texture.Paint(768, 48, canvas => canvas.DrawText(text, 0, 36, SKTextAlign.Left, font, paint));
        // A quad is placed by its middle, so half the size is added to make the given point its
        // lower left corner.
        var label = _page.AddChild("Label", corner + new Vector3(size / 2, 0));
        label.Transform.LocalScale = new(size, 1);
        label.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = material });
    }

    private Transform Place(Figure figure, Clip clip, float time, Vector3 position, float facing)
    {
        var rig = _page.AddChild(clip.Name, position, Quaternion.Euler(0, facing, 0));
        figure.AddTo(rig);
        rig.Add(new ClipPlayer { Clips = [clip] }).Hold(clip.Name, time);
        return rig.Transform;
    }

    private void Photograph(Player player, string name, Vector2 metres)
    {
        var camera = SceneGraph.Require<Camera>();
        // Orthographic size is half the visible height. With the camera at the middle of the area,
        // the view runs exactly from 0, 0 to metres.
        camera.OrthographicSize = metres.Y / 2;
        camera.Transform.Position = new(metres / 2, -10);
        player.ResizeWindow(Width, (int)(Width * metres.Y / metres.X));
        SceneGraph.Spawn(_page);
        player.Picture(name);
        _page.Destroy();
        _page = new("Page");
    }
}
