namespace MoltriZevrin.Engine.Rendering;

/// <summary>A scene's sky and the light that comes from all around.</summary>
public sealed class Atmosphere : Component
{
    internal static readonly Color DefaultAmbient = new(0.52f, 0.58f, 0.70f, 1);
    internal static readonly Color DefaultGroundTint = new(0.80f, 0.70f, 0.62f, 1);

    private static readonly List<Atmosphere> All = [];

    /// <summary>The one enabled last.</summary>
    public static Atmosphere? Current => All.Count > 0 ? All[^1] : null;

    /// <summary>A material whose shader defines <c>sky</c>.</summary>
    public Material? Sky { get; set; }

    /// <summary>The light that falls from the sky on a surface that faces up.</summary>
    public Color AmbientColor { get; set; } = DefaultAmbient;

    /// <summary>The ground's colour, which tints the sky and sun light that bounces onto undersides.</summary>
    public Color GroundTint { get; set; } = DefaultGroundTint;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
