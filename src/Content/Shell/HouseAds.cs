/*
 * Builds a new modal poster canvas for each ad request and leaves the running of it to a
 * HouseAdPlayer. Show takes the next poster in the round, Artwork lays it out, and the player gets
 * the time, the reward flag, the callback and the widgets. Between calls only the place in the
 * round is kept.
 */
using MoltriZevrin.Content.Screens;
using static MoltriZevrin.Content.Screens.Kit;

namespace MoltriZevrin.Content.Shell;

/// <summary>Posters for Duskmere's own businesses, which stand in for an ad network's ads.</summary>
public sealed class HouseAds : IAdScreen
{
    /// <summary>
    /// Above the canvases of KeptServices, whose highest order is 960.
    /// </summary>
    private const int TopOrder = 1000;

    /// <summary>
    /// The random start and the wrap both follow this length, so it can grow freely but must not be
    /// empty.
    /// </summary>
    private static readonly Poster[] Posters =
    [
        new("Skyline Slice", "Thirty floors or it's free.", "Hot pizza, delivered to any ledge in Duskmere.",
            Icons.Pizza, Color.Hex(0xe8492b)),
        new("Ledge & Daughters", "Footprints on the 40th floor?", "Window cleaning. We stopped asking questions.",
            Icons.Skyline, Color.Hex(0x1f8fb5)),
        new("Soft Landings Mutual", "Was your car thrown?", "The only policy that covers acts of acrobat.", Icons.Car, Color.Hex(0x3c9d5c)),
        new("Nightowl Mattresses", "Patrol ends. Mornings don't.", "Ninety nights to try it. Sleep through one.",
            Icons.Moon, Color.Hex(0x6b4fd0)),
    ];

    // Each launch starts somewhere else in the round, so a player who comes back is not greeted by the same poster every time.
    private int _shown = Dice.Shared.Range(0, Posters.Length);

    public void Show(float seconds, bool promisesReward, Action<bool> closed)
    {
        // From a start of 3, four posters give 3, then 4 % 4 = 0. This call also fills countdown,
        // close and progress for the player.
        UICanvas canvas = Canvas("House Ad", TopOrder, Modal("Ad",
            Artwork(Posters[_shown++ % Posters.Length]),
            Badge("Ad", Theme.Paper).At(Anchor.TopLeft, 32, -32),
            Row(Caption("").Named("Countdown").As(out UIText countdown),
                IconButton("Close Ad", Icons.Close).OnKey(Key.Escape).As(out UIButton close)).Gap(18).At(Anchor.TopRight, -32, -24),
            Bar(out UIImage progress, 8).Along(Anchor.Bottom).Tall(8)));

        canvas.Owner.Add(new HouseAdPlayer
        {
            Seconds = seconds,
            Rewarded = promisesReward,
            Closed = closed,
            Countdown = countdown,
            Progress = progress,
            CloseButton = close,
        });
        // Kept so that a scene change does not drop the ad with its callback pending.
        SceneGraph.Spawn(canvas.Owner).KeepAcrossScenes();
    }

    /// <summary>
    /// Glow, pill and emblem share the -330 offset, so move them together.
    /// </summary>
    private static UIRect Artwork(Poster poster) => Layer("Poster",
        Image(null, poster.Color.Shaded(0.3f)),
        Icon(Theme.Glow, 1700, poster.Color).Moved(-330, 0),
        Icon(Theme.Pill, 380, Theme.Paper).Moved(-330, 0),
        Icon(poster.Emblem, 250, poster.Color).Moved(-330, 0).Turned(8),
        Column(Heading(poster.Business, 40), Title(poster.Slogan, 92), Label(poster.SmallPrint, 23)).Wide(600).Moved(240, 0));

    private sealed record Poster(string Business, string Slogan, string SmallPrint, Sprite Emblem, Color Color);
}
