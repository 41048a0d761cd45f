/*
 * Renders a figure in software: Posed skins the vertices into a standing pose and turns them to
 * the viewer, then Draw fills the triangles with a depth test and shades each pixel through Lit.
 * The figure's painter is called per pixel, so its textures need not be painted first. Bust frames
 * a fixed area, while Whole fits the frame to the posed vertices.
 */
using MoltriZevrin.Content.Animations;

namespace MoltriZevrin.Content.Figures;

/// <summary>Draws a figure on a clear square without the renderer, for icons that are made when the game is built.</summary>
public static class Portrait
{
    private const int Size = 256;
    /// <summary>
    /// Drawing at twice the size and shrinking at the end smooths the edges.
    /// </summary>
    private const int Canvas = Size * 2;

    /// <summary>
    /// Figures face +z and the viewer looks along +z, so most of a half turn brings the face round.
    /// </summary>
    private static readonly Quaternion ThreeQuarters = Quaternion.Euler(0, 158, 0);
    private static readonly Vector3 ToLight = Vector3.Normalize(new(-0.5f, 0.6f, -0.65f));

    /// <summary>Head and chest.</summary>
    public static Texture Bust(Figure figure) => Draw(figure, Posed(figure), centre: new(0, 1.54f), metres: 0.72f);

    /// <summary>All there is of it: for an accessory.</summary>
    public static Texture Whole(Figure figure)
    {
        // The mesh needs at least one vertex, since Aggregate without a seed throws on an empty
        // sequence. The longer side sets the scale, and 1.15 leaves a margin around it.
        var posed = Posed(figure);
        var min = posed.Select(vertex => vertex.Position).Aggregate(Vector3.Min).AsVector4().AsVector2();
        var max = posed.Select(vertex => vertex.Position).Aggregate(Vector3.Max).AsVector4().AsVector2();
        return Draw(figure, posed, (min + max) / 2, MathF.Max(max.X - min.X, max.Y - min.Y) * 1.15f);
    }

    private static (Vector3 Position, Vector3 Normal)[] Posed(Figure figure)
    {
        var mesh = figure.Physique.Mesh;
        var pose = new PosedBones(Poses.Stand.Spine(-4).Head(4, 8));
        // Each matrix takes a vertex from the modelled body into its bone's space, out to the
        // posed bone and then through the turn. The bones must keep the order of Skeleton.Bones,
        // which BindPoses and the skin's indices follow.
        Matrix4x4[] bones = [.. Skeleton.Bones.Select(pose.FrameOf).Select((bone, i) => mesh.BindPoses[i]
            * Matrix4x4.CreateFromQuaternion(bone.Rotation) * Matrix4x4.CreateTranslation(bone.Position)
                * Matrix4x4.CreateFromQuaternion(ThreeQuarters))];

        (Vector3, Vector3) Skinned(int i)
        {
            var (a, b, c, d, share) = mesh.Skin[i];
            var blend = bones[a] * share.X + bones[b] * share.Y + bones[c] * share.Z + bones[d] * share.W;
            return (Vector3.Transform(mesh.Positions[i], blend), Vector3.TransformNormal(mesh.Normals[i], blend));
        }

        return [.. Enumerable.Range(0, mesh.VertexCount).Select(Skinned)];
    }

    private static Texture Draw(Figure figure, (Vector3 Position, Vector3 Normal)[] posed, Vector2 centre, float metres)
    {
        var (mesh, points) = figure.Physique.Surface;
        var picture = new Texture(Canvas, Canvas);
        float[] nearest = [.. Enumerable.Repeat(float.MaxValue, Canvas * Canvas)];
        // The projection has no perspective: a bust's 0.72 m spans all 512 pixels, with the centre
        // at 256.
        Vector2 OnCanvas(int i) =>
            (new Vector2(posed[i].Position.X, posed[i].Position.Y) - centre) / metres * Canvas + new Vector2(Canvas / 2f);

        for (var first = 0; first < mesh.Triangles.Length; first += 3)
        {
            var (a, b, c) = (mesh.Triangles[first], mesh.Triangles[first + 1], mesh.Triangles[first + 2]);
            TexelRaster.Visit(OnCanvas(a), OnCanvas(b), OnCanvas(c), Canvas, (x, y, share) =>
            {
                var depth = Vector3.Dot(share, new(posed[a].Position.Z, posed[b].Position.Z, posed[c].Position.Z));
                // Smaller z is nearer. This test alone hides what lies behind, so triangles may
                // come in any order.
                if (depth >= nearest[y * Canvas + x])
                    return;

                nearest[y * Canvas + x] = depth;
                var normal = (posed[a].Normal * share.X + posed[b].Normal * share.Y + posed[c].Normal * share.Z).Normalized;
                picture.SetPixel(x, y, Lit(figure.Painter(SkinPoint.Mix(points[a], points[b], points[c], share)), normal));
            });
        }

        return picture.Resized(Size, Size);
    }

    /// <summary>
    /// Expects a normal of unit length. Brightness runs from 0.55 facing away from the light to
    /// 1.15 facing it, and a full glow replaces that with 1.1 whatever the direction. The gleam
    /// adds no alpha, so the ink's opacity is kept.
    /// </summary>
    private static Color Lit(Ink ink, Vector3 normal)
    {
        var key = MathF.Max(0, Vector3.Dot(normal, ToLight));
        var gleam = 0.3f * MathF.Pow(1 - MathF.Abs(normal.Z), 2.5f) + 0.1f * MathF.Pow(key, 12);
        return ink.Shaded(float.Lerp(0.55f + 0.6f * key, 1.1f, ink.Glow)).Color + new Color(gleam * 0.85f, gleam * 0.92f, gleam, 0);
    }
}
