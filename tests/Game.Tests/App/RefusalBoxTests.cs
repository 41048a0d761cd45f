namespace MoltriZevrin.Game.Tests.App;

/// <summary>
/// A game that cannot start says why in a box of its own in a real window, and a second copy leaves the first one's profile be.
/// </summary>
public sealed class RefusalBoxTests : IDisposable
{
    /// <summary>How tall the box's button stands in a window of the default size, in pixels, give or take its edges.</summary>
    private const int ButtonHeight = 40;

    /// <summary>A line down the window through the box's button, clear of its caption.</summary>
    private const int Across = 500;

    private static readonly (string, string?)[] Allocator = [("MALLOC_TRIM_THRESHOLD_", "2000000000"), ("MALLOC_TOP_PAD_", "268435456")];

    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-profile-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void ASecondCopyOnTheSameProfileSaysSoAndTouchesNothing()
    {
        using var desktop = new VirtualDesktop();
        using var first = ChildProcess.Ours("MoltriZevrin", ["--data-dir", _profile], [desktop.Variable, .. Allocator]);
        string log = Path.Combine(_profile, "game.log");
        for (DateTime end = DateTime.UtcNow.AddSeconds(90); !ReadShared(log).Contains("[Scene] Splash", StringComparison.Ordinal);
             Thread.Sleep(250))
            Assert.True(DateTime.UtcNow < end && !first.HasExited, "The first copy never reached its opening.");
        string[] before = Directory.GetFiles(_profile);

        using var second = ChildProcess.Ours("MoltriZevrin", ["--data-dir", _profile], [desktop.Variable, .. Allocator]);
        Assert.Contains("already running", QuitFromTheBox(desktop, second));
        Assert.Equal(before, Directory.GetFiles(_profile));
        Assert.Contains("[Scene] Splash", ReadShared(log), StringComparison.Ordinal);

        using (var stop = new ChildProcess("kill", ["-TERM", first.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            stop.Finish();
        Assert.Equal(0, first.Finish().ExitCode);
    }

    [Fact]
    public void ADataFolderThatCannotBeWrittenIsShownAsWell()
    {
        using var desktop = new VirtualDesktop();
        string file = Path.Combine(_profile, "file");
        File.WriteAllText(file, "");
        using var game = ChildProcess.Ours("MoltriZevrin", ["--data-dir", Path.Combine(file, "profile")], [desktop.Variable, .. Allocator]);
        Assert.Contains("cannot write to its data folder", QuitFromTheBox(desktop, game));
    }

    /// <summary>Waits for the box's amber button to be drawn, clicks it, and gives what the game said on standard error.</summary>
    private static string QuitFromTheBox(VirtualDesktop desktop, ChildProcess game)
    {
        // The box slides in, so the button counts as found once it has stood still between two looks.
        int? button = null, before = -1;
        for (DateTime end = DateTime.UtcNow.AddSeconds(60); button is null || button != before; Thread.Sleep(250))
        {
            Assert.True(DateTime.UtcNow < end && !game.HasExited, "No box came up.");
            (before, button) = (button, FindButton(desktop.Screenshot()));
        }

        desktop.Click(new Vector2(Across, Display.DefaultHeight - button.Value));
        (int exitCode, string errors) = game.Finish();
        Assert.Equal(1, exitCode);
        return errors;
    }

    /// <summary>
    /// How far down the middle of the box's button lies, from the top: the button is the one amber thing on that line down the
    /// window, and where it lies depends on how many lines the reason takes.
    /// </summary>
    private static int? FindButton(byte[] screen)
    {
        int[] amber = [.. Enumerable.Range(0, Display.DefaultHeight)
            .Where(y => IsAmber(screen.AsSpan(4 * (y * Display.DefaultWidth + Across), 3)))];
        return amber.Length >= ButtonHeight ? (amber[0] + amber[^1]) / 2 : null;
    }

    /// <summary>The theme's amber, as the screen holds it: blue, green, red.</summary>
    private static bool IsAmber(ReadOnlySpan<byte> pixel) => pixel[0] < 40 && Math.Abs(pixel[1] - 0xc6) < 24 && pixel[2] > 230;

    private static string ReadShared(string path)
    {
        if (!File.Exists(path))
            return "";
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }
}
