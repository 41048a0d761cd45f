/*
 * Culls boxes against up to twelve planes, stored so that one vector operation handles the same
 * component of four planes. Add fills the lanes in order, Clear resets them, and Touches rejects a
 * box that lies wholly behind any one plane.
 */
using System.Runtime.Intrinsics;

namespace MoltriZevrin.Engine.Rendering;

/// <summary>A convex region, bounded by planes that face inward, against which boxes are culled four planes at a time.</summary>
internal sealed class ViewVolume
{
    private const int Lanes = 4;
    private const int MaxPlanes = 12;

    private readonly PlaneGroup[] _groups = new PlaneGroup[MaxPlanes / Lanes];
    private int _count;

    public void Clear()
    {
        // Unused lanes must be zero: they then yield 0, which is not below zero, and so never
        // reject a box.
        Array.Clear(_groups);
        _count = 0;
    }

    public void Add(Plane plane)
    {
        ref PlaneGroup group = ref _groups[_count / Lanes];
        var lane = _count++ % Lanes;
        (group.X[lane], group.Y[lane], group.Z[lane], group.D[lane]) = (plane.Normal.X, plane.Normal.Y, plane.Normal.Z, plane.D);
    }

    public bool Touches(in Bounds box)
    {
        (Vector3 center, Vector3 extents) = (box.Center, box.Extents);
        for (var i = 0; i * Lanes < _count; i++)
        {
            ref PlaneGroup group = ref _groups[i];
            Vector4 distance = group.X * center.X + group.Y * center.Y + group.Z * center.Z + group.D;
            Vector4 reach = Vector4.Abs(group.X) * extents.X + Vector4.Abs(group.Y) * extents.Y + Vector4.Abs(group.Z) * extents.Z;
            // For the plane x >= 5, a box centred at 3 and reaching 1 gives -2 + 1 = -1 and is
            // out; reaching 2 gives 0 and touches.
            if (Vector128.LessThanAny((distance + reach).AsVector128(), Vector128<float>.Zero))
                return false;
        }

        return true;
    }

    private struct PlaneGroup
    {
        public Vector4 X;
        public Vector4 Y;
        public Vector4 Z;
        public Vector4 D;
    }
}
