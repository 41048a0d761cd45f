using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Particles;

/// <summary>A line through points in the world, drawn as a strip that faces the camera.</summary>
public sealed class Ribbon : EffectRenderer
{
    private readonly List<Vector3> points = [];

    /// <summary>Growing the line adds points at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            int before = points.Count;
            CollectionsMarshal.SetCount(points, value);
            Points[Math.Min(before, value)..].Clear();
        }
    }

    /// <summary>The points, which may be written in place.</summary>
    public Span<Vector3> Points => CollectionsMarshal.AsSpan(points);

    /// <summary>In metres; a line of no width is not drawn.</summary>
    public float Width { get; set; } = 0.05f;

    /// <summary>Scales the width along the line, from 0 at the first point to 1 at the last.</summary>
    public Curve? Taper { get; set; }

    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            Bounds bounds = new(points.Count > 0 ? points[0] : default, Vector3.Zero);
            foreach (Vector3 point in points)
                bounds = bounds.Including(point);

            return bounds.Grown(Width);
        }
    }

    private protected override bool IsEmpty => points.Count < 2 || Width <= 0;

    /// <summary>Replaces the points with a copy of these.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> newPoints)
    {
        PointCount = newPoints.Length;
        newPoints.CopyTo(Points);
    }

    private protected override void Fill(CardMesh mesh, Camera camera)
    {
        int last = points.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            float along = (float)i / last;
            Vector3 tangent = points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)];
            mesh.AddStripPoint(camera, points[i], tangent, Width * (Taper?.Evaluate(along) ?? 1),
                Color.Lerp(StartColor, EndColor, along), along);
        }
    }
}
