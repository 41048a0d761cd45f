namespace MoltriZevrin.Game.World;

/// <summary>Rates pedestrians like cars, except that none is drawn inside the hider's sphere.</summary>
public readonly struct NPCLodJob(TrafficLODJob byCamera, Vector3 hiderPosition, float hiderRadius)
{
    public Detail Rate(Vector3 position) =>
        Vector3.DistanceSquared(position, hiderPosition) < hiderRadius * hiderRadius ? Detail.Hidden : byCamera.Rate(position);
}
