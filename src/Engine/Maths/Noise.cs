/*
 * Blends four ramps across each unit cell, their slopes hashed from the corner coordinates, so
 * equal inputs give equal results without stored state.
 */
namespace MoltriZevrin.Engine.Maths;

/// <summary>Smooth gradient noise.</summary>
public static class Noise
{
    /// <summary>A value in 0..1 that wanders about 0.5, with features about one unit across.</summary>
    public static float At(float x, float y)
    {
        (int column, int row) = (Scalar.FloorToInt(x), Scalar.FloorToInt(y));
        (float u, float v) = (x - column, y - row);
        float bottom = Scalar.SmoothStep(Ramp(column, row, u, v), Ramp(column + 1, row, u - 1, v), u);
        float top = Scalar.SmoothStep(Ramp(column, row + 1, u, v - 1), Ramp(column + 1, row + 1, u - 1, v - 1), u);
        // Each ramp is 0 at its own corner, so whole coordinates give 0.5; in mid-cell the blend
        // can reach 1, and 0.5 + 0.6 = 1.1 needs the clamp.
        return Scalar.Clamp01(0.5f + 0.6f * Scalar.SmoothStep(bottom, top, v));
    }

    private static float Ramp(int column, int row, float u, float v)
    {
        uint hash = (uint)column * 0x85EBCA6B ^ (uint)row * 0xC2B2AE35;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash ^= hash >> 13;
        // Two bytes of the hash become slopes, 0 giving -1 and 255 giving 1.
        return ((hash & 255) / 127.5f - 1) * u + ((hash >> 8 & 255) / 127.5f - 1) * v;
    }
}
