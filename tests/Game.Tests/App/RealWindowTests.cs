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
        game.Until(() => Logged("[Scene] Menu"), "The opening never gave way to the menu.", pollMilliseconds: 1000,
            meanwhile: () => desktop.Click(Agree));

        Assert.Contains("_PrivacyPolicy", File.ReadAllText(Path.Combine(_profile, "preferences.json")), StringComparison.Ordinal);
        WaitFor(game, "Initial Options");
        byte[] setUp = desktop.Screenshot();
        desktop.Click(Play);
        WaitFor(game, "[Scene] City");

        // The story opens on its first scenes, and hands the hero over when the first stage is done.
        game.Until(() => VirtualDesktop.Difference(setUp, desktop.Screenshot()) > 0.3f, "The window still shows the menu.");
        WaitFor(game, "[Cutscene] Cutscene_2");
        game.Until(HandedBack, "The leap never handed the hero over.");
        byte[] standing = desktop.Screenshot();
        game.Until(() => Steady(desktop, ref standing), "The picture never settled once the hero was handed over.");

        desktop.Send("keydown w");
        desktop.Send("mousemove_relative -- 300 0");
        game.Until(() => VirtualDesktop.Difference(standing, desktop.Screenshot()) > 0.05f,
            "The picture did not change while walking and looking round.");
        desktop.Send("keyup w");

        using (var stop = new ChildProcess("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            stop.Finish();
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.True(Logged("Closed"), "The game did not close cleanly.");
    }

    private void WaitFor(ChildProcess game, string line) => game.Until(() => Logged(line), $"The game never logged \"{line}\".");

    /// <summary>Whether the picture has stopped changing much since the last look, which becomes this one.</summary>
    private static bool Steady(VirtualDesktop desktop, ref byte[] last)
    {
        byte[] now = desktop.Screenshot();
        bool steady = VirtualDesktop.Difference(last, now) < 0.02f;
        last = now;
        return steady;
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
