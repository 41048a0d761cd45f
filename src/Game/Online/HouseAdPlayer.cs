namespace MoltriZevrin.Game.Online;

/// <summary>Counts a house ad down in real time with the game's sound held, and reports whether it ran to its end.</summary>
public sealed class HouseAdPlayer : Component
{
    public required float Seconds;
    /// <summary>Counts down to a reward rather than to the end.</summary>
    public required bool Rewarded;
    public required Action<bool> Closed;
    public required UIText Countdown;
    public required UIImage Progress;
    public required UIButton CloseButton;

    private float _elapsed;
    private int _secondsShown = -1;
    private bool _soundWasPaused;

    protected override void OnWake()
    {
        (_soundWasPaused, Listener.Paused) = (Listener.Paused, true);
        CloseButton.Clicked += Close;
    }

    protected override void OnFrame()
    {
        _elapsed += Clock.RealDelta;
        Progress.Fill = _elapsed / Seconds;
        int left = Math.Max(Scalar.CeilToInt(Seconds - _elapsed), 0);
        if (left == _secondsShown)
            return;
        _secondsShown = left;
        Countdown.Text = (left, Rewarded) switch
        {
            (0, true) => "Reward earned",
            (0, false) => "Thanks for watching",
            (_, true) => $"Reward in {left}",
            (_, false) => $"Ends in {left}",
        };
    }

    private void Close()
    {
        Owner.Active = false;
        Owner.Destroy();
        Listener.Paused = _soundWasPaused;
        Closed(_elapsed >= Seconds);
    }
}
