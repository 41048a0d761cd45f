namespace MoltriZevrin.Game.Shell;

/// <summary>
/// The general dialog: a title, a text, an OK button, perhaps a close button and an icon. It removes itself once answered.
/// </summary>
public sealed class MessageBox : Component
{
    public const int NoIcon = -1, WarningIcon = 0, QuestionIcon = 1;

    private const int DeniedSound = 11;
    private const float SlideSpeed = 5;
    private const float SlideDistance = 400;
    private const float RestingHeight = 12.5f;

    // The box is opaque after the first fifth of its slide.
    private const float FadeInSpeedup = 5;

    public required UIRect _container;
    public required UIText _title;
    public required UIText _content;
    public required UIButton _okayButton;
    public required UIButton _closeButton;
    public required SceneObject[] _icons;

    public event Action? OnClose;

    public event Action? OnOkay;

    private UIGroup Canvas => Owner.Require<UIGroup>();

    /// <summary>Fills the box. An empty close caption hides that button, and a negative icon shows none.</summary>
    public void SetContent(string title, string description, string okay, string close, int icon)
    {
        _title.Text = title;
        _content.Text = description;
        _okayButton.Caption.Text = okay;
        _closeButton.Caption.Text = close;
        _closeButton.Owner.Active = close != "";

        if (icon >= 0 && icon < _icons.Length)
            _icons[icon].Active = true;
        if (icon == WarningIcon)
            GameManager.Instance?.PlayUISound(DeniedSound);
    }

    public void OnOkayClick()
    {
        AnimateOut();
        OnOkay?.Invoke();
    }

    public void OnCloseClick()
    {
        AnimateOut();
        OnClose?.Invoke();
    }

    protected override void OnWake()
    {
        Canvas.Alpha = 0;
        StartRoutine(DialogMotion.Run(SlideSpeed, t => Show(Scalar.Lerp(SlideDistance, RestingHeight, t), t * FadeInSpeedup)));
        _closeButton.Clicked += OnCloseClick;
        _okayButton.Clicked += OnOkayClick;
    }

    private void AnimateOut()
    {
        StopRoutines();
        Canvas.SetInput(false);
        StartRoutine(DialogMotion.Leave(Owner, SlideSpeed, t => Show(Scalar.Lerp(RestingHeight, -SlideDistance, t), 1 - t)));
    }

    private void Show(float height, float alpha) => (_container.Position, Canvas.Alpha) = (new Vector2(0, height), alpha);
}
