/*
 * Launches the game on an empty profile inside a virtual X display, agrees to the privacy policy
 * with a real click and follows the result from outside, through screen pixels, game.log and
 * preferences.json. The game runs in its own process, so each step polls for its evidence before
 * the next begins.
 */
namespace MoltriZevrin.Game.Tests.App;

/// <summary>The real executable in a real window, worked with a mouse.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// In seconds: WaitFor looks 120 * 4 = 480 times with 250 ms between looks, plus whatever time
    /// the condition itself takes.
    /// </summary>
    private const int Patience = 120;

    /// <summary>A point of the privacy panel's agree button beside its caption, in a window of the usual size, from the top left.</summary>
    private const int AgreeX = 770, AgreeY = 467;

    private readonly string _profile = Directory.CreateTempSubdirectory("moltri-profile-").FullName;

    public void Dispose() => Directory.Delete(_profile, recursive: true);

    [Fact]
    public void AFirstLaunchAgreesToThePrivacyPolicyAndGoesOnToTheMenu()
    {
        using var desktop = new VirtualDesktop();
        using var game = ChildProcess.Ours("MoltriZevrin", ["--data-dir", _profile], desktop.Variable);

        Assert.True(WaitFor(() => IsAmber(desktop.Screenshot(), AgreeX, AgreeY)), "The privacy policy never asked.");
        desktop.Send($"mousemove {AgreeX} {AgreeY} click 1");
        Assert.True(WaitFor(() => Logged("[Scene] Menu")), "The menu never opened.");
        Assert.True(WaitFor(() => File.ReadAllText(Path.Combine(_profile, "preferences.json")).Contains("_PrivacyPolicy")));
        Assert.False(game.HasExited);
    }

    private static bool IsAmber(byte[] screen, int x, int y)
    {
        var pixel = screen.AsSpan((y * Display.DefaultWidth + x) * 4, 3);
        // Taking the larger and smaller of the outer two bytes accepts amber in either channel
        // order: (20, 198, 240) and (240, 198, 20) both pass.
        return pixel[1] is > 170 and < 225 && Math.Max(pixel[0], pixel[2]) > 230 && Math.Min(pixel[0], pixel[2]) < 40;
    }

    private static bool WaitFor(Func<bool> condition)
    {
        for (int second = 0; second < Patience * 4; second++)
        {
            if (condition())
                return true;
            Thread.Sleep(250);
        }

        return false;
    }

    private bool Logged(string line)
    {
        string log = Path.Combine(_profile, "game.log");
        return File.Exists(log) && File.ReadAllText(log).Contains(line);
    }
}
