namespace MoltriZevrin.Content.Screens;

/// <summary>The colours, faces and shapes that every screen shares: amber on charcoal, leaning forward.</summary>
public static class Theme
{
    /// <summary>The size that the kit's measures suit, and the smaller one that the HUD's offsets do.</summary>
    public static readonly Vector2 MenuSize = new(1280, 720), HudSize = new(800, 450);

    /// <summary>The scale that gives a piece of the kit its usual size on a HUD canvas.</summary>
    public const float HudScale = 0.625f;

    public const float Gap = 12;
    public const float Margin = 48;
    public const float ControlHeight = 50;
    public const float Lean = 0.2f;

    public static readonly Color Amber = Color.Hex(0xffc600);
    public static readonly Color Night = Color.Hex(0x0e0f13);
    public static readonly Color Charcoal = Color.Hex(0x1b1d23);
    public static readonly Color Slate = Color.Hex(0x2e313a);
    public static readonly Color Steel = Color.Hex(0x4b505d);
    public static readonly Color Mist = Color.Hex(0xa6abb8);
    public static readonly Color Paper = Color.Hex(0xf5f3ee);
    public static readonly Color Danger = Color.Hex(0xff4438);
    public static readonly Color Success = Color.Hex(0x7fe04f);
    public static readonly Color Sky = Color.Hex(0x5ae1ff);
    public static readonly Color Hairline = Color.Hex(0xffffff, 0.09f);
    public static readonly Color Glass = Night with { A = 0.62f };

    public static readonly BoxSprite Slab = new() { Radius = 3, Lean = Lean };
    public static readonly BoxSprite Rounded = new() { Radius = 6 };
    public static readonly BoxSprite RoundedOutline = new() { Radius = 6, Outline = 1.5f };
    public static readonly BoxSprite Card = new() { Radius = 12 };
    public static readonly BoxSprite CardOutline = new() { Radius = 12, Outline = 1.5f };
    public static readonly BoxSprite Shadow = new() { Radius = 12, Blur = 18 };
    public static readonly BoxSprite Pill = new() { Radius = float.MaxValue };
    public static readonly BoxSprite Ring = new() { Radius = float.MaxValue, Outline = 1.5f };
    public static readonly BoxSprite ThickRing = new() { Radius = float.MaxValue, Outline = 5 };

    /// <summary>Strongest in the middle and gone at the rim.</summary>
    public static readonly BoxSprite Glow = Rings(1, 0.55f, 0.22f, 0.06f, 0);

    /// <summary>Clear in the middle and strongest in the corners.</summary>
    public static readonly BoxSprite Vignette = new()
    {
        Shades = Whites(0, 0, 0.08f, 0.45f, 1),
        Radial = true,
        ShadeFrom = Anchor.Centre,
        ShadeTo = Anchor.TopRight,
    };

    /// <summary>Solid at one side and clear at the opposite one, which each is named for.</summary>
    public static readonly BoxSprite FadeRight = Fade(Anchor.Right), FadeLeft = Fade(Anchor.Left),
        FadeUp = Fade(Anchor.Top), FadeDown = Fade(Anchor.Bottom);

    /// <summary>The plain face, for anything longer than a few words.</summary>
    public static readonly Font TextFont = Load("Inter-Medium.otf", 1.35f, Load("NotoSansArabic-Regular.ttf", 1.5f));

    public static readonly Font BoldFont = TextFont.Bold = Load("Inter-Bold.otf", 1.35f, [.. TextFont.Fallbacks]);

    /// <summary>The condensed capitals of titles, buttons and counters.</summary>
    public static readonly Font DisplayFont = Load("BebasNeue-Bold.otf", 1.02f, [BoldFont, .. TextFont.Fallbacks]);

    /// <summary>White at each of these alphas, for a <see cref="BoxSprite"/> that its image colours.</summary>
    public static Color[] Whites(params float[] alphas) => [.. alphas.Select(alpha => Color.White with { A = alpha })];

    private static BoxSprite Rings(params float[] alphas) =>
        new() { Shades = Whites(alphas), Radial = true, ShadeFrom = Anchor.Centre, ShadeTo = Anchor.Top };

    private static BoxSprite Fade(Vector2 toward) =>
        new() { Shades = Whites(1, 0.9f, 0.62f, 0.24f, 0), ShadeFrom = Vector2.One - toward, ShadeTo = toward };

    private static Font Load(string file, float lineHeight, params Font[] fallbacks)
    {
        var font = Font.Load(Files.ReadBytes(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", file)));
        (font.LineHeight, font.Fallbacks) = (lineHeight, fallbacks);
        return font;
    }
}
