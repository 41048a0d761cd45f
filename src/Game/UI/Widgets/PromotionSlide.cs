namespace MoltriZevrin.Game.UI;

/// <summary>A promotion that slides in from the left with a video and a link.</summary>
public sealed class PromotionSlide : Component
{
    private const float SlideRate = 10;
    private const float SlideDistance = 400;

    public bool show;
    public required UIRect _container;
    public required UIGroup _group;
    public required SceneObject _videoPlayer;

    /// <summary>The store or web address that <see cref="Install"/> opens.</summary>
    public required string android_url;

    private float _t;

    public void Show() => show = true;

    public void Back() => show = false;

    public void Install() => Links.Open(android_url);

    protected override void OnFrame()
    {
        _t = Scalar.Lerp(_t, show ? 1 : 0, SlideRate * Clock.RealDelta);
        _container.Position = new Vector2(-SlideDistance * (1 - _t), 0);
        _group.Alpha = _t;
        _group.SetInput(show);
        _videoPlayer.Active = show;
    }
}
