namespace MoltriZevrin.Engine.Rendering;

/// <summary>Smears the surroundings along the camera's movement, leaving what is close to it (the hero) sharp.</summary>
public sealed class MotionBlurEffect : CameraEffect
{
    /// <summary>How long the shutter stays open, 360 degrees being the whole frame.</summary>
    public float ShutterAngle { get; set; } = 180;

    internal override void Contribute(PictureSettings picture) => picture.Shutter = ShutterAngle / 360;
}
