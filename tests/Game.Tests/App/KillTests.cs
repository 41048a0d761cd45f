using System.Globalization;
using System.Text.Json;

namespace MoltriZevrin.Game.Tests.App;

/// <summary>
/// The game is killed outright while it earns credits and counts the hero's moves, saving after each: the profile it
/// leaves always loads, with the last state seen on disk or a later one, never a torn file and never a step back.
/// </summary>
public sealed class KillTests : EngineTest
{
    private const int Runs = 4;
    private const double LongestWaitSeconds = 5;

    private static readonly (string Name, string? Value)[] Allocator =
        [("MALLOC_TRIM_THRESHOLD_", "2000000000"), ("MALLOC_TOP_PAD_", "268435456")];

    [Fact]
    public void AProfileSurvivesTheGameBeingKilledAtAnyMoment()
    {
        var random = new Random(2031);
        var plans = Enumerable.Range(0, Runs)
            .Select(run => (Wait: random.NextDouble() * LongestWaitSeconds, MidWrite: run % 2 == 1)).ToArray();
        // Side by side, each on a thread of its own; the profiles are loaded here afterwards, on the engine's thread.
        var runs = new Killed[Runs];
        Exception?[] failures = new Exception?[Runs];
        Thread[] threads = [.. plans.Select((plan, run) => new Thread(() =>
        {
            try
            {
                runs[run] = EarnUntilKilled(plan.Wait, plan.MidWrite);
            }
            catch (Exception failure)
            {
                failures[run] = failure;
            }
        }))];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        if (failures.FirstOrDefault(failure => failure is not null) is { } first)
            throw first;
        try
        {
            foreach (Killed run in runs)
            {
                Restart(options => options with { DataFolder = run.Profile });
                Assert.Empty(Directory.GetFiles(run.Profile, "*.damaged-*"));
                State loaded = State.Of(Preferences.GetInt, key => Preferences.GetString(key));
                Assert.True(loaded.Holds(run.LastSeen), $"Killed {run.Description}, it loads {loaded} after {run.LastSeen} was on disk.");
            }
        }
        finally
        {
            foreach (Killed run in runs)
                Directory.Delete(run.Scratch, recursive: true);
        }
    }

    /// <summary>
    /// Plays a street fight and then plays on, in a process of its own, and kills it some seconds after it starts counting moves.
    /// </summary>
    private static Killed EarnUntilKilled(double waitSeconds, bool midWrite)
    {
        string scratch = Directory.CreateTempSubdirectory("moltri-killed-").FullName;
        using var game = ChildProcess.Ours("MoltriZevrin.Playtest", ["play", "street-fight", "--until-killed"],
            [("TMPDIR", scratch), .. Allocator]);
        string? profile = null;
        State last = State.Empty;
        DateTime? earning = null;
        for (DateTime end = DateTime.UtcNow.AddSeconds(180); ; Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < end, "The game never began to earn.");
            if (game.HasExited)
            {
                (int exitCode, string errors) = game.Finish();
                Assert.Fail($"The game ended with {exitCode} before it was killed: {errors}");
            }
            profile ??= Directory.GetDirectories(scratch, "moltri-playtest-*").SingleOrDefault();
            if (profile is not null && State.Read(Path.Combine(profile, "preferences.json")) is { } seen)
                last = seen;
            earning ??= last.Tracker.Sum() > 0 ? DateTime.UtcNow : null;
            if (earning is null || DateTime.UtcNow < earning.Value.AddSeconds(waitSeconds))
                continue;
            if (!midWrite || File.Exists(Path.Combine(profile!, "preferences.json.tmp"))
                || DateTime.UtcNow > earning.Value.AddSeconds(waitSeconds + 2))
                break;
        }

        bool writing = File.Exists(Path.Combine(profile!, "preferences.json.tmp"));
        using (var kill = new ChildProcess("kill", ["-KILL", game.Id.ToString(CultureInfo.InvariantCulture)]))
            kill.Finish();
        game.Finish();
        string moment = $"{waitSeconds:0.00} s into earning{(writing ? ", in the middle of a save" : "")}";
        return new Killed(scratch, profile!, last, moment);
    }

    private sealed record Killed(string Scratch, string Profile, State LastSeen, string Description);

    /// <summary>What the game earns and saves: credits, the story stage, and the count of each of the hero's moves.</summary>
    private sealed record State(int Money, int Stage, int[] Tracker)
    {
        public static readonly State Empty = new(0, 0, []);

        public static State Of(Func<string, int, int> ints, Func<string, string> strings)
        {
            string tracker = strings("_Tracker");
            int[] counts = tracker.Length > 0 ? JsonDocument.Parse(tracker).RootElement.GetProperty("values")
                .Deserialize<int[]>() ?? [] : [];
            return new(ints("Money", 0), ints(MoltriZevrin.Game.Missions.StoryProgress.StoryKey, 0), counts);
        }

        /// <summary>
        /// The state in a preferences file that another process is writing. A save replaces the whole file, so it must always read.
        /// </summary>
        public static State? Read(string path)
        {
            if (!File.Exists(path))
                return null;
            using var json = Parse(File.ReadAllBytes(path), path);
            JsonElement ints = json.RootElement.GetProperty("ints"), strings = json.RootElement.GetProperty("strings");
            return Of((key, fallback) => ints.TryGetProperty(key, out var value) ? value.GetInt32() : fallback,
                key => strings.TryGetProperty(key, out var value) ? value.GetString() ?? "" : "");
        }

        private static JsonDocument Parse(byte[] bytes, string path)
        {
            try
            {
                return JsonDocument.Parse(bytes);
            }
            catch (JsonException torn)
            {
                throw new InvalidOperationException($"{path} was read half written: {torn.Message}", torn);
            }
        }

        /// <summary>Whether this state is that one or a later one: nothing that was earned has gone.</summary>
        public bool Holds(State earlier) => Money >= earlier.Money && Stage >= earlier.Stage && Tracker.Length >= earlier.Tracker.Length
            && earlier.Tracker.Select((count, move) => Tracker[move] >= count).All(kept => kept);

        public override string ToString() => $"{Money} credits, stage {Stage}, moves [{string.Join(',', Tracker)}]";
    }
}
