using System.Runtime.InteropServices;

namespace MoltriZevrin.Game.Common;

public static partial class Utilities
{
    public const int FrustumPlaneCount = 6;

    /// <summary>Whether a point lies in front of the camera and within its view, edges included.</summary>
    public static bool IsVisibleFromCamera(Camera cam, Vector3 worldPos) =>
        cam.WorldToViewport(worldPos) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: >= 0 };

    /// <summary>
    /// Writes the camera's six planes into storage of the caller's, each as (normal, distance):
    /// a point p is on a plane's inner side when dot(normal, p) + distance is not negative.
    /// </summary>
    public static void ExtractFrustumPlanes(Camera cam, Span<Vector4> planes) =>
        cam.GetFrustumPlanes(MemoryMarshal.Cast<Vector4, Plane>(planes));
}
