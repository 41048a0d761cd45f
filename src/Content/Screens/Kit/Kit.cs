namespace MoltriZevrin.Content.Screens;

/// <summary>
/// The pieces that screens are composed from; take them in with <c>using static</c>. Each makes a dormant object and returns its
/// main component, which <see cref="Styling"/> then places, names and hands out:
/// <code>Column(Title("Options"), ListRow("Music", Slider().As(out UISlider music)), Button("Back", Close)).At(Anchor.Left, 48, 0)</code>
/// </summary>
public static partial class Kit
{
    /// <summary>A root in the kit's own units. Inside a HUD canvas it gives its children those units back.</summary>
    public static UICanvas Canvas(string name, int order, params UIElement[] children) =>
        New(name, new UICanvas { ReferenceSize = Theme.MenuSize, Order = order }).Holding(children);

    /// <summary>A root in the HUD's larger units.</summary>
    public static UICanvas HudCanvas(string name, int order, params UIElement[] children) =>
        New(name, new UICanvas { ReferenceSize = Theme.HudSize, Order = order }).Holding(children);

    /// <summary>Fills its parent and holds children that keep to their own anchors.</summary>
    public static UIRect Layer(string name, params UIElement[] children) => New(name, new UIRect()).Filling().Holding(children);

    /// <summary>A layer that fades and switches its input as one.</summary>
    public static UIGroup Group(string name, params UIElement[] children) => New(name, new UIGroup()).Filling().Holding(children);

    /// <summary>A group that frees the cursor while it shows and keeps clicks and keys from whatever lies behind it.</summary>
    public static UIGroup Modal(string name, params UIElement[] children) => Group(name, children).Blocking().FreeingCursor();

    /// <summary>A rectangle of a fixed size that holds children that keep to their own anchors.</summary>
    public static UIRect Area(float width, float height, params UIElement[] children) =>
        New("Area", new UIRect()).Sized(width, height).Holding(children);

    public static UIColumn Column(params UIElement[] children) => New("Column", new UIColumn { Spacing = Theme.Gap }).Holding(children);

    public static UIRow Row(params UIElement[] children) =>
        New("Row", new UIRow { Spacing = Theme.Gap, Alignment = Anchor.Left }).Holding(children);

    public static UIGrid Grid(int columns, float cellHeight, params UIElement[] children) =>
        New("Grid", new UIGrid { Columns = columns, CellHeight = cellHeight, Spacing = Theme.Gap }).Holding(children);

    /// <summary>Extra room between two neighbours in a row or column.</summary>
    public static UIRect Space(float size) => Area(size, size).Named("Space");

    /// <summary>Takes up all spare room in a row or column, pushing its neighbours apart.</summary>
    public static UIRect Spring() => Space(0).Growing();

    public static UIImage Divider() => New("Divider", new UIImage { Color = Theme.Hairline }).Tall(1.5f);

    /// <summary>A column on a dark card.</summary>
    public static UIColumn Panel(params UIElement[] children) => Column(children).Named("Panel").Padded(28, 24).Blocking()
        .Backed(Theme.Shadow, Color.Black with { A = 0.45f })
        .Backed(Theme.Card, Theme.Charcoal with { A = 0.97f })
        .Backed(Theme.CardOutline, Theme.Hairline);

    /// <summary>A column that scrolls within the height it is given, or grows into. Rows added later go under its <c>Content</c>.</summary>
    public static UIScroll ScrollList(params UIElement[] rows)
    {
        const float LaneWidth = 16;
        UIColumn content = Column(rows).Named("Content").Gap(6).Along(Anchor.Top);
        (content.Rect.Pivot, content.Padding) = (Anchor.TopLeft, new Insets(0, 0, LaneWidth, 0));
        UIImage thumb = Image(Theme.Pill, Theme.Steel).Filling(LaneWidth - 6, 0, 0, 0);
        return New("List", new UIScroll { Content = content.Rect, Thumb = thumb })
            .Clipped().Growing().Holding(content, Area(LaneWidth, 0, thumb).Named("Lane").Along(Anchor.Right));
    }

    /// <summary>
    /// A whole page over a dimmed scene: a back button that Esc also works, a title, and a body that takes the remaining room.
    /// </summary>
    public static UIGroup Page(string title, Action back, UIElement body) => Modal(title,
        Backdrop(),
        Column(Row(BackButton(back), Title(title).Named("Page Title")).Gap(20), body.Growing()).Gap(20).Filling(Theme.Margin, 32));

    /// <summary>
    /// Pages by the numbers that the rules switch between, such as a menu's tabs or the phone's screens; numbers that no page
    /// has stay empty, and one given twice is a mistake.
    /// </summary>
    public static SceneObject?[] Numbered(int count, params (int Number, UIElement Page)[] pages)
    {
        var numbered = new SceneObject?[count];
        foreach ((int number, UIElement page) in pages)
        {
            if (numbered[number] is not null)
                throw new ArgumentException($"Two pages are numbered {number}.", nameof(pages));
            numbered[number] = page.Owner;
        }

        return numbered;
    }

    /// <summary>Darkens the scene behind a page, with a few broad amber strokes in a corner.</summary>
    public static UIRect Backdrop(float darkness = 0.9f) => Layer("Backdrop",
        Image(null, Theme.Night with { A = darkness }),
        Image(Theme.Slab, Theme.Amber with { A = 0.035f }).Wide(400).Along(Anchor.Right).Moved(-20, 0),
        Image(Theme.Slab, Theme.Amber with { A = 0.035f }).Wide(230).Along(Anchor.Right).Moved(-310, 0));

    /// <summary>A fresh dormant object around a component, sized by its content until it is given a size.</summary>
    public static T New<T>(string name, T element) where T : UIElement
    {
        new SceneObject(name).Add(element);
        element.Rect.FitsWidth = element.Rect.FitsHeight = true;
        return element;
    }
}
