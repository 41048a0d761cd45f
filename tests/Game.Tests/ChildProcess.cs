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

    public (int ExitCode, string Errors) Finish(int withinSeconds = 30)
    {
        _ = Output.ReadToEndAsync();
        Assert.True(_process.WaitForExit(TimeSpan.FromSeconds(withinSeconds)), $"It still runs after {withinSeconds} s.");
        return (_process.ExitCode, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill(entireProcessTree: true);
        _process.WaitForExit();
        _process.Dispose();
    }
}
