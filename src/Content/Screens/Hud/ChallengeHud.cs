using MoltriZevrin.Content.Sounds;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Screens;

/// <summary>
/// The overlay of a traversal course, in HUD units: the countdown in the middle of the screen, and at the top, under the compass, a
/// panel with the course's rings, its time and its three bands, which slides up out of the way with the button beside it.
/// </summary>
public static class ChallengeHud
{
    private const float PanelWidth = 210;

    /// <summary>How far down from the top the panel hangs, clear of the compass.</summary>
    private const float Top = 66;

    public static ChallengeMenu AddTo(SceneDraft scene, GameManager hub)
    {
        UIGroup counter = New("Countdown", new UIGroup()).Sized(150, 150).At(Anchor.Centre, 0, 60)
            .Holding(Area(150, 150, Title("3", 96).Named("Countdown Number").Centred().Filling())
                .Backed(Theme.Pill, Theme.Glass).Backed(Theme.ThickRing, Theme.Amber));

        UIColumn panel = Column(
            Caption("", 16).Named("Course Title").Tinted(Theme.Amber).As(out UIText title),
            Row(Icon(Icons.Flag, 15, Theme.Mist), Caption("0/0", 20).Named("Rings").As(out UIText rings), Spring(),
                Icon(Icons.Timer, 15, Theme.Mist), Caption("", 20).Named("Elapsed").As(out UIText elapsed)).Gap(6),
            Divider(),
            Band("Zevrined", Icons.Trophy, Theme.Amber, out UIText zevrined),
            Band("Good", Icons.Star, Theme.Paper, out UIText good),
            Band("Cooked", Icons.Flag, Theme.Mist, out UIText cooked))
            .Gap(4).Padded(14, 10).Wide(PanelWidth).Backed(Theme.Card, Theme.Glass).Named("Course Panel");
        UIRect place = Area(PanelWidth, 0, panel.At(Anchor.Top, 0, -Top)).Named("Course Panel Place");
        place.Anchored(Anchor.Top, Anchor.Top, Anchor.Top).Floating();

        UIButton hide = IconButton("Hide Course Panel", Icons.Up, null, 30).OnKey(Key.H)
            .At(Anchor.Top, PanelWidth / 2 + 26, -Top - 4);
        UIImage shown = Icon(Icons.Up, 18, Theme.Paper).At(Anchor.Centre), away = Icon(Icons.Down, 18, Theme.Amber).At(Anchor.Centre);
        UIImage fill = Image(Theme.Ring, Theme.Amber).Named("Hide Fill");
        hide.Holding(fill, shown, away, KeyCap(Key.H, 13).At(Anchor.Bottom, 0, -16));

        hub._gameplayCanvas.Holding(counter, place, hide);
        SceneObject sounds = scene.Add("Course Sounds");
        ChallengeMenu menu = scene.Add("Challenge HUD").Add(new ChallengeMenu
        {
            _counter = counter,
            _counterSfx = sounds.AddChild("Tick").AddSound(UiSounds.Countdown),
            _counterendSfx = sounds.AddChild("Go").AddSound(UiSounds.CountdownGo),
            _challengeHud = place.Owner,
            _checkpointCounter = rings,
            _challengeTitle = title,
            _elsapedTime = elapsed,
            _zevrinedTime = zevrined,
            _goodTime = good,
            _cookedTime = cooked,
            _hideButton = [hide.Owner, shown.Owner, away.Owner],
            _hideFill = fill,
        });
        hide.OnClick(menu.ToggleHide);
        return menu;
    }

    /// <summary>A band's row, its time the label whose group lights up while the clock is in the band.</summary>
    private static UIRow Band(string name, Sprite icon, Color color, out UIText time) =>
        Row(Icon(icon, 15, color), Label(name, 14).Tinted(color).Growing(), Caption("", 17).Named(name + " Time").As(out time))
            .Gap(8).With(new UIGroup()).Named(name + " Band");
}
