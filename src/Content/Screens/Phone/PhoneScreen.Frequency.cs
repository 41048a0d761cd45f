/*
 * Builds the phone's signal-tuning screen and paints the two textures it needs. FrequencyMatch
 * lays static, the tower's wave and the player's wave in one band and hands both waves out, so
 * that the caller can change how they repeat and scroll. The buttons only report to the menu which
 * way to tune; no state of the match is kept here. Both waves share one cached texture and differ
 * by tint, so a change to its pixels would show in both.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PhoneScreen
{
    private const int WaveWidth = 128, WaveHeight = 64;
    private const float WaveBand = 90;

    /// <summary>One period of a wave as a thin bright line, which the tuner repeats and scrolls across its panel.</summary>
    private static Texture Wave => field ??= PaintWave();

    /// <summary>Speckles of static, jittered behind the waves like a weak signal.</summary>
    private static Texture Static => field ??= PaintStatic();

    /// <summary>The tower's wave over the player's, and the four buttons that tune the player's.</summary>
    private static UIElement FrequencyMatch(Func<PauseMenu> menu, out UITexture mine, out UITexture tower)
    {
        // The static is added first so that it lies behind both waves. The textures are white,
        // which lets each tint give its picture its own colour and strength.
        UIRect band = Area(WaveWidth * 2, WaveBand,
            Picture(Static).Tinted(Theme.Mist with { A = 0.16f }).Named("Static").With(new UVNoise { interval = 0.07f }),
            Picture(Wave).Tinted(Theme.Mist with { A = 0.55f }).Named("Tower Wave").As(out tower),
            Picture(Wave).Tinted(Theme.Amber).Named("Your Wave").As(out mine))
            .Clipped(0).Backed(Theme.Card, Theme.Night with { A = 0.7f });

        // The menu is asked for at the click, not while building, so it may come into being after
        // the phone. The caption is the first word of the name: "Fewer Waves" reads "Fewer".
        UIElement Tuner(string name, int type, Key key, Sprite icon) =>
            Clickable(name, () => menu().FrequencyButton(type), Theme.Pill, Theme.Slate, Theme.Amber)
            .OnKey(key).With(new UIRow { Spacing = 6, Alignment = Anchor.Centre }).Padded(10, 0).Sized(118, 40)
            .Holding(KeyCap(key, 18), Icon(icon, 18, Color.White), Caption(name.Split(' ')[0], 17));

        return Column(
            Row(Icon(Icons.Tower, 30, Theme.Amber), Caption("Tower Signal", 32)).Gap(10),
            Note("Match your wave to the tower’s: how many fit across, and how tall they stand.", 15),
            Space(6),
            band,
            Space(6),
            Note("Waves", 15).Tinted(Theme.Mist),
            Row(Tuner("Fewer Waves", PauseMenu.FrequencyDown, Key.Digit1, Icons.Minus),
                Tuner("More Waves", PauseMenu.FrequencyUp, Key.Digit2, Icons.Plus)).Gap(8),
            Note("Height", 15).Tinted(Theme.Mist),
            Row(Tuner("Lower Height", PauseMenu.HeightDown, Key.Digit3, Icons.Minus),
                Tuner("Higher Height", PauseMenu.HeightUp, Key.Digit4, Icons.Plus)).Gap(8),
            Spring(),
            Note("Step off the ring or put the phone away to give up.", 14).Tinted(Theme.Mist).Centred()).Gap(8)
                .Named("Match Frequency").Filling();
    }

    private static Texture PaintStatic()
    {
        // A fixed seed paints the same speckles on each run.
        var dice = new Dice(4417);
        var texture = new Texture(WaveWidth, WaveHeight, mipmaps: false) { Wrap = TextureWrap.Repeat, Filter = TextureFilter.Nearest };
        var pixels = texture.Pixels;
        // Multiplying two draws favours faint specks over bright ones: 0.5 and 0.5 give 0.25.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = Color.White with { A = dice.Value() * dice.Value() };
        return texture;
    }

    private static Texture PaintWave()
    {
        var texture = new Texture(WaveWidth, WaveHeight, mipmaps: false) { Wrap = TextureWrap.Repeat };
        var pixels = texture.Pixels;
        for (int y = 0; y < WaveHeight; y++)
        {
            for (int x = 0; x < WaveWidth; x++)
            {
                // The sine runs through one whole turn over the width, so the right edge meets the
                // left when the texture repeats. The line swings 8.32 pixels about the middle,
                // from 23.68 to 40.32.
                float line = WaveHeight * 0.5f + MathF.Sin(x / (float)WaveWidth * MathF.Tau) * WaveHeight * 0.13f;
                // Full on the line and gone 2.5 pixels away: at x = 32 the line is at 40.32, so
                // row 40 gets about 0.87 and row 43 gets 0.
                float glow = Scalar.Clamp01(1 - MathF.Abs(y - line) / 2.5f);
                pixels[y * WaveWidth + x] = Color.White with { A = glow };
            }
        }
        return texture;
    }
}
