using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.StoryLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>The four short scenes, one of which opens each return to the city, before the story picks up where it was left.</summary>
public static class StartUps
{
    /// <summary>Only these tell the story to carry on, since it waits for them before it restores the stage.</summary>
    private const string Resume = "Active";

    /// <summary>The north edge of the Parkside tower's roof, where the park opens out below.</summary>
    private static readonly Vector3 ParksideEdge = Places.MapTowerRoof(Quarter.Parkside) with
    {
        Z = CityPlan.Standard.BuildingsWith(Feature.MapTower).Single(tower => CityPlan.Standard.BlockAt(tower.RoofCentre).Quarter == Quarter.Parkside).Top.Max.Z - 0.25f,
    };

    /// <summary>Limbering up on his own roof.</summary>
    public static Screenplay Stretch { get; } = new Screenplay("Start1").On(Places.HomeRoof, 200)
        .Zevrin(HeroCutscenes.Stretch, Vector3.Zero)
        .Shot(Orbit((0, 1, 0), 6, 2, 150, 215, 5).Through(50))
        .Shot(Hold((0.9f, 1.5f, 2.2f), 6.5f).Through(38)).Say(Start1, 2)
        .Signal(Resume);

    /// <summary>Breakfast on a downtown ledge.</summary>
    public static Screenplay Snack { get; } = new Screenplay("Start2").On(Places.MapTowerRoof(Quarter.Downtown), 90)
        .Zevrin(HeroCutscenes.Snack, (0, 0, 6))
        .Shot(Dolly((-4, 3, 1), (-2.5f, 1.8f, 3.2f), 5).Looking((0, 0.8f, 6)).Through(45)).Say(Start2, 1)
        .Shot(Hold((1.6f, 0.9f, 8.5f), 6).Looking((0, 0.9f, 6)).Through(40))
        .Signal(Resume);

    /// <summary>Legs over the edge of a Parkside roof, watching the city wake.</summary>
    public static Screenplay Dangle { get; } = new Screenplay("Start3").On(ParksideEdge, 0)
        .Zevrin(HeroCutscenes.Dangle, (0, 0, 0))
        .Shot(Dolly((-0.6f, 1.6f, -3.5f), (-0.4f, 1.4f, -2.2f), 5.5f).Looking((0, 1, 10)).Through(55))
        .Shot(Hold((2.4f, 0.9f, 1.8f), 6.5f).Looking((0, 0.9f, 0)).Through(40)).Say(Start3, 0.5f)
        .Signal(Resume);

    /// <summary>Hands on hips over Old Town, the wind in his hood.</summary>
    public static Screenplay Stance { get; } = new Screenplay("Start4").On(Places.MapTowerRoof(Quarter.OldTown), 270)
        .Zevrin(HeroCutscenes.Stance, Vector3.Zero)
        .Shot(Dolly((0, 0.4f, 6), (0, 0.7f, 4), 5).Looking((0, 1.3f, 0)).Through(50))
        .Shot(Hold((-0.9f, 1.55f, 2), 7).Through(36)).Say(Start4, 2.8f)
        .Signal(Resume);

    public static Screenplay[] All { get; } = [Stretch, Snack, Dangle, Stance];
}
