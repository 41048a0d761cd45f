using System.Diagnostics;
using System.Globalization;
using MoltriZevrin.App;
using MoltriZevrin.Content.City;
using MoltriZevrin.Playtest.Walkthroughs;

namespace MoltriZevrin.Playtest.Bench;

/// <summary>
/// Plays a fixed route through the real city, headless at 1280 by 720 with the default options, and prints what the frames
/// cost: time up to the finished draw lists, allocation, draws and triangles; the same on the lowest preset; the load of the
/// city and the memory it takes; and how frame time grows with a city four times the size, from a camera flown over both.
/// </summary>
public sealed partial class CityBench
{
    private const int Width = 1280;
    private const int Height = 720;
    private const float FrameTime = 1 / 60f;
    private const float FlightSeconds = 12;

    // Four times the blocks of the 13 by 13 grid is near enough 27 by 27.
    private const int LargeRadius = 13;

    private readonly List<(string Name, double Value)> _results = [];

    public int Run()
    {
        Display.Resize(Width, Height);
        var ridden = Ride();

        // Taken along the route, before the reptile's fight and before the larger city swells the process.
        var peakMemory = ridden.PeakMemoryMb;
        if (Profiles)
            PrintMemory("after the ride");
        var standard = Fly(CityPlan.Standard, "flight");
        var large = Fly(new CityPlan(LargeRadius), "flight over four times the blocks");

        Report("frame_cpu_ms_p50", ridden.Frames.Cpu.Percentile(0.5));
        Report("frame_cpu_ms_p99", ridden.Frames.Cpu.Percentile(0.99));
        Report("frame_cpu_ms_max", ridden.Frames.Cpu.Percentile(1));
        Report("fight_cpu_ms_p99", ridden.Fight.Cpu.Percentile(0.99));
        Report("boss_cpu_ms_p99", ridden.Boss.Cpu.Percentile(0.99));
        Report("bytes_per_frame_p50", ridden.Frames.Bytes.Percentile(0.5));
        Report("gen2_collections", ridden.Frames.Gen2 + ridden.Fight.Gen2 + ridden.Boss.Gen2);
        Report("draw_calls_p95", ridden.Frames.Draws.Percentile(0.95));
        Report("triangles_p95", ridden.Frames.Triangles.Percentile(0.95));
        Report("low_triangles_p95", ridden.Lowest.Triangles.Percentile(0.95));
        Report("peak_memory_mb", peakMemory);
        Report("scale_4x_ratio", large.Percentile(0.5) / standard.Percentile(0.5));
        foreach (var (name, value) in _results)
            Console.WriteLine($"{name} {value.ToString("0.###", CultureInfo.InvariantCulture)}");
        return 0;
    }

    private void Report(string name, double value) => _results.Add((name, value));

    /// <summary>
    /// The frame times of a camera flight over a city without the hero, the same stretch timed after one unmeasured pass.
    /// </summary>
    private Figures Fly(CityPlan plan, string stretch)
    {
        var profile = Directory.CreateTempSubdirectory("moltri-bench-").FullName;
        try
        {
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
            var options = SceneGraph.Require<GameOptions>();
            options.LoadVariables();
            options.RefreshOptions();
            var cpu = FlyOver(host);
            EndProfile(stretch, cpu.Count);
            if (Profiles)
                Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"# {stretch}: cpu p50 {cpu.Percentile(0.5):0.0000} ms, p90 {cpu.Percentile(0.9):0.0000} ms"));
            return cpu;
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

    private Figures FlyOver(HeadlessHost host)
    {
        var camera = Camera.Main!.Transform;
        var cpu = new Figures();
        var frames = (int)(FlightSeconds / FrameTime);
        var clock = new Stopwatch();

        // The stretch is flown once unmeasured, so that it is timed on code that has finished compiling.
        for (var frame = -frames; frame < frames; frame++)
        {
            var (position, rotation) = Flight.At((frame < 0 ? frame + frames : frame) * FrameTime);
            camera.Place(position, rotation);
            if (frame == 0)
                BeginProfile();
            FrameProfile.Enabled = _profiling;
            var waiting = Scheduling.WaitedSoFarNs();
            clock.Restart();
            host.Step();
            var wall = clock.Elapsed.TotalMilliseconds;
            if (frame >= 0)
                cpu.Add(wall - (Scheduling.WaitedSoFarNs() - waiting) / 1e6);
        }
        return cpu;
    }
}
