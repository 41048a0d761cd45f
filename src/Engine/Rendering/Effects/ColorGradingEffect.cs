namespace MoltriZevrin.Engine.Rendering;

public sealed class ColorGradingEffect : CameraEffect
{
    public const float NeutralExposure = 0.3f;

    /// <summary>The light of a clear noon, sun and sky together, which automatic exposure leaves as it is.</summary>
    private const float MeteredNoon = 1.3f;

    /// <summary>How far automatic exposure may open up in the dark or stop down in glare.</summary>
    private const float LeastAdapted = 0.85f, MostAdapted = 1.3f;

    /// <summary>How quickly the exposure follows a change of light, a share of the gap each second, as an eye adapts.</summary>
    private const float AdaptationRate = 1.5f;

    public float Exposure { get; set; } = NeutralExposure;

    public float Contrast { get; set; } = 1;

    /// <summary>How much colour is taken away: 0 is neutral, 1 is grey, and below 0 is more vivid.</summary>
    public float Saturation { get; set; }

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>Meters the scene's light and opens the exposure a little in the dark and closes it in glare.</summary>
    public bool AutoExposure { get; set; }

    /// <summary>The factor that automatic exposure has reached; 1 while it is off.</summary>
    public float Adapted { get; private set; } = 1;

    internal override void Contribute(PictureSettings picture)
    {
        float goal = AutoExposure ? Math.Clamp(MathF.Sqrt(MeteredNoon / MathF.Max(Metered(), 0.01f)), LeastAdapted, MostAdapted) : 1;
        Adapted += (goal - Adapted) * Scalar.Clamp01(AdaptationRate * Clock.RealDelta);
        picture.Grading = new Vector4(Exposure / NeutralExposure * Adapted, Contrast, Saturation, Vignette);
    }

    /// <summary>The sky's light and that of every sun, each as bright as it looks and as high as it stands.</summary>
    private static float Metered()
    {
        float light = Atmosphere.Current is { } air ? Luminance(air.AmbientColor) : 0;
        foreach (Light sun in Light.All)
        {
            if (sun.Kind == LightKind.Sun)
                light += sun.Intensity * Luminance(sun.Color) * MathF.Max(-sun.Transform.Forward.Y, 0);
        }

        return light;
    }

    private static float Luminance(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;
}
