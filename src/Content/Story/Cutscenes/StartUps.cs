using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// The four short scenes, one of which opens each return to the city before the story picks up where it was left. Each is
/// played where Zevrin comes out into the city, so that he is still there when play begins.
/// </summary>
public static class StartUps
{
    /// <summary>Only these tell the story to carry on, since it waits for them before it restores the stage.</summary>
    private const string Resume = "Active";

    /// <summary>Limbering up outside his door.</summary>
    public static Screenplay Stretch { get; } = new Screenplay("Start1").WhereHeStands()
        .Zevrin(HeroCutscenes.Stretch, Vector3.Zero).OnHisStreet()
        .Shot(Orbit((0, 1, 0), 4.5f, 1, 150, 215, 5).Through(50))
        .Shot(Hold((0.9f, 1.5f, 2.2f), 6.5f).Through(38)).Say(Start1, 2).Holding(Extras.Phone, 2.2f)
        .BackToPlay()
        .Signal(Resume);

    /// <summary>Breakfast on the kerb.</summary>
    public static Screenplay Snack { get; } = new Screenplay("Start2").WhereHeStands()
        .Zevrin(HeroCutscenes.Snack, Vector3.Zero).OnHisStreet()
        .Shot(Dolly((-2.2f, 1.5f, 2.6f), (-1.5f, 1.1f, 2), 5).Looking((0, 0.75f, 0.2f)).Through(45)).Say(Start2, 1)
            .Holding(Extras.Noodles, 0.5f)
        .Shot(Hold((1.3f, 0.75f, 1.9f), 6).Looking((0, 0.85f, 0.2f)).Through(40))
        .BackToPlay()
        .Signal(Resume);

    /// <summary>A hand to his brow, looking up and down the street for trouble.</summary>
    public static Screenplay Lookout { get; } = new Screenplay("Start3").WhereHeStands()
        .Zevrin(HeroCutscenes.Scan, Vector3.Zero).OnHisStreet()
        .Shot(Dolly((-0.6f, 1.7f, -2.6f), (-0.5f, 1.6f, -1.8f), 5.5f).Looking((0, 1.4f, 10)).Through(55))
        .Shot(Hold((1.2f, 1.55f, 2), 6.5f).Through(38)).Say(Start3, 0.5f).Holding(Extras.Phone, 2.3f)
        .BackToPlay()
        .Signal(Resume);

    /// <summary>Hands on hips, the wind in his hood.</summary>
    public static Screenplay Stance { get; } = new Screenplay("Start4").WhereHeStands()
        .Zevrin(HeroCutscenes.Stance, Vector3.Zero).OnHisStreet()
        .Shot(Dolly((0.2f, 0.45f, 3.4f), (0.1f, 0.6f, 2.5f), 5).Looking((0, 1.35f, 0)).Through(55))
        .Shot(Hold((-0.9f, 1.55f, 2), 7).Through(36)).Say(Start4, 2.8f).Holding(Extras.Phone, 2)
        .BackToPlay()
        .Signal(Resume);

    public static Screenplay[] All { get; } = [Stretch, Snack, Lookout, Stance];

    /// <summary>His street as he comes out: the woman from next door over her mug, and a man on his phone by the wall.</summary>
    private static Screenplay OnHisStreet(this Screenplay play) => play
        .Extra(Extras.Neighbour, (-2.5f, 0, -1.1f), 70, Extras.Sipping)
        .Extra(PasserbyFigures.Commuter, (2.9f, 0, -1.2f), -30, Extras.Scrolling);
}
