namespace MoltriZevrin.Engine.Rendering;

/// <summary>Lets bright things glow beyond their edges.</summary>
public sealed class BloomEffect : CameraEffect
{
    public float Intensity { get; set; } = 0.7f;

    /// <summary>The brightness at which the glow sets in; a white wall in full sun is about 1.</summary>
    public float Threshold { get; set; } = 0.8f;

    internal override void Contribute(PictureSettings picture) => (picture.Bloom, picture.BloomThreshold) = (Intensity, Threshold);
}
