namespace MoltriZevrin.Engine.Rendering;

// The values of the standard shaders. A content shader that declares the same uniforms gets these properties too.
public sealed partial class Material
{
    private static readonly ShaderKey ColorKey = "_Color";
    private static readonly ShaderKey MainTextureKey = "_MainTex";
    private static readonly ShaderKey TilingKey = "_MainTexTiling";
    private static readonly ShaderKey OffsetKey = "_MainTexOffset";
    private static readonly ShaderKey EmissionKey = "_EmissionColor";
    private static readonly ShaderKey EmissionTextureKey = "_EmissionMap";
    private static readonly ShaderKey RimKey = "_RimColor";
    private static readonly ShaderKey SmoothnessKey = "_Smoothness";
    private static readonly ShaderKey MetallicKey = "_Metallic";
    private static readonly ShaderKey CutoffKey = "_Cutoff";
    private static readonly ShaderKey OutlineWidthKey = "_OutlineWidth";
    private static readonly ShaderKey OutlineColorKey = "_OutlineColor";

    public Color Color { get => GetColor(ColorKey); set => SetColor(ColorKey, value); }

    public Texture? MainTexture
    {
        get => GetTexture(MainTextureKey);
        set
        {
            SetTexture(MainTextureKey, value);
            SetKeyword("MAIN_TEXTURE", value is not null);
        }
    }

    public Vector2 TextureTiling
    {
        get => Has(TilingKey) ? GetVector(TilingKey).AsVector2() : Vector2.One;
        set => SetVector(TilingKey, value.AsVector4());
    }

    public Vector2 TextureOffset { get => GetVector(OffsetKey).AsVector2(); set => SetVector(OffsetKey, value.AsVector4()); }

    /// <summary>Light given off; channels above one feed the bloom.</summary>
    public Color Emission { get => Has(EmissionKey) ? GetColor(EmissionKey) : Color.Black; set => SetColor(EmissionKey, value); }

    /// <summary>Multiplies <see cref="Emission"/>.</summary>
    public Texture? EmissionTexture
    {
        get => GetTexture(EmissionTextureKey);
        set
        {
            SetTexture(EmissionTextureKey, value);
            SetKeyword("EMISSION_TEXTURE", value is not null);
        }
    }

    /// <summary>Light along the silhouette, which lifts a figure off its background. Alpha is its strength.</summary>
    public Color Rim { get => Has(RimKey) ? GetColor(RimKey) : default; set => SetColor(RimKey, value); }

    /// <summary>From chalk at 0 to glass at 1.</summary>
    public float Smoothness { get => GetFloat(SmoothnessKey); set => SetFloat(SmoothnessKey, value); }

    public float Metallic { get => GetFloat(MetallicKey); set => SetFloat(MetallicKey, value); }

    /// <summary>Above zero, whatever has less alpha than this is cut out of the surface and of its shadow.</summary>
    public float Cutoff
    {
        get => GetFloat(CutoffKey);
        set
        {
            SetFloat(CutoffKey, value);
            SetKeyword("CUTOUT", value > 0);
        }
    }

    /// <summary>Above zero, an outline this many metres wide is drawn round the mesh. Works with every surface shader.</summary>
    public float OutlineWidth { get => GetFloat(OutlineWidthKey); set => SetFloat(OutlineWidthKey, value); }

    public Color OutlineColor { get => GetColor(OutlineColorKey); set => SetColor(OutlineColorKey, value); }

    /// <summary>Whether distance fades the surface into the fog. Works with every surface shader.</summary>
    public bool Fogged { get => !HasKeyword("NO_FOG"); set => SetKeyword("NO_FOG", !value); }
}
