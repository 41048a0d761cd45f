using static MoltriZevrin.Game.World.BlockManager;

namespace MoltriZevrin.Game.World;

/// <summary>Gives each block a quality by its distance on the map and by whether the camera can see it.</summary>
public readonly struct BoundsVisibilityJob(
    Bounds[] boundsArray,
    Plane[] frustumPlanes,
    Quality[] lodResults,
    float[] lodDistances,
    float lod1Distance,
    float lod2Distance,
    float cullDistance,
    Vector3 cameraPosition,
    float[] sizeScales)
{
    /// <summary>Whether any of a box lies on the inner side of every plane.</summary>
    public static bool IsInView(Bounds box, ReadOnlySpan<Plane> planes)
    {
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, box.Center) + Vector3.Dot(Vector3.Abs(plane.Normal), box.Extents) < 0)
                return false;
        }
        return true;
    }

    // A few microseconds for the whole city, which is less than waking another thread costs.
    public void Run()
    {
        for (var i = 0; i < boundsArray.Length; i++)
        {
            lodDistances[i] = Vector2.Distance(boundsArray[i].Center.XZ, cameraPosition.XZ);
            lodResults[i] = Rate(boundsArray[i], lodDistances[i], sizeScales[i]);
        }
    }

    private Quality Rate(Bounds box, float distance, float size)
    {
        if (distance > size * cullDistance)
            return Quality.Cull;
        if (distance < size * lod1Distance)
            return Quality.High;
        if (!IsInView(box, frustumPlanes))
            return Quality.Cull;
        return distance < size * lod2Distance ? Quality.Medium : Quality.Low;
    }
}
