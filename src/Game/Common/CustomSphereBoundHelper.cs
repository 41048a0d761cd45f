namespace MoltriZevrin.Game.Common;

/// <summary>A round region in a transform's own space, so that it scales and stretches with it.</summary>
public sealed class CustomSphereBoundHelper
{
    public float radius = 1;
    public Vector3 center;
    public Transform? transform;
    public bool initialized;

    public void Initialize()
    {
        if (transform.Exists())
            initialized = true;
        else
            Log.Warning("Transform missing in sphere bounds!");
    }

    public bool CheckInside(Vector3 worldPos)
    {
        if (!transform.Exists())
            return false;
        if (!initialized)
            Initialize();
        return Vector3.DistanceSquared(transform.PointToLocal(worldPos), center) <= radius * radius;
    }
}
