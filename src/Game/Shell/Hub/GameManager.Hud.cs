namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public required Template<WaypointInstance> _waypointTemplate;

    public BackgroundMusic BGM => Found(ref field);

    /// <summary>The camera that every new waypoint projects its marker with.</summary>
    public Camera? _camera => field.OrNull() ?? (field = Camera.Main);

    private List<(WaypointInstance Waypoint, bool Marked)>? _savedMarks;

    // A waypoint is built ahead, so that a crime breaking out marks its place without building one in its frame; the one taken is
    // built again in a later frame.
    private readonly TemplateStock<WaypointInstance> _waypoints = new();
    private int _waypointTakenInFrame = -1;

    /// <summary>Marks a place on the map, on the HUD and in the world. Kinds are the constants of <see cref="WaypointInstance"/>.</summary>
    public WaypointInstance CreateWaypoint(int id, Vector3 target, Color color)
    {
        WaypointInstance waypoint = _waypoints.Spawn(_waypointTemplate);
        _waypointTakenInFrame = Clock.Frame;
        waypoint.Initiate(id, target, _camera, color);
        return waypoint;
    }

    /// <summary>
    /// Stocks a waypoint, and makes every kind's icon into the texture that its map mark shows, so that no first mark of a kind
    /// paints one in its frame.
    /// </summary>
    private void PrepareWaypoints()
    {
        _waypoints.Keep(_waypointTemplate);
        foreach (Sprite icon in _waypoints.Ready(_waypointTemplate)!.WaypointIcons)
            _ = icon.Texture;
    }

    private void RestockWaypoints()
    {
        if (Clock.Frame > _waypointTakenInFrame)
            _waypoints.RestockOne();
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
