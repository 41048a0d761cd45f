/*
 * Holds a camera's planes by value in inline storage, which Of fills and Touches then tests
 * spheres against.
 */
using System.Runtime.CompilerServices;

namespace MoltriZevrin.Game.World;

/// <summary>The six planes that bound a camera's view.</summary>
[InlineArray(Utilities.FrustumPlaneCount)]
public struct Frustum
{
    private Vector4 _plane;

    public static Frustum Of(Camera camera)
    {
        Frustum frustum = default;
        Utilities.ExtractFrustumPlanes(camera, frustum);
        return frustum;
    }

    public readonly bool Touches(Vector3 centre, float radius)
    {
        var point = new Vector4(centre, 1);
        foreach (Vector4 plane in this)
        {
            // Passing all planes is no proof of contact: a sphere just outside a corner can still
            // return true.
            if (Vector4.Dot(plane, point) < -radius)
                return false;
        }

        return true;
    }
}
