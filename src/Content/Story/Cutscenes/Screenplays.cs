namespace MoltriZevrin.Content.Cutscenes;

/// <summary>Every cutscene of the story and the waypoints that lead to them, as the city's cutscene list holds them.</summary>
public static class Screenplays
{
    public static IEnumerable<Screenplay> Written =>
        [Opening.Origin, Opening.Leap, Opening.Docks, .. StartUps.All, .. TowerScenes.All, SuitUp.Scene, SuitUp.AtHome, .. LiveStream.All,
            .. SetPieces.All, PizzaScenes.Intro, PizzaScenes.Start, .. ReptileScenes.All, .. ChaseScenes.All];

    public static IEnumerable<Template<CutsceneSequence>> All => Written.Select(play => play.Template);

    public static IEnumerable<Template<CutsceneWaypoint>> Waypoints =>
        [SuitUp.Waypoint, .. LiveStream.Waypoints, .. SetPieces.Waypoints, PizzaScenes.Waypoint, .. ReptileScenes.Waypoints,
            .. ChaseScenes.Waypoints];
}
