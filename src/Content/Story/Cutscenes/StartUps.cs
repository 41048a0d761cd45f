using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// The four short scenes, one of which opens each return to the city before the story picks up where it was left. Each is
/// played across the road from his door, on the pavement before the shops, and play goes on from where it leaves him.
/// </summary>
/// <remarks>
/// On the set, the shop fronts stand 3.2 m behind the mark and the kerb 1.8 m ahead of it; the posts of the kerb line (a bus
/// stop at x = −4.1, a lamp at −7.6) stand 1.25 m ahead, and a tree grows 5.4 m to the right. Walkers keep to the middle of the
/// pavement behind him.
/// </remarks>
public static class StartUps
{
    /// <summary>Only these tell the story to carry on, since it waits for them before it restores the stage.</summary>
    private const string Resume = "Active";

    /// <summary>Limbering up in the morning street, and a word to the chat.</summary>
    public static Screenplay Stretch { get; } = new Screenplay("Start1").On(Places.AcrossFromHome)
        .Zevrin(HeroCutscenes.Stretch, Vector3.Zero, -90).OnHisStreet()
        .Shot(Dolly((-3.8f, 1, 0.45f), (-3.1f, 1.15f, 0.35f), 5).Looking((0, 1.2f, 0)).Through(50))
        .Shot(Hold((-1.5f, 1.5f, 0.95f), 6.5f).Through(38)).Say(Start1, 2).Holding(Extras.Phone, 2.2f)
        .BackToPlay()
        .Signal(Resume);

    /// <summary>Breakfast on the kerb.</summary>
    public static Screenplay Snack { get; } = new Screenplay("Start2").On(Places.AcrossFromHome)
        .Zevrin(HeroCutscenes.Snack, (1.6f, 0, 1.35f), -70).OnHisStreet()
        .Shot(Dolly((-1.5f, 1.55f, 0.3f), (-1.05f, 1.3f, 0.45f), 5).Looking((1.5f, 0.7f, 1.35f)).Through(45))
        .Say(Start2, 1).Holding(Extras.Noodles, 0.5f)
        .Shot(Hold((-1.15f, 0.8f, 0.05f), 6).Looking((1.5f, 0.7f, 1.4f)).Through(44))
        .BackToPlay()
        .Signal(Resume);

    /// <summary>A hand to his brow, looking down the street for trouble.</summary>
    public static Screenplay Lookout { get; } = new Screenplay("Start3").On(Places.AcrossFromHome)
        .Zevrin(HeroCutscenes.Scan, Vector3.Zero, -90).OnHisStreet()
        .Shot(Dolly((2.6f, 1.7f, 0.55f), (1.8f, 1.6f, 0.45f), 5.5f).Looking((-10, 1.4f, 0)).Through(55))
        .Shot(Hold((-2, 1.55f, 1.1f), 6.5f).Through(38)).Say(Start3, 0.5f).Holding(Extras.Phone, 2.3f)
        .BackToPlay()
        .Signal(Resume);

    /// <summary>
    /// Hands on hips, the wind in his hood, and a selfie filmed from low down, so that the phone stands against the café's awning
    /// over the heads of the walkers behind him.
    /// </summary>
    public static Screenplay Stance { get; } = new Screenplay("Start4").On(Places.AcrossFromHome)
        .Zevrin(HeroCutscenes.Stance, Vector3.Zero).OnHisStreet()
        .Shot(Dolly((0.2f, 0.45f, 1.65f), (0.1f, 0.6f, 1.4f), 5).Looking((0, 1.35f, 0)).Through(60))
        .Shot(Hold((1.35f, 0.95f, 1.35f), 7).Through(40)).Say(Start4, 2.8f).Holding(Extras.Phone, 2)
        .BackToPlay()
        .Signal(Resume);

    public static Screenplay[] All { get; } = [Stretch, Snack, Lookout, Stance];

    /// <summary>
    /// The shops' early hours: the woman from the flat above the café out on its step with her mug, and a man on his phone a door
    /// further down, both back by the windows, out of the walkers' way and off his shoulder.
    /// </summary>
    private static Screenplay OnHisStreet(this Screenplay play) => play
        .Extra(Extras.Neighbour, (-2.7f, 0, -2.5f), 35, Extras.Sipping, Extras.Mug)
        .Extra(PasserbyFigures.Commuter, (-5.6f, 0, -2.55f), 25, Extras.Scrolling, Extras.HandPhone);
}
