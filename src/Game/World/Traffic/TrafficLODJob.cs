/*
 * Tests in a fixed order: a car inside safeZone is Near even out of view, one outside the frustum
 * is Hidden, and only the rest are split by lod1Distance.
 */
namespace MoltriZevrin.Game.World;

/// <summary>Rates cars against the camera.</summary>
public readonly struct TrafficLODJob(Frustum frustum, float radius, Vector3 cameraPosition, float lod1Distance, float safeZone)
{
    public Detail Rate(Vector3 position)
    {
        float squared = Vector3.DistanceSquared(position, cameraPosition);
        if (squared < safeZone * safeZone)
            return Detail.Near;

        if (!frustum.Touches(position, radius))
            return Detail.Hidden;

        return squared < lod1Distance * lod1Distance ? Detail.Near : Detail.Far;
    }
}
