/*
 * Builds the credits, the chapter list, the community page and the suit promotions. The three
 * pages come back hidden, each with a way back to the side menu, while the promotions are attached
 * to the parent they are given. What happens later is left to components added here:
 * CreditScroller, ChapterLevelSelect and PromotionSlide. The community tiles call the menu only
 * when clicked, so the page can be built before the menu is running.
 */
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    private static readonly (string Role, string[] Names)[] Roll =
    [
        ("Made on the rooftops of Duskmere", ["The Moltri-Zevrin team"]),
        ("Swinging, climbing and gliding", ["Ines Okafor-Lindqvist", "Tomasz Reyes"]),
        ("The city", ["Priya Vandersloot", "Oren Castellanos", "Mei-Lin Adebayo"]),
        ("Fights and the reptile", ["Dario Nakamura", "Sunniva Achterberg"]),
        ("Suits and the studio", ["Hollis Mbeki", "Anouk Serrano"]),
        ("Music and sound, synthesised note by note", ["Rafferty Quill"]),
        ("Voices", ["Zevrin and the townsfolk, spoken by the machine"]),
        ("Screens and words", ["Lucia Brannigan", "Kofi Haraldsen"]),
        ("Typefaces", ["Bebas Neue, by Dharma Type", "Inter, by Rasmus Andersson", "Noto Sans Arabic, by Google",
            "All under the SIL Open Font License"]),
        ("Thanks", ["Everyone who watched the patrol live", "and the pigeons, who were there first"]),
    ];

    /// <summary>
    /// A property, not a stored array, so the addresses are read from the current settings whenever
    /// a page is built, not once when the class is first used.
    /// </summary>
    private static (string Name, Sprite Icon, string Text, string Address)[] CommunityPages =>
    [
        ("Watch Live", Icons.Video, "Zevrin streams his patrol every night. Say hello in the chat.", Community.Stream),
        ("Chat", Icons.Chat, "Swap routes, suits and screenshots with other swingers.", Community.Chat),
        ("News", Icons.Bell, "New chapters, suits and events, as soon as they land.", Community.News),
    ];

    /// <summary>The credits, rolling by themselves; a finger holds them still.</summary>
    public static UIGroup Credits()
    {
        // Flattens the roll into one list of elements: a section with three names gives five, a
        // gap, a heading and three labels.
        UIElement[] lines = [.. Roll.SelectMany(section => (UIElement[])[
            Space(26),
            Heading(section.Role, 24).Centred(),
            .. section.Names.Select(name => Label(name, 24).Centred()),
        ])];
        // The roll opens with its first names already in view, and runs by itself, so it shows no scroll bar.
        UIScroll list = ScrollList([Space(120), .. lines, Space(360)]);
        list.Owner.Add(new CreditScroller { autoScrollSpeed = 45, loop = true });
        // Switching off the thumb's parent hides the thumb with it. This relies on ScrollList
        // having made a thumb that already has a parent.
        list.Thumb!.Transform.Parent!.Owner.Active = false;
        return Page("Credits", Go(MenuCode.SideBar), Column(list.Wide(760)).Aligned(Anchor.Top)).Hidden();
    }

    /// <summary>
    /// Three chapters of 250 with two gaps of 16 take 782, and the list in Chapters is 3 * 250 + 60
    /// = 810 wide, which leaves 28 to spare.
    /// </summary>
    private const float ChapterWidth = 250, ChapterHeight = 96;

    /// <summary>A chapter of the story: its number over its title.</summary>
    private static readonly Template<UIButton> ChapterButton = new("Chapter", root =>
    {
        // The tile has no action and two blank texts, told apart by their names, Number and Title,
        // so whoever creates one must fill them in.
        UIButton tile = Tile("Chapter", null, Caption("", 34).Named("Number"), Note("", 15).Named("Title").Centred()).Filling();
        root.Add(new UIRect()).Sized(ChapterWidth, ChapterHeight).Holding(tile);
        return tile;
    });

    /// <summary>Every chapter of the story, three to a row; those the story has not reached yet stay dimmed.</summary>
    public static UIGroup Chapters()
    {
        // The grid starts empty. ChapterLevelSelect receives it as its container, together with
        // the template for the buttons.
        UIGrid grid = Grid(3, ChapterHeight).Gap(16);
        UIGroup page = Page("Chapters", Go(MenuCode.SideBar), Column(ScrollList(grid).Wide(3 * ChapterWidth + 60)).Aligned(Anchor.Top))
            .Hidden();
        page.Owner.Add(new ChapterLevelSelect { ButtonPrefab = ChapterButton, Container = grid.Transform });
        return page;
    }

    /// <summary>Where players meet: each tile opens its page in the browser.</summary>
    public static UIGroup Join() => Page("Community", Go(MenuCode.SideBar), Column(
        Spring(),
        Row([
            .. CommunityPages.Select(page => CommunityTile(page.Name, page.Icon, page.Text, () => Menu.OpenURL(page.Address))),
            CommunityTile("More Games", Icons.Gamepad, "Everything else the studio has made, in the store.", () => Menu.OpenDev())])
            .Gap(24).Aligned(Anchor.Centre),
        Space(28),
        RedeemPanel(),
        Spring()).Filling()).Hidden();

    /// <summary>
    /// The note has a fixed size of 210 by 60, so tiles in a row keep the same layout whether their
    /// text is short or long.
    /// </summary>
    private static UIButton CommunityTile(string name, Sprite icon, string text, Action open) => Tile(name, open,
        Icon(icon, 72, Theme.Amber), Space(10), Caption(name, 40), Note(text).Centred().Sized(210, 60)).Sized(270, 280);

    /// <summary>The two promotions: suits with an ability, each with its film running beside it.</summary>
    public static PromotionSlide[] Promotions(SceneObject parent)
    {
        // Takes the first two suits with an ability, in catalogue order. With fewer such suits the
        // array is shorter, so callers must go by its length and not count on two.
        SuitData[] featured = [.. SuitCatalogue.Holder.AllSuits.Where(suit => suit.Ability).Take(2)];
        return [.. featured.Select((suit, i) => Promotion(parent, suit, i))];
    }

    private static PromotionSlide Promotion(SceneObject parent, SuitData suit, int index)
    {
        UIGroup group = Group($"Promotion {index + 1}").Faded();
        // Neither button gets an action here, because the slide that answers them does not exist
        // yet.
        UIColumn card = Panel(
            Row(Badge("New", Theme.Amber), Heading("In the wardrobe", 24)).Gap(12),
            Title(suit.SuitName, 48).OneLine(),
            Area(380, 214, Video(suit.AbilityPreview).Named("Film")).Clipped(8),
            Note("Wear it on patrol and its ability comes with it. Find it in the wardrobe of the apartment.").Wide(380),
            Row(Button("Later", null).OnKey(Key.Escape).Growing().As(out UIButton later),
                PrimaryButton("See Suits").Growing().As(out UIButton install)).Gap(2)).Wide(440).At(Anchor.Left, Theme.Margin, 0);
        // The shade is listed before the card so that it lies behind it.
        group.Holding(Image(Theme.FadeRight, Theme.Night with { A = 0.6f }).Wide(700).Along(Anchor.Left), card);
        parent.AddChild(group.Owner);

        // The film is the first video in the card, looked up with inactive objects included so
        // that a switched-off one is still found. Every slide gets the same address, whichever
        // suit it shows.
        var slide = group.Owner.Add(new PromotionSlide
        {
            _container = card.Rect,
            _group = group,
            _videoPlayer = card.Owner.GetAllInTree<UIVideo>(includeInactive: true)[0].Owner,
            android_url = Community.Suits,
        });
        // Both handlers are methods of the slide, so they can be attached only once it has been
        // created.
        later.Clicked += slide.Back;
        install.Clicked += slide.Install;
        return slide;
    }
}
