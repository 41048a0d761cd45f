using System.Diagnostics;

namespace MoltriZevrin.Game.Tests;

/// <summary>A program that a test has started, and that does not outlive it.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly Task<string> _errors;

    public ChildProcess(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach ((string name, string? value) in environment)
            start.Environment[name] = value;
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public int Id => _process.Id;
    public bool HasExited => _process.HasExited;
    public StreamReader Output => _process.StandardOutput;

    /// <summary>Starts one of the solution's own programs, which are built into the tests' folder.</summary>
    public static ChildProcess Ours(string assembly, string[] arguments, params (string Name, string? Value)[] environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments], environment);

    /// <summary>How long a step of a program may take on a machine that is busy with other builds and tests.</summary>
    public const int Deadline = 300;

    /// <summary>Waits, polling, until the condition holds; fails if the program ends first or the deadline passes.</summary>
    public void Until(Func<bool> condition, string failure, int seconds = Deadline, int pollMilliseconds = 250, Action? meanwhile = null)
    {
        for (DateTime end = DateTime.UtcNow.AddSeconds(seconds); !condition(); Thread.Sleep(pollMilliseconds))
        {
            Assert.True(!HasExited, $"{failure} It ended first.");
            Assert.True(DateTime.UtcNow < end, $"{failure} Not within {seconds} s.");
            meanwhile?.Invoke();
        }
    }

    public (int ExitCode, string Errors) Finish(int withinSeconds = Deadline)
    {
        _ = Output.ReadToEndAsync();
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(withinSeconds)), $"It still runs after {withinSeconds} s.");
        return (_process.ExitCode, _errors.Result);
    }

    /// <summary>Kills the program outright, at once, as a power cut or the system would: it has no moment to tidy up.</summary>
    public void KillAtOnce() => _process.Kill();

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
