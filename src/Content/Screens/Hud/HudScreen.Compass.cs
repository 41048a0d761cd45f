using SkiaSharp;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class HudScreen
{
    private const float CompassWidth = 240, CompassHeight = 24;

    /// <summary>How much of the full turn the strip shows at once.</summary>
    private const float CompassSpan = 1 / 3f;

    // The strip is four pixels a degree, painted finely enough to stay sharp on a large screen.
    private const int StripWidth = 1440, StripHeight = 96, LetterSize = 54;

    private static readonly (float Heading, string Letter)[] Cardinals = [(0, "N"), (90, "E"), (180, "S"), (270, "W")];

    private static Texture CompassStrip => field ??= PaintCompass();

    /// <summary>The heading strip along the top edge, which turns with the view; a pip marks straight ahead.</summary>
    private static UIRect Compass() => Area(CompassWidth, CompassHeight,
            Layer("Strip", Picture(CompassStrip).Named("Heading Strip")
                .Set(strip => strip.Uv = new Rect(0, 0, CompassSpan, 1)).With(new NorthSouthMeter())).Clipped(8),
            Image(Theme.Pill, Theme.Amber).Sized(4, 8).At(Anchor.Bottom, 0, -7).Named("Ahead"))
        .Backed(Theme.Card, Theme.Night with { A = 0.45f }).Named("Compass").At(Anchor.Top, 0, -Edge);

    /// <summary>
    /// Ticks every 15 degrees, taller every 45, and the four letters, laid out so that the strip's middle reads the heading.
    /// </summary>
    private static Texture PaintCompass()
    {
        float Column(float heading) => (heading / 360 + CompassSpan / 2) % 1 * StripWidth;
        Texture texture = Texture.Paint(StripWidth, StripHeight, canvas =>
        {
            using var tick = new SKPaint
            {
                Color = new SKColor(0xd8, 0xd4, 0xe0, 0xc0),
                IsAntialias = true,
                StrokeWidth = 4,
                StrokeCap = SKStrokeCap.Round
            };
            for (int heading = 0; heading < 360; heading += 15)
            {
                if (heading % 90 == 0)
                    continue;
                float tall = heading % 45 == 0 ? 30 : 16, x = Column(heading);
                canvas.DrawLine(x, StripHeight / 2f - tall / 2, x, StripHeight / 2f + tall / 2, tick);
            }

            foreach ((float heading, string letter) in Cardinals)
                Theme.DisplayFont.PaintCentred(canvas, letter, new Vector2(Column(heading), StripHeight / 2f), LetterSize,
                    heading == 0 ? Theme.Amber : Color.White);
        });
        texture.Wrap = TextureWrap.Repeat;
        return texture;
    }
}
