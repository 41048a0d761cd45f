/*
 * Builds the custom lighting editor of the pause menu and joins it to the scene's TimeOfDayMenu.
 * The viewpoints come first, then the pages, whose controls are caught in out variables, then the
 * groups around them; at the end one CityCustomLighting receives all of these and is stored on the
 * menu. The buttons only forward clicks to that component, which they look up when clicked, so the
 * screen can be built before it exists.
 */
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    /// <summary>
    /// Other sizes hang on this one. Controls are 470 - 56 = 414 wide, and the two angle fields are
    /// (470 - 66) / 2 = 202 each, which with their gap of 10 makes 414 again. The colour picker's
    /// place is reckoned from it too.
    /// </summary>
    private const float EditorWidth = 470;

    // The free view turns round the middle of the city, above its roofs, from far enough out to take in the skyline.
    private static readonly Vector3 ViewPivot = new(0, Duskmere.RoadLevel + 70, 0);

    /// <summary>The fixed views after the free one: in from the sea, over the roofs, and down a street from a lamp's height.</summary>
    private static readonly (string Name, Vector3 At, Vector3 Looking)[] FixedViews =
    [
        ("From the Sea", new(-140, Duskmere.RoadLevel + 30, -(Duskmere.Shoreline + 160)), new(0, Duskmere.RoadLevel + 60, 0)),
        ("Over the Roofs", new(-520, Duskmere.RoadLevel + 300, 480), new(0, Duskmere.RoadLevel, 0)),
        ("Down a Street", new(Duskmere.StreetOffset + 4, Duskmere.RoadLevel + 7, -330),
            new(Duskmere.StreetOffset, Duskmere.RoadLevel + 12, 200)),
    ];

    /// <summary>The colours of the picture that the time-of-day page shows while the city is lit by hand.</summary>
    private static readonly SkyLook HandLit = new(0x283a6c, 0x6c6aa8, 0xd9a0b0, Color.Hex(0xffd6a0), 0xf0c8d0, 0x5a5488, 0.3f);

    /// <summary>
    /// The lighting editor: a panel at the left over the city itself, with a page for each part of the light, the colour picker
    /// beside it, and a bar of its own while the sun is dragged.
    /// </summary>
    private static void AddLightingEditor(SceneDraft scene, GameManager hub, UIGroup pauseRoot)
    {
        // The scene must already hold a TimeOfDayMenu with its cityLighting set and at least two
        // entries in _lightings, because the second one is read at the end of this method.
        var menu = scene.Require<TimeOfDayMenu>();
        CityLighting lighting = menu.cityLighting;
        // The pivot and the gimbal are bare objects, made only to give the editor two transforms
        // for its free view. The pivot starts above the middle of the city; the gimbal is given no
        // position here.
        SceneObject pivot = scene.Add("Lighting View Pivot", ViewPivot);
        SceneObject gimbal = scene.Add("Lighting View");
        List<Transform> views = [];
        // Each fixed view becomes an empty object that stands at its point and is turned towards
        // its target. The list keeps the order of FixedViews, so reordering that table reorders
        // the views the editor receives.
        foreach (var (name, at, looking) in FixedViews)
        {
            Transform view = scene.Add("Lighting View: " + name, at).Transform;
            view.LookAt(looking);
            views.Add(view);
        }
        // The field is null until the component is stored near the end of this method, and the
        // exclamation mark only quiets the compiler. Use this inside click handlers alone; a call
        // during building would give null.
        CityCustomLighting Editor() => menu._customLightingManager!;
        void Open(int tab) => Editor().SwitchTabs(tab);

        // Hides the picker by switching its object off, so it can be shown again with its state.
        // It is a function of its own because the picker needs it as its closing action while the
        // panel is being made.
        void PutPickerAway() => Editor()._colorPickerPanel.Owner.Active = false;
        // The editor panel begins at Theme.Margin and is EditorWidth wide, so this offset leaves a
        // gap of 20 between the panel and the picker.
        UIGroup pickerPanel = Group("Color Picker", ColorPicker(out ColorPicker picker, PutPickerAway)
            .At(Anchor.TopLeft, EditorWidth + Theme.Margin + 20, -110)).Hidden();

        // The position in this array is the tab's index: Home 0, Sky 1, Sun 2, Ambient Light 3,
        // Fog 4, Weather and Lights 5, Import 6, Presets 7. The buttons open tabs by the constants
        // of CityCustomLighting, so a page that is moved or inserted needs those constants changed
        // with it. Controls without a click handler here are wired through the component, which
        // gets them by reference below.
        SceneObject[] tabs =
        [
            EditorPage("Home",
                Button("Sky", () => Open(CityCustomLighting.SkyTab), Icons.Cloud),
                Button("Sun", () => Open(CityCustomLighting.SunTab), Icons.Sun),
                Button("Ambient Light", () => Open(CityCustomLighting.AmbientTab), Icons.Dusk),
                Button("Fog", () => Open(CityCustomLighting.FogTab), Icons.Fog),
                Button("Weather and Lights", () => Open(CityCustomLighting.WeatherTab), Icons.Rain),
                Button("Presets", () => Open(CityCustomLighting.PresetsTab), Icons.Star),
                Button("Switch View", () => Editor().SwitchView(), Icons.Video),
                Spring(),
                Note("Drag the city to look round it. Every change shows at once.")),
            EditorPage("Sky",
                Setting("Sky Address", TextField("https:// panorama, or a sky from 0 to 9").As(out UITextField skyAddress)),
                Row(PrimaryButton("Download", () => Editor().DownloadTyped()).Growing(),
                    Button("Next Sky", () => Editor().Cycle_InternalSkybox()).Growing()).Gap(10),
                Setting("Exposure", Slider().As(out UISlider exposure)),
                Setting("Rotation", Slider().As(out UISlider rotation))),
            EditorPage("Sun",
                Setting("Sun Color", ColorButton().As(out UIButton sunColor)),
                Setting("Sun Intensity", Slider().As(out UISlider sunIntensity)),
                Row(AngleField("Sun Height", out UITextField sunX), AngleField("Sun Heading", out UITextField sunY)).Gap(10),
                PrimaryButton("Move the Sun", () => Editor().EditMode(true), Icons.Sun)),
            EditorPage("Ambient Light",
                Button("SOURCE : SKYBOX").As(out UIButton source),
                Setting("Ambient Intensity", Slider().As(out UISlider ambientIntensity)),
                Setting("Ambient Color", ColorButton().As(out UIButton ambientColor))),
            EditorPage("Fog",
                Setting("Fog Color", ColorButton().As(out UIButton fogColor)),
                Column(Label("Fog from the panorama's horizon", 17), ColorButton().Named("Fog from the Sky").Wide(EditorWidth - 56)
                    .OnClick(() => Editor().FetchFogColor()).As(out UIButton fogFetch)).Gap(4),
                Setting("Fog Distance", RangeSlider(0, 1).As(out UIRangeSlider fogDistance)),
                Setting("Height Fog", RangeSlider(0, 1).As(out UIRangeSlider heightFog)),
                Setting("Height Fog Intensity", Slider().As(out UISlider heightIntensity))),
            EditorPage("Weather and Lights",
                Setting("Window Emission", Slider().As(out UISlider emission)),
                Setting("Puddles", Slider().As(out UISlider puddles)),
                Setting("Puddle Size", Slider().As(out UISlider puddleSize)),
                Setting("Snow", Slider().As(out UISlider snow)),
                Row(Button("Particles : None").As(out UIButton particles).Growing(),
                    Button("Lights : False").As(out UIButton lights).Growing())
                    .Gap(10)),
            EditorPage("Import",
                Setting("Preset Text", TextArea("Paste a preset here", 260).As(out UITextField importField)),
                Row(Button("Copy", () => Editor().CopyPaste(true)).Growing(), Button("Paste", () => Editor().CopyPaste(false)).Growing())
                    .Gap(10),
                PrimaryButton("Import", () => Editor().Import(importField.Text.Trim())),
                Note("A preset is a short text: copy it to share a look of the city, paste one to see it.")),
            EditorPage("Presets",
                Row(PrimaryButton("Save Current", () => Editor().StartSaving()).Growing(),
                    Button("Paste Text", () => Open(CityCustomLighting.ImportTab)).Growing()).Gap(10),
                Note("None of your own saved yet: light the city your way, then save it here.").Named("No Presets").As(out UIText noPreset),
                ScrollList().Named("Preset Rows").As(out UIScroll presetList)),
        ];

        // The pages are stacked in one layer and each starts hidden, so they share the same space
        // and the editor has to show one at a time. The back button goes to TimeOfDayMenu and not
        // to the editor component.
        UIGroup main = Group("Editor Panel", Area(0, 0, Panel(
            Row(BackButton(menu.BackButton), Title("Custom Lighting", 40)).Gap(16),
            Layer("Pages", [.. tabs.Select(tab => tab.Require<UIElement>())]).Growing())
            .Gap(18).Filling(0, 40)).Named("Editor Side").Along(Anchor.Left).Wide(EditorWidth).Moved(Theme.Margin, 0));
        // This bar is a sibling of the editor panel and not a part of it, so the panel can be
        // hidden during a sun drag while the bar and its Done button remain.
        UIGroup dragging = Group("Sun Drag", Panel(
            Label("Drag across the sky to move the sun; up and down for its height.").Centred(),
            PrimaryButton("Done", () => Editor().EditMode(false))).Gap(12).Wide(560).At(Anchor.Bottom, 0, 60)).Hidden();
        // Cancel only hides this group; the name typed so far is not cleared here.
        UIGroup saving = Group("Save Preset", Panel(
            Heading("Save Preset", 26),
            TextField("Preset name").Wide(440).As(out UITextField saveName),
            Row(Button("Cancel", () => Editor()._savePreset.Owner.Active = false).Growing(),
                PrimaryButton("Save", () => Editor().SavePresetToFile()).Growing()).Gap(10)).Gap(14).Wide(500).At(Anchor.Centre)).Hidden();
        // The hidden state sits on this group and not on the canvas around it, and this group is
        // what the menu receives to show. The picker, the drag bar and the save box start hidden
        // on their own as well, so showing the screen does not bring them up.
        UIGroup screen = Group("Custom Lighting", main, pickerPanel, dragging, saving).FreeingCursor().Hidden();
        hub._pauseCanvas.Holding(Canvas("Lighting Editor", 1, screen));

        // The component goes on the object that owns CityLighting, apart from the editor's own
        // screen, so hiding the screen does not switch it off. In _internal_skybox the skies of
        // the time-of-day presets come before the extra ones, and OfType drops presets without a
        // material: if the second of three has none, the third one's sky lands at index 1. An
        // index into that list is therefore not always an index into _lightings.
        menu._customLightingManager = lighting.Owner.Add(new CityCustomLighting
        {
            _lighting = lighting,
            _timeOfDay = menu,
            _internal_skybox =
                [.. menu._lightings.Select(preset => preset.Skybox).OfType<Material>(), .. SkyLook.Extra.Select(sky => sky.ToMaterial())],
            _tabs = tabs,
            _pivot = pivot.Transform,
            _gimbal = gimbal.Transform,
            _points = views,
            _customSkybox_backup = Material.PanoramicSky(Texture.White),
            _fogFetchColor = fogFetch,
            _directionalLightX = sunX,
            _directionalLightY = sunY,
            _container = main,
            _editModeContainer = dragging,
            _colorPickerPanel = pickerPanel,
            _colorPicker = picker,
            _hdri_url = skyAddress,
            _hdri_exposure = exposure,
            _hdri_rotation = rotation,
            _directionalLightColor = sunColor,
            _directionalLightIntensity = sunIntensity,
            _ambientSource = source,
            _ambientColorPicker = ambientColor,
            _ambientIntensitySlider = ambientIntensity,
            _fogColorPicker = fogColor,
            _fogDistance = fogDistance,
            _heightFogDistance = heightFog,
            _fogHeightIntensitySlider = heightIntensity,
            _emissionIntensity = emission,
            _puddleIntensity = puddles,
            _puddleSize = puddleSize,
            _snowIntensity = snow,
            _particles = particles,
            _lights = lights,
            _presetInstance = PresetRow,
            _presetContainer = presetList.Content.Transform,
            _noPreset = noPreset.Owner,
            _savePreset = saving,
            _savePresetName = saveName,
            _importField = importField,
            _defaultPresets = [.. LightingPresetTexts.Shipped],
        });
        // Handed over only now that the component is stored, so by the time the menu can show the
        // screen, the buttons on it have an editor to reach.
        menu._customLightingMenu = screen;
        menu._customLightingFadeGroup = [pauseRoot];
        // Sky and city are painted from the same HandLit colours, so the two layers of the picture
        // match; change the look there and not in one of the calls.
        menu._unknownSky = SkylinePainting.Sky(HandLit, 0.5f);
        // Takes the second time-of-day preset, at index 1, as the lighting for the painted city.
        // Reordering _lightings changes this picture, and a list of fewer than two entries fails
        // here.
        menu._unknownFG = SkylinePainting.City(HandLit, menu._lightings[1]);
    }

    /// <summary>A preset in the list: its name, and a way to delete it that only the player's own show.</summary>
    private static readonly Template<UIButton> PresetRow = new("Preset Row", root =>
    {
        // Neither the row nor its delete button has a click handler, because the template serves
        // every preset; what a click does must be attached to each copy. The row is returned and
        // not the root, which only stretches to the list's width and fixes the height.
        UIButton row = ListRow("Preset", IconButton("Delete Preset", Icons.Close, null, 36)).Filling();
        root.Add(new UIRect { FitsWidth = true }).Tall(Theme.ControlHeight).Holding(row);
        return row;
    });

    /// <summary>A field for one of the sun's angles, in degrees.</summary>
    private static UIColumn AngleField(string name, out UITextField field) =>
        Column(Label(name, 17), TextField("degrees").Named(name).Wide((EditorWidth - 66) / 2).As(out field)).Gap(4);

    /// <summary>One page of the editor, hidden until chosen.</summary>
    private static SceneObject EditorPage(string name, params UIElement[] rows) =>
        Column([Heading(name, 24), .. rows]).Named(name).Gap(14).Filling().Hidden().Owner;

    /// <summary>A control, named, under the label that the editor writes its value into.</summary>
    private static UIColumn Setting(string name, UIElement control) =>
        Column(Label("").Named("Value"), control.Named(name).Wide(EditorWidth - 56)).Named(name + " Setting").Gap(4);

    /// <summary>A button that shows a colour on its swatch, and opens the picker for it.</summary>
    private static UIButton ColorButton() =>
        Clickable("Color", null, Theme.Slab, Theme.Slate, Theme.Amber).With(new UIRow { Spacing = 14, Alignment = Anchor.Left })
            .Padded(14, 0).Tall(Theme.ControlHeight)
            .Holding(Area(34, 28, Image(Theme.Rounded, Color.White).Named("Swatch")).Backed(Theme.RoundedOutline, Theme.Steel),
                Caption("COLOR: #FFFFFF", 24));
}
