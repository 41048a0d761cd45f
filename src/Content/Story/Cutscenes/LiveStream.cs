using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>
/// The live patrols, one to a quarter's tallest roof, each filmed on the phone in his hand with its chat running beside him and
/// cut with the set's own shots of him and of whatever the stream has found. The viewers grow from one stream to the next.
/// </summary>
public static class LiveStream
{
    /// <summary>A roof above the docks, looking out over the cranes.</summary>
    private static readonly Vector3 Lookout = Places.MapTowerRoof(Quarter.Docks);

    private static readonly Vector3 Chimneys = Places.MapTowerRoof(Quarter.OldTown);
    private static readonly Vector3 Mast = Places.MapTowerRoof(Quarter.Downtown);
    private static readonly Vector3 Park = Places.MapTowerRoof(Quarter.Parkside);

    private const float MastHeading = 120;

    /// <summary>The time of day that the dawn stream brings on, and the city keeps until the player picks another.</summary>
    private const int FirstLight = LightingPresets.MorningMist;

    /// <summary>Where he stands on each roof: a few steps out from its middle, clear of the tower's mast.</summary>
    private static readonly Spot OnTheRoof = (0, 0, 4);

    public static Screenplay Seq3A { get; } = new Screenplay("Seq3_A").On(Lookout, 200)
        .Live(LiveChat.Docks, 11, 14)
        .Zevrin(HeroCutscenes.Vlog, (0, 0, 3))
        .Shot(Handheld(4.5f)).Say(Live1, 0.4f)
        .Shot(Handheld(4)).Say(Live2, 0.4f)
        .Shot(Handheld(4.5f)).Say(Live3, 0.3f)
        .Shot(Handheld(5.5f)).Say(Live4, 0.5f)
        .Signal("Live-2");

    /// <summary>
    /// "Parked in the Feed": over the old town's chimneys the docks' foreman turns up again, with his crates of "fish", on a roof.
    /// </summary>
    public static Screenplay Seq3B { get; } = new Screenplay("Seq3_B").On(Chimneys, 30)
        .Live(LiveChat.OldTown, 14, 31)
        .Zevrin(HeroCutscenes.Chimneys, OnTheRoof)
        .Extra(Extras.Foreman, (3.5f, 0, 9.5f), -147, Extras.Forbidding)
        .Dressing("Crates", (5.1f, 0, 10.6f), 18, Extras.Crates(2))
        .Dressing("Crates", (2.1f, 0, 11.2f), -12, Extras.Crates(1))
        .Shot(Handheld(5)).Say(OldTown1, 0.3f)
        .Shot(Dolly((-1.3f, 1.8f, 1.1f), (-0.9f, 1.75f, 1.9f), 5).Looking((3.5f, 1.4f, 9.5f)).Through(40)).Say(OldTown2, 0.3f)
        .Shot(Hold((1.4f, 1.6f, 6.2f), 4).Looking((3.5f, 1.55f, 9.5f)).Through(35)).Say(OldTown3, 0.2f)
        .Shot(Handheld(6)).Say(OldTown4, 0.3f)
        .Signal("Live-3");

    /// <summary>"Split Signal": under the downtown mast a stranger's voice breaks into his stream, and it talks of the pier.</summary>
    public static Screenplay Seq3C { get; } = new Screenplay("Seq3_C").On(Mast, MastHeading)
        .Live(LiveChat.Downtown, 31, 58)
        .Zevrin(HeroCutscenes.Mast, OnTheRoof)
        .Dressing("Mast", Vector3.Zero, 0, Extras.RadioMast(14))
        .Shot(Orbit((0, 1.2f, 4), 4, 0.6f, 145, 215, 5).Through(45)).Say(Mast1, 0.4f)
        .Shot(Handheld(5)).Say(Mast2, 0.6f)
        .Shot(Handheld(4)).Say(Mast3, 0.2f)
        .Shot(Pan((0.9f, 1.7f, 2.2f), (0, 1.6f, 4), Toward(Mast, MastHeading, Lookout), 5.5f).Through(50)).Say(Mast4, 0.5f)
        .Signal("Live-4");

    /// <summary>
    /// "Dawn Patrol": the pier was empty; over the park at first light, which comes up as the stream starts, a neighbour with her
    /// tea has words for him among the roof garden's planters.
    /// </summary>
    public static Screenplay Seq3D { get; } = new Screenplay("Seq3_D").On(Park, 250)
        .Live(LiveChat.Parkside, 58, 104)
        .Zevrin(HeroCutscenes.Dawn, OnTheRoof)
        .Extra(Extras.Neighbour, (2.5f, 0, 8.5f), -151, Extras.Sipping, Extras.Mug)
        .Dressing("Planter", (-2.6f, 0, 9.2f), 0, Extras.Planter(2.4f))
        .Dressing("Planter", (5.4f, 0, 8.8f), -20, Extras.Planter(1.9f))
        .Dressing("Planter", (-6, 0, 5.5f), 90, Extras.Planter(2.4f))
        .Shot(Dolly((4, 3, -3), (3, 2.4f, -1.4f), 5.5f).Looking((0, 1.4f, 4)).Through(50)).Say(Dawn1, 0.4f)
        .Cue(0, cutscene => cutscene.SwitchLighting(FirstLight))
        .Shot(Handheld(5.5f)).Say(Dawn2, 0.3f)
        .Shot(Hold((3.8f, 1.5f, 5), 4.5f).Looking((2.3f, 1.5f, 8.3f)).Through(38)).Say(Dawn3, 0.2f)
        .Shot(Handheld(5.5f)).Say(Dawn4, 0.3f)
        .Signal("Live-4-Ended");

    public static Screenplay[] All { get; } = [Seq3A, Seq3B, Seq3C, Seq3D];

    /// <summary>Where each stream is to be made, named as the stream is.</summary>
    public static Template<CutsceneWaypoint>[] Waypoints { get; } =
    [
        Screenplay.Waypoint("Seq3_A", Seq3A.Name, Lookout, WaypointInstance.MapTap),
        Screenplay.Waypoint("Seq3_B", Seq3B.Name, Chimneys, WaypointInstance.MapTap),
        Screenplay.Waypoint("Seq3_C", Seq3C.Name, Mast, WaypointInstance.MapTap),
        Screenplay.Waypoint("Seq3_D", Seq3D.Name, Park, WaypointInstance.MapTap),
    ];

    /// <summary>A point far off toward a place of the city, in the terms of a set at a spot facing a heading.</summary>
    private static Spot Toward(Vector3 set, float heading, Vector3 place) =>
        Quaternion.Euler(0, -heading, 0) * (Vector3.Normalize((place - set) with { Y = 0 }) * 80 + Vector3.Up * 1.2f);
}
