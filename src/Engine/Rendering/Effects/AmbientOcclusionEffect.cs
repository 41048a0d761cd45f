namespace MoltriZevrin.Engine.Rendering;

/// <summary>Darkens creases and the ground around whatever stands on it.</summary>
public sealed class AmbientOcclusionEffect : CameraEffect
{
    public float Intensity { get; set; } = 1;

    /// <summary>How far, in metres, a surface shades its neighbours.</summary>
    public float Radius { get; set; } = 1.2f;

    internal override void Contribute(PictureSettings picture) => (picture.Occlusion, picture.OcclusionRadius) = (Intensity, Radius);
}
