using System.Collections.Concurrent;

namespace MoltriZevrin.Engine.Routines;

/// <summary>Brings tasks and other threads' results back into the frame, also while the game is paused.</summary>
public sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Work, object? State)> _queue = [];
    private readonly List<(double Due, Action Work)> _timers = [];

    internal static MainThread Instance { get; set; } = new();

    /// <summary>Runs the work on a later frame, once so much real time has passed. Main thread only.</summary>
    public static void After(float realSeconds, Action work) => Instance._timers.Add((Clock.ExactRealTime + realSeconds, work));

    /// <summary>A task that ends on a later frame, once so much real time has passed.</summary>
    public static Task Delay(float realSeconds)
    {
        var done = new TaskCompletionSource();
        After(realSeconds, done.SetResult);
        return done.Task;
    }

    /// <summary>Lets a task run on unawaited; should it fail, that is logged.</summary>
    public static async void Launch(Task task) => await task;

    public override void Post(SendOrPostCallback d, object? state) => _queue.Enqueue((d, state));

    internal void Pump()
    {
        for (int i = 0; i < _timers.Count; i++)
        {
            if (_timers[i].Due > Clock.ExactRealTime)
                continue;
            Post(static work => ((Action)work!)(), _timers[i].Work);
            _timers.RemoveAt(i--);
        }

        // Work that is posted meanwhile waits for the next frame.
        for (int count = _queue.Count; count > 0 && _queue.TryDequeue(out (SendOrPostCallback Work, object? State) item); count--)
        {
            try
            {
                item.Work(item.State);
            }
            catch (Exception exception)
            {
                Log.Error("A task failed", exception);
            }
        }
    }
}
