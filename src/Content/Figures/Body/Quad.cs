namespace MoltriZevrin.Content.Figures;

/// <summary>Four points of a cage, with their coordinates (0..1) on one of its charts.</summary>
public sealed record Quad(int[] Corners, Vector2[] Uvs, int Chart, Region Region);
