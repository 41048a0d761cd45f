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
    float[] sizeScales,
    Bounds[]? groupBounds = null)
{
    /// <summary>How many blocks in a row of the arrays share a box in <see cref="Groups"/>.</summary>
    public const int GroupSize = 8;

    private enum Sight
    {
        None,
        Partly,
        Whole,
    }

    /// <summary>
    /// A box round each run of <see cref="GroupSize"/> blocks, which spares the blocks of a run that is wholly in or out of view their own
    /// tests.
    /// </summary>
    public static Bounds[] Groups(Bounds[] boxes) =>
        [.. boxes.Chunk(GroupSize).Select(run => run.Aggregate((all, box) => all.Including(box)))];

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
        for (var first = 0; first < boundsArray.Length; first += GroupSize)
        {
            var sight = groupBounds is null ? Sight.Partly : Seen(groupBounds[first / GroupSize]);
            for (var i = first; i < Math.Min(first + GroupSize, boundsArray.Length); i++)
            {
                lodDistances[i] = Vector2.Distance(boundsArray[i].Center.XZ, cameraPosition.XZ);
                lodResults[i] = Rate(boundsArray[i], lodDistances[i], sizeScales[i], sight);
            }
        }
    }

    private Quality Rate(Bounds box, float distance, float size, Sight sight)
    {
        if (distance > size * cullDistance)
            return Quality.Cull;
        if (distance < size * lod1Distance)
            return Quality.High;
        if (sight == Sight.None || sight == Sight.Partly && !IsInView(box, frustumPlanes))
            return Quality.Cull;
        return distance < size * lod2Distance ? Quality.Medium : Quality.Low;
    }

    private Sight Seen(Bounds box)
    {
        var sight = Sight.Whole;
        foreach (var plane in frustumPlanes)
        {
            var (centre, reach) = (Plane.DotCoordinate(plane, box.Center), Vector3.Dot(Vector3.Abs(plane.Normal), box.Extents));
            if (centre + reach < 0)
                return Sight.None;
            if (centre - reach < 0)
                sight = Sight.Partly;
        }

        return sight;
    }
}
