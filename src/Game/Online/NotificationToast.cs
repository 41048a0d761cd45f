/*
 * Shows queued notifications on one card in order of arrival: Show fills a free card at once, and
 * Close or the time limit checked in OnFrame moves on through Next, which hides the card when
 * nothing waits.
 */
namespace MoltriZevrin.Game.Online;

/// <summary>The card that <see cref="InGameNotifications"/> shows: one notification at a time, each for a few seconds.</summary>
public sealed class NotificationToast : KeptService<NotificationToast>
{
    private const float ShownSeconds = 6;

    public required SceneObject card;
    public required UIText titleText, bodyText;

    private readonly Queue<(uint Id, string Title, string Text)> _waiting = [];
    /// <summary>
    /// Zero means that the card is free, so a notification's id must not be 0.
    /// </summary>
    private uint _showing;
    private float _hideAt;

    public void Show(uint id, string title, string text)
    {
        _waiting.Enqueue((id, title, text));
        if (_showing == 0)
            Next();
    }

    public void Close(uint id)
    {
        if (_showing == id)
            Next();
    }

    protected override void OnFrame()
    {
        if (_showing != 0 && Clock.RealTime >= _hideAt)
            Next();
    }

    private void Next()
    {
        // An empty queue gives a default tuple, whose null texts become empty strings below.
        card.Active = _waiting.TryDequeue(out var next);
        _showing = card.Active ? next.Id : 0;
        (titleText.Text, bodyText.Text, _hideAt) = (next.Title ?? "", next.Text ?? "", Clock.RealTime + ShownSeconds);
    }
}
