using System.Diagnostics;
using System.Globalization;

namespace MoltriZevrin.Playtest.Bench;

public sealed partial class CityBench
{
    private const int ProfileLines = 30;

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

    /// <summary>Starts measuring a stretch's frames, part by part, when profiles are asked for.</summary>
    private void BeginProfile()
    {
        FrameProfile.Clear();
        _profiling = Profiles;
    }

    private void EndProfile(string stretch, Frames frames)
    {
        EndProfile(stretch, frames.Cpu.Count);
        if (!Profiles)
            return;
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"# {stretch}: bytes p50 {frames.Bytes.Percentile(0.5)} p75 {frames.Bytes.Percentile(0.75)} p90 "
            + $"{frames.Bytes.Percentile(0.9)}; cpu max {frames.Cpu.Percentile(1):0.00} ms"));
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
        Console.Error.WriteLine($"# {stretch}: the slowest frame: ms, bytes, calls");
        foreach (var entry in frames.Slowest.Take(ProfileLines))
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{entry.Name,-60} {entry.Milliseconds,9:0.0000} {entry.Bytes,10} {entry.Calls,7}"));
    }

    // The steps of the frame hold the parts that are worth naming.
    private static readonly HashSet<string> Steps =
        ["frame", "input and loading", "fixed steps", "frame calls", "routines", "animation", "late frame calls", "interface and sound",
            "draw lists", "end of frame"];

    private static void Note(Frames frames, double cpu, IReadOnlyList<FrameProfile.Entry> parts)
    {
        if (cpu > frames.Slowest[0].Milliseconds)
            frames.Slowest = parts;
        frames.Costliest.Add((cpu, parts.FirstOrDefault(part => !Steps.Contains(part.Name))?.Name ?? "nothing"));
    }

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
