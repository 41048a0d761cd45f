using MoltriZevrin.Content.City;
using MoltriZevrin.Content.Shapes;
using static MoltriZevrin.Content.Figures.Mask;

namespace MoltriZevrin.Content.Figures;

/// <summary>
/// The great reptile of the docks: the brood's shape grown to three times a man's height and thickened into a brute, dark green with
/// a pale banded belly, a crest of spines down its back, hooked claws on every finger and a long tongue that it shoots out.
/// </summary>
public static class ReptileFigures
{
    public const float BossScale = 2.9f;

    /// <summary>Bones of the tongue, root first, from the back of the mouth.</summary>
    public const int TongueBones = 10;

    private const float TongueRest = 0.07f;
    private const float TongueRadius = 0.05f;
    private const int TongueSides = 8;

    private static readonly Physique BossBody =
        new(Build.Brute with { Snout = 0.16f, Neck = 1.5f, Muscle = 1.1f, Waist = 1.35f }, Face.Reptile, Garments.LongTail,
            Garments.Spines(0.13f))
        { Detail = 2 };

    public static Figure Boss { get; } = new(BossBody, PaintBoss) { Scale = BossScale, Smoothness = 0.45f, TextureSize = 1024 };

    private static readonly Ink Hide = Ink.Of(0x2f5a2c);
    private static readonly Ink Ridge = Ink.Of(0x16331a);
    private static readonly Ink Belly = Ink.Of(0xb9b25c);
    private static readonly Ink Horn = Ink.Of(0xe9e2c4);

    public static Material ClawMaterial => field ??= Material.Lit(Horn.Color).With(claw => claw.Smoothness = 0.6f);

    public static Material TongueMaterial => field ??= Material.Lit(Color.Hex(0xc0405a)).With(tongue =>
        (tongue.Smoothness, tongue.Emission) = (0.8f, Color.Hex(0x3a0810)));

    /// <summary>A hooked claw on each finger and toe, on the bone it grows from, and returns the tongue's bones.</summary>
    public static Transform[] Arm(Animator rig)
    {
        Mesh finger = ClawMesh(0.05f, 0.16f), toe = ClawMesh(0.04f, 0.1f);
        foreach (HumanBone bone in (ReadOnlySpan<HumanBone>)[HumanBone.LeftFingertips, HumanBone.RightFingertips])
        {
            foreach (float across in (ReadOnlySpan<float>)[-0.03f, 0, 0.03f])
                rig.Bone(bone).Owner.AddModel("Claw", finger, ClawMaterial).Transform.LocalPosition = new(across, 0, 0.005f);
        }
        foreach (HumanBone bone in (ReadOnlySpan<HumanBone>)[HumanBone.LeftToes, HumanBone.RightToes])
        {
            foreach (float across in (ReadOnlySpan<float>)[-0.035f, 0, 0.035f])
            {
                Transform claw = rig.Bone(bone).Owner.AddModel("Claw", toe, ClawMaterial).Transform;
                (claw.LocalPosition, claw.LocalRotation) = (new(across, -0.02f, 0.05f), Quaternion.Euler(-80, 0, 0));
            }
        }
        return Tongue(rig.Bone(HumanBone.Jaw).Owner);
    }

    /// <summary>
    /// A chain of bones laid out from the jaw, with a tube skinned ring by ring onto them, so that however far the bones are set apart
    /// the tongue stays whole between them.
    /// </summary>
    private static Transform[] Tongue(SceneObject jaw)
    {
        Transform[] bones = new Transform[TongueBones];
        SceneObject parent = jaw.AddChild("Tongue", new Vector3(0, 0.02f, 0.06f));
        for (int k = 0; k < TongueBones; k++)
            bones[k] = parent.AddChild($"Tongue {k}", new Vector3(0, 0, TongueRest * k)).Transform;
        jaw.AddChild("Tongue Skin").Add(new SkinnedRenderer { Mesh = TongueMesh, Bones = bones, Material = TongueMaterial });
        return bones;
    }

    private static Mesh TongueMesh => field ??= BuildTongue();

    private static Mesh BuildTongue()
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<BoneWeights> skin = [];
        List<int> triangles = [];
        for (int k = 0; k < TongueBones; k++)
        {
            float radius = TongueRadius * (k == TongueBones - 1 ? 1.4f : 1 - 0.3f * k / TongueBones);
            for (int side = 0; side <= TongueSides; side++)
            {
                float angle = MathF.Tau * side / TongueSides;
                Vector3 around = new(MathF.Cos(angle), MathF.Sin(angle) * 0.55f, 0);
                positions.Add(around * radius + Vector3.UnitZ * TongueRest * k);
                normals.Add(Vector3.Normalize(around));
                uvs.Add(new(side / (float)TongueSides, k / (float)(TongueBones - 1)));
                skin.Add(new((byte)k, 0, 0, 0, new Vector4(1, 0, 0, 0)));
            }
        }
        int ring = TongueSides + 1;
        for (int k = 0; k < TongueBones - 1; k++)
        {
            for (int side = 0; side < TongueSides; side++)
            {
                int a = k * ring + side, b = a + 1, c = a + ring, d = c + 1;
                triangles.AddRange([a, c, b, b, c, d]);
            }
        }

        return new Mesh("Tongue")
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Skin = [.. skin],
            BindPoses = [.. Enumerable.Range(0, TongueBones).Select(k => Matrix4x4.CreateTranslation(0, 0, -TongueRest * k))],
            Triangles = [.. triangles],
        };
    }

    /// <summary>A curved hook of horn along +z, bending down at the point.</summary>
    private static Mesh ClawMesh(float thickness, float length) => new MeshBuilder().Paint(Color.White)
        .Cone(Vector3.Zero, new Vector3(0, -length * 0.25f, length * 0.6f), thickness, thickness * 0.6f, 6)
        .Cone(new Vector3(0, -length * 0.25f, length * 0.6f), new Vector3(0, -length * 0.75f, length), thickness * 0.6f, 0.004f, 6)
        .ToMesh("Claw");

    private static Ink PaintBoss(SkinPoint p)
    {
        var scales = Stripes(p.Y * 2.1f + p.X * 0.9f, 0.022f, 0.006f) | Stripes(p.Y * 2.1f - p.X * 0.9f, 0.022f, 0.006f);
        var belly = p.Front & Below(p.X, 0.12f - MathF.Abs(p.Y - 1.15f) * 0.1f, 0.015f) & Between(p.Y, 0.8f, 1.55f);
        var hide = Hide.Shaded(scales, 0.7f)
            .Over(belly, Belly.Shaded(Stripes(p.Y, 0.04f, 0.008f), 0.72f))
            .Over(p.Back & Below(p.X, 0.07f), Ridge);
        return p.Region switch
        {
            Region.Eye => Ink.Of(0xffb41a, 1.6f).Over(Line(p.Patch.X, 0.5f, 0.1f), Ridge),
            Region.Mouth => Ink.Of(0x6a1420),
            Region.Spike => Ink.Of(0xd0c060).Shaded(0.8f),
            Region.Hand or Region.Foot => hide.Shaded(0.6f),
            _ => hide,
        };
    }
}
