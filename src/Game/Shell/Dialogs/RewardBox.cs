/*
 * Drives a pop-up that shrinks to size and fades in on waking, waits for its button, then grows
 * and fades out until DialogMotion.Leave destroys it. The caller fills it through SetContent and
 * hears of the answer through OnClose.
 */
namespace MoltriZevrin.Game.Shell;

/// <summary>Shows what the player has won, with one button. It removes itself once that is pressed.</summary>
public sealed class RewardBox : Component
{
    private const float EnterSpeed = 4, EnterScale = 1.4f;
    private const float LeaveSpeed = 5, LeaveScale = 1.2f;

    public required UIText _content;
    public UIImage? _icon;
    public required UIButton _okayButton;

    public event Action? OnClose;

    private UIGroup Canvas => Owner.Require<UIGroup>();

    /// <summary>Without an icon only the text shows.</summary>
    public void SetContent(string content, Sprite? icon)
    {
        _icon?.Sprite = icon;
        _icon?.Owner.Active = icon is not null;
        _content.Text = content;
    }

    public void OnOkayClick()
    {
        // Ends the entry movement if it still runs, since both movements write scale and alpha
        // through Show. OnClose is raised while the leaving one is still playing.
        StopRoutines();
        Canvas.SetInput(false);
        StartRoutine(DialogMotion.Leave(Owner, LeaveSpeed, t => Show(Scalar.Lerp(1, LeaveScale, t), 1 - t)));
        OnClose?.Invoke();
    }

    protected override void OnWake()
    {
        Canvas.Alpha = 0;
        StartRoutine(DialogMotion.Run(EnterSpeed, t => Show(Scalar.Lerp(EnterScale, 1, t), t)));
        _okayButton.Clicked += OnOkayClick;
    }

    private void Show(float scale, float alpha) => (Transform.LocalScale, Canvas.Alpha) = (new Vector3(scale), alpha);
}
