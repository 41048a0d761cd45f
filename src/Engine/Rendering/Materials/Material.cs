namespace MoltriZevrin.Engine.Rendering;

/// <summary>A shader with its values, keywords and the way it is blended.</summary>
public sealed partial class Material(Shader shader) : ShaderSettings
{
    private static int _nextId;

    private int? _queue;
    private bool? _writesDepth;

    public string Name { get; set; } = shader.Name;

    public Shader Shader { get; set; } = shader;

    public BlendMode Blend { get; set; }

    public VisibleSides Sides { get; set; }

    public DepthTest DepthTest { get; set; }

    /// <summary>Unless set, only opaque materials hide what is drawn after them.</summary>
    public bool WritesDepth { get => _writesDepth ?? Blend == BlendMode.Opaque; set => _writesDepth = value; }

    /// <summary>Pulls the surface toward the camera by this many steps of depth, so that a decal wins over its wall.</summary>
    public float DepthBias { get; set; }

    /// <summary>The place in the order of drawing (see <see cref="RenderQueue"/>); unless set, it follows the blend mode.</summary>
    public int Queue { get => _queue ?? (Blend == BlendMode.Opaque ? RenderQueue.Opaque : RenderQueue.Transparent); set => _queue = value; }

    internal int Id { get; } = Interlocked.Increment(ref _nextId);

    /// <summary>The standard surface: sun, shadows, ambient and local lights, and fog.</summary>
    public static Material Lit(Color color) => new(Shader.Named("Lit")) { Color = color };

    /// <summary>A surface that shows its own colour whatever the light.</summary>
    public static Material Unlit(Color color, BlendMode blend = BlendMode.Opaque) =>
        new(Shader.Named("Unlit")) { Color = color, Blend = blend };

    /// <summary>A sky from an image that spans every heading from left to right, and straight down to straight up.</summary>
    public static Material PanoramicSky(Texture panorama) => new(Shader.Named("PanoramicSky")) { MainTexture = panorama };

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Name = Name,
            Blend = Blend,
            Sides = Sides,
            DepthTest = DepthTest,
            DepthBias = DepthBias,
            _queue = _queue,
            _writesDepth = _writesDepth,
        };
        copy.Keywords = Keywords;
        copy.CopyValuesFrom(this);
        return copy;
    }

    /// <summary>Changes the material in passing: <c>Material.Lit(red).With(m => m.Smoothness = 0.8f)</c>.</summary>
    public Material With(Action<Material> change)
    {
        change(this);
        return this;
    }
}
