namespace MoltriZevrin.Game.World;

/// <summary>Rates trees against the camera; those beside the view are kept, since their shadows fall into it.</summary>
public readonly struct TreeLODJob(Vector3 cameraPosition, Vector3 cameraForward, float lod1Distance, float safeZone)
{
    public Detail Rate(Vector3 position)
    {
        Vector3 offset = position - cameraPosition;
        float squared = offset.LengthSquared();
        if (squared < safeZone * safeZone)
            return Detail.Near;

        if (Vector3.Dot(offset, cameraForward) <= 0)
            return Detail.Hidden;

        return squared < lod1Distance * lod1Distance ? Detail.Near : Detail.Far;
    }
}
