/*
 * Moves a scroll view's normalised position from 1 at the top to 0 at the bottom, a little each
 * frame, unless scrolling is off or a finger holds it. Reaching the bottom raises the completion
 * event once per run, then either switches scrolling off or, when looping, starts a routine that
 * waits and returns to the top. ResetToTop begins a new run by re-arming that event.
 */
namespace MoltriZevrin.Game.UI;

/// <summary>Rolls a scroll view from top to bottom by itself, and holds still under a finger.</summary>
public sealed class CreditScroller : Component, IPressListener
{
    /// <summary>The object's own scroll view when not set.</summary>
    public UIScroll? scrollRect;

    public bool autoScroll = true;

    /// <summary>Content units in a game second.</summary>
    public float autoScrollSpeed = 60;
    public bool touchStopsAutoScroll = true;
    public bool draggable = true;
    public bool loop;
    public float loopDelay = 2;

    private bool isPointerDown;
    private bool hasFiredComplete;
    /// <summary>
    /// Set while a restart is waiting, because OnFrame keeps reaching the end on each frame of the
    /// delay and would otherwise start another routine each time.
    /// </summary>
    private bool _loopPending;

    public event Action? OnCreditsComplete;

    public void ResetToTop()
    {
        scrollRect?.VerticalPosition = 1;
        hasFiredComplete = false;
    }

    /// <summary>
    /// After a run that does not loop, ReachEnd has cleared autoScroll, so a replay needs this as
    /// well as ResetToTop.
    /// </summary>
    public void StartAutoScroll() => autoScroll = true;

    public void StopAutoScroll() => autoScroll = false;

    void IPressListener.OnPress(Pointer pointer) => isPointerDown = true;

    void IPressListener.OnRelease(Pointer pointer) => isPointerDown = false;

    protected override void OnWake()
    {
        scrollRect ??= Owner.Get<UIScroll>();
        if (scrollRect is not null)
            return;

        Log.Error($"[CreditScroller] {Owner.Path} requires a scroll view.");
        Enabled = false;
    }

    protected override void OnFirstFrame()
    {
        scrollRect?.Draggable = draggable;
        scrollRect?.Vertical = true;
        ResetToTop();
    }

    protected override void OnFrame()
    {
        if (scrollRect is null || !autoScroll || (isPointerDown && touchStopsAutoScroll))
            return;

        float overflow = scrollRect.Content.Extent.Y - scrollRect.Rect.Extent.Y;
        // Content that fits has nowhere to scroll, and the division below needs a positive
        // overflow.
        if (overflow <= 0)
            return;

        // Dividing by the overflow turns content units into a share of the track: at speed 60 with
        // 1200 units hidden, the position falls 0.05 a second and takes 20 seconds.
        float position = scrollRect.VerticalPosition - autoScrollSpeed * Clock.Delta / overflow;
        scrollRect.VerticalPosition = Math.Max(position, 0);
        if (position <= 0)
            ReachEnd();
    }

    // Hiding the credits ends a pending restart and swallows a release, so neither may be waited for afterwards.
    protected override void OnDisable() => _loopPending = isPointerDown = false;

    private void ReachEnd()
    {
        if (!hasFiredComplete)
        {
            hasFiredComplete = true;
            OnCreditsComplete?.Invoke();
        }

        if (!loop)
            autoScroll = false;
        else if (!_loopPending && IsRunning)
            StartRoutine(Restart());
    }

    private IEnumerator<Wait> Restart()
    {
        _loopPending = true;
        yield return Wait.Seconds(loopDelay);
        ResetToTop();
        _loopPending = false;
    }
}
