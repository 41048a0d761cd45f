namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public required Template<WaypointInstance> _waypointTemplate;

    public BackgroundMusic BGM => Found(ref field);

    /// <summary>The camera that every new waypoint projects its marker with.</summary>
    public Camera? _camera => field.OrNull() ?? (field = Camera.Main);

    private List<(WaypointInstance Waypoint, bool Marked)>? _savedMarks;

    /// <summary>Marks a place on the map, on the HUD and in the world. Kinds are the constants of <see cref="WaypointInstance"/>.</summary>
    public WaypointInstance CreateWaypoint(int id, Vector3 target, Color color)
    {
        WaypointInstance waypoint = _waypointTemplate.Spawn();
        waypoint.Initiate(id, target, _camera, color);
        return waypoint;
    }

    /// <summary>Unmarks every waypoint for the length of a challenge, remembering which were marked.</summary>
    public void SaveWaypointsAndUnMark()
    {
        _savedMarks = [.. SceneGraph.FindAll<WaypointInstance>().Select(waypoint => (waypoint, waypoint.Marked))];
        foreach ((WaypointInstance waypoint, _) in _savedMarks)
            waypoint.SetFullMarker(false);
    }

    /// <summary>Gives back the marks that <see cref="SaveWaypointsAndUnMark"/> took, and the objective banner with them.</summary>
    public void UndoWaypointMark()
    {
        if (_savedMarks is not { Count: > 0 } saved)
            return;
        foreach ((WaypointInstance waypoint, bool marked) in saved)
        {
            if (waypoint.Exists())
                waypoint.SetFullMarker(marked);
        }
        Minimap.ShowObjectiveIfAvailable();
    }
}
