namespace MoltriZevrin.Game.Missions;

/// <summary>The scene's named cutscenes, cutscene waypoints and loose story objects, from which copies are made by name.</summary>
public sealed class CutsceneList : Component
{
    public Template<CutsceneSequence>[] _cutscenes = [];
    public Template<CutsceneWaypoint>[] _waypoints = [];
    public Template<SceneObject>[] _cutsceneMiscs = [];

    /// <summary>Exact and case-sensitive; the first of two templates with one name wins.</summary>
    public Template<CutsceneSequence>? FindByName(string name) => Find(_cutscenes, name, "Cutscene name Not found in the list");

    public Template<SceneObject>? FindMiscByName(string name) => Find(_cutsceneMiscs, name, "Cutscene Miscs name Not found in the list");

    public Template<CutsceneWaypoint>? FindWaypointByName(string name) =>
        Find(_waypoints, name, "Cutscene Waypoint name Not found in the list");

    /// <summary>A copy of the named waypoint at the world origin, which then places its own marker; null when there is none.</summary>
    public CutsceneWaypoint? CreateWaypoint(string name) => FindWaypointByName(name)?.Spawn(Vector3.Zero, Quaternion.Identity);

    private static Template<T>? Find<T>(Template<T>[] templates, string name, string missing) where T : class
    {
        foreach (Template<T> template in templates)
        {
            if (string.Equals(template.Name, name, StringComparison.Ordinal))
                return template;
        }

        Log.Error($"{missing}: \"{name}\"");
        return null;
    }
}
