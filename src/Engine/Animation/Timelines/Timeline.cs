namespace MoltriZevrin.Engine.Animation;

/// <summary>Plays several tracks and signals against one clock whose speed can change, and says when it has stopped.</summary>
public sealed class Timeline : Animated
{
    private TimelineTrack[] _running = [];
    private bool _justStarted;

    /// <summary>Raised at the end and by <see cref="Stop"/>, but not when the object is switched off or destroyed.</summary>
    public event Action<Timeline>? Stopped;

    public required TimelineTrack[] Tracks { get; init; }

    public (float Time, Action Action)[] Signals { get; init => field = [.. value.OrderBy(signal => signal.Time)]; } = [];

    /// <summary>Seconds; left out, it lasts until the last clip or signal.</summary>
    public float Duration
    {
        get => field > 0 ? field : field = Tracks.Select(track => track.End).Concat(Signals.Select(signal => signal.Time)).Max();
        init;
    }

    /// <summary>Plays whenever it is enabled.</summary>
    public bool PlaysAtOnce { get; init; } = true;

    public float Speed { get; set; } = 1;

    public float Time { get; private set; }

    public bool IsPlaying { get; private set; }

    internal override bool FollowsAnimators => true;

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        _running = [.. Tracks.Where(track => track.Prepare())];
        Time = 0;
        IsPlaying = _justStarted = true;
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        Stopped?.Invoke(this);
    }

    public override void Advance(float seconds)
    {
        if (!IsPlaying)
            return;

        var (before, justStarted) = (Time, _justStarted);
        _justStarted = false;
        Time = MathF.Min(Time + seconds * Speed, Duration);
        foreach (var track in _running)
            track.Show(before, Time, justStarted);

        foreach (var (at, action) in Signals)
        {
            if (at <= Time && (at > before || justStarted))
                action();
        }

        if (Time >= Duration)
            Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysAtOnce && !IsPlaying)
            Play();
    }
}
