namespace MoltriZevrin.Content.Figures;

/// <summary>A character's look: a physique and a painter. Keep one in a static, since mesh and texture are made once and shared.</summary>
public sealed class Figure(Physique physique, Func<SkinPoint, Ink> painter)
{
    private const float GlowStrength = 1.4f;

    private static readonly Color RimLight = new(0.62f, 0.72f, 0.9f, 0.45f);

    public Physique Physique { get; } = physique;

    public Func<SkinPoint, Ink> Painter { get; } = painter;

    public int TextureSize { get; init; } = 512;

    public float Smoothness { get; init; } = 0.15f;

    public float Metallic { get; init; }

    /// <summary>A multiple of 1.82 m.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>The material, painted now unless its textures came ready made.</summary>
    public Material Material
    {
        get
        {
            if (Surface.MainTexture == Texture.White)
                (Surface.MainTexture, Surface.EmissionTexture) = Paint();
            return Surface;
        }
    }

    /// <summary>The same material, whether or not it has been painted yet.</summary>
    public Material Surface => field ??= Material.Lit(Color.White).With(material =>
    {
        (material.Smoothness, material.Metallic, material.Rim) = (Smoothness, Metallic, RimLight);
        (material.MainTexture, material.EmissionTexture, material.Emission) =
            (Texture.White, Texture.White, Color.White.Shaded(GlowStrength));
    });

    public (Texture Colors, Texture Glow) Paint() => SkinPainter.Paint(Physique, Painter, TextureSize);

    /// <summary>
    /// Starts making the meshes and painting the textures of these figures on other threads, so that none is made while the game
    /// plays; nothing may use them until the task is over. Their materials are made here, on the calling thread.
    /// </summary>
    public static Task Prepare(IEnumerable<Figure> figures)
    {
        Figure[] unpainted = [.. figures.Distinct().Where(figure => figure.Surface.MainTexture == Texture.White)];
        return Task.Run(() =>
        {
            Parallel.ForEach(unpainted.Select(figure => figure.Physique).Distinct(), physique => _ = physique.Surface);
            Parallel.ForEach(unpainted, figure => (figure.Surface.MainTexture, figure.Surface.EmissionTexture) = figure.Paint());
        });
    }

    /// <summary>
    /// Gives <paramref name="rig"/> the bones and the skin, as its children "Root" and "Skin"; the animator is the caller's to add.
    /// </summary>
    public SkinnedRenderer AddTo(SceneObject rig, Material? material = null)
    {
        var bones = Physique.Armature.AddBones(rig);
        bones[(int)HumanBone.Root].LocalScale = new(Scale);
        return rig.AddChild("Skin").Add(new SkinnedRenderer { Mesh = Physique.Mesh, Bones = bones, Material = material ?? Material });
    }
}
