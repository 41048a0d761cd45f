using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

/// <summary>The menu's screens over the rooftop: the start, the choice of mode and the side menu. Each button passes its code.</summary>
public static partial class MenuScreens
{
    private const float CardWidth = 250, CardHeight = 150, NoteSize = 15;
    private const float CommunityWidth = 228;

    /// <summary>The menu that the screens' buttons call, which exists once the scene is built.</summary>
    private static MainMenuManager Menu => MainMenuManager.Instance ?? throw new InvalidOperationException("The menu is not running.");

    private static Action Go(int code) => () => Menu.SwitchScreen(code);

    /// <summary>The title and, at the right, the start screen's side bar; at the top left, the account's status.</summary>
    public static UIRect Start(out UIRect sideBar, out UIRect accountStatus)
    {
        UIColumn bar = Column(
            MenuButton("Play", Go(MenuCode.ModeSelection), Icons.Play).OnKey(Key.Enter),
            MenuButton("Menu", Go(MenuCode.SideBar), Icons.Menu))
            .Named("Start Bar").Gap(4).Wide(300).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin);
        // The title leaves with the bar, so that the other screens have the sky to themselves.
        UIRect side = Layer("Start Side",
            Column(Title("Moltri-Zevrin", 104).Outlined(), Heading("Duskmere after dark", 26).Outlined()).Gap(0).Aligned(Anchor.Right)
                .At(Anchor.TopRight, -Theme.Margin, -40),
            bar);
        sideBar = side;
        return Layer("Start", side, Account(out accountStatus));
    }

    /// <summary>
    /// Story, free mode and the second run, on cards under the hero, whom the preview draws in front of the shade. The story's card
    /// names the chapter it has come to, where the others say what they are.
    /// </summary>
    public static UIGroup Selection(
        UITexture preview, out UIRect outline, out SceneObject[] storyMarks, out UIText storyChapter, out SceneObject[] freeMode)
    {
        UIText storyTitle = Title("Story", 56).Centred();
        storyChapter = Note("", NoteSize).Named("Story Chapter").Centred();
        UIRow completed = Badge("Completed", Theme.Success).Hidden();
        UIButton free = ModeCard("Free Mode", Icons.Skyline, "Roam Duskmere as you like").Tall(CardHeight);
        UIImage freeLock = Icon(Icons.Lock, 30, Theme.Mist).At(Anchor.TopRight, -12, -12);
        free.Holding(freeLock);

        UIImage frame = Image(Theme.CardOutline, Theme.Amber with { A = 0.5f }).Named("Outline")
            .Sized(3 * CardWidth + 2 * 40 + 36, CardHeight);
        storyMarks = [storyTitle.Owner, completed.Owner];
        freeMode = [free.Owner, freeLock.Owner];

        UIGroup group = Group("Mode Selection",
            Image(Theme.FadeUp, Theme.Night with { A = 0.85f }).Tall(380).Along(Anchor.Bottom),
            preview.Named("Hero Preview"),
            // Under the account's badge, which stays at the top left.
            Row(BackButton(Go(MenuCode.Start)), Title("Choose Your Patrol", 50).Outlined()).Gap(20).At(Anchor.TopLeft, Theme.Margin, -104),
            frame.At(Anchor.Bottom, 0, 66),
            Row(
                Tile("Story", Go(MenuCode.Story), storyTitle, storyChapter, completed).Sized(CardWidth, CardHeight),
                free.Wide(CardWidth),
                ModeCard("StoryMode+", Icons.Star, "Play the story again, keeping your suits").Sized(CardWidth, CardHeight))
                .Gap(40).Tall(CardHeight).At(Anchor.Bottom, 0, 66)).Faded();
        outline = frame.Rect;
        return group;

        static UIButton ModeCard(string name, Sprite icon, string note) =>
            Tile(name, name == "StoryMode+" ? Go(MenuCode.StoryPlus) : Go(MenuCode.FreeMode),
                Icon(icon, 40, Theme.Amber), Caption(name, 38), Note(note, NoteSize).Centred());
    }

    /// <summary>The side menu: its entries at the right, and the community links that peek in at the left.</summary>
    public static UIGroup SideMenu(
        UIElement[] developerEntries, out UIRect sideBar, out UIRect socialBar, out UIImage socialToggle, out Sprite[] toggleLooks)
    {
        toggleLooks = [Icons.Next, Icons.Back];
        UIButton toggle = IconButton("Community Links", Icons.Next, () => Menu.ToggleSocialBar(), 44);
        socialToggle = toggle.Owner.GetAllInTree<UIImage>().Last();

        UIColumn bar = Column([
            Heading("Menu", 30),
            MenuButton("Lucky Draw", Go(MenuCode.LuckyDraw), Icons.Gift),
            MenuButton("Suit Studio", () => Menu.OpenSuitStudio(), Icons.Brush),
            MenuButton("Chapters", Go(MenuCode.Chapters), Icons.Replay),
            MenuButton("Options", Go(MenuCode.Options), Icons.Gear),
            MenuButton("Credits", Go(MenuCode.Credits), Icons.Book),
            MenuButton("Community", Go(MenuCode.Community), Icons.People),
            MenuButton("Notices", () => SceneGraph.Find<KAVOR_Notice>()?.Open(), Icons.Bell),
            MenuButton("Sound Off", null, Icons.Speaker).As(out UIButton mute),
            .. developerEntries,
            MenuButton("Quit", () => Menu.QuitGame(), Icons.Power),
            Space(8),
            Row(BackButton(Go(MenuCode.Start)), Note("Back to the rooftop").OneLine().Outlined()).Gap(14)])
            .Named("Menu Bar").Gap(2).Wide(340)
            .At(Anchor.Right, -Theme.Margin, 0);
        UIRow links = Row(
            IconButton("Stream", Icons.Video, () => Menu.OpenURL(Community.Stream), 44),
            IconButton("Chat", Icons.Chat, () => Menu.OpenURL(Community.Chat), 44),
            IconButton("News", Icons.Bell, () => Menu.OpenURL(Community.News), 44)).Gap(14).Padded(24, 12)
            .Backed(Theme.Card, Theme.Charcoal with { A = 0.92f }).Wide(CommunityWidth).At(Anchor.Left, 0, 0);

        mute.Owner.Add(new MuteToggle { _button = mute });
        sideBar = Layer("Menu Side", Icon(Theme.Glow, 1100, Theme.Night with { A = 0.8f }).At(Anchor.Right, 300, 0), bar);
        socialBar = Layer("Community Bar", links, toggle.At(Anchor.Left, CommunityWidth + 12, 0));
        return Group("Side Menu", sideBar, socialBar);
    }

    /// <summary>The studio's pages that the community links open.</summary>
    private static GameSettings.CommunitySettings Community => GameSettings.Current.Community;
}
