namespace MoltriZevrin.Content.Screens;

public static partial class Kit
{
    private const int PressSound = 0, BackSound = 7, TickSound = 12;

    private static readonly BoxSprite Underline =
        new() { Shades = Theme.Whites([.. Enumerable.Range(0, 23).Select(i => i * 0.008f), 1, 1, 1]) };

    /// <summary>An ordinary button, named by its caption. It is as wide as that, or as its column.</summary>
    public static UIButton Button(string caption, Action? click = null, Sprite? icon = null) =>
        SlabButton(caption, click, icon, Theme.Slate, Theme.Paper, Theme.Amber);

    /// <summary>The one button of a screen that the player most likely wants.</summary>
    public static UIButton PrimaryButton(string caption, Action? click = null, Sprite? icon = null) =>
        SlabButton(caption, click, icon, Theme.Amber, Theme.Night, Color.White);

    /// <summary>A large entry of a menu: bare words over the scene that light up under the mouse.</summary>
    public static UIButton MenuButton(string caption, Action? click = null, Sprite? icon = null) =>
        Clickable(caption, click, Theme.FadeRight, Color.Clear, Theme.Amber with { A = 0.55f })
            .With(new UIRow { Spacing = 16, Alignment = Anchor.Left }).Padded(18, 0).Tall(58)
            .Holding(icon is null ? [] : [Icon(icon, 30, Theme.Amber)]).Holding(Caption(caption, 40));

    /// <summary>A round button that shows only an icon.</summary>
    public static UIButton IconButton(string name, Sprite icon, Action? click = null, float size = Theme.ControlHeight) =>
        Clickable(name, click, Theme.Pill, Theme.Slate, Theme.Amber).Sized(size, size).Holding(Icon(icon, size * 0.52f));

    /// <summary>The way out of a page, which Esc also works.</summary>
    public static UIButton BackButton(Action? back) => IconButton("Back", Icons.Back, back).OnKey(Key.Escape).Sounding(BackSound);

    /// <summary>A tab whose <c>Face</c> is its underline: colour that amber to show it chosen.</summary>
    public static UIButton Tab(string caption, Action? click = null, bool chosen = false) =>
        Clickable(caption, click, Underline, chosen ? Theme.Amber : Theme.Slate, Theme.Paper with { A = 0.6f }).Sounding(TickSound)
            .With(new UIRow { Alignment = Anchor.Centre }).Padded(22, 0).Tall(46).Holding(Caption(caption, 26));

    /// <summary>A card that can be clicked, around a column of anything.</summary>
    public static UIButton Tile(string name, Action? click, params UIElement[] children) =>
        Clickable(name, click, Theme.Card, Theme.Slate, Theme.Amber)
            .With(new UIColumn { Spacing = 6, Alignment = Anchor.Centre, StretchesChildren = false }).Padded(14, 12).Holding(children);

    /// <summary>A row of a list: its name at the left, values and controls at the right. Clicking it is optional.</summary>
    public static UIButton ListRow(string name, params UIElement[] trailing) =>
        Clickable(name, null, Theme.Rounded, Theme.Slate with { A = 0.6f }, Theme.Amber, pressedScale: 0.99f)
            .With(new UIRow { Spacing = 16, Alignment = Anchor.Left }).Padded(18, 0).Tall(Theme.ControlHeight)
            .Holding(Label(name).OneLine().Growing()).Holding(trailing);

    /// <summary>A button that steps through choices; its caption is the present one.</summary>
    public static UIButton Stepper(string name, string choice, Action? click = null) =>
        Clickable(name, click, Theme.Rounded, Theme.Night with { A = 0.55f }, Theme.Amber).Sounding(TickSound)
            .With(new UIRow { Spacing = 6, Alignment = Anchor.Centre }).Padded(8, 0).Sized(240, 36)
            .Holding(Space(16), Caption(choice, 23).Centred().Growing(), Icon(Icons.Next, 16, Theme.Amber));

    public static UISlider Slider(float min = 0, float max = 1, float value = 0, Action<float>? changed = null)
    {
        UIImage filling = Image(Theme.Pill, Theme.Amber).Named("Filling");
        UIRect handle = SliderHandle("Handle", out UIImage halo);
        UIImage track = SliderTrack(filling, handle);

        var slider = new UISlider { Min = min, Max = max, Value = value };
        (slider.Track, slider.Filling, slider.Handle, slider.Highlight) = (track.Rect, filling.Rect, handle, halo);
        slider.Changed += changed;
        return New("Slider", slider).Sized(240, 36).Holding(track).Sounding(TickSound);
    }

    /// <summary>A span between two handles on one track, such as where the fog starts and where it is full.</summary>
    public static UIRangeSlider RangeSlider(float min, float max, Action<float, float>? changed = null)
    {
        UIImage filling = Image(Theme.Pill, Theme.Amber).Named("Filling");
        UIRect low = SliderHandle("Low Handle", out _), high = SliderHandle("High Handle", out _);
        UIImage glow = Image(Theme.Pill, Theme.Amber with { A = 0.3f }).Named("Highlight").Filling(-6, -6).Set(image => image.Opacity = 0);
        UIImage track = SliderTrack(filling, low, high);

        var range = new UIRangeSlider { Min = min, Max = max, Track = track.Rect, Filling = filling.Rect, Highlight = glow };
        (range.LowHandle, range.HighHandle) = (low, high);
        range.SetRange(min, max, notify: false);
        range.Changed += changed;
        return New("Range Slider", range).Sized(240, 36).Holding(Layer("Glow", glow).Filling(10, 15), track).Sounding(TickSound);
    }

    private static UIRect SliderHandle(string name, out UIImage halo)
    {
        halo = Icon(Theme.Pill, 34, Theme.Amber with { A = 0.4f }).Named("Highlight").Set(image => image.Opacity = 0);
        return Area(0, 0, halo, Icon(Theme.Pill, 20, Theme.Paper)).Named(name);
    }

    private static UIImage SliderTrack(UIImage filling, params UIRect[] handles) =>
        Image(Theme.Pill, Theme.Steel).Named("Track").Filling(10, 15).Holding(filling).Holding(handles);

    /// <summary>A line to type into, named by the hint that it shows while empty.</summary>
    public static UITextField TextField(string hint)
    {
        UIText words = Label("").Named("Typed").Filling().Set(text => (text.Wraps, text.ReadsTags) = (false, false));
        UIText placeholder = Note(hint, 19).OneLine().Filling();
        UIImage caret = Image(null, Theme.Amber).Sized(2, 24).At(Anchor.Left);
        var highlight = new UIImage { Sprite = Theme.RoundedOutline, Color = Theme.Amber, Opacity = 0 };
        return New(hint, new UITextField { Words = words, Placeholder = placeholder, Caret = caret, Highlight = highlight })
            .Tall(Theme.ControlHeight).Backed(Theme.Rounded, Theme.Night).Backed(Theme.RoundedOutline, Theme.Steel).With(highlight)
            .Holding(Layer("Line", placeholder, words, caret).Filling(16, 0).Clipped());
    }

    /// <summary>
    /// A box of several lines to type or paste into, named by its hint: long texts wrap, Enter starts a new line, and the box
    /// scrolls to the line being typed.
    /// </summary>
    public static UITextField TextArea(string hint, float height)
    {
        UIText words = Label("", 18).Named("Typed").Filling().Set(text => (text.Wraps, text.ReadsTags, text.Alignment) =
            (true, false, Anchor.TopLeft));
        UIText placeholder = Note(hint, 19).Filling().Set(text => text.Alignment = Anchor.TopLeft);
        UIImage caret = Image(null, Theme.Amber).Sized(2, 22).At(Anchor.TopLeft);
        var highlight = new UIImage { Sprite = Theme.RoundedOutline, Color = Theme.Amber, Opacity = 0 };
        var field = new UITextField { Words = words, Placeholder = placeholder, Caret = caret, Highlight = highlight, MultiLine = true };
        return New(hint, field).Tall(height).Backed(Theme.Rounded, Theme.Night).Backed(Theme.RoundedOutline, Theme.Steel)
            .With(highlight).Holding(Layer("Lines", placeholder, words, caret).Filling(14, 10).Clipped());
    }

    /// <summary>A button of any look: a face, and a rim that lights up. It sounds, and gives under a press.</summary>
    public static UIButton Clickable(string name, Action? click, Sprite shape, Color face, Color light, float pressedScale = 0.95f)
    {
        var highlight = new UIImage { Sprite = Rim(shape), Color = light, Opacity = 0 };
        return New(name, new UIButton { Highlight = highlight }).OnClick(click).Backed(shape, face).With(highlight)
            .With(new ButtonScaleAnimation { pressedScale = new Vector3(pressedScale), animationSpeed = 20 }).Sounding(PressSound);
    }

    /// <summary>The outline of a plain box; any other shape lights up whole.</summary>
    private static Sprite Rim(Sprite shape) => shape is BoxSprite { Shades: [] } box
        ? new BoxSprite { Radius = box.Radius, Lean = box.Lean, Outline = 2, Wash = 0.07f }
        : shape;

    private static UIButton SlabButton(string caption, Action? click, Sprite? icon, Color face, Color ink, Color light) =>
        Clickable(caption, click, Theme.Slab, face, light)
            .With(new UIRow { Spacing = 10, Alignment = Anchor.Centre }).Padded(32, 0).Tall(Theme.ControlHeight)
            .Holding(icon is null ? [] : [Icon(icon, 24, ink)]).Holding(Caption(caption).Tinted(ink));
}
