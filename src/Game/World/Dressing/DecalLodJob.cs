namespace MoltriZevrin.Game.World;

/// <summary>Rates decals against the camera; a decal's forward axis points into its wall.</summary>
public readonly struct DecalLodJob(Vector3 cameraPosition, Vector3 cameraForward, float lod1Distance, float safeZone)
{
    public Detail Rate(in Matrix4x4 decal)
    {
        Vector3 offset = decal.Translation - cameraPosition;
        float squared = offset.LengthSquared();
        if (squared < safeZone * safeZone)
            return Detail.Near;

        if (Vector3.Dot(offset, cameraForward) <= 0 || Vector3.Dot(offset, decal.AxisZ) < 0)
            return Detail.Hidden;

        return squared < lod1Distance * lod1Distance ? Detail.Near : Detail.Far;
    }
}
