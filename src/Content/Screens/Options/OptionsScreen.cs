/*
 * Assembles the options screen: a controllers object in the scene, a home page of five doors, one
 * page behind each door, the help panel and the two community selections. The option rows are made
 * first, because the help and the pages are built from the filled tabs. OptionMenu is added last,
 * since it needs references to nearly everything before it; buttons made earlier reach it through
 * a lookup that runs when they are clicked.
 */
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>The options screen, which the main menu and the city's pause menu share.</summary>
public static partial class OptionsScreen
{
    /// <summary>Adds the screen's controllers to the scene, and returns its page, hidden, for the caller to place and show.</summary>
    /// <param name="leave">What Back does on the home page.</param>
    /// <param name="extras">Further buttons for the foot of the home page.</param>
    public static UICanvas AddTo(SceneDraft scene, Action leave, params UIElement[] extras)
    {
        // They stay active while the page is hidden: their first frame is what applies the options to the scene.
        SceneObject controllers = scene.Add("Options");
        // Looked up on each call and not kept in a variable, because the handlers that use it are
        // written before OptionMenu is added below. Nothing may call it while the screen is still
        // being built.
        OptionMenu Menu() => controllers.Require<OptionMenu>();

        OptionTab game = new("Game"), display = new("Display"), audio = new("Audio"), graphics = new("Graphics");
        // This tab is not passed to the help panel, so its rows carry their own help text. Its
        // title names its list, and that name becomes the caption of the first tab button on the
        // Controls page.
        OptionTab controls = new("Settings", explainsInRows: true);
        controllers.Add(Options(controllers, game, display, audio, graphics, controls));

        OptionDescription help = OptionHelp.AddTo(controllers, game, display, audio, graphics, out UIElement helpPanel);
        UIElement[] controlPages = [controls.Rows, .. ControlLegends.Pages()];
        // Made from the pages in their order, so button i opens page i. OptionMenu gets both lists
        // below and relies on that pairing: with a page inserted at the front of controlPages,
        // buttons and pages shift together.
        UIButton[] controlTabs = [.. controlPages.Select((page, i) => Tab(page.Owner.Name, () => Menu().SwitchControlsTab(i)))];
        // The four plain lists leave OptionHelp.Width + 20 free for the help panel at the top
        // right. Controls takes the whole body, as its help stands in its rows.
        UIElement[] tabs =
        [
            .. new[] { game, display, audio, graphics }.Select(tab => tab.Rows.Filling(0, 0, OptionHelp.Width + 20, 0).Hidden()),
            Column(Row(controlTabs).Gap(4), Layer("Pages", [.. controlPages.Select(page => page.Filling())]).Growing())
                .Named("Controls").Gap(18).Filling().Hidden(),
        ];

        (UIElement[] community, UIElement[] selections) = Community(controllers);
        UIElement home = Home(index => Menu().SwitchTab(index), community, extras);
        // The selections come last in the layer so that they lie over the home page, the tabs and
        // the help panel.
        UIGroup page = Page("Options", () => Menu().BackButton(), Layer("Body", [home, .. tabs,
            Area(OptionHelp.Width, OptionHelp.Height, helpPanel).Clipped().At(Anchor.TopRight), .. selections]));

        // In _tabs a null takes index 0, so Game is 1, Display 2, Audio 3, Graphics 4 and Controls
        // 5; the tab constants that the doors pass have to agree with this. The title is found by
        // its object name, and First throws if no text in the page is called "Page Title".
        controllers.Add(new OptionMenu
        {
            Leave = leave,
            _optionGenricTitle = page.Owner.GetAllInTree<UIText>(includeInactive: true).First(text => text.Owner.Name == "Page Title"),
            _home = home.Owner,
            _tabs = [null, .. tabs.Select(tab => tab.Owner)],
            _preview = helpPanel.Rect,
            _controlsTabs = [.. controlPages.Select(each => each.Owner)],
            _correspondingControlsTab = [.. controlTabs.Select(tab => tab.Face)],
            _descriptor = help,
            _languageSelectionScreen = selections[0].Owner,
            _audioTrackSelectionScreen = selections[1].Owner,
        });
        return Canvas("Options Screen", 0, page).Hidden();
    }

    private static UIColumn Home(Action<int> open, UIElement[] community, UIElement[] extras)
    {
        // A starting width of 0 with Growing lets the doors share the row by growth, and not by
        // the length of their captions.
        UIButton Door(string name, Sprite icon, string holds, int tab) => Tile(name, () => open(tab),
            Icon(icon, 84, Theme.Amber), Space(14), Caption(name, 42), Note(holds).Centred().Sized(180, 48)).Tall(330).Wide(0).Growing();

        // The springs at both ends keep the content in the middle of the height. The row for
        // extras keeps its height of 80 even when the caller passes none.
        return Column(
            Spring(),
            Row(Door("Game", Icons.Mask, "Difficulty, swing assist and the crowds", OptionMenu.GameTab),
                Door("Display", Icons.Screen, "Picture, resolution and frame rate", OptionMenu.DisplayTab),
                Door("Audio", Icons.Speaker, "Music, effects and overall volume", OptionMenu.AudioTab),
                Door("Graphics", Icons.Skyline, "Presets, shadows and detail", OptionMenu.GraphicsTab),
                Door("Controls", Icons.Mouse, "Mouse, view and every key", OptionMenu.ControlsTab)).Gap(14),
            Row(community).Gap(14).Aligned(Anchor.Centre).Tall(70),
            Row(extras).Aligned(Anchor.Centre).Tall(80),
            Spring()).Named("Home").Filling();
    }
}
