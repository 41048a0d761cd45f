/*
 * Sets out a crate with a printed newspaper lying on it, as dressing for a cutscene's set.
 * OnACrate builds the crate first, then adds a flat sheet whose material carries a front page
 * painted in code. Sheet and Print are each made on first use and kept, so later calls share one
 * mesh and one painted texture.
 */
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Shapes;
using SkiaSharp;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>The morning paper with the shipyard on its front page, lying on a crate.</summary>
public static class Papers
{
    private const int Width = 512, Height = 704;
    /// <summary>
    /// The sheet's proportions nearly match the canvas's (0.42 / 0.58 ≈ 0.724, 512 / 704 ≈ 0.727);
    /// changing one pair alone would stretch the print.
    /// </summary>
    private const float PaperWidth = 0.42f, PaperDepth = 0.58f;

    public static void OnACrate(SceneObject set)
    {
        Extras.Crates(1)(set);
        MeshRenderer paper = set.AddModel("Front Page", Sheet, Print, ShadowCasting.Off);
        (paper.Transform.LocalPosition, paper.Transform.LocalRotation) = (new Vector3(0, 0.605f, 0), Quaternion.Euler(0, 192, 0));
    }

    /// <summary>
    /// A flat quad centred on its own origin, so the paper is placed and turned about its middle.
    /// </summary>
    private static Mesh Sheet => field ??= new MeshBuilder()
        .Quad(new(PaperWidth / 2, 0, -PaperDepth / 2), new(-PaperWidth / 2, 0, -PaperDepth / 2), new(-PaperWidth / 2, 0, PaperDepth / 2),
            new(PaperWidth / 2, 0, PaperDepth / 2), new Vector2(1, 1), new Vector2(0, 0))
        .ToMesh("Newspaper");

    private static Material Print => field ??= Material.Lit(Color.White).With(page =>
        (page.MainTexture, page.Smoothness) = (FrontPage(), 0.05f));

    private static readonly Color Ink = Color.Hex(0x1c1c20);
    private static readonly Color Newsprint = Color.Hex(0xe9e4d6);

    private static Texture FrontPage() => Texture.Paint(Width, Height, canvas =>
    {
        canvas.Clear(Sk(Newsprint));
        using SKPaint ink = new() { Color = Sk(Ink), IsAntialias = true };
        Theme.DisplayFont.PaintCentred(canvas, "THE DUSKMERE DAILY", new Vector2(Width / 2f, 58), 54, Ink);
        canvas.DrawRect(24, 84, Width - 48, 4, ink);
        Theme.DisplayFont.PaintCentred(canvas, "LIZARD OF THE DOCKS", new Vector2(Width / 2f, 150), 64, Ink);
        Theme.DisplayFont.PaintCentred(canvas, "FLATTENS MASKED STREAMER", new Vector2(Width / 2f, 212), 46, Ink);

        using SKPaint photo = new() { Color = Sk(Color.Hex(0x55606a)) };
        // Later drawing covers earlier, so the photo's ground comes first, then the creature, then
        // its eyes.
        canvas.DrawRect(24, 246, Width - 48, 250, photo);
        using SKPaint creature = new() { Color = Sk(Color.Hex(0x1f3a22)), IsAntialias = true };
        canvas.DrawOval(new SKRect(150, 300, 360, 500), creature);
        // The head reaches down to 330 and the body starts at 300, so in one colour they merge
        // into a single silhouette.
        canvas.DrawOval(new SKRect(215, 262, 300, 330), creature);
        using SKPaint eye = new() { Color = Sk(Color.Hex(0xe8c030)), IsAntialias = true };
        canvas.DrawCircle(240, 292, 6, eye);
        canvas.DrawCircle(272, 292, 6, eye);
        Theme.TextFont.PaintCentred(canvas, "Shipyard workers flee as the creature fights back", new Vector2(Width / 2f, 520), 17, Ink);

        using SKPaint column = new() { Color = Sk(Ink with { A = 0.55f }) };
        // Bars stand in for two columns of text: the left spans 24 to 244, the right 268 to 488,
        // and the last bar ends at 689, inside the page's 704.
        for (int line = 0; line < 14; line++)
        {
            float y = 556 + line * 10;
            canvas.DrawRect(24, y, Width / 2f - 36, 3, column);
            // Bars 4 and 9 stop 70 pixels short, like the ends of paragraphs.
            canvas.DrawRect(Width / 2f + 12, y, Width / 2f - 36 - (line % 5 == 4 ? 70 : 0), 3, column);
        }
    });

    /// <summary>
    /// Scales channels from 0–1 to bytes, dropping the fraction: an alpha of 0.55 becomes 140.
    /// </summary>
    private static SKColor Sk(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), (byte)(color.A * 255));
}
