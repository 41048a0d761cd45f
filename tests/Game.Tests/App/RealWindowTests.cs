namespace MoltriZevrin.Game.Tests.App;

/// <summary>The real game in a real window, worked with the X server's own mouse and keyboard, as a new player would.</summary>
public sealed class RealWindowTests : IDisposable
{
    /// <summary>Where the buttons are in a window of the default size, from the bottom left.</summary>
    private static readonly Vector2 Agree = new(720, Display.DefaultHeight - 467), Play = new(1030, Display.DefaultHeight - 565);

    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-profile-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void ANewPlayerClicksFromLaunchIntoTheCityPlaysAndQuits()
    {
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Ours("MoltriZevrin", ["--data-dir", _profile], desktop.Variable,
            ("MALLOC_TRIM_THRESHOLD_", "2000000000"), ("MALLOC_TOP_PAD_", "268435456"));

        // The privacy panel comes up some way into the opening; until then a click there lands on nothing.
        for (DateTime end = DateTime.UtcNow.AddSeconds(90); !Logged("[Scene] Menu"); Thread.Sleep(1000))
        {
            Assert.True(DateTime.UtcNow < end && !game.HasExited, "The opening never gave way to the menu.");
            desktop.Click(Agree);
        }

        Assert.Contains("_PrivacyPolicy", File.ReadAllText(Path.Combine(_profile, "preferences.json")), StringComparison.Ordinal);
        WaitFor(game, "Initial Options", seconds: 60);
        byte[] setUp = desktop.Screenshot();
        desktop.Click(Play);
        WaitFor(game, "[Scene] City", seconds: 120);

        // The story opens on its first scenes, and hands the hero over when the first stage is done.
        Thread.Sleep(8000);
        Assert.True(VirtualDesktop.Difference(setUp, desktop.Screenshot()) > 0.3f, "The window still shows the menu.");
        WaitFor(game, "[Cutscene] Cutscene_2", seconds: 120);
        for (DateTime end = DateTime.UtcNow.AddSeconds(120); !HandedBack(); Thread.Sleep(250))
            Assert.True(DateTime.UtcNow < end && !game.HasExited, "The leap never handed the hero over.");
        Thread.Sleep(500);
        byte[] standing = desktop.Screenshot();

        desktop.Send("keydown w");
        desktop.Send("mousemove_relative -- 300 0");
        Thread.Sleep(1500);
        desktop.Send("keyup w");
        Assert.True(VirtualDesktop.Difference(standing, desktop.Screenshot()) > 0.05f, "The picture did not change while walking and looking round.");

        using (var stop = new ChildProcess("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            stop.Finish();
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.True(Logged("Closed"), "The game did not close cleanly.");
    }

    private void WaitFor(ChildProcess game, string line, int seconds)
    {
        for (DateTime end = DateTime.UtcNow.AddSeconds(seconds); !Logged(line); Thread.Sleep(250))
            Assert.True(DateTime.UtcNow < end && !game.HasExited, $"The game never logged \"{line}\".");
    }

    private bool Logged(string line) => ReadLog().Contains(line, StringComparison.Ordinal);

    /// <summary>Whether the leap off the roof, the last of the opening scenes, has given the hero to the player.</summary>
    private bool HandedBack()
    {
        string log = ReadLog();
        int leap = log.IndexOf("[Cutscene] Cutscene_2", StringComparison.Ordinal);
        return leap >= 0 && log.IndexOf("[Cutscene] Play goes back to the player", leap, StringComparison.Ordinal) >= 0;
    }

    private string ReadLog()
    {
        string log = Path.Combine(_profile, "game.log");
        if (!File.Exists(log))
            return "";
        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
