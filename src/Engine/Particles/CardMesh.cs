using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine.Particles;

/// <summary>Refills one mesh with cards and strips in world space, without garbage.</summary>
internal sealed class CardMesh
{
    private const float ThinnestPixels = 1.5f;

    private readonly Mesh mesh = new("Effect");
    private readonly List<Vector3> positions = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];

    public void Clear()
    {
        positions.Clear();
        uvs.Clear();
        colors.Clear();
        triangles.Clear();
    }

    /// <summary>Adds a card that reaches <paramref name="right"/> and <paramref name="up"/> either way from its centre.</summary>
    public void AddCard(Vector3 centre, Vector3 right, Vector3 up, Color color, Rect picture)
    {
        AddEdge(centre - right, up, color, picture.X, picture, joins: false);
        AddEdge(centre + right, up, color, picture.Max.X, picture, joins: true);
    }

    public void AddCard(Vector3 centre, Vector3 right, Vector3 up, Color color) => AddCard(centre, right, up, color, new Rect(0, 0, 1, 1));

    /// <summary>Adds the next point of a strip that faces the camera; <paramref name="along"/> runs from 0 to 1 over the strip.</summary>
    public void AddStripPoint(Camera camera, Vector3 point, Vector3 tangent, float width, Color color, float along)
    {
        Vector3 sight = point - camera.Transform.Position;
        Vector3 across = Vector3.Cross(sight, tangent.Normalized).Normalized;

        // A strip thinner than a pixel would break into dots, so it stays a pixel wide and fades instead.
        float drawnWidth = MathF.Max(width, ThinnestPixels * 2 * camera.HalfSizeAt(sight.Length()).Y / camera.PixelHeight);
        color.A *= drawnWidth > 0 ? MathF.Sqrt(MathF.Max(width, 0) / drawnWidth) : 0;
        AddEdge(point, across * drawnWidth / 2, color, along, new Rect(0, 0, 1, 1), joins: positions.Count > 0);
    }

    public Mesh Finish()
    {
        mesh.Positions = CollectionsMarshal.AsSpan(positions);
        mesh.Uvs = CollectionsMarshal.AsSpan(uvs);
        mesh.Colors = CollectionsMarshal.AsSpan(colors);
        mesh.Triangles = CollectionsMarshal.AsSpan(triangles);
        return mesh;
    }

    private void AddEdge(Vector3 middle, Vector3 up, Color color, float u, Rect picture, bool joins)
    {
        int first = positions.Count;
        positions.AddRange(middle - up, middle + up);
        uvs.AddRange(new Vector2(u, picture.Y), new Vector2(u, picture.Max.Y));
        colors.AddRange(color, color);
        if (joins)
            triangles.AddRange(first - 2, first - 1, first + 1, first - 2, first + 1, first);
    }
}
