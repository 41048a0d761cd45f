namespace MoltriZevrin.Game.Tests.App;

/// <summary>The real executable in a real window, played through the X server's own keyboard and mouse.</summary>
public sealed class RealWindowTests : IDisposable
{
    private const int StartSeconds = 60;
    private const float Responded = 0.05f;
    private const int ButtonWidth = 100;

    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-profile-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void TheGameDrawsAnswersKeysAndMouseAndClosesCleanly()
    {
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Ours("MoltriZevrin", ["--data-dir", _profile], desktop.Variable);

        byte[] before = WaitForPlay(desktop, game);
        desktop.Send("keydown w");
        desktop.Send("mousemove_relative -- 300 0");
        Thread.Sleep(1500);
        desktop.Send("keyup w");
        byte[] after = desktop.Screenshot();
        Assert.True(VirtualDesktop.Difference(before, after) > Responded, "The picture did not change while walking and looking round.");

        using (var stop = new ChildProcess("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            stop.Finish();
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.Contains("Closed", ReadWhileWritten(Path.Combine(_profile, "game.log")), StringComparison.Ordinal);
    }

    /// <summary>Presses whatever the game offers next, until the city is on screen and the hero stands in it.</summary>
    private byte[] WaitForPlay(VirtualDesktop desktop, ChildProcess game)
    {
        string log = Path.Combine(_profile, "game.log");
        for (var waited = System.Diagnostics.Stopwatch.StartNew(); waited.Elapsed.TotalSeconds < StartSeconds; Thread.Sleep(250))
        {
            Assert.False(game.HasExited, "The game closed by itself.");
            if (ReadWhileWritten(log).Contains("[Scene] City", StringComparison.Ordinal))
            {
                Thread.Sleep(3000);
                return desktop.Screenshot();
            }

            if (VirtualDesktop.CallToAction(desktop.Screenshot(), ButtonWidth) is { } button)
            {
                desktop.Click(button);
                Thread.Sleep(1000);
            }
        }

        throw new TimeoutException($"The city did not show within {StartSeconds} s.");
    }

    private static string ReadWhileWritten(string path)
    {
        if (!File.Exists(path))
            return "";
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(file).ReadToEnd();
    }
}
