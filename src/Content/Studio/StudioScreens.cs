/*
 * Builds the studio's interface and returns the CYS_Manager that runs it. Build lays out the
 * controls in nested expressions, catches those it needs in out variables, and then hands them to
 * the manager together with the scene objects from Scenery. Tool and Overlay make the pieces that
 * repeat. Many controls are given no action here because the manager receives the control itself;
 * a few get a Clicked handler that looks up CYS_Manager.Instance when it runs.
 */
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// The studio's screens: the tools along the bottom, each with its key on it; the side panel with its tabs for painting, wearing,
/// saving, importing and the view; and what opens over them: the brushes, the accessory lists, the save panel, the colour picker
/// and the file picker.
/// </summary>
public static class StudioScreens
{
    /// <summary>
    /// These are positions in TabNames, and so in the tab buttons and the first five pages; all
    /// must be reordered together. The colour page follows at 5 and has neither a tab nor a
    /// constant.
    /// </summary>
    public const int PaintTab = 0, WearTab = 1, SaveTab = 2, ImportTab = 3, ViewTab = 4;

    /// <summary>
    /// Also names the objects: Paint gives the button Paint Tab and the page Paint Page.
    /// </summary>
    private static readonly string[] TabNames = ["Paint", "Wear", "Save", "Import", "View"];

    /// <summary>What the studio works on in its scene.</summary>
    public sealed record Scenery(CYS_Camera Camera, DecalPainter Painter, PaintableModel Suit, SceneObject Mirror, Camera Thumbnail,
        Transform Stand);

    /// <summary>
    /// The caller must attach the returned manager to an object and put both groups on canvases.
    /// The fader comes out separately, so that it can lie on a canvas above the one that holds
    /// everything else.
    /// </summary>
    public static CYS_Manager Build(UIGroup overall, float panelWidth, Scenery scenery, out UIGroup fader)
    {
        // Camera is 0 and brush is 1. The mode button below starts with the brush icon, which is
        // entry 1.
        Sprite[] modes = [Icons.Camera, Icons.Brush];
        // Each tool is tied to its key inside Tool, so the key shown on it and the key that works
        // it cannot differ. Undo and Redo sit in a row of their own, which lets the manager take
        // hold of both through one object.
        UIRow tools = Row(
            Tool("Mode", Icons.Brush, Key.C, out UIImage modeIcon).As(out UIButton mode),
            Row(Tool("Undo", Icons.Undo, Key.Z, out _).As(out UIButton undo), Tool("Redo", Icons.Replay, Key.Y,
                out _).As(out UIButton redo))
                .Gap(8).Named("Undo Redo").As(out UIRow undoRedo),
            Tool("Mirror", Icons.Sliders, Key.M, out _).As(out UIButton mirror),
            Tool("Reset View", Icons.Eye, Key.R, out _).As(out UIButton reset),
            Tool("Show Panel", Icons.Menu, Key.P, out _).As(out UIButton showPanel)).Gap(10).At(Anchor.BottomLeft, Theme.Margin, 24);
        UIRow corner = Row(BackButton(null).As(out UIButton quit), Title("Suit Studio", 44).OneLine(),
            Note("Left button paints, or turns the view in camera mode. Right drag pans, the wheel zooms.").Wide(330))
            .Gap(16).At(Anchor.TopLeft, Theme.Margin, -24);

        // The first tab starts out chosen, and the first page below starts out visible; the two
        // conditions must name the same index.
        UIButton[] tabButtons = [.. TabNames.Select((name, i) => Tab(name, null, chosen: i == 0).Named(name + " Tab"))];
        // The sliders get neither a range nor a handler here: the manager receives them with their
        // labels, whose texts are only starting values. Pick Color is put together by hand so that
        // the swatch inside it can be caught and handed on too.
        UIColumn paint = Column(
            Row(Area(84, 84, Icon(null, 72).As(out UIImage brushImage)).Backed(Theme.Rounded, Theme.Night),
                Column(Button("Brushes", null, Icons.Brush).As(out UIButton brushButton),
                    Clickable("Pick Color", null, Theme.Rounded, Theme.Slate, Theme.Amber)
                        .With(new UIRow { Spacing = 10, Alignment = Anchor.Left }).Padded(14, 0)
                        .Tall(Theme.ControlHeight).Holding(Area(28, 28, Image(Theme.Pill, Color.Red).As(out UIImage swatch)),
                            Caption("Colour", 24))
                        .As(out UIButton pickColor)).Gap(8).Growing()).Gap(14),
            Label("SIZE: 0.10").OneLine().As(out UIText sizeLabel), Slider().Named("Size").Wide(panelWidth - 70).As(out UISlider size),
            Label("ANGLE: 0.00").OneLine().As(out UIText angleLabel), Slider().Named("Angle").Wide(panelWidth - 70).As(out UISlider angle),
            Button("Import Brush", null, Icons.Download).As(out UIButton importBrush)).Gap(10);
        // Isolate is built from Clickable, unlike Remove beside it, because the manager also needs
        // the icon inside it.
        UIColumn wear = Column(
            Row(Area(64, 64, Icon(null, 60).As(out UIImage accessoryThumbnail)).Backed(Theme.Rounded, Theme.Night),
                Caption("None", 30).Growing().As(out UIText accessoryName)).Gap(14),
            Row(Button("Worn", null, Icons.Suit).Growing().As(out UIButton worn), Button("Add", null,
                Icons.Plus).Growing().As(out UIButton add))
                .Gap(8),
            Row(Clickable("Isolate", null, Theme.Slab, Zevrin.Colors.SecondaryColor, Theme.Amber)
                    .With(new UIRow { Spacing = 10, Alignment = Anchor.Left })
                    .Padded(20, 0).Tall(Theme.ControlHeight).Holding(Icon(Icons.Target, 24).As(out UIImage isolateInner),
                        Caption("Isolate", 26))
                    .Growing().As(out UIButton isolate),
                Button("Remove", null, Icons.Trash).Growing().As(out UIButton remove)).Gap(8),
            Note("Isolate once to paint the chosen accessory alone, twice for the suit alone, a third time for everything.")).Gap(12);
        // Save Suit here is the button given to the manager as SaveOpen; the one that confirms the
        // name is in the save panel further down.
        UIColumn save = Column(
            PrimaryButton("Save Suit", null, Icons.Check).As(out UIButton saveOpen),
            Button("Export Suit", null, Icons.Upload).As(out UIButton exportSuit),
            Button("Export Accessory", null, Icons.Upload).As(out UIButton exportAccessory),
            Note("Saved suits are worn from the phone's Suits app in the city.")).Gap(12);
        UIColumn import = Column(
            Button("Import onto Suit", null, Icons.Photo).As(out UIButton importSuit),
            Button("Import onto Accessory", null, Icons.Photo).As(out UIButton importAccessory),
            Divider(),
            Label("Texture address").OneLine(),
            TextField("https://").Named("Texture Address").As(out UITextField address),
            Button("Download", null, Icons.Download).As(out UIButton download)).Gap(12);
        // The key hints are only text to read; the C key itself is bound by the Mode tool in the
        // bottom row.
        UIColumn view = Column(
            Label("SENSITIVITY: 1.0").OneLine().As(out UIText sensitivityLabel),
                Slider().Named("Sensitivity").Wide(panelWidth - 70).As(out UISlider sensitivity),
            KeyHint("paint, or turn the view", Key.MouseLeft), KeyHint("pan the view", Key.MouseRight), KeyHint("camera or brush", Key.C))
            .Gap(12);
        // The manager does not exist yet at this point, so the callback looks it up when it runs
        // and does nothing if there is none.
        UIColumn colour = ColorPicker(out ColorPicker picker, () => CYS_Manager.Instance?.ExitColor());
        address.MaxLength = 2048;

        // The first five follow the order of TabNames, and colour must stay last: the naming below
        // takes an index past the tab names for the colour page.
        UIColumn[] pages = [paint, wear, save, import, view, colour];
        // Leaves 28 on either side within the panel; the same 56 is taken off for the area that
        // holds the pages, so change both together.
        foreach (UIColumn page in pages)
            page.Wide(panelWidth - 56);
        // The pages share one area, and their alpha decides which is seen: 1 for page 0 and 0 for
        // the others. Index 5 is past the five tab names, so that group is called Colour Page.
        UIGroup[] tabs = [.. pages.Select((page, i) =>
            Group(i < TabNames.Length ? TabNames[i] + " Page" : "Colour Page",
                page.At(Anchor.Top)).Set(group => group.Alpha = i == 0 ? 1 : 0))];
        // The pages' area has a fixed height of 440, so the panel keeps its size whichever page is
        // showing.
        UIColumn panel = Panel(
            Row(Heading("Tools", 30).Growing(), IconButton("Hide Panel", Icons.Next, null, 40).As(out UIButton hidePanel)),
            Row(tabButtons).Gap(0),
            Area(panelWidth - 56, 440, tabs).Named("Tab Pages")).Gap(14).Wide(panelWidth);
        // The side panel has a layer to itself, which the manager receives as Container along with
        // the buttons that show and hide it.
        UIRect container = Layer("Side", panel.At(Anchor.Right, -24, 0)).Named("Container");

        // This back button gets its handler below, while those of the two accessory panels are
        // handed to the manager.
        UIGroup brushPanel = Overlay("Brush Panel", "Brushes", out UIButton brushBack, out Transform brushList);
        UIGroup equipPanel = Overlay("Worn Accessories", "Worn", out UIButton equipBack, out Transform equipList);
        UIGroup unequipPanel = Overlay("Add Accessory", "Accessories", out UIButton unequipBack, out Transform unequipList);
        UIElement equipEmpty = Note("Nothing is worn yet.").Named("Nothing Worn");
        UIElement unequipEmpty = Note("Every accessory is worn.").Named("Nothing To Add");
        UIButton addInList = Button("Add an Accessory", null, Icons.Plus);
        // The notes for empty lists and the add button live among the rows that the manager fills
        // in. Code that clears a list has to spare them, or they vanish with the rows.
        equipList.Owner.AddChild(equipEmpty.Owner);
        equipList.Owner.AddChild(addInList.Owner);
        unequipList.Owner.AddChild(unequipEmpty.Owner);
        // The assignment is skipped when there is no manager.
        brushBack.Clicked += () => CYS_Manager.Instance?.ShowBrushPanel = false;

        // Enter works the Save button through OnKey, while Cancel has no key here. The manager
        // gets the two buttons, the name field and the panel, and so decides when it opens and
        // what is saved.
        UIGroup savePanel = Modal("Save Panel", Backdrop(0.5f),
            Panel(Title("Save Suit", 44), Note("Name it to wear it in the city."), TextField("Suit name").As(out UITextField name),
                Row(Button("Cancel").Growing().As(out UIButton saveCancel), PrimaryButton("Save").OnKey(Key.Enter).Growing()
                    .As(out UIButton saveConfirm)).Gap(2)).Gap(14).Wide(520).At(Anchor.Centre));
        name.MaxLength = 80;
        UIGroup files = FileBrowser(out FileBrowser browser);
        // Starts clear and lets clicks through: the image inside is set to block, but its group
        // has BlocksPointer off. All three values are set together, so code that wants the black
        // to stop clicks must raise more than the alpha.
        fader = Group("Black", Image(null, Color.Black).Blocking()).Set(group => (group.Alpha, group.Interactable,
            group.BlocksPointer) = (0, false, false));

        // The fader is left out on purpose, since the caller puts it on its own canvas.
        overall.Holding(corner, tools, container, brushPanel, equipPanel, unequipPanel, savePanel, files);
        // In the arrays only the position tells the buttons apart: isolate comes before remove,
        // and the suit before the accessory for both import and export. Swapping two entries still
        // compiles but exchanges their roles.
        CYS_Manager studio = new()
        {
            CamControl = scenery.Camera,
            Painter = scenery.Painter,
            Suit = scenery.Suit,
            MirrorSymmetry = scenery.Mirror,
            ThumbnailCam = scenery.Thumbnail,
            Fader = fader,
            ModeButton = mode,
            ModeIcon = modeIcon,
            ModesIcon = modes,
            UndoRedo = undoRedo.Owner,
            UndoButton = undo,
            RedoButton = redo,
            CameraReset = reset,
            Mirror = mirror,
            Container = container,
            ShowContainerButton = showPanel,
            HideContainerButton = hidePanel,
            Tab_Buttons = tabButtons,
            Tabs = tabs,
            BrushButton = brushButton,
            BrushButtonImage = brushImage,
            BrushPanel = brushPanel,
            BrushContainer = brushList,
            BrushTemplate = ItemRow(64, deletable: true),
            Brushes = StudioBrushes.All,
            AccessoryStand = scenery.Stand,
            SelectedAccessoryName = accessoryName,
            SelectedAccessoryThumbnail = accessoryThumbnail,
            AccessoryButtons = [isolate, remove],
            IsolateInner = isolateInner,
            EquipAccPanel = equipPanel,
            UnequipAccPanel = unequipPanel,
            EquipAccEmpty = equipEmpty.Owner,
            UnequipAccEmpty = unequipEmpty.Owner,
            EquipedAccessoriesContainer = equipList,
            UnEquipedAccessoriesContainer = unequipList,
            AccessoryTemplate = ItemRow(64),
            AccessoryAdd = addInList,
            AccessoryPanelOpen = worn,
            EquipAccBack = equipBack,
            UnequipAccBack = unequipBack,
            CameraSensitivity = sensitivity,
            BrushSize = size,
            BrushAngle = angle,
            CameraSensitivityLabel = sensitivityLabel,
            BrushSizeLabel = sizeLabel,
            BrushAngleLabel = angleLabel,
            ColorPicker = picker,
            ColorSwatch = swatch,
            _uiSFX = UiSounds.ByIndex,
            MessageBoxTemplate = Dialogs.Message,
            _overallCanvas = overall,
            DownloadURL = address,
            SavePanel = savePanel,
            SaveInputField = name,
            Picker = browser,
            SaveOpen = saveOpen,
            SaveConfirm = saveConfirm,
            SaveCancel = saveCancel,
            DownloadButton = download,
            ImportButtons = [importSuit, importAccessory],
            ExportButtons = [exportSuit, exportAccessory],
        };
        // These four buttons are not fields of the manager, so they are connected here. The
        // manager is looked up at each click, and a click without one does nothing.
        pickColor.Clicked += () => CYS_Manager.Instance?.PickColor();
        importBrush.Clicked += () => CYS_Manager.Instance?.PickBrush();
        add.Clicked += () => CYS_Manager.Instance?.SharedButton(1, true);
        quit.Clicked += () => CYS_Manager.Instance?.ToMainMenu();
        return studio;
    }

    /// <summary>A tool of the bottom row: its icon, its name and the key that works it as well.</summary>
    private static UIButton Tool(string name, Sprite icon, Key key, out UIImage image) =>
        Clickable(name, null, Theme.Slab, Theme.Slate with { A = 0.92f }, Theme.Amber).OnKey(key)
            .With(new UIRow { Spacing = 8, Alignment = Anchor.Centre }).Padded(14, 0).Tall(Theme.ControlHeight)
            .Holding(Icon(icon, 22).As(out image), Caption(name, 22), KeyCap(key, 22));

    /// <summary>A panel over the studio with a list that the studio fills, and a way back.</summary>
    private static UIGroup Overlay(string name, string title, out UIButton back, out Transform list)
    {
        UIScroll scroll = ScrollList().Tall(380);
        // Hands out the scroll's content and not the overlay, so that rows added by the manager
        // scroll and stay within the list.
        list = scroll.Content.Transform;
        // Starts hidden and inert. Showing it takes all three values: with the alpha alone raised,
        // the panel would be seen but could not be used.
        UIGroup overlay = Group(name, Panel(Row(BackButton(null).As(out back), Title(title, 40)).Gap(16), scroll).Gap(14).Wide(440)
            .At(Anchor.Centre)).Set(group => (group.Alpha, group.Interactable, group.BlocksPointer) = (0, false, false));
        return overlay;
    }
}
