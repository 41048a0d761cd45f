using MoltriZevrin.Content.Figures;
using static MoltriZevrin.Engine.Animation.HumanBone;

namespace MoltriZevrin.Content.City;

/// <summary>
/// The four kinds of passer-by, people of the figure kit: each a body with its own build, hair and headgear, dressed in four
/// outfits painted side by side into one texture. Near, the crowd's shader poses the figure's own mesh by the bones that
/// <see cref="PedestrianPoses"/> bakes; far, a few limbs bound to the same bones stand in for it, coloured from the same texture.
/// </summary>
public static class PedestrianModel
{
    public const int Count = 4;

    /// <summary>Outfits a kind; the texture holds them two by two.</summary>
    public const int Outfits = 4;

    private const int OutfitSize = 256;

    private static readonly Kind[] Kinds =
    [
        new(new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.ShortHair, Garments.Scarf) { Detail = 0 },
        [
            new()
            {
                Top = Ink.Of(0x3d4f63),
                Shirt = Ink.Of(0xe6e0d2),
                Trousers = Ink.Of(0x2e2c30),
                Trim = Ink.Of(0x9b3b36),
                Skin = Ink.Of(0xc99572),
                Scowl = 0.1f,
            },
            new()
            {
                Top = Ink.Of(0x6b7a52),
                Trousers = Ink.Of(0x4a4038),
                Trim = Ink.Of(0xcfc4ae),
                Skin = Ink.Of(0x7a4e34),
                Hair = Ink.Of(0x141010),
                Beard = 0.6f,
            },
            new()
            {
                Top = Ink.Of(0x7c3b3f),
                Shirt = Ink.Of(0xd8dde2),
                Trousers = Ink.Of(0x3a4456),
                Trim = Ink.Of(0x2f3640),
                Skin = Ink.Of(0xe0b394),
                Hair = Ink.Of(0x8a6a48),
            },
            new()
            {
                Top = Ink.Of(0x5e6670),
                Trousers = Ink.Of(0x25282e),
                Trim = Ink.Of(0x4f7d86),
                Skin = Ink.Of(0xa8704c),
                Hair = Ink.Of(0x9a968f),
                Beard = 0.25f,
            },
        ]),
        new(new(Build.Slim.Clothed(), Face.Bare, Garments.Ears, Garments.LongHair) { Detail = 0 },
        [
            new()
            {
                Top = Ink.Of(0x9c5a6a),
                Shirt = Ink.Of(0xeae4d6),
                Trim = Ink.Of(0x40363c),
                Trousers = Ink.Of(0x2e3440),
                Skin = Ink.Of(0xb07850),
                Hair = Ink.Of(0x3a2418),
                Scowl = 0.05f,
            },
            new()
            {
                Top = Ink.Of(0x2f5e66),
                Trim = Ink.Of(0xd9d2c2),
                Trousers = Ink.Of(0x2a2a33),
                Skin = Ink.Of(0xe2b89a),
                Hair = Ink.Of(0x6e3f24),
                Sleeves = Outfit.ShortSleeves,
            },
            new()
            {
                Top = Ink.Of(0xd8d0bf),
                Trim = Ink.Of(0x7d4b5c),
                Trousers = Ink.Of(0x5a6c86),
                Skin = Ink.Of(0xc48d68),
                Hair = Ink.Of(0x2a1d16),
                Scowl = 0,
            },
            new()
            {
                Top = Ink.Of(0x5b4a6e),
                Shirt = Ink.Of(0xe8e2d4),
                Trousers = Ink.Of(0x30303a),
                Skin = Ink.Of(0x5e3b28),
                Hair = Ink.Of(0x0e0c0c),
            },
        ]),
        new(new(Build.Heavy.Clothed(), Face.Bare, Garments.Ears, Garments.Cap, Garments.Belt) { Detail = 0 },
        [
            new()
            {
                Top = Ink.Of(0x394a40),
                Trim = Ink.Of(0xa33a32),
                Trousers = Ink.Of(0x45403a),
                Skin = Ink.Of(0xc89070),
                Hair = Ink.Of(0x5a5450),
                Beard = 0.7f,
                Scowl = 0.4f,
            },
            new()
            {
                Top = Ink.Of(0x8a8f96),
                Trim = Ink.Of(0x2b3a4f),
                Trousers = Ink.Of(0x41506a),
                Skin = Ink.Of(0x8c5c3e),
                Beard = 0.2f,
                Sleeves = Outfit.ShortSleeves,
            },
            new()
            {
                Top = Ink.Of(0x5c4332),
                Trim = Ink.Of(0x3d6b4f),
                Trousers = Ink.Of(0x2c2a28),
                Skin = Ink.Of(0xb07a56),
                Hair = Ink.Of(0x3a2a1e),
                Beard = 0.9f,
            },
            new()
            {
                Top = Ink.Of(0x3f6a5a),
                Shirt = Ink.Of(0xdedbd2),
                Trim = Ink.Of(0x1f2226),
                Trousers = Ink.Of(0x54504a),
                Skin = Ink.Of(0xe8c2a4),
                Hair = Ink.Of(0xb0aaa0),
            },
        ]),
        new(new(Build.Average.Clothed(), Face.Bare, Garments.Ears, Garments.Beanie) { Detail = 0 },
        [
            new()
            {
                Top = Ink.Of(0x7a5a3a),
                Trim = Ink.Of(0x35506e),
                Trousers = Ink.Of(0x2c3444),
                Skin = Ink.Of(0x8c5c3e),
                Beard = 0.3f,
                Sleeves = Outfit.ShortSleeves,
            },
            new()
            {
                Top = Ink.Of(0x24303c),
                Trim = Ink.Of(0xb8432e),
                Trousers = Ink.Of(0x6a6258),
                Skin = Ink.Of(0xd7a584),
                Hair = Ink.Of(0x5a3c22),
            },
            new()
            {
                Top = Ink.Of(0x8c4a5e),
                Shirt = Ink.Of(0x2a2a2e),
                Trim = Ink.Of(0x2a2a2e),
                Trousers = Ink.Of(0x3c4a5e),
                Skin = Ink.Of(0x6a4430),
            },
            new()
            {
                Top = Ink.Of(0x9aa3a8),
                Trim = Ink.Of(0x6b3f2c),
                Trousers = Ink.Of(0x3a3430),
                Skin = Ink.Of(0xf0c8aa),
                Hair = Ink.Of(0xc8a070),
                Scowl = 0,
            },
        ]),
    ];

    private static Task<Look[]>? _looks;

    /// <summary>Starts making the crowd's meshes, outfits and poses on other threads, once; they are kept for every later city.</summary>
    public static Task<Look[]> Prepare() => _looks ??= Task.Run(() =>
    {
        var looks = new Look[Count];
        Parallel.For(0, Count, model => looks[model] = new(Near(model), Far(model), Outfitted(model), PedestrianPoses.Bake(Body(model))));
        return looks;
    });

    /// <summary>What a kind of passer-by looks like, waiting for it if it is still being made.</summary>
    public static Look LookOf(int model) => Prepare().Result[model];

    /// <summary>Where each outfit starts in the shared texture, in its order: a quarter each.</summary>
    public static Vector2 OutfitCorner(int outfit) => new(outfit % 2 * 0.5f, outfit / 2 * 0.5f);

    public static Physique Body(int model) => Kinds[model].Physique;

    /// <summary>Every kind in every outfit, each as a figure of its own, for looking at them one by one.</summary>
    public static IEnumerable<Figure> Figures =>
        Kinds.SelectMany(kind => kind.Outfits.Select(outfit => new Figure(kind.Physique, outfit.Paint) { TextureSize = OutfitSize }));

    /// <summary>The figure's own mesh, whose bones the crowd's shader bends.</summary>
    public static Mesh Near(int model) => Body(model).Mesh;

    /// <summary>The four outfits of a kind, each painted where <see cref="OutfitCorner"/> says.</summary>
    public static Texture Outfitted(int model)
    {
        var kind = Kinds[model];
        var size = OutfitSize * 2;
        var atlas = new Texture(size, size) { Name = $"Pedestrians {model}" };
        var paintings = new Texture[Outfits];
        Parallel.For(0, Outfits, outfit =>
            paintings[outfit] = SkinPainter.Paint(kind.Physique, kind.Outfits[outfit].Paint, OutfitSize).Colors);
        for (var outfit = 0; outfit < Outfits; outfit++)
        {
            var (x, y) = ((int)(OutfitCorner(outfit).X * size), (int)(OutfitCorner(outfit).Y * size));
            for (var row = 0; row < OutfitSize; row++)
                paintings[outfit].Pixels.Slice(row * OutfitSize, OutfitSize).CopyTo(atlas.Pixels[((y + row) * size + x)..]);
        }

        return atlas;
    }

    /// <summary>
    /// A head, a trunk and limbs, each bound to one bone and modelled in the stance the figure was, so that the same poses bend it;
    /// every corner takes the texture place of the figure's nearest point on the same bone, so that it wears the same outfit.
    /// </summary>
    public static Mesh Far(int model)
    {
        var armature = Body(model).Armature;
        Vector3 Joint(HumanBone bone) => armature.Modelled(bone).Position;
        var mesh = new MeshBuilder();
        MeshBuilder On(HumanBone bone) => mesh.Paint(Color.White, new Vector4((int)bone, 0, 0, 0));

        On(Hips).Cone(new(0, 0.8f, 0), new(0, 1.1f, 0), 0.16f, 0.15f, 4);
        On(Chest).Cone(new(0, 1.1f, 0), new(0, 1.5f, -0.01f), 0.15f, 0.19f, 4);
        On(Head).Ellipsoid(Joint(Head) + new Vector3(0, 0.07f, 0.01f), new(0.085f, 0.14f, 0.1f), 6);
        foreach (var side in (ReadOnlySpan<Side>)[Side.Left, Side.Right])
        {
            HumanBone Of(HumanBone bone) => Armature.Twin(bone, side);
            On(Of(RightUpperArm)).Cone(Joint(Of(RightUpperArm)), Joint(Of(RightForearm)), 0.055f, 0.045f, 3, ends: false);
            On(Of(RightForearm)).Cone(Joint(Of(RightForearm)), Joint(Of(RightFingers)), 0.045f, 0.03f, 3, ends: false);
            On(Of(RightThigh)).Cone(Joint(Of(RightThigh)), Joint(Of(RightShin)), 0.085f, 0.06f, 3, ends: false);
            var ankle = Joint(Of(RightFoot)) + new Vector3(0, -0.06f, 0.04f);
            On(Of(RightShin)).Cone(Joint(Of(RightShin)), ankle, 0.06f, 0.05f, 3, ends: false);
        }

        var far = mesh.ToMesh($"Distant pedestrian {model}");
        Dress(far, Near(model));
        return far;
    }

    /// <summary>Binds each corner of <paramref name="far"/> to its bone and gives it the texture place of the near figure there.</summary>
    private static void Dress(Mesh far, Mesh near)
    {
        var bones = new int[far.Positions.Length];
        var uvs = new Vector2[bones.Length];
        var skin = new BoneWeights[bones.Length];
        for (var i = 0; i < bones.Length; i++)
        {
            var bone = (int)far.Custom[i].X;
            (uvs[i], skin[i]) = (near.Uvs[Nearest(near, far.Positions[i], bone)], BoneWeights.Rigid(bone));
        }

        far.Uvs = uvs;
        far.Skin = skin;
        far.BindPoses = near.BindPoses;
    }

    /// <summary>The near figure's point closest to <paramref name="point"/> among those that follow <paramref name="bone"/> most.</summary>
    private static int Nearest(Mesh near, Vector3 point, int bone)
    {
        var (best, nearest) = (float.MaxValue, 0);
        for (var j = 0; j < near.Positions.Length; j++)
        {
            var distance = Vector3.DistanceSquared(near.Positions[j], point);
            if (near.Skin[j].Bone0 == bone && distance < best)
                (best, nearest) = (distance, j);
        }

        return nearest;
    }

    /// <summary>The meshes near and far, the texture of the four outfits, and the bones of every moment of every move.</summary>
    public sealed record Look(Mesh Near, Mesh Far, Texture Outfits, DataTexture Poses);

    private sealed record Kind(Physique Physique, Outfit[] Outfits);
}
