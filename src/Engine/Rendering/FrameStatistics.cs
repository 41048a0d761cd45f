namespace MoltriZevrin.Engine.Rendering;

/// <summary>How much geometry was handed to the graphics card.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles)
{
    public static FrameStatistics operator +(FrameStatistics a, FrameStatistics b) =>
        new(a.DrawCalls + b.DrawCalls, a.Triangles + b.Triangles);
}
