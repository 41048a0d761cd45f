using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class HudScreen
{
    private const float CompassWidth = 240, CompassHeight = 24;

    /// <summary>How much of the full turn the strip shows at once.</summary>
    private const float CompassSpan = 1 / 3f;

    // The strip is two pixels a degree, its rows counted from the bottom; its letters are drawn from a five-by-seven grid at three times that.
    private const int StripWidth = 720, StripHeight = 32, LetterScale = 3;

    private static readonly (float Heading, string[] Rows)[] Cardinals =
    [
        (0, ["#...#", "##..#", "#.#.#", "#..##", "#...#", "#...#", "#...#"]),
        (90, ["#####", "#....", "#....", "####.", "#....", "#....", "#####"]),
        (180, [".####", "#....", "#....", ".###.", "....#", "....#", "####."]),
        (270, ["#...#", "#...#", "#...#", "#.#.#", "#.#.#", "##.##", "#...#"]),
    ];

    private static Texture CompassStrip => field ??= PaintCompass();

    /// <summary>The heading strip along the top edge, which turns with the view; a pip marks straight ahead.</summary>
    private static UIRect Compass() => Area(CompassWidth, CompassHeight,
            Layer("Strip", Picture(CompassStrip).Named("Heading Strip")
                .Set(strip => strip.Uv = new Rect(0, 0, CompassSpan, 1)).With(new NorthSouthMeter())).Clipped(8),
            Image(Theme.Pill, Theme.Amber).Sized(4, 8).At(Anchor.Bottom, 0, -7).Named("Ahead"))
        .Backed(Theme.Card, Theme.Night with { A = 0.45f }).Named("Compass").At(Anchor.Top, 0, -Edge);

    /// <summary>Ticks every 15 degrees, taller every 45, and the four letters, laid out so that the strip's middle reads the heading.</summary>
    private static Texture PaintCompass()
    {
        var texture = new Texture(StripWidth, StripHeight, mipmaps: false) { Wrap = TextureWrap.Repeat };
        int Column(float heading) => (int)MathF.Round((heading / 360 + CompassSpan / 2) * StripWidth) % StripWidth;
        Color mist = Theme.Mist with { A = 0.8f };

        for (int heading = 0; heading < 360; heading += 15)
        {
            if (heading % 90 == 0)
                continue;
            int tall = heading % 45 == 0 ? 12 : 6;
            for (int y = 4; y < 4 + tall; y++)
                texture.SetPixel(Column(heading), y, mist);
        }

        foreach ((float heading, string[] rows) in Cardinals)
        {
            Color ink = heading == 0 ? Theme.Amber : Color.White;
            int left = Column(heading) - rows[0].Length * LetterScale / 2, top = (StripHeight + rows.Length * LetterScale) / 2 - 1;
            for (int row = 0; row < rows.Length; row++)
            {
                for (int col = 0; col < rows[row].Length; col++)
                {
                    if (rows[row][col] != '#')
                        continue;
                    for (int dy = 0; dy < LetterScale; dy++)
                    {
                        for (int dx = 0; dx < LetterScale; dx++)
                            texture.SetPixel((left + col * LetterScale + dx + StripWidth) % StripWidth, top - row * LetterScale - dy, ink);
                    }
                }
            }
        }

        return texture;
    }
}
