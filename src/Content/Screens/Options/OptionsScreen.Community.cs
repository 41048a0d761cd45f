/*
 * Builds the subtitle-language and audio-track choices of the options screen. Each gets a row
 * button for the home page and a hidden modal with an empty grid, and a manager on the controllers
 * object receives the pieces of both. The buttons and the grids leave here without click handlers
 * or entries; the managers hold the references, with the entry template, to work on them.
 */
using MoltriZevrin.Content.Speech;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class OptionsScreen
{
    private const float ChoiceWidth = 230, ChoiceHeight = 104;

    /// <summary>A language or voice track on its selection screen: its name, and its version under it.</summary>
    private static readonly Template<UIButton> CommunityEntry = new("Community Entry", root =>
    {
        // The template returns the tile and not the root, so whoever makes an entry holds the
        // clickable part, while the root's rect keeps the fixed size that the tile fills. The tile
        // has no click handler of its own.
        UIButton tile = Tile("Entry", null, Caption("", 30).Named("Name"), Note("").Named("Version").Centred()).Filling();
        root.Add(new UIRect()).Sized(ChoiceWidth, ChoiceHeight).Holding(tile);
        return tile;
    });

    /// <summary>
    /// The subtitle language and voice track, chosen from what the community has made: a button on the home page for each, which
    /// shows the present choice and opens its selection over the screen.
    /// </summary>
    private static (UIElement[] Buttons, UIElement[] Screens) Community(SceneObject controllers)
    {
        (UIButton languageButton, UIText language) = CurrentChoice("Subtitle Language", Icons.Subtitles);
        (UIButton voiceButton, UIText voice) = CurrentChoice("Audio Track", Icons.Speaker);
        (UIGroup languages, Transform languageList, UIButton languageRefresh) = Selection("Subtitle Language",
            "Subtitles translated by players. Each language downloads once, with its font.");
        (UIGroup voices, Transform voiceList, UIButton voiceRefresh) = Selection("Audio Track",
            "Voices recorded by players. A line a track lacks is spoken in the game's own voice.");

        // The two managers take the same set of parts and share one entry template, so a change to
        // the names inside that template reaches both lists.
        controllers.Add(new TranslationManager
        {
            _currentLangText = language,
            _selectionScreen = languages.Owner,
            _container = languageList,
            _instance = CommunityEntry,
            _refresh = languageRefresh,
            _openButton = languageButton,
            holder = Script.Holder,
        });
        controllers.Add(new DubbingManager
        {
            _currentLangText = voice,
            _selectionScreen = voices.Owner,
            _container = voiceList,
            _instance = CommunityEntry,
            _refresh = voiceRefresh,
            _openButton = voiceButton,
            holder = Script.Holder,
        });
        // Order matters: the caller takes selection 0 as the language screen and selection 1 as
        // the audio track screen.
        return ([languageButton, voiceButton], [languages, voices]);
    }

    private static (UIButton Button, UIText Current) CurrentChoice(string name, Sprite icon)
    {
        UIText current = Label(CommunityChoice.English).Named("Current").Tinted(Theme.Amber).OneLine();
        return (ListRow(name, current, Icon(icon, 24, Theme.Mist)).Wide(380), current);
    }

    private static (UIGroup Screen, Transform List, UIButton Refresh) Selection(string title, string explains)
    {
        UIGrid grid = Grid(4, ChoiceHeight).Named("Choices").Gap(14);
        UIButton refresh = Button("Refresh").Named(title + " Refresh");
        // The width follows from the grid: 4 * 230 + 3 * 14 + 56 = 1018, which is four entries,
        // the three gaps between them and 56 more. Change the column count or the gap above
        // together with this sum.
        UIGroup screen = Modal(title + " Selection", Image(null, Theme.Night with { A = 0.75f }),
            Panel(Heading(title), Note(explains), Space(6), grid, Space(6), Row(Spring(), refresh))
                .Wide(4 * ChoiceWidth + 3 * 14 + 56).At(Anchor.Centre)).Hidden();
        return (screen, grid.Transform, refresh);
    }
}
