namespace MoltriZevrin.Engine.Rendering;

/// <summary>Brightness, contrast and colourfulness.</summary>
public sealed class ColorGradingEffect : CameraEffect
{
    public const float NeutralExposure = 0.3f;

    public float Exposure { get; set; } = NeutralExposure;

    public float Contrast { get; set; } = 1;

    /// <summary>How much colour is taken away: 0 is neutral, 1 is grey, and below 0 is more vivid.</summary>
    public float Saturation { get; set; }

    /// <summary>How much the corners darken, from 0 to 1.</summary>
    public float Vignette { get; set; }

    internal override void Contribute(PictureSettings picture) =>
        picture.Grading = new Vector4(Exposure / NeutralExposure, Contrast, Saturation, Vignette);
}
