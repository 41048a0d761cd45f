using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class HudScreen
{
    private const float MinimapWidth = 164, MinimapHeight = 98;
    private const float BannerWidth = 290;
    private const float LegendWidth = 176;

    /// <summary>Every key of play, as the legend panel lists them.</summary>
    private static readonly (string Action, Key[] Keys)[] KeyLegend =
    [
        ("Move", [Key.W, Key.A, Key.S, Key.D]),
        ("Swing / Sprint", [Key.Shift]),
        ("Jump", [Key.Space]),
        ("Zip to point", [Key.E]),
        ("Glide / Action", [Key.F]),
        ("Attack", [Key.MouseLeft]),
        ("Dash attack", [Key.MouseRight]),
        ("Dodge", [Key.Q]),
        ("Phone", [Key.Tab]),
        ("Map", [Key.M]),
        ("Pause", [Key.Escape]),
        ("Free the cursor", [Key.Alt]),
    ];

    /// <summary>The dash button's icon over a ring that fills as the dash recharges.</summary>
    private static UIImage DashFace(out UIImage fill)
    {
        fill = Image(Theme.ThickRing, Theme.Amber).Named("Recharge")
            .Set(ring => (ring.FillDirection, ring.Fill) = (FillDirection.Clockwise, 1));
        return Icon(Icons.Dash, 19).Holding(Layer("Ring", fill).Filling(-6, -6));
    }

    private static UIGroup Crosshair(out UIGroup crosshair) =>
        crosshair = Group("Crosshair", Icon(Icons.Crosshair, 26, Theme.Amber))
            .Anchored(Anchor.BottomLeft, Anchor.BottomLeft, Anchor.Centre).Floating().Sized(26, 26).Faded();

    /// <summary>The combo count at the left edge; it pops, wobbles as it runs out, and swings away when the chain breaks.</summary>
    private static UIRect Combo(out UIText combo, out UIParticles sparks)
    {
        combo = Heading("", 46).Named("Combo").Outlined().At(Anchor.Centre).Hidden();
        sparks = Sparks();
        combo.Holding(sparks);
        return Area(120, 60, combo).Named("Combo Anchor").At(Anchor.Left, 30, 40);
    }

    /// <summary>The charge gauge, standing beside the minimap, which steps aside for it.</summary>
    private static UIRect SideBar(out UIImage fill, out UIText percentage)
    {
        fill = Image(Theme.Pill, Theme.Amber).Named("Fill").Set(bar => bar.FillDirection = FillDirection.Up);
        percentage = Caption("0%", 11).Named("Percentage").Outlined().At(Anchor.Bottom, 0, -12);
        UIImage bar = Image(Theme.Pill, Theme.Glass).Named("Bar").Sized(6, MinimapHeight).At(Anchor.TopRight, -5, -12)
            .Holding(fill, percentage);
        return Area(20, MinimapHeight + 30, bar).Named("Side Bar").At(Anchor.TopRight, 50, 0);
    }

    /// <summary>The small map that turns with the view, the hero's arrow in its middle; clicking it opens the full map.</summary>
    private static UIRect MinimapWidget(MinimapRenderer renderer, out UIButton open, out UIVideo hint)
    {
        hint = Video().Hidden();
        open = Clickable("Minimap", null, Theme.Card, Theme.Night with { A = 0.8f }, Theme.Amber).Sized(MinimapWidth, MinimapHeight)
            .Holding(
                Layer("Picture", Picture(renderer._minimapTexture)).Clipped(10),
                renderer._miniMarker.Owner.Require<UIImage>(),
                Layer("Hint", hint).Clipped(10),
                Image(Theme.CardOutline, Theme.Amber with { A = 0.5f }),
                KeyCap(Key.M, 13).At(Anchor.BottomLeft, 6, 6));
        return Area(MinimapWidth + 12, MinimapHeight + 12, open.At(Anchor.BottomLeft)).Named("Minimap Widget").At(Anchor.TopRight);
    }

    /// <summary>The panel that lists the keys, which slides in from the right edge under the minimap.</summary>
    private static UIRect Legends(out UIButton toggle, out UIRect panel)
    {
        UIColumn list = Column([
            Caption("Keys", 15).Tinted(Theme.Amber),
            .. KeyLegend.Select(entry => Row([.. entry.Keys.Select(key => KeyCap(key, 13)), Note(entry.Action, 10).OneLine()]).Gap(3))])
            .Named("Legend List").Gap(2).Padded(10, 6).Wide(LegendWidth - 14)
            .Backed(Theme.Card, Theme.Charcoal with { A = 0.9f }).Backed(Theme.CardOutline, Theme.Hairline);
        toggle = IconButton("Legend", Icons.Back, null, 22).At(Anchor.TopLeft, -36, -2);
        panel = Area(LegendWidth, 240, list.At(Anchor.TopRight, -4, 0), toggle).Named("Legend Panel").At(Anchor.TopRight, 190, 0);
        return Area(LegendWidth, 240, panel).Named("Legend Place").At(Anchor.TopRight, 0, -118);
    }

    /// <summary>
    /// The objective that stays on screen, on one line, and the free-roam title that stands in for it, on the HUD's dark glass that
    /// keeps them readable over a lit sign or a bright sky.
    /// </summary>
    private static UIRect ObjectiveLine(out UIText title, out UIText text, out UIImage icon, out UIText freeTitle)
    {
        const float glass = 10;
        icon = Icon(Icons.Objective, 14, Theme.Amber).Set(image => image.Enabled = false);
        title = Caption("", 14).Named("Objective Title").Outlined();
        text = Note("", 11).Named("Objective").OneLine().Outlined().AtMost(230);
        freeTitle = Caption("Free Roam", 16).Named("Free Roam").Tinted(Theme.Amber).Outlined().Hidden();
        return Row(icon, Column(title, text).Gap(0), freeTitle).Named("Objective Line").Gap(6).Padded(glass, glass / 2)
            .Backed(Theme.Rounded, Theme.Glass).At(Anchor.TopLeft, Edge, glass / 2 - 60).Rect;
    }

    /// <summary>The objective's banner, which slides in over the top left corner for a few seconds.</summary>
    private static UIRect Banner(out UIText title, out UIText text, out UIImage icon)
    {
        icon = Icon(Icons.Objective, 26, Theme.Amber);
        title = Heading("", 24).Named("Banner Title").OneLine();
        text = Label("", 12).Named("Banner Text").Wide(BannerWidth - 80);
        UIRow card = Row(
                Image(Theme.Slab, Theme.Amber).Sized(5, 40),
                icon,
                Column(Note("New objective", 9).Tinted(Theme.Mist), title, text).Gap(1).Wide(BannerWidth - 80))
            .Named("Banner Card").Gap(10).Padded(12, 10).Wide(BannerWidth)
            .Backed(Theme.Slab, Theme.Charcoal).Backed(Theme.Shadow, Color.Black with { A = 0.35f });
        return Area(BannerWidth + Edge, 90, card.At(Anchor.TopRight, 0, -Edge)).Named("Objective Banner").At(Anchor.TopLeft, -500, 0);
    }

    /// <summary>The pause button (Esc) and the phone (Tab), which tuck away together.</summary>
    private static UIRect TopLeftButtons(out UIButton pause, out TouchButton phone)
    {
        pause = IconButton("Pause", Icons.Pause, null, 30).Holding(KeyCap(Key.Escape, 13).At(Anchor.Bottom, 0, -6));
        phone = HudButton(ControlNames.Phone, Icons.Phone, 30, Key.Tab);
        return Row(pause, phone).Named("Top Left").Gap(10).At(Anchor.TopLeft, Edge, -Edge).Rect;
    }

    /// <summary>
    /// What the hub shows when the hero dies or a mission fails: its first line as the title, its second stamped huge and faint
    /// across the screen behind, and a way back. The title stays the first text of the screen and the stamp the second.
    /// </summary>
    private static UIGroup DeathScreen() => Modal("Death Screen",
        Image(null, Theme.Night with { A = 0.72f }),
        Picture(Hatching).Named("Hatching").Tinted(Theme.Danger with { A = 0.04f })
            .With(new UVScroll { speed = new Vector2(0.06f, 0.03f), tiling = new Vector2(16, 9), unscaledTime = true }),
        Image(Theme.Vignette, Theme.Danger with { A = 0.5f }),
        Title("", 64).Named("Death Title").Tinted(Theme.Danger).Centred().OneLine().Sized(760, 80).At(Anchor.Centre, 0, 34)
            .With(new ImageBlink { colorA = Theme.Danger, colorB = Theme.Danger.Shaded(0.6f), blinkSpeed = 0.8f }),
        Title("", 190).Named("Death Reason").Tinted(Theme.Danger with { A = 0.08f }).Centred().OneLine().Sized(790, 220)
            .At(Anchor.Centre, 0, 20),
        PrimaryButton("Back to the Menu").Named("Death Button").Scaled(Theme.HudScale).At(Anchor.Centre, 0, -40))
        .Faded().Hidden();

    /// <summary>Soft diagonal stripes that drift behind the death screen's words.</summary>
    private static Texture Hatching => field ??= Texture.Generate(48, 48, uv =>
        Color.White with
        {
            A = Scalar.SmoothStep(0, 1,
            Scalar.InverseLerp(0.4f, 0.6f, MathF.Abs(Scalar.Repeat(uv.X + uv.Y, 1) - 0.5f) * 2))
        });
}
