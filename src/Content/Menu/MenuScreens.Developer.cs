using MoltriZevrin.Content.Screens;
using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    /// <summary>A code that the menu knows no screen for, so that it only puts every screen away.</summary>

    /// <summary>The side menu's entries that open the developer's overlay of graphics switches and the bare title screen.</summary>
    /// <param name="overlays">The two, hidden, to go over all other screens.</param>
    public static UIElement[] Developer(Camera camera, Animator hero, out UIElement[] overlays)
    {
        UIGroup debug = Group("Debug Menu",
            Panel(
                Row(Heading("Debug", 26), Spring(), IconButton("Close Debug", Icons.Close, null, 40).As(out UIButton close)),
                Label("", 17).Wide(320).As(out UIText state),
                Button("Next Skin").As(out UIButton skin),
                Button("Ambient Occlusion").As(out UIButton occlusion),
                Button("Sharpen").As(out UIButton sharpen),
                Button("Shadows").As(out UIButton shadows),
                ListRow("Trees", Slider(10, 400, 20).Wide(160).As(out UISlider trees)),
                Note("In the city, F1 lists the developer keys: cameras, capture and switches.", 15)).Gap(8).Wide(380)
                    .At(Anchor.TopLeft, 24, -24)).Hidden();
        var menu = debug.Owner.Add(new DebugMenu
        {
            AO = camera.Owner.Require<AmbientOcclusionEffect>(),
            Sharpen = camera.Owner.Require<SharpenEffect>(),
            treeDistance = trees,
            _text = state,
            _skins = [hero.Owner],
        });
        foreach (var (button, code) in new[] { (skin, 2), (occlusion, 3), (sharpen, 4), (shadows, 5) })
            button.Clicked += () => menu.Toggle(code);
        close.Clicked += () => debug.Owner.Active = false;

        UIGroup title = TitleScreen(hero);
        overlays = [debug, title];
        return
        [
            MenuButton("Debug", () => debug.Owner.Active = true, Icons.Sliders),
            MenuButton("Title Screen", () =>
            {
                Menu.SwitchScreen(MenuCode.None);
                title.Owner.Active = true;
            }, Icons.Video),
        ];
    }

    /// <summary>A plain title over the rooftop with its own playlist; its intro plays the hero's leap and ends in black.</summary>
    private static UIGroup TitleScreen(Animator hero)
    {
        UIGroup ui = Group("Title UI",
            Image(Theme.FadeUp, Theme.Night with { A = 0.8f }).Tall(300).Along(Anchor.Bottom),
            Column(Title("Moltri-Zevrin", 120).Outlined().Centred(), PrimaryButton("Begin").Wide(260).As(out UIButton begin))
                .Aligned(Anchor.Centre).At(Anchor.Bottom, 0, 60));
        UIGroup black = Group("Title Fader", Image(null, Color.Black)).Faded();
        UIGroup screen = Modal("Title Screen", ui, black).Hidden();
        var temp = screen.Owner.Add(new TempMenu
        {
            _source = screen.Owner.Add(new SoundSource { Group = SoundGroup.Music, Volume = 0.15f }),
            clips = [Music.Menu, Music.SwingLoop],
            _anim = hero,
            _animSeconds = 4.3f,
            _ui = ui,
            _fader = black,
        });
        begin.Clicked += temp.StartIntro;
        return screen;
    }
}
