namespace MoltriZevrin.Game.UI;

/// <summary>Gives an image a picture that is made only when the image first wakes, such as a suit's portrait.</summary>
public sealed class LazySprite : Component
{
    public required UIImage Image;
    public required Lazy<Sprite> Picture;

    protected override void OnWake() => Image.Sprite = Picture.Value;
}
