namespace MoltriZevrin.Game.UI;

/// <summary>Sweeps an image's fill from empty to full over and over, as a loading ring does.</summary>
public sealed class LoopFill : Component
{
    public required UIImage _fillImage;

    /// <summary>Sweeps in a real second.</summary>
    public float _speed;

    protected override void OnFrame() => _fillImage.Fill = Scalar.Repeat(Clock.RealTime * _speed, 1);
}
