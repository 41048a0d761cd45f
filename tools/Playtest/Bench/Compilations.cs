using System.Diagnostics.Tracing;

namespace MoltriZevrin.Playtest.Bench;

/// <summary>
/// Listens to the runtime for the methods that it compiles, with when and on which thread, so that a slow frame can say which
/// code it was the first to run.
/// </summary>
internal sealed class Compilations : EventListener
{
    private const string Runtime = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords Jit = (EventKeywords)0x10;
    private const int JittingStarted = 145;

    private readonly List<(DateTime At, ulong Thread, string Method)> _compiled = [];

    /// <summary>The operating system's number of the thread that asks, where the system tells it.</summary>
    public static ulong ThisThread =>
        ulong.TryParse(new DirectoryInfo("/proc/thread-self").LinkTarget?.Split('/')[^1], out var thread) ? thread : 0;

    /// <summary>The methods that the thread began compiling between two times, in order.</summary>
    public IReadOnlyList<string> Between(DateTime from, DateTime to, ulong thread)
    {
        lock (_compiled)
        {
            return [.. _compiled.Where(method => method.At >= from && method.At <= to && method.Thread == thread)
                .Select(method => method.Method)];
        }
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime)
            EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventId != JittingStarted || written.Payload is not { } payload || written.PayloadNames is not { } names)
            return;
        var space = payload[names.IndexOf("MethodNamespace")];
        var name = payload[names.IndexOf("MethodName")];
        lock (_compiled)
            _compiled.Add((written.TimeStamp.ToUniversalTime(), (ulong)written.OSThreadId, $"{space}.{name}"));
    }
}
