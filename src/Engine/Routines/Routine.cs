namespace MoltriZevrin.Engine.Routines;

/// <summary>A sequence of steps that is spread over frames, and the handle that stops it.</summary>
public sealed class Routine
{
    // Frame times are summed in floats, so a wait of exactly so many frames must not miss by a rounding error.
    private const double Tolerance = 1e-5;

    private readonly int _deactivationsAtStart;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _due;
    private bool _ended;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps = steps;
        _deactivationsAtStart = owner.Owner.Deactivations;
    }

    public bool IsRunning => !_ended && !Owner.IsDestroyed && Owner.Owner.Deactivations == _deactivationsAtStart;

    internal Component Owner { get; }

    public void Stop() => _ended = true;

    /// <summary>
    /// Runs the <c>finally</c> blocks of the steps it stopped in, innermost first, so that a routine ended by a scene change or
    /// by its owner going still takes down the spinner it put up.
    /// </summary>
    internal void Close()
    {
        try
        {
            _steps.Dispose();
            while (_callers is { Count: > 0 })
                _callers.Pop().Dispose();
        }
        catch (Exception exception)
        {
            Log.Error($"{Owner.Owner.Path}: a routine of {Owner.GetType().Name} failed as it ended", exception);
        }
    }

    /// <summary>Goes on if the wait belongs to this phase of the frame and is over.</summary>
    internal void Poll(WaitKind phase)
    {
        bool hasOwnPhase = _wait.Kind is WaitKind.EndOfFrame or WaitKind.FixedStep;
        if (hasOwnPhase ? phase == _wait.Kind : phase == WaitKind.NextFrame && Clock.Frame != _waitingSinceFrame)
            Run(resuming: true);
    }

    internal void Run(bool resuming)
    {
        try
        {
            if (resuming && !IsWaitOver())
                return;
            while (IsRunning && Step())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"{Owner.Owner.Path}: a routine of {Owner.GetType().Name} failed", exception);
        }
    }

    /// <summary>Runs to the next wait; true when that costs no time.</summary>
    private bool Step()
    {
        if (!_steps.MoveNext())
        {
            if (_callers is { Count: > 0 })
                _steps = _callers.Pop();
            else
                Stop();
            return true;
        }

        _wait = _steps.Current;
        if (_wait is { Kind: WaitKind.Nested, Subject: IEnumerator<Wait> nested })
        {
            (_callers ??= []).Push(_steps);
            _steps = nested;
            return true;
        }

        _waitingSinceFrame = Clock.Frame;
        _due = (_wait.Kind == WaitKind.Seconds ? Clock.ExactTime : Clock.ExactRealTime) + _wait.Duration - Tolerance;
        return _wait.Subject is not null && IsWaitOver();
    }

    private bool IsWaitOver() => _wait switch
    {
        { Kind: WaitKind.Seconds } => Clock.ExactTime >= _due,
        { Kind: WaitKind.RealSeconds } => Clock.ExactRealTime >= _due,
        { Subject: Func<bool> condition } => condition(),
        { Subject: Routine other } => !other.IsRunning,
        { Subject: Task task } => task.IsCompleted,
        _ => true,
    };
}
