namespace MoltriZevrin.Game.UI;

public sealed partial class MinimapRenderer
{
    /// <summary>Where the developers' teleport button sends the hero: the player's own map waypoint, or zero when there is none.</summary>
    public Vector3 waypointWorldPosDebug => waypointWorldPos;
}
