namespace MoltriZevrin.Game.UI;

/// <summary>The compass: scrolls the repeating strip on its own object once for each full turn of the camera.</summary>
public sealed class NorthSouthMeter : Component
{
    public Camera? _cam;

    private UITexture rawImage => field ??= Owner.Require<UITexture>();

    protected override void OnFrame()
    {
        if (_cam.Exists())
            rawImage.Uv = rawImage.Uv with { X = _cam.Transform.Yaw / 360 };
        else
            _cam = Camera.Main;
    }
}
