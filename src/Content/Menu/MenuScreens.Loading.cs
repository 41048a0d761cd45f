/*
 * Builds the loading screen and holds the pool of tips it can show. Loading lays out the backdrop,
 * the hero's preview, the headings, the tip's line and the bar, then returns them as a hidden
 * group. It picks no tip and follows no load: the tip's text starts empty, and that text and the
 * bar's image go out to the caller, which has to fill both and reveal the group.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Menu;

public static partial class MenuScreens
{
    /// <summary>The tips that the loading screen deals out, one a load, none again until all have been shown.</summary>
    public static readonly string[] Hints =
    [
        "Hold <color=#ffc600>Shift</color> in the air to catch a building. Ride the arc to its top for a flip that keeps the speed.",
        "Tap <color=#ffc600>Space</color> twice in mid-air to zip forward along a line.",
        "Run at a wall to climb it. Jump off it to spring away from it.",
        "With Power Jump, hold <color=#ffc600>Space</color> to coil and let go to spring. A full charge clears five storeys.",
        "<color=#ffc600>E</color> zips you to the point under the crosshair, ready to launch off again.",
        "Dodge with <color=#ffc600>Q</color> when a thug's outline flashes. A perfect dodge slows the world for a moment.",
        "Every hit builds the combo. Past ten, a finisher is only a click away.",
        "Swing low over an avenue and the viewers love it. Skim the water and they love it more.",
        "Crimes come over the radio. Stop one to earn credits for new skills.",
        "The apartment's wardrobe holds every suit you have earned, and the phone holds the map.",
        "Open your wings with <color=#ffc600>F</color> on a long drop, and ride the updrafts over the park.",
        "Lost? Press <color=#ffc600>M</color> and tap the map to set a waypoint.",
    ];

    /// <summary>The hero in a pose on the left, a tip and a bar that fills in stages.</summary>
    public static UIGroup Loading(UITexture preview, out UIText hint, out UIImage progress)
    {
        // Both out parameters are assigned inside this expression, as its arguments are evaluated,
        // so neither can be read before the whole tree is built. The pictures are listed from back
        // to front: the night backdrop, the glow and slabs, the preview, and the words last.
        UIGroup screen = Group("Loading",
            Image(null, Theme.Night),
            Icon(Theme.Glow, 1300, Theme.Amber with { A = 0.16f }).At(Anchor.Right, 260, -40),
            Image(Theme.Slab, Theme.Amber with { A = 0.05f }).Wide(260).Along(Anchor.Right).Moved(-150, 0),
            Image(Theme.Slab, Theme.Amber with { A = 0.035f }).Wide(120).Along(Anchor.Right).Moved(-470, 0),
            preview.Named("Pose"),
            Column(
                Heading("On patrol", 26),
                Title("Duskmere", 88),
                Space(10),
                Row(Icon(Icons.Info, 28, Theme.Amber), Label("", 22).Wide(520).As(out hint)).Gap(14).Aligned(Anchor.TopLeft))
                .Gap(2).At(Anchor.Left, Theme.Margin + 12, 40),
            Column(
                Row(Caption("Loading the city", 24), Spring(), Spinner(26)),
                Bar(out progress, 8)).Gap(10).Wide(560).At(Anchor.BottomLeft, Theme.Margin + 12, Theme.Margin)).Hidden();
        // Empties the bar, so that it cannot show progress before a load has reported some. It has
        // to follow the tree, because Bar hands over the image there.
        progress.Fill = 0;
        return screen;
    }
}
