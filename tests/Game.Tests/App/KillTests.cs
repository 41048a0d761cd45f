using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace MoltriZevrin.Game.Tests.App;

/// <summary>
/// The game is killed outright while it earns credits and counts the hero's moves, saving after each: the profile it
/// leaves always loads, with the last state seen on disk or a later one, never a torn file and never a step back. And it is
/// killed in the middle of saving its other files, lighting presets, studio suits and the cloud store: each is old or new, whole.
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
    /// Saves of files of the game's own: lighting presets, studio suits with their thumbnails and what they wear, the cloud store.
    /// </summary>
    private static readonly Saver[] Savers =
    [
        new("lighting", LightingPresetFolder.FolderName, "*" + LightingPresetFolder.Extension, 4, "*" + Files.TemporaryOf(""),
            path => new VarCopy(LightingPreset.Header).Paste(File.ReadAllText(path))),
        new("suit-studio", CYS_Manager.StudioFolder, "*.png", 9, "*" + Files.TemporaryOf(""),
            path => Texture.Decode(File.ReadAllBytes(path)) is not null),
        // Each use of the store, a load or a save, opens its journal; the walkthrough's own take about ten.
        new("account", "Services", "cloud.db", 14, "cloud.db-wal", StoreReads),
    ];

    /// <summary>
    /// The game is killed outright while it saves one file after another, as near the middle of a save as the test can catch: each
    /// file that was whole before is still there and whole, and the new one is whole or not there; the game lists no torn file.
    /// </summary>
    [Fact]
    public void EveryFileThatTheGameSavesSurvivesItBeingKilledInTheMiddleOfASave()
    {
        var runs = new KilledSaving[Savers.Length];
        Exception?[] failures = new Exception?[Savers.Length];
        Thread[] threads = [.. Savers.Select((saver, run) => new Thread(() =>
        {
            try
            {
                runs[run] = SaveUntilKilled(saver);
            }
            catch (Exception failure)
            {
                failures[run] = failure;
            }
        }))];
        Array.ForEach(threads, thread => thread.Start());
        Array.ForEach(threads, thread => thread.Join());
        try
        {
            if (failures.FirstOrDefault(failure => failure is not null) is { } first)
                throw first;
            foreach (KilledSaving run in runs)
            {
                string folder = Path.Combine(run.Profile, run.Saver.Folder);
                string[] now = Saved(folder, run.Saver);
                Assert.All(run.Saved, path => Assert.Contains(path, now));
                Assert.All(now, path => Assert.True(run.Saver.ReadsWhole(path), $"Killed {run.Description}, {path} is torn."));
                Assert.Empty(Directory.GetFiles(run.Profile, "*.damaged-*", SearchOption.AllDirectories));
                Assert.All(Directory.GetDirectories(folder, "*", SearchOption.AllDirectories).Append(folder), listed =>
                    Assert.DoesNotContain(Files.List(listed), path => path.EndsWith(Files.TemporaryOf(""), StringComparison.Ordinal)));
            }
        }
        finally
        {
            foreach (KilledSaving? run in runs)
            {
                if (run is not null)
                    Directory.Delete(run.Scratch, recursive: true);
            }
        }
    }

    private static string[] Saved(string folder, Saver saver) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, saver.Pattern, SearchOption.AllDirectories) : [];

    /// <summary>
    /// Plays a walkthrough and then plays on, saving, in a process of its own, and kills it the moment it starts a save, once it has
    /// saved a number of times.
    /// </summary>
    private static KilledSaving SaveUntilKilled(Saver saver)
    {
        using var game = Start(saver.Walkthrough, out string scratch);
        string? profile = null;
        for (DateTime end = DateTime.UtcNow.AddSeconds(ChildProcess.Deadline); profile is null; Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < end, $"The {saver.Walkthrough} walkthrough never made its profile.");
            StillRunning(game);
            profile = Directory.GetDirectories(scratch, "moltri-playtest-*").SingleOrDefault();
        }

        string folder = Path.Combine(profile, saver.Folder);
        string[] saved = [];
        int saves = 0;
        using var killed = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(profile, saver.Writing) { IncludeSubdirectories = true };
        watcher.Created += (_, made) =>
        {
            if (!made.FullPath.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) || killed.IsSet)
                return;
            if (++saves <= saver.Skip)
            {
                // What was saved before this save began must survive it and every later one.
                saved = Saved(folder, saver);
                return;
            }

            game.KillAtOnce();
            killed.Set();
        };
        watcher.EnableRaisingEvents = true;
        if (!killed.Wait(TimeSpan.FromSeconds(ChildProcess.Deadline)))
        {
            StillRunning(game);
            Assert.Fail($"The {saver.Walkthrough} walkthrough saved only {saves} times.");
        }

        Kill(game);
        bool midWrite = Directory.GetFiles(folder, saver.Writing, SearchOption.AllDirectories).Length > 0;
        return new KilledSaving(saver, scratch, profile, saved,
            $"{saver.Walkthrough} after {saves - 1} saves{(midWrite ? ", in the middle of a save" : "")}");
    }

    private static ChildProcess Start(string walkthrough, out string scratch)
    {
        scratch = Directory.CreateTempSubdirectory("moltri-killed-").FullName;
        return ChildProcess.Ours("MoltriZevrin.Playtest", ["play", walkthrough, "--until-killed"], [("TMPDIR", scratch), .. Allocator]);
    }

    private static void StillRunning(ChildProcess game)
    {
        if (game.HasExited)
        {
            (int exitCode, string errors) = game.Finish();
            Assert.Fail($"The game ended with {exitCode} before it was killed: {errors}");
        }
    }

    private static void Kill(ChildProcess game)
    {
        if (!game.HasExited)
            game.KillAtOnce();
        game.Finish();
    }

    /// <summary>
    /// A walkthrough that saves files again and again once its goals are met: where, which, how many saves to let by, what a save
    /// makes first, and how to tell that a file is whole.
    /// </summary>
    private sealed record Saver(string Walkthrough, string Folder, string Pattern, int Skip, string Writing, Func<string, bool> ReadsWhole);

    /// <summary>Whether a cloud store opens, as the game opens it after a crash, whole, and its items read.</summary>
    private static bool StoreReads(string path)
    {
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using SqliteCommand check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        if ((string?)check.ExecuteScalar() != "ok")
            return false;
        check.CommandText = "SELECT count(*) FROM items";
        return Convert.ToInt64(check.ExecuteScalar(), CultureInfo.InvariantCulture) > 0;
    }

    private sealed record KilledSaving(Saver Saver, string Scratch, string Profile, string[] Saved, string Description);

    /// <summary>
    /// Plays a street fight and then plays on, in a process of its own, and kills it some seconds after it starts counting moves.
    /// </summary>
    private static Killed EarnUntilKilled(double waitSeconds, bool midWrite)
    {
        using var game = Start("street-fight", out string scratch);
        string? profile = null;
        State last = State.Empty;
        DateTime? earning = null;
        for (DateTime end = DateTime.UtcNow.AddSeconds(180); ; Thread.Sleep(1))
        {
            Assert.True(DateTime.UtcNow < end, "The game never began to earn.");
            StillRunning(game);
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
        Kill(game);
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
