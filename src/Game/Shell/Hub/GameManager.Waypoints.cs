/*
 * Spawns a waypoint from the prefab and initiates it with whichever camera is the main one at the
 * call.
 */
namespace MoltriZevrin.Game.Shell;

public sealed partial class GameManager
{
    public required Template<WaypointInstance> _waypointPrefab;

    public WaypointInstance CreateWaypoint(int id, Vector3 target, Color colour)
    {
        WaypointInstance waypoint = _waypointPrefab.Spawn();
        waypoint.Initiate(id, target, Camera.Main, colour);
        return waypoint;
    }
}
