namespace MoltriZevrin.Engine.Rendering;

/// <summary>Raises the contrast of fine detail.</summary>
public sealed class SharpenEffect : CameraEffect
{
    /// <summary>Barely seen at 0.05, crisp at 0.3.</summary>
    public float Sharpness { get; set; } = 0.3f;

    internal override void Contribute(PictureSettings picture) => picture.Sharpness = Sharpness;
}
