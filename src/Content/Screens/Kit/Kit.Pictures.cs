namespace MoltriZevrin.Content.Screens;

public static partial class Kit
{
    /// <summary>A sprite, or with none a plain colour, that fills its parent until it is placed otherwise.</summary>
    public static UIImage Image(Sprite? sprite, Color color) => New("Image", new UIImage { Sprite = sprite, Color = color }).Filling();

    public static UIImage Icon(Sprite? sprite, float size = 28, Color? color = null) =>
        New("Icon", new UIImage { Sprite = sprite, Color = color ?? Color.White }).Sized(size, size);

    /// <summary>A texture or a camera's picture that fills its parent until it is placed otherwise.</summary>
    public static UITexture Picture(Texture? texture) => New("Picture", new UITexture { Texture = texture }).Filling();

    public static UIVideo Video(IVideoClip? clip = null) => New("Video", new UIVideo { Clip = clip }).Filling();

    /// <summary>A progress bar; set the <c>Fill</c> of the image that it hands out.</summary>
    public static UIImage Bar(out UIImage fill, float height = 10) => New("Bar", new UIImage { Sprite = Theme.Pill, Color = Theme.Slate })
        .Tall(height).Holding(Image(Theme.Pill, Theme.Amber).Named("Fill").As(out fill));

    /// <summary>A ring that fills over and over while something loads.</summary>
    public static UIImage Spinner(float size = 44)
    {
        UIImage sweep = Image(Theme.ThickRing, Theme.Amber).Set(image => image.FillDirection = FillDirection.Clockwise);
        return Icon(Theme.ThickRing, size, Theme.Slate).Named("Spinner")
            .Holding(sweep.With(new LoopFill { _fillImage = sweep, _speed = 0.9f }));
    }

    /// <summary>A burst of sparks from the middle of its parent, each time it is played.</summary>
    public static UIParticles Sparks() =>
        New("Sparks", new UIParticles { Sprite = Icons.Spark, Colors = [Theme.Amber, Theme.Amber, Theme.Paper] }).Floating();
}
