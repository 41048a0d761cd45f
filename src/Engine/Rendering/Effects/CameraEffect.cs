namespace MoltriZevrin.Engine.Rendering;

/// <summary>A treatment of the picture of the camera on the same object, applied while the component is enabled.</summary>
public abstract class CameraEffect : Component
{
    internal static List<CameraEffect> All { get; } = [];

    internal abstract void Contribute(PictureSettings picture);

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
