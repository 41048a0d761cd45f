using System.Collections.Concurrent;

namespace MoltriZevrin.Engine.Storage;

/// <summary>
/// Writes the preferences away from the main thread, so that a large profile costs a frame nothing: one save at a time and in
/// order, and a save that a newer one overtakes before its turn is skipped.
/// </summary>
internal sealed class PreferenceSaver(PreferenceFile file)
{
    private readonly Lock _gate = new();
    private readonly ConcurrentQueue<Failure?> _outcomes = [];
    private PreferenceFile.Values? _next;
    private Task _writing = Task.CompletedTask;
    private bool _busy;

    /// <summary>Queues a copy to be written; <paramref name="done"/> is told on the main thread once it has been tried.</summary>
    public void Write(PreferenceFile.Values copy, Action done)
    {
        SynchronizationContext? main = SynchronizationContext.Current;
        lock (_gate)
        {
            _next = copy;
            if (_busy)
                return;
            _busy = true;
            _writing = Task.Run(() => Drain(main, done));
        }
    }

    /// <summary>Waits until every queued save has been tried.</summary>
    public void Finish()
    {
        Task writing;
        lock (_gate)
            writing = _writing;
        writing.Wait();
    }

    /// <summary>How the oldest untold save went: null when it was written, else why it was not.</summary>
    public bool TryTakeOutcome(out Failure? failure) => _outcomes.TryDequeue(out failure);

    private void Drain(SynchronizationContext? main, Action done)
    {
        while (true)
        {
            PreferenceFile.Values values;
            lock (_gate)
            {
                if (_next is null)
                {
                    _busy = false;
                    return;
                }

                (values, _next) = (_next, null);
            }

            _outcomes.Enqueue(Attempt(values));
            if (main is null)
                done();
            else
                main.Post(static told => ((Action)told!)(), done);
        }
    }

    private Failure? Attempt(PreferenceFile.Values values)
    {
        try
        {
            file.Save(values);
            return null;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return new Failure(file.Explain(failure), failure.Message);
        }
    }

    /// <summary>Why a save failed: a sentence for the player and the system's own words for the log.</summary>
    internal readonly record struct Failure(string Sentence, string Detail);
}
