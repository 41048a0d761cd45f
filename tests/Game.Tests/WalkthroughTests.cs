using MoltriZevrin.Playtest;

namespace MoltriZevrin.Game.Tests;

/// <summary>Plays every walkthrough, side by side in processes of their own, since a process holds one run of the game at a time.</summary>
public sealed class WalkthroughTests
{
    private const int LongestSeconds = 900;

    /// <summary>
    /// These are played with the real renderer too: the first two compile every shader that they show, and the soak counts what the
    /// graphics card holds from trip to trip.
    /// </summary>
    private static readonly string[] Drawn = ["showroom", "city", "soak"];

    /// <summary>The longest runs, started first so that none of them is left to run alone at the end.</summary>
    private static readonly string[] Longest = ["story"];

    private static readonly SemaphoreSlim Cores = new(Environment.ProcessorCount);
    private static readonly Lazy<Dictionary<string, Task<(int ExitCode, string Errors)>>> Runs = new(() =>
        Commands.ToDictionary(command => command, command => Task.Factory.StartNew(() => Run(command), TaskCreationOptions.LongRunning)));

    public static IEnumerable<TheoryDataRow<string>> Cases =>
        Commands.Select(command => new TheoryDataRow<string>(command));

    private static IEnumerable<string> Commands => Walkthrough.All.Select(walkthrough => walkthrough.Name)
        .OrderBy(name => !Longest.Contains(name))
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
            using var playtest = ChildProcess.Ours("MoltriZevrin.Playtest",
                arguments[0] == "tour" ? [.. arguments, "--out", pictures.FullName] : arguments);
            return playtest.Finish(LongestSeconds);
        }
        finally
        {
            pictures.Delete(recursive: true);
            Cores.Release();
        }
    }
}
