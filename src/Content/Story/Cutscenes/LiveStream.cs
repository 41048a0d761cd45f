using MoltriZevrin.Content.Animations;
using MoltriZevrin.Content.City;
using static MoltriZevrin.Content.Cutscenes.Shot;
using static MoltriZevrin.Content.Speech.CutsceneLines;

namespace MoltriZevrin.Content.Cutscenes;

/// <summary>The first live patrol of the docks, filmed on the phone in his hand with the chat running beside him.</summary>
public static class LiveStream
{
    /// <summary>A roof above the docks, looking out over the cranes.</summary>
    private static readonly Vector3 Lookout = Places.MapTowerRoof(Quarter.Docks);

    public static Screenplay Seq3A { get; } = new Screenplay("Seq3_A").On(Lookout, 200)
        .Live()
        .Zevrin(HeroCutscenes.Vlog, (0, 0, 3))
        .Shot(Handheld(4.5f)).Say(Live1, 0.4f)
        .Shot(Handheld(4)).Say(Live2, 0.4f)
        .Shot(Handheld(4.5f)).Say(Live3, 0.3f)
        .Shot(Handheld(5.5f)).Say(Live4, 0.5f)
        .Signal("Live-2");

    /// <summary>Where the stream is to be made.</summary>
    public static Template<CutsceneWaypoint> Waypoint { get; } =
        Screenplay.Waypoint("Seq3_A", Seq3A.Name, Lookout, WaypointInstance.MapTap);
}
