using System.Diagnostics;
using System.Globalization;
using MoltriZevrin.App;
using MoltriZevrin.Content.City;
using MoltriZevrin.Playtest.Walkthroughs;

namespace MoltriZevrin.Playtest.Bench;

/// <summary>
/// Flies a camera over the real city, headless at 1280 by 720 with the default options, and prints what the frames cost:
/// time up to the finished draw lists, allocation, draws and triangles, then the same with the lowest options and with
/// a city four times the size.
/// </summary>
public sealed partial class CityBench
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FrameTime = 1 / 60f;
    private const float FlightSeconds = 40;
    private const float ShortFlightSeconds = 12;

    // Four times the blocks of the 13 by 13 grid is near enough 27 by 27.
    private const int LargeRadius = 13;

    private readonly List<(string Name, double Value)> _results = [];

    public int Run()
    {
        Display.Resize(Width, Height);
        var standard = Fly(CityPlan.Standard, FlightSeconds, lowest: false, recordLoad: true);

        // Before the larger city swells the process.
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0);
        var lowest = Fly(CityPlan.Standard, ShortFlightSeconds, lowest: true, recordLoad: false);
        var large = Fly(new CityPlan(LargeRadius), ShortFlightSeconds, lowest: false, recordLoad: false);
        var fight = Fight();

        Report("frame_cpu_ms_p50", standard.Cpu.Percentile(0.5));
        Report("frame_cpu_ms_p99", standard.Cpu.Percentile(0.99));
        Report("bytes_per_frame_p50", standard.Bytes.Percentile(0.5));
        Report("gen2_collections", standard.Gen2);
        Report("draw_calls_p95", standard.Draws.Percentile(0.95));
        Report("triangles_p95", standard.Triangles.Percentile(0.95));
        Report("low_triangles_p95", lowest.Triangles.Percentile(0.95));
        Report("scale_4x_ratio", large.Cpu.Percentile(0.5) / standard.ShortCpu.Percentile(0.5));
        Report("fight_cpu_ms_p99", fight.Percentile(0.99));
        Report("peak_memory_mb", peakMemory);
        foreach (var (name, value) in _results)
            Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
        return 0;
    }

    private void Report(string name, double value) => _results.Add((name, value));

    private Flown Fly(CityPlan plan, float seconds, bool lowest, bool recordLoad)
    {
        var profile = Directory.CreateTempSubdirectory("moltri-bench-").FullName;
        try
        {
            var loading = Stopwatch.StartNew();
            using var host = new HeadlessHost(GameSetup.Compose(profile, GameSetup.ReadSettings()) with
            {
                Scenes = [CityTour.Sightseeing(plan)],
                Calendar = new SteppedCalendar(),
                Seed = 2027,
            })
            { FrameTime = FrameTime };
            if (!host.RunUntil(() => BlockManager.Instance is not null && Camera.Main is not null, 120))
                throw new InvalidOperationException("The city did not load.");
            host.Step();
            if (recordLoad)
                Report("city_load_s", loading.Elapsed.TotalSeconds);

            var options = SceneGraph.Require<GameOptions>();
            options.LoadVariables();
            if (lowest)
                options.SetPreset(LowestPreset(), copyAll: false);
            options.RefreshOptions();
            return FlyOver(host, seconds);
        }
        finally
        {
            Directory.Delete(profile, recursive: true);
        }
    }

    /// <summary>The options of the lowest graphics preset, which must play without a graphics card.</summary>
    private static GameOptions LowestPreset() => new()
    {
        TextureQuality = GameOptions.Quality4.Medium,
        Shadow = GameOptions.QualityShadow.Off,
        ShadowResolution = GameOptions.Quality5.VeryLow,
        ShadowDistance = GameOptions.Quality5.VeryLow,
        LOD = GameOptions.Quality5.VeryLow,
        DrawDistance = GameOptions.Quality3.Low,
    };

    private static Flown FlyOver(HeadlessHost host, float seconds)
    {
        var camera = Camera.Main!.Transform;
        var flown = new Flown();
        var frames = (int)(seconds / FrameTime);
        var shortFrames = (int)(ShortFlightSeconds / FrameTime);

        // The first stretch is flown once unmeasured, so that every run is timed on code that has finished compiling.
        var warmUp = shortFrames;
        var gen2 = 0;
        var clock = new Stopwatch();
        for (var frame = -warmUp; frame < frames; frame++)
        {
            var (position, rotation) = Flight.At((frame < 0 ? frame + warmUp : frame) * FrameTime);
            camera.Place(position, rotation);
            if (frame == 0)
                gen2 = GC.CollectionCount(2);

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            host.Step();
            var cpu = clock.Elapsed.TotalMilliseconds;
            if (frame < 0)
                continue;

            flown.Cpu.Add(cpu);
            if (frame < shortFrames)
                flown.ShortCpu.Add(cpu);
            flown.Bytes.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);
            flown.Draws.Add(Graphics.Statistics.DrawCalls);
            flown.Triangles.Add(Graphics.Statistics.Triangles);
        }
        flown.Gen2 = GC.CollectionCount(2) - gen2;
        return flown;
    }

    private sealed class Flown
    {
        public Figures Cpu { get; } = new();

        public Figures ShortCpu { get; } = new();

        public Figures Bytes { get; } = new();

        public Figures Draws { get; } = new();

        public Figures Triangles { get; } = new();

        public int Gen2 { get; set; }
    }
}
