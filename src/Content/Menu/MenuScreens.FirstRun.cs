/*
 * Builds the page shown on the first run, with graphics presets, picture settings and a subtitle
 * sample, and attaches the InitialMainMenu that works it. Labels and sliders are created first,
 * laid out in two columns, and then handed to that component, so the page and the component hold
 * the same objects. FirstRun returns the page hidden and gives the component back through its out
 * parameter.
 */
using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Speech;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    /// <summary>
    /// Matches half of the panel's inner width: (1100 - 56 - 28) / 2 = 508, where 1100 is the
    /// panel's width, 28 the gap between columns and 56 the side padding that the account card also
    /// allows for. Change it along with those.
    /// </summary>
    private const float OptionColumnWidth = 508;

    /// <summary>
    /// The order matters: a button's index here is what PicturePreset receives, so Natural sends 1.
    /// </summary>
    private static readonly string[] PictureLooks = ["Moody", "Natural", "Vivid"];

    private const string LaptopNote = "Low suits a laptop without a graphics card; Ultra spares nothing.";
    /// <summary>
    /// The page opens with LaptopNote; this text is only handed to the component, along with the
    /// label that can show it.
    /// </summary>
    private const string SoftwareNote = "No graphics card here, so Low was chosen: more would run slowly.";

    /// <summary>The first run's set-up: a graphics preset, the picture and the subtitles, then into the city.</summary>
    public static UIGroup FirstRun(GameOptionTexts options, out InitialMainMenu screen)
    {
        // The picture buttons need the component before it exists, and a lambda cannot capture an
        // out parameter. They capture this local instead and read it when clicked; while it is
        // still null, a click does nothing.
        InitialMainMenu? made = null;
        UIText[] presets = [.. QualityPresets.Names.Select(name => Caption(name, 25))];
        UIText[] looks = [.. PictureLooks.Select(name => Caption(name, 25))];
        UIButton[] presetButtons = [.. presets.Select(label => Choice(label, null))];
        UIButton[] lookButtons = [.. looks.Select((label, i) => Choice(label, () => made?.PicturePreset(i)))];
        UIText presetNote = Note(LaptopNote, 15);

        UIText subtitle = Label("", 22).Named("Subtitle Preview").Centred().OneLine();
        // Box and subtitle share size and centring so that they line up, and the box is listed
        // first in the sample layer.
        UIText subtitleBox = Label("", 22).Named("Subtitle Box").Centred().OneLine();
        UIText subtitleState = Caption("OFF", 22), boxState = Caption("OFF", 22);
        UIGroup boxGroup = Group("Box Option", ListRow("Dark box behind them", Toggle("Box", boxState)).Filling())
            .Sized(OptionColumnWidth, Theme.ControlHeight);

        UIGroup page = Modal("First Run",
            Image(null, Theme.Night with { A = 0.35f }),
            Panel(
                Title("Welcome to Duskmere", 52),
                Note("Set up the picture before your first patrol. Everything here can be changed later in Options."),
                Row(
                    Column(
                        Heading("Graphics", 24),
                        Row(presetButtons).Gap(8),
                        presetNote,
                        Space(6),
                        Heading("Subtitles", 24),
                        ListRow("Show what is said", Toggle("Subtitles", subtitleState)),
                        boxGroup).Gap(10).Growing(),
                    Column(
                        Heading("Picture", 24),
                        Row(lookButtons).Gap(8),
                        ListRow("Brightness", Slider(0, 2, 1).As(out UISlider brightness)),
                        ListRow("Contrast", Slider(0, 2, 1).As(out UISlider contrast)),
                        ListRow("Saturation", Slider(0.5f, 2, 1).As(out UISlider saturation)),
                        ListRow("Sharpen", Slider(0, 1, 0).As(out UISlider sharpen))).Gap(10).Growing()).Gap(28).Aligned(Anchor.Top),
                Space(4),
                Row(Spring(), PrimaryButton("Play", Go(MenuCode.FirstRunPlay), Icons.Play).OnKey(Key.Enter).Wide(260)))
                    .Gap(12).Wide(1100).At(Anchor.Centre, 0, 20),
            Layer("Subtitle Sample", subtitleBox, subtitle).Tall(40).Along(Anchor.Bottom).Moved(0, 40)).Hidden();

        // Sets the local and the out parameter together; from here on the picture buttons reach
        // the component. SubtitleButton and SubtitleBGButton take the ON/OFF labels, not the
        // buttons around them.
        screen = made = page.Owner.Add(new InitialMainMenu
        {
            _optionManager = options,
            _presets = presets,
            _presetNote = presetNote,
            _softwareNote = SoftwareNote,
            _pictures = looks,
            BrightnessSlider = brightness,
            ContrastSlider = contrast,
            SaturationSlider = saturation,
            SharpenSlider = sharpen,
            SubtitleButton = subtitleState,
            SubtitleBGButton = boxState,
            SubtitleBGGroup = boxGroup,
            subtitleData = HeroLines.CrimeSpotted[0],
            Subtitle = subtitle.Owner,
            SubtitleBG = subtitleBox.Owner,
        });
        return page;

        // The label serves twice, as the button's name and as its content, so its text must be set
        // before this call.
        static UIButton Choice(UIText label, Action? click) => Clickable(label.Text, click, Theme.Slab, Theme.Slate, Theme.Amber)
            .With(new UIRow { Alignment = Anchor.Centre }).Padded(10, 0).Tall(44).Growing().Holding(label);

        static UIButton Toggle(string name, UIText state) =>
            Clickable(name, null, Theme.Rounded, Theme.Night with { A = 0.55f }, Theme.Amber)
            .With(new UIRow { Alignment = Anchor.Centre }).Sized(110, 36).Holding(state);
    }
}
