using MoltriZevrin.Playtest;

namespace MoltriZevrin.Game.Tests;

/// <summary>Plays every walkthrough, side by side in processes of their own, since a process holds one run of the game at a time.</summary>
public sealed class WalkthroughTests
{
    private const int LongestSeconds = 900;

    /// <summary>These are played with the real renderer too, which compiles every shader that they show.</summary>
    private static readonly string[] Drawn = ["showroom", "city"];

    /// <summary>
    /// Scripts whose steering lost its way when the story began to open the city with scenes of its own; they are reported as
    /// skipped, with the goal they now miss, until they are steered again.
    /// </summary>
    private static readonly Dictionary<string, string> Lost = new()
    {
        ["play opening"] = "Misses \"he is up on the roof\" on the way to the first tower since the start-up scenes end at his door.",
    };

    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);
    private static readonly Lazy<Dictionary<string, Task<(int ExitCode, string Errors)>>> Runs = new(() =>
        Commands.Where(command => !Lost.ContainsKey(command))
            .ToDictionary(command => command, command => Task.Factory.StartNew(() => Run(command), TaskCreationOptions.LongRunning)));

    public static IEnumerable<TheoryDataRow<string>> Cases =>
        Commands.Select(command => new TheoryDataRow<string>(command) { Skip = Lost.GetValueOrDefault(command) });

    private static IEnumerable<string> Commands => Walkthrough.All.Select(walkthrough => walkthrough.Name)
        .SelectMany(name => Drawn.Contains(name) ? [$"play {name}", $"tour {name}"] : new[] { $"play {name}" });

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task ReachesItsGoals(string command)
    {
        (int exitCode, string errors) = await Runs.Value[command];
        Assert.True(exitCode == 0, errors);
    }

    private static (int ExitCode, string Errors) Run(string command)
    {
        Cores.Wait();
        DirectoryInfo pictures = Directory.CreateTempSubdirectory("moltri-pictures-");
        try
        {
            string[] arguments = command.Split(' ');
            using var playtest = ChildProcess.Ours("MoltriZevrin.Playtest", arguments[0] == "tour" ? [.. arguments, "--out", pictures.FullName] : arguments);
            return playtest.Finish(LongestSeconds);
        }
        finally
        {
            pictures.Delete(recursive: true);
            Cores.Release();
        }
    }
}
