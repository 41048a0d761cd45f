namespace MoltriZevrin.Content.Cutscenes;

/// <summary>Every cutscene of the story and the waypoints that lead to them, as the city's cutscene list holds them.</summary>
public static class Screenplays
{
    public static IEnumerable<Template<CutsceneSequence>> All => [];

    public static IEnumerable<Template<CutsceneWaypoint>> Waypoints => [];
}
