using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

public static partial class PauseScreen
{
    // The presets' pictures are twice as wide as they are tall.
    private const float PictureWidth = 720, PictureHeight = 360;

    // The prompt rests a hundred points down its strip; its chip is lifted back into the picture's top left corner,
    // clear of the sun and the moon, which stand to the right.
    private const float PromptLift = 84;

    // Light faces and a faint dark rim on the names, so that both the dark names and the amber one of the chosen hour read.
    private static readonly Color PresetFace = Color.Hex(0xa9aebb), NameRim = Theme.Night with { A = 0.45f };

    /// <summary>
    /// The options' own page of the city: the presets, and a picture of the one chosen. It lies over the whole options screen,
    /// with a title and a way back of its own.
    /// </summary>
    private static void AddTimeOfDayPage(SceneDraft scene, UICanvas options)
    {
        var (menu, optionMenu) = (scene.Require<TimeOfDayMenu>(), scene.Require<OptionMenu>());
        List<CustomLighting> presets = menu._lightings;

        UIButton[] buttons = [.. presets.Select(preset => Clickable(preset.Name, null, Theme.Slab, PresetFace, Theme.Amber)
            .With(new UIRow { Spacing = 12, Alignment = Anchor.Left }).Padded(22, 0).Tall(58)
            .Holding(Caption(preset.Name, 30).Set(name => name.Outline = NameRim).Growing(), Icon(preset.Sprite_Icon, 30, Theme.Night)))];

        UIGroup[] weather = [Overlay("Rain", SkylinePainting.Rain), Overlay("Snow", SkylinePainting.Snow)];
        UIRect picture = Area(PictureWidth, PictureHeight,
            Image(null, Color.White).Named("Sky").As(out UIImage sky1),
            Image(null, Color.White).Named("Old Sky").As(out UIImage sky2),
            Image(null, Color.White).Named("Skyline").As(out UIImage skyline1),
            Image(null, Color.White).Named("Old Skyline").As(out UIImage skyline2),
            Layer("Weather", weather),
            Image(Theme.FadeLeft, Color.White with { A = 0.35f }).Sized(180, PictureHeight * 1.6f).Turned(-12).At(Anchor.Centre, -800, 0)
                .Named("Shine").As(out UIImage shine),
            Area(0, 0, Area(0, 0, Label("Pick an hour for Duskmere", 17).Centred().Filling()).Sized(250, 34)
                .At(Anchor.TopLeft, 16, PromptLift)
                .Backed(Theme.Pill, Theme.Night with { A = 0.72f })).Named("Prompt").Tall(34).Along(Anchor.Top).As(out UIRect prompt),
            Bar(out UIImage progress, 8).Wide(PictureWidth - 80).At(Anchor.Bottom, 0, 22).Hidden()).Clipped(12)
            .Backed(Theme.CardOutline, Theme.Hairline);

        UIGroup page = Modal("Time of Day",
            Image(null, Theme.Night),
            Backdrop(),
            Column(
                Row(BackButton(menu.BackButton), Title("Time of Day")).Gap(20),
                Row(Column([.. buttons, Space(6), Button("Custom Lighting", () => menu.EnableCustomLighting(true), Icons.Skyline)]).Gap(8)
                    .Wide(360), Column(picture, Note("The city changes as soon as the sky has.")).Gap(10)).Gap(40))
                .Gap(28).Filling(Theme.Margin, 32)).With(new TimeOfDayPageShown { menu = menu }).Hidden();
        options.Holding(page);

        optionMenu._tabs[OptionMenu.SceneTab - 1] = page.Owner;
        menu._page = new TimeOfDayPage
        {
            _options = optionMenu,
            _buttons = buttons,
            _extraEffects = weather,
            _loadingBar = progress,
            _shine = shine.Rect,
            _pickText = prompt,
            _Sky1 = sky1,
            _Sky2 = sky2,
            _FG1 = skyline1,
            _FG2 = skyline2,
        };
    }

    /// <summary>A weather overlay of the picture: its painted rain or snow over a veil.</summary>
    private static UIGroup Overlay(string name, Sprite weather) =>
        Group(name, Image(null, Theme.Night with { A = 0.2f }), Image(weather, Color.White)).Hidden();
}
