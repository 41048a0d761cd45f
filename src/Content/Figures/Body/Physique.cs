namespace MoltriZevrin.Content.Figures;

/// <summary>The shape of a figure: a build with a face and garments, made into a skinned mesh on first use.</summary>
public sealed class Physique(Build build, Face face, params Garment[] garments)
{
    /// <summary>The blend shape that draws the trunk and arms in, to make room for something worn over them.</summary>
    public const int TuckShape = 0;

    public const int MouthShape = 1;
    public const int BlinkShape = 2;

    private const float TuckDepth = 0.012f;

    public Armature Armature { get; } = new(build.Shoulders);

    /// <summary>
    /// Rounds of smoothing: 2 for close-ups (about 20,000 triangles), 1 for a gang (5,000), 0 for a crowd (1,300). The mesh
    /// carries those with fewer rounds as its coarser versions, for when it is seen from afar.
    /// </summary>
    public int Detail { get; init; } = 1;

    /// <summary>Keeps these regions alone, which makes an accessory; empty keeps everything.</summary>
    public Region[] Only { get; init; } = [];

    public Mesh Mesh => Surface.Mesh;

    /// <summary>The mesh, and for each of its vertices what a painter is told.</summary>
    internal (Mesh Mesh, SkinPoint[] Points) Surface => field.Mesh is null ? field = Model() : field;

    private (Mesh, SkinPoint[]) Model()
    {
        var cage = Anatomy.Loft(build, Armature, coarsest: Detail == 0);
        foreach (var garment in garments)
            garment(cage, build, Armature);
        for (var round = 0; round < Detail; round++)
            cage.Smooth();

        var features = face switch { Face.Bare => 1, Face.Muffled => 0.8f, Face.Visor => 0.3f, _ => 0 };
        var relief = Musculature.Sculpt(cage, Armature, build.Muscle, features);
        var faceParts = new FaceParts(cage, face, Detail);
        var normals = cage.Normals();
        cage.Quads.RemoveAll(quad => Only.Length > 0 && !Only.Contains(quad.Region));

        var atlas = new Atlas(cage);
        var (corners, triangles) = Unwrap(cage);
        var mesh = new Mesh($"Figure, detail {Detail}")
        {
            Coarser = Detail > 0 ? new Physique(build, face, garments) { Detail = Detail - 1, Only = Only }.Mesh : null,
            Positions = [.. corners.Select(corner => cage.Points[corner.Point])],
            Normals = [.. corners.Select(corner => normals[corner.Point])],
            Uvs = [.. corners.Select(corner => atlas.Place(corner.Chart, corner.Uv))],
            Skin = [.. corners.Select(corner => Strongest(cage.Weights[corner.Point]))],
            BindPoses = [.. Skeleton.Bones.Select(bone => BindPose(Armature.Modelled(bone)))],
            Triangles = triangles,
        };

        var tucked = cage.Quads.Where(quad => quad.Region is Region.Torso or Region.Arm or Region.Pack)
            .SelectMany(quad => quad.Corners).ToHashSet();
        mesh.AddBlendShape("Tuck",
            [.. corners.Select(corner => tucked.Contains(corner.Point) ? normals[corner.Point] * -TuckDepth : default)]);
        mesh.AddBlendShape("Mouth", [.. corners.Select(corner => faceParts.Speaking.GetValueOrDefault(corner.Point))]);
        mesh.AddBlendShape("Blink", [.. corners.Select(corner => faceParts.Blinking.GetValueOrDefault(corner.Point))]);

        SkinPoint Describe(Corner corner)
        {
            var position = cage.Points[corner.Point];
            var onArm = Armature.Modelled(HumanBone.RightUpperArm).Localize(position with { X = MathF.Abs(position.X) });
            return new(corner.Region, position, normals[corner.Point], onArm, corner.Uv, relief.ElementAtOrDefault(corner.Point));
        }

        return (mesh, [.. corners.Select(Describe)]);
    }

    /// <summary>Splits the points along the seams of the charts.</summary>
    private static (Corner[] Corners, int[] Triangles) Unwrap(Cage cage)
    {
        Dictionary<Corner, int> indices = [];
        List<int> triangles = [];
        foreach (var quad in cage.Quads)
        {
            // The diagonals on the left mirror those on the right.
            var isLeft = quad.Corners.Sum(point => cage.Points[point].X) < 0;
            foreach (var i in isLeft ? (int[])[0, 1, 2, 0, 2, 3] : [1, 2, 3, 1, 3, 0])
            {
                var corner = new Corner(quad.Corners[i], quad.Chart, quad.Region, Vector2.Round(quad.Uvs[i] * 4096) / 4096);
                indices.TryAdd(corner, indices.Count);
                triangles.Add(indices[corner]);
            }
        }

        return ([.. indices.OrderBy(pair => pair.Value).Select(pair => pair.Key)], [.. triangles]);
    }

    private static BoneWeights Strongest(float[] weights)
    {
        byte[] bones = [.. Enumerable.Range(0, weights.Length).OrderByDescending(bone => weights[bone]).Take(4).Select(bone => (byte)bone)];
        var shares = new Vector4(weights[bones[0]], weights[bones[1]], weights[bones[2]], weights[bones[3]]);
        return new(bones[0], bones[1], bones[2], bones[3], shares / Vector4.Sum(shares));
    }

    private static Matrix4x4 BindPose(Frame bone) =>
        Matrix4x4.CreateTranslation(-bone.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(bone.Rotation));

    private readonly record struct Corner(int Point, int Chart, Region Region, Vector2 Uv);
}
