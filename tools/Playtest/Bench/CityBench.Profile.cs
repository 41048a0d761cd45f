using System.Diagnostics;
using System.Globalization;

namespace MoltriZevrin.Playtest.Bench;

public sealed partial class CityBench
{
    private const int ProfileLines = 30;
    private const int SlowFrames = 8;

    // Only the frames that count are profiled, and a stretch's warm-up is not.
    private static bool _profiling;

    /// <summary>Whether to print, after the figures, where each stretch's frame time and allocations went.</summary>
    public bool Profiles { get; init; }

    /// <summary>How the memory stands: the managed heap at its last collection, and the whole process.</summary>
    private static void PrintMemory(string when)
    {
        const double Megabyte = 1024 * 1024;
        var heap = GC.GetGCMemoryInfo();
        var process = Process.GetCurrentProcess();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# memory {when}: heap {heap.HeapSizeBytes / Megabyte:0} MB "
            + $"({heap.PromotedBytes / Megabyte:0} MB kept by the last collection), committed {heap.TotalCommittedBytes / Megabyte:0} MB, "
            + $"working set {process.WorkingSet64 / Megabyte:0} MB, peak {process.PeakWorkingSet64 / Megabyte:0} MB"));
    }

    private static Compilations? _compilations;
    private static ulong _mainThread;

    /// <summary>Starts measuring a stretch's frames, part by part, when profiles are asked for.</summary>
    private void BeginProfile()
    {
        if (Profiles && _compilations is null)
            (_compilations, _mainThread) = (new(), Compilations.ThisThread);
        FrameProfile.Clear();
        _profiling = Profiles;
        _collections = Collections.Now();
    }

    private static Collections _collections;

    /// <summary>
    /// The garbage that the whole process has made, on every thread, and the collections of each generation: a worker's garbage
    /// stops the main thread for its collection too.
    /// </summary>
    private readonly record struct Collections(long ProcessBytes, long MainBytes, int Young, int Middle, int Full,
        TimeSpan ProcessTime, TimeSpan MainTime)
    {
        public static Collections Now() => new(GC.GetTotalAllocatedBytes(), GC.GetAllocatedBytesForCurrentThread(),
            GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2), Process.GetCurrentProcess().TotalProcessorTime,
            TimeSpan.FromTicks(Scheduling.RunningNs() / 100));

        public static Collections operator -(Collections after, Collections before) => new(after.ProcessBytes - before.ProcessBytes,
            after.MainBytes - before.MainBytes, after.Young - before.Young, after.Middle - before.Middle, after.Full - before.Full,
            after.ProcessTime - before.ProcessTime, after.MainTime - before.MainTime);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"the process made {ProcessBytes / 1e6:0.0} MB of garbage, {MainBytes / 1e6:0.0} MB of it on the main thread; "
            + $"{Young} young, {Middle} middle and {Full} full collections; it ran {ProcessTime.TotalSeconds:0.00} s on processors, "
            + $"the main thread {MainTime.TotalSeconds:0.00} s of it");
    }

    private void EndProfile(string stretch, Frames frames)
    {
        EndProfile(stretch, frames.Cpu.Count);
        if (!Profiles)
            return;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {stretch}: bytes p50 {frames.Bytes.Percentile(0.5)} p75 {frames.Bytes.Percentile(0.75)} p90 "
            + $"{frames.Bytes.Percentile(0.9)}; cpu max {frames.Cpu.Percentile(1):0.00} ms, "
            + $"less the waits for a processor max {frames.Unwaited.Percentile(1):0.00} ms "
            + $"p99 {frames.Unwaited.Percentile(0.99):0.00} ms"));
        Console.Error.WriteLine($"# {stretch}: {Collections.Now() - _collections}");
        var drawn = frames.Drawn.OrderBy(meshes => meshes.Sum(mesh => mesh.Triangles)).ToArray();
        var typical = drawn.Length == 0 ? [] : drawn[Math.Clamp((int)Math.Ceiling(0.95 * drawn.Length) - 1, 0, drawn.Length - 1)];
        Console.Error.WriteLine($"# {stretch}: the frame at the 95th percentile of triangles drew, by mesh: calls, instances, triangles");
        foreach (var (mesh, calls, instances, triangles) in typical.Take(ProfileLines))
            Console.Error.WriteLine($"{mesh,-60} {calls,5} {instances,6} {triangles,8}");
        var slow = frames.Costliest.OrderByDescending(frame => frame.Cpu).Take(Math.Max(1, frames.Costliest.Count / 50)).ToArray();
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {stretch}: what cost most in the slowest {slow.Length} frames, from {slow[^1].Cpu:0.00} ms up"));
        foreach (var group in slow.GroupBy(frame => frame.Costliest).OrderByDescending(group => group.Count()))
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{group.Key,-60} {group.Count(),5} {group.Max(frame => frame.Cpu),9:0.00}"));
        var listed = frames.Slowest.Select((frame, rank) => (frame, $"slowest frame {rank + 1}", rank == 0))
            .Concat(frames.CrimesBrokeOut.Select(frame => (frame, "a crime broke out in", true)));
        foreach (var (frame, title, full) in listed)
        {
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"# {stretch}: {title}, frame {frame.Step} of {frames.Steps}: {frame.Cpu:0.00} ms, {frame.Stalls}, "
                + $"{frame.Scheduling}; ms, bytes, calls"));
            foreach (var entry in frame.Parts.Take(full ? ProfileLines : ProfileLines / 3))
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{entry.Name,-60} {entry.Milliseconds,9:0.0000} {entry.Bytes,10} {entry.Calls,7}"));
            if (_compilations?.Between(frame.Span.From, frame.Span.To, _mainThread) is not { Count: > 0 } compiled)
                continue;
            Console.Error.WriteLine($"# {compiled.Count} methods compiled, by type: methods, the first");
            foreach (var type in compiled.GroupBy(method => method[..method.LastIndexOf('.')]).OrderByDescending(type => type.Count())
                .Take(ProfileLines))
                Console.Error.WriteLine($"{type.Key,-60} {type.Count(),5} {type.First()[(type.Key.Length + 1)..]}");
        }
    }

    // The steps of the frame hold the parts that are worth naming.
    private static readonly HashSet<string> Steps =
        ["frame", "input and loading", "fixed steps", "frame calls", "routines", "animation", "late frame calls", "interface and sound",
            "draw lists", "end of frame"];

    private static void Note(Frames frames, double cpu, (DateTime From, DateTime To) span, Stalls stalls, Scheduling scheduling,
        IReadOnlyList<FrameProfile.Entry> parts, bool crimeBrokeOut)
    {
        SlowFrame noted = new(frames.Steps, cpu, span, stalls, scheduling, parts);
        frames.Unwaited.Add(cpu - scheduling.WaitingNs / 1e6);
        if (crimeBrokeOut)
            frames.CrimesBrokeOut.Add(noted);
        var at = frames.Slowest.FindIndex(frame => frame.Cpu < cpu);
        if (at >= 0 || frames.Slowest.Count < SlowFrames)
        {
            frames.Slowest.Insert(at < 0 ? frames.Slowest.Count : at, noted);
            if (frames.Slowest.Count > SlowFrames)
                frames.Slowest.RemoveAt(SlowFrames);
        }

        frames.Costliest.Add((cpu, parts.FirstOrDefault(part => !Steps.Contains(part.Name))?.Name ?? "nothing"));
    }

    /// <summary>
    /// What can hold up a frame without being the frame's own work: compiling code, and collecting garbage, with the
    /// collections of the younger generations counted.
    /// </summary>
    private readonly record struct Stalls(TimeSpan Compiling, TimeSpan Collecting, int Young, int Middle)
    {
        public static Stalls Now() => new(System.Runtime.JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration(),
            GC.CollectionCount(0), GC.CollectionCount(1));

        public static Stalls operator -(Stalls after, Stalls before) => new(after.Compiling - before.Compiling,
            after.Collecting - before.Collecting, after.Young - before.Young, after.Middle - before.Middle);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"compiling {Compiling.TotalMilliseconds:0.00} ms, collecting {Collecting.TotalMilliseconds:0.00} ms "
            + $"({Young} young, {Middle} middle collections)");
    }

    /// <summary>
    /// How the system ran the main thread, from its own counts: time ready to run but waiting for a processor (on a busy machine,
    /// other programs' turns, a tick of 4 ms or so each), and the pages of memory it touched for the first time.
    /// </summary>
    private readonly record struct Scheduling(long WaitingNs, long PageFaults)
    {
        /// <summary>The main thread's counts; zero where the system does not keep them.</summary>
        public static Scheduling Now()
        {
            try
            {
                string[] times = File.ReadAllText("/proc/thread-self/schedstat").Split(' ');
                string status = File.ReadAllText("/proc/thread-self/stat");
                string[] fields = status[(status.LastIndexOf(')') + 2)..].Split(' ');

                // The time on a processor comes first, then the time waiting for one. After the status's name come the state, four
                // ids, the terminal's two and the flags; then the minor faults.
                return new(long.Parse(times[1], CultureInfo.InvariantCulture), long.Parse(fields[7], CultureInfo.InvariantCulture));
            }
            catch (IOException)
            {
                return default;
            }
        }

        /// <summary>The main thread's time so far ready to run but waiting for a processor, in nanoseconds; zero where not kept.</summary>
        public static long WaitedSoFarNs()
        {
            try
            {
                return long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[1], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                return 0;
            }
        }

        /// <summary>The main thread's time on a processor so far, in nanoseconds, counted at ticks and switches.</summary>
        public static long RunningNs()
        {
            try
            {
                return long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[0], CultureInfo.InvariantCulture);
            }
            catch (IOException)
            {
                return 0;
            }
        }

        public static Scheduling operator -(Scheduling after, Scheduling before) =>
            new(after.WaitingNs - before.WaitingNs, after.PageFaults - before.PageFaults);

        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"waiting for a processor {WaitingNs / 1e6:0.00} ms, {PageFaults} page faults");
    }

    /// <summary>One of the slowest frames of a stretch: its number in the stretch, its time, what stalled it, and its parts.</summary>
    private sealed record SlowFrame(int Step, double Cpu, (DateTime From, DateTime To) Span, Stalls Stalls, Scheduling Scheduling,
        IReadOnlyList<FrameProfile.Entry> Parts);

    /// <summary>What was measured since <paramref name="before"/> was taken, the costliest first.</summary>
    private static IReadOnlyList<FrameProfile.Entry> Since(IReadOnlyList<FrameProfile.Entry> before)
    {
        var earlier = before.ToDictionary(entry => entry.Name);
        return [.. FrameProfile.Entries
            .Select(entry => earlier.TryGetValue(entry.Name, out var old)
                ? entry with { Milliseconds = entry.Milliseconds - old.Milliseconds, Bytes = entry.Bytes - old.Bytes,
                    Calls = entry.Calls - old.Calls }
                : entry)
            .Where(entry => entry.Calls > 0)
            .OrderByDescending(entry => entry.Milliseconds)];
    }

    /// <summary>Prints the costliest parts of the stretch, per frame, by time and then by allocation.</summary>
    private void EndProfile(string stretch, int frames)
    {
        _profiling = FrameProfile.Enabled = false;
        if (!Profiles || frames == 0)
            return;
        var entries = FrameProfile.Entries;
        Console.Error.WriteLine($"# {stretch}: {frames} frames; per frame: ms, bytes, calls");
        foreach (var entry in entries.Take(ProfileLines)
            .Concat(entries.Where(entry => entry.Bytes > 0).OrderByDescending(entry => entry.Bytes).Take(ProfileLines)))
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{entry.Name,-60} {entry.Milliseconds / frames,9:0.0000} {entry.Bytes / (double)frames,10:0.0} "
                + $"{entry.Calls / (double)frames,7:0.0}"));
    }
}
