namespace MoltriZevrin.Game.Shell;

/// <summary>A banner for an achievement that grows in, stays a few seconds and removes itself.</summary>
public sealed class CelebrationBox : UIElement
{
    public const float MESSAGE_TIME = 3;

    private const int CelebrationSound = 14;
    private const float GrowSpeed = 5;
    private static readonly Vector2 Place = new(0, -65);
    private static readonly Vector2 Margin = new(30, 15);

    public required UIText _content;

    /// <summary>The banner's styles, of which the first serves every kind of news.</summary>
    public required SceneObject[] _types;

    private float _height;

    public void SetContent(string contentText, int type)
    {
        _content.Text = contentText;
        _types[0].Active = true;

        Vector2 size = _content.Rect.Extent + Margin;
        _height = size.Y;
        Rect.Size = size with { Y = 0 };
        StartRoutine(Animate());
        GameManager.Instance?.PlayUISound(CelebrationSound);
    }

    protected override void OnWake()
    {
        Rect.Position = Place;
        Open(0);
    }

    private IEnumerator<Wait> Animate()
    {
        yield return Wait.For(DialogMotion.Run(GrowSpeed, Open));
        yield return Wait.RealSeconds(MESSAGE_TIME);
        yield return Wait.For(DialogMotion.Leave(Owner, GrowSpeed, t => Open(1 - t)));
    }

    private void Open(float fraction) => Rect.Size = Rect.Size with { Y = fraction * _height };
}
