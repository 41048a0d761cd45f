namespace MoltriZevrin.Game.UI;

/// <summary>Pulses the colour of its object's image, or else its text, in real time.</summary>
public sealed class ImageBlink : Component
{
    public Color colorA = Color.Red;
    public Color colorB = Color.Blue;
    public float blinkSpeed = 1;

    private UIGraphic img => field ??= Owner.Get<UIImage>() ?? (UIGraphic)Owner.Require<UIText>();

    protected override void OnLateFrame() => img.Color = Color.Lerp(colorA, colorB, Scalar.PingPong(Clock.RealTime * blinkSpeed, 1));
}
