using System.Diagnostics;
using System.Runtime.InteropServices;

namespace MoltriZevrin.Engine;

/// <summary>
/// Where the frames' time and allocations go while it is switched on: by step of the frame, by kind of component for each of
/// their calls, and by listener of the cameras. Measuring costs a little itself, so it is off unless a tool asks for it.
/// Steps nest, so a step's figures include those of the parts inside it.
/// </summary>
public static class FrameProfile
{
    private static readonly Dictionary<(string Part, Type? Of), Tally> Tallies = [];

    public static bool Enabled { get; set; }

    /// <summary>Everything measured since the last <see cref="Clear"/>, the costliest first.</summary>
    public static IReadOnlyList<Entry> Entries => [.. Tallies
        .Select(pair => new Entry(pair.Key.Of is null ? pair.Key.Part : $"{pair.Key.Of.Name}.{pair.Key.Part}",
            pair.Value.Ticks * 1000.0 / Stopwatch.Frequency, pair.Value.Bytes, pair.Value.Calls))
        .OrderByDescending(entry => entry.Milliseconds)];

    public static void Clear() => Tallies.Clear();

    /// <summary>
    /// Where a measured part begins, to be handed to <see cref="Stop"/> at its end; nothing is read while the profile is off.
    /// </summary>
    public static Mark Start() => Enabled ? new(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread()) : default;

    public static void Stop(Mark mark, string part, Type? of = null)
    {
        if (!Enabled || mark.Ticks == 0)
            return;
        long ticks = Stopwatch.GetTimestamp() - mark.Ticks;
        long bytes = GC.GetAllocatedBytesForCurrentThread() - mark.Bytes;
        ref Tally tally = ref CollectionsMarshal.GetValueRefOrAddDefault(Tallies, (part, of), out _);
        tally.Ticks += ticks;
        tally.Bytes += bytes;
        tally.Calls++;
    }

    /// <summary>One part of the frame: its time and allocated bytes over all its calls.</summary>
    public sealed record Entry(string Name, double Milliseconds, long Bytes, int Calls);

    public readonly record struct Mark(long Ticks, long Bytes);

    private struct Tally
    {
        public long Ticks;
        public long Bytes;
        public int Calls;
    }
}
