namespace MoltriZevrin.Engine.Rendering;

/// <summary>A source of light. Each camera uses one sun and the few local lights nearest to it.</summary>
public sealed class Light : Component
{
    internal static List<Light> All { get; } = [];

    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface that faces the light shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The distance at which a point or spot light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The full width of a spot light's cone, in degrees.</summary>
    public float SpotAngle { get; set; } = 45;

    /// <summary>The best shadows this sun casts; <see cref="GraphicsQuality.Shadows"/> may lower them.</summary>
    public ShadowQuality Shadows { get; set; } = ShadowQuality.Soft;

    public float ShadowStrength { get; set; } = 1;

    /// <summary>The light shines for cameras that see any of these layers. Of several suns, the one with the fewest layers wins.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
