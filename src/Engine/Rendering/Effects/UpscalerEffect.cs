namespace MoltriZevrin.Engine.Rendering;

/// <summary>Draws the picture smaller and enlarges it along its edges, which keeps them clean.</summary>
public sealed class UpscalerEffect : CameraEffect
{
    public UpscalerQuality Quality { get; set; } = UpscalerQuality.Balanced;

    private float Scale => Quality switch
    {
        UpscalerQuality.UltraQuality => 0.9f,
        UpscalerQuality.Quality => 0.83f,
        UpscalerQuality.Balanced => 0.75f,
        UpscalerQuality.Performance => 0.58f,
        UpscalerQuality.UltraPerformance => 0.42f,
        _ => 1,
    };

    // The level caps the render scale. Multiplying the two would leave the default options with under half the window's width.
    internal override void Contribute(PictureSettings picture) =>
        (picture.Upscales, picture.Scale) = (Quality != UpscalerQuality.Off, Math.Min(picture.Scale, Scale));
}
