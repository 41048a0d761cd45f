using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.Catalogue;
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>On his roof the hoodie comes off and the suit goes on, behind a moment of black.</summary>
public static class SuitUp
{
    /// <summary>Seconds from the suit going on to the turn round him in it, when the swinging music comes in.</summary>
    private const float Reveal = 4.1f;

    public static Screenplay Scene { get; } = new Screenplay("SuitUp").On(Places.HomeRoof, 160)
        .Zevrin(HeroCutscenes.Change, Vector3.Zero)
        .Shot(Dolly((0.7f, 1.6f, 3), (0.5f, 1.6f, 2.2f), 4.6f).Through(40)).Say(SuitUp1, 0.3f)
        .Blackout(3.8f, 1.2f)
        .Shot(Hold((0.5f, 0.6f, 3.1f), 4.4f).Looking((0, 0.65f, 0)).Through(44))
        .Cue(0.3f, cutscene =>
        {
            cutscene.ForceEquipSuit(SuitCatalogue.EarnedSuit);
            cutscene.PlaySwingBGM_Delay(Reveal);
        })
        .Shot(Orbit((0, 1.2f, 0), 3.4f, 0.2f, 140, 200, 6).Through(42)).Say(SuitUp2, 1.2f)
        .Signal("SuitUp-Completed");

    /// <summary>
    /// On his way out of the flat, on the pavement before his door: the same getting ready as on his roof, in whatever suit he has
    /// chosen, which the scene leaves as it is.
    /// </summary>
    public static Screenplay AtHome { get; } = new Screenplay("SuitUp_Home").WhereHeStands()
        .Zevrin(HeroCutscenes.Change, Vector3.Zero)
        .Shot(Dolly((0.8f, 1.5f, 2.4f), (0.55f, 1.6f, 1.9f), 4.6f).Through(42)).Say(HomeSuitUp1, 0.4f)
        .Blackout(3.8f, 1.2f)
        .Shot(Hold((-1.1f, 0.95f, 2.4f), 4.2f).Looking((0, 0.7f, 0)).Through(52))
        .Shot(Orbit((0, 1.2f, 0), 2.6f, 0.25f, 150, 210, 4.5f).Through(44)).Say(HomeSuitUp2, 0.6f)
        .BackToPlay();

    /// <summary>Where the suit-up is waiting: the roof of his own house.</summary>
    public static Template<CutsceneWaypoint> Waypoint { get; } =
        Screenplay.Waypoint("SuitUp_Waypoint", Scene.Name, Places.HomeRoof, WaypointInstance.Apartment);
}
